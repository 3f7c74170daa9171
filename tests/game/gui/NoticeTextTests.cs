/*
 * Checks the wording of map messages and the paging of the tutorial viewer. The message tests
 * share one path: a helper builds a message record from a raw text, the setters put names into it
 * one after another, and the finished text is compared with the expected sentence. Some texts are
 * written in the test, others come from the localization library after a language switch. The
 * viewer tests drive the menu's tutorial with real waiting time between steps, and they share the
 * account's saved array of seen pages, which each test clears before it starts.
 */
namespace Vellmarch.Tests.Game.Gui;

/// <summary>How a map message takes its names, filled in the order that a stronghold's message fills them.</summary>
public sealed class MessageTextTests : LibraryTest
{
    /// <summary>
    /// The rows cover whole-word matching, letter case and variants. "THE END" contains HE but
    /// stays as it is, and FACTION is not filled inside FACTIONWARRIORS. HE_C gives a capitalised
    /// "He" or "She", HIS a lower-case one. In {KEY:conditions=first|second} the first wording is
    /// taken when the lord's sex or people is listed, otherwise the second: Elf is not among
    /// "Shadow Gargoyle", so "Los" wins. A placeholder inside the chosen variant is filled too, as
    /// "Prorokini BOSS" becomes "Prorokini Gor".
    /// </summary>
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
    [InlineData(true, "THE END", "THE END")]
    [InlineData(false, "THE END", "THE END")]
    [InlineData(true, "FACTIONWARRIORS hold it for FACTION.", "Elven rangers hold it for Elves.")]
    [InlineData(true, "BOSS, {BOSS:female=la profetisa|el profeta}.", "Gor, el profeta.")]
    [InlineData(false, "BOSS, {BOSS:female=la profetisa|el profeta}.", "Gor, la profetisa.")]
    [InlineData(false, "{BOSS:male=Prorok BOSS|Prorokini BOSS}.", "Prorokini Gor.")]
    [InlineData(true, "{FACTION:Shadow Gargoyle=Las|Los} FACTION.", "Los Elves.")]
    [InlineData(true, "{FACTIONWARRIORS:Elf Dwarf=werbować FACTIONWARRIORS|x}", "werbować Elven rangers")]
    public void AStrongholdsMessageFillsEachPlaceholderAsAWordAndTakesTheVariantsForItsLordAndPeople(
        bool male,
        string text,
        string filled
    )
    {
        // Title and bottom line carry placeholders that must partly survive, so the test also pins
        // which fields each setter leaves alone.
        var record = Message("LOCATION: BOSS HE", text, "LOCATION BOSS");

        record.SetLocationName("Black Keep");
        // The sex is set before the name, and the warriors before the people. The expected texts
        // are proven for this order only, which matters because some variants contain the very
        // placeholder that selects them.
        record.SetBossGender(male);
        record.SetBossName("Gor");
        record.SetFactionWarriosName("Elven rangers", Faction.ID.Elf);
        record.SetFactionName("Elves", Faction.ID.Elf);

        // Description and effect start from the same text and must be filled alike.
        Assert.Equal((filled, filled), (record.MessageDescription, record.MessageEffect));
        // The title takes the location but keeps BOSS and HE, while the bottom line keeps even
        // LOCATION.
        Assert.Equal(("Black Keep: BOSS HE", "LOCATION BOSS"), (record.MessageTitle, record.MessageDescriptionBot));
    }

    /// <summary>
    /// One call must resolve two variant blocks and the plain name between them. Human is in the
    /// list and takes the first form in both blocks; Shadow and None are not, so None falls to the
    /// second form instead of leaving a block open.
    /// </summary>
    [Theory]
    [InlineData(Faction.ID.Human, "Pracujący tu Ludzie odeszli.")]
    [InlineData(Faction.ID.Shadow, "Pracujące tu Cienie odeszły.")]
    [InlineData(Faction.ID.None, "Pracujące tu Cienie odeszły.")]
    public void AMinesMessageAgreesWithThePeopleThatWorkedIt(Faction.ID people, string filled)
    {
        // The name is only text to insert. The variant follows the people's id, so None can borrow
        // the name "Cienie" and still show which form it selects.
        var name = people == Faction.ID.Human ? "Ludzie" : "Cienie";
        var record = Message(
            "",
            "{FACTIONPOP:Human Orc Barbarian=Pracujący|Pracujące} tu FACTIONPOP {FACTIONPOP:Human Orc Barbarian=odeszli|odeszły}.",
            ""
        );

        record.SetFactionPopsName(name, people);

        Assert.Equal(filled, record.MessageDescription);
    }

    /// <summary>
    /// The text offers both forms of a particle, and the last syllable of the inserted name
    /// decides. "오크" ends in a vowel, so 은(는), 이(가) and 과(와) become 는, 가 and 와. "성" ends in a
    /// consonant, so 을(를) becomes 을 and (으)로 keeps its 으. No row has a name ending in ㄹ, which
    /// Korean treats differently before 로.
    /// </summary>
    [Theory]
    [InlineData("FACTION은(는) 떠났습니다. LOCATION을(를) 점령하십시오.", "오크는 떠났습니다. 검은 성을 점령하십시오.")]
    [InlineData("FACTION이(가) 합류합니다. LOCATION(으)로 가십시오.", "오크가 합류합니다. 검은 성으로 가십시오.")]
    [InlineData("FACTION과(와) LOCATION", "오크와 검은 성")]
    public void AKoreanParticleFollowsTheSoundTheNameEndsIn(string text, string filled)
    {
        var record = Message("", text, "");

        record.SetFactionName("오크", Faction.ID.Orc);
        record.SetLocationName("검은 성");

        Assert.Equal(filled, record.MessageDescription);
    }

    /// <summary>The shipped sentences that word themselves per people or per lord's sex, as a stronghold fills them.</summary>
    [Theory]
    [InlineData(LanguageColumn.Spanish, 4126, Faction.ID.Shadow, true, "Las sombras nunca te servirán.")]
    [InlineData(LanguageColumn.Spanish, 4143, Faction.ID.Elf, true, "Los elfos abren")]
    [InlineData(LanguageColumn.Spanish, 4145, Faction.ID.DarkElf, true, "pero los elfos oscuros prefieren huir")]
    [InlineData(LanguageColumn.Spanish, 4138, Faction.ID.Elf, false, ", la profetisa de ")]
    [InlineData(LanguageColumn.Portuguese, 4127, Faction.ID.Gargoyle, true, "e as Gárgulas se unirão")]
    [InlineData(LanguageColumn.Portuguese, 4144, Faction.ID.Dwarf, true, "construir para os Anões nas")]
    [InlineData(LanguageColumn.Portuguese, 4138, Faction.ID.Elf, false, ", a profetisa de ")]
    [InlineData(LanguageColumn.German, 4140, Faction.ID.Human, true, "Seine menschlichen Soldaten marschieren")]
    [InlineData(LanguageColumn.German, 4140, Faction.ID.Orc, true, "Seine Orkplünderer marschieren")]
    [InlineData(LanguageColumn.German, 4138, Faction.ID.Elf, false, ", die Prophetin von ")]
    [InlineData(LanguageColumn.Polish, 4144, Faction.ID.Shadow, true, "werbować pełzające cienie i")]
    [InlineData(LanguageColumn.Polish, 4144, Faction.ID.Human, true, "werbować ludzkich żołnierzy i")]
    [InlineData(LanguageColumn.Polish, 4138, Faction.ID.Elf, false, ", prorokini twierdzy ")]
    [InlineData(LanguageColumn.Polish, 4126, Faction.ID.Elf, true, "Elfy nigdy nie będą ci służyć.")]
    [InlineData(LanguageColumn.Polish, 4127, Faction.ID.Human, true, ", a\u00A0ludzie dołączą do ciebie.")]
    [InlineData(LanguageColumn.Polish, 4144, Faction.ID.DarkElf, true, "budowle mrocznych elfów.")]
    [InlineData(LanguageColumn.Russian, 4144, Faction.ID.DarkElf, true, "строить для тёмных эльфов.")]
    [InlineData(LanguageColumn.Russian, 4127, Faction.ID.Shadow, true, "к\u00A0вам примкнут тени.")]
    [InlineData(LanguageColumn.Russian, 4145, Faction.ID.DarkElf, true, "но\u00A0тёмные эльфы предпочли бежать")]
    [InlineData(LanguageColumn.Russian, 4138, Faction.ID.Elf, false, "пророчица твердыни")]
    [InlineData(LanguageColumn.Russian, 4138, Faction.ID.Elf, true, "пророк твердыни")]
    [InlineData(LanguageColumn.Korean, 4126, Faction.ID.Orc, true, "오크는 결코")]
    [InlineData(LanguageColumn.Korean, 4127, Faction.ID.Human, true, "인간이 우리 편에")]
    public void AStrongholdsSentenceAgreesWithItsPeopleAndItsLord(
        int language,
        int key,
        Faction.ID people,
        bool male,
        string wording
    )
    {
        // The library is a shared object with one current language, so the switch has to come
        // before the lookups of the sentence and of the names below.
        var texts = LocalizationLibrary.self;
        texts.ChangeLanguage(language);
        var record = Message("", texts.GetLocalizedString(key), "");

        record.SetLocationName("Karak");
        record.SetBossGender(male);
        record.SetBossName("Gor");
        // Each people has a block of ten keys from 10,000 on: offset 0 holds its name and offset 4
        // its warriors. An id of 3 would read 10,030 and 10,034. Renumbering the ids would
        // therefore fetch other names.
        record.SetFactionWarriosName(texts.GetLocalizedString(10_004 + 10 * (int)people), people);
        record.SetFactionName(texts.GetLocalizedString(10_000 + 10 * (int)people), people);

        // Only the fragment that depends on people or sex is compared, so the rest of the shipped
        // sentence can be reworded without failing the row.
        Assert.Contains(wording, record.MessageDescription);
        // A brace left over would mean that some variant block, perhaps far from the compared
        // fragment, was not resolved.
        Assert.DoesNotContain("{", record.MessageDescription);
    }

    /// <summary>Polish keeps a one-letter word on the line of the word after it, so "i" is followed by a no-break space.</summary>
    [Theory]
    [InlineData(Faction.ID.Elf, "Elfy, które tu pracowały, nie będą ci służyć i\u00A0odeszły.")]
    [InlineData(Faction.ID.Orc, "Orkowie, którzy tu pracowali, nie będą ci służyć i\u00A0odeszli.")]
    public void APolishMinesMessageAgreesWithThePeopleThatLeftIt(Faction.ID people, string wording)
    {
        // A mine's message needs the people's name alone, so no lord, location or warriors are
        // set. Elves take "które … pracowały … odeszły" and Orcs "którzy … pracowali … odeszli",
        // so several words must agree within one sentence.
        var texts = LocalizationLibrary.self;
        texts.ChangeLanguage(LanguageColumn.Polish);
        var record = Message("", texts.GetLocalizedString(4122), "");

        record.SetFactionPopsName(texts.GetLocalizedString(10_000 + 10 * (int)people), people);

        // The people's name opens the sentence, hence the check on its start; what follows the
        // fragment is left open.
        Assert.StartsWith(wording, record.MessageDescription);
    }

    /// <summary>
    /// Puts the record on an entity of its own, beside a LocalizedMultipleTexts that is added
    /// first. The text goes into both description and effect, so one string exercises both fields,
    /// and callers apply the setters afterwards.
    /// </summary>
    private static PopUpMessage Message(string title, string text, string bottom)
    {
        var message = new Entity("Message");
        message.Add<LocalizedMultipleTexts>();
        var record = message.Add<PopUpMessage>();
        (record.MessageTitle, record.MessageDescription) = (title, text);
        (record.MessageDescriptionBot, record.MessageEffect) = (bottom, text);
        return record;
    }
}

/// <summary>The menu's tutorial viewer, paging through chains and through the review of what has been seen.</summary>
public sealed class TutorialViewerTests : MenuTest
{
    private static GUITutorial Viewer => Menu.Tutorial;

    /// <summary>
    /// Hands out the account's own array after refreshing the progression, so writes through it,
    /// such as clearing it or marking a page, are what the viewer then reads. The tests count on
    /// the refresh keeping those values.
    /// </summary>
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
        // Pages seen earlier would spoil the exact list below and could keep the chain from
        // opening.
        Array.Fill(Seen, false);
        Viewer.ActivateTutorial(TutorialMessage.ID.Hero1);
        Pilot.WaitSeconds(0.5f);

        // The chain is pages 1, 2, 3 and 6, and all four are marked at opening although only the
        // first has been shown.
        Assert.Equal([1, 2, 3, 6], Enumerable.Range(0, Seen.Length).Where(page => Seen[page]).ToArray());
        // On the first page there is nothing to the left, so only the right arrow shows.
        Assert.Equal((false, true, "1/4"), Page());

        Viewer.RightMessage();
        Pilot.WaitSeconds(0.5f);
        Assert.Equal(TutorialMessage.ID.FactionsCities1, Viewer.currentTutorialMessage!.MessageID);
        Assert.Equal((true, true, "2/4"), Page());

        // Already seen with its chain, so nothing opens.
        Viewer.MessageClose();
        Pilot.WaitSeconds(0.5f);
        Viewer.ActivateTutorial(TutorialMessage.ID.FactionsCities2);
        Pilot.WaitSeconds(0.5f);
        Assert.False(Viewer.CanvasObj.ActiveSelf);
    }

    [Fact]
    public void TheReviewCountsTheSeenPagesAndAlwaysHoldsTheBattleHelp()
    {
        // With no page seen the review still has one entry, the battle help, and a single page
        // shows neither arrow.
        Array.Fill(Seen, false);
        Viewer.FullTutorial();
        Pilot.WaitSeconds(0.5f);
        Assert.Equal(TutorialMessage.ID.BattleHelp, Viewer.currentTutorialMessage!.MessageID);
        Assert.Equal((false, false, "1/1"), Page());
        Viewer.MessageClose();
        Pilot.WaitSeconds(0.5f);

        // Two seen pages and the battle help make three. The review opens on the last one, so
        // Suggestion stands at 3/3, and paging left twice reaches Cities at 1/3.
        Seen[(int)TutorialMessage.ID.Suggestion] = Seen[(int)TutorialMessage.ID.Cities] = true;
        Viewer.FullTutorial();
        Pilot.WaitSeconds(0.5f);
        Assert.Equal(TutorialMessage.ID.Suggestion, Viewer.currentTutorialMessage!.MessageID);
        Assert.Equal((true, false, "3/3"), Page());

        Viewer.LeftMessage();
        Pilot.WaitSeconds(0.5f);
        // Only the arrows and the counter are checked for the middle page, not which message it
        // is.
        Assert.Equal((true, true, "2/3"), Page());
        Viewer.LeftMessage();
        Pilot.WaitSeconds(0.5f);
        Assert.Equal(TutorialMessage.ID.Cities, Viewer.currentTutorialMessage!.MessageID);
        Assert.Equal((false, true, "1/3"), Page());
    }

    /// <summary>
    /// Gathers both arrows and the counter into one value, so a failed comparison shows the whole
    /// state of the page. The counter's entity must carry a UIText.
    /// </summary>
    private static (bool Left, bool Right, string Counter) Page() =>
        (Viewer.LeftArrow.ActiveSelf, Viewer.RightArrow.ActiveSelf, Viewer.Nr.Require<UIText>().Text);
}
