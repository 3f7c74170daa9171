namespace Vellmarch.Engine;

/// <summary>One playing of a clip in a <see cref="MixerRecording"/>: its loudness in the mix, frame by frame.</summary>
public sealed class HeardClip(AudioClip clip, MixerGroup? output, float startSeconds)
{
    private readonly List<(float Seconds, float Level)> _levels = [];

    public AudioClip Clip => clip;

    /// <summary>The group that it was played into.</summary>
    public MixerGroup? Output => output;

    /// <summary>Seconds into the recording at which it was started, waiting out any delay.</summary>
    public float StartSeconds => startSeconds;

    /// <summary>The root-mean-square amplitude that it added to each frame, with the frame's start.</summary>
    public IReadOnlyList<(float Seconds, float Level)> Levels => _levels;

    /// <summary>Its loudest frame in decibels below full scale; far below zero when it was never heard.</summary>
    public float LoudestDecibels =>
        20 * MathF.Log10(MathF.Max(1e-9f, _levels.Count > 0 ? _levels.Max(static l => l.Level) : 0));

    /// <summary>The mean amplitude that it added between two moments of the recording.</summary>
    public float LevelBetween(float from, float to)
    {
        var inside = _levels.Where(level => level.Seconds >= from && level.Seconds < to).ToList();
        return inside.Count > 0 ? inside.Average(static level => level.Level) : 0;
    }

    internal void Note(float seconds, float level) => _levels.Add((seconds, level));
}
