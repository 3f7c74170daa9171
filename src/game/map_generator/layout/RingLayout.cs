/*
 * Founds a quest province in the middle and a sector of provinces for each player around it, then
 * links and grows them. TryBuild in the base class runs these three steps in order. Ids carry the
 * structure: the quest province is founded first and gets 0, then each seat takes ZonesPerPlayer
 * ids in the order of Sites. LinksOf and HomeOf calculate ids from that rule, so the founding
 * order, Sites and LinksOf must change together.
 */
using MapTypes = Vellmarch.MapGeneration.MapGenerator.MapTypes;

namespace Vellmarch.MapGeneration;

/// <summary>
/// Provinces in rings: the quest province in the middle and a like sector for each player. The coin decides which
/// side of a home is the harder one.
/// </summary>
internal sealed class RingLayout(MapGenerator generator, Map map, bool coin) : ProvinceLayout(generator, map)
{
    private const int QuestZoneId = 0;
    private const int SmallQuestDifficulty = 4;
    private const int QuestDifficulty = 5;
    private const float RadiusJitter = 0.4f;
    private const float AngleJitter = 0.2f;
    private const int SweepsPerDistance = 6;

    private int ZonesPerPlayer => Generator.NumberOfZonesPerPlayer;

    /// <summary>The angle that one province takes up.</summary>
    private float Wedge => 360f / (Generator.NumberOfPlayers * ZonesPerPlayer);

    protected override bool TryFoundProvinces()
    {
        var difficulty = Generator.MapType == MapTypes.SMALL ? SmallQuestDifficulty : QuestDifficulty;
        var faction = Rng.Pick(Generator.PrimaryFactions).Faction;
        Found(Generator.GetTileFromAngle(Tiles, 0, 0), faction, difficulty, quest: true);

        var firstAngle = Rng.Range(0f, 360f);
        for (var seat = 0; seat < GameMap.players.Count; seat++)
        {
            // The homes split the circle evenly: with 3 players and 3 provinces each, a wedge is
            // 40 degrees and the homes are 120 apart before the jitter.
            if (!TryFoundSector(GameMap.players[seat], firstAngle + ZonesPerPlayer * Wedge * seat))
                return false;
        }
        return true;
    }

    protected override void LinkProvinces()
    {
        for (var id = QuestZoneId + 1; id < Zones.Count; id++)
        {
            foreach (var other in LinksOf(id))
            {
                Zones[id].ConnectionToZonesIDs.Add(other);
                // LinksOf is not asked about the quest province, so its links are mirrored here.
                // As it is first in the list, BorderCrossings puts these crossings on its land.
                if (other == QuestZoneId)
                    Zones[QuestZoneId].ConnectionToZonesIDs.Add(id);
            }
        }
    }

    protected override void GrowProvinces()
    {
        var free = ShuffledFreeTiles();
        while (free.Count > 0)
        {
            GrowOutwards();
            // Tiles joined earlier in this pass already count as neighbours for later ones. A tile
            // with no claimed neighbour waits for the next pass.
            foreach (var tile in free.Where(tile => tile.Zone == null))
                JoinAnyNeighbour(tile);
            free.RemoveAll(tile => tile.Zone != null);
        }
    }

    /// <summary>A player's provinces, the home first.</summary>
    private Site[] Sites()
    {
        // On a medium map the harder side is also the one that LinksOf joins to the quest
        // province: right when the coin is true, left otherwise.
        var (left, right) = coin ? (2, 3) : (3, 2);
        return Generator.MapType switch
        {
            MapTypes.SMALL => [new(0.7f, 0, 0), new(0.5f, coin ? 1 : -1, 2)],
            MapTypes.MEDIUM => [new(0.8f, 0, 0), new(0.55f, -1, left), new(0.55f, 1, right)],
            _ => [new(0.85f, 0, 0), new(0.65f, -1.35f, left), new(0.45f, 0, 4), new(0.65f, 1.35f, right)],
        };
    }

    private bool TryFoundSector(Player player, float homeAngle)
    {
        var homeFaction = HomeFaction(player);
        var allies = DrawAllyOrder(homeFaction);
        var sites = Sites();
        if (allies.Count < sites.Length)
            return false;

        for (var place = 0; place < sites.Length; place++)
        {
            var site = sites[place];
            var zone = Found(DrawCenter(site, homeAngle), place == 0 ? homeFaction : allies[place], site.Difficulty);
            // The jitter can put a centre on a taken tile. Provinces founded so far stay until
            // TryLayout clears the map for the next seed.
            if (zone == null)
                return false;
            if (place == 0)
                MakeHome(zone, player);
        }
        return true;
    }

    /// <summary>The faction's allies twice over, so that there are enough for the largest sector.</summary>
    private List<Faction.ID> DrawAllyOrder(Faction.ID faction)
    {
        var settlers = Generator.SecondaryFactions.ConvertAll(info => info.Faction);
        var order = new List<Faction.ID>();
        for (var round = 0; round < 2; round++)
        {
            foreach (var ally in FactionOf(faction).CloseFactions)
                order.AddRange(settlers.Where(settler => settler == ally));
            // Only the last two entries can swap. For allies A and B, a swap in the first round
            // alone gives B, A, A, B.
            if (MapDraw.CoinFlip() && order.Count >= 2)
                (order[^1], order[^2]) = (order[^2], order[^1]);
        }
        return order;
    }

    private MapTile? DrawCenter(Site site, float homeAngle)
    {
        var radiusPlay = RadiusJitter * Map.Size / ZonesPerPlayer;
        var anglePlay = AngleJitter * Wedge;
        // With both sizes at 15 and three provinces per player, radiusPlay is 0.4 * 15 / 3 = 2, so
        // a share of 0.8 lands 10 to 14 tiles out.
        var radius = site.Radius * Generator.MapSize + Rng.Range(-radiusPlay, radiusPlay);
        var angle = homeAngle + site.Wedges * Wedge + Rng.Range(-anglePlay, anglePlay);
        return Generator.GetTileFromAngle(Tiles, (int)MathF.Round(radius), angle);
    }

    /// <summary>The provinces that one of a player's provinces has a road to.</summary>
    private int[] LinksOf(int id)
    {
        // The quest province holds id 0, hence the 1 taken off. With three provinces per player,
        // id 5 gives seat 1 and place 1, and its home is 4.
        var (seat, place) = Math.DivRem(id - 1, ZonesPerPlayer);
        var (home, previous, next) = (HomeOf(seat), HomeOf(seat - 1), HomeOf(seat + 1));
        return (Generator.MapType, place) switch
        {
            (MapTypes.SMALL, 0) => [home + 1, (coin ? previous : next) + 1],
            (MapTypes.SMALL, _) => [QuestZoneId, home, coin ? next : previous],
            (MapTypes.MEDIUM, 0) => [home + 1, home + 2],
            (MapTypes.MEDIUM, 1) => coin ? [home, previous + 2] : [QuestZoneId, home, previous + 2],
            (MapTypes.MEDIUM, _) => coin ? [QuestZoneId, home, next + 1] : [home, next + 1],
            (_, 0) => [home + 1, home + 3],
            (_, 1) => [home, home + 2, previous + 3],
            (_, 2) => [QuestZoneId, home + 1, home + 3],
            _ => [home, home + 2, next + 1],
        };
    }

    private int HomeOf(int seat)
    {
        var seats = Generator.NumberOfPlayers;
        // Adding seats keeps the remainder from going negative: with 3 players, seat -1 becomes 2
        // and seat 3 becomes 0.
        return 1 + (seat + seats) % seats * ZonesPerPlayer;
    }

    /// <summary>
    /// The provinces take turns to claim tiles ever further from their centres. Each spreads from all tiles claimed so
    /// far, its rivals' included; its list of tiles is made afresh once the growth is over.
    /// </summary>
    private void GrowOutwards()
    {
        var claimed = new List<MapTile>();
        for (var distance = 0; distance < 2 * Map.Size; distance++)
        {
            foreach (var zone in Zones)
            {
                // A sweep claims at most one tile per source, so six sweeps can take all six
                // neighbours of a centre. The new tiles join ZoneTiles only afterwards and first
                // spread at the next distance.
                for (var sweep = 0; sweep < SweepsPerDistance; sweep++)
                    Sweep(zone, distance, claimed);
                zone.ZoneTiles.AddRange(claimed);
            }
        }
    }

    private static void Sweep(MapZone zone, int distance, List<MapTile> claimed)
    {
        var choices = new List<MapTile>();
        foreach (var from in zone.ZoneTiles)
        {
            choices.Clear();
            foreach (var tile in from.Neighbours.Neighbours)
            {
                if (tile != null && tile.Zone == null && tile.Coords.GetRange(zone.ZoneCenter.Coords) == distance)
                    choices.Add(tile);
            }
            if (choices.Count == 0)
                continue;
            var chosen = Rng.Pick(choices);
            chosen.Zone = zone;
            // Kept out of zone.ZoneTiles for now, because adding to the list that the loop walks
            // through would throw.
            claimed.Add(chosen);
        }
    }

    private static void JoinAnyNeighbour(MapTile tile)
    {
        var zones = new List<MapZone>();
        // Each neighbouring tile adds an entry, so a province that touches the tile twice has two
        // entries that may come first.
        foreach (var zone in tile.Adjacent().Select(neighbour => neighbour.Zone).OfType<MapZone>())
            MapDraw.InsertAnywhere(zones, zone);
        if (zones.Count > 0)
            tile.Zone = zones[0];
    }

    /// <summary>Where a province lies: a share of the map's radius out, and so many wedges from its home.</summary>
    private readonly record struct Site(float Radius, float Wedges, int Difficulty);
}
