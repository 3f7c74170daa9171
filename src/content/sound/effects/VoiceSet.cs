/*
 * Holds the clips for a family's five occasions and builds the sets for all the families. One Of
 * overload drives a Throat through five cries that differ in length, vowels and pitch contour; the
 * other takes a single noise and asks for it at three lengths. Both hand their recipes to
 * SoundBank.Takes and must size the clip for what the recipe will really last, since the sound can
 * outlast the seconds asked for.
 */
namespace Vellmarch.Content;

/// <summary>Everything that one family of figures, or of mounts, utters.</summary>
public sealed record VoiceSet(
    AudioClip[] Select,
    AudioClip[] Order,
    AudioClip[] Attack,
    AudioClip[] Hit,
    AudioClip[] Die
)
{
    private const int TakesOfEach = 3;

    /// <summary>What rings on after a noise, and the clip's room for it.</summary>
    private const float NoiseTail = 0.12f;

    public static readonly VoiceSet Man = Of("man", new(125, 1, 0.15f, 0.2f));
    public static readonly VoiceSet Woman = Of("woman", new(225, 0.86f, 0.05f, 0.25f));
    public static readonly VoiceSet Elf = Of("elf", new(160, 0.93f, 0.03f, 0.35f));
    public static readonly VoiceSet Dwarf = Of("dwarf", new(98, 1.08f, 0.35f, 0.15f));
    public static readonly VoiceSet Orc = Of("orc", new(88, 1.15f, 0.75f, 0.3f));
    public static readonly VoiceSet Troll = Of("troll", new(62, 1.45f, 0.7f, 0.25f));
    public static readonly VoiceSet Titan = Of("titan", new(48, 1.7f, 0.55f, 0.25f), echo: 0.7f);
    /// <summary>
    /// At a breath of 0.97 the cords are mixed at only 1.02 - 0.97 = 0.05 and the noise at 1.12, so
    /// this voice is nearly all whisper.
    /// </summary>
    public static readonly VoiceSet Shade = Of("shade", new(180, 0.95f, 0.2f, 0.97f), echo: 1.2f);
    public static readonly VoiceSet Stone = Of("stone", new(70, 1.25f, 1, 0.55f), echo: 0.3f);
    public static readonly VoiceSet Beast = Of("beast", new(105, 1.3f, 0.95f, 0.45f));
    public static readonly VoiceSet Bird = Of("bird", new(720, 0.55f, 0.4f, 0.2f));
    public static readonly VoiceSet Spider = Of("spider", new(420, 0.42f, 1, 0.85f));

    /// <summary>
    /// Cry multiplies its length by the root of Size, so a call of 0.35 s lasts about 0.35 * 1.5 *
    /// 0.87 = 0.45 s. The stretch of 1.5 sizes the clip to match; keep it in step with the factor
    /// inside the lambda.
    /// </summary>
    public static readonly VoiceSet Horse = Of(
        "horse",
        1.5f,
        (d, seconds) =>
            new Throat(480, 0.75f, 0.3f, 0.25f)
                .Cry(d, seconds * 1.5f, (Throat.Eh, Throat.Uh), (1.2f, 1.7f, 0.7f))
                .Flutter(11, 0.75f)
    );

    /// <summary>
    /// The count grows with length but never falls below one: 0.35 s gives 1 + 2 = 3 knocks, 0.65 s
    /// gives 6.
    /// </summary>
    public static readonly VoiceSet Machine = Of(
        "machine",
        1,
        (d, seconds) =>
            new Signal(seconds + NoiseTail)
                .Add(d.Creak(seconds, 650))
                .Scatter(d, 1 + (int)(seconds * 8), 0, seconds, 0.9f, () => d.Knock(240))
    );

    private static VoiceSet Of(string family, Throat throat, float echo = 0)
    {
        // The length follows Cry, which also scales by the root of Size; 1.15 leaves room for its
        // random variation and echo / 2 for the tail. Man's select gets 0.26 * 1.15 + 0.05 = 0.35
        // s, Titan's die about 1.45 s.
        AudioClip[] Cries(
            string kind,
            float seconds,
            float loudness,
            (Vector3, Vector3) vowels,
            (float, float, float) contour
        ) =>
            SoundBank.Takes(
                $"{family} {kind}",
                TakesOfEach,
                seconds * 1.15f * MathF.Sqrt(throat.Size) + echo / 2 + 0.05f,
                loudness,
                (s, d) => s.Add(throat.Cry(d, seconds, vowels, contour)).Echo(0.3f + echo, 0.2f + echo)
            );

        // Contours multiply the throat's pitch: a man's select ends up at 125 * 1.35 = 169 Hz,
        // while his die sinks to 81 Hz.
        return new(
            Cries("select", 0.26f, Loudness.Quiet, (Throat.Hum, Throat.Uh), (0.95f, 1, 1.35f)),
            Cries("order", 0.24f, Loudness.Quiet, (Throat.Ah, Throat.Oh), (1.25f, 1.4f, 1)),
            Cries("attack", 0.32f, Loudness.Quiet, (Throat.Eh, Throat.Ah), (1.3f, 1.75f, 1.25f)),
            Cries("hit", 0.18f, Loudness.Quiet, (Throat.Uh, Throat.Oh), (1.6f, 1.5f, 0.95f)),
            Cries("die", 0.7f, Loudness.Quiet, (Throat.Ah, Throat.Oh), (1.5f, 1.65f, 0.65f))
        );
    }

    /// <summary>For what has one kind of noise, made longer or shorter; the noise lasts so much longer than asked.</summary>
    private static VoiceSet Of(string family, float stretch, Func<RandomStream, float, Signal> noise)
    {
        AudioClip[] Noises(string kind, float seconds) =>
            SoundBank.Takes(
                $"{family} {kind}",
                TakesOfEach,
                seconds * stretch + NoiseTail,
                Loudness.Quiet,
                (s, d) => s.Add(noise(d, seconds))
            );

        // Select, Order and Attack share this one array, so replacing an element in one changes
        // all three.
        var call = Noises("call", 0.35f);
        return new(call, call, call, Noises("hit", 0.2f), Noises("die", 0.65f));
    }
}
