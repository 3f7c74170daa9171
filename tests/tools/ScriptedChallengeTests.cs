/*
 * Plays one challenge from start to finish without a window: through the menu, onto the map, to
 * victory, and through the reward panels back to the main page. Each stage needs the one before
 * it, so the calls must keep their order. Saved progress is compared before and after.
 */
namespace Vellmarch.Tests.Tools;

/// <summary>A challenge begun from the menu and played by the scripted player until it is won and rewarded.</summary>
public sealed class ScriptedChallengeTests : IDisposable
{
    private const int LastTurn = 60;

    /// <summary>
    /// A new, empty folder for each test keeps earlier saves from changing the progress it starts
    /// with.
    /// </summary>
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("vellmarch-").FullName;

    public void Dispose() => Directory.Delete(_dataFolder, recursive: true);

    [Fact]
    public void TheFirstChallengeIsWonFromTheMenuAndItsRewardsLeadBackToTheMainPage()
    {
        // The game is disposed when the method ends, before Dispose deletes the folder it saves
        // to.
        using var game = GameDriver.Headless(new() { DataFolder = _dataFolder });
        game.Pilot.FrameSeconds = 0.1f;
        game.OpenMenu();
        var progress = AccountSaveData.self.Progression;
        Assert.Equal((-1, 0), (progress.MaxChallengeCompleted, progress.MaxChallenge));
        game.Pilot.Click("MainPage/Challenges");
        game.Pilot.Click("Challenges/Panel/Body/ChooseFaction/Start");
        game.EnterMap();
        var player = new ScriptedPlayer(game);
        player.PlayUntil(LastTurn);
        Assert.True(
            player.Ending == PopUpMessage.ID.Victory,
            $"The game ended {player.Ending?.ToString() ?? "undecided"} on turn {GameMap.map.Turn}."
        );

        List<string> panels = [];
        GUIPopUpMessageManager.self.PopUpClose();
        game.CollectRewards(panels.Add);

        // Only the first two panels and the last are fixed; others may come between them.
        Assert.Equal(["Challenge done", "Challenge unlocked"], panels[..2]);
        Assert.Equal("Final", panels[^1]);
        Assert.True(GameDriver.IsOnMainPage);
        Assert.Equal((0, 1), (progress.MaxChallengeCompleted, progress.MaxChallenge));
    }
}
