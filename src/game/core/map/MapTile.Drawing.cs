/*
 * Draws the tile: its hover look, location, pawns and fog. InitGFX must run before Hover or
 * Dehover, because it creates the GUI that both write to. RefreshLocation, RefreshPawn and
 * RefreshFogOfWar only apply the flags passed in; RefreshVisibility works those out for the
 * current human player, while VisibilityReset hands on its own arguments.
 */
namespace Vellmarch.Core;

public sealed partial class MapTile
{
    public void InitGFX()
    {
        var model = Entity.Find("GFX");
        if (model != null)
            GFXObj = model;
        var fog = Entity.Find("FogOfWar");
        if (fog != null)
            FogOfWarObj = fog;

        // Each call makes another copy and GUI keeps only the latest, so run this once per tile.
        GUIObj = MapGUILibrary.self.GUITilePrefab.Copy(Entity);
        GUI = GUIObj.Require<MapTileGUI>();
        GUI.Tile = this;
    }

    public void Hover()
    {
        SetHovered(true);
        if (MapInput.self.SelectedPawn == null)
            return;
        // The location first: it clears the fight prediction whenever a pawn stands on it.
        RefreshIcon(Location);
        RefreshIcon(FirstPawn);
    }

    /// <summary>
    /// Unlike Hover, this refreshes the icons even with no pawn selected, so they are redone if the
    /// selection was dropped while hovering.
    /// </summary>
    public void Dehover()
    {
        SetHovered(false);
        RefreshIcon(Location);
        RefreshIcon(FirstPawn);
    }

    public void RefreshLocation(bool visible, bool uncovered)
    {
        if (Location != null)
            Location.SetGFXVisibility(visible || uncovered);
    }

    /// <summary>Shows at most one pawn: the selected one while it stands here, else the first, else the guard.</summary>
    public void RefreshPawn(bool visible, bool uncovered)
    {
        // Either flag is enough: on a tile uncovered but out of sight, the chosen pawn is still
        // drawn.
        bool known = visible || uncovered;
        var shown = PawnToShow();
        for (int i = 0; i < Pawns.Count; i++)
        {
            if (!Pawns[i].MarkedForDestruction)
                Pawns[i].SetGFXVisibility(known && Pawns[i] == shown);
        }

        // A garrison with an owner is never shown here, and any entry in Pawns hides one without.
        if (GarrisonPawn != null && !GarrisonPawn.MarkedForDestruction)
            GarrisonPawn.SetGFXVisibility(known && GarrisonPawn.Owner == null && Pawns.Count == 0);
    }

    public void RefreshFogOfWar(bool visible, bool uncovered)
    {
        var fog = Get<MapFogOfWar>();
        if (fog != null)
            fog.Refresh(visible, uncovered);
        foreach (var corner in (ReadOnlySpan<MapGeoNode>)[GeoNodeN, GeoNodeSE, GeoNodeSW])
        {
            if (corner != null)
                corner.RefreshFogOfWar(visible, uncovered);
        }
        foreach (var corner in (ReadOnlySpan<MapRoadNode>)[RoadNodeNE, RoadNodeS, RoadNodeNW])
        {
            if (corner != null)
                corner.RefreshFogOfWar(visible, uncovered);
        }
    }

    private MapPawn? PawnToShow()
    {
        // A selected pawn that is moving gets no preference, so the choice falls back to the first
        // pawn.
        var selected = MapInput.self != null ? MapInput.self.SelectedPawn : null;
        return selected != null && selected.CurrentTile == this && !selected.Moving ? selected : FirstPawn;
    }

    private void SetHovered(bool hovered)
    {
        GUI.Hovered = hovered;
        GUI.UpdateGUIAnim();
    }

    private static void RefreshIcon(MapPawn? pawn)
    {
        if (pawn != null && pawn.Icon != null)
            pawn.Icon.Refresh();
    }

    private static void RefreshIcon(MapLocation? location)
    {
        if (location != null && location.Icon != null)
            location.Icon.Refresh();
    }
}
