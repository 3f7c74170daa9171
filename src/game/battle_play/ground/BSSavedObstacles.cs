namespace Vellmarch.BattlePlay;

/// <summary>An obstacle layout: which obstacle stands on which hex.</summary>
public class BSSavedObstacles : Component
{
    /// <summary>One obstacle. On a hex that the chosen grid lacks it is mere scenery.</summary>
    public struct ObstacleInfo
    {
        public HexCoords Coords;

        /// <summary>Sixths of a full turn.</summary>
        public int RotationSteps;
        public Entity ObjectPrefab;
    }

    /// <summary>One of these, drawn at random, is placed as well.</summary>
    public List<BSSavedObstacles> SecondaryObstacleMaps = [];
    public List<ObstacleInfo> ObstaclesInfo = [];

    /// <summary>A new layout is complete as it is: empty.</summary>
    public void CreateMap() { }
}
