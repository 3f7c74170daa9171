namespace Vellmarch.MapPlay;

/// <summary>Plays a computer player's turns on the map, through the same commands as a person.</summary>
public partial class MapAI : Component
{
    private const int TurnsBetweenSavings = 5;
    private const int SmallArmy = 4;

    [GameData]
    public long MapObjectID;

    /// <summary>The hero's latest targets, oldest first.</summary>
    [GameData]
    public List<MapTile> HeroLastVisitedTiles = [];

    /// <summary>While this is set, no city builds or recruits.</summary>
    [GameData]
    public Unit.ID SaveResForUnit;

    [GameData]
    public City? SaveForUnitLocation;

    /// <summary>The city can now pay for the unit, so the hero should come and fetch it.</summary>
    [GameData]
    public bool HeroGoToRecruitLocation;

    [GameData]
    public int SaveForCooldownTurns;

    private Player Player => Require<Player>();

    private bool IsSaving => SaveResForUnit != Unit.ID.None;

    protected override void OnWake()
    {
        if (GameMap.self != null)
            MapObjectID = GameMap.self.GetID(Entity);
    }

    public IEnumerator<Wait> ProcessTurn()
    {
        ProcessAIStrategy();
        yield return Wait.For(ProcessCities(), Entity);
        if (!IsDestroyed)
            yield return Wait.For(ProcessHeroes(), Entity);
    }

    public IEnumerator<Wait> ProcessCities()
    {
        foreach (var city in Player.Cities.CList.ToArray())
        {
            if (Player.Cities.CList.Contains(city))
                yield return Wait.For(ProcessCity(city), Entity);
        }
    }

    public IEnumerator<Wait> ProcessHeroes()
    {
        if (Player.MainHero != null)
            yield return Wait.For(ProcessHero(Player.MainHero), Entity);
    }

    /// <summary>Decides which unit to save up for, and whether it can be fetched yet.</summary>
    public void ProcessAIStrategy()
    {
        HeroGoToRecruitLocation = false;
        SaveForCooldownTurns = Math.Max(0, SaveForCooldownTurns - 1);
        if (SaveForCooldownTurns == 0 && !IsSaving)
            ChooseUnitToSaveFor();
        if (!IsSaving)
            return;

        if (IsWorthSavingFor(SaveResForUnit, SaveForUnitLocation))
            HeroGoToRecruitLocation = MapCmdRecruit.HasEnoughResorces(SaveForUnitLocation, Template(SaveResForUnit));
        else
            StopSaving();
    }

    public static int NumberOfUnitsInArmy(Army army, Unit.ID unitID) =>
        army.Units.CList.Count(unit => unit.UnitID == unitID);

    private void ChooseUnitToSaveFor()
    {
        var hero = Player.MainHero;
        if (hero == null)
            return;

        var army = hero.Require<Army>();
        var province = hero.Require<MapPawn>().CurrentTile.Zone;
        var city = Provinces.CityHeldBy(Player, province);
        if (!army.HasFreeUnitSlot() || city == null)
            return;

        int limitPerKind = army.Units.CList.Count > SmallArmy ? 1 : 2;
        var kinds = FactionLibrary
            .self.GetFaction(province.Faction)!
            .Units.FindAll(kind => NumberOfUnitsInArmy(army, kind) < limitPerKind && IsWorthSavingFor(kind, city));

        SaveResForUnit = kinds.Count > 0 ? Rng.Pick(kinds) : Unit.ID.None;
        SaveForUnitLocation = kinds.Count > 0 ? city : null;
        SaveForCooldownTurns = TurnsBetweenSavings;
    }

    /// <summary>Saving stops all other spending, so it must be for something that the city will really sell.</summary>
    private bool IsWorthSavingFor(Unit.ID kind, City? city) =>
        city != null
        && city.Require<MapLocation>().Owner == Player
        && city.RecruitPool.CList.Exists(offer => offer.UnitID == kind)
        && MapCmdRecruit.LacksOnlyThePrice(city, Template(kind));

    private void StopSaving()
    {
        SaveResForUnit = Unit.ID.None;
        SaveForUnitLocation = null;
        SaveForCooldownTurns = 0;
    }

    private static Unit Template(Unit.ID kind) => PrefabLibrary.self.GetUnit(kind)!.Require<Unit>();
}
