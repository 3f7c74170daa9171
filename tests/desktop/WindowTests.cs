using static Vellmarch.Tests.Desktop.WindowColors;

namespace Vellmarch.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("vellmarch-").FullName;

    public void Dispose() => Directory.Delete(_dataFolder, recursive: true);

    [LinuxFact]
    public void AClickOnTheMainButtonOpensTheChallengesPage()
    {
        using var game = new GameProcess(_dataFolder);
        OpenChallengesAfterTheWelcome(game);
    }

    /// <summary>From the start of the program on a fresh data folder, opens the challenges page.</summary>
    internal static void OpenChallengesAfterTheWelcome(GameProcess game)
    {
        game.WaitForPixel(140, 322, IsBrass);

        // On a fresh data folder the first click that the menu takes shows the welcome page, even one that comes while
        // the loading screen still fades and so opens nothing else. Once it is closed, the button opens the page.
        game.ClickUntil(140, 322, 640, 545, IsParchment);
        game.ClickUntil(972, 583, 640, 545, color => !IsParchment(color));
        game.ClickUntil(140, 322, 490, 68, IsRibbon);
    }

    /// <summary>The virtual screen has no window manager, so nothing but the game itself holds the window to its least size.</summary>
    [LinuxFact]
    public void AWindowMadeSmallerThanTheLeastSizeGrowsBackToIt()
    {
        using var game = new GameProcess(_dataFolder);
        game.WaitForPixel(140, 322, IsBrass);

        game.Resize(800, 450);
        game.WaitUntil("the window to grow back to its least size", () => game.Size == (1280, 720));
        game.Resize(1400, 600);
        game.WaitUntil("the window to keep its width and take the least height", () => game.Size == (1400, 720));
    }

    [LinuxFact]
    public void WithNoDisplayOrTooOldADriverTheGameSaysSoInOneLine()
    {
        AssertRefusesToStart("DISPLAY", "");
        AssertRefusesToStart("MESA_GL_VERSION_OVERRIDE", "2.1");
    }

    [Theory]
    [InlineData("--colour")]
    [InlineData("--window")]
    [InlineData("--window", "12x")]
    [InlineData("--window", "20x20")]
    [InlineData("--window", "1279x720")]
    [InlineData("--window", "1280x719")]
    public void ABadArgumentGetsOneLineAndStatusTwo(params string[] arguments) =>
        AssertRefused(["--data-dir", _dataFolder, .. arguments], arguments[0]);

    [Fact]
    public void ADataFolderThatCannotBeMadeGetsOneLineAndStatusTwo()
    {
        var file = Path.Combine(_dataFolder, "taken");
        File.WriteAllText(file, "");

        AssertRefused(["--data-dir", Path.Combine(file, "saves")], "--data-dir");
    }

    private static void AssertRefused(string[] arguments, string named)
    {
        var (status, _, errors) = GameProcess.RunToEnd(GameProcess.StartInfo(arguments));

        Assert.Equal(2, status);
        Assert.Contains(named, Assert.Single(errors.Trim().Split('\n')));
    }

    private void AssertRefusesToStart(string variable, string value)
    {
        var start = GameProcess.StartInfo("--data-dir", _dataFolder);
        start.Environment[variable] = value;

        var (status, output, errors) = GameProcess.RunToEnd(start);

        Assert.Equal(1, status);
        Assert.Contains("display", Assert.Single((output + errors).Trim().Split('\n')));
    }
}
