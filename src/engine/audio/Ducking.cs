namespace Vellmarch.Engine;

/// <summary>
/// Lowers one group while a clip of certain others is heard, and brings it back when they have ended, so that a call
/// or a fanfare stands out from a bed without either being loud. A clip played at no volume is not made way for.
/// </summary>
/// <param name="Ducked">The group that gives way.</param>
/// <param name="Gain">Its gain while any of the keys sounds, below 1.</param>
/// <param name="Keys">The groups that it gives way to, with everything routed below them.</param>
public sealed record Ducking(MixerGroup Ducked, float Gain, params MixerGroup[] Keys)
{
    private const float AttackSeconds = 0.05f;
    private const float ReleaseSeconds = 0.6f;

    /// <summary>Runs every frame, so it allocates nothing.</summary>
    internal void Follow(List<Voice> voices, float seconds)
    {
        var keyed = false;
        foreach (var voice in voices)
            keyed |= voice.IsHeard && IsKey(voice.Output);
        var travel = (1 - Gain) * seconds / (keyed ? AttackSeconds : ReleaseSeconds);
        Ducked.DuckTowards(keyed ? Gain : 1, travel);
    }

    internal void Release() => Ducked.DuckTowards(1, 1);

    private bool IsKey(MixerGroup? output)
    {
        foreach (var key in Keys)
        {
            if (output != null && output.IsWithin(key))
                return true;
        }
        return false;
    }
}
