namespace Vellmarch.BattlePlay;

public partial class BattleFlow
{
    private const int FallenLeaderHealth = 1;

    /// <summary>Takes every unit without soldiers out of the battle. An army's leader is carried off alive.</summary>
    public void RemoveDeadUnits()
    {
        RemoveDeadUnits(Battle.AttackingPlayer);
        RemoveDeadUnits(Battle.DefendingPlayer);
    }

    /// <summary>Undoes every tie between the unit and the field. Only a unit that is destroyed drops its loot here.</summary>
    public static void RemoveUnit(BSUnit unit, bool destroy)
    {
        unit.RemoveFromWaitFor();
        foreach (var other in Battle.BSUnits)
        {
            if (other.PermanentTarget == unit)
                other.PermanentTarget = null;
            other.PermanentTargetOf.Remove(unit);
        }

        // Somebody may have walked onto the tile in the round in which this unit fell.
        if (unit.m_Tile.WithUnit == unit)
            unit.m_Tile.WithUnit = null;
        unit.CancelTarget(false);

        if (destroy)
        {
            unit.m_oUnit.AddItemsToLoot();
            unit.Entity.DestroyNow();
        }
    }

    private static void RemoveDeadUnits(BattlePlayer side)
    {
        var units = side.GetUnits();
        foreach (var unit in units.FindAll(unit => unit.m_oUnit.GetNrOfSoldiers() == 0))
        {
            // Off the lists first, so that nothing set off by its removal finds the unit on the field.
            Battle.BSUnits.Remove(unit);
            units.Remove(unit);

            bool carriedOff = IsCarriedOff(unit.m_oUnit, side);
            if (!carriedOff)
                side.RememberFallen(unit.m_oUnit);
            RemoveUnit(unit, destroy: !carriedOff);
            if (carriedOff)
                CarryOff(unit.m_oUnit, side);
        }
    }

    private static bool IsCarriedOff(Unit unit, BattlePlayer side) =>
        unit.IsArmyLeader
        && unit.ParentArmy != null
        && BattleSetup.self != null
        && BattleSetup.self.ArmiesOf(side.Attacker).Count > 0;

    private static void CarryOff(Unit leader, BattlePlayer side)
    {
        leader.Health = FallenLeaderHealth;
        GameBattle.MoveUnitBack(leader);
        side.RememberFallenLeader(leader);
    }
}
