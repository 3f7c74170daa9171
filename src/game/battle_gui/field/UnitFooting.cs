namespace Vellmarch.BattleGui;

/// <summary>The ring under a unit. It has its side's colour, and pulses while the unit waits for an order.</summary>
public sealed class UnitFooting : Component
{
    public MeshRenderer Ring = null!;
    public Animator Looks = null!;

    private BSUnit _unit = null!;

    protected override void OnFirstFrame()
    {
        _unit = GetInParents<BSUnit>()!;
        if (_unit == null)
            return;

        var block = new PropertyBlock();
        Ring.GetPropertyBlock(block);
        block.SetColor(ShaderProperty.Color, BattleHUDUnitIcon.GetUnitColor(_unit.Owner.Attacker));
        Ring.SetPropertyBlock(block);
    }

    // The figures leave their hex while a turn is fought, and the ring would stay behind.
    protected override void OnFrame()
    {
        if (_unit == null || GameBattle.IsBeingLeft)
            return;

        var orders = BattleHUD.self.OrdersAndRounds;
        Looks.SetVisible(BattleFlow.self.CurrentState < BattleFlow.State.Resolve);
        Looks.SetBool(
            BattleGuiParameters.Waiting,
            OrdersAndRounds.IsOrdersPhase && _unit.PreparedOrder == null && orders.WaitingUnitsList.Contains(_unit)
        );
    }
}
