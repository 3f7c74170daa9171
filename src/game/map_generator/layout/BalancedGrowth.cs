/*
 * Hands out the free tiles in rounds, each to a province that already touches it. Claim takes a
 * few of the cheap bids from BestBids, for which BidFor prices each tile. The running counts in
 * _sizes feed those prices, so the provinces must be founded before this is constructed.
 */
namespace Vellmarch.MapGeneration;

/// <summary>Grows provinces a few tiles at a time, favouring small provinces and compact shapes.</summary>
internal sealed class BalancedGrowth(Map map)
{
    private const int ClaimsPerRound = 3;

    // The lowest cost is the best.
    private const int CostPerOwnedTile = 2;
    private const int CostPerOwnNeighbour = -1;
    private const int CostPerForeignNeighbour = 11;
    private const int CostTolerance = 9;

    /// <summary>
    /// Indexed by ZoneID, which must therefore equal the province's place in the list.
    /// </summary>
    private readonly int[] _sizes =
    [
        .. map.Zones.CList.Select(zone => map.Tiles.CList.Count(tile => tile.Zone == zone)),
    ];

    public void Claim(List<MapTile> free)
    {
        while (free.Count > 0)
        {
            var bids = BestBids(free);
            if (bids.Count == 0)
            {
                Log.Error("Candidate Tile for zone expansion not found");
                return;
            }
            // Costs are not worked out again within a round, so up to three claims rest on the
            // same sizes.
            for (var claim = 0; claim < ClaimsPerRound && bids.Count > 0; claim++)
            {
                var bid = Rng.Pick(bids);
                bids.Remove(bid);
                free.Remove(bid.Tile);
                bid.Tile.Zone = bid.Zone;
                _sizes[bid.Zone.ZoneID]++;
            }
        }
    }

    private List<Bid> BestBids(List<MapTile> free)
    {
        var bids = free.Select(BidFor).OfType<Bid>().ToList();
        if (bids.Count > 0)
        {
            var limit = bids.Min(bid => bid.Cost) + CostTolerance;
            bids.RemoveAll(bid => bid.Cost > limit);
        }
        return bids;
    }

    /// <summary>The bid of the smallest province that touches the tile, if any does.</summary>
    private Bid? BidFor(MapTile tile)
    {
        var touching = tile.Adjacent().Select(neighbour => neighbour.Zone).OfType<MapZone>().ToList();
        if (touching.Count == 0)
            return null;
        var smallest = touching.MinBy(zone => _sizes[zone.ZoneID])!;
        // A province counts once for each neighbouring tile it holds. With two tiles of a province
        // of size 4 and one of a rival, the cost is 2 * 4 - 2 + 11 = 17.
        var shapeCost = touching.Sum(zone => zone == smallest ? CostPerOwnNeighbour : CostPerForeignNeighbour);
        return new Bid(tile, smallest, CostPerOwnedTile * _sizes[smallest.ZoneID] + shapeCost);
    }

    private sealed record Bid(MapTile Tile, MapZone Zone, int Cost);
}
