/*
 * Turns the type of each passage corner, and the terrain and road flags of its tiles, into the
 * models of a junction. ChooseJunction only describes the pieces, as lists of candidate models
 * with a yaw; CreateRoadNodesAddGFX then picks from the lists and places the results. The types
 * must therefore be set beforehand, by CreateRoadNodesComputeConnectivity or from a save. Where
 * terrains meet, a junction can take two pieces, the second completing the first.
 */
using RoadNodeType = Vellmarch.MapGeneration.MapRoadNode.RoadNodeType;

namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    /// <summary>Puts on every passage corner the junction that shows its roads, paths and blocked ways.</summary>
    public void CreateRoadNodesAddGFX(List<MapRoadNode> roadNodes)
    {
        Rng.Seed(StageSeed(SeedRoadsGFX));
        foreach (var node in roadNodes)
        {
            var holder = node.GFX = CreateModelHolder();

            // A joint hangs under the piece that it completes.
            var parent = holder;
            foreach (var piece in ChooseJunction(node))
            {
                var model = Rng.Pick(piece.Models);
                // Only a null yaw calls CornerYaw; 0 is a fixed direction like 120 and 240, and
                // must not be treated as missing.
                parent = PlaceModel(model, node.Entity.Position, piece.Yaw ?? MapDraw.CornerYaw(), ModelName, parent);
            }
            node.FogOfWar = CoverWithFog(node.Entity, FogOfWarRoad, RoadFogHeight, holder);
        }
    }

    internal JunctionPiece[] ChooseJunction(MapRoadNode node)
    {
        var (north, east, west) = (node.TileN, node.TileSE, node.TileSW);
        // The tile that is cut off sets the turn of a passage: 0 for north, 120 for south-east,
        // 240 for south-west. A type whose tiles are missing yields no pieces, which leaves the
        // holder empty though the corner still gets its fog.
        return node.Type switch
        {
            RoadNodeType.NONE when north != null && east != null && west != null => OpenJunction(north, east, west),
            RoadNodeType.BLOCK_N when west != null => Passage(west, east, 0),
            RoadNodeType.BLOCK_SE when north != null => Passage(north, west, 120),
            RoadNodeType.BLOCK_SW when east != null => Passage(east, north, 240),
            RoadNodeType.BLOCK_ALL => [new(RulingTerrain(north, east, west).Block3Way, AnyYaw)],
            _ => [],
        };
    }

    /// <summary>Two ways joined past a blocked third.</summary>
    private JunctionPiece[] Passage(MapTile from, MapTile? to, float yaw)
    {
        var (near, far) = (TerrainOf(from), TerrainOf(to));
        // Across two terrains, the near one supplies the piece with the blocked side and the far
        // one the joint, whatever the road flags say. Within one terrain, a road needs both tiles
        // to be roads; otherwise a path is shown.
        if (near != far)
            return [new(near.Road1Way_Block1Way_, yaw), new(far._Road1to1Way, yaw)];
        var isRoad = from.IsRoad && to != null && to.IsRoad;
        return [new(isRoad ? near.Road2Way_Block1Way : near.Path2Way_Block1Way, yaw)];
    }

    private JunctionPiece[] OpenJunction(MapTile north, MapTile east, MapTile west)
    {
        var (n, e, w) = (TerrainOf(north), TerrainOf(east), TerrainOf(west));
        var oneTerrain = n == e && n == w;
        // The arms are tried in order, so those after a oneTerrain arm can take it that the
        // terrains differ. If all three tiles are roads and only the east differs, w == n matches:
        // the west's terrain gives the two-way piece at 120 and the east's the joint at 240. With
        // fewer than two roads the last arm shows three paths in the west's terrain, even where a
        // single tile is a road.
        return (north.IsRoad, east.IsRoad, west.IsRoad) switch
        {
            (true, true, true) when oneTerrain => [new(n.Road3Way, AnyYaw)],
            (true, true, true) when w == n => [new(w.Road2Way_, 120), new(e._Road1to2Way, 240)],
            (true, true, true) when e == n => [new(n.Road2Way_, 240), new(w._Road1to2Way, 0)],
            (true, true, true) => [new(w.Road2Way_, 0), new(n._Road1to2Way, 120)],

            (false, true, true) when oneTerrain => [new(n.Road2Way_Path1Way, 0)],
            (false, true, true) when w != n => [new(n.Road1Way_Path1WayR_, 240), new(w._Road1to1Way, 120)],
            (false, true, true) => [new(n.Road1Way_Path1WayL_, 0), new(e._Road1to1Way, 0)],

            (true, false, true) when oneTerrain => [new(n.Road2Way_Path1Way, 120)],
            (true, false, true) when e != n => [new(e.Road1Way_Path1WayR_, 0), new(w._Road1to1Way, 240)],
            (true, false, true) => [new(n.Road1Way_Path1WayL_, 120), new(w._Road1to1Way, 120)],

            (true, true, false) when oneTerrain => [new(n.Road2Way_Path1Way, 240)],
            (true, true, false) when w != e => [new(w.Road1Way_Path1WayR_, 120), new(e._Road1to1Way, 0)],
            (true, true, false) => [new(e.Road1Way_Path1WayL_, 240), new(n._Road1to1Way, 240)],

            _ => [new(w.Path3Way, 120)],
        };
    }

    /// <summary>For a piece whose three ways are alike.</summary>
    private static float? AnyYaw => null;

    internal readonly record struct JunctionPiece(List<Entity> Models, float? Yaw);
}
