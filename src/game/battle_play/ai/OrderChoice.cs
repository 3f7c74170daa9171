namespace Vellmarch.BattlePlay;

/// <summary>The best order found for a unit so far. An order may lead without having a target.</summary>
public sealed class OrderChoice
{
    public BaseOrder? Order;
    public BSTile? Target;
    public int Priority;

    public void Take(BaseOrder order, BSTile? target)
    {
        Order = order;
        Target = target;
    }
}
