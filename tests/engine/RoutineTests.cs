/*
 * Checks when routines run, stop and fail. Steps builds a routine around a single wait that writes
 * to _steps when it starts and ends; a test starts some, moves the host on, and compares the list.
 * xUnit makes a new instance for each test, so the list starts empty.
 */
namespace Vellmarch.Tests.Engine;

public sealed class RoutineTests : HostedTest
{
    private readonly List<string> _steps = [];

    [Fact]
    public void TheFirstStepRunsAtOnceAndLaterOnesInStartOrder()
    {
        // Started first yet ends last: late routines resume after the ordinary ones of the same
        // frame.
        Routines.RunLate(Steps("late", Wait.Frame));
        // A negative time, like the null routine below, still waits for the next step.
        Routines.Run(Steps("a", Wait.Seconds(-1)));
        Routines.Run(Steps("b", Wait.For((Routine?)null)));
        Assert.Equal(["late starts", "a starts", "b starts"], _steps);

        _steps.Clear();
        Host.Step();
        Assert.Equal(["a ends", "b ends", "late ends"], _steps);
    }

    [Fact]
    public void ABoundRoutineOutlivesDeactivationAndReleasesItsWaiterWhenDestroyed()
    {
        var owner = new Entity("owner");
        owner.SetActive(false);
        Routines.Run(Steps("short", Wait.Seconds(1)), owner);
        Routines.Run(Steps("waiter", Wait.For(Steps("long", Wait.Seconds(100)), owner)));
        _steps.Clear();
        Host.StepSeconds(2);
        // The wait of 100 seconds cannot have run out, so only the owner's end can release the
        // waiter.
        owner.DestroyNow();
        Host.Step();

        Assert.Equal(["short ends", "waiter ends"], _steps);
    }

    [Fact]
    public void StopAllMayBeFollowedAtOnceByAStart()
    {
        Routines.Run(Restart());
        Routines.Run(Steps("stopped", Wait.Frame));
        Host.StepFrames(3);

        Assert.Equal(["stopped starts", "new starts", "new ends"], _steps);

        IEnumerator<Wait> Restart()
        {
            // Restart was started first, so it resumes first and stops the other before that can
            // write its end.
            yield return Wait.Frame;
            Routines.StopAll();
            Routines.Run(Steps("new", Wait.Frame));
        }
    }

    [Fact]
    public void AFaultEscapesInTestsButOnlyReachesTheLogInTheGame()
    {
        Routines.Run(Faulty());
        Assert.Throws<InvalidDataException>(() => Host.Step());
        // The base class disposes this host again after the test, so a second call must be
        // harmless.
        Host.Dispose();

        using var game = new HeadlessHost(options: new() { SurviveFaults = true });
        Log.Enabled = false;
        Routines.Run(Faulty());
        Routines.Run(Steps("next", Wait.Frame));
        game.Step();
        Assert.Contains("next ends", _steps);
        Assert.Contains(nameof(Faulty), File.ReadAllText(Log.FilePath));

        static IEnumerator<Wait> Faulty()
        {
            yield return Wait.Frame;
            throw new InvalidDataException();
        }
    }

    private IEnumerator<Wait> Steps(string name, Wait wait)
    {
        _steps.Add($"{name} starts");
        yield return wait;
        _steps.Add($"{name} ends");
    }
}
