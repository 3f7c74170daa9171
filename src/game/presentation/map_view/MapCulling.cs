namespace Vellmarch.Presentation;

/// <summary>Switches off what belongs to a tile while the map camera cannot see it.</summary>
public class MapCulling : Component
{
    private const float TileRadius = 55;

    private CullingGroup? MapGroup;

    protected override void OnDestroyed()
    {
        MapGroup?.Dispose();
        MapGroup = null;
    }

    /// <summary>Starts to watch the map's tiles, and brings each in line with the present view.</summary>
    public void Refresh()
    {
        var tiles = GameMap.map.Tiles.CList;
        MapGroup?.Dispose();
        MapGroup = new CullingGroup { Camera = MapCamera.self.CameraComponent };
        MapGroup.SetSpheres(
            [.. tiles.Select(tile => new BoundingSphere(tile.Entity.Position, TileRadius))],
            tiles.Count
        );
        MapGroup.Evaluate();

        // A corner belongs to up to three tiles and shows as the last of them to be switched says. Tiles out of view
        // come last here, so that a corner at the edge of the view starts hidden; later it follows whichever of its
        // tiles came into or went out of view last.
        foreach (var index in Enumerable.Range(0, tiles.Count).OrderByDescending(MapGroup.IsVisible))
            RefreshTile(tiles[index], MapGroup.IsVisible(index));
        MapGroup.StateChanged = StateChangedMethod;
    }

    public void RefreshTile(MapTile tile, bool visible)
    {
        var pawn = PawnToSwitch(tile);
        if (pawn != null)
            Switch(pawn.PawnGFX, visible);

        // Coming into view must not reveal a location that the fog hides.
        if (tile.Location != null)
            Switch(tile.Location.LocationGFX, visible && tile.Location.LocationVisible);

        foreach (var node in (ReadOnlySpan<MapRoadNode?>)[tile.RoadNodeNE, tile.RoadNodeNW, tile.RoadNodeS])
            Switch(node != null ? node.GFX : null, visible);
        foreach (var node in (ReadOnlySpan<MapGeoNode?>)[tile.GeoNodeN, tile.GeoNodeSE, tile.GeoNodeSW])
            Switch(node != null ? node.GFX : null, visible);
        Switch(tile.GUIObj, visible);
        Switch(tile.GFXObj, visible);
    }

    private void StateChangedMethod(int index, bool visible) => RefreshTile(GameMap.map.Tiles.CList[index], visible);

    /// <summary>The pawn that is shown on the tile, unless it is the fog's to show or hide.</summary>
    private static MapPawn? PawnToSwitch(MapTile tile)
    {
        if (tile.Pawns.Count == 0)
            return null;

        var selected = MapInput.self != null ? MapInput.self.SelectedPawn : null;
        if (selected != null && selected.CurrentTile == tile)
            return selected;

        var human = GameMap.self.CurrentHumanPlayer;
        return human == null || tile.IsVisible(human.ID) ? tile.Pawns[0] : null;
    }

    private static void Switch(Entity? entity, bool on)
    {
        if (entity != null)
            entity.SetActive(on);
    }
}
