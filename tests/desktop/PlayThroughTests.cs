using static Vellmarch.Tests.Desktop.WindowColors;

namespace Vellmarch.Tests.Desktop;

/// <summary>
/// A new player's first minutes in the real window, with the mouse alone: the menu, a new map, a move, a battle, saving
/// and exiting, and continuing. Pages that explain a thing when it is first met are closed as they come.
/// </summary>
public sealed class PlayThroughTests : IDisposable
{
    private const string AwaitedSave = "Challenge1.save";

    // The bar of resources at the top of the map, and the turn at the bottom right.
    private static readonly (int X, int Y, int Width, int Height)[] Ledger = [(335, 8, 610, 44), (1065, 615, 185, 32)];

    // Points of the boot on the turn button's face for a move.
    private static readonly (int X, int Y)[] Boot = [(1090, 670), (1095, 675), (1100, 680), (1092, 685)];

    // The close buttons of a lesson and of a message, with points of their faces as the pointer lights them.
    private static readonly PageButton LessonClose = new(972, 583, [(930, 575, 0x586C97), (1010, 575, 0x596D98)]);
    private static readonly PageButton MessageOkay = new(640, 657, [(600, 650, 0xFFEF90), (700, 670, 0xE5B354)]);

    private readonly string _dataFolder = Directory.CreateTempSubdirectory("vellmarch-").FullName;

    public void Dispose() => Directory.Delete(_dataFolder, recursive: true);

    [LinuxFact]
    public void ANewMapIsPlayedThroughAMoveAndABattleThenSavedLeftAndContinued()
    {
        using var game = new GameProcess(_dataFolder);
        WindowTests.OpenChallengesAfterTheWelcome(game);
        EnterMap(game);
        var fresh = LookAtLedger(game);

        // Challenge 1 always has the same map: an open farm lies above the capital, and below that farm another that
        // a weak garrison holds. Between moves the camera rests on the hero.
        Move(game, 530, 250, arrived: () => HasSettledElsewhere(game, fresh));
        Move(game, 580, 505, arrived: () => HasLeftTheMap(game));
        WinBattle(game);
        AwaitMap(game);
        var played = LookAtLedger(game);
        if (!Differs(played, fresh))
            game.Fail("The move and the battle left the resources as they were.");

        game.ClickUntil(1243, 32, 540, 190, IsBrass, between: TimeSpan.FromSeconds(2));
        var beforeSaving = DateTime.UtcNow.AddSeconds(-1);
        game.ClickUntil(516, 527, 140, 322, IsBrass, between: TimeSpan.FromSeconds(3));
        var save = Path.Combine(_dataFolder, "Save", AwaitedSave);
        game.WaitUntil(
            $"{save} to be written",
            () => File.Exists(save) && File.GetLastWriteTimeUtc(save) > beforeSaving
        );

        game.ClickUntil(140, 322, 490, 68, IsRibbon);
        EnterMap(game);
        game.WaitUntil(
            "the continued game to show the resources and turn of the one that was saved",
            () => !Differs(LookAtLedger(game), played),
            patience: TimeSpan.FromSeconds(10)
        );
    }

    /// <summary>
    /// From the challenges page, starts or continues the game, lifts the curtain and waits for the map, closing its
    /// messages.
    /// </summary>
    internal static void EnterMap(GameProcess game)
    {
        game.ClickUntil(969, 618, 1200, 700, IsCurtain, between: TimeSpan.FromSeconds(3));
        game.WaitUntil(
            "the curtain to lift",
            () => !IsCurtain(game.PixelAt(1200, 700)),
            meanwhile: _ => game.Click(640, 678)
        );
        AwaitMap(game);
    }

    /// <summary>
    /// Closes pages until the map has been free and still for a moment: a hero that walks, or a message that is on
    /// its way, moves the camera.
    /// </summary>
    internal static void AwaitMap(GameProcess game)
    {
        var freeSince = DateTime.UtcNow;
        WindowPicture? before = null;
        game.WaitUntil(
            "the map to be free of pages, and still",
            () => DateTime.UtcNow - freeSince > TimeSpan.FromSeconds(1.5),
            meanwhile: window =>
            {
                bool moved = before != null && window.ChangeFrom(before) > 0.01f;
                if (ClosePage(game, window) || !IsMap(window) || moved)
                    freeSince = DateTime.UtcNow;
                before = window;
            }
        );
    }

    /// <summary>
    /// A lesson's sheet and its close button. A page is known by parchment at points far enough apart that no pale
    /// stretch of ground, such as the track that crosses some battlefields, lies under them all.
    /// </summary>
    internal static bool IsLesson(WindowPicture window) =>
        IsParchment(window[250, 583]) && IsParchment(window[640, 545]) && IsSlate(window[972, 583]);

    /// <summary>A message's parchment on either side of its button.</summary>
    private static bool IsMessage(WindowPicture window) =>
        IsParchment(window[440, 640]) && IsParchment(window[840, 640]);

    internal static bool IsPage(WindowPicture window) => IsLesson(window) || IsMessage(window);

    /// <summary>
    /// Closes the lesson or message that is up, if there is one, and says whether one was. A page's button takes the
    /// pointer only once the page is fully up, and a page that is on its way out lets clicks through to the map, where
    /// with the hero selected they show a way and then go it. So the pointer rests on the button until the button
    /// lights up under it, and after the click nothing more is done until the light has gone out: the game took it.
    /// </summary>
    internal static bool ClosePage(GameProcess game, WindowPicture window)
    {
        var button =
            IsLesson(window) ? LessonClose
            : IsMessage(window) ? MessageOkay
            : null;
        if (button == null)
            return false;
        if (!button.IsLit(window))
            game.Point(button.X, button.Y);
        else
        {
            game.Click(button.X, button.Y);
            game.WaitUntil("the page to take the click on its button", () => !button.IsLit(game.Look()));
        }
        return true;
    }

    /// <summary>Clicks the hero's portrait until its frame shows it selected and no page has come up on that.</summary>
    private static void SelectHero(GameProcess game)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (AwaitMap(game); !IsSelectedFrame(game.PixelAt(207, 690)); AwaitMap(game))
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(30))
                game.Fail("The hero's portrait does not select the hero.");
            game.Click(241, 660);
        }
    }

    /// <summary>
    /// Selects the hero and clicks the tile twice: the first click shows the way there, and the second goes. Each click
    /// waits for the game to answer the one before, and nothing is clicked again on a timer: a walk that is slow to
    /// end would be taken for a lost click, and the next click would land after the camera had followed the hero.
    /// </summary>
    internal static void Move(GameProcess game, int x, int y, Func<bool> arrived)
    {
        SelectHero(game);
        if (ShowsTheWay(game.Look()))
            game.Fail("A way was shown before the hero was given one.");
        ClickMap(game, x, y, $"a way to {x}, {y} to show", answered: ShowsTheWay);
        ClickMap(game, x, y, $"the hero to set out for {x}, {y}", answered: window => !ShowsTheWay(window));
        game.WaitUntil($"the hero to arrive at {x}, {y}", arrived);
    }

    /// <summary>
    /// Clicks the map where the camera rests until the window shows the answer. A page that comes up before the answer
    /// may have taken the click, so once it is closed the map is looked at again and clicked only if it has not
    /// answered.
    /// </summary>
    private static void ClickMap(GameProcess game, int x, int y, string awaited, Func<WindowPicture, bool> answered)
    {
        for (; ; )
        {
            AwaitMap(game);
            if (answered(game.Look()))
                return;
            game.Click(x, y);
            WindowPicture? seen = null;
            game.WaitUntil(awaited, () => (seen = game.Look()) is var window && (answered(window) || IsPage(window)));
            if (!IsPage(seen!))
                return;
        }
    }

    /// <summary>Whether the resources have changed, once the map has settled after the move and its messages.</summary>
    internal static bool HasSettledElsewhere(GameProcess game, WindowPicture[] before)
    {
        AwaitMap(game);
        return Differs(LookAtLedger(game), before);
    }

    /// <summary>Whether the map, with no message over it, has given way to something else for a second.</summary>
    internal static bool HasLeftTheMap(GameProcess game)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (game.Look() is var window && !IsMap(window) && !IsMessage(window))
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(1))
                return true;
            Thread.Sleep(100);
        }
        return false;
    }

    /// <summary>
    /// Starts the battle and gives every unit in turn the order to attack the enemy, until the victory page, which it
    /// leaves.
    /// </summary>
    internal static void WinBattle(GameProcess game)
    {
        FightToTheEnd(game, IsVictory);
        LeaveVictory(game);
    }

    /// <summary>Gives every unit in turn the order to attack the enemy, until the battle's end shows.</summary>
    internal static void FightToTheEnd(GameProcess game, Func<WindowPicture, bool> isEnd, int patienceSeconds = 120)
    {
        var orders = new FieldOrders(game);
        game.WaitUntil(
            "the battle to end",
            () => isEnd(game.Look()),
            meanwhile: window =>
            {
                if (IsMap(window))
                    game.Fail("The map came back before the battle was won.");
                orders.Give(window);
            },
            patience: TimeSpan.FromSeconds(patienceSeconds)
        );
    }

    private static void LeaveVictory(GameProcess game)
    {
        // The victory page has a stage or two, each with its own continue button. A click that came after the page
        // had closed would end the turn on the map, so it clicks only a page that it has seen for a while.
        var shownSince = DateTime.UtcNow;
        game.WaitUntil(
            "the victory page to give way to the map",
            () => game.Look() is var window && (IsMap(window) || IsPage(window)),
            meanwhile: window =>
            {
                if (!IsVictory(window))
                    shownSince = DateTime.UtcNow;
                else if (DateTime.UtcNow - shownSince > TimeSpan.FromSeconds(1))
                {
                    game.Click(1155, 672);
                    shownSince = DateTime.UtcNow;
                }
            }
        );
    }

    /// <summary>The turn button's face for a move, a leather boot, which it shows while a way is shown.</summary>
    private static bool ShowsTheWay(WindowPicture window) => Boot.All(point => IsLeather(window[point.X, point.Y]));

    /// <summary>The gold of the selected hero's portrait frame, which glows.</summary>
    private static bool IsSelectedFrame(Color color) => color.R > 0.9f && color.G > 0.75f;

    /// <summary>The loading curtain is black along its foot, where the map has its buttons.</summary>
    internal static bool IsCurtain(Color color) => color.R < 0.1f && color.G < 0.1f && color.B < 0.1f;

    /// <summary>The map's banner at the top left and its city button at the bottom left, not dimmed by a page.</summary>
    private static bool IsMap(WindowPicture window) =>
        IsRibbon(window[45, 30]) && window[58, 640] is var city && city.B > 0.7f && city.B > city.R + 0.3f;

    internal static bool IsVictory(WindowPicture window) =>
        IsNight(window[400, 30]) && IsBrass(window[1155, 672]) && !IsMap(window);

    internal static WindowPicture[] LookAtLedger(GameProcess game) =>
        [.. Ledger.Select(part => game.Look(part.X, part.Y, part.Width, part.Height))];

    private static bool Differs(WindowPicture[] one, WindowPicture[] other) =>
        one.Zip(other).Any(pair => pair.First.ChangeFrom(pair.Second) > 0.001f);

    /// <summary>A page's button, and points of its face with the colours that they take while the pointer lights it.</summary>
    private sealed record PageButton(int X, int Y, (int X, int Y, uint Lit)[] Face)
    {
        public bool IsLit(WindowPicture window) =>
            Face.All(point => IsNear(window[point.X, point.Y], Color.Hex(point.Lit)));
    }
}
