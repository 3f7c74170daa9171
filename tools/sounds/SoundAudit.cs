/*
 * Gathers the clips, renders them to interleaved samples and tests those samples for faults that
 * can be calculated. AllClips has to run the static initialisers before it reads the shared
 * SoundBank. What Render returns then goes to Flaws with the clip's entry, which yields one phrase
 * for each fault and nothing when the tests pass.
 */
using System.Runtime.CompilerServices;
using Vellmarch.Content;

namespace Vellmarch.Tools;

/// <summary>Listens, as far as arithmetic can, for what would spoil a clip.</summary>
public static class SoundAudit
{
    private const float Silence = -60;
    private const float ClippingPeak = 0.98f;
    private const float LargestOffset = 0.002f;
    private const float LoudnessTolerance = 4.5f;

    public static IReadOnlyList<SoundBank.Entry> AllClips()
    {
        Type[] shelves =
        [
            typeof(InterfaceSounds),
            typeof(SpellSounds),
            typeof(WeaponSounds),
            typeof(StepSounds),
            typeof(VoiceSet),
            typeof(AmbientClips),
            typeof(Songbook),
        ];
        // Static fields are filled only once their class is initialised, so without this the clips
        // of a class not yet used could be missing from Entries.
        foreach (var shelf in shelves)
            RuntimeHelpers.RunClassConstructor(shelf.TypeHandle);
        return SoundBank.Entries;
    }

    public static float[] Render(AudioClip clip)
    {
        var stereo = new float[(Signal.Count(clip.Length) + 1) * Mixer.Channels];
        return stereo[..clip.Open().Read(stereo)];
    }

    public static IEnumerable<string> Flaws(SoundBank.Entry entry, float[] stereo)
    {
        var loudness = Loudness.Of(stereo, Mixer.Channels);
        // Negated so that NaN, which fails the comparison, counts as silent too.
        if (!(loudness > Silence))
            yield return "is silent";
        else if (MathF.Abs(loudness - entry.Loudness) > LoudnessTolerance)
            yield return $"is at {loudness:F1} dB, far from its group's {entry.Loudness} dB";
        if (stereo.Any(sample => MathF.Abs(sample) > ClippingPeak))
            yield return "clips";
        if (MathF.Abs(stereo.Average()) > LargestOffset)
            yield return "has a DC offset";
        if (entry.Endless)
            yield break;
        if (entry.Loops ? ClicksAtLoopPoint(stereo) : MathF.Abs(stereo[^1]) > LargestOffset)
            yield return entry.Loops ? "clicks at its loop point" : "is cut off";
    }

    // The step across the seam may be no larger than the steps on either side of it.
    private static bool ClicksAtLoopPoint(float[] stereo)
    {
        const int nearby = 800;
        // The shift by one frame compares each sample with the next of its own channel.
        var largestStep = new[] { stereo[..nearby], stereo[^nearby..] }.Max(side =>
            side.Zip(side[Mixer.Channels..], (a, b) => MathF.Abs(a - b)).Max()
        );
        // With steps of up to 0.01 near the seam, a jump of 0.0151 still passes.
        return MathF.Abs(stereo[0] - stereo[^Mixer.Channels]) > 1.5f * largestStep + 1e-4f;
    }
}
