namespace Vellmarch.Tests.Game.Persistence;

/// <summary>A disk that refuses a save must cost the player neither the last save nor the game in progress.</summary>
public class FullDiskTests : MenuTest
{
    private const string Data = "Challenge14.save";
    private const string Header = "Challenge14.info";

    [Fact]
    public void ASaveThatTheDiskRefusesKeepsTheOldOneAndThePlayerPlaysOn()
    {
        Game.StartMap();
        byte[][] before = [File.ReadAllBytes(SaveFile(Data)), File.ReadAllBytes(SaveFile(Header))];
        int turn = GameMap.map.Turn;
        Refuse();

        GameMenu.self.SaveAndExitToMenu();
        Pilot.WaitFrames(10);
        Assert.True(GameMap.self != null && GameMap.self.CurrentHumanPlayerStarted);
        Assert.Contains(Notices.Kind.SaveFailed, Notices.Pending);
        Assert.Equal(before, [File.ReadAllBytes(SaveFile(Data)), File.ReadAllBytes(SaveFile(Header))]);

        Refuse();
        GameMap.self.OnEndTurnBtn();
        Pilot.WaitUntil(() => GameMap.map.Turn > turn && GameMap.self.CurrentHumanPlayerStarted);
        Assert.True(MapInput.self.IsUnlocked());
        Assert.Equal(before, [File.ReadAllBytes(SaveFile(Data)), File.ReadAllBytes(SaveFile(Header))]);
    }

    [Fact]
    public void DamagedSettingsAreSetAsideAndThePlayerIsTold()
    {
        byte[] damaged = [.. "Language=2\nMusic"u8, 0xFF];

        StartProgramAgain(() => File.WriteAllBytes(Path.Combine(DataFolder, "preferences.txt"), damaged));

        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(DataFolder, "preferences.txt.bad")));
        Assert.Contains(Notices.Kind.SettingsDamaged, Notices.Pending);
    }

    /// <summary>
    /// Every save writes a temporary file first, and never through a name that is there already. A folder in its place
    /// fails the save as a read-only disk does, and stops even a user who may write anywhere.
    /// </summary>
    private void Refuse() => Directory.CreateDirectory(SaveFile(Data) + ".tmp");
}
