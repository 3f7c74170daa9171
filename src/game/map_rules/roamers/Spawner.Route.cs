/*
 * Works out the road a roamer takes and shows it on the map. CreateRoamer stores the result of
 * CalculatePath in the roamer, while NeutralStrongholdReveal computes the road afresh to the
 * present target. RefreshTrails draws the stored path, so it has to run again once the roamer's
 * progress, direction or visibility changes.
 */
namespace Vellmarch.MapRules;

public sealed partial class Spawner
{
    /// <summary>The road between two tiles, by way of the fort between their provinces if there is one.</summary>
    public List<MapTile> CalculatePath(MapTile startTile, MapTile endTile)
    {
        List<MapTile> path = [];
        var crossing =
            startTile.Zone != endTile.Zone
                ? startTile.Zone.ZoneBorders.Find(tile => HasFortTowards(tile, endTile.Zone))
                : null;
        // The fort ends one leg and starts the next, so it is dropped once. If only one leg is
        // empty, the joined path misses an end, which CreateRoamer rejects.
        if (crossing != null)
            path = [.. Road(startTile, crossing).SkipLast(1), .. Road(crossing, endTile)];
        return path.Count > 0 ? path : Road(startTile, endTile);
    }

    /// <summary>Shows the threatened player the way that the roamer will come.</summary>
    public void NeutralStrongholdReveal()
    {
        var target = GetCurrentTarget();
        if (target == null || target.Owner == null)
            return;
        foreach (var tile in CalculatePath(Location.OnTile, target.OnTile))
            tile.ForceUncover(target.Owner, true);
    }

    public void RefreshTrails()
    {
        var trail = Location.Trail;
        if (trail == null)
            return;

        var roamer = SpawnedRoamer;
        // Homeward progress is counted from the far end: 6 tiles at progress 4 pass 2.
        if (roamer == null || !roamer.Pawn.CurrentTile.IsVisibleByCurrentHumanPlayer())
            trail.Clear();
        else if (roamer.IsOutbound)
            trail.Refresh(roamer.Path, roamer.PathProgress, false, false);
        else
            trail.Refresh(roamer.Path, roamer.Path.Count - roamer.PathProgress, true, false);
    }

    private static List<MapTile> Road(MapTile from, MapTile to) =>
        Map.FindPath(from, to, 2 * GameMap.map.Size, true, null, null, null);

    private static bool HasFortTowards(MapTile tile, MapZone province)
    {
        var fort = tile.Location != null ? tile.Location.Get<Border>() : null;
        return fort != null && (fort.PrimaryZone == province || fort.SecondaryZone == province);
    }
}
