namespace Vellmarch.BattleGui;

/// <summary>
/// The face of the end-turn button while it has nothing else to show: from the end of a fought turn until the next
/// player's orders begin, which in a battle at one mouse lasts as long as the notice that hands the mouse over.
/// </summary>
public sealed class RestingSign : Component
{
    public Entity Sign = null!;

    private OrdersAndRounds _button = null!;

    protected override void OnFirstFrame() => _button = Require<OrdersAndRounds>();

    protected override void OnLateFrame()
    {
        if (_button == null)
            return;
        bool resting = !IsShowingSomething(_button);
        if (Sign.ActiveSelf != resting)
            Sign.SetActive(resting);
    }

    private static bool IsShowingSomething(OrdersAndRounds button) =>
        button.Icon.ActiveSelf
        || button.IconCombat.ActiveSelf
        || button.IconDefend.ActiveSelf
        || button.OverlayCombat.ActiveSelf
        || button.ExecuteCount.Text.Length > 0;
}
