namespace Vellmarch.Gui;

/// <summary>
/// One button with three faces: Move to the tile pointed at, go to the Next army that has not been looked at, or End
/// turn. While the hero can still move, ending the turn asks first, and holds the map input until it is answered.
/// </summary>
public abstract class TurnButton : Component
{
    protected const float NoPause = 0.15f;

    public GUIVisibility ConfirmMessageVisibility = null!;
    public Entity Next = null!;
    public Entity Move = null!;
    public Entity EndTurn = null!;
    public bool WaitingForConfirmation;

    /// <summary>What Next or Move acts on.</summary>
    public MapTile? TargetTile;
    public int TargetTilePawnIdx;

    // The faces are not refreshed while others play, and a stale one must not act on the turn to come.
    private static bool MayAct => MapInput.self.IsUnlocked();

    public void OnNext()
    {
        if (!MayAct || TargetTile == null)
            return;
        MapFocus.LookAt(TargetTile);
        Routines.Run(MapFlow.self.OnSelectTile(TargetTile, true, TargetTilePawnIdx), MapFlow.self);
    }

    public void OnMove()
    {
        if (MayAct && TargetTile != null)
            Routines.Run(MapFlow.self.OnSelectMoveTarget(TargetTile), Entity);
    }

    public void OnEndTurn()
    {
        if (!MayAct || WaitingForConfirmation)
            return;
        if (MapFocus.MainHero == null || MapFocus.MainHero.RemainingMoves < 1)
        {
            GameMap.self.OnEndTurnBtn();
            return;
        }
        ConfirmMessageVisibility.Refresh(true, false);
        MapInput.self.Lock();
        WaitingForConfirmation = true;
    }

    public void OnFaction() => GUIManager.self.ShowFactionScreen();

    public void OnOkay() => GUIManager.self.Exit();

    /// <summary>Chooses the face. Returns false, and changes nothing, unless it is the viewing human's turn.</summary>
    protected bool ChooseFace()
    {
        var human = MapFocus.Human;
        if (human == null || human != GameMap.self.CurrentPlayer || human.Defeated)
            return false;

        var moves = MapFocus.Pawn != null ? MapFocus.Pawn.Get<MapCmdMove>() : null;
        var hovered = MapInput.self.HoveredTile;
        var waiting = FirstWaitingPawn(human);
        if (moves != null && hovered != null && moves.HasMoveCmd(hovered))
            ShowFace(Move, hovered, 0);
        else if (waiting != null)
            ShowFace(Next, waiting.CurrentTile, MapFocus.IndexOnTile(waiting));
        else
            ShowFace(EndTurn, null, 0);
        return true;
    }

    protected void SwitchFaces(Entity? shown)
    {
        Next.SetActive(shown == Next);
        Move.SetActive(shown == Move);
        EndTurn.SetActive(shown == EndTurn);
    }

    protected void Conclude(bool endTurn)
    {
        // The map ignores a request to end the turn while its input is held.
        MapInput.self.Unlock();
        if (endTurn)
            GameMap.self.OnEndTurnBtn();
        WaitingForConfirmation = false;
    }

    private static MapPawn? FirstWaitingPawn(Player human)
    {
        if (WaitingPawnOf(human.MainHero) != null)
            return WaitingPawnOf(human.MainHero);
        return human.Garrisons.CList.Select(WaitingPawnOf).FirstOrDefault(pawn => pawn != null);
    }

    private static MapPawn? WaitingPawnOf(Component? army)
    {
        var pawn = army != null ? army.Get<MapPawn>() : null;
        return pawn != null && !pawn.Garrisoned && !pawn.WasSelected ? pawn : null;
    }

    private void ShowFace(Entity face, MapTile? target, int pawnIdx)
    {
        (TargetTile, TargetTilePawnIdx) = (target, pawnIdx);
        SwitchFaces(face);
    }
}
