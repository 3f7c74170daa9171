/*
 * Drives the three round icons and the number on the button from four shared order counters. Every
 * count clears the counters and then adds up either the selected unit or all units, so they hold
 * only the result of the latest count. The icon methods grey all three icons first and then colour
 * those whose counters are above zero. While orders are given several icons may be lit at once;
 * when a round starts, at most the one for that round is.
 */
namespace Vellmarch.BattleGui;

public sealed partial class OrdersAndRounds
{
    private static BattleGUILibrary Colors => BattleGUILibrary.self;

    /// <summary>
    /// Moves and engagements belong to the same round, so either one is enough to light the fight
    /// icon.
    /// </summary>
    private bool HasCloseCombat => nrOfMoveOrders > 0 || nrOfEngageOrders > 0;

    /// <summary>Lights the round in which the selected unit's order will be carried out.</summary>
    public void UpdateRoundsIcons()
    {
        // With nobody waiting the icons stay as they are, and the counters are not touched either.
        if (!AnyoneWaits)
            return;

        ResetRoundsIcons();
        CountUnitOrders();
        if (HasCloseCombat)
            FightI.Color = Colors.Attack;
        if (nrOfRangedOrders > 0)
            ArrowI.Color = Colors.ShootArrows;
        if (nrOfCastSpellOrders > 0)
            MagicI.Color = Colors.Spells;
    }

    /// <summary>Lights the round that is starting, if anybody acts in it.</summary>
    public void UpdateRoundsIcons(BattleCmd.RoundType roundType)
    {
        ResetRoundsIcons();
        CountAllOrders();
        // A round in which nobody acts matches no branch, so all three icons stay grey and nothing
        // pulses.
        if (roundType == BattleCmd.RoundType.RT_CLOSE_COMBAT && HasCloseCombat)
            Pulse(FightI, FightA, Colors.Attack);
        else if (roundType == BattleCmd.RoundType.RT_SHOOT_ARROWS && nrOfRangedOrders > 0)
            Pulse(ArrowI, ArrowA, Colors.ShootArrows);
        else if (roundType == BattleCmd.RoundType.RT_CASTING_SPELLS && nrOfCastSpellOrders > 0)
            Pulse(MagicI, MagicA, Colors.Spells);
    }

    public void ResetRoundsIcons() => MagicI.Color = ArrowI.Color = FightI.Color = Colors.RoundsLightGrey;

    public void ExecuteOrdersCount()
    {
        CountAllOrders();
        // This adds up orders, not units: one unit that moves and also has a target to shoot at
        // counts as 1 + 1 = 2.
        int left = nrOfCastSpellOrders + nrOfMoveOrders + nrOfEngageOrders + nrOfRangedOrders;
        // At zero the previous number stays on the button; writing "0" is left to
        // NullifyExecuteOrders.
        if (left < 1)
            return;
        ShowOrdersLeft(left.ToString());
        IconCombat.SetActive(false);
    }

    public void NullifyExecuteOrders()
    {
        ShowOrdersLeft("0");
        IconCombat.SetActive(false);
    }

    public void ResetExecuteOrdersCount()
    {
        // The empty text matters beyond this class: RestingSign takes any text here, even "0", as
        // a sign that the button is still showing something.
        ShowOrdersLeft("");
        OverlayCombat.SetActive(false);
    }

    private void ShowOrdersLeft(string count)
    {
        ExecuteCount.Text = count;
        // The caption follows the number, so "0" keeps it visible and only the empty text hides
        // it.
        ExecuteCaption.SetActive(count != "");
    }

    public void CountUnitOrders()
    {
        ForgetCounts();
        // Without a selected unit all four counters stay at zero.
        if (BSInput.self.SelectedUnit != null)
            UnitHasOrders(BSInput.self.SelectedUnit);
    }

    public void CountAllOrders()
    {
        ForgetCounts();
        foreach (var unit in GameBattle.self.BSUnits)
            UnitHasOrders(unit);
    }

    private static void Pulse(UIImage icon, Animator? animator, Color color)
    {
        icon.Color = color;
        if (animator != null)
            animator.SetTrigger(BattleGuiParameters.Pulse);
    }

    /// <summary>
    /// A unit has a separate order for each kind of move, and any one of them that is moving
    /// counts; the unit still adds only one to the move counter.
    /// </summary>
    private static bool WillMove(Unit unit) =>
        unit.m_MoveOrder.IsUnitMoving()
        || unit.m_MoveLightAttackOrder.IsUnitMoving()
        || unit.m_MoveHeavyAttackOrder.IsUnitMoving()
        || unit.m_MoveDefendOrder.IsUnitMoving()
        || unit.m_MoveEngOrder.IsUnitMoving();

    private void ForgetCounts() => nrOfCastSpellOrders = nrOfRangedOrders = nrOfEngageOrders = nrOfMoveOrders = 0;

    /// <summary>
    /// The four checks are independent, so one unit can raise several counters. Callers must clear
    /// the counters first, because this only adds.
    /// </summary>
    private void UnitHasOrders(BSUnit unit)
    {
        if (WillMove(unit.m_oUnit))
            nrOfMoveOrders++;
        // An engagement counts only until its attack has been made, so a recount during the turn
        // gives a smaller number.
        if (unit.m_oBattleCmdEngage.IsEngaged() && !unit.m_oBattleCmdEngage.GetHasAttacked())
            nrOfEngageOrders++;

        var shot = unit.Get<BattleCmdRangedAttack>();
        if (shot != null && shot.HasTarget())
            nrOfRangedOrders++;
        if (unit.m_oUnit.HasMagicOrder1())
            nrOfCastSpellOrders++;
    }
}
