/*
 * Tests that a map follows from its own seed and not from the host's. RunCase has Generate build
 * the same choice in two hosts, one after the other, and compares the resulting lines of tiles and
 * scenery by position. Each generated map must also pass CheckPlayable and have the right number
 * of players before it is described.
 */
namespace Vellmarch.Tools;

/// <summary>Generates each map twice, in two hosts.</summary>
public sealed class MapsSoak : Soak
{
    public override string Name => "maps";

    public override void RunCase(int seed, Tally tally)
    {
        var first = Generate(RandomMaps.For(seed), hostSeed: seed, tally);
        // The other host seed exposes draws that depend on the host, and the throwaway tally keeps
        // the map from being counted twice.
        var second = Generate(RandomMaps.For(seed), hostSeed: seed + 1, new Tally());
        // With no differing pair the default is a pair of nulls, which the pattern rejects, so
        // equal lines do not throw.
        if (first.Zip(second).FirstOrDefault(pair => pair.First != pair.Second) is ({ } one, { } other))
            throw new InvalidOperationException($"The same seed gave \"{one}\" and then \"{other}\".");
    }

    /// <summary>Fails unless the map that is up can be played.</summary>
    public static void CheckPlayable()
    {
        var tiles = GameMap.map.Tiles.CList;
        List<MapTile> reached = [tiles[0]];
        // The list is also the queue: it grows while the loop walks it, and the loop ends once no
        // tile adds a new neighbour. OfType drops the null neighbours, and Except drops tiles
        // already reached.
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange(reached[i].ConnectionTo.Neighbours.OfType<MapTile>().Except(reached).ToList());
        MapInvariants.Require(
            reached.Count == tiles.Count,
            $"only {reached.Count} of {tiles.Count} tiles can be reached"
        );
        foreach (var player in GameMap.players)
            MapInvariants.Require(
                player.MainCity != null && player.MainHero != null,
                $"{player} lacks a city or a hero"
            );
    }

    private static List<string> Generate(MapChoice choice, int hostSeed, Tally tally)
    {
        using var game = GameDriver.Headless(new() { Seed = hostSeed });
        game.Pilot.FrameSeconds = Clock.LongestFrame;
        game.BeginMap(choice);
        game.Pilot.WaitUntil(() => GameMap.self != null && GameMap.self.HasMap);
        CheckPlayable();
        // One player more than the opponents: a choice of 2 opponents must give 3.
        MapInvariants.Require(
            GameMap.players.Count == choice.Opponents + 1,
            $"the map has {GameMap.players.Count} players"
        );

        var tiles = GameMap.map.Tiles.CList;
        tally.Add("tiles", tiles.Count);
        tally.Add("locations", tiles.Count(tile => tile.Location != null));
        return
        [
            .. tiles.Select(Describe),
            .. GameMap
                .map.GFX.GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Select(model => $"{model.Entity.Name} at {model.Entity.Position}, {model.Entity.Rotation}"),
        ];
    }

    private static string Describe(MapTile tile)
    {
        // A tile without a location or garrison puts nulls here, which OfType removes below.
        Component?[] things = [tile.Location, tile.GarrisonPawn, .. tile.Pawns];
        var contents = things
            .OfType<Component>()
            .Select(thing =>
                $"{PrefabLibrary.self.GetPrefabID(thing.Entity)} [{string.Join(' ', thing.GetAllInChildren<Unit>().Select(unit => $"{unit.UnitID} {unit.Level}"))}]"
            );
        // One sign for each neighbour slot in order, so "+-+" has nothing in its second slot.
        var ways = string.Concat(tile.ConnectionTo.Neighbours.Select(next => next != null ? '+' : '-'));
        return $"{tile.Coords.X},{tile.Coords.Y}: {tile.Zone.ZoneID} {tile.Zone.Faction} {tile.TileType} {tile.IsRoad} {ways} {string.Join(", ", contents)}";
    }
}
