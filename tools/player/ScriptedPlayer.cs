namespace Vellmarch.Tools;

/// <summary>
/// Takes the human's seat on the map: it keeps house by the hints' priority lists, marches where they point, and
/// fights its battles by the suggestions. It acts through the same commands as the screens and the map input.
/// </summary>
public sealed class ScriptedPlayer(GameDriver game)
{
    private const float StuckAfterSeconds = 600;
    private const int MostMovesPerTurn = 30;

    private readonly Captain _captain = new(game);

    /// <summary>Set once the message that ends the game is showing; it is left open.</summary>
    public PopUpMessage.ID? Ending { get; private set; }

    public int Battles { get; private set; }

    /// <summary>When set, the player's hero weighs its goals with these whims, so that seeded games differ.</summary>
    public Random? Whims { get; init; }

    /// <summary>Runs when a battle stands ready. Whatever it leaves of the battle is then played as usual.</summary>
    public Action? AtBattle { get; init; }

    private static Player Seat => GameMap.self.CurrentHumanPlayer!;

    private static bool MayAct =>
        GameMap.self.CurrentHumanPlayerStarted
        && !GameMap.self.InBattle
        && MapInput.self.IsUnlocked()
        && MapFlow.self.CurrentState != MapFlow.State.Move
        && Seat.Messages.CList.Count == 0
        && !LoadingScreen.self.IsDown;

    /// <summary>Plays whole turns until the game ends or that turn has begun.</summary>
    public void PlayUntil(int turn, Action? afterEachTurn = null)
    {
        while (Settle() && GameMap.map.Turn < turn)
        {
            if (PlayTurn())
                afterEachTurn?.Invoke();
        }
    }

    /// <summary>Plays this turn and waits for the next. False when the game has ended instead.</summary>
    public bool PlayTurn()
    {
        for (var moves = 0; Settle() && moves < MostMovesPerTurn; moves++)
        {
            Steward.KeepHouse(Seat);
            if (!Settle() || !March())
                break;
        }
        if (!Settle())
            return false;
        GameMap.self.OnEndTurnBtn();
        return Settle();
    }

    /// <summary>
    /// Closes messages and fights battles until it is free to act. False when the game has ended instead, or was left.
    /// </summary>
    public bool Settle()
    {
        while (Ending == null)
        {
            game.Pilot.WaitUntil(
                () => GameMap.self == null || MayAct || GUIPopUpMessageManager.self.AwaitsOkay || Captain.IsNeeded,
                StuckAfterSeconds
            );
            if (GameMap.self == null)
                return false;
            if (Captain.IsNeeded)
                Fight();
            else if (GUIPopUpMessageManager.self.AwaitsOkay)
                ReadMessage(GUIPopUpMessageManager.self.CurrentMessage!);
            else
                return true;
        }
        return false;
    }

    /// <summary>Selects the hero and orders it to a tile in its reach.</summary>
    public void Move(MapPawn pawn, MapTile target)
    {
        Select(pawn);
        Routines.Run(MapFlow.self.OnSelectMoveTarget(target), MapFlow.self);
    }

    private void Fight()
    {
        Battles++;
        AtBattle?.Invoke();
        if (GameBattle.self != null)
            _captain.PlayBattle();
    }

    private void ReadMessage(PopUpMessage message)
    {
        if (message.MessageType == PopUpMessage.Type.EndGame)
            Ending = message.MessageID;
        else
            GUIPopUpMessageManager.self.PopUpClose();
    }

    private bool March()
    {
        if (Seat.MainHero == null || new Scout(Seat.MainHero, Whims).ChooseStep() is var step && step == null)
            return false;
        Move(Seat.MainHero.Require<MapPawn>(), step);
        return true;
    }

    public void Select(MapPawn pawn)
    {
        if (MapInput.self.SelectedPawn == pawn && MapFlow.self.CurrentState == MapFlow.State.Selected)
            return;
        var tile = pawn.CurrentTile;
        var selecting = Routines.Run(
            MapFlow.self.OnSelectTile(tile, deselectFirst: true, tile.Pawns.IndexOf(pawn)),
            MapFlow.self
        );
        game.Pilot.WaitUntil(() => !Routines.IsRunning(selecting));
    }
}
