namespace Vellmarch.BattlePlay;

/// <summary>A tool for laying out a battlefield by hand; play does not use it.</summary>
public class ObstacleGroundGenerator : Component
{
    public BattleGrid.ID GridType;

    /// <summary>Which of the templates is placed next.</summary>
    public int nObstIdx;
    public List<Entity> ObstaclePrefab = [];
    public Entity? Map;

    public void SetObstacle(Entity oTile)
    {
        if (Map == null)
        {
            if (BSObstMapSettings.self == null)
                return;
            Map = BSObstMapSettings.self.Entity;
        }

        var tile = oTile.Get<BSTile>();
        var template = ObstaclePrefab.ElementAtOrDefault(nObstIdx);
        if (tile == null || template == null)
            return;

        var copy = template.Copy(oTile.Position, template.Rotation, oTile);
        copy.Name = "OBST";

        var obstacle = copy.Require<BSObstacle>();
        obstacle.SetTile(oTile);
        tile.WithObstacle = obstacle;
    }

    public void CreateObstacleMap() => new Entity("ObstacleMap").Add<BSSavedObstacles>().CreateMap();
}
