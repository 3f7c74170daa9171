/*
 * Synthesises the land's sounds from noise, sine waves and the layers in Foley. Each field gives
 * SoundBank a recipe that takes a signal s and a random stream d, mixes layers into s and returns
 * the result. Beds are the continuous layers that AmbienceRig assigns to places, while Takes and
 * Calls yield arrays of short variants for its random lists. The private helpers build birds,
 * wind, bubbles and voices, and draw from the stream they are given, so adding or removing a draw
 * changes what the later ones in that recipe receive.
 */
using static Vellmarch.Content.Instruments;
using static Vellmarch.Content.Loudness;
using static Vellmarch.Content.SoundBank;

namespace Vellmarch.Content;

/// <summary>The beds and one-shots of the land. Each bed plays on without ever repeating, under calls that come at random.</summary>
public static class AmbientClips
{
    /// <summary>
    /// Layers are given s.Seconds instead of a fixed number, so they fill the signal whatever its
    /// length.
    /// </summary>
    public static readonly AudioClip Breeze = Bed(
        "breeze",
        13,
        Faint,
        (s, d) =>
            s.Add(Wind(d, s.Seconds, 380, 0.7f))
                .Add(d.Hiss(s.Seconds, 3200, 0.7f).Low(5000).Shape(Signal.Drift(d, 9)), 0.22f)
    );

    public static readonly AudioClip DryWind = Bed(
        "dry wind",
        14,
        Faint,
        (s, d) => s.Add(Wind(d, s.Seconds, 520, 2.5f)).Add(Wind(d, s.Seconds, 1500, 1), 0.25f)
    );

    /// <summary>
    /// The high resonances, 9 and 14 against the breeze's 0.7, narrow the noise until it nearly has
    /// a pitch. Each Wind call draws its own gusts, so the two tones rise and fall independently.
    /// </summary>
    public static readonly AudioClip Moaning = Bed(
        "moaning wind",
        15,
        Faint,
        (s, d) =>
            s.Add(Wind(d, s.Seconds, 240, 9))
                .Add(Wind(d, s.Seconds, 370, 14), 0.5f)
                .Add(Signal.Noise(d, s.Seconds).Low(110), 0.6f)
    );

    /// <summary>
    /// Scatter calls the function for each of the 700 bubbles, so each gets a pitch of its own.
    /// </summary>
    public static readonly AudioClip Brook = Bed(
        "brook",
        9,
        Faint,
        (s, d) =>
            s.Add(d.Hiss(s.Seconds, 1300, 0.7f).Low(3500), 0.6f)
                .Scatter(d, 700, 0, s.Seconds, 0.4f, () => Bubble(d, d.Range(450f, 1500), 0.035f))
    );

    public static readonly AudioClip Insects = Bed(
        "insects",
        8,
        Faint - 6,
        (s, d) =>
            s.Add(d.Hiss(s.Seconds, 4300, 14).Flutter(31, 1).Flutter(1.5f, 0.9f))
                .Add(d.Hiss(s.Seconds, 5200, 18).Flutter(44, 1).Shape(Signal.Drift(d, 6)), 0.7f)
    );

    public static readonly AudioClip Campfire = Bed(
        "campfire",
        7,
        Faint - 3,
        (s, d) => s.Add(Signal.Noise(d, s.Seconds).Low(260), 0.5f).Add(d.Crackle(s.Seconds, 110, 2000))
    );

    /// <summary>
    /// Band is used directly because Hiss would shift each centre at random and break the ratio of
    /// 110 to 165, a fifth.
    /// </summary>
    public static readonly AudioClip Hollow = Bed(
        "hollow",
        11,
        Faint,
        (s, d) =>
            s.Add(Signal.Noise(d, s.Seconds).Band(110, 25))
                .Add(Signal.Noise(d, s.Seconds).Band(165, 30), 0.6f)
                .Add(Signal.Noise(d, s.Seconds).Band(466, 60), 0.2f)
    );

    public static readonly AudioClip Crowd = Bed(
        "crowd",
        10,
        Faint,
        (s, d) => Voices(s, d, 90, 1).Low(1300).Echo(1.2f, 1.2f)
    );

    /// <summary>
    /// The two gains multiply. With both drifts at 0 the cloth still sounds at 0.35 × 0.7 = 0.245,
    /// so it never drops out.
    /// </summary>
    public static readonly AudioClip Banners = Bed(
        "banners",
        12,
        Faint - 3,
        (s, d) =>
            s.Add(
                    d.Hiss(s.Seconds, 330)
                        .Shape(Between(0.35f, Signal.Drift(d, 160)))
                        .Shape(Between(0.7f, Signal.Drift(d, 9)))
                )
                .Add(d.Jingle(s.Seconds, 16, 2700), 0.12f)
    );

    /// <summary>
    /// Low and Echo come after all the layers, so cries, blades and rumble are dulled together and
    /// seem equally far off.
    /// </summary>
    public static readonly AudioClip Fray = Bed(
        "fray",
        14,
        Faint,
        (s, d) =>
            Voices(s, d, 70, 1.6f)
                .Scatter(d, 60, 0, s.Seconds, 0.7f, () => d.Clang(0.35f, d.Range(800f, 1700)))
                .Add(Signal.Noise(d, s.Seconds).Low(140), 0.8f)
                .Low(2200)
                .Echo(1.4f, 1.2f)
    );

    /// <summary>
    /// The base pitch is drawn once for a take, so its notes belong to one bird.
    /// </summary>
    public static readonly AudioClip[] Birds = Takes(
        "bird song",
        6,
        1.3f,
        Faint,
        (s, d) => Song(s, d, d.Range(2200f, 4200)).Echo(0.6f, 0.35f)
    );

    public static readonly AudioClip[] Crows = Calls(
        "crow",
        new(420, 0.7f, 0.8f, 0.25f),
        0.3f,
        (Throat.Ah, Throat.Ah),
        (1, 1.15f, 0.85f)
    );

    public static readonly AudioClip[] Hawks = Calls(
        "hawk",
        new(1700, 0.35f, 0.15f, 0.15f),
        1.2f,
        (Throat.Ah, Throat.Oh),
        (1, 1.25f, 0.9f)
    );

    public static readonly AudioClip[] Howls = Calls(
        "howl",
        new(340, 1, 0, 0.03f),
        1.5f,
        (Throat.Oh, Throat.Hum),
        (0.85f, 1.35f, 1.05f)
    );

    public static readonly AudioClip[] Whispers = Calls(
        "whisper",
        new(200, 0.8f, 0.3f, 1),
        0.9f,
        (Throat.Eh, Throat.Oh),
        (1, 1, 1)
    );

    public static readonly AudioClip[] Thunder = Takes(
        "far thunder",
        2,
        4,
        Quiet,
        (s, d) => s.Add(d.Rumble(3.6f, 110, 0.2f)).Echo(1.5f, 0.6f)
    );

    public static readonly AudioClip[] Picks = Takes(
        "pick",
        3,
        0.8f,
        Faint,
        (s, d) => s.Add(d.Clang(0.16f, 1700)).Add(d.Crackle(0.3f, 10, 1200).Strike(), 0.4f).Echo(0.9f, 0.8f)
    );

    public static readonly AudioClip[] Anvils = Takes(
        "anvil",
        2,
        1,
        Faint,
        (s, d) => s.Add(d.Clang(0.6f, 1050)).Low(3500).Echo(1, 0.7f)
    );

    public static readonly AudioClip[] Carts = Takes(
        "cart",
        3,
        1.8f,
        Faint,
        (s, d) =>
            s.Add(d.Rumble(1.7f, 170, 0.5f), 0.7f)
                .Add(d.Creak(0.6f, 700), 0.7f, 0.3f)
                .Scatter(d, 7, 0.1f, 1.5f, 0.6f, () => d.Knock(300))
    );

    public static readonly AudioClip[] Drips = Takes(
        "drip",
        3,
        1.2f,
        Faint - 3,
        (s, d) => s.Add(Bubble(d, d.Range(700f, 1300), 0.06f)).Echo(1.4f, 1.5f)
    );

    /// <summary>
    /// The arguments after the level 1 are semitones: two strokes on the same note, 0.9 seconds
    /// apart. No dice are used.
    /// </summary>
    public static readonly AudioClip[] Bells = Takes(
        "tower bell",
        1,
        3.5f,
        Faint,
        (s, _) => s.Run(Bell, Pitch.A, 0.9f, 1, 0, 0).Low(1800).Echo(2, 1)
    );

    /// <summary>
    /// Each take is a double beat, with a softer, higher stroke 0.22 seconds after the first.
    /// </summary>
    public static readonly AudioClip[] Drums = Takes(
        "far drum",
        3,
        1.1f,
        Faint,
        (s, d) => s.Add(d.Thud(0.4f, 70)).Add(d.Thud(0.3f, 90), 0.6f, 0.22f).Echo(1.1f, 0.9f)
    );

    /// <summary>A gain that moves with a drift, but never below the floor.</summary>
    private static Func<float, float> Between(float floor, Func<float, float> drift) =>
        progress => floor + (1 - floor) * drift(progress);

    // A songbird's phrase: notes of several kinds, each a little off in pitch, length and spacing from the last,
    // with the odd longer pause, and an overtone that comes and goes.
    private static Signal Song(Signal s, RandomStream d, float hz)
    {
        // No note starts in the last 0.3 seconds. The longest lasts 0.17, so the phrase ends at
        // least 0.13 before the signal does.
        const float endMargin = 0.3f;
        var (at, notes) = (d.Range(0f, 0.06f), d.Range(3, 10));
        for (var i = 0; i < notes && at < s.Seconds - endMargin; i++)
        {
            var seconds = d.Range(0.03f, 0.17f);
            s.Add(Syllable(d, hz * d.Range(0.88f, 1.15f), seconds), d.Range(0.4f, 1), at);
            // The usual pause is 0.015 to 0.12 seconds; a draw below 0.2 triples it, to between
            // 0.045 and 0.36.
            at += seconds + d.Range(0.015f, 0.12f) * (d.Value < 0.2f ? 3 : 1);
            // This change carries over into the following notes, so the phrase wanders, whereas
            // the factor inside Syllable's argument shifts a single note.
            hz *= d.Range(0.94f, 1.06f);
        }
        return s;
    }

    private static Signal Syllable(RandomStream d, float hz, float seconds)
    {
        // All three are drawn before the shape is chosen, though no shape uses them all, so each
        // shape takes the same number of draws.
        var (rise, rate, depth) = (d.Range(1.15f, 1.7f), d.Range(18f, 45f), d.Range(0.05f, 0.18f));
        // The shapes are a rise, a fall, an arch and a trill. The arch starts and ends at hz and
        // reaches hz * rise halfway. In the trill, rate * seconds is the number of swings: a rate
        // of 30 over 0.1 seconds gives three.
        Func<float, float> pitch = d.Range(0, 4) switch
        {
            0 => Signal.Glide(hz, hz * rise),
            1 => Signal.Glide(hz * rise, hz),
            2 => progress => hz * (1 + (rise - 1) * MathF.Sin(MathF.PI * progress)),
            _ => progress => hz * (1 + depth * MathF.Sin(MathF.Tau * rate * seconds * progress)),
        };
        // The overtone calls the same pitch function and doubles it, so it stays an octave above
        // through the whole curve.
        return Signal
            .Sine(seconds, pitch)
            .Add(Signal.Sine(seconds, progress => 2 * pitch(progress)), d.Range(0.05f, 0.35f))
            .Swell(d.Range(0.15f, 0.6f));
    }

    private static Signal Wind(RandomStream dice, float seconds, float hz, float resonance)
    {
        // One drift steers both the band and the gain, so a gust gets higher and louder together.
        // At 380 Hz, a drift of 0 gives 266 Hz at gain 0.45 and a drift of 1 gives 532 Hz at full
        // gain.
        var gust = Signal.Drift(dice, 7);
        return Signal
            .Noise(dice, seconds)
            .Band(progress => hz * (0.7f + 0.7f * gust(progress)), resonance)
            .Low(hz * 4)
            .Shape(progress => 0.45f + 0.55f * gust(progress));
    }

    /// <summary>
    /// The end pitch lies between 1.41 and 1.82 times the start, so the tone rises whatever the
    /// dice give.
    /// </summary>
    private static Signal Bubble(RandomStream dice, float hz, float seconds) =>
        Signal.Sine(seconds, Signal.Glide(hz, dice.Near(hz * 1.6f))).Strike(0.004f);

    /// <summary>
    /// Mixes the cries into the signal it is given. Excitement raises pitch and length together: at
    /// 1.6, as in Fray, the throats range from 160 to 336 and a cry lasts 0.72 seconds instead of
    /// 0.45.
    /// </summary>
    private static Signal Voices(Signal signal, RandomStream dice, int count, float excitement)
    {
        Vector3[] vowels = [Throat.Ah, Throat.Eh, Throat.Oh, Throat.Uh];
        return signal.Scatter(
            dice,
            count,
            0,
            signal.Seconds,
            1,
            () =>
                new Throat(dice.Range(100f, 210) * excitement, 1, 0.1f, 0.35f).Cry(
                    dice,
                    0.45f * excitement,
                    (dice.Pick(vowels), dice.Pick(vowels)),
                    (1, 1.1f, 0.9f)
                )
        );
    }

    /// <summary>
    /// Each take is one second longer than its cry, which leaves room for the echo: a hawk's 1.2
    /// seconds make a take of 2.2.
    /// </summary>
    private static AudioClip[] Calls(
        string name,
        Throat throat,
        float seconds,
        (Vector3, Vector3) vowels,
        (float, float, float) contour
    ) => Takes(name, 2, seconds + 1, Faint, (s, d) => s.Add(throat.Cry(d, seconds, vowels, contour)).Echo(1.4f, 1));
}
