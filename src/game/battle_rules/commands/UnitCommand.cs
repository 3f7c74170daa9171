namespace Vellmarch.BattleRules;

/// <summary>
/// Carries out one kind of action for a battle unit, and reports to <see cref="BattleCmd"/> exactly once a round.
/// Commands count the figures that they set going, and set the count first: a figure may call back inside the call
/// that starts it, and one that is destroyed fires everything it still owes.
/// </summary>
public abstract class UnitCommand : Component
{
    protected const float ShortPause = 0.01f;
    protected const float ClosingRanksPause = 0.8f;

    public BSUnit m_oBSUnit = null!;

    protected bool HasFallen => m_oBSUnit.m_oUnit.Health < 1;

    /// <summary>True for the one callback that was still awaited.</summary>
    protected static bool CountDown(ref int awaited) => awaited > 0 && --awaited == 0;

    protected override void OnWake() => m_oBSUnit = Require<BSUnit>();

    protected void Run(IEnumerator<Wait> steps) => BattleCmd.Run(steps, this);

    /// <summary>Wraps a figure's callback so that tearing the battle down sets nothing off.</summary>
    protected Action Listener(Action callback) =>
        () =>
        {
            if (this != null && !GameBattle.IsBeingLeft)
                callback();
        };
}
