namespace Vellmarch.Content;

/// <summary>Makes wordless cries from a pitch contour and a vowel.</summary>
/// <param name="Size">1 for a man; a larger throat has lower vowels and slower cries.</param>
/// <param name="Growl">From 0, clear, to 1, a snarl.</param>
/// <param name="Breath">From 0, sung, to 1, whispered.</param>
public sealed record Throat(float Hz, float Size, float Growl, float Breath)
{
    public static readonly Vector3 Ah = new(730, 1150, 2500);
    public static readonly Vector3 Uh = new(590, 1100, 2450);
    public static readonly Vector3 Oh = new(470, 820, 2450);
    public static readonly Vector3 Eh = new(540, 1750, 2500);
    public static readonly Vector3 Hum = new(280, 900, 2200);

    /// <param name="vowels">The throat's three resonances at the start and at the end.</param>
    /// <param name="contour">The pitch at the start, the crest and the end, as multiples of the throat's own.</param>
    public Signal Cry(
        RandomStream dice,
        float seconds,
        (Vector3 From, Vector3 To) vowels,
        (float Start, float Crest, float End) contour
    )
    {
        seconds = dice.Near(seconds) * MathF.Sqrt(Size);
        var pitch = new Curve((0, contour.Start), (0.25f, contour.Crest), (1, contour.End));
        var (hz, jitter) = (dice.Near(Hz), Signal.Drift(dice, 2 + (int)(seconds * 90)));
        var cords = Signal
            .Buzz(
                seconds,
                progress => hz * pitch.Evaluate(progress) * (1 + (jitter(progress) - 0.5f) * (0.05f + 0.3f * Growl))
            )
            .Flutter(dice.Near(34), 0.8f * Growl)
            .Shape(progress => Maths.Clamp01(progress * 9 - 0.3f));
        var air = new Signal(seconds)
            .Add(cords, 1.02f - Breath)
            .Add(Signal.Noise(dice, seconds).Low(3500), 0.15f + Breath);

        var cry = new Signal(seconds);
        foreach (var (formant, level) in new[] { (0, 1f), (1, 0.5f), (2, 0.16f) })
            cry.Add(
                air.Duplicate()
                    .Band(progress => Maths.Lerp(vowels.From, vowels.To, progress)[formant] / Size, 5 + 2 * formant),
                level
            );
        return cry.Swell(0.18f);
    }
}
