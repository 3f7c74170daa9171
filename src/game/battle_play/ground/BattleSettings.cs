/*
 * Pairs obstacle templates with hex coordinates, in one list for each kind of ground, and finds
 * the list through a single switch.
 */
namespace Vellmarch.BattlePlay;

/// <summary>Lists of obstacles by kind of ground, for those who lay out battlefields.</summary>
public class BattleSettings : Component
{
    public enum GroundType
    {
        None = 0,
        Grassland = 1,
        Grassland_Ruin = 2,
        Grassland_Forest = 3,
    }

    public class ObstacleInfo
    {
        public HexCoords Coords = new(0, 0);
        public List<Entity> Obstacle = [];
    }

    public int MapSize = 11;
    public List<ObstacleInfo> GrasslandGroundObstacle = [];
    public List<ObstacleInfo> RuinGroundObstacle = [];
    public List<ObstacleInfo> ForestGroundObstacle = [];

    /// <summary>
    /// Hands out the component's own list, so edits made through it change the field. None, or a
    /// value outside the enum, gives null and not an empty list.
    /// </summary>
    public List<ObstacleInfo>? GetObstacleList(GroundType oType) =>
        oType switch
        {
            GroundType.Grassland => GrasslandGroundObstacle,
            GroundType.Grassland_Ruin => RuinGroundObstacle,
            GroundType.Grassland_Forest => ForestGroundObstacle,
            _ => null,
        };
}
