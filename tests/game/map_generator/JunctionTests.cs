/*
 * Checks which models MapGenerator.ChooseJunction picks for a road node, and how far it turns
 * them. The constructor gives the generator three labelled terrains, and each row of Corners gives
 * a node type, three places and the expected pieces as text. On turns a place into a tile of the
 * shared map and sets its road flag, then Describe turns the chosen pieces back into text for
 * comparison. Because the template names carry list and terrain, a wrong list, terrain, turn or
 * order shows up in the string.
 */
using RoadNodeType = Vellmarch.MapGeneration.MapRoadNode.RoadNodeType;

namespace Vellmarch.Tests.Game.MapGeneration;

/// <summary>
/// The pieces on a passage corner, on the one-row map: humans dress with terrain 0, elves with 1, orcs with 2. The
/// geometry does not matter here, only the corner's three tiles.
/// </summary>
public class JunctionTests : SmallMapTest
{
    /// <summary>
    /// These are tile indexes in the row. Adding Path asks for the province's path tile instead, so
    /// ElfLand + Path is 105, which On resolves to tile 4.
    /// </summary>
    private const int HumanLand = 1;
    private const int ElfLand = 5;
    private const int OrcLand = 9;
    private const int Path = 100;

    private readonly MapGenerator _generator;

    public JunctionTests()
    {
        _generator = new Entity("Generator").Add<MapGenerator>();
        // ZoneGFXIdx in the faction entries below is an index into this list, so the order of the
        // range fixes which people gets which digit in the expected text.
        _generator.TerrainGFX = [.. Enumerable.Range(0, 3).Select(Terrain)];
        _generator.PrimaryFactions = [Info(Faction.ID.Human, 0)];
        _generator.SecondaryFactions = [Info(Faction.ID.Elf, 1), Info(Faction.ID.Orc, 2)];
    }

    /// <summary>
    /// Places run north, south-east, south-west. A piece reads as list name, terrain, then yaw: in
    /// the second row the only path lies south-east, so the piece is turned by 120. Where all three
    /// ways are alike the yaw is null and reads "any".
    /// </summary>
    public static TheoryData<RoadNodeType, int, int, int, string> Corners =>
        new()
        {
            { RoadNodeType.NONE, HumanLand, HumanLand, HumanLand, "Road3Way 0 any" },
            { RoadNodeType.NONE, HumanLand, HumanLand + Path, HumanLand, "Road2Way_Path1Way 0 at 120" },
            {
                RoadNodeType.NONE,
                HumanLand + Path,
                HumanLand,
                ElfLand,
                "Road1Way_Path1WayR_ 0 at 240, _Road1to1Way 1 at 120"
            },
            // The one row that is not its turned twins: the joint comes from the south-west.
            {
                RoadNodeType.NONE,
                HumanLand,
                ElfLand + Path,
                OrcLand,
                "Road1Way_Path1WayR_ 1 at 0, _Road1to1Way 2 at 240"
            },
            { RoadNodeType.NONE, HumanLand, ElfLand, OrcLand, "Road2Way_ 2 at 0, _Road1to2Way 0 at 120" },
            { RoadNodeType.NONE, HumanLand + Path, HumanLand, ElfLand + Path, "Path3Way 1 at 120" },
            { RoadNodeType.BLOCK_N, HumanLand, ElfLand, OrcLand, "Road1Way_Block1Way_ 2 at 0, _Road1to1Way 1 at 0" },
            { RoadNodeType.BLOCK_SE, ElfLand + Path, OrcLand, ElfLand, "Path2Way_Block1Way 1 at 120" },
            { RoadNodeType.BLOCK_SW, OrcLand, OrcLand, HumanLand, "Road2Way_Block1Way 2 at 240" },
            { RoadNodeType.BLOCK_ALL, HumanLand, OrcLand, ElfLand, "Block3Way 2 any" },
        };

    [Theory]
    [MemberData(nameof(Corners))]
    public void ACornerShowsItsWaysWithThePiecesOfTheirTerrains(
        RoadNodeType type,
        int north,
        int southEast,
        int southWest,
        string pieces
    )
    {
        var node = new Entity("MapRoadNode").Add<MapRoadNode>();
        (node.Type, node.TileN, node.TileSE, node.TileSW) = (type, On(north), On(southEast), On(southWest));

        Assert.Equal(pieces, string.Join(", ", _generator.ChooseJunction(node).Select(Describe)));
    }

    [Fact]
    public void AnOpenCornerAtTheEdgeOfTheMapGetsNoPiece()
    {
        // TileSW stays unset, which is what puts this corner at the edge.
        var node = new Entity("MapRoadNode").Add<MapRoadNode>();
        (node.TileN, node.TileSE) = (On(HumanLand), On(HumanLand));

        Assert.Empty(_generator.ChooseJunction(node));
    }

    private MapTile On(int place)
    {
        // The path tile of a province lies just west of its road tile.
        var tile = place < Path ? Tile(place) : Tile(place - Path - 1);
        // The flag is written to the map's own tile, so it is set both ways rather than relying on
        // what the tile held before.
        tile.IsRoad = place < Path;
        return tile;
    }

    private static string Describe(MapGenerator.JunctionPiece piece) =>
        $"{piece.Models[0].Name} {(piece.Yaw is { } yaw ? $"at {yaw}" : "any")}";

    private static MapGenerator.FactionInfo Info(Faction.ID people, int terrain) =>
        new() { Faction = people, ZoneGFXIdx = terrain };

    /// <summary>Each list holds one template named after the list and the terrain.</summary>
    private static MapGenerator.ZoneGFX Terrain(int index)
    {
        var set = new MapGenerator.ZoneGFX();
        // Reflection finds the lists by their exact type, so a new public List<Entity> field gets
        // its template without a change here.
        foreach (var list in typeof(MapGenerator.ZoneGFX).GetFields().Where(f => f.FieldType == typeof(List<Entity>)))
            list.SetValue(set, new List<Entity> { Entity.NewTemplate($"{list.Name} {index}") });
        return set;
    }
}
