namespace Vellmarch.MapPlay;

/// <summary>Lends a battle the look of the map tile that it is fought on.</summary>
internal static class BattleScenery
{
    private const float ThirdOfATurn = 120;

    private static readonly string[] Slots = ["Decoration_N", "Decoration_E", "Decoration_W"];

    /// <summary>A bare copy of the attacked tile with its three corners' scenery, turned as the attacker sees it.</summary>
    public static MapTile CopyTile(MapTile prevTile, MapTile toTile, Entity record)
    {
        var copy = CopyInPlace(toTile.Entity, "GFX", record);
        foreach (var child in copy.Children.ToArray())
            child.Destroy();

        MapGeoNode?[] corners = [toTile.GeoNodeN, toTile.GeoNodeSE, toTile.GeoNodeSW];
        int thirds = ThirdsToTurn(prevTile, toTile);
        for (int slot = 0; slot < Slots.Length; slot++)
        {
            var corner = corners[(slot - thirds + corners.Length) % corners.Length];
            if (corner != null && corner.GFX != null)
                Arrange(CopyInPlace(corner.GFX, Slots[slot], copy), thirds * ThirdOfATurn);
        }
        return copy.Require<MapTile>();
    }

    private static int ThirdsToTurn(MapTile from, MapTile to)
    {
        var ways = from.ConnectionTo;
        if (ways.GetMapTile_NE() == to || ways.GetMapTile_NW() == to)
            return 0;
        return ways.GetMapTile_W() == to || ways.GetMapTile_SW() == to ? 1 : 2;
    }

    private static Entity CopyInPlace(Entity original, string name, Entity parent)
    {
        var copy = original.Copy(original.Position, original.Rotation, parent);
        copy.Name = name;
        return copy;
    }

    private static void Arrange(Entity decoration, float yaw)
    {
        foreach (var child in decoration.Children)
            child.LocalPosition = Vector3.Zero;
        decoration.Rotation = Rotations.Yaw(yaw) * decoration.Rotation;

        // Culling or fog may have switched the original off.
        decoration.SetActive(true);
        foreach (var renderer in decoration.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Enabled = true;
    }
}
