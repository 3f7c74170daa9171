namespace Vellmarch.BattlePlay;

/// <summary>A marker of the battle scene; it holds nothing.</summary>
public class BattleProgression : Component
{
    public static BattleProgression self = null!;

    protected override void OnWake() => self = this;
}
