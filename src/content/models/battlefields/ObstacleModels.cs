namespace Vellmarch.Content;

public static class ObstacleModels
{
    // TODO: a model for each kind and terrain.
    public static Entity For(Obstacle kind, MapTile.Type terrain) => Entity.NewTemplate($"{kind} on {terrain}");
}
