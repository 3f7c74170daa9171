namespace Vellmarch.MapGeneration;

/// <summary>What the two kinds of corner have in common.</summary>
internal static class MapCorner
{
    public static Entity? FindModel(Component corner, Entity? current)
    {
        var child = corner.Entity.Find("GFX");
        return child != null ? child : current;
    }

    /// <summary>A corner is as open to view as the most open of its tiles.</summary>
    public static void RefreshFog(MapFogOfWar fog, bool visible, bool uncovered, ReadOnlySpan<MapTile?> tiles)
    {
        foreach (var tile in tiles)
        {
            if (tile == null)
                continue;
            visible = visible || tile.IsVisibleByCurrentHumanPlayer();
            uncovered = uncovered || tile.IsUncoveredByCurrentHumanPlayer();
        }
        fog.Refresh(visible, uncovered);
    }
}
