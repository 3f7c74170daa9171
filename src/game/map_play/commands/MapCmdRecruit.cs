/*
 * Pairs each affordable and permitted unit of a city's recruit pool with each army that has room
 * for it. The static checks each test one condition and answer false for a missing city or unit.
 * ExecuteRecruitCmd rebuilds the pairs before it looks for the request, and ResolveRecruitCmd then
 * pays, moves the unit and refreshes everything that depends on the pool, the army or the
 * stockpile.
 */
namespace Vellmarch.MapPlay;

/// <summary>Hires a unit of a city's recruit pool into the city's army or one that stands on its tile.</summary>
public class MapCmdRecruit : Component
{
    public readonly record struct PossibleRecruit(Unit Recruit, Army ToArmy);

    /// <summary>Each unit that can be hired, once for every army with room for it.</summary>
    public List<PossibleRecruit> PossibleCmds = [];

    public static bool HasEnoughResorces(City? city, Unit? unit) =>
        city != null && unit != null && city.ResourcesStockpile.EnoughResources(unit.Cost);

    /// <summary>
    /// A surplus that just equals the upkeep is enough: a surplus of 3 carries a unit that costs 3,
    /// and leaves 0.
    /// </summary>
    public static bool HasEnoughUpkeep(City? city, Unit? unit) =>
        city != null && unit != null && city.GetSurplusUpkeep() >= unit.Upkeep;

    /// <summary>
    /// A unit without RequiredPop passes whatever the city's population is.
    /// </summary>
    public static bool HasEnoughPop(City? city, Unit? unit) =>
        city != null && unit != null && (!unit.RequiredPop || city.PopsAvailable.HasPop(unit.FactionID));

    public static bool HasRequiredUnlockedFaction(City? city, Unit? unit)
    {
        if (city == null || unit == null)
            return false;

        var owner = city.Require<MapLocation>().Owner;
        // A neutral city recruits nobody. Otherwise one of three suffices: the unit asks for no
        // unlock, the owner has unlocked its faction, or the city is a stronghold of that faction.
        return owner != null
            && (
                !unit.RequiredFactionUnlock
                || owner.FactionsUnlocked.Contains(unit.FactionID)
                || (city.IsStronghold && city.FactionID == unit.FactionID)
            );
    }

    public static bool HasRequiredBuilding(City? city, Unit? unit) =>
        city != null && unit != null && unit.HasOneOfRequiredBuildings(city);

    /// <summary>Every condition of recruitment but the price.</summary>
    internal static bool LacksOnlyThePrice(City? city, Unit? unit) =>
        HasEnoughUpkeep(city, unit)
        && HasEnoughPop(city, unit)
        && HasRequiredUnlockedFaction(city, unit)
        && HasRequiredBuilding(city, unit);

    public void GenerateRecruitCmds()
    {
        ClearRecruitCmds();
        var location = Require<MapLocation>();
        if (location.Owner == null)
            return;

        // The army on the city itself comes first, then those of the pawns on its tile; either may
        // be null, which the helper skips.
        AddRecruitCmdsIfRoom(Get<Army>());
        foreach (var pawn in location.OnTile.GettAllTilePawns())
            AddRecruitCmdsIfRoom(pawn.Get<Army>());
    }

    public void ClearRecruitCmds() => PossibleCmds.Clear();

    /// <summary>
    /// Does not check for room in the army, so callers must do that first, as AddRecruitCmdsIfRoom
    /// does.
    /// </summary>
    public void AddRecruitCmds(Army? toArmy)
    {
        var city = Get<City>();
        if (toArmy == null || city == null)
            return;

        foreach (var unit in city.RecruitPool.CList)
        {
            if (HasEnoughResorces(city, unit) && LacksOnlyThePrice(city, unit))
                PossibleCmds.Add(new PossibleRecruit(unit, toArmy));
        }
    }

    public bool CanRecruitUnit(Unit.ID recruitID) => PossibleCmds.Exists(cmd => cmd.Recruit.UnitID == recruitID);

    public void ExecuteRecruitCmd(Unit.ID recruitID, Army toArmy)
    {
        // The stockpile may have shrunk, or the army filled up, since the list was made.
        GenerateRecruitCmds();
        // The request names a kind of unit, not one unit. If the pool holds two of that kind, the
        // one listed first for this army is hired.
        int listed = PossibleCmds.FindIndex(cmd => cmd.Recruit.UnitID == recruitID && cmd.ToArmy == toArmy);
        if (listed >= 0)
            ResolveRecruitCmd(PossibleCmds[listed]);
    }

    public void ResolveRecruitCmd(PossibleRecruit recruitCmd)
    {
        var (unit, army) = recruitCmd;
        var city = Require<City>();
        // Nothing is checked from here on, so the pair must come from a freshly built list.
        Pay(city, unit);
        Enlist(city, unit, army);

        var owner = Require<MapLocation>().Owner;
        if (owner != null && owner.Human)
            SoundManager.self.PlayRecruit();

        // Runs after Enlist has taken the unit out of the pool, and before the pairs are rebuilt,
        // so that these reflect the new pool.
        city.GenerateRecruits();
        ArmyChanges.Report(army.Entity);
        GenerateRecruitCmds();

        // The price came out of the same stockpile that pays for buildings, so some construction
        // offers may no longer be affordable.
        var construct = Get<MapCmdConstruct>();
        if (construct != null)
            construct.GenerateConstructCmds();
    }

    private void AddRecruitCmdsIfRoom(Army? army)
    {
        if (army != null && army.HasFreeUnitSlot())
            AddRecruitCmds(army);
    }

    private static void Pay(City city, Unit unit)
    {
        city.ResourcesStockpile -= unit.Cost;
        if (Faction.CanBePop(unit.FactionID))
            city.PopsAvailable.RemovePop(unit.FactionID, 1);
    }

    private static void Enlist(City city, Unit unit, Army army)
    {
        // The free slot is asked for while the unit is still outside the army's list, so the unit
        // itself cannot affect the answer.
        unit.ArmyPosition = army.GetFreeUnitSlot();
        unit.ParentArmy = army;
        city.RecruitPool.Remove(unit);
        army.Units.Add(unit);
        unit.RecruitInCity = null;
    }
}
