/*
 * Builds the main menu's nodes and hands the ones that change later to the MainMenu component,
 * whose methods most buttons here call. Build makes the canvas, then the home page, then the
 * options button and the service links beside that page, and last the challenge, options and
 * battle mode pages. Column and Place give separate groups the same geometry, so buttons with
 * different parents still line up as one list. ServiceButtons fills a UserButtons component in the
 * same way.
 */
namespace Vellmarch.Content;

/// <summary>The menu's canvas and its main page, which keeps to the left and leaves the rest to the diorama.</summary>
public static class MainMenuLayout
{
    private const float ColumnWidth = 720;
    private const float ButtonWidth = 440;
    private const float ButtonHeight = 68;
    /// <summary>
    /// Rows are counted down from FirstButton: row 0 lies at -72, row 1 at -156, row 2 at -240 and
    /// row 3 at -324, which leaves 16 between buttons 68 high.
    /// </summary>
    private const float ButtonPitch = 84;
    private const float FirstButton = -72;

    public static void Build(MainMenu menu)
    {
        var screen = Layout.Canvas("Menu", SortOrder.Menu, parent: menu.Entity);
        menu.MainMenuVisibility = screen.Page(shown: true);

        // Home is a page of its own inside the menu's page, so it can fade without the options
        // button and the service links, which hang on the canvas.
        var home = screen.Group("Home").Page(shown: true);
        menu.MainMenuPage = home;
        home.Image("Shade", MenuArt.SideShade).AlongLeft(1040);
        MainPage(menu, Column(home, "MainPage"));
        menu.Version = home.Label($"v{App.Version}", TextStyle.Quiet.Outlined(), TextAlign.Right)
            .Size(200, 32)
            .At(Anchor.BottomRight, -24, 16);
        // Takes row 2, which MainPage leaves empty between quick battle and exit.
        menu.OptionsBtnVisibility = Column(screen, "OptionsButton")
            .Page(shown: true)
            .Holding(column => Place(column.Button("Options", Txt.MenuOptions, menu.OnOptions), row: 2));
        menu.MainUserButtons = ServiceButtons(menu, Column(screen, "LogIn"));

        menu.ChallengesPage = ChallengesLayout.Build(screen, menu);
        menu.Options = OptionsLayout.Build(screen);
        // Finds the component that Page() put on the options root, so OptionsLayout must keep that
        // call.
        menu.OptionsPageVisibility = menu.Options.Require<GUIVisibility>();
        BattleModeLayout.Build(menu, screen);
    }

    /// <summary>
    /// The title where the main page has it. The curtain shows it in the same place, so that one title stays still while
    /// the curtain lifts off the menu, instead of two crossing.
    /// </summary>
    public static Entity Title(Node screen) => TitleIn(Column(screen, "Heading"));

    private static Node Column(Node parent, string name) => parent.Group(name).AlongLeft(ColumnWidth, inset: 24);

    private static Entity TitleIn(Node column) => column.Image("Title", MenuArt.Title).Size(680, 340).At(0, 312);

    private static void Place(Node button, int row) =>
        button.Size(ButtonWidth, ButtonHeight).At(0, FirstButton - row * ButtonPitch);

    private static void MainPage(MainMenu menu, Node column)
    {
        TitleIn(column);
        column.Label(Txt.MenuTagline, TextStyle.Heading.In(Theme.Text).Outlined()).Size(640, 44).At(0, 128);

        var challenges = column
            .Pressable("Challenges", Skin.MainButton, Skin.ButtonHalo, menu.OnChallenges)
            .Size(ButtonWidth + 56, 100)
            .At(0, 32);
        challenges.Label(Txt.MenuChallenges, TextStyle.OnBrass.Sized(38)).AlongTop(50, down: 8, margin: 48);
        var note = TextStyle.Strong.Sized(20).In(TextStyle.OnBrass.Color);
        menu.NewPlayerNote = challenges.Label(Txt.MenuChallengesNote, note).AlongBottom(30, up: 14, margin: 40);
        // Lies exactly where NewPlayerNote does, so only one of the two should be on;
        // NewPlayerNote is the one that starts on.
        menu.SavedGameNote = challenges.Label(Txt.MenuSavedGameNote, note).AlongBottom(30, up: 14, margin: 40).Off();

        Place(column.Button("BattleMode", Txt.MenuBattleMode, menu.OnBattleChooseHero), row: 0);
        Place(column.Button("QuickBattle", Txt.MenuQuickBattle, menu.OnQuickBattle), row: 1);
        Place(column.Button("Exit", Txt.MenuExit, menu.OnExit), row: 3);
        menu.ContinueBtn = column
            .Button("Continue", Txt.Continue, menu.OnContinue)
            .Size(260, ButtonHeight)
            .At(400, 32)
            .Off();
        // Without an address there is no button. The address is read once, here, so it must be set
        // before Build runs.
        if (menu.SupportAddress.Length > 0)
            column.Button("Support", Txt.MenuSupport, menu.OnEmailBtn).Size(260, 56).At(400, -424);
    }

    private static UserButtons ServiceButtons(MainMenu menu, Node column)
    {
        var buttons = column.Add<UserButtons>();
        buttons.Visibility = menu.LogInVisiblility = column.Page(shown: true);
        // The links all go into the other rect; this one gets an empty group.
        buttons.iOS = column.Group("Unused").Rect;
        var row = column.Group("Desktop").Size(ColumnWidth, 64).At(0, -424);
        buttons.Android = row.Rect;
        buttons.Achievements = Link(
                row,
                "Achievements",
                CommonIcons.Trophy,
                Txt.MenuAchievements,
                buttons.OnAchievements
            )
            .At(-128, 0)
            .Off();
        buttons.Leaderboards = Link(row, "Leaderboards", CommonIcons.Crown, Txt.MenuLeaderboards, buttons.OnLeaderboard)
            .At(128, 0)
            .Off();
        // Sits in the middle of the row, across the gap of 16 between the other two links and over
        // part of each, so those two start off and should not show together with it.
        buttons.SignIn = Link(
            row,
            "SignIn",
            CommonIcons.Helmet,
            Txt.MenuSignIn,
            Handler.Bind(buttons.OnSignInOut, true)
        );
        return buttons;
    }

    private static Node Link(Node row, string name, Sprite icon, int caption, Action clicked) =>
        row.TileButton(name, clicked)
            .Size(240, 60)
            .Holding(link =>
            {
                link.Icon(icon, 40).At(Anchor.Left, 12);
                link.Label(caption, TextStyle.OnButton.Sized(24)).Fill(56, 4, 12, 4);
            });
}
