namespace Vellmarch.BattlePlay;

/// <summary>Marks the generated ground with its terrain.</summary>
public class BattleGround : Component
{
    public static BattleGround self = null!;

    public MapTile.Type TerrainID;

    protected override void OnWake() => self = this;
}
