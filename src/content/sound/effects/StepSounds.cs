/*
 * Mixes several takes of each kind of footfall or movement, so that repeated steps need not sound
 * identical. Takes is given a name, the number of takes, a length in seconds, a loudness and a
 * recipe, and returns the takes as an array. Loudness is set relative to Faint, mostly through
 * Level, so one constant shifts nearly the whole group.
 */
using static Vellmarch.Content.Loudness;
using static Vellmarch.Content.SoundBank;

namespace Vellmarch.Content;

/// <summary>Footfalls. Whole armies make them at once, so each is faint.</summary>
public static class StepSounds
{
    /// <summary>
    /// Heavy is set straight from Faint, so a change here leaves it where it is.
    /// </summary>
    private const float Level = Faint - 4;

    public static readonly AudioClip[] Boots = Takes(
        "boots",
        4,
        0.18f,
        Level,
        (s, d) => s.Add(d.Thud(0.1f, 110)).Add(d.Crackle(0.12f, 14, 1900).Swell(0.2f), 0.4f)
    );

    public static readonly AudioClip[] Armour = Takes(
        "armoured step",
        4,
        0.25f,
        Level,
        (s, d) => s.Add(d.Thud(0.12f, 95)).Add(d.Jingle(0.22f, 4, 2800), 0.25f)
    );

    public static readonly AudioClip[] Soft = Takes(
        "soft step",
        3,
        0.16f,
        Level - 3,
        (s, d) => s.Add(d.Hiss(0.12f, 700).Swell(0.2f), 0.6f).Add(d.Thud(0.08f, 120))
    );

    /// <summary>
    /// Faint + 2 is 6 above Level, which lets this step stand out from the ordinary ones.
    /// </summary>
    public static readonly AudioClip[] Heavy = Takes(
        "heavy step",
        3,
        0.4f,
        Faint + 2,
        (s, d) =>
            s.Add(d.Thud(0.3f, 58), 0.8f)
                .Add(d.Thud(0.22f, 190))
                .Add(d.Hiss(0.22f, 520, 1).Strike(), 0.9f)
                .Add(d.Crackle(0.25f, 18, 1200).Strike(), 0.6f)
    );

    /// <summary>
    /// One take holds two beats: a knock at once, then a lower one at 0.08 s together with the
    /// thud.
    /// </summary>
    public static readonly AudioClip[] Hooves = Takes(
        "hooves",
        4,
        0.22f,
        Level,
        (s, d) =>
            s.Add(d.Knock(430, 0.06f), 0.7f).Add(d.Knock(350, 0.07f), 1, 0.08f).Add(d.Thud(0.1f, 100), 0.8f, 0.08f)
    );

    public static readonly AudioClip[] Wings = Takes(
        "wings",
        3,
        0.32f,
        Level,
        (s, d) => s.Add(d.Whoosh(0.3f, 520, 170, 0.3f))
    );

    public static readonly AudioClip[] Wheels = Takes(
        "wheels",
        3,
        0.45f,
        Level,
        (s, d) => s.Add(d.Rumble(0.42f, 200, 0.4f)).Add(d.Creak(0.3f, 800), 0.4f).Add(d.Knock(200), 0.6f, 0.1f)
    );

    /// <summary>
    /// Six knocks start within 0.17 s and last about 0.03 s, so the last ends near 0.2 s, inside
    /// the 0.22 s clip.
    /// </summary>
    public static readonly AudioClip[] Skitter = Takes(
        "skitter",
        3,
        0.22f,
        Level - 3,
        (s, d) => s.Scatter(d, 6, 0, 0.17f, 1, () => d.Knock(1300, 0.03f))
    );

    public static readonly AudioClip[] Glide = Takes(
        "glide",
        3,
        0.45f,
        Level - 3,
        (s, d) => s.Add(d.Whoosh(0.42f, 900, 1500))
    );
}
