/*
 * Picks one order for a unit by letting its possible orders compete for a shared OrderChoice.
 * ChooseOrder first runs the attacks and spells, each of which finds a target, scores it and
 * replaces the leader only if ComparePriorities agrees. Holding the line or standing fast can then
 * override that result, and a move is tried only while no target has been found. MeleeRangedRatio
 * must be set for the unit's side beforehand, as GiveOrders and SuggestOrder do. When simulating,
 * the scores stay exact; otherwise random factors and rolls between close scores vary the outcome.
 */
namespace Vellmarch.BattlePlay;

public partial class BattleAI
{
    public const float VMin = 0.8f;
    public const float VMax = 1.2f;

    private const float HeavyPreference = 1.25f;
    /// <summary>
    /// With 2 melee and 4 ranged units the ratio is 2.5 / 4.5, about 0.56, which is below this
    /// limit; a third melee unit raises it to 0.78.
    /// </summary>
    private const float ShieldingRatio = 0.6f;
    private const int DefendWhileEngagedOdds = 10;

    private enum Stance
    {
        Light,
        Heavy,
        Defensive,
    }

    /// <summary>The side has so many shooters that its melee units do well to buy them time.</summary>
    private bool ShieldsShooters => MeleeRangedRatio < ShieldingRatio;

    /// <summary>A suggestion names the best attack; the computer's own choice is blurred, so that it is hard to foresee.</summary>
    public OrderChoice ChooseOrder(BSUnit unit, bool simulate)
    {
        var choice = new OrderChoice();
        TryAttacksAndSpells(unit.m_oUnit, choice, simulate);
        TryHoldingTheLine(unit, choice, simulate);

        // The wider range lets Defensive in for a side that shields its shooters. Standing fast
        // then replaces even an attack already chosen; if the tile offers no defence, the
        // computer's unit goes on as if it had rolled Heavy.
        var stance = (Stance)Rng.Range(0, ShieldsShooters ? 3 : 2);
        if (stance == Stance.Defensive && TryStandingFast(unit, choice))
            return choice;

        var record = unit.m_oUnit;
        bool light = simulate ? !record.PreferHeavy : stance == Stance.Light;
        // The first move to find a target wins, because TryAdvancing does nothing once Target is
        // set. The plain move is thus the fallback.
        TryAdvancing(unit, light ? record.m_MoveLightAttackOrder : record.m_MoveHeavyAttackOrder, choice);
        TryAdvancing(unit, record.m_MoveOrder, choice);
        return choice;
    }

    public void GetBetterAttackTarget(BaseOrder tryOrder, float priorityFactor, OrderChoice choice, bool simulate)
    {
        if (!IsUsable(tryOrder))
            return;

        var target = ChooseAttackTarget(tryOrder, tryOrder.GetPossibleTargets(), out int priority);
        Weigh(tryOrder, target, priority * priorityFactor, choice, simulate);
    }

    /// <summary>
    /// If no enemy can be frightened, ChooseFearTarget may still name a tile, but with priority 0,
    /// which the computer refuses.
    /// </summary>
    public void GetBetterFearTarget(BaseOrder tryOrder, float priorityFactor, OrderChoice choice, bool simulate)
    {
        if (!IsUsable(tryOrder))
            return;

        var target = ChooseFearTarget(tryOrder.GetPossibleTargets(), out int priority);
        Weigh(tryOrder, target, priority * priorityFactor, choice, simulate);
    }

    public void GetBetterHealTarget(BaseOrder tryOrder, float priorityFactor, OrderChoice choice, bool simulate)
    {
        if (!IsUsable(tryOrder))
            return;

        var target = ChooseHealTarget(tryOrder.m_oBSUnit, tryOrder.GetPossibleTargets(), out int priority);
        Weigh(tryOrder, target, priority * priorityFactor, choice, simulate);
    }

    /// <summary>
    /// A target found here comes back with priority -1, which ComparePriorities does not let past a
    /// choice that starts at 0.
    /// </summary>
    public void GetBetterAntiMagicTarget(BaseOrder tryOrder, float priorityFactor, OrderChoice choice, bool simulate)
    {
        if (!IsUsable(tryOrder))
            return;

        var target = ChooseAntiMagicTarget(tryOrder.GetPossibleTargets(), out int priority);
        Weigh(tryOrder, target, priority * priorityFactor, choice, simulate);
    }

    /// <summary>Whether a candidate replaces the best so far. For the computer, two within a factor of two are a toss-up.</summary>
    public static bool ComparePriorities(int newPriority, int priority, bool simulate)
    {
        const int evenOdds = 50;

        int roll = Rng.Range(0, 2 * evenOdds);
        // A suggestion also starts from 0, so a candidate worth 0 ties with it and may lead, even
        // without a target.
        if (simulate)
            return newPriority == priority ? roll >= evenOdds : newPriority > priority;
        if (newPriority < 1)
            return false;
        if (priority == 0)
            return true;

        // Against a leader of 10, a newcomer of 5 or less loses, 6 to 19 is settled by the roll,
        // and 20 or more wins outright.
        return newPriority < priority
            ? priority < 2 * newPriority && roll > evenOdds
            : newPriority >= 2 * priority || roll < evenOdds;
    }

    private void TryAttacksAndSpells(Unit unit, OrderChoice choice, bool simulate)
    {
        GetBetterAttackTarget(unit.m_MagicAttackOrder, Whim(), choice, simulate);
        GetBetterFearTarget(unit.m_FearOrder, Whim(), choice, simulate);
        GetBetterHealTarget(unit.m_HealAbilityOrder, Whim(), choice, simulate);
        GetBetterAttackTarget(unit.m_FireballOrder, Whim(), choice, simulate);
        GetBetterAttackTarget(unit.m_LightningOrder, Whim(), choice, simulate);
        GetBetterAntiMagicTarget(unit.m_AntimagicAttackOrder, Whim(), choice, simulate);
        GetBetterAttackTarget(unit.m_EngageMagicOrder, Whim(), choice, simulate);
        GetBetterAttackTarget(unit.m_EngageDirectRangedOrder, Whim(), choice, simulate);
        GetBetterAttackTarget(unit.m_DirectRangedAttackOrder, Whim(), choice, simulate);
        GetBetterAttackTarget(unit.m_RangedAttackOrder, Whim(), choice, simulate);
        GetBetterAttackTarget(unit.m_EngageLightOrder, Whim(), choice, simulate);

        float heavyBias = !simulate && unit.PreferHeavy ? HeavyPreference : 1;
        GetBetterAttackTarget(unit.m_EngageHeavyOrder, Whim() * heavyBias, choice, simulate);

        // Drawn anew for each order: a loss of 10 weighs between 8 and 12, or between 10 and 15
        // for a preferred heavy attack.
        float Whim() => simulate ? 1 : Rng.Range(VMin, VMax);
    }

    private void TryHoldingTheLine(BSUnit unit, OrderChoice choice, bool simulate)
    {
        var defend = unit.m_oUnit.m_DefendEngOrder;
        // An attack already found is given up only on a roll of 0.
        bool inclined = choice.Target == null || Rng.Range(0, DefendWhileEngagedOdds) == 0;
        if (inclined && !simulate && ShieldsShooters && defend.IsActiveAndEngaged() && unit.IsEngaged())
            choice.Take(defend, unit.m_Tile);
    }

    private static bool TryStandingFast(BSUnit unit, OrderChoice choice)
    {
        var order = unit.m_Tile.TargetForPossibleOrder;
        if (order == null || order.m_SkillID is not (Skill.ID.ActiveBaseDefend or Skill.ID.ActiveBasicDefendMove))
            return false;

        choice.Take(order, unit.m_Tile);
        return true;
    }

    private void TryAdvancing(BSUnit unit, BaseOrder move, OrderChoice choice)
    {
        if (choice.Target != null || !move.m_Active)
            return;

        var target = ChooseMoveTarget(unit, move.GetPossibleTargets());
        if (target != null)
            choice.Take(move, target);
    }

    /// <summary>
    /// A Base1Order needs at least 1 mana besides being active.
    /// </summary>
    private static bool IsUsable(BaseOrder order) =>
        order.IsActiveAndEngaged() && (order is not Base1Order spell || spell.m_Mana >= 1);

    private static void Weigh(BaseOrder order, BSTile? target, float worth, OrderChoice choice, bool simulate)
    {
        // Rounding comes before the comparison, so a loss of 1 scaled down to 0.8 still counts as
        // 1 and stays eligible.
        int priority = Maths.RoundToInt(worth);
        if (!ComparePriorities(priority, choice.Priority, simulate))
            return;

        choice.Take(order, target);
        choice.Priority = priority;
    }
}
