namespace Vellmarch.MapPlay;

/// <summary>Heals the wounded units of an army for lenya, one dose at a time.</summary>
public class MapCmdHeal : Component
{
    public const int HealthPerDose = 20;
    public const int LenyaPerDose = 1;
    private const int WoundWeight = 100;

    /// <summary>The wounded units, worst first.</summary>
    public List<Unit> PossibleCmds = [];
    public Army? InArmy;

    public void GenerateHealCmds()
    {
        ClearHealCmds();
        InArmy = Get<Army>();
        if (InArmy == null)
            return;

        var payer = FindPayingCity(InArmy);
        if (payer == null || !HasLenya(payer))
            return;

        PossibleCmds.AddRange(InArmy.Units.CList.Where(unit => MissingHealth(unit) > 0));
        PossibleCmds.Sort(CompareNeed);
    }

    public void ClearHealCmds() => PossibleCmds.Clear();

    public bool CanHealUnit(Unit unit) => PossibleCmds.Contains(unit);

    public void ExecuteHealCmd(Unit unit)
    {
        // Another army may have spent the lenya since the list was made.
        GenerateHealCmds();
        if (CanHealUnit(unit))
            ResolveHealCmd(unit);
    }

    public void ResolveHealCmd(Unit unit)
    {
        var payer = unit.ParentArmy == null ? null : FindPayingCity(unit.ParentArmy);
        if (payer != null)
        {
            unit.Health += Math.Min(HealthPerDose, MissingHealth(unit));
            payer.ResourcesStockpile.Lenya -= LenyaPerDose;
        }
        GenerateHealCmds();
    }

    /// <summary>The own city that the army stands in, if it has lenya; else the army's upkeep city.</summary>
    private static City? FindPayingCity(Army army)
    {
        var upkeepCity = army.GetUpkeepCity();
        if (upkeepCity == null)
            return null;

        var host = FindHostCity(army);
        return host != null && HasLenya(host) ? host : upkeepCity;
    }

    private static City? FindHostCity(Army army)
    {
        var pawn = army.Get<MapPawn>();
        if (pawn == null)
            return null;

        var location = pawn.CurrentTile.Location;
        return location != null && location.Owner == pawn.Owner ? location.Get<City>() : null;
    }

    private static bool HasLenya(City city) => city.ResourcesStockpile.Lenya >= LenyaPerDose;

    private static int MissingHealth(Unit unit) => unit.MaxSoldiers * unit.Stats.Health - unit.Health;

    private static int CompareNeed(Unit a, Unit b) =>
        (MissingHealth(b) - MissingHealth(a)) * WoundWeight + (b.Level - a.Level);
}
