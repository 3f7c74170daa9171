/*
 * Shows Okay alone while a screen is open and otherwise the face that TurnButton chooses. The
 * end-turn question is answered through CloseConfirmation, with _answer marking an answer in
 * progress.
 */
namespace Vellmarch.Gui;

/// <summary>A turn button with a fourth face, Okay, for a HUD that stays up over the screens.</summary>
public sealed class GUIHUDRightButton : TurnButton
{
    public static GUIHUDRightButton self = null!;

    public Entity? TurnText;
    public Entity? WeekText;
    public Entity Okay = null!;

    private Routine? _answer;

    public void Refresh()
    {
        if (GUIManager.self.CurrentScreen != GUIManager.Screen.None)
        {
            SwitchFaces(null);
            Okay.SetActive(true);
        }
        else if (ChooseFace())
        {
            // When ChooseFace returns false the other faces stay as they were, and so does Okay.
            Okay.SetActive(false);
        }
    }

    public void OnConfirmationYes() => Answer(true);

    public void OnConfirmationNo() => Answer(false);

    protected override void OnWake() => self = this;

    private void Answer(bool endTurn)
    {
        // The message stays up through the pause, so the running routine is what keeps a second
        // press from answering twice.
        if (WaitingForConfirmation && !Routines.IsRunning(_answer))
            _answer = Routines.Run(CloseConfirmation(endTurn), this);
    }

    private IEnumerator<Wait> CloseConfirmation(bool endTurn)
    {
        yield return endTurn ? Wait.Frame : Wait.Seconds(NoPause);
        ConfirmMessageVisibility.Refresh(false, false);
        Conclude(endTurn);
    }
}
