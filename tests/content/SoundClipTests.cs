using Vellmarch.Content;

namespace Vellmarch.Tests;

public sealed class SoundClipTests
{
    [Fact]
    public void NoClipIsSilentClippedOrOutOfLine() =>
        Assert.Empty(
            SoundAudit
                .AllClips()
                .AsParallel()
                .SelectMany(entry =>
                    SoundAudit.Flaws(entry, SoundAudit.Render(entry.Clip)).Select(flaw => $"{entry.Clip.Name} {flaw}")
                )
        );

    [Fact]
    public void TheAuditHearsAClickAtALoopPoint()
    {
        var ramp = Enumerable.Range(0, 20_000).Select(i => (i / 10_000f - 1) * 0.2f).ToArray();
        var entry = new SoundBank.Entry(InterfaceSounds.Tick, Loudness.Of(ramp, Mixer.Channels), Loops: true);

        Assert.Equal(["clicks at its loop point"], SoundAudit.Flaws(entry, ramp));
    }
}
