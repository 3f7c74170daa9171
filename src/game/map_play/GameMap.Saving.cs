namespace Vellmarch.MapPlay;

public partial class GameMap
{
    /// <summary>
    /// The game is won or lost, and its message waits or is on show. Messages are not saved, so nothing should be now.
    /// </summary>
    public bool IsEndOfGameQueued => players.Exists(HasEndOfGameMessage) || IsEndOfGameShowing();

    public void AfterBattleSave()
    {
        if (!IsFinishedMap)
            Routines.Run(AfterBattleSaveCoroutine(), Entity);
    }

    public IEnumerator<Wait> AfterBattleSaveCoroutine()
    {
        yield return Wait.For(Autosave(), Entity);
        MusicManager.self.CheckMood(true);
    }

    /// <summary>The overlay gets a frame to be drawn before the save holds up the next one.</summary>
    private IEnumerator<Wait> Autosave()
    {
        if (AdventureSaveData.self == null || IsEndOfGameQueued)
            yield break;

        GUIManager.self.SavingOverlay.Refresh(true, true);
        yield return Wait.Frame;
        AdventureSaveData.self.Save();
        GUIManager.self.SavingOverlay.Refresh(false, true);
        yield return Wait.Frame;
    }

    private static bool IsEndOfGameShowing()
    {
        var messages = GUIPopUpMessageManager.self;
        var shown = messages != null ? messages.CurrentMessage : null;
        return messages != null
            && messages.AwaitsOkay
            && shown != null
            && shown.MessageType == PopUpMessage.Type.EndGame;
    }

    private static bool HasEndOfGameMessage(Player player) =>
        player.Messages.CList.Exists(message => message.MessageType == PopUpMessage.Type.EndGame);
}
