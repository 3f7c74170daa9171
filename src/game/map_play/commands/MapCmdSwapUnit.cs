/*
 * Builds the list of unit moves that an army may make on its tile, and carries out one of them.
 * GenerateTransferUnitCmds has to run first, because CanUnitLeaveArmy and ExecuteTransferUnitCmd
 * only consult PossibleCmds. ExecuteTransferUnitCmd matches a request against that list and passes
 * it to ResolveTransferUnitCmd, which does the move without checking the list. A unit's place is
 * its ArmyPosition and not its index in the army's list, so both have to be kept right.
 */
namespace Vellmarch.MapPlay;

/// <summary>Moves units between the armies on one tile, and reorders them within an army.</summary>
public class MapCmdSwapUnit : Component
{
    /// <summary>Passed as a position: the first free place of the receiving army.</summary>
    public const int AnyPlace = -1;

    /// <summary>A move into a free place when there is no <c>SwapUnit</c>, else an exchange with it.</summary>
    public readonly record struct Tranfer(Unit Unit, Army FromArmy, Army ToArmy, Unit? SwapUnit);

    /// <summary>Only transfers out of this object's own army.</summary>
    public List<Tranfer> PossibleCmds = [];

    public void GenerateTransferUnitCmds()
    {
        ClearTransferUnitCmds();
        var army = Require<Army>();
        var others = GetOtherArmiesOnTile();
        foreach (var unit in army.Units.CList)
        {
            // Reordering comes before the leave check, so a unit that may not leave can still
            // change places with a comrade.
            AddReorders(unit, army);
            if (!ArmyLeave.IsFreeToLeave(unit))
                continue;

            foreach (var other in others)
                AddTransfers(unit, army, other);
        }
    }

    public void ClearTransferUnitCmds() => PossibleCmds.Clear();

    /// <summary>
    /// True only if the last generated list has a move into a free place; a unit that can merely be
    /// exchanged does not count.
    /// </summary>
    public bool CanUnitLeaveArmy(Unit unit) => PossibleCmds.Exists(cmd => cmd.Unit == unit && cmd.SwapUnit == null);

    public void ExecuteTransferUnitCmd(Unit unit, Army toArmy, int position)
    {
        // The occupant is part of the match, so a request fits an exchange only if that very
        // partner stands at the position. A request that is not listed is dropped silently.
        var occupant = toArmy.GetUnit(position);
        int listed = PossibleCmds.FindIndex(cmd =>
            cmd.Unit == unit && cmd.ToArmy == toArmy && cmd.SwapUnit == occupant
        );
        if (listed >= 0)
            ResolveTransferUnitCmd(PossibleCmds[listed], position);
    }

    public void ResolveTransferUnitCmd(Tranfer transfer, int position)
    {
        var (unit, from, to, swapUnit) = transfer;
        if (position < 0)
            position = swapUnit != null ? swapUnit.ArmyPosition : to.GetFreeUnitSlot();
        if (position < 0)
            return;

        var occupant = to.GetUnit(position);
        // The occupant takes the unit's old place, so this must come before the unit's own
        // ArmyPosition is overwritten below. CloseGap needs the old place for the same reason.
        if (occupant != null)
            Reassign(occupant, to, from, unit.ArmyPosition);
        else
            CloseGap(from, unit.ArmyPosition);
        Reassign(unit, from, to, position);

        if (from == to)
            return;
        ArmyChanges.Report(from.Entity);
        ArmyChanges.Report(to.Entity);
    }

    /// <summary>The location's army first, then those of the pawns, then the garrison's.</summary>
    internal List<Army> GetOtherArmiesOnTile()
    {
        var pawn = Get<MapPawn>();
        var tile = pawn != null ? pawn.CurrentTile : Require<MapLocation>().OnTile;
        List<Army> armies = [];
        if (tile.Location != null)
            AddArmyOf(tile.Location);
        foreach (var visitor in tile.GettAllTilePawns())
            AddArmyOf(visitor);
        return armies;

        void AddArmyOf(Component carrier)
        {
            var army = carrier.Get<Army>();
            if (army != null && army.Entity != Entity)
                armies.Add(army);
        }
    }

    private void AddReorders(Unit unit, Army army)
    {
        foreach (var comrade in army.Units.CList)
        {
            if (comrade != unit)
                PossibleCmds.Add(new Tranfer(unit, army, army, comrade));
        }
    }

    private void AddTransfers(Unit unit, Army from, Army to)
    {
        // Only a move into a free place shrinks the giving army, so only that asks whether it can
        // spare a unit. An exchange leaves both sizes as they were, but the partner must be free
        // to leave too.
        if (to.HasFreeUnitSlot() && ArmyLeave.CanSpareAUnit(from))
            PossibleCmds.Add(new Tranfer(unit, from, to, null));

        foreach (var partner in to.Units.CList.Where(ArmyLeave.IsFreeToLeave))
            PossibleCmds.Add(new Tranfer(unit, from, to, partner));
    }

    private static void CloseGap(Army army, int vacated)
    {
        // With places 0, 1 and 2 taken and 1 vacated, the unit at 2 moves to 1.
        foreach (var unit in army.Units.CList)
        {
            if (unit.ArmyPosition > vacated)
                unit.ArmyPosition--;
        }
    }

    private static void Reassign(Unit unit, Army from, Army to, int position)
    {
        unit.ArmyPosition = position;
        from.Units.Remove(unit);
        to.Units.Add(unit);
        unit.ParentArmy = to;
    }
}
