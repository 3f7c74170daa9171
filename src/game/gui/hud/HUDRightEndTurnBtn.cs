/*
 * Shows the turn number and the face chosen by TurnButton, and closes the end-turn question. An
 * answer runs CloseConfirmation, which hides the message, pauses, and lets Conclude release the
 * map input and end the turn if asked.
 */
namespace Vellmarch.Gui;

/// <summary>The map's bottom right block: the turn counter and the turn button.</summary>
public sealed class HUDRightEndTurnBtn : TurnButton
{
    public static HUDRightEndTurnBtn self = null!;

    public UIText TurnCount = null!;
    public Animator Anim = null!;

    /// <param name="val">Counted from 0, and shown counted from 1.</param>
    public void SetTurnText(int val) => TurnCount.Text = $"{val + 1}";

    public void Show()
    {
        Refresh();
        Anim.SetBool(GUIAnimation.Visible, true);
    }

    public void Hide() => Anim.SetBool(GUIAnimation.Visible, false);

    public void Refresh() => ChooseFace();

    public void OnConfirmationYes() => Answer(true);

    public void OnConfirmationNo() => Answer(false);

    protected override void OnWake() => self = this;

    private void Answer(bool endTurn)
    {
        // The message is hidden before the pause while WaitingForConfirmation stays true until
        // Conclude, so a second press during the pause is ignored.
        if (WaitingForConfirmation && ConfirmMessageVisibility.IsVisible())
            Routines.Run(CloseConfirmation(endTurn), this);
    }

    private IEnumerator<Wait> CloseConfirmation(bool endTurn)
    {
        ConfirmMessageVisibility.Refresh(false, false);
        yield return endTurn ? Wait.Frame : Wait.Seconds(NoPause);
        Conclude(endTurn);
    }
}
