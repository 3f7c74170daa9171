/*
 * Ends the message on the screen once its OK is pressed. PopUpClose lets a picked-up treasure or
 * an explored ruin act on the OK, then either leaves the map for an end-game message or starts
 * PopUpCloseCoroutine. That routine hides the window, waits a beat, and gives back the camera, the
 * HUD and the map input. CurrentMessage stays set until its last step, because the lesson is
 * chosen from it and its entity is destroyed there.
 */
namespace Vellmarch.Gui;

public sealed partial class GUIPopUpMessageManager
{
    /// <summary>The OK button. Rewards are paid here, so it acts once for each message however often it is pressed.</summary>
    public void PopUpClose()
    {
        if (!AwaitsOkay)
            return;
        AwaitsOkay = false;
        // An OK pressed during the opening beats would otherwise let that routine set Visible to
        // true after the closing has set it to false.
        Routines.Stop(_showing);

        var message = CurrentMessage;
        if (message != null && message.TreasurePickedUp != null)
        {
            message.TreasurePickedUp.OnMessageOkay();
        }
        else if (message != null && message.RuinExplored != null)
        {
            message.RuinExplored.OnMessageOkay();
        }
        else if (message != null && message.MessageType == PopUpMessage.Type.EndGame)
        {
            if (message.MessageID != PopUpMessage.ID.Victory)
                EliminateLosers();
            PopUpEndGame();
            return;
        }
        Routines.Run(PopUpCloseCoroutine(), this);
    }

    public void PopUpEndGame()
    {
        if (MainMenu.self != null)
            MainMenu.self.Entity.SetActive(true);
        GameLoader.self.ExitMap(true, true);
    }

    public IEnumerator<Wait> PopUpCloseCoroutine()
    {
        MessageAnim.SetBool(GUIAnimation.Visible, false);
        var message = CurrentMessage;
        if (message == null || MapCamera.self == null || MapInput.self == null)
        {
            Log.Warning("Already out of the game!");
            yield break;
        }
        yield return Wait.Seconds(Beat);

        var human = MapFocus.Human;
        // With more messages queued the camera is left as it is, and OnFrame brings up the next
        // one after the input is unlocked.
        if (human != null && human.Messages.CList.Count == 0)
        {
            MapCamera.self.ZoomOutUnlock(WhereToResume(human).Entity.Position);
            if (MapFlow.self.HadBattle)
                GameMap.self.AfterBattleSave();
        }
        ShowHud(true);
        // No wait follows this unlock, so the old message is cleared before OnFrame can show
        // another.
        MapInput.self.Unlock();
        MessageLock = false;

        if (LessonAfter(message.MessageID) is { } lesson)
            MapHud.ShowTutorial(lesson);
        CanvasObj.SetActive(false);
        message.Entity.Destroy();
        CurrentMessage = null;
    }

    /// <summary>
    /// Spares computer players who still have a main city. The human goes even with a city, and so
    /// does anyone without one.
    /// </summary>
    private static void EliminateLosers()
    {
        // A copy, since a player who is eliminated leaves the list.
        foreach (var player in GameMap.players.ToArray())
        {
            if (player.MainCity != null && !player.Human)
                continue;
            // Without this the hero would live on as a neutral army.
            player.MainHero = null;
            player.Eliminate();
        }
    }

    private static Component WhereToResume(Player human) =>
        MapFocus.Pawn != null ? MapFocus.Pawn
        : MapFocus.Location != null ? MapFocus.Location
        : human.MainHero != null ? human.MainHero
        : human.StartLocation;

    /// <summary>
    /// The first arm is a range over the enum's numeric order, so an ID declared between its two
    /// ends gets the Suggestion lesson too.
    /// </summary>
    private static TutorialMessage.ID? LessonAfter(PopUpMessage.ID message) =>
        message switch
        {
            >= PopUpMessage.ID.StartHumanO and <= PopUpMessage.ID.StartDarkElfHO => TutorialMessage.ID.Suggestion,
            PopUpMessage.ID.MineAbandoned
            or PopUpMessage.ID.MineEnemyPop
            or PopUpMessage.ID.MineJoinPop
            or PopUpMessage.ID.MineRecaptured => TutorialMessage.ID.CitiesArmies,
            PopUpMessage.ID.StrongholdWinUnlock or PopUpMessage.ID.Chapter_1_StrongholdCaptured => TutorialMessage
                .ID
                .Cities,
            _ => null,
        };
}
