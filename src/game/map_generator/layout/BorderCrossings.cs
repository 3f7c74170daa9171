/*
 * Closes the borders between provinces and carves an opening for each linked pair. Build collects
 * the pairs in _required, raises the walls, picks a site for each pair with the help of
 * CrossingSite, and records the crossings in ZoneBorders. The caller lays roads to those tiles
 * before it asks AllHaveRoads about the same pairs. A pair without a site is only logged by Build,
 * so that later check decides whether the layout is kept.
 */
using BorderCandidateTiles = Vellmarch.MapGeneration.MapGenerator.BorderCandidateTiles;
using BorderRequired = Vellmarch.MapGeneration.MapGenerator.BorderRequired;

namespace Vellmarch.MapGeneration;

/// <summary>Walls the provinces off from each other, then opens one crossing for each linked pair.</summary>
internal sealed class BorderCrossings(MapGenerator generator, Map map)
{
    private readonly List<BorderRequired> _required = [];

    private int SearchRange => 2 * map.Size;

    public void Build()
    {
        ListRequired();
        WallOffProvinces();
        _required.ForEach(OpenCrossing);
        // Going by link and not by owner lets the province across the border list the crossing
        // too, so LayRoads leads to it from both sides. It has to wait until the last crossing has
        // changed the links.
        foreach (var zone in map.Zones.CList)
            zone.ZoneBorders.AddRange(
                zone.ZoneTiles.SelectMany(TileLinks.Linked).Where(tile => tile.IsBorder).Distinct()
            );
    }

    public bool AllHaveRoads() =>
        _required.TrueForAll(pair =>
        {
            var (zone, other) = pair;
            return Map.FindPath(zone.ZoneCenter, other.ZoneCenter, SearchRange, true, null, zone, other).Count > 0;
        });

    private void ListRequired()
    {
        foreach (var zone in map.Zones.CList)
        {
            foreach (var other in zone.ConnectionToZones)
            {
                // The province that is listed first becomes the owner of the crossing, and the
                // same link seen from the other side is skipped.
                if (!_required.Contains(new(zone, other)) && !_required.Contains(new(other, zone)))
                    _required.Add(new(zone, other));
            }
        }
    }

    private void WallOffProvinces()
    {
        foreach (var tile in map.Tiles.CList)
            tile.Neighbours.Neighbours.CopyTo(tile.ConnectionTo.Neighbours, 0);

        // Where two tiles of one province share a corner with a stranger, the stranger closes it.
        foreach (var tile in map.Tiles.CList)
        {
            foreach (var corner in TileLinks.Corners)
            {
                // A missing neighbour counts as a stranger, so a corner at the map's edge closes
                // too unless one of its tiles is home.
                if (!LeadsHome(tile, corner) && !LeadsHome(tile, TileLinks.Partner(corner)))
                    tile.SetCorner(corner, open: false);
            }
        }
    }

    private static bool LeadsHome(MapTile tile, int slot)
    {
        var other = tile.LinkAt(slot);
        return other != null && other.Zone == tile.Zone;
    }

    private void OpenCrossing(BorderRequired pair)
    {
        var candidates = FindCandidates(pair).ToList();
        if (candidates.Count == 0)
        {
            Log.Error($"Border not found! From zone {pair.Zone.ZoneID} to zone {pair.OtherZone.ZoneID}");
            return;
        }
        var best = candidates.Min(candidate => candidate.Priority);
        Carve(Rng.Pick(candidates.FindAll(candidate => candidate.Priority == best)));
    }

    private IEnumerable<BorderCandidateTiles> FindCandidates(BorderRequired pair)
    {
        foreach (var tile in pair.Zone.ZoneTiles)
        {
            for (var slot = 0; slot < TileLinks.SlotCount; slot++)
            {
                var across = tile.NeighbourAt(slot);
                if (across == null || across.Zone != pair.OtherZone)
                    continue;
                var site = new CrossingSite(tile, slot, across);
                if (site.HasRoom() && FitsLayout(site) && site.CanBeWalkedAround(SearchRange))
                    yield return new(tile, across, site.Priority());
            }
        }
    }

    private bool FitsLayout(CrossingSite site)
    {
        var template = generator.Template;
        if (template == null)
            return true;
        // The shape comes from the seed field and not from Rng, so a retry with another Rng seed
        // keeps it.
        return template.Spaced
            ? site.IsBetweenItsOwnCenters(map.Zones.CList)
            : site.BendsAs(generator.SeedMapLayout % 3);
    }

    /// <summary>Opens the way over the border and leaves the fort a single corner towards its own province.</summary>
    private static void Carve(BorderCandidateTiles crossing)
    {
        var (tile, across, _) = crossing;
        var slot = Array.IndexOf(tile.Neighbours.Neighbours, across);
        tile.IsBorder = true;
        tile.SetLink(slot, open: true);

        // The flank shares this corner with both tiles, so its link follows the one it has with
        // across: a flank walled off from across is closed to the fort as well.
        var flank = tile.NeighbourAt(TileLinks.Partner(slot));
        if (flank != null)
            tile.SetLink(TileLinks.Partner(slot), open: across.IsDirectlyConnected(flank));

        var back = TileLinks.CornerOf(TileLinks.Opposite(slot));
        var side = TileLinks.Corners.Single(corner => corner != back && corner != TileLinks.CornerOf(slot));
        // If only one of the two is open it must stay, or the fort would lose its way home.
        // Closing one of two is possible because CanBeWalkedAround found the neighbours a way past
        // this tile.
        if (tile.IsOpenAt(back) && tile.IsOpenAt(side))
            tile.SetCorner(MapDraw.CoinFlip() ? back : side, open: false);
    }
}
