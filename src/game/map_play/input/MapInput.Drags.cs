namespace Vellmarch.MapPlay;

public partial class MapInput
{
    /// <returns>Whether the drag began on a pawn of the human's, and so may end in a move.</returns>
    public bool StartDraging(MapTile? hitMapTile)
    {
        if (hitMapTile == null || MapFlow.self.CurrentState is not (MapFlow.State.MapView or MapFlow.State.Selected))
            return false;

        var pawn = PawnInTheOpen(hitMapTile);
        if (pawn == null || pawn.Owner != GameMap.self.CurrentHumanPlayer)
            return false;
        if (SelectedPawn != null && SelectedPawn != pawn)
            return false;

        OnDehover();
        Routines.Run(MapFlow.self.OnSelectTile(hitMapTile, false, 0), Entity);
        return true;
    }

    /// <summary>Previews the route to the tile that a pawn is dragged over.</summary>
    public bool Draging(MapTile? hitMapTile)
    {
        if (!DragStartOnUnit || hitMapTile == null || hitMapTile == HoveredTile)
            return false;

        var pawn = PawnInTheOpen(hitMapTile);
        bool holdsStranger = pawn != null && pawn.Owner != GameMap.self.CurrentPlayer;
        bool isWorthALook = hitMapTile.IsVisibleByCurrentHumanPlayer() && (holdsStranger || IsAdjacent(hitMapTile));
        if (IsReachable(hitMapTile) || isWorthALook)
        {
            OnDehover();
            OnHover(hitMapTile.Location, pawn, hitMapTile);
        }
        return false;
    }

    /// <returns>Whether a pawn was dropped on a tile that it can reach, and set off.</returns>
    public bool EndDraging(MapTile? hitMapTile)
    {
        if (MapFlow.self.CurrentState != MapFlow.State.Selected || !DragStartOnUnit)
            return false;
        if (hitMapTile == null || !IsReachable(hitMapTile))
            return false;

        OrderMove(hitMapTile);
        return true;
    }
}
