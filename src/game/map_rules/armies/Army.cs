namespace Vellmarch.MapRules;

/// <summary>The units that a pawn, a city or a border fort carries. List order is not position order.</summary>
public sealed partial class Army : Component
{
    public const int SlotCount = 9;

    // A level bought at spawning leaves a little experience over, so that no two units look alike.
    private const int MinSpareXP = 1;
    private const int MaxSpareXP = 5;

    [GameData]
    public long MapObjectID;

    [GameData]
    public int MaxUnits = SlotCount;

    [GameData]
    public Unit? Leader;

    public Container<Unit> Units = new("Units");

    protected override void OnWake()
    {
        if (GameMap.self != null)
            MapObjectID = GameMap.self.GetID(Entity);
        GenerateContainers();
    }

    public void GenerateContainers() => Units.Init(this);

    public void OnEndTurn()
    {
        foreach (var unit in Units.CList)
            unit.OnEndTurn();
    }

    public Unit? GetUnit(int position)
    {
        foreach (var unit in Units.CList)
        {
            if (unit.ArmyPosition == position)
                return unit;
        }
        return null;
    }

    /// <summary>Called by a unit that is being destroyed; those behind it close ranks.</summary>
    public void RemoveUnit(Unit unit)
    {
        Units.CList.Remove(unit);
        foreach (var other in Units.CList)
        {
            if (other.ArmyPosition > unit.ArmyPosition)
                other.ArmyPosition--;
        }
    }

    public bool HasUnits() => Units.CList.Count > 0;

    public bool HasFreeUnitSlot() => Units.CList.Count < MaxUnits;

    /// <summary>The lowest free position, or -1 when the army is full.</summary>
    public int GetFreeUnitSlot()
    {
        for (int position = 0; position < SlotCount; position++)
        {
            if (GetUnit(position) == null)
                return position;
        }
        return -1;
    }

    public Unit? GetHeroUnit() => Units.CList.Find(unit => unit.IsHero);

    public void RefreshArmyLeader(bool refreshGFX)
    {
        var pick = PickLeader();
        foreach (var unit in Units.CList)
            unit.IsArmyLeader = unit == pick;
        if (pick == Leader)
            return;

        Leader = pick;
        var pawn = Get<MapPawn>();
        if (refreshGFX && pawn != null)
            pawn.GenerateModel();
    }

    public int GetArmyPower() => GetArmyPower(Units.CList);

    /// <summary>The sum of the units' levels. Militia does not count.</summary>
    public static int GetArmyPower(List<Unit> units)
    {
        int power = 0;
        foreach (var unit in units)
        {
            if (!unit.GarrisonLocked)
                power += unit.Level;
        }
        return power;
    }

    public float FastCalculatePower() => GetArmyPower();

    public static float FastCalculatePower(List<Unit> units) => GetArmyPower(units);

    public float FastSimulateBatle(Army defendingArmy) => FastSimulateBatle(defendingArmy.Units.CList);

    /// <summary>The odds of an attack: infinite against no power, not a number when neither side has any.</summary>
    public float FastSimulateBatle(List<Unit> defendingUnits) =>
        FastCalculatePower() / FastCalculatePower(defendingUnits);

    public Unit SpawnUnit(Unit.ID unitID, int levelUps, bool garrison) =>
        SpawnUnit(PrefabLibrary.self.GetUnit(unitID)!, levelUps, garrison);

    /// <summary>The caller sees to it that there is room.</summary>
    public Unit SpawnUnit(Entity template, int levelUps, bool garrison)
    {
        var unit = template.Copy(Entity.Position, Quaternion.Identity).Require<Unit>();
        unit.InitValues(GetFreeUnitSlot(), this, null);
        unit.Init();
        unit.ParentArmy = this;
        unit.ArmyPosition = Units.CList.Count;
        if (garrison)
            Units.Insert(0, unit);
        else
            Units.Add(unit);

        for (int i = 0; i < levelUps; i++)
            Promote(unit);

        // Locked last: a locked unit gains no experience.
        if (garrison)
        {
            unit.Cost = new Resources();
            unit.GarrisonLocked = true;
        }
        return unit;
    }

    public int GetUpkeep() => Units.CList.Sum(unit => unit.Upkeep);

    public City? GetUpkeepCity()
    {
        var city = Get<City>();
        if (city != null)
            return city;
        var pawn = Get<MapPawn>();
        return pawn != null ? pawn.HomeCity : null;
    }

    /// <summary>Adds the pieces of the jewellery set that a leading hero wears.</summary>
    public void FindBijus(List<Item.ID> list)
    {
        if (Leader == null || !Leader.IsHero)
            return;
        foreach (var item in Leader.Items)
        {
            if (Item.IsBiju(item) && !list.Contains(item))
                list.Add(item);
        }
    }

    internal void DestroyAllUnits() => DestroyUnits(_ => true);

    internal void DestroyUnits(Predicate<Unit> doomed)
    {
        foreach (var unit in Units.CList.FindAll(doomed))
        {
            Units.Remove(unit);
            unit.Entity.DestroyNow();
        }
    }

    /// <summary>Raises a unit by exactly one level and leaves its skill point unspent.</summary>
    internal static void GrantLevel(Unit unit) =>
        unit.AddXPandLevelUp(unit.LevelThreshold + Rng.Range(MinSpareXP, MaxSpareXP + 1));

    private static void Promote(Unit unit)
    {
        GrantLevel(unit);
        var levelUp = unit.Require<MapCmdLevelUpUnit>();
        levelUp.GenerateLevelUpUnitCmds();
        if (levelUp.PossibleCmds.Count > 0)
            levelUp.ExecuteLevelUpUnitCmd(Rng.Pick(levelUp.PossibleCmds));
    }

    private Unit? PickLeader()
    {
        Unit? pick = null;
        foreach (var unit in Units.CList)
        {
            if (unit.GarrisonLocked)
                continue;
            if (unit.IsHero)
                return unit;
            if (pick == null || unit.Level > pick.Level)
                pick = unit;
        }
        return pick;
    }
}
