/*
 * Mixes one clip for each kind of spell or power and keeps it in a static field. Effect takes a
 * name, a length in seconds, a loudness and a recipe, which layers sounds onto the signal s with
 * the help of the random stream d. In Add, the numbers after a sound are its level and its start
 * in seconds. Where a recipe has an Echo it comes last, so that it takes in the layers before it,
 * and the clip's length has to leave room for its tail.
 */
using static Vellmarch.Content.Instruments;
using static Vellmarch.Content.Loudness;
using static Vellmarch.Content.SoundBank;

namespace Vellmarch.Content;

/// <summary>What a spell or a power sounds like where it lands.</summary>
public static class SpellSounds
{
    /// <summary>
    /// Whoosh and sine share a length and a peak position, so they crest together at 0.6 * 0.75 =
    /// 0.45 s; change both or they drift apart.
    /// </summary>
    public static readonly AudioClip Cast = Effect(
        "cast",
        1,
        Quiet,
        (s, d) =>
            s.Add(d.Whoosh(0.6f, 300, 2500, 0.75f))
                .Add(Signal.Sine(0.6f, Signal.Glide(300, 900)).Flutter(18, 0.6f).Swell(0.75f), 0.3f)
                .Echo(0.9f, 0.6f)
    );

    public static readonly AudioClip Fire = Effect(
        "fire",
        1.7f,
        Strong,
        (s, d) =>
            s.Add(d.Thud(0.7f, 65))
                .Add(Signal.Noise(d, 1.3f).Low(Signal.Glide(2600, 250)).Strike(0.02f), 0.9f)
                .Add(d.Crackle(1.4f, 60, 2200).Swell(0.2f), 0.35f, 0.1f)
                .Echo(1, 0.3f)
    );

    /// <summary>
    /// The crack comes first and the rumble follows 0.08 s later, ending near 1.88 s of the 2 s
    /// clip.
    /// </summary>
    public static readonly AudioClip Lightning = Effect(
        "lightning",
        2,
        Strong,
        (s, d) =>
            s.Add(d.Crackle(0.25f, 70, 3000), 0.8f)
                .Add(Signal.Noise(d, 0.4f).Low(Signal.Glide(7000, 800)).Strike())
                .Add(d.Rumble(1.8f, 160), 0.9f, 0.08f)
                .Echo(1.3f, 0.4f)
    );

    public static readonly AudioClip Ice = Effect(
        "ice",
        1.5f,
        Normal,
        (s, d) =>
            s.Add(d.Whoosh(0.3f, 4500, 1800, 0.2f), 0.6f)
                .Add(d.Crackle(0.4f, 45, 4000).Strike())
                .Add(d.Jingle(0.9f, 14, 2900).Strike(), 0.9f, 0.05f)
                .Add(d.Thud(0.2f, 130), 0.6f)
                .Echo(1.2f, 0.5f)
    );

    /// <summary>
    /// The bell counts semitones from twice Pitch.A, so its 0 is the same note as the choir's 12.
    /// The choir's 16 adds the major third.
    /// </summary>
    public static readonly AudioClip Holy = Effect(
        "holy",
        2,
        Normal,
        (s, d) =>
            s.Chord(Bell, 2 * Pitch.A, 0, 0.8f, 0.6f, 0, 7, 12)
                .Chord(Choir, Pitch.A, 0, 0.6f, 0.4f, 7, 12, 16)
                .Add(d.Thud(0.5f, 90))
                .Echo(1.6f, 0.6f)
    );

    /// <summary>
    /// Six rising notes 0.08 s apart, so the last starts at 5 * 0.08 = 0.4 s.
    /// </summary>
    public static readonly AudioClip Heal = Effect(
        "heal",
        1.9f,
        Normal,
        (s, d) =>
            s.Run(Harp, 2 * Pitch.G, 0.08f, 0.8f, 0, 4, 7, 9, 12, 16)
                .Add(d.Whoosh(1, 2000, 5000), 0.12f)
                .Echo(1.6f, 0.7f)
    );

    public static readonly AudioClip Dark = Effect(
        "dark",
        1.8f,
        Normal,
        (s, d) =>
            s.Add(d.Whoosh(0.9f, 1800, 200, 0.15f))
                .Add(Signal.Buzz(1.1f, Signal.Glide(110, 50)).Low(500).Flutter(11, 0.5f).Swell(0.15f), 0.8f)
                .Add(d.Thud(0.5f, 60), 0.8f)
                .Echo(1.5f, 0.6f)
    );

    /// <summary>
    /// The semitone (0, 1) and the tritone (0, 6) keep this chord from settling.
    /// </summary>
    public static readonly AudioClip Fear = Effect(
        "fear",
        2.2f,
        Normal,
        (s, d) =>
            s.Chord(Choir, Pitch.A, 0, 0.7f, 0.6f, 0, 1, 6, 13)
                .Add(d.Whoosh(1.3f, 2400, 600, 0.3f).Flutter(7, 0.6f), 0.6f)
                .Echo(1.8f, 0.8f)
    );

    public static readonly AudioClip Earth = Effect(
        "earth",
        1.6f,
        Strong,
        (s, d) =>
            s.Add(d.Thud(0.6f, 55)).Add(d.Rumble(1.3f, 190), 0.9f).Add(d.Crackle(1.1f, 70, 900).Swell(0.15f), 0.6f)
    );

    /// <summary>
    /// Scatter takes a function, so each of the 14 bubbles draws its own pitches. The ranges don't
    /// overlap, so a bubble's pitch always rises.
    /// </summary>
    public static readonly AudioClip Poison = Effect(
        "poison",
        1.2f,
        Quiet,
        (s, d) =>
            s.Add(d.Hiss(1, 4200).Swell(0.15f), 0.3f)
                .Scatter(
                    d,
                    14,
                    0,
                    0.9f,
                    1,
                    () => Signal.Sine(0.07f, Signal.Glide(d.Range(220f, 420), d.Range(600f, 1000))).Swell(0.2f)
                )
    );

    /// <summary>
    /// The thud lands as the whoosh peaks: 0.85 of 0.8 s is 0.68 s. Move one and the other must
    /// follow.
    /// </summary>
    public static readonly AudioClip Summon = Effect(
        "summon",
        2,
        Normal,
        (s, d) =>
            s.Add(d.Whoosh(0.8f, 150, 1600, 0.85f))
                .Add(d.Thud(0.7f, 60), 1, 0.68f)
                .Chord(Drone, Pitch.C, 0, 0.8f, 0.4f, -12, -5, 1)
                .Add(d.Crackle(0.7f, 30, 1400).Strike(), 0.5f, 0.7f)
                .Echo(1.4f, 0.5f)
    );

    public static readonly AudioClip Ward = Effect(
        "ward",
        1.3f,
        Quiet,
        (s, d) =>
            s.Add(d.Clang(0.9f, 520), 0.8f)
                .Add(d.Thud(0.25f, 110))
                .Add(d.Whoosh(0.4f, 600, 1800, 0.3f), 0.3f)
                .Echo(1, 0.4f)
    );
}
