/*
 * Builds the challenges screen and wires it to a ChallengesPage, which receives every part that
 * changes later and supplies most of the click handlers. Build lays out a panel from the top down:
 * the title with its arrows, the ladder of rungs, a strip of facts and a body. The body holds
 * three pages in the same space: the choice of alliance, the warning before a save is deleted and
 * the random map's settings. Of those three, only the choice of alliance asks to be shown at the
 * start.
 */
namespace Vellmarch.Content;

/// <summary>The ladder of challenges, the choice of alliance and the random map's settings.</summary>
public static class ChallengesLayout
{
    private const float Margin = 48;
    private const float FooterHeight = 96;
    private const int LongestSeed = 24;

    public static ChallengesPage Build(Node screen, MainMenu menu)
    {
        var root = screen.Group("Challenges");
        // The page must exist before the rest is built, since the buttons below bind to its
        // methods as they are created.
        var page = root.Add<ChallengesPage>();
        page.Visibility = root.Page();
        root.Veil();

        var panel = root.Panel("Panel").Size(1360, 880).At(0, -16);
        page.ChallengeText = panel.Ribbon("", 600);
        page.PreviousBtn = panel
            .RoundButton("Previous", CommonIcons.ArrowLeft, page.PreviousWeek)
            .At(Anchor.Top, -360, 32);
        page.NextBtn = panel.RoundButton("Next", CommonIcons.ArrowRight, page.NextWeek).At(Anchor.Top, 360, 32);
        page.Ladder = Ladder(page, panel.Group("Ladder").AlongTop(72, down: 64, margin: Margin));

        var facts = panel.Group("Facts").AlongTop(80, down: 160, margin: Margin);
        // The note and the map's facts occupy the same strip, so showing both at once would lay
        // one over the other.
        page.RandomMapNote = facts
            .Well("RandomNote")
            .Fill()
            .Holding(well => well.Label(Txt.MenuRandomNote, TextStyle.Body.Sized(24)).Fill(8));
        MapInfo(page, facts.Group("MapInfo"));

        // Leaves 1360 - 96 = 1264 across and 880 - 264 - 32 = 584 down. The sizes of the cards and
        // the footer are worked out from these two figures.
        var body = panel.Group("Body").Fill(Margin, 264, Margin, 32);
        ChooseFaction(page, body.Group("ChooseFaction"), menu);
        SaveWarning(page, body.Group("SaveWarning"));
        RandomMap(page, body.Group("RandomMap"));
        return page;
    }

    private static ChallengeLadder Ladder(ChallengesPage page, Node strip)
    {
        strip.Image("Road", Skin.Rule).Across(3, margin: -16).Tint(Theme.Brass);
        var row = strip.Group("Rungs");
        // Made first, so it is the first child of the row, yet it goes last in Rungs. That keeps
        // the index in Rungs equal to the index in ChallengeList.Shipped: Rungs[0] is the first
        // challenge.
        var randomMap = Rung(page, row, ChallengesPage.RandomMap);
        // Collecting into a list runs the lazy Select now, so the rungs are all in the row before
        // InRow spaces them.
        List<ChallengeLadder.Rung> challenges = [.. ChallengeList.Shipped.Select((_, entry) => Rung(page, row, entry))];
        row.InRow(88);
        return strip.Add<ChallengeLadder>(ladder => ladder.Rungs = [.. challenges, randomMap]);
    }

    private static ChallengeLadder.Rung Rung(ChallengesPage page, Node row, int entry)
    {
        // Binds the entry to the click, so a single TurnTo serves the whole ladder.
        var plaque = row.Pressable($"Rung{entry + 1}", MenuArt.Hexagon, null, Handler.Bind(page.TurnTo, entry))
            .Size(64);
        if (entry == ChallengesPage.RandomMap)
            plaque.Icon(MenuIcons.Die, 36);
        else
            plaque.Numbered(entry + 1);

        // The lock and the halo each fill the whole plaque and are handed over with it, so the
        // ladder can show a rung's state without rebuilding it.
        var locked = plaque.Image("Locked", MenuArt.DullHexagon).Fill();
        locked.Icon(CommonIcons.Lock, 28);
        var shown = plaque.Image("Shown", MenuArt.HexagonHalo).Fill();
        return new(plaque, shown, locked, Saved: plaque.Icon(CommonIcons.Banner, 32).At(Anchor.TopRight, 10, 8));
    }

    private static void MapInfo(ChallengesPage page, Node row)
    {
        page.MapInfoPage = row.Page(shown: true);
        // Size and difficulty are given lists of words to pick from. Opponents gets none, here and
        // in the random map's stepper alike.
        page.MapSize = Fact(row, "Size", CommonIcons.Map, Txt.MenuMapSize, 0).Listing(MenuWidgets.MapSizes);
        page.Opponents = Fact(row, "Opponents", CommonIcons.CrossedSwords, Txt.MenuOpponents, 1);
        page.Difficulty = Fact(row, "Difficulty", CommonIcons.Skull, Txt.MenuDifficulty, 2)
            .Listing(MenuWidgets.Difficulties);
        row.IconButton("Leaderboard", CommonIcons.Crown, page.OnShowChallengeLeaderboard).Size(80).At(Anchor.Right);
    }

    private static Node<UIText> Fact(Node row, string name, Sprite icon, int caption, int place)
    {
        // Wells are 378 wide and start every 394, so the third ends at 788 + 378 = 1166. That
        // leaves room for the leaderboard button, 80 wide, at the right end of the 1264.
        var well = row.Well(name).AlongLeft(378, inset: place * 394);
        well.Icon(icon, 52).At(Anchor.Left, 16);
        well.Label(caption, TextStyle.Quiet, TextAlign.Left).Fill(84, 8, 12, 42);
        return well.Label("", TextStyle.Number, TextAlign.Left).Fill(84, 34, 12, 8);
    }

    private static void ChooseFaction(ChallengesPage page, Node panel, MainMenu menu)
    {
        page.ChooseFactionPage = panel.Page(shown: true);
        // The cards get 584 - 120 = 464 of height, which is exactly a card's own. The group is
        // passed to each toggle, which ties the three into one choice.
        var cards = panel.Group("Factions").Fill(0, 0, 0, FooterHeight + 24).As<UIToggleGroup>();
        (page.HumanTgl, page.HumanRestartIcon) = Card(cards, AllianceCard.Realm, page.OnHumanTgl);
        (page.OrcTgl, page.OrcRestartIcon) = Card(cards, AllianceCard.Clan, page.OnOrcTgl);
        (page.DarkElfTgl, page.DarkElfRestartIcon) = Card(cards, AllianceCard.Pact, page.OnDarkElfTgl);
        // A step of 428 with cards 408 wide leaves gaps of 20 and fills the body: 2 * 428 + 408 =
        // 1264.
        cards.InRow(428);

        // MainUserButtons is read while the screen is built and not on the click, so the menu must
        // have it by then.
        BackButton(panel, menu.MainUserButtons.OnChallangesBack);
        // Shifted by -40 because Back is narrower than the forward button. The group spans 252 to
        // 932, which leaves 28 to Back's end at 224 and 28 to the forward button's start at 960.
        var middle = panel.Group("Middle").Size(680, FooterHeight).At(Anchor.Bottom, -40);
        var save = SavedGame(page, middle.Well("Save").Fill());
        // Continue and Start stand in the same corner and call the same handler; they differ in
        // caption and in what is shown beside them. The two sets are alternatives, so one has to
        // be hidden while the other shows.
        page.WithSave = [save, ForwardButton(panel, "Continue", Txt.Continue, page.OnContinueChallange)];
        page.WithoutSave =
        [
            middle.Label(Txt.MenuChooseNote, TextStyle.Quiet.Sized(22)),
            ForwardButton(panel, "Start", Txt.MenuStart, page.OnContinueChallange),
        ];
    }

    private static (UIToggle Toggle, Entity RestartMark) Card(
        Node<UIToggleGroup> cards,
        AllianceCard alliance,
        Action<bool> changed
    )
    {
        // The toggle and its restart mark are returned as a pair; the mark starts switched off and
        // juts 20 out of the card's corner.
        var card = cards.TileToggle($"{alliance.Faction}", changed, cards).Size(408, 464);
        alliance.Fill(card);
        return (card, card.Icon(MenuIcons.Restart, 48).At(Anchor.TopRight, -20, -20).Off());
    }

    private static Node SavedGame(ChallengesPage page, Node well)
    {
        well.Icon(CommonIcons.Banner, 56).At(Anchor.Left, 16);
        page.SaveName = well.Label("", TextStyle.Heading, TextAlign.Left).Size(300, 40).At(Anchor.TopLeft, 84, -10);
        page.SaveTurn = well.Label("", TextStyle.Strong, TextAlign.Right).Size(180, 40).At(Anchor.TopRight, -104, -10);
        page.SaveDate = well.Label("", TextStyle.Quiet, TextAlign.Left).Fill(84, 50, 96, 10);
        // Calls OnDeteleSaveWarning; the answer is given on the warning sheet, whose two buttons
        // have handlers of their own.
        page.RefreshBtn = well.IconButton("Restart", MenuIcons.Restart, page.OnDeteleSaveWarning)
            .Size(72)
            .At(Anchor.Right, -12);
        return well;
    }

    private static void SaveWarning(ChallengesPage page, Node panel)
    {
        page.SaveWarningPage = panel.Page();
        var sheet = panel.Parchment("Sheet").Size(800, 400).At(0, 16);
        sheet.Label(Txt.MenuDeleteTitle, TextStyle.InkTitle).AlongTop(56, down: 40, margin: 48);
        sheet.Divider(Theme.RedInk).AlongTop(16, down: 100, margin: 96);
        sheet.Icon(CommonIcons.Warning, 96).At(Anchor.Left, 72, 4);
        sheet.Label(Txt.MenuDeleteWarning, TextStyle.InkBody.Sized(26), TextAlign.Left).Fill(200, 124, 56, 128);
        // Escape answers No, so the key that leaves the other pages keeps the save here. Yes has
        // no key and takes a click.
        sheet
            .Button("No", Txt.MenuKeepSave, page.OnDeteleSaveNoBtn)
            .Size(320, 64)
            .At(Anchor.Bottom, -176, 48)
            .Or(Key.Escape);
        sheet
            .Button("Yes", Txt.MenuRestart, page.OnDeteleSaveYesBtn, ButtonKind.Danger)
            .Size(320, 64)
            .At(Anchor.Bottom, 176, 48);
    }

    private static void RandomMap(ChallengesPage page, Node panel)
    {
        const float Width = 640;
        page.RandomMapPage = panel.Page();
        panel.Image("Chart", MenuArt.Chart).Size(560, 448).At(Anchor.TopLeft, 16, -8);
        // Four rows at a step of 88 fill the 352 exactly. The rows end at 24 + 352 = 376, where
        // the note on seeds begins, so a fifth row means moving that note.
        var rows = panel.Group("Rows").Size(Width, 352).At(Anchor.TopRight, 0, -24);
        (page.MapSizeValueText, page.MapSizePrev, page.MapSizeNext) = rows.SettingRow("Size", Txt.MenuMapSize, Width)
            .Stepper(page.OnChangeMapSize, MenuWidgets.MapSizes);
        (page.OpponentsValueText, page.OpponentsPrev, page.OpponentsNext) = rows.SettingRow(
                "Opponents",
                Txt.MenuOpponents,
                Width
            )
            .Stepper(page.OnChangeOpponents);
        (page.DifficultyValueText, page.DifficultyPrev, page.DifficultyNext) = rows.SettingRow(
                "Difficulty",
                Txt.MenuDifficulty,
                Width
            )
            .Stepper(page.OnChangeDifficulty, MenuWidgets.Difficulties);

        var seed = rows.SettingRow("Seed", Txt.MenuSeed, Width);
        // The inset of 60 on the right leaves a gap of 8 beside the roll button, which is 52 wide.
        page.SeedValueText = seed.TextField("Field", Txt.MenuSeedPlaceholder, LongestSeed)
            .Fill(0, 0, 60, 0)
            .Set(field => field.Changed = page.OnChangeSeed);
        seed.RoundButton("Roll", MenuIcons.Die, page.OnChangeRandomize).Size(52).At(Anchor.Right);
        rows.InColumn(88);
        panel.Label(Txt.MenuSeedNote, TextStyle.Quiet).Size(Width, 56).At(Anchor.TopRight, 0, -376);

        BackButton(panel, page.OnBackRandomChallange);
        ForwardButton(panel, "Start", Txt.MenuStart, page.OnStartRandomChallange);
    }

    private static void BackButton(Node panel, Action clicked) =>
        panel.Button("Back", Txt.Back, clicked).Size(224, 64).At(Anchor.BottomLeft, 0, 16).Or(Key.Escape);

    private static Node ForwardButton(Node panel, string name, int caption, Action clicked) =>
        panel.MainButton(name, caption, clicked).Size(304, 80).At(Anchor.BottomRight, 0, 8);
}
