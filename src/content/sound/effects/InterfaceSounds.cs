/*
 * Defines the clips that AudioRig and AmbienceRig give to their sources, each as a recipe mixing
 * Foley noises with notes into a signal s. Noises are placed with Add, which takes a level and
 * then a start time; notes come from Run, which begins at the start of its signal, or from Chord,
 * which takes its own start. Many of these times are worked out by hand from the gap of a Run, so
 * a change of tempo means changing the matching chords and blows too.
 */
using static Vellmarch.Content.Instruments;
using static Vellmarch.Content.Loudness;
using static Vellmarch.Content.SoundBank;

namespace Vellmarch.Content;

/// <summary>The sounds of the interface and the map. Those with a pitch are in D, so that they agree with each other.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// The three pitches are octaves of one D, so a semitone offset names the same note on each: 4
    /// is F sharp, 7 is A, 12 the next D.
    /// </summary>
    private const float Low = Pitch.D;
    private const float Middle = 2 * Pitch.D;
    private const float High = 4 * Pitch.D;

    public static readonly AudioClip ButtonHover = Effect(
        "button hover",
        0.06f,
        Faint - 6,
        (s, d) => s.Add(d.Knock(1100, 0.04f)).Low(3500)
    );

    /// <summary>
    /// The second, lighter knock follows after 0.035 seconds, too soon to be heard as a separate
    /// click.
    /// </summary>
    public static readonly AudioClip ButtonClick = Effect(
        "button click",
        0.16f,
        Quiet,
        (s, d) => s.Add(d.Knock(520)).Add(d.Knock(900, 0.05f), 0.35f, 0.035f)
    );

    /// <summary>
    /// In Run the numbers are the gap, the level and then the semitones, so this plays three notes,
    /// 7, 12 and 14, and the 1 is not one of them.
    /// </summary>
    public static readonly AudioClip MapMessage = Effect(
        "map message",
        1.4f,
        Normal,
        (s, d) =>
            s.Add(d.Whoosh(0.22f, 1500, 3500).Flutter(38, 0.5f), 0.35f)
                .Run(Harp, Middle, 0.09f, 1, 7, 12, 14)
                .Echo(1, 0.4f)
    );

    /// <summary>
    /// A single note counts as the last one, so it is held for 30% of the signal and the gap has no
    /// effect.
    /// </summary>
    public static readonly AudioClip MapSelect = Effect(
        "map select",
        0.4f,
        Quiet,
        (s, d) => s.Add(d.Knock(380), 0.8f).Run(Lute, Middle, 0.1f, 0.6f, 7)
    );

    public static readonly AudioClip MapMove = Effect(
        "map move",
        0.8f,
        Quiet,
        (s, d) =>
            s.Add(d.Thud(0.14f, 110))
                .Add(d.Thud(0.14f, 100), 0.8f, 0.25f)
                .Add(d.Thud(0.14f, 110), 0.6f, 0.5f)
                .Add(d.Jingle(0.7f, 5, 3000), 0.15f)
    );

    /// <summary>
    /// The whoosh is loudest at 0.8 × 0.2 = 0.16 seconds, just before clang and thud land together
    /// at 0.17. The clang at 0.42 is a second, lighter blow.
    /// </summary>
    public static readonly AudioClip MapAttack = Effect(
        "map attack",
        1.5f,
        Strong,
        (s, d) =>
            s.Add(d.Whoosh(0.2f, 600, 2400, 0.8f), 0.4f)
                .Add(d.Clang(0.9f, 1100), 0.7f, 0.17f)
                .Add(d.Thud(0.7f, 75), 1, 0.17f)
                .Add(d.Clang(0.6f, 1500), 0.45f, 0.42f)
                .Echo(1.2f, 0.4f)
    );

    public static readonly AudioClip CaptureLocation = Effect(
        "capture",
        1.8f,
        Normal,
        (s, d) =>
            s.Add(d.Whoosh(0.5f, 400, 900).Flutter(14, 0.8f), 0.5f)
                .Add(d.Thud(0.4f, 80), 0.8f)
                .Run(Horn, Middle, 0.16f, 0.8f, -5, 0, 7)
                .Echo(1.3f, 0.5f)
    );

    /// <summary>
    /// The seventh horn note starts at 6 × 0.17 = 1.02, where the viols and the thud come in.
    /// </summary>
    public static readonly AudioClip BattleVictory = Effect(
        "battle victory",
        3.4f,
        Strong,
        (s, d) =>
            s.Run(Horn, Middle, 0.17f, 1, -5, 0, 4, 7, 4, 7, 12)
                .Chord(Viol, Low, 1.02f, 1.2f, 0.45f, 0, 7, 16)
                .Add(d.Thud(0.7f, 73), 1.2f, 1.02f)
                .Echo(1.8f, 0.6f)
    );

    /// <summary>
    /// The horn's gap of 0.22 sets the other times: its notes 8, 10 and 12 first come at 0.88, 1.32
    /// and 1.76. The chords there are B flat, C and D major, each containing the horn's note. The
    /// bells get a signal of their own because Run cannot start late; Add then places it at 1.76.
    /// </summary>
    public static readonly AudioClip MapVictory = Effect(
        "map victory",
        5.5f,
        Strong,
        (s, d) =>
            s.Run(Horn, Middle, 0.22f, 1, 0, 0, 7, 7, 8, 8, 10, 10, 12)
                .Chord(Viol, Low, 0, 0.8f, 0.35f, 0, 7)
                .Chord(Viol, Low, 0.88f, 0.38f, 0.4f, -4, 3, 12)
                .Chord(Viol, Low, 1.32f, 0.38f, 0.4f, -2, 5, 14)
                .Chord(Choir, Low, 1.76f, 2, 0.45f, 0, 7, 16, 19)
                .Add(new Signal(3).Run(Bell, High, 0.11f, 1, 0, 4, 7, 12, 16), 0.6f, 1.76f)
                .Add(d.Thud(0.9f, 73), 1.3f, 1.76f)
                .Echo(2, 0.6f)
    );

    /// <summary>
    /// The fourth viol note falls at 3 × 0.5 = 1.5, together with the thud. The 3 in the drone is
    /// the minor third, where the victories use the major one, 4 or 16.
    /// </summary>
    public static readonly AudioClip Defeat = Effect(
        "defeat",
        4.5f,
        Normal,
        (s, d) =>
            s.Run(Viol, Middle, 0.5f, 1, 7, 3, 1, 0)
                .Chord(Drone, Low, 0, 2.8f, 0.5f, -12, 0, 3)
                .Add(d.Thud(1, 55), 1.2f, 1.5f)
                .Echo(2, 0.6f)
    );

    /// <summary>
    /// The thud at 0.64 meets the third and last horn note, 2 × 0.32.
    /// </summary>
    public static readonly AudioClip MapBattleDefeat = Effect(
        "battle defeat",
        2.6f,
        Normal,
        (s, d) => s.Run(Horn, Low, 0.32f, 1, 7, 3, 0).Add(d.Thud(0.8f, 55), 1, 0.64f).Echo(1.6f, 0.6f)
    );

    /// <summary>
    /// The sweep rises here and falls in CloseGUI, so the two are heard as a pair. The knock at
    /// 0.24 comes as the whoosh dies away at 0.28.
    /// </summary>
    public static readonly AudioClip OpenGUI = Effect(
        "open screen",
        0.45f,
        Quiet,
        (s, d) => s.Add(d.Whoosh(0.28f, 500, 2200, 0.7f).Flutter(31, 0.35f)).Add(d.Knock(330), 0.8f, 0.24f)
    );

    public static readonly AudioClip CloseGUI = Effect(
        "close screen",
        0.45f,
        Quiet,
        (s, d) => s.Add(d.Whoosh(0.24f, 2000, 450, 0.4f).Flutter(31, 0.35f)).Add(d.Thud(0.15f, 140), 0.9f, 0.2f)
    );

    /// <summary>
    /// As in MapAttack, the whoosh peaks at 0.16 so that it leads into the blow at 0.17.
    /// </summary>
    public static readonly AudioClip EquipItem = Effect(
        "equip",
        0.8f,
        Normal,
        (s, d) =>
            s.Add(d.Whoosh(0.2f, 2500, 5000, 0.8f), 0.4f)
                .Add(d.Clang(0.55f, 1500), 0.8f, 0.17f)
                .Add(d.Thud(0.14f, 150), 0.9f, 0.17f)
                .Add(d.Jingle(0.4f, 4, 3200), 0.25f, 0.2f)
    );

    /// <summary>
    /// The horns enter with the second, heavier thud at 0.36, so the two must move together.
    /// </summary>
    public static readonly AudioClip Recruit = Effect(
        "recruit",
        1.3f,
        Normal,
        (s, d) =>
            s.Add(d.Jingle(0.4f, 9, 3600), 0.45f)
                .Add(d.Thud(0.25f, 100), 0.8f, 0.2f)
                .Add(d.Thud(0.4f, 85), 1, 0.36f)
                .Chord(Horn, Middle, 0.36f, 0.3f, 0.35f, -5, 0)
                .Echo(0.9f, 0.4f)
    );

    /// <summary>
    /// Three hammer blows 0.22 seconds apart, then a rasp from 0.6 to 1.1 that flutters like a saw.
    /// </summary>
    public static readonly AudioClip Construct = Effect(
        "construct",
        1.3f,
        Normal,
        (s, d) =>
            s.Add(d.Knock(300, 0.2f))
                .Add(d.Knock(320, 0.2f), 0.9f, 0.22f)
                .Add(d.Knock(280, 0.25f), 1, 0.44f)
                .Add(d.Hiss(0.5f, 1500, 3).Flutter(6, 0.9f).Swell(), 0.3f, 0.6f)
                .Echo(0.7f, 0.4f)
    );

    /// <summary>
    /// The bells ring in a separate signal so that they can start at 0.15, after the knock. It is 2
    /// seconds long and so ends at 2.15, inside the effect's 2.2.
    /// </summary>
    public static readonly AudioClip ConstructMessage = Effect(
        "building finished",
        2.2f,
        Normal,
        (s, d) =>
            s.Add(d.Knock(300, 0.2f))
                .Add(new Signal(2).Run(Bell, Middle, 0.18f, 1, 7, 4, 12), 1, 0.15f)
                .Echo(1.4f, 0.4f)
    );

    /// <summary>
    /// Six harp notes 0.06 apart end with one at 0.3, and the bells come at 0.36, where a seventh
    /// would fall.
    /// </summary>
    public static readonly AudioClip LevelUp = Effect(
        "level up",
        2,
        Normal,
        (s, _) =>
            s.Run(Harp, Middle, 0.06f, 1, 0, 4, 7, 12, 16, 19)
                .Chord(Bell, High, 0.36f, 0.6f, 0.7f, 7, 12)
                .Echo(1.5f, 0.5f)
    );

    /// <summary>
    /// AmbienceRig plays this through its level-up source; LevelUp is the one that goes to the
    /// SoundManager.
    /// </summary>
    public static readonly AudioClip ShowcaseLevelUp = Effect(
        "showcase level up",
        2.6f,
        Normal,
        (s, d) =>
            s.Add(d.Whoosh(0.6f, 400, 4000, 0.8f), 0.4f)
                .Run(Bell, High, 0.09f, 0.7f, -5, 0, 4, 7, 12)
                .Chord(Choir, Middle, 0.1f, 0.9f, 0.5f, 0, 4, 7)
                .Echo(1.6f, 0.5f)
    );

    public static readonly AudioClip Reward = Effect(
        "reward",
        2.2f,
        Normal,
        (s, d) =>
            s.Add(d.Thud(0.4f, 90), 0.8f)
                .Run(Bell, High, 0.12f, 0.8f, 0, 7, 12)
                .Chord(Harp, Low, 0, 1, 0.5f, 0, 7, 16)
                .Add(d.Jingle(0.8f, 12, 3800), 0.25f, 0.1f)
                .Echo(1.4f, 0.4f)
    );

    public static readonly AudioClip Tick = Loop(
        "tick",
        1,
        Faint,
        (s, d) =>
        {
            // The pitch alternates by even and odd, so this number must stay even for a tick to
            // have the same pitch as the one a second later: ticks 0 and 14 are both 1175.
            const int ticksPerSecond = 14;
            // The ticks cover two seconds, the last at 27.25 / 14 = 1.95. The quarter step puts
            // the first at 0.018 seconds, so it does not start right on the edge.
            for (var tick = 0; tick < 2 * ticksPerSecond; tick++)
                s.Add(Signal.Ring(0.04f, tick % 2 == 0 ? 1175 : 1320, 1, 2.4f), at: (tick + 0.25f) / ticksPerSecond);
            return s;
        }
    );

    /// <summary>
    /// The first call rises from D to A; the second repeats A and rises to D.
    /// </summary>
    public static readonly AudioClip[] BattleHorns =
    [
        HornCall("battle horn 1", 0, 7),
        HornCall("battle horn 2", 7, 7, 12),
    ];

    /// <summary>
    /// Two horns play the same call. The second is half as strong, 0.4% sharp, and has a gap longer
    /// by 0.02, so it falls behind by 0.02 at the second note and 0.04 at the third, which sounds
    /// like several players.
    /// </summary>
    private static AudioClip HornCall(string name, params int[] semitones) =>
        Effect(
            name,
            4,
            Normal,
            (s, _) =>
                s.Run(Horn, Low, 0.42f, 1, semitones).Run(Horn, Low * 1.004f, 0.44f, 0.5f, semitones).Echo(2.6f, 0.9f)
        );
}
