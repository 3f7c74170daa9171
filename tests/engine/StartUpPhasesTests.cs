/*
 * Shows a thousand frames without a menu, to check that the start-up timer stops recording by
 * itself and that Finish still reports what it had.
 */
namespace Vellmarch.Tests.Engine;

public sealed class StartUpPhasesTests : HostedTest
{
    [Fact]
    public void AHostThatNeverReachesTheMenuStopsTimingItsFramesAndTheMenuStillEndsTheStart()
    {
        IReadOnlyList<(string Phase, double Milliseconds)>? told = null;
        StartUpPhases.Finished += phases => told = phases;
        StartUpPhases.Mark("window");
        for (int i = 0; i < 1000; i++)
            StartUpPhases.FrameShown();

        // By now recording must have ended, so one more frame and mark may not allocate a single
        // byte on this thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        StartUpPhases.FrameShown();
        StartUpPhases.Mark("scene built");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        StartUpPhases.Finish();
        Assert.NotNull(told);
        Assert.Equal(["window", "frame 0", "frame 1"], told.Take(3).Select(mark => mark.Phase));
        Assert.Equal(StartUpPhases.Answering, told[^1].Phase);
        Assert.DoesNotContain(told, mark => mark.Phase == "scene built");
        Assert.InRange(told.Count, 10, 200);
    }
}
