namespace Vellmarch.BattleRules;

// Who fights whom in close combat, and who strikes first.
public sealed partial class BattleCmd
{
    public void GenerateEngagements()
    {
        GenerateArmyEngagements();
        RearrangeSoldiers(Attackers);
        RearrangeSoldiers(Defenders);
        foreach (var unit in BattleUnits)
        {
            foreach (var order in unit.m_oUnit.lOrders.OfType<EngageLightOrder>().Where(order => order.m_Active))
                order.CreatePossibleTargetsList();
        }
        GenerateWaitFor();
    }

    public void GenerateArmyEngagements()
    {
        foreach (var unit in Shuffled(BothArmies()).Where(unit => !unit.AvoidsCombat))
        {
            var caughtItsQuarry = false;
            GenerateNeighEngagements(unit, ref caughtItsQuarry);
            if (!caughtItsQuarry && unit.IsEngaged())
                unit.StopFollowing();
        }
    }

    public void GenerateNeighEngagements(BSUnit oFriendlyBSUnit)
    {
        var caughtItsQuarry = false;
        GenerateNeighEngagements(oFriendlyBSUnit, ref caughtItsQuarry);
    }

    /// <summary>Engages a unit with an adjacent enemy, the one it follows for choice. The flag tells of that.</summary>
    public void GenerateNeighEngagements(BSUnit oFriendlyBSUnit, ref bool bNeighPermanentTarget)
    {
        var enemies = oFriendlyBSUnit
            .m_Tile.NeighbourUnits()
            .Where(unit => unit.Owner != oFriendlyBSUnit.Owner)
            .ToList();
        var quarry = oFriendlyBSUnit.PermanentTarget;
        if (quarry != null && enemies.Remove(quarry))
            bNeighPermanentTarget = GenerateUnitEngagement(oFriendlyBSUnit, quarry);
        foreach (var enemy in enemies)
            GenerateUnitEngagement(oFriendlyBSUnit, enemy);
    }

    public bool GenerateUnitEngagement(BSUnit oFriendlyBSUnit, BSUnit oEnemyBSUnit)
    {
        if (!IsFreeToEngage(oFriendlyBSUnit) || !oEnemyBSUnit.CanFight)
            return false;
        oFriendlyBSUnit.SetEngagement(oEnemyBSUnit);
        if (oEnemyBSUnit.AvoidsCombat)
            return true;

        if (IsFreeToEngage(oEnemyBSUnit))
            oEnemyBSUnit.SetEngagement(oFriendlyBSUnit);
        if (oFriendlyBSUnit.m_oBattleCmdEngage.TargetIsCounterAttacking())
        {
            oFriendlyBSUnit.m_oBattleCmdEngage.SetNoMoveButEngage(false);
            oEnemyBSUnit.m_oBattleCmdEngage.SetNoMoveButEngage(false);
        }
        return true;

        static bool IsFreeToEngage(BSUnit unit) => !unit.IsEngaged() && !unit.HasAttacked() && unit.CanFight;
    }

    /// <summary>Makes the later of each fighting pair wait for the earlier.</summary>
    public void GenerateWaitFor()
    {
        foreach (var unit in Shuffled(BothArmies()))
        {
            var partner = unit.m_oBattleCmdEngage.GetEngagement();
            if (partner == null || !partner.IsEngaged() || !StrikesInMelee(unit))
                continue;
            var (first, second) = StrikesBefore(unit, partner) ? (unit, partner) : (partner, unit);
            if (!first.m_oBattleCmdEngage.GetHasAttacked() && !second.m_lWaitFor.Contains(first))
                second.m_lWaitFor.Add(first);
        }
    }

    public void RearrangeSoldiers(Entity army)
    {
        foreach (var unit in UnitsOf(army))
            unit.m_oBattleCmdEngage.RearrangeSoldiers();
    }

    /// <summary>Ends an army's engagements with fallen units, and its aim at them.</summary>
    public void StopEngagements(Entity army)
    {
        foreach (var unit in UnitsOf(army))
        {
            if (HasFallen(unit.m_oBattleCmdEngage.GetEngagement()))
                unit.m_oBattleCmdEngage.StopEngagement();
            var volley = unit.Require<BattleCmdRangedAttack>();
            if (HasFallen(volley.GetAttackedUnit()))
                volley.Set(null);
        }

        static bool HasFallen(BSUnit? unit) => unit != null && unit.m_oUnit.GetNrOfSoldiers() == 0;
    }

    /// <summary>Ends every engagement that a unit is part of.</summary>
    public void StopEngagements(BSUnit unit)
    {
        unit.m_oBattleCmdEngage.StopEngagement();
        foreach (var enemy in unit.Enemies.Where(enemy => enemy.m_oBattleCmdEngage.GetEngagement() == unit))
            enemy.m_oBattleCmdEngage.StopEngagement();
    }

    /// <summary>Draws the next turn's strike order: fast, normal, then slow units, each group in random order.</summary>
    public void RefreshInitiatileList()
    {
        var units = Shuffled(BothArmies());
        foreach (var unit in units)
        {
            unit.m_oBattleCmdEngage.SetHasAttacked(false);
            unit.m_lWaitFor.Clear();
        }
        TurnInitiativeList.Clear();
        TurnInitiativeList.AddRange(units.OrderBy(unit => unit.Stats.Initiative).Select(unit => unit.m_oUnit));
    }

    // After the movement round strikes report to the melee round, and nobody stays locked on an enemy that has fled.
    private static void ReleaseHeldUnits()
    {
        foreach (var unit in BattleUnits)
        {
            var melee = unit.m_oBattleCmdEngage;
            melee.SetNoMoveButEngage(false);
            var partner = melee.GetEngagement();
            if (partner != null && !unit.m_Tile.IsNeighbour(partner.m_Tile))
                melee.StopEngagement();
        }
    }

    // Creatures summoned this turn are not in the list and tie; two of them must not wait for each other.
    private bool StrikesBefore(BSUnit unit, BSUnit enemy)
    {
        var lead = TurnInitiativeList.IndexOf(enemy.m_oUnit) - TurnInitiativeList.IndexOf(unit.m_oUnit);
        return lead != 0 ? lead > 0 : unit.Owner.Attacker;
    }
}
