namespace Vellmarch.BattlePlay;

public partial class BattleFlow
{
    /// <summary>Selecting a unit withdraws the order that it had for this turn.</summary>
    public IEnumerator<Wait> Orders_OnSelect(BSUnit unit)
    {
        if (CurrentState == State.Orders && unit.Owner.IsActiveHuman())
        {
            Input.Dehighlight();
            Input.SelectedUnit = unit;
            unit.CancelTarget(false);

            // The unit marks its targets only while the state is still Orders.
            unit.Select();
            Hud.OnSelect(unit);
            BattleAI.self.SuggestOrder();
            if (Input.SelectedUnit != null)
                CurrentState = State.OrdersUnitSelected;
        }
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> OrdersUnitSelected_OnDeselect()
    {
        if (CurrentState == State.OrdersUnitSelected)
        {
            var unit = Input.SelectedUnit!;
            unit.DehighlightPreparedOrderAndPermanentTarget();
            unit.Deselect();
            Hud.OnDeselect();
            Hud.ClearTutorialSuggestion();
            Input.SelectedUnit = null;
            Input.Dehighlight();
            CurrentState = State.Orders;
        }
        yield return Wait.Frame;
    }

    /// <summary>A unit aimed at an enemy stays selected, so that the player may still pick another attack or target.</summary>
    public IEnumerator<Wait> OrdersUnitSelected_OnSelectTarget(BSTile target, bool forceNotFinal)
    {
        if (CurrentState == State.OrdersUnitSelected)
        {
            var unit = Input.SelectedUnit!;
            unit.DehighlightPreparedOrderAndPermanentTarget();
            unit.SetTarget(target);
            unit.HighlightPreparedOrderAndPermanentTarget();

            bool aimedAtEnemy = target.WithUnit != null && target.WithUnit.Owner != unit.Owner;
            if (forceNotFinal || aimedAtEnemy)
                Hud.OrdersAndRounds.OnDeselect();
            else
                yield return Wait.For(OrdersUnitSelected_OnDeselect());
        }
        yield return Wait.Frame;
    }

    /// <summary>The current human's units go on following their targets and fighting those they are locked with.</summary>
    private static IEnumerator<Wait> RepeatStandingOrders()
    {
        foreach (var unit in Battle.BSUnits.FindAll(unit => unit.Owner.IsCurrentHumanPlayer()))
        {
            var enemy = unit.PermanentTarget != null ? unit.PermanentTarget : unit.m_oBattleCmdEngage.GetEngagement();
            if (enemy == null)
                continue;

            unit.Select();
            unit.SetTarget(enemy.m_Tile);
            unit.Deselect();
            yield return Wait.Seconds(BattleTimer.self.GetOrderDelay());
        }
    }

    /// <summary>Takes the marks off the field; the orders themselves stand.</summary>
    private static void HideOrders()
    {
        foreach (var unit in Battle.BSUnits)
            unit.CancelTarget(true);
    }

    private static void ClearSpentOrders()
    {
        foreach (var unit in Battle.BSUnits)
        {
            // Berserk, frightened and freshly summoned units come here without an order.
            if (unit.PreparedOrder == null)
                Log.Error($"Unit's preparedOrder {unit.Entity.Name} is null");
            else
                Disarm(unit.PreparedOrder);
            unit.PreparedOrder = null;
            unit.ClearOrderIcon();

            // Fear puts another order in the place of a caster's spell and leaves the spell aimed.
            unit.m_oUnit.ClearSpellTargets();
        }
    }

    private static void Disarm(BaseOrder order)
    {
        order.RemoveTarget();
        order.ClearTarget();
    }
}
