namespace Vellmarch.BattleRules;

public sealed partial class BattleCmd
{
    private const int MovesPinnedByFlyers = 2;

    /// <summary>Shortens the planned paths until no two units share a tile at any tick.</summary>
    public void RefreshMovement()
    {
        HoldEngagedUnits();
        PinSlowUnitsUnderFlyers();
        for (var tick = 0; tick < BattleInfo.MaxNrOfMovementTicks; tick++)
        {
            SearchForNeighbours(Attackers, Defenders, tick);
            // A unit that is stopped may now stand in the way of one that was checked earlier.
            while (SettleContestedTiles(tick)) { }
        }
    }

    /// <summary>Stops the units that come face to face with an enemy at this tick.</summary>
    public void SearchForNeighbours(Entity oArmy, Entity oOtherArmy, int nTick)
    {
        foreach (var unit in UnitsOf(oArmy).Where(unit => unit.IsMoving(nTick)))
        {
            var (enemy, enemyTick) = (unit.UnitIsNeighbour(oOtherArmy, nTick), nTick);
            if (enemy == null)
                (enemy, enemyTick) = (unit.UnitWillBeNeighbour(oOtherArmy, nTick), nTick + 1);
            if (enemy == null)
                continue;
            unit.StopMovingAtTick(nTick);
            enemy.StopMovingAtTick(enemyTick);
        }
    }

    /// <summary>Settles the first contested tile found at this tick; false when there is none.</summary>
    public bool UnitsAreOverlaping(Entity oArmy, Entity oOtherArmy, int nTick)
    {
        foreach (var unit in UnitsOf(oArmy).Where(unit => unit.IsMoving(nTick)))
        {
            var holder = unit.UnitIsOverlaping(oOtherArmy, nTick);
            if (holder == null)
                continue;
            StopMovingAtTick(unit, nTick - 1, holder, nTick);
            return true;
        }
        return false;
    }

    /// <summary>The first unit stays outside the second's tile, unless it is fast enough to get there before it.</summary>
    public void StopMovingAtTick(BSUnit oBSFirst, int nFirstTick, BSUnit oBSSecond, int nSecondTick)
    {
        var firstIsQuicker = IsFast(oBSFirst) && oBSSecond.IsMoving(nSecondTick);
        var secondIsQuicker = IsFast(oBSSecond) && oBSFirst.IsMoving(nFirstTick);
        var atLastTick = nFirstTick == BattleInfo.LastTick || nSecondTick == BattleInfo.LastTick;
        if (firstIsQuicker && !secondIsQuicker && !atLastTick)
            (nFirstTick, nSecondTick) = (nSecondTick, nFirstTick);
        oBSFirst.StopMovingAtTick(nFirstTick);
        oBSSecond.StopMovingAtTick(nSecondTick);

        static bool IsFast(BSUnit unit) => unit.Stats.Initiative == SoldierStats.eInitiative.Fast;
    }

    public void MoveArmies()
    {
        SetNrOfTicksSkipped();
        RefreshOccupiedForFlying();
        SetNoMoveButEngage();
        FlankAdjustment();
        ReleaseThoseWaitingInVain(unit => unit.m_oBattleCmdEngage.GetNoMoveButEngage() && CanStrike(unit));

        List<BSUnit> strikers = [];
        MoveArmy(Attackers, strikers);
        MoveArmy(Defenders, strikers);
        BattleCmdEngage.StrikeInTurn(strikers);
    }

    /// <summary>Makes units with short paths set off later, so that all arrive together.</summary>
    public void SetNrOfTicksSkipped()
    {
        var activeTicks = MostMoves() - ResetStaticTicks();
        foreach (var move in PlannedMoves())
            move.SetNrOfTicksSkipped(activeTicks - move.GetNrOfMoves());
    }

    /// <summary>The number of ticks at which nobody changes tile.</summary>
    public int ResetStaticTicks() =>
        Enumerable.Range(1, BattleInfo.LastTick).Count(tick => !BattleUnits.Any(unit => unit.IsMoving(tick)));

    /// <summary>Flyers set off at once and so arrive early.</summary>
    public void RefreshOccupiedForFlying()
    {
        var arrival = Math.Max(BattleInfo.LastTick - Math.Max(1, MostMoves() - 1), 0);
        foreach (var flight in PlannedMoves().Where(move => move.m_oBSUnit.Stats.Flying))
        {
            flight.SetNrOfTicksSkipped(0);
            var occupied = flight.m_oBSUnit.GetOccupied();
            occupied.AsSpan(arrival).Fill(occupied[BattleInfo.LastTick]);
        }
    }

    public void SetNoMoveButEngage()
    {
        foreach (var unit in BattleUnits)
            unit.m_oBattleCmdEngage.SetNoMoveButEngage(unit.IsEngaged());
    }

    public void FlankAdjustment()
    {
        foreach (var unit in BattleUnits.Where(unit => unit.m_oUnit.m_FlankOrder.IsFlankActive()))
        {
            unit.m_oBattleCmdEngage.SetNoMoveButEngage(false);
            unit.RemoveFromWaitFor();
        }
    }

    /// <summary>Starts the walkers and collects the units that strike in place without waiting for another.</summary>
    public void MoveArmy(Entity oArmy, List<BSUnit> unitList)
    {
        foreach (var unit in UnitsOf(oArmy).Where(unit => !unit.m_oBattleCmdEngage.GetNoMoveButEngage()))
            unit.m_oBattleCmdMove.FreeUnitTile();

        foreach (var unit in UnitsOf(oArmy))
        {
            if (!unit.m_oBattleCmdEngage.GetNoMoveButEngage())
            {
                unit.m_oBattleCmdMove.Move();
            }
            else if (!CanStrike(unit))
            {
                // Marked as done, or the end of another unit's strike would report for it again.
                unit.m_oBattleCmdEngage.SetHasAttacked(true);
                MoveFinished(unit.Entity.Name);
            }
            else if (unit.m_lWaitFor.Count == 0)
            {
                unitList.Add(unit);
            }
        }
    }

    private static IEnumerable<BattleCmdMove> PlannedMoves() =>
        BattleUnits.Select(unit => unit.m_oBattleCmdMove).Where(move => move.GetMovePath().Count > 0);

    private static int MostMoves() => PlannedMoves().Select(move => move.GetNrOfMoves()).DefaultIfEmpty().Max();

    // A unit caught after it was given its path will not leave, so nobody may plan on its tile coming free.
    private static void HoldEngagedUnits()
    {
        foreach (var move in PlannedMoves())
        {
            var unit = move.m_oBSUnit;
            if (!unit.IsEngaged() || unit.m_oUnit.m_FlankOrder.IsFlankActive())
                continue;
            move.SetMovePath(null);
            unit.ResetOccupied();
        }
    }

    private static void PinSlowUnitsUnderFlyers()
    {
        foreach (var flight in PlannedMoves().Where(move => move.m_oBSUnit.Stats.Flying))
        {
            foreach (var unit in flight.GetMovePath()[^1].NeighbourUnits())
            {
                if (
                    unit.Owner != flight.m_oBSUnit.Owner
                    && unit.Stats is { Flying: false, Moves: <= MovesPinnedByFlyers }
                )
                    unit.StopMovingAtTick(0);
            }
        }
    }

    private bool SettleContestedTiles(int tick)
    {
        var (a, d) = (Attackers, Defenders);
        return SettleWhile(tick, (a, d), (a, a), (d, d), (d, a))
            | SettleWhile(tick, (d, a), (a, a), (d, d), (a, d))
            | SettleWhile(tick, (d, d), (a, a), (a, d), (d, a))
            | SettleWhile(tick, (a, a), (d, d), (a, d), (d, a));
    }

    private bool SettleWhile(
        int tick,
        (Entity Entering, Entity Holding) leading,
        params ReadOnlySpan<(Entity Entering, Entity Holding)> following
    )
    {
        var settledAny = false;
        while (UnitsAreOverlaping(leading.Entering, leading.Holding, tick))
        {
            settledAny = true;
            foreach (var (entering, holding) in following)
                UnitsAreOverlaping(entering, holding, tick);
        }
        return settledAny;
    }
}
