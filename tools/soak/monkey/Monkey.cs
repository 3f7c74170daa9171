namespace Vellmarch.Tools;

/// <summary>
/// Gives a headless game random input, drawn from a seed: mostly clicks on whatever control a player could click, and
/// then clicks and drags anywhere, keys, text, the wheel, long presses, waits, resizes, and the window losing its focus
/// or being minimised. When the game is quit from its own menu, it is started again.
/// </summary>
public sealed class Monkey : IDisposable
{
    private const float ShortestFrame = 1f / 60;
    private const float LongestFrame = 0.1f;
    private const float LongestWait = 4;
    private const float LongPress = 1;
    private const int MostFramesBetween = 8;
    private const float ReturnBeat = 0.5f;
    private const int MostReturnSteps = 240;

    // The ways out of the game and of the program are among a page's few buttons. The monkey mostly passes them over,
    // so that it gets far into the game.
    private const double LeavingChance = 0.1;

    private static readonly (int Width, int Height)[] Sizes =
    [
        (960, 540),
        (1024, 768),
        (1280, 720),
        (1366, 768),
        (1600, 900),
        (1920, 1080),
        (2560, 1440),
    ];

    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];

    private static readonly string[] Texts = ["7", "123456", "-1", "99999999999", "abc", "Ж名", " ", "0"];

    // The buttons that lead back, in the order in which a player looking for the main page would try them.
    private static readonly string[] WaysBack =
    [
        "Pause/Panel/Exits/Exit",
        "Result/Window/OK",
        "OK",
        "Close",
        "Back",
        "No",
        "Continue",
    ];

    private readonly int _seed;
    private readonly Tally _tally;
    private readonly bool _tutorials;

    public Monkey(int seed, Tally tally, bool tutorials)
    {
        (_seed, _tally, _tutorials) = (seed, tally, tutorials);
        Draw = new Random(seed);
        Game = NewGame();
    }

    public Random Draw { get; }

    /// <summary>The game being played; a new one after the last was quit.</summary>
    public GameDriver Game { get; private set; }

    private Pilot Pilot => Game.Pilot;

    private string Place =>
        GameBattle.self != null ? "battle"
        : GameMap.self == null ? "menu"
        : GUIManager.self != null && GUIManager.self.CurrentScreen != GUIManager.Screen.None ? "screen"
        : "map";

    public void Play(int inputs)
    {
        for (var input = 0; input < inputs; input++)
        {
            _tally.Add($"inputs {Place}");
            _tally.Add("inputs");
            Act();
            Pilot.WaitFrames(1 + Draw.Next(MostFramesBetween));
            if (Game.Host.ExitStatus != null)
                Restart();
        }
    }

    /// <summary>Seeks the main page with Escape and the buttons that lead back, and throws when it cannot be reached.</summary>
    public void ReturnToMainPage()
    {
        _tally.Add("returns");
        for (var step = 0; step < MostReturnSteps; step++)
        {
            if (GameDriver.IsOnMainPage)
                return;
            StepBack();
            Pilot.WaitSeconds(ReturnBeat);
            if (Game.Host.ExitStatus != null)
                throw new InvalidOperationException("the game quit on the way back to the main page");
        }
        throw new InvalidOperationException($"the main page was not reached again: {Situation()}");
    }

    public void Dispose() => Game.Dispose();

    private GameDriver NewGame()
    {
        var (width, height) = Sizes[Draw.Next(Sizes.Length)];
        var game = GameDriver.Headless(
            new()
            {
                Seed = _seed,
                Width = width,
                Height = height,
            }
        );
        game.Tutorials = _tutorials;
        game.Pilot.FrameSeconds = ShortestFrame + (float)Draw.NextDouble() * (LongestFrame - ShortestFrame);
        return game;
    }

    private void Restart()
    {
        _tally.Add("quits");
        Game.Dispose();
        Game = NewGame();
        Game.OpenMenu();
    }

    private void Act()
    {
        var roll = Draw.Next(100);
        switch (roll)
        {
            case < 45:
                ClickControl();
                break;
            case < 60:
                Pilot.Click(AnyPoint());
                break;
            case < 67:
                Pilot.Drag(AnyPoint(), AnyPoint());
                break;
            case < 71:
                DragControl();
                break;
            case < 73:
                Pilot.Press(AnyPoint());
                Pilot.WaitSeconds(LongPress);
                Pilot.Release();
                break;
            case < 84:
                Pilot.PressKey(Keys[Draw.Next(Keys.Length)]);
                break;
            case < 86:
                Pilot.Type(Texts[Draw.Next(Texts.Length)]);
                break;
            case < 90:
                Pilot.MoveTo(AnyPoint());
                Pilot.TurnWheel(Draw.Next(-3, 4));
                break;
            case < 96:
                Pilot.WaitSeconds((float)Draw.NextDouble() * LongestWait);
                break;
            case < 98:
                var (width, height) = Sizes[Draw.Next(Sizes.Length)];
                Game.Host.Resize(width, height);
                break;
            case < 99:
                Game.Host.SetFocused(false);
                Pilot.WaitFrames(1 + Draw.Next(MostFramesBetween));
                Game.Host.SetFocused(true);
                break;
            default:
                Game.Host.SetPaused(true);
                Pilot.WaitFrames(1 + Draw.Next(MostFramesBetween));
                Game.Host.SetPaused(false);
                break;
        }
    }

    private Vector2 AnyPoint() => Area.Screen.At(new((float)Draw.NextDouble(), (float)Draw.NextDouble()));

    private Vector2 Within(Entity element) =>
        element.Require<UIRect>().ScreenBox.At(new(0.2f + 0.6f * (float)Draw.NextDouble(), 0.5f));

    private List<UIControl> Clickable() =>
        [
            .. Canvas
                .All.SelectMany(canvas => canvas.GetAllInChildren<UIControl>())
                .Where(control => control.Entity.IsActive && Pilot.CanClick(control)),
        ];

    private void ClickControl()
    {
        var controls = Clickable().FindAll(control => !LeavesTheGame(control) || Draw.NextDouble() < LeavingChance);
        if (controls.Count == 0)
        {
            Pilot.Click(AnyPoint());
            return;
        }
        var control = controls[Draw.Next(controls.Count)];
        _tally.Add("control clicks");
        Pilot.Click(Within(control.Entity));
    }

    /// <summary>From something that can be picked up, such as a unit or a worker, to a random place.</summary>
    private void DragControl()
    {
        var handles = Canvas
            .All.SelectMany(canvas => canvas.GetAllInChildren<UIRect>())
            .Where(rect => rect.Entity.IsActive && rect.Entity.Components.Any(part => part is IBeginDragHandler))
            .ToList();
        var from = handles.Count > 0 ? Within(handles[Draw.Next(handles.Count)].Entity) : AnyPoint();
        Pilot.Drag(from, AnyPoint());
    }

    private void StepBack()
    {
        if (LoadingScreen.self != null && LoadingScreen.self.WaitingForTap)
        {
            Pilot.Click(Area.Screen.Center);
            return;
        }
        var controls = Clickable();
        foreach (var way in WaysBack)
        {
            var button = controls.Find(control =>
                $"/{control.Entity.Path}".EndsWith($"/{way}", StringComparison.Ordinal)
            );
            if (button != null && !IsQuitting(button))
            {
                Pilot.Click(button.Require<UIRect>().ScreenBox.Center);
                return;
            }
        }
        Pilot.PressKey(Key.Escape);
    }

    // The main page's own Exit ends the program, which is not the way back.
    private static bool IsQuitting(UIControl button) =>
        MainMenu.self != null
        && button.Entity.Name == "Exit"
        && button.Entity.IsWithin(MainMenu.self.MainMenuPage.Entity);

    private static bool LeavesTheGame(UIControl button) =>
        IsQuitting(button) || button.Entity.Path.Contains("/Exits/", StringComparison.Ordinal);

    /// <summary>What a player would see of where the monkey is stuck.</summary>
    private string Situation()
    {
        var input =
            GameBattle.self != null ? $"battle input held {BSInput.self.Locked} times in {BattleFlow.self.CurrentState}"
            : MapInput.self != null ? $"map input held {MapInput.self.Locked} times in {MapFlow.self.CurrentState}"
            : "no input lock";
        var offered = string.Join(", ", Clickable().Take(12).Select(control => control.Entity.Path));
        return $"in the {Place}, {input}, a lesson showing: {GUITutorial.IsAnyShowing}; buttons: {offered}";
    }
}
