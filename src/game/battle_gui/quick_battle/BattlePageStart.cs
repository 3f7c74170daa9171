namespace Vellmarch.BattleGui;

/// <summary>The parts of a versus panel. It has no behaviour.</summary>
public sealed class BattlePageStart : Component
{
    public GUIVisibility Visibility = null!;
    public Entity VS = null!;
    public UIText MyRank = null!;
    public UIText EnemyRank = null!;
    public GUIVisibility Gathering = null!;
    public int CalcEnemyPower;
}
