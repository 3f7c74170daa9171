/*
 * Defines the instruments as shared static values, each a set of parameters for one of two kinds
 * of synthesis. Struck instruments are given a list of partials, while held ones are given a
 * function for the strength of each overtone. HeldInstrument scales its wave by the overtones'
 * total power, so only the ratios between strengths matter, and Level sets the loudness. At least
 * one strength must be above zero, since that power is a divisor.
 */
namespace Vellmarch.Content;

/// <summary>The band.</summary>
public static class Instruments
{
    public static readonly Instrument Harp = new StruckInstrument(
        "harp",
        StruckInstrument.String(16, 0.27f, 1.25f),
        4.2f
    )
    {
        Pan = -0.4f,
        Touch = (2200, 0.12f, 0.012f),
    };

    public static readonly Instrument Lute = new StruckInstrument("lute", StruckInstrument.String(22, 0.13f, 1.35f), 2)
    {
        Pan = 0.4f,
        Level = 0.9f,
        Touch = (3000, 0.16f, 0.015f),
    };

    /// <summary>
    /// Partials are pairs of pitch multiple and strength. Those above the second stray from whole
    /// multiples, which gives the metallic ring.
    /// </summary>
    public static readonly Instrument Bell = new StruckInstrument(
        "bell",
        [(1, 1), (2, 0.35f), (3.01f, 0.22f), (4.17f, 0.14f), (5.43f, 0.07f)],
        5
    )
    {
        Pan = 0.25f,
        Level = 0.75f,
        Touch = (4000, 0.03f, 0.01f),
    };

    /// <summary>
    /// These multiples are those of an ideal round drumhead, which are not whole numbers, so the
    /// drum has little sense of pitch.
    /// </summary>
    public static readonly Instrument FrameDrum = new StruckInstrument(
        "frame drum",
        [(1, 1), (1.59f, 0.6f), (2.14f, 0.45f), (2.3f, 0.3f), (2.65f, 0.25f), (3.16f, 0.2f), (4.06f, 0.12f)],
        0.4f
    )
    {
        Touch = (700, 0.5f, 0.09f),
    };

    /// <summary>
    /// With no partials, its sound is left to Touch alone. It is not in Pitched.
    /// </summary>
    public static readonly Instrument Shaker = new StruckInstrument("shaker", [], 1)
    {
        Pan = -0.55f,
        Touch = (6000, 0.28f, 0.16f),
    };

    /// <summary>
    /// Frequency is ignored, so the tone has the same shape at any pitch. The second overtone gets
    /// 0.8 / 2^1.3, about 0.32 of the first.
    /// </summary>
    public static readonly Instrument Flute = new HeldInstrument(
        "flute",
        (n, _) => (n % 2 == 0 ? 0.8f : 1) / MathF.Pow(n, 1.3f)
    )
    {
        Pan = 0.15f,
        Level = 0.55f,
        Breath = 0.1f,
        Air = (4500, 0.06f),
        Onset = 0.12f,
        Vibrato = 0.005f,
        ReleaseSeconds = 0.13f,
    };

    /// <summary>
    /// Odd overtones dominate: before the resonances, the third has 1/3 and the second only 0.4 / 2
    /// = 0.2.
    /// </summary>
    public static readonly Instrument Reed = new HeldInstrument(
        "reed",
        (n, hz) =>
            (n % 2 == 0 ? 0.4f : 1)
            / n
            * (
                HeldInstrument.Resonance(hz, 500, 500)
                + 0.5f * HeldInstrument.Resonance(hz, 1400, 400)
                + 0.3f * HeldInstrument.Resonance(hz, 2900, 900)
            )
    )
    {
        Pan = -0.15f,
        Level = 0.5f,
        Breath = 0.05f,
        Air = (3500, 0.03f),
        Onset = 0.1f,
        Vibrato = 0.006f,
        ReleaseSeconds = 0.13f,
    };

    /// <summary>
    /// Three players are tuned 0.3% apart: one below, one on and one above the pitch.
    /// </summary>
    public static readonly Instrument Viol = new HeldInstrument("viol", BowedBody)
    {
        Pan = -0.2f,
        Level = 0.5f,
        AttackSeconds = 0.12f,
        Vibrato = 0.006f,
        Players = 3,
        Air = (3000, 0.04f),
        Onset = 0.08f,
    };

    /// <summary>
    /// The swell takes 0.6 s, so a shorter note starts to fade before it reaches full level. Air is
    /// left at zero, which means no hiss.
    /// </summary>
    public static readonly Instrument Drone = new HeldInstrument("drone", BowedBody)
    {
        Level = 0.5f,
        AttackSeconds = 0.6f,
        ReleaseSeconds = 0.8f,
        Vibrato = 0.002f,
        Players = 3,
    };

    public static readonly Instrument Horn = new HeldInstrument(
        "horn",
        (n, hz) =>
            (HeldInstrument.Resonance(hz, 450, 520) + 0.25f * HeldInstrument.Resonance(hz, 1500, 1000))
            / MathF.Pow(n, 0.6f)
    )
    {
        Pan = 0.2f,
        Level = 0.55f,
        AttackSeconds = 0.08f,
        Vibrato = 0.002f,
        Breath = 0.015f,
    };

    /// <summary>
    /// The peaks stay at fixed frequencies whatever the note, so the vowel holds as the pitch
    /// moves. A width is where a peak halves: 160 Hz either side of 380.
    /// </summary>
    public static readonly Instrument Choir = new HeldInstrument(
        "choir",
        (n, hz) =>
            (
                HeldInstrument.Resonance(hz, 380, 160)
                + 0.7f * HeldInstrument.Resonance(hz, 780, 120)
                + 0.2f * HeldInstrument.Resonance(hz, 2800, 400)
            ) / MathF.Sqrt(n)
    )
    {
        Level = 0.5f,
        AttackSeconds = 0.5f,
        ReleaseSeconds = 0.9f,
        Vibrato = 0.007f,
        Breath = 0.05f,
        Air = (6000, 0.015f),
        Players = 3,
    };

    /// <summary>
    /// A new instrument with a pitch must be added here by hand. FrameDrum and Shaker are left out.
    /// </summary>
    public static IEnumerable<Instrument> Pitched => [Harp, Lute, Bell, Flute, Reed, Viol, Drone, Horn, Choir];

    /// <summary>
    /// Shared by Viol and Drone, so a change alters both. A first overtone at 300 Hz gets 1 + 0.12
    /// + 0.07 = 1.19, as the far peaks still add a little.
    /// </summary>
    private static float BowedBody(int n, float hz) =>
        (
            HeldInstrument.Resonance(hz, 300, 350)
            + 0.5f * HeldInstrument.Resonance(hz, 1000, 400)
            + 0.5f * HeldInstrument.Resonance(hz, 2600, 900)
        ) / MathF.Pow(n, 0.6f);
}
