namespace Vellmarch.Gui;

/// <summary>Shows each page of the tutorial once for an account, and on request a review of those seen so far.</summary>
/// <remarks>The menu, the map and the battle have a viewer each. None of them locks any input.</remarks>
public sealed partial class GUITutorial : Component
{
    private const int PageCount = (int)TutorialMessage.ID.MAX_Message;
    private const float Beat = 0.12f;

    public Entity CanvasObj = null!;
    public Entity LibraryContainer = null!;
    public GUIVisibility MessageVisibility = null!;
    public Entity LeftArrow = null!;
    public Entity RightArrow = null!;
    public UIRect BG = null!;
    public Entity HTitle = null!;
    public Entity VTitle = null!;
    public Entity HDesc = null!;
    public Entity VDesc = null!;
    public Entity HImage = null!;
    public Entity VImage = null!;
    public Entity Nr = null!;
    public List<TutorialMessage> MessagesLib = [];

    /// <summary>Whether the review is open.</summary>
    public bool bOptionsTriggered;
    public TutorialMessage? currentTutorialMessage;

    /// <summary>By id, each page's place in the review counted from 1; 0 for one that is not in it.</summary>
    public List<int> activeTutorialIdx = [];
    public int fullTutorialCount;

    private Routine? _showing;
    private Routine? _closing;

    /// <summary>Pages asked for while the map's messages wait to be answered, in the order asked.</summary>
    private readonly List<TutorialMessage.ID> _held = [];

    public static bool IsAnyShowing =>
        (MainMenu.self != null && IsShowing(MainMenu.self.Tutorial))
        || (GUIManager.self != null && IsShowing(GUIManager.self.Tutorial))
        || (BattleHUD.self != null && IsShowing(BattleHUD.self.Tutorial));

    private static bool[] Seen
    {
        get
        {
            AccountSaveData.self.RefreshTutorialProgrssion();
            return AccountSaveData.self.Progression.Tutorial;
        }
    }

    public TutorialMessage? GetMessage(TutorialMessage.ID messageID) =>
        MessagesLib.Find(message => message.MessageID == messageID);

    /// <summary>Shows a page unless it has been seen. The rest of its chain counts as seen with it.</summary>
    public void ActivateTutorial(TutorialMessage.ID messageID)
    {
        if (MustWaitForMessages())
        {
            if (!_held.Contains(messageID))
                _held.Add(messageID);
            return;
        }

        var page = GetMessage(messageID);
        if (page == null || Seen[(int)messageID])
            return;

        Seen[(int)messageID] = true;
        for (int links = 0; links < PageCount && page != null && page.NextInChain >= 0; links++)
        {
            Seen[(int)page.NextInChain] = true;
            page = GetMessage(page.NextInChain);
        }
        ShowMessage(messageID);
    }

    public void FullTutorial()
    {
        bOptionsTriggered = true;
        Seen[(int)TutorialMessage.ID.BattleHelp] = true;
        fullTutorialCount = 0;
        for (int id = 0; id < PageCount; id++)
            activeTutorialIdx[id] = Seen[id] ? ++fullTutorialCount : 0;
        ShowMessage(NearestSeen(TutorialMessage.ID.MAX_Message, -1));
    }

    public void ShowMessage(TutorialMessage.ID messageID)
    {
        var page = GetMessage(messageID);
        if (page == null)
            return;
        currentTutorialMessage = page;
        Fill(page);
        Routines.Stop(_closing);
        Routines.Stop(_showing);
        _showing = Routines.Run(Show(page), this);
    }

    public void MessageClose()
    {
        if (Routines.IsRunning(_closing))
            return;
        // Else the panel would fade in under a canvas that is off, and count as showing for good.
        Routines.Stop(_showing);
        _closing = Routines.Run(Close(), this);
    }

    public void LeftMessage() => TurnPage(-1);

    public void RightMessage() => TurnPage(1);

    /// <summary>Follows a closed page with the one that it leads to, if the player can act on that now.</summary>
    public void ChainActivation()
    {
        if (currentTutorialMessage == null)
            return;
        var closed = currentTutorialMessage.MessageID;
        if (closed is TutorialMessage.ID.ArmyMenu1 or TutorialMessage.ID.ManageUnit && CanRecruit())
            ActivateTutorial(TutorialMessage.ID.RecruitUnits1);
        else if (
            closed == TutorialMessage.ID.WeekOf1
            && GUIReminders.self != null
            && GUIReminders.self.HasActiveReminders()
        )
            ActivateTutorial(TutorialMessage.ID.Actions1);
    }

    public bool CanRecruit()
    {
        if (GUIManager.self == null || GUIManager.self.SelectedCity == null)
            return false;
        var recruiting = GUIManager.self.SelectedCity.Require<MapCmdRecruit>();
        recruiting.GenerateRecruitCmds();
        return recruiting.PossibleCmds.Count > 0;
    }

    protected override void OnWake() => CollectPages();

    protected override void OnFrame()
    {
        if (_held.Count == 0 || MessageVisibility.IsOpen || CanvasObj.ActiveSelf || MustWaitForMessages())
            return;
        var next = _held[0];
        _held.RemoveAt(0);
        ActivateTutorial(next);
    }

    /// <summary>
    /// A page would cover a map message that the player has still to answer, or one that comes up once the map is free
    /// again: a move that spends the hero's last step may yet take a fort. So the map's viewer keeps a page until the
    /// map is free and its messages are read. Over a screen no message can come up, and a page there shows at once.
    /// </summary>
    private bool MustWaitForMessages()
    {
        var shell = GUIManager.self;
        var messages = GUIPopUpMessageManager.self;
        if (shell == null || shell.Tutorial != this || messages == null)
            return false;
        if (messages.MessageLock || messages.AwaitsOkay)
            return true;
        bool mapIsBusy = MapInput.self != null && !MapInput.self.IsUnlocked();
        return shell.CurrentScreen == GUIManager.Screen.None && (mapIsBusy || messages.HasWaiting);
    }

    // The map's viewer is put away with the map during a battle, and a page left open there must not silence the keys.
    private static bool IsShowing(GUITutorial? viewer) =>
        viewer != null && viewer.Entity.IsActive && viewer.MessageVisibility.IsOpen;

    private static TutorialMessage.ID NearestSeen(TutorialMessage.ID from, int direction)
    {
        for (int id = (int)from + direction; id is >= 0 and < PageCount; id += direction)
        {
            if (Seen[id])
                return (TutorialMessage.ID)id;
        }
        return TutorialMessage.ID.None;
    }

    private void CollectPages()
    {
        MessagesLib = LibraryContainer.GetAllInChildren<TutorialMessage>(includeInactive: true);
        activeTutorialIdx = [.. new int[PageCount]];
    }

    private void TurnPage(int direction)
    {
        if (currentTutorialMessage != null)
            ShowMessage(NearestSeen(currentTutorialMessage.MessageID, direction));
    }

    private IEnumerator<Wait> Show(TutorialMessage page)
    {
        yield return Wait.Seconds(Beat);
        CanvasObj.SetActive(true);
        ShowArrows(page);
        yield return Wait.Seconds(Beat);
        MessageVisibility.Refresh(true, false);
    }

    private IEnumerator<Wait> Close()
    {
        MessageVisibility.Refresh(false, false);
        yield return Wait.Seconds(Beat);
        CanvasObj.SetActive(false);
        bOptionsTriggered = false;
        ChainActivation();
    }
}
