/*
 * Starts the game headless with a required file that does not exist, and expects exit status 1,
 * one log line naming the file and no menu.
 */
namespace Vellmarch.Tests.Game.FrontEnd;

public sealed class StartUpTests
{
    [Fact]
    public void AMissingDataFileIsNamedAndEndsTheGameWithAFailure()
    {
        var absent = DataFiles.PathOf("absent.yaml");
        void Start() =>
            new Entity("StartUp").Add<StartupController>(start => start.RequiredFiles = [.. DataFiles.Shipped, absent]);
        using var host = new HeadlessHost(
            GameContent.Definition with
            {
                Scenes = [new("Start", Start), new("Menu", () => { })],
            }
        );
        List<string> logged = [];
        Log.Written += logged.Add;

        host.StepFrames(3);

        Assert.Equal(1, host.ExitStatus);
        Assert.Contains(absent, Assert.Single(logged));
        Assert.False(Scenes.IsLoaded("Menu"));
        // Guards the list the start-up was given: the shipped files are full paths such as this
        // one.
        Assert.Contains(DataFiles.PathOf("challenges.yaml"), DataFiles.Shipped);
    }
}
