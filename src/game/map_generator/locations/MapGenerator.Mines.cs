/*
 * Places the mines and farms of each province except quest provinces, and guards those off the
 * road. Free tiles are sorted into piles by local difficulty, then each kind takes a tile from the
 * piles it prefers. Cities must be placed beforehand, since a city on the centre decides how many
 * pits and farms a province gets.
 */
namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    private const int MaxMineGuardBonus = 2;

    /// <summary>
    /// The order counts: gold is placed first and so has first choice of the remote tiles.
    /// </summary>
    private static readonly Mine.ID[] Pits = [Mine.ID.GoldMine, Mine.ID.IronMine, Mine.ID.Quarry, Mine.ID.Lenya];

    /// <summary>What a province without a city may lack; gold is twice as likely as the rest.</summary>
    private static readonly Mine.ID[] PitsToLack = [Mine.ID.GoldMine, .. Pits];

    public void CreateMines()
    {
        Rng.Seed(StageSeed(SeedMines));
        foreach (var zone in GameMap.map.Zones.CList.Where(zone => !zone.QuestZone))
            CreateMines(zone);
    }

    private static void CreateMines(MapZone zone)
    {
        // Negative difficulties are left out and those above 3 are capped, so a tile of difficulty
        // 5 lands on the Remote pile.
        var free = new FreeTiles(
            zone,
            tile => tile.DifficultyLocal < 0 ? null : (Remoteness)Math.Min(tile.DifficultyLocal, (int)Remoteness.Remote)
        );
        var hasCity = CityOn(zone.ZoneCenter) != null;
        // Drawn even when the province has a city and lacks nothing, which keeps the number of
        // draws the same.
        var lacking = Rng.Pick(PitsToLack);
        var pits = Pits.Where(kind => hasCity || kind != lacking);

        var farmsPlaced = 0;
        // Farms come after the pits and get what is left. A typical province has 4 pits and 4
        // farms with a city, 3 and 2 without.
        foreach (var kind in pits.Concat(Enumerable.Repeat(Mine.ID.Farm, FarmCount(zone.Faction, hasCity))))
        {
            var tile = TakeMineTile(free, kind);
            var template = PrefabLibrary.self.GetMine(kind);
            if (tile == null || template == null)
            {
                Log.Warning($"No mine or space for mine found! - zone {zone.ZoneID} mine type {kind}");
                continue;
            }
            // The caravans of a province's farms set out one after another.
            CreateMine(template, tile, caravanOffset: kind == Mine.ID.Farm ? farmsPlaced++ : 0);
        }
    }

    private static int FarmCount(Faction.ID faction, bool hasCity) =>
        faction switch
        {
            Faction.ID.Gargoyle or Faction.ID.Shadow => 1,
            Faction.ID.DarkElf => 3,
            _ => hasCity ? 4 : 2,
        };

    /// <summary>
    /// Half of the farms, by coin flip, try the road first; the rest fall through to the last case,
    /// which never uses it. The result is null when all the listed piles are empty, even if road
    /// tiles remain.
    /// </summary>
    private static MapTile? TakeMineTile(FreeTiles free, Mine.ID kind) =>
        kind switch
        {
            Mine.ID.GoldMine => free.Take(Remoteness.Remote, Remoteness.Far, Remoteness.Near),
            Mine.ID.Lenya => free.Take(Remoteness.Far, Remoteness.Near, Remoteness.Remote),
            Mine.ID.Farm when !MapDraw.CoinFlip() => free.Take(
                Remoteness.OnRoad,
                Remoteness.Near,
                Remoteness.Far,
                Remoteness.Remote
            ),
            _ => free.Take(Remoteness.Near, Remoteness.Far, Remoteness.Remote),
        };

    private static void CreateMine(Entity template, MapTile tile, int caravanOffset)
    {
        var mine = PlaceLocation<Mine>(template, tile);
        mine.InitValues(tile);
        mine.Init();
        mine.Require<MapLocation>().DecalSyncOffset += caravanOffset;
        GameMap.map.Mines.Add(mine);

        // Mines on the road, at local difficulty 0, have no guard.
        if (tile.DifficultyLocal < 1)
            return;
        // A mine at difficulty 3 on a dead end gets 2 + 1 = 3, so in a province of difficulty 2
        // its guard is level 5.
        var bonus = Math.Min(tile.DifficultyLocal, MaxMineGuardBonus) + (tile.EndOfPath() ? 1 : 0);
        Guard(tile, tile.Zone.ZoneDifficulty + bonus);
    }
}
