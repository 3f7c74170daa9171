namespace Vellmarch.MapPlay;

public partial class MapInput
{
    private const int WholePath = 999;

    /// <summary>Marks the tile and previews the selected pawn's route to it.</summary>
    public void OnHover(MapLocation? hitMapLocation, MapPawn? hitMapPawn, MapTile? hitMapTile)
    {
        IconGUI.BattleSimHard = false;
        HoveredPawn = hitMapPawn;
        HoveredLocation = hitMapPawn == null ? hitMapLocation : null;
        if (hitMapTile == null)
        {
            ClearHoveredTile();
            return;
        }

        if (hitMapTile != HoveredTile)
            MoveHoverTo(hitMapTile);

        var trail = GetSelectedTrail();
        if (trail == null)
            return;

        DrawRoute(trail, SelectedPawn!, hitMapTile);
        HUDRightEndTurnBtn.self.Refresh();
        SoundManager.self.PlayMapSelect();
    }

    public void OnDehover()
    {
        HoveredPawn = null;
        HoveredLocation = null;
        ClearHoveredTile();

        var trail = GetSelectedTrail();
        if (trail == null)
            return;

        trail.ClearPath();
        HUDRightEndTurnBtn.self.Refresh();
    }

    private void ClearHoveredTile()
    {
        var old = HoveredTile;
        HoveredTile = null;
        if (old != null)
            old.Dehover();
    }

    /// <summary>Hovering a tile refreshes its icons, which makes the battle prediction that colours the route.</summary>
    private void MoveHoverTo(MapTile tile)
    {
        var old = HoveredTile;
        HoveredTile = tile;
        if (old != null && (SelectedPawn == null || SelectedPawn.CurrentTile != old))
            old.Dehover();
        tile.Hover();
    }

    private MapTrail? GetSelectedTrail()
    {
        var moves = SelectedMoves;
        return moves == null ? null : moves.GetTrail();
    }

    private static void DrawRoute(MapTrail trail, MapPawn pawn, MapTile target)
    {
        var colors = GUILibrary.self;
        var path = pawn.Require<MapCmdMove>().GetMoveCmdPath(target);
        if (path.Count > 0)
            trail.SetPath(colors.TrailBlue, ArrivalColor(pawn, target), path, 0, WholePath, false);
        else if (target.IsDirectlyConnected(pawn.CurrentTile))
            trail.SetPath(colors.TrailGreyStart, colors.TrailGreyEnd, [pawn.CurrentTile, target], 0, WholePath, false);
        else
            DrawRouteOverTurns(trail, pawn, target);
    }

    /// <summary>
    /// A place out of reach this turn: its way is drawn grey, as is a neighbour's that the pawn has no moves left for,
    /// and the move bar flashes, since the moves are what run short. A place with no way to it shows none.
    /// </summary>
    private static void DrawRouteOverTurns(MapTrail trail, MapPawn pawn, MapTile target)
    {
        var colors = GUILibrary.self;
        var route = pawn.Require<MapCmdMove>().FindRouteOverTurns(target);
        trail.SetPath(colors.TrailGreyStart, colors.TrailGreyEnd, route, 0, WholePath, false);
        if (route.Count > 0)
            Routines.Run(PawnMoves.FlashMoveBar(pawn), pawn);
    }

    private static Color ArrivalColor(MapPawn pawn, MapTile target)
    {
        if (IconGUI.BattleSim || IconGUI.BattleSimHard)
            return GUILibrary.self.TrailRed;
        return IsEndOfGarrisonRange(pawn, target) ? GUILibrary.self.TrailGreyEnd : GUILibrary.self.TrailBlue;
    }

    private static bool IsEndOfGarrisonRange(MapPawn pawn, MapTile tile)
    {
        var garrison = pawn.Get<Garrison>();
        return garrison != null
            && garrison.ParentCity != null
            && garrison.ParentCity.Require<MapLocation>().OnTile.Zone.ZoneBorders.Contains(tile);
    }
}
