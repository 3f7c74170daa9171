namespace Vellmarch.Content;

/// <summary>One playing of a tune, and who plays what in it.</summary>
public sealed record Passage(Tune Tune, Instrument? Lead = null, int LeadOctave = 1)
{
    /// <summary>Joins the lead an octave below.</summary>
    public Instrument? Double { get; init; }

    /// <summary>Breaks each chord by a one-bar figure, written like a melody with the chord's root as 1.</summary>
    public (Instrument Instrument, string Figure)? Broken { get; init; }

    /// <summary>Holds each chord.</summary>
    public Instrument? Held { get; init; }

    /// <summary>A figure like <see cref="Broken"/>, an octave lower.</summary>
    public (Instrument Instrument, string Figure)? Bass { get; init; }

    /// <summary>One letter a sixteenth: D and d a strong and a soft low stroke, T and t high ones, s the shaker.</summary>
    public string Drums { get; init; } = "";

    public float Level { get; init; } = 1;
}
