namespace Vellmarch.BattlePlay;

/// <summary>Marks the object that holds the battle's tiles.</summary>
public class BSObstMapSettings : Component
{
    public static BSObstMapSettings self = null!;

    public BattleGrid.ID GridType;
    public Entity? HexPrefab;

    protected override void OnWake() => self = this;
}
