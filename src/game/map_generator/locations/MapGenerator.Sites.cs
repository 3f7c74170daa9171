/*
 * Places ruins and treasures, each with a guard, in every province including quest provinces. Both
 * sort the free tiles into piles and take dead ends first. Treasures go on to fill all the dead
 * ends that are left, so ruins have to be placed before them to get any. Each stage seeds Rng
 * itself, which makes its draws independent of how many were made earlier.
 */
namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    private const int FirstRuinGuardBonus = 3;
    private const int LaterRuinGuardBonus = 2;
    private const int DeadEndsForSecondHomeRuin = 3;
    private const int DeadEndTreasureBonus = 3;
    private const int WaysideTreasureBonus = 1;

    public void CreateRuins()
    {
        // Ruins have no seed of their own.
        Rng.Seed(StageSeed(SeedMines));
        foreach (var zone in GameMap.map.Zones.CList)
            CreateRuins(zone);
    }

    public void CreateTreasures()
    {
        Rng.Seed(StageSeed(SeedTreasures));
        foreach (var zone in GameMap.map.Zones.CList)
            CreateTreasures(zone);
    }

    private static void CreateRuins(MapZone zone)
    {
        var free = new FreeTiles(zone, GradeForRuin);
        var guardBonus = FirstRuinGuardBonus;
        // The count is fixed before any tile is taken, as taking tiles shrinks the dead-end pile
        // that it depends on.
        for (var left = RuinCount(zone, free.Count(Remoteness.DeadEnd)); left > 0; left--)
        {
            var tile = free.Take(Remoteness.DeadEnd, Remoteness.Remote, Remoteness.Near);
            if (tile == null)
            {
                Log.Warning($"No mine or space for ruin found! - zone {zone.ZoneID}");
                continue;
            }
            var template = PrefabLibrary.self.GetRuin(tile.TileType);
            if (template == null)
                continue;

            var ruin = PlaceLocation<Ruin>(template, tile);
            ruin.OnGenerate(zone.ZoneDifficulty);
            GameMap.map.Ruins.Add(ruin);
            Guard(tile, zone.ZoneDifficulty + guardBonus, evil: true);
            // Lowered only once a ruin stands, so a skipped one does not use up the stronger
            // guard. In a quest province of difficulty 2 the four guards are of levels 5, 4, 4 and
            // 4.
            guardBonus = LaterRuinGuardBonus;
        }
    }

    private static int RuinCount(MapZone zone, int deadEnds)
    {
        if (zone.QuestZone)
            return 4;
        // A neutral province gets 2 ruins; a home gets 1, or 2 if it has at least 3 dead ends.
        return zone.Owner == null || deadEnds >= DeadEndsForSecondHomeRuin ? 2 : 1;
    }

    /// <summary>
    /// Splits off tiles of difficulty 3 and up that are not dead ends, so that ruins prefer them to
    /// nearer ones.
    /// </summary>
    private static Remoteness? GradeForRuin(MapTile tile) =>
        !tile.EndOfPath() && tile.DifficultyLocal >= (int)Remoteness.Remote
            ? Remoteness.Remote
            : GradeForTreasure(tile);

    /// <summary>
    /// A dead end counts as such whatever its difficulty; other tiles need at least 1, which keeps
    /// treasures off the road.
    /// </summary>
    private static Remoteness? GradeForTreasure(MapTile tile)
    {
        if (tile.EndOfPath())
            return Remoteness.DeadEnd;
        return tile.DifficultyLocal >= (int)Remoteness.Near ? Remoteness.Near : null;
    }

    private static void CreateTreasures(MapZone zone)
    {
        var free = new FreeTiles(zone, GradeForTreasure);

        // No dead end is left empty.
        for (var left = Math.Max(DrawTreasureCount(zone), free.Count(Remoteness.DeadEnd)); left > 0; left--)
        {
            // With 6 dead ends and a draw of 4, six treasures are placed. If the draw is higher
            // than the tiles available, the surplus is dropped silently.
            var tile = free.Take(Remoteness.DeadEnd, Remoteness.Near);
            var template = PrefabLibrary.self.GetTreasure();
            if (tile == null || template == null)
                continue;

            var treasure = PlaceLocation<Treasure>(template, tile);
            GameMap.map.Treasures.Add(treasure);
            var level = zone.ZoneDifficulty + (tile.EndOfPath() ? DeadEndTreasureBonus : WaysideTreasureBonus);
            treasure.OnGenerate(level);
            Guard(tile, level, evil: MapDraw.CoinFlip());
        }
    }

    /// <summary>
    /// Later draws replace earlier ones, so an unowned quest province draws three times and keeps
    /// the last. Skipping the unused draws would shift all that follow from the same seed.
    /// </summary>
    private static int DrawTreasureCount(MapZone zone)
    {
        var count = Rng.Range(3, 5);
        if (zone.Owner == null)
            count = Rng.Range(4, 6);
        if (zone.QuestZone)
            count = Rng.Range(5, 7);
        return count;
    }
}
