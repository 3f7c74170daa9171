namespace Vellmarch.MapPlay;

/// <summary>Dismisses a unit. Heroes and militia stay, and so does the last unit of an army in the field.</summary>
public class MapCmdDisband : Component
{
    public List<Unit> PossibleCmds = [];
    public Army? InArmy;

    public void GenerateDisbandCmds()
    {
        ClearDisbandCmds();
        InArmy = Get<Army>();
        if (InArmy != null && ArmyLeave.CanSpareAUnit(InArmy))
            PossibleCmds.AddRange(InArmy.Units.CList.Where(ArmyLeave.IsFreeToLeave));
    }

    public void ClearDisbandCmds() => PossibleCmds.Clear();

    public bool CanDisbandUnit(Unit unit) => PossibleCmds.Contains(unit);

    public void ExecuteDisbandCmd(Unit unit)
    {
        if (CanDisbandUnit(unit))
            ResolveDisbandCmd(unit);
    }

    public void ResolveDisbandCmd(Unit unit)
    {
        unit.Entity.DestroyNow();

        // The carrier rebuilds its command lists before its army rereads its units.
        Require<Army>().Units.CList.RemoveAll(member => member == null);
        ArmyChanges.Report(Entity);
    }
}
