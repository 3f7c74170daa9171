/*
 * Builds every panel that can follow a battle and stores each one's visibility in
 * BattlePageRewards, which decides what is shown and when. Challenge and rank results are windows
 * in the middle of the screen; the unit, experience and final panels keep to the lower part, so
 * that the showcase behind them stays in view. Every button that moves on calls the same OnOkay,
 * so the order of the panels is the page's business and appears nowhere here.
 */
namespace Vellmarch.Content;

/// <summary>The panels that follow a finished game or a battle-mode battle, in front of the army showcase.</summary>
internal static class RewardsLayout
{
    /// <summary>
    /// The distance between cards that stand side by side; Card places them at half this step.
    /// Cards are 368 wide, so a full step leaves 32 between them.
    /// </summary>
    private const float CardPitch = 400;
    private const float NameWidth = 184;

    public static BattlePageRewards Build(Node root, ArmyBattleSetup showcase)
    {
        // The root blocks input, so that clicks do not reach what lies behind the rewards.
        var page = root.Blocking().Add<BattlePageRewards>();
        page.ArmyGFX = showcase;
        page.UnitArmyBG = root.Image("Shade", Skin.Glow)
            .Size(2400, 640)
            .At(Anchor.Bottom, 0, -360)
            .Tint(Theme.Veil)
            .Faded(seconds: 0.25f);

        ChallengeDone(Window(root, "Challenge done", Txt.RewardScore, page), page);
        ChallengeUnlocked(Window(root, "Challenge unlocked", Txt.Challenge, page), page);
        HighestRank(Window(root, "Highest rank", Txt.NewRecord, page), page);
        UnitUnlocked(root.Group("Unit unlocked"), page);
        Experience(root.Group("Experience"), page);
        Final(root.Group("Final"), page);
        page.VictoryText = root.Proclamation("Victory", Txt.Victory, Theme.BrassLight).Faded();
        Defeat(root, page);
        root.Faded(seconds: 0.25f);
        return page;
    }

    /// <summary>
    /// Makes the frame that three of the panels share and returns it without a fade. The caller
    /// adds its contents and then stores window.Faded() in the page's field for that panel.
    /// </summary>
    private static Node Window(Node root, string name, Caption title, BattlePageRewards page)
    {
        var window = root.Panel(name).Size(720, 560).At(0, -40);
        window.Ribbon(title);
        window.MainButton("OK", Txt.Ok, page.OnOkay).At(Anchor.Bottom, 0, 40);
        return window;
    }

    /// <summary>
    /// The button for panels that have no window of their own. It sits in the corner, clear of the
    /// plaque or cards along the bottom.
    /// </summary>
    private static Node Onward(Node holder, BattlePageRewards page) =>
        holder.MainButton("OK", Txt.Continue, page.OnOkay).Size(312, 80).At(Anchor.BottomRight, -24, 28);

    /// <summary>
    /// Title and score start empty for the page to fill in. Leaderboard returns note, button and
    /// spare group in that order, and the fields are assigned by position: the button lands in the
    /// Android field and the spare group in the iOS one. The note and the button take nearly the
    /// same spot, at -120 and -124, so they should not be shown together.
    /// </summary>
    private static void ChallengeDone(Node window, BattlePageRewards page)
    {
        window.Icon(CommonIcons.Crown, 128).At(0, 152);
        page.ChallengeDoneTitle = window.Label("", TextStyle.Title).Across(56, y: 56, margin: 40);
        page.ChallengeDoneScore = window.Label("", TextStyle.BigNumber.Sized(64)).Across(88, y: -20);
        (page.ChallengeDoneNotSignedIn, page.ChallengeDoneLeaderboardsAndroid, page.ChallengeDoneLeaderboardsiOS) =
            Leaderboard(window, page.OnShowChallangeLeaderboards);
        page.ChallengeDone = window.Faded();
    }

    private static void ChallengeUnlocked(Node window, BattlePageRewards page)
    {
        window.Icon(CommonIcons.Map, 200).At(0, 88);
        page.ChallengeUnlockedText = window.Label("", TextStyle.Title).Across(112, y: -80, margin: 48);
        page.ChallengeUnlocked = window.Faded();
    }

    /// <summary>
    /// Follows ChallengeDone's arrangement, with the same positions and the same order of
    /// leaderboard parts, but its button opens the leaderboard for defeated army rank.
    /// </summary>
    private static void HighestRank(Node window, BattlePageRewards page)
    {
        window.Icon(CommonIcons.Trophy, 128).At(0, 152);
        window.Label(Txt.HighestRankBeaten, TextStyle.Heading).Across(56, y: 56, margin: 40);
        page.HighestRankText = window.Label("", TextStyle.BigNumber.Sized(64)).Across(88, y: -20);
        (page.HighestRankNotSignedIn, page.HighestRankLeaderboardsAndroid, page.HighestRankLeaderboardsiOS) =
            Leaderboard(window, page.OnShowDefeatedArmyRankLeaderboards);
        page.HighestRank = window.Faded();
    }

    /// <summary>The game never shows the last of the three.</summary>
    private static (GUIVisibility Note, GUIVisibility Button, GUIVisibility Unused) Leaderboard(
        Node window,
        Action show
    ) =>
        (
            window.Label(Txt.RewardNotSignedIn, TextStyle.Quiet).Across(56, y: -120, margin: 48).Faded(),
            window.Button("Leaderboard", Txt.RewardLeaderboard, show).At(0, -124).Faded(),
            window.Group("Other leaderboard").Faded()
        );

    private static void UnitUnlocked(Node panel, BattlePageRewards page)
    {
        var plaque = panel.Plate("Plaque").Size(720, 168).At(Anchor.Bottom, 0, 32);
        plaque.Ribbon(Txt.NewUnit, 400);
        page.UnitUnlockedName = plaque.Label("", TextStyle.Title).AlongTop(56, down: 52, margin: 32);
        page.UnitUnlockedLevel = plaque.Label("", TextStyle.Body.Sized(24)).AlongTop(36, down: 108, margin: 32);
        Onward(panel, page);
        page.UnitUnlocked = panel.Faded();
    }

    /// <summary>
    /// The bar has a visibility apart from the panel's, so it can be hidden while the unit's name
    /// and type stay. ExperienceBar returns the bar and its text together, and both must reach the
    /// page.
    /// </summary>
    private static void Experience(Node panel, BattlePageRewards page)
    {
        var plaque = panel.Plate("Plaque").Size(720, 184).At(Anchor.Bottom, 0, 32);
        page.UnitXPName = plaque.Label("", TextStyle.Title).AlongTop(56, down: 16, margin: 32);
        page.UnitXPType = plaque.Label("", TextStyle.Body.Sized(24)).AlongTop(36, down: 72, margin: 32);
        var bar = plaque.Group("Bar").AlongBottom(38, up: 24, margin: 32);
        (page.XP, page.XPText) = bar.ExperienceBar();
        page.XPBarVis = bar.Faded();
        Onward(panel, page);
        page.UnitXP = panel.Faded();
    }

    /// <summary>
    /// The place numbers run from left to right and must match the page's fields, because Card
    /// works out each position from them.
    /// </summary>
    private static void Final(Node panel, BattlePageRewards page)
    {
        page.NewArmySlot = panel.Group("New army slot").Off();
        page.Left = Card(panel, 0);
        page.LeftCenter = Card(panel, 1);
        page.Center = Card(panel, 2);
        page.RightCenter = Card(panel, 3);
        page.Right = Card(panel, 4);
        Onward(panel, page);
        page.FinalPage = panel.Faded();
    }

    /// <summary>
    /// A card holds every kind of reward at once: a unit with up to two items, a single item, or a
    /// new place in the army. Their pictures overlap around the middle, and Name shares its strip
    /// with the new place's label, so whoever fills the card has to hide the parts that do not
    /// apply.
    /// </summary>
    private static BattlePageRewards.UnitItem Card(Node panel, int place)
    {
        // Places 0 to 4 land at -400, -200, 0, 200 and 400. Neighbouring places overlap, as 200 is
        // less than a card's width, but 1 and 3 fit as a centred pair and 0, 2 and 4 as a centred
        // three.
        var card = panel.Panel($"Card {place}").Size(368, 360).At(Anchor.Bottom, (place - 2) * CardPitch / 2, 128);
        card.Ribbon(Txt.RewardUnlocked, 304);
        card.Image("Glow", Skin.Glow).Size(300).At(0, 24).Tint(Theme.Brass.WithAlpha(0.35f));

        var newPlace = card.Group("New place");
        newPlace.Icon(CommonIcons.Army, 168).At(0, 28);
        newPlace.Label(Txt.NewArmyPlace, TextStyle.Heading).AlongBottom(76, up: 24, margin: 32);
        // An item's name runs from under its tile towards the middle, below the unit, where a long word has room:
        // a little past the middle, since the other name starts at the far side.
        var first = card.ItemTile("First item").Size(72).At(-132, -2);
        var second = card.ItemTile("Second item").Size(72).At(132, -2);
        // Both names are 184 wide. The first is centred at 92 - 168 = -76 and runs from -168, its
        // tile's left edge, to 16; the second mirrors it from -16 to 168. Tiles end at -38 and
        // names begin at -40, just below.
        UIText NameUnder(float x, TextAlign align) =>
            card.Label("", TextStyle.OverWorld.Sized(19), align).OneLine().Size(NameWidth, 32).At(x, -56);

        return new()
        {
            MainObject = card,
            Unit = card.UnitTile("Unit", place, menuSlot: false).Size(160).At(0, 40),
            Item = card.ItemTile("Item").Size(168).At(0, 28),
            UnitItem_1 = first,
            UnitItemName_1 = NameUnder(NameWidth / 2 - 168, TextAlign.Left),
            UnitItem_2 = second,
            UnitItemName_2 = NameUnder(168 - NameWidth / 2, TextAlign.Right),
            Name = card.Label("", TextStyle.Heading).AlongBottom(76, up: 24, margin: 32),
            NewSlot = newPlace,
        };
    }

    /// <summary>
    /// The swords are dimmed and share their centre with the smaller skull, which is added after
    /// them so that it lies on top.
    /// </summary>
    private static void Defeat(Node root, BattlePageRewards page)
    {
        var defeat = root.Backdrop("Defeat");
        defeat.Image("Glow", Skin.Glow).Size(900).At(0, 120).Tint(Theme.RedInk.WithAlpha(0.55f));
        defeat.Icon(CommonIcons.CrossedSwords, 360).At(0, 150).Tint(Theme.QuietText);
        defeat.Icon(CommonIcons.Skull, 220).At(0, 150);
        defeat.Proclamation("Title", Txt.Defeat, Theme.Bad).At(0, -120);
        defeat.Label(Txt.DefeatLine, TextStyle.Body.Sized(26)).Across(48, y: -232, margin: 200);
        page.DefeatText = defeat.Faded();
        // The button belongs to the root and fades on its own, so the page can bring it in
        // separately from the defeat text.
        page.OkayBtn = root.MainButton("OK", Txt.Continue, page.OnOkay).Size(312, 80).At(0, -340).Faded(seconds: 0.25f);
    }
}
