/*
 * Keeps the selected pawn and the selected location, which are set and cleared independently. The
 * setters and clearers are routines, so their work happens only as they are run, and each ends by
 * waiting a frame. Tile changes always dehover the old pawn's route before the selection is
 * replaced.
 */
namespace Vellmarch.MapPlay;

public partial class MapInput
{
    public void Deselect()
    {
        if (MapFlow.self.CurrentState != MapFlow.State.Selected)
            return;

        OnDehover();
        Routines.Run(MapFlow.self.OnDeselect(), Entity);
    }

    /// <summary>Selects that pawn of the tile if it is the current player's, and no pawn otherwise.</summary>
    public IEnumerator<Wait> SetSelectedPawn(MapTile fromTile, int pawnIdx)
    {
        // Must come before the selection changes: `OnDehover` finds the trail to clear through
        // `SelectedPawn`, so the old pawn's route would otherwise stay drawn.
        OnDehover();
        if (SelectedPawn != null)
            SelectedPawn.Deselect();

        // An index outside the stack, such as -1, yields null and so clears the selection.
        var pawn = fromTile.Pawns.ElementAtOrDefault(pawnIdx);
        if (pawn == null || pawn.Owner != GameMap.self.CurrentPlayer)
        {
            ForgetPawn();
        }
        else
        {
            SelectedPawnIdx = pawnIdx;
            SelectedPawn = pawn;
            pawn.Select();
            if (PawnMoves.ShowsNoMovesLeft(pawn))
                yield return Wait.For(PawnMoves.FlashMoveBar(pawn), Entity);
            GUIManager.self.Tutorial.ActivateTutorial(TutorialMessage.ID.Hero1);
        }
        yield return Wait.Frame;
    }

    /// <summary>Selects the tile's location if it is the current player's, and no location otherwise.</summary>
    public IEnumerator<Wait> SetSelectedLocation(MapTile fromTile)
    {
        if (SelectedLocation != null)
            SelectedLocation.Deselect();

        var location = fromTile.Location;
        SelectedLocation = location != null && location.Owner == GameMap.self.CurrentPlayer ? location : null;
        if (SelectedLocation != null)
            SelectedLocation.Select();
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> ClearSelectedPawn()
    {
        OnDehover();
        if (SelectedPawn != null)
        {
            SelectedPawn.Deselect();
            // `MoveHoverTo` leaves the selected pawn's tile hovered when the pointer moves on, so
            // that tile is dehovered here.
            SelectedPawn.CurrentTile.Dehover();
        }
        ForgetPawn();
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> ClearSelectedLocation()
    {
        OnDehover();
        if (SelectedLocation != null)
        {
            SelectedLocation.OnTile.Dehover();
            SelectedLocation.Deselect();
        }
        SelectedLocation = null;
        yield return Wait.Frame;
    }

    /// <summary>
    /// Index and pawn are reset together; -1 goes with no pawn.
    /// </summary>
    private void ForgetPawn()
    {
        SelectedPawnIdx = -1;
        SelectedPawn = null;
    }
}
