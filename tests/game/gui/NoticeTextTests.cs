namespace Vellmarch.Tests.Game.Gui;

/// <summary>How a map message takes its names, filled in the order that a stronghold's message fills them.</summary>
public sealed class MessageTextTests : LibraryTest
{
    [Theory]
    [InlineData(
        true,
        "BOSS guards LOCATION. HE_C waits for HIS prey.",
        "Gor guards Black Keep. He waits for his prey."
    )]
    [InlineData(
        false,
        "BOSS guards LOCATION. HE_C waits for HIS prey.",
        "Gor guards Black Keep. She waits for her prey."
    )]
    [InlineData(true, "THE END", "The END")]
    [InlineData(false, "THE END", "Tshe END")]
    [InlineData(true, "FACTIONWARRIORS hold it for FACTION.", "Elven rangers hold it for Elves.")]
    public void AStrongholdsMessageFillsItsPlaceholdersLongestFirst(bool male, string text, string filled)
    {
        var message = new Entity("Message");
        message.Add<LocalizedMultipleTexts>();
        var record = message.Add<PopUpMessage>();
        (record.MessageTitle, record.MessageDescription) = ("LOCATION: BOSS HE", text);
        (record.MessageDescriptionBot, record.MessageEffect) = ("LOCATION BOSS", text);

        record.SetLocationName("Black Keep");
        record.SetBossName("Gor");
        record.SetBossGender(male);
        record.SetFactionWarriosName("Elven rangers");
        record.SetFactionName("Elves");

        Assert.Equal((filled, filled), (record.MessageDescription, record.MessageEffect));
        Assert.Equal(("Black Keep: BOSS HE", "LOCATION BOSS"), (record.MessageTitle, record.MessageDescriptionBot));
    }
}

/// <summary>The menu's tutorial viewer, paging through chains and through the review of what has been seen.</summary>
public sealed class TutorialViewerTests : MenuTest
{
    private static GUITutorial Viewer => Menu.Tutorial;

    private static bool[] Seen
    {
        get
        {
            AccountSaveData.self.RefreshTutorialProgrssion();
            return AccountSaveData.self.Progression.Tutorial;
        }
    }

    [Fact]
    public void OpeningAChainMarksAllOfItSeenAndItsArrowsLeadAlongIt()
    {
        Array.Fill(Seen, false);
        Viewer.ActivateTutorial(TutorialMessage.ID.Hero1);
        Pilot.WaitSeconds(0.5f);

        Assert.Equal([1, 2, 3, 4, 6], Enumerable.Range(0, Seen.Length).Where(page => Seen[page]).ToArray());
        Assert.Equal((false, true, "1/5"), Page());

        Viewer.RightMessage();
        Pilot.WaitSeconds(0.5f);
        Assert.Equal(TutorialMessage.ID.FactionsCities1, Viewer.currentTutorialMessage!.MessageID);
        Assert.Equal((true, true, "2/5"), Page());

        // Already seen with its chain, so nothing opens.
        Viewer.MessageClose();
        Pilot.WaitSeconds(0.5f);
        Viewer.ActivateTutorial(TutorialMessage.ID.Resources1);
        Pilot.WaitSeconds(0.5f);
        Assert.False(Viewer.CanvasObj.ActiveSelf);
    }

    [Fact]
    public void TheReviewCountsTheSeenPagesAndAlwaysHoldsTheBattleHelp()
    {
        Array.Fill(Seen, false);
        Viewer.FullTutorial();
        Pilot.WaitSeconds(0.5f);
        Assert.Equal(TutorialMessage.ID.BattleHelp, Viewer.currentTutorialMessage!.MessageID);
        Assert.Equal((false, false, "1/1"), Page());
        Viewer.MessageClose();
        Pilot.WaitSeconds(0.5f);

        Seen[(int)TutorialMessage.ID.Suggestion] = Seen[(int)TutorialMessage.ID.Cities] = true;
        Viewer.FullTutorial();
        Pilot.WaitSeconds(0.5f);
        Assert.Equal(TutorialMessage.ID.Suggestion, Viewer.currentTutorialMessage!.MessageID);
        Assert.Equal((true, false, "3/3"), Page());

        Viewer.LeftMessage();
        Pilot.WaitSeconds(0.5f);
        Assert.Equal((true, true, "2/3"), Page());
        Viewer.LeftMessage();
        Pilot.WaitSeconds(0.5f);
        Assert.Equal(TutorialMessage.ID.Cities, Viewer.currentTutorialMessage!.MessageID);
        Assert.Equal((false, true, "1/3"), Page());
    }

    private static (bool Left, bool Right, string Counter) Page() =>
        (Viewer.LeftArrow.ActiveSelf, Viewer.RightArrow.ActiveSelf, Viewer.Nr.Require<UIText>().Text);
}
