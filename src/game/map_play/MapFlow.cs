namespace Vellmarch.MapPlay;

/// <summary>What the human is doing on the map, and the steps from one such state to the next.</summary>
/// <remarks>Each step holds the map input's lock while it runs. Computer players never change the state.</remarks>
public partial class MapFlow : Component
{
    public enum State
    {
        MapView = 0,
        Selected = 1,
        GUI = 2,
        Move = 3,
        AI = 4,
        EndTurn = 5,
    }

    public static MapFlow self = null!;

    public State CurrentState = State.MapView;

    /// <summary>Once a battle has been fought, closing the last queued message saves the game.</summary>
    public bool HadBattle;

    private static MapInput Input => MapInput.self;

    protected override void OnWake() => self = this;

    /// <summary>Selects what the current player owns on the tile: one of its pawns, its location, or both.</summary>
    public IEnumerator<Wait> OnSelectTile(MapTile tile, bool deselectFirst, int pawnIdx)
    {
        if (deselectFirst)
            yield return Wait.For(OnDeselect(), Entity);
        if (CurrentState != State.MapView)
            yield break;

        Input.Lock();
        yield return Wait.For(Input.SetSelectedPawn(tile, pawnIdx), Entity);
        yield return Wait.For(Input.SetSelectedLocation(tile), Entity);
        if (Input.SelectedPawn != null)
            tile.Hover();

        GUIReminders.self.Refresh();
        FinishSelecting();
    }

    public IEnumerator<Wait> OnSelectOther(MapTile tile, int otherIdx)
    {
        yield return Wait.For(OnDeselect(), Entity);
        if (CurrentState != State.MapView)
            yield break;

        Input.Lock();
        tile.Hover();
        yield return Wait.For(Input.SetSelectedPawn(tile, otherIdx), Entity);
        yield return Wait.For(Input.SetSelectedLocation(tile), Entity);
        FinishSelecting();
    }

    public IEnumerator<Wait> OnDeselect()
    {
        if (CurrentState != State.Selected)
            yield break;

        Input.Lock();
        yield return Wait.For(Input.ClearSelectedPawn(), Entity);
        yield return Wait.For(Input.ClearSelectedLocation(), Entity);
        RefreshSelectionMarks();
        Input.Unlock();
        CurrentState = State.MapView;
    }

    public IEnumerator<Wait> OnSelectMoveTarget(MapTile target)
    {
        var pawn = Input.SelectedPawn;
        if (CurrentState != State.Selected || pawn == null)
            yield break;

        MapCamera.self.GoTo(target.Entity.Position);
        CurrentState = State.Move;
        yield return Wait.For(pawn.Require<MapCmdMove>().ExecuteMoveCmd(target), pawn.Entity);
        HUDRightEndTurnBtn.self.Show();
        CurrentState = State.Selected;

        // An army that fell in the battle at the end of its move leaves nothing selected, and no target marked.
        if (pawn == null)
            yield return Wait.For(OnDeselect(), Entity);
    }

    /// <summary>The lock taken here is released by <see cref="OnEndMove"/>, or by the pawn if it falls in battle.</summary>
    public IEnumerator<Wait> OnStartMove()
    {
        if (CurrentState == State.Move)
        {
            Input.Lock();
            RefreshSelectionMarks();
        }
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> OnEndMove(MapPawn pawn, MapTile target)
    {
        if (CurrentState != State.Move)
            yield break;

        yield return Wait.For(Input.SetSelectedLocation(target), Entity);
        RefreshSelectionMarks();
        Input.Unlock();
        if (PawnMoves.ShowsNoMovesLeft(pawn))
            yield return Wait.For(PawnMoves.FlashMoveBar(pawn), Entity);
    }

    public IEnumerator<Wait> OnEnterGUI()
    {
        if (CurrentState == State.MapView)
        {
            Input.Lock();
            CurrentState = State.GUI;
        }
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> OnExitGUI()
    {
        if (CurrentState == State.GUI)
        {
            Input.Unlock();
            CurrentState = State.Selected;
        }
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> OnEnterNewHex()
    {
        yield return Wait.Frame;
    }

    private void FinishSelecting()
    {
        RefreshSelectionMarks();
        Input.Unlock();
        if (Input.SelectedPawn != null || Input.SelectedLocation != null)
            CurrentState = State.Selected;
    }

    private static void RefreshSelectionMarks()
    {
        HUDArmies.self.RefreshSelected();
        HUDCities.self.RefreshSelected();
    }
}
