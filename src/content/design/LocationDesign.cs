namespace Vellmarch.Content;

/// <param name="Ruins">The terrains that each may stand on.</param>
public sealed record LocationDesign(
    LocationDesign.Town Capital,
    LocationDesign.Town Stronghold,
    IReadOnlyDictionary<Mine.ID, LocationDesign.Works> Mines,
    IReadOnlyDictionary<Ruin.ID, List<MapTile.Type>> Ruins
)
{
    /// <param name="Gold">Income before workers and mines, as is <paramref name="Food"/>.</param>
    /// <param name="SpawnTime">Between roamers, while it is neutral.</param>
    public sealed record Town(Resources Stockpile, int Workers, int WorkerLimit, int Gold, int Food, Turns SpawnTime);

    public sealed record Turns(int Least, int Most);

    public sealed record Works(Resources.ID Resource, int WorkerLimit);
}
