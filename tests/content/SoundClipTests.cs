/*
 * Checks sounds by their samples, with no audio device. The first test puts all clips through
 * SoundAudit, and the last plants known faults in a plain tone to prove that the audit reports
 * each of them and nothing else. The two between open a clip afresh and compare or measure what it
 * plays.
 */
using Vellmarch.Content;

namespace Vellmarch.Tests.Content;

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
    public void EachPlayingOfAPieceIsPerformedAfresh()
    {
        // Each call of Opening opens the clip anew, so equal samples would mean that the piece is
        // played by rote.
        var piece = Songbook.Realm.Tracks[0].Clip;

        Assert.NotEqual(Opening(piece, 20), Opening(piece, 20));
    }

    [Fact]
    public void ABedDoesNotComeRoundAgainWithinAMinute()
    {
        // 65 seconds leave room for a repetition up to a minute long to be heard. The search
        // begins at 2 seconds.
        var (left, right) = SoundMeasure.Split(Opening(AmbientClips.Fray, 65));

        Assert.Null(SoundMeasure.ShortestRepetition(left, fromSeconds: 2));
        Assert.InRange(SoundMeasure.Width(left, right), 2, 20);
    }

    /// <summary>
    /// The fault is both the choice of what to spoil and the exact text expected from the audit.
    /// The word "sound" leaves the tone whole and expects no flaw.
    /// </summary>
    [Theory]
    [InlineData("sound", false)]
    [InlineData("is silent", false)]
    [InlineData("clips", false)]
    [InlineData("has a DC offset", false)]
    [InlineData("is at -9.0 dB, far from its group's -21 dB", false)]
    [InlineData("is cut off", false)]
    [InlineData("sound", true)]
    [InlineData("clicks at its loop point", true)]
    public void TheAuditHearsWhatSpoilsAPlantedClip(string fault, bool loops)
    {
        // A tone of whole cycles, faded in and out, which a loop may also join seamlessly.
        var stereo = new float[2 * Mixer.SampleRate];
        for (var i = 0; i < stereo.Length; i++)
        {
            // Samples of the channels alternate, so both samples of a frame get the same value.
            // The fade takes 2000 frames at each end and is left out for a loop.
            var frame = i / Mixer.Channels;
            var fade = loops ? 1 : MathF.Min(1, MathF.Min(frame, Mixer.SampleRate - 1 - frame) / 2000f);
            stereo[i] = 0.125f * fade * MathF.Sin(MathF.Tau * 441 * frame / Mixer.SampleRate);
        }
        // The tone peaks at 0.125, so 8.1 times as much gives 1.0125, just over full scale, and 4
        // times as much adds 12 dB, from -21 to -9. The offset keeps clear of both ends. Cutting
        // 3000 samples removes 1500 of the 2000 frames of the fade, and cutting 101 ends the loop
        // in the middle of a cycle.
        var planted = fault switch
        {
            "is silent" => new float[stereo.Length],
            "clips" => Array.ConvertAll(stereo, sample => sample * 8.1f),
            "has a DC offset" =>
            [
                .. stereo.Select((sample, i) => i > 8000 && i < stereo.Length - 8000 ? sample + 0.01f : sample),
            ],
            "is cut off" => stereo[..^3000],
            "clicks at its loop point" => stereo[..^101],
            _ => fault.StartsWith("is at", StringComparison.Ordinal)
                ? Array.ConvertAll(stereo, sample => sample * 4)
                : stereo,
        };
        // The clip lends only its entry; the samples that are judged are the planted ones.
        var entry = new SoundBank.Entry(InterfaceSounds.Tick, Loudness.Normal, loops);

        Assert.Equal(
            fault == "sound" ? [] : [fault],
            SoundAudit
                .Flaws(entry, planted)
                .Where(flaw => !IsLoudness(flaw) || fault.StartsWith("is at", StringComparison.Ordinal))
        );
    }

    private static float[] Opening(AudioClip clip, float seconds)
    {
        var stereo = new float[Signal.Count(seconds) * Mixer.Channels];
        // Read tells how many samples it gave, and the rest of the buffer is cut off so that its
        // zeros are not taken for sound.
        return stereo[..clip.Open().Read(stereo)];
    }

    // A clip that is spoilt otherwise is also louder or softer than its group.
    private static bool IsLoudness(string flaw) => flaw.StartsWith("is at", StringComparison.Ordinal);
}
