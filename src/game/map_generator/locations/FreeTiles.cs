namespace Vellmarch.MapGeneration;

/// <summary>The tiles of a province that have no location yet, sorted by grade into shuffled piles.</summary>
internal sealed class FreeTiles
{
    private readonly Dictionary<Remoteness, List<MapTile>> _piles = [];

    /// <param name="grade">The pile that a tile belongs on; none leaves the tile out.</param>
    public FreeTiles(MapZone zone, Func<MapTile, Remoteness?> grade)
    {
        foreach (var tile in zone.ZoneTiles)
        {
            if (tile.Location == null && grade(tile) is { } pile)
                MapDraw.InsertAnywhere(Pile(pile), tile);
        }
    }

    public int Count(Remoteness grade) => Pile(grade).Count;

    /// <summary>Takes the top tile of the first of these piles that has one.</summary>
    public MapTile? Take(params ReadOnlySpan<Remoteness> preferences)
    {
        foreach (var grade in preferences)
        {
            var pile = Pile(grade);
            if (pile.Count == 0)
                continue;
            var tile = pile[0];
            pile.RemoveAt(0);
            return tile;
        }
        return null;
    }

    private List<MapTile> Pile(Remoteness grade)
    {
        if (!_piles.TryGetValue(grade, out var pile))
            _piles[grade] = pile = [];
        return pile;
    }
}
