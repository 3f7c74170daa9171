namespace Vellmarch.BattlePlay;

/// <summary>Something standing on the battlefield. Every type but a decoration closes its tile.</summary>
public class BSObstacle : Component
{
    public enum Type
    {
        /// <summary>Blocks sight; the other closing types only give cover.</summary>
        Full = 0,
        Half = 1,
        None = 2,
        Decoration = 3,
        FullNoIcon = 4,
    }

    public Entity? BSTile;
    public Type ObsType;
    public int RotationSteps;

    public void SetTile(Entity argTile) => BSTile = argTile;
}
