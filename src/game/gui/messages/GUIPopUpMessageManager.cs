/*
 * Takes messages from the human player's queue and opens them over the map. OnFrame waits out
 * StartDelay, then acts while the map input is unlocked: on the human's started turn it calls
 * ShowNext, which drops stale sightings and passes the first good message to Show. Show locks the
 * input, which keeps OnFrame from opening a second message, fills the window and runs the opening
 * routine. PopUpClose undoes this: it clears AwaitsOkay, and its routine unlocks the input so that
 * the next message can come.
 */
namespace Vellmarch.Gui;

/// <summary>Shows the human's queued messages one at a time, each holding the map input until it is closed.</summary>
public sealed partial class GUIPopUpMessageManager : Component
{
    private const float FirstMessageDelay = 1.75f;
    private const float Beat = 0.12f;

    public static GUIPopUpMessageManager self = null!;

    public Entity CanvasObj = null!;
    public Entity LibraryContainer = null!;
    public Animator HUD = null!;
    public Animator MessageAnim = null!;
    public UIText MessageTitle = null!;
    public UIText MessageDescriptionTop = null!;
    public UIText MessageDescriptionMid = null!;
    public UIText MessageDescriptionBot = null!;
    public UIText MessageEffects = null!;
    public UIImage Image = null!;
    public Entity BuildingBG = null!;
    public UIImage? BuildingImage;
    public UIText BuildingText = null!;
    public UIImage ResourceImage = null!;
    public UIText ResourceText = null!;
    public GUIItemIcon ItemIcon = null!;
    public UIText ItemName = null!;
    public UIText ItemDesciption = null!;
    public List<PopUpMessage> MessagesLib = [];
    /// <summary>
    /// Set by SetMessage and cleared at the end of the closing routine, so it is still there while
    /// the window hides.
    /// </summary>
    public PopUpMessage? CurrentMessage;
    public PopUpMessage.ID TestMessageID;
    public float StartDelay = FirstMessageDelay;

    /// <summary>Whether a message is on the screen; the camera then ignores the player.</summary>
    public bool MessageLock;

    /// <summary>
    /// Kept so that PopUpClose can stop the opening while it is still waiting.
    /// </summary>
    private Routine? _showing;

    /// <summary>A message is up and its OK has not been pressed yet.</summary>
    public bool AwaitsOkay { get; private set; }

    /// <summary>The human has messages queued that have not come up yet.</summary>
    public bool HasWaiting
    {
        // The message on the screen is not counted, since ShowNext takes it off the queue before
        // showing it.
        get
        {
            var human = MapFocus.Human;
            return human != null && human.Messages.CList.Count > 0;
        }
    }

    /// <summary>A fresh copy of a template, or none if the library has no such message.</summary>
    public PopUpMessage? InstantiateMessageFromLib(PopUpMessage.ID messageID)
    {
        // Callers get a copy because filling placeholders rewrites a message's texts, and a
        // changed template would spoil later copies.
        var template = MessagesLib.Find(message => message.MessageID == messageID);
        return template != null ? template.Entity.Copy().Require<PopUpMessage>() : null;
    }

    /// <summary>
    /// The canvas must be active a beat before the animation is triggered, and the HUD starts to
    /// leave before the window appears.
    /// </summary>
    public IEnumerator<Wait> PopUpMessageCoroutine()
    {
        yield return Wait.Seconds(Beat);
        ShowHud(false);
        CanvasObj.SetActive(true);
        yield return Wait.Seconds(Beat);
        MessageAnim.SetBool(GUIAnimation.Visible, true);
    }

    protected override void OnWake() => self = this;

    protected override void OnFirstFrame()
    {
        // Replaces whatever list and delay the component was set up with.
        MessagesLib = LibraryContainer.GetAllInChildren<PopUpMessage>();
        StartDelay = FirstMessageDelay;
    }

    protected override void OnFrame()
    {
        // With frames of 0.5 seconds the delay runs 1.75, 1.25, 0.75, 0.25, -0.25, so the fifth
        // frame is the first to look at the queue.
        if (StartDelay > 0)
        {
            StartDelay -= Clock.Delta;
            return;
        }
        if (MapInput.self == null || !MapInput.self.IsUnlocked())
            return;

        var human = MapFocus.Human;
        bool isHumansTurn =
            human != null && GameMap.self.CurrentHumanPlayerStarted && GameMap.self.CurrentPlayer == human;
        // When ShowNext finds nothing but stale sightings it shows none and leaves the input
        // unlocked, so a camera still locked from an earlier message is released by the other
        // branch on the next frame.
        if (isHumansTurn && human!.Messages.CList.Count > 0)
            ShowNext(human);
        else if (MapCamera.self != null && MapCamera.self.Locked)
            MapCamera.self.ZoomOutUnlock();
    }

    /// <summary>
    /// A sighting may wait in the queue while the hero moves out of view or is gone, and there is
    /// then nothing to point the camera at.
    /// </summary>
    private static bool IsStaleSighting(PopUpMessage message) =>
        message.MessageID == PopUpMessage.ID.EnemyHeroSighted
        && (message.AboutPawn == null || !message.AboutPawn.CurrentTile.IsVisibleByCurrentHumanPlayer());

    private static void PlaySound(PopUpMessage message)
    {
        if (SoundManager.self == null)
            return;
        if (message.MessageType == PopUpMessage.Type.Construct)
            SoundManager.self.PlayConstructMessage();
        else
            SoundManager.self.PlayMapMessage();
    }

    private void ShowNext(Player human)
    {
        while (human.Messages.CList.Count > 0)
        {
            var message = human.Messages.CList[0];
            // Removed before the check, so that each pass shortens the queue and the loop ends.
            human.Messages.Remove(message);
            if (!IsStaleSighting(message))
            {
                Show(message, human);
                return;
            }
            message.Entity.Destroy();
        }
    }

    private void Show(PopUpMessage message, Player human)
    {
        // The pawn is present here, because IsStaleSighting has already turned away sightings
        // without one.
        if (message.MessageID == PopUpMessage.ID.EnemyHeroSighted && message.AboutPawn!.Owner != null)
            human.Require<PlayerHuman>().HasUncoveredPlayerHero.Add(message.AboutPawn.Owner.ID);

        MessageLock = true;
        AwaitsOkay = true;
        MapInput.self.Lock();
        // The tile wins over the pawn when both are given. With neither, the camera stays where it
        // is.
        Component? subject = message.AtTile != null ? message.AtTile : message.AboutPawn;
        if (subject != null)
            MapCamera.self.ZoomInLock(subject.Entity.Position);

        SetMessage(message);
        PlaySound(message);
        _showing = Routines.Run(PopUpMessageCoroutine(), this);
    }

    private void ShowHud(bool shown)
    {
        HUD.SetBool(GUIAnimation.Visible, shown);
        if (GUIManager.self != null)
            GUIManager.self.HUDPermanent.Refresh(shown, false);
    }
}
