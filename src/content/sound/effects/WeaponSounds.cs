/*
 * Mixes several takes of each weapon's strike or shot and of each missile's landing, through the
 * same Takes call for all. Melee recipes open with a short whoosh for the swing and start the
 * impact layers a few hundredths of a second later. Shots put the release first and let the
 * missile's whoosh trail it. Random draws inside a recipe, such as d.Near, let the takes of one
 * weapon differ in pitch.
 */
using static Vellmarch.Content.Loudness;
using static Vellmarch.Content.SoundBank;

namespace Vellmarch.Content;

/// <summary>Weapons as they strike or let fly, and missiles as they land.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// The whoosh peaks at 0.8 of 0.07 s, about 0.056 s, so the clang and thud at 0.05 s land on
    /// its crest. Axe, Spear and Club are timed the same way.
    /// </summary>
    public static readonly AudioClip[] Sword = Takes(
        "sword",
        4,
        0.6f,
        Normal,
        (s, d) =>
            s.Add(d.Whoosh(0.07f, 1200, 3200, 0.8f), 0.35f)
                .Add(d.Clang(0.45f, 1450), 0.8f, 0.05f)
                .Add(d.Thud(0.12f, 150), 0.7f, 0.05f)
                .Echo(0.5f, 0.2f)
    );

    /// <summary>
    /// The three impact layers share the 0.06 s start; shift them together, or one blow will be
    /// heard as several.
    /// </summary>
    public static readonly AudioClip[] Axe = Takes(
        "axe",
        3,
        0.36f,
        Normal,
        (s, d) =>
            s.Add(d.Whoosh(0.08f, 600, 1800, 0.8f), 0.35f)
                .Add(d.Knock(260, 0.18f), 1, 0.06f)
                .Add(d.Clang(0.25f, 950), 0.5f, 0.06f)
                .Add(d.Thud(0.2f, 105), 0.8f, 0.06f)
    );

    public static readonly AudioClip[] Spear = Takes(
        "spear",
        3,
        0.27f,
        Normal,
        (s, d) =>
            s.Add(d.Whoosh(0.07f, 1500, 2800, 0.8f), 0.4f)
                .Add(d.Knock(420), 0.8f, 0.05f)
                .Add(d.Thud(0.15f, 135), 1, 0.05f)
                .Add(d.Clang(0.15f, 2100), 0.25f, 0.05f)
    );

    /// <summary>
    /// The swing is longer, with its peak near 0.072 s, so the blow waits until 0.07 s. The crackle
    /// comes 0.01 s after it, as debris.
    /// </summary>
    public static readonly AudioClip[] Club = Takes(
        "club",
        3,
        0.55f,
        Normal,
        (s, d) =>
            s.Add(d.Whoosh(0.09f, 300, 900, 0.8f), 0.4f)
                .Add(d.Thud(0.35f, 75), 1, 0.07f)
                .Add(d.Knock(190, 0.2f), 0.7f, 0.07f)
                .Add(d.Crackle(0.2f, 9, 1200).Strike(), 0.3f, 0.08f)
    );

    /// <summary>
    /// The thud overlaps the whoosh instead of waiting for its peak, which comes at 0.2 * 0.18 =
    /// 0.036 s.
    /// </summary>
    public static readonly AudioClip[] Claw = Takes(
        "claw",
        3,
        0.25f,
        Normal,
        (s, d) => s.Add(d.Whoosh(0.18f, 3000, 900, 0.2f).Flutter(70, 0.7f)).Add(d.Thud(0.15f, 125), 0.8f, 0.03f)
    );

    /// <summary>
    /// The numbers after the pitch are multiples of it: near 150 Hz, the 4.1 sounds at about 615
    /// Hz. The upper ones are slightly off whole numbers, which roughens the string.
    /// </summary>
    public static readonly AudioClip[] Bow = Takes(
        "bow",
        3,
        0.5f,
        Quiet,
        (s, d) =>
            s.Add(Signal.Ring(0.25f, d.Near(150), 1, 2, 3, 4.1f, 5.2f))
                .Add(d.Knock(700, 0.04f), 0.5f)
                .Add(d.Whoosh(0.35f, 3400, 1500, 0.15f), 0.45f, 0.02f)
    );

    /// <summary>
    /// The knock of the lock leads, the string follows at 0.012 s and the bolt's whoosh at 0.03 s.
    /// </summary>
    public static readonly AudioClip[] Crossbow = Takes(
        "crossbow",
        3,
        0.45f,
        Quiet,
        (s, d) =>
            s.Add(d.Knock(560))
                .Add(Signal.Ring(0.16f, d.Near(115), 1, 2, 3.1f, 4.3f), 0.9f, 0.012f)
                .Add(d.Whoosh(0.25f, 3000, 1700, 0.15f), 0.35f, 0.03f)
    );

    public static readonly AudioClip[] Throw = Takes(
        "throw",
        3,
        0.45f,
        Quiet,
        (s, d) => s.Add(d.Whoosh(0.4f, 1300, 500, 0.25f).Flutter(16, 0.5f))
    );

    /// <summary>
    /// The creak runs 0.12 s, so the arm's knock and thud at 0.09 s cut in before it ends.
    /// </summary>
    public static readonly AudioClip[] Catapult = Takes(
        "catapult",
        2,
        0.9f,
        Normal,
        (s, d) =>
            s.Add(d.Creak(0.12f, 500), 0.5f)
                .Add(d.Knock(130, 0.35f), 1, 0.09f)
                .Add(d.Thud(0.3f, 70), 0.8f, 0.09f)
                .Add(d.Whoosh(0.6f, 800, 300, 0.2f), 0.4f, 0.12f)
    );

    /// <summary>
    /// The layers last only 0.4 s; the rest of the 1 s clip is for the echo.
    /// </summary>
    public static readonly AudioClip[] Gun = Takes(
        "gun",
        3,
        1,
        Normal,
        (s, d) =>
            s.Add(Signal.Noise(d, 0.4f).Low(Signal.Glide(4500, 300)).Strike()).Add(d.Thud(0.4f, 70)).Echo(0.9f, 0.5f)
    );

    public static readonly AudioClip[] Staff = Takes(
        "staff",
        3,
        0.8f,
        Quiet,
        (s, d) =>
            s.Add(d.Whoosh(0.35f, 700, 2600, 0.2f))
                .Add(Signal.Sine(0.4f, Signal.Glide(d.Near(880), 330)).Flutter(27, 0.6f).Strike(0.02f), 0.6f)
                .Echo(0.8f, 0.6f)
    );

    /// <summary>
    /// The shaft's quiver is a ring with an uneven overtone at 2.7 times its pitch, fluttered
    /// quickly and deeply, just after the impact.
    /// </summary>
    public static readonly AudioClip[] ArrowHit = Takes(
        "arrow hit",
        3,
        0.3f,
        Quiet,
        (s, d) =>
            s.Add(d.Knock(480, 0.07f))
                .Add(d.Thud(0.1f, 160), 0.8f)
                .Add(Signal.Ring(0.22f, d.Near(310), 1, 2.7f).Flutter(45, 0.9f), 0.3f, 0.02f)
    );

    public static readonly AudioClip[] RockHit = Takes(
        "rock hit",
        3,
        0.8f,
        Normal,
        (s, d) => s.Add(d.Thud(0.45f, 60)).Add(d.Crackle(0.7f, 35, 1100).Strike(), 0.6f, 0.02f)
    );

    /// <summary>
    /// The whoosh peaks at 0.08 of its length, about 0.024 s, so it reads as a burst and not as an
    /// approach.
    /// </summary>
    public static readonly AudioClip[] MagicHit = Takes(
        "magic hit",
        3,
        0.7f,
        Quiet,
        (s, d) =>
            s.Add(d.Thud(0.2f, 120))
                .Add(d.Whoosh(0.3f, 3500, 700, 0.08f), 0.7f)
                .Add(d.Jingle(0.35f, 4, 2400), 0.3f)
                .Echo(0.7f, 0.5f)
    );
}
