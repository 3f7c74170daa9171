/*
 * Starts the units' commands for the buff, spell, shooting, melee and retreat rounds. A round's
 * method hands out the work and returns, and the turn goes on once the units have reported, so a
 * unit with nothing to do still needs a command or a report made for it. Units act in shuffled
 * order, except that buffs follow the list and antimagic casters go first. The melee round also
 * depends on the wait lists, which must be cleared of hopeless entries before the strikers are
 * picked.
 */
namespace Vellmarch.BattleRules;

public sealed partial class BattleCmd
{
    public void ApplyBuffs()
    {
        m_nApplyBuffFinishedCount = 0;
        foreach (var unit in BattleUnits)
        {
            var buffs = unit.m_oUnit.Buffables;
            Buffable.SetBuffWithIconPriority(buffs);
            Buffable.SetBuffWithEffectPriority(buffs);
            for (var i = 0; i < buffs.Count; i++)
            {
                buffs[i].Apply();
                if (buffs[i].HasEffect())
                    m_nApplyBuffFinishedCount++;
            }
        }
        // With an effect counted, the turn stays in the buff round. At zero nothing is left to
        // finish, so the method opens the spell round itself.
        if (m_nApplyBuffFinishedCount > 0)
            return;
        SetRound(RoundType.RT_CASTING_SPELLS);
        MagicAttack();
    }

    public void MagicAttack()
    {
        var shuffled = Shuffled([.. BattleUnits]);
        // Antimagic casters start before the rest, and reversing a shuffled group leaves it just
        // as random. A shuffle of A, S1, B, S2, where the S units shield, gives S2, S1, A, B.
        List<BSUnit> casters = [.. shuffled.Where(Shields).Reverse(), .. shuffled.Where(unit => !Shields(unit))];
        foreach (var caster in casters)
            StartSpell(caster);
        ResolveAchievements(casters);

        static bool Shields(BSUnit unit) => unit.m_oUnit.m_AntimagicAttackOrder.HasTarget();
    }

    public void RangeAttack()
    {
        foreach (var unit in Shuffled(BothArmies()))
            unit.Require<BattleCmdRangedAttack>().Attack();
    }

    public void ArmiesEngage()
    {
        GenerateEngagements();
        SetRound(RoundType.RT_CLOSE_COMBAT);
        RoundDisplay.ExecuteOrdersCount();

        // Must precede Engage, which lists only units with an empty wait list. If A waits for B
        // and B has no soldiers left, A is freed here and can strike.
        ReleaseThoseWaitingInVain(StrikesInMelee);
        List<BSUnit> strikers = [];
        Engage(Attackers, strikers);
        Engage(Defenders, strikers);
        BattleCmdEngage.StrikeInTurn(Shuffled(strikers));
    }

    /// <summary>Collects those who strike at once and reports for those who cannot. The rest wait their turn.</summary>
    public void Engage(Entity oArmy, List<BSUnit> unitList)
    {
        foreach (var unit in UnitsOf(oArmy))
        {
            if (!StrikesInMelee(unit))
            {
                // Marked before reporting, so that StrikesInMelee is false for this unit from here
                // on.
                unit.m_oBattleCmdEngage.SetHasAttacked(true);
                MeleeAttackFinished(unit.Entity.Name);
            }
            else if (unit.m_lWaitFor.Count == 0 && !unit.m_oUnit.m_FlankOrder.IsFlankActive())
            {
                unitList.Add(unit);
            }
        }
    }

    public void RetreatAttack()
    {
        var retreats = Shuffled(BothArmies()).ConvertAll(unit => unit.Require<BattleCmdRetreat>());
        BattleCmdRetreat.DropBlocked(retreats);
        // Tiles are freed in a pass of their own, so that no retreating unit still holds its old
        // tile when the first one moves.
        foreach (var retreat in retreats)
            retreat.FreeUnitTile();
        foreach (var retreat in retreats)
            retreat.Move();
    }

    /// <summary>
    /// Starts one command per unit: a basic magic target wins over the spells, and among these the
    /// first in precedence that has a target.
    /// </summary>
    private static void StartSpell(BSUnit caster)
    {
        var unit = caster.m_oUnit;
        if (unit.HasBasicMagicTarget())
        {
            caster.Require<BattleCmdMagicAttack>().Attack();
            return;
        }
        switch (unit.SpellsByPrecedence().FirstOrDefault(order => order.HasTarget()))
        {
            case HealAbility:
                caster.Require<BattleCmdHeal>().Attack();
                break;
            case SummonSpiderOrder:
                caster.Require<BattleCmdSummon>().Attack();
                break;
            case SingleTargetSpellOrder order:
                caster.Require<BattleCmdLightning>().Attack(order.m_eOrderType);
                break;
            default:
                // Without victims this reports at once, which serves every unit that casts nothing.
                caster.Require<BattleCmdFireball>().Attack();
                break;
        }
    }

    private static bool CanStrike(BSUnit unit) => unit.m_oBattleCmdEngage.IsEngaged() && unit.GetNrOfSoldiers() > 0;

    private static bool StrikesInMelee(BSUnit unit) => CanStrike(unit) && !unit.m_oBattleCmdEngage.GetHasAttacked();

    // Only the end of a strike starts a waiting unit, so nobody may wait for one that will not strike in this round.
    private static void ReleaseThoseWaitingInVain(Predicate<BSUnit> willStrike)
    {
        // The battle check comes first, so the predicate is not asked about a unit that has left.
        foreach (var unit in BothArmies())
            unit.m_lWaitFor.RemoveAll(awaited => !BSUnit.IsInBattle(awaited) || !willStrike(awaited));
    }
}
