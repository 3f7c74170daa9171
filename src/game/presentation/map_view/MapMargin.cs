namespace Vellmarch.Presentation;

/// <summary>Lays the coast, the sea and the last of the fog around a map, so that the world does not end with its tiles.</summary>
public class MapMargin : Component
{
    /// <summary>How many rings of tiles beyond the edge clear of fog along with the coast.</summary>
    private const int OpenRings = 2;

    /// <summary>The land that lies under each corner on the edge, for each <see cref="MapTile.Type"/>.</summary>
    public List<Entity> Shores = [];

    /// <summary>Hexagonal rings around a hole of radius 1, with a corner on +x.</summary>
    public Entity Sea = null!;

    /// <inheritdoc cref="Sea"/>
    public Entity FarFog = null!;

    /// <summary>Covers one tile's worth of sea.</summary>
    public Entity NearFog = null!;

    public void Surround(Map map)
    {
        var coast = map.Tiles.CList.FindAll(tile => tile.Adjacent().Count() < TileLinks.SlotCount);
        var reach = coast.Max(tile => tile.Coords.GetRange(new()));
        LayRing(Sea, reach, map.GFX);
        LayRing(FarFog, reach + OpenRings, map.FogOfWar);
        LayShore(coast, map.GFX);
        for (var x = -reach - OpenRings; x <= reach + OpenRings; x++)
        {
            for (var y = -reach - OpenRings; y <= reach + OpenRings; y++)
            {
                var place = new HexCoords(x, y);
                if (place.GetRange(new()) - reach is > 0 and <= OpenRings and var offshore)
                    LayFog(place, coast.FindAll(tile => tile.Coords.GetRange(place) == offshore), map.FogOfWar);
            }
        }
    }

    private static void LayRing(Entity template, int reach, Entity parent)
    {
        var toCorner = MapGenerator.EOffset;
        var ring = template.Copy(Vector3.Zero, Rotations.Look(toCorner) * Rotations.Yaw(-90), parent);
        var radius = toCorner.Length() * reach;
        ring.LocalScale = new(radius, 1, radius);
    }

    private void LayShore(List<MapTile> coast, Entity parent)
    {
        HashSet<Entity> laid = [];
        foreach (var tile in coast)
        {
            foreach (var corner in OuterCorners(tile).Where(laid.Add))
            {
                // Not a draw of the dice: the stages that follow count on their sequence.
                var yaw = 180 * Noise.Hash(laid.Count, tile.Coords.X, tile.Coords.Y);
                Shores[(int)tile.TileType].Copy(corner.Position, Rotations.Yaw(yaw), parent);
            }
        }
    }

    private static IEnumerable<Entity> OuterCorners(MapTile tile)
    {
        MapGeoNode[] groves = [tile.GeoNodeN, tile.GeoNodeSE, tile.GeoNodeSW];
        MapRoadNode[] junctions = [tile.RoadNodeNE, tile.RoadNodeNW, tile.RoadNodeS];
        return groves
            .Where(node => node.TileNE == null || node.TileNW == null || node.TileS == null)
            .Concat<Component>(
                junctions.Where(node => node.TileN == null || node.TileSE == null || node.TileSW == null)
            )
            .Select(node => node.Entity);
    }

    private void LayFog(HexCoords place, List<MapTile> nearest, Entity parent) =>
        NearFog.Copy(MapGenerator.CalculateHexPos(place), Quaternion.Identity, parent).Add<OffshoreFog>().Coast = [
            .. nearest.Select(tile => tile.Get<MapFogOfWar>()).OfType<MapFogOfWar>(),
        ];
}
