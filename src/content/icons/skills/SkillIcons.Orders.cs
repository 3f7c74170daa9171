/*
 * Chooses and draws the icons of the basic battle orders. Order maps a skill id to an action that
 * paints on an IconSketch, and nothing is drawn until that action is run. Some orders place a
 * common icon, others have a method here. Advancing wraps a stance in a smaller copy with an
 * arrow, so an attack and its moving form share one drawing, and a change to SwiftStrike or
 * HeavyStrike shows in both.
 */
using static Vellmarch.Core.Skill.ID;

namespace Vellmarch.Content;

// The three stances keep one picture each wherever they appear: a swift sword, a hammer and a shield.
public static partial class SkillIcons
{
    /// <summary>
    /// An id without a case throws as soon as the action is asked for, not later when it would be
    /// painted.
    /// </summary>
    private static Action<IconSketch> Order(Skill.ID id) =>
        id switch
        {
            ActiveBasicAttack => i => i.Put(CommonIcons.CrossedSwords),
            ActiveBasicMagicAttack => Missile,
            ActiveBasicMove => i =>
                i.Line(Hue.Bone, 3, "M5 22 H16 M4 32 H16 M6 42 H16").Put(CommonIcons.Boot, 37, 32, 0.88f),
            ActiveBasicRangedAttack => Lob,
            ActiveBasicRetreat => WhiteFlag,
            ActiveBasicAntiMagicAttack => Ward,
            ActiveBasicLightAttackMove => Advancing(SwiftStrike),
            ActiveBasicHeavyAttackMove => Advancing(HeavyStrike),
            ActiveBasicLightAttack => SwiftStrike,
            ActiveBasicHeavyAttack => HeavyStrike,
            ActiveBasicDirectRangedAttack => i => i.Put(CommonIcons.Bow),
            ActiveBasicDefendMove => Advancing(i => i.Put(CommonIcons.Shield)),
            ActiveBaseFlank => Flanking,
            ActiveBasePrepareStrike => i => i.Put(CommonIcons.Sword).Put(CommonIcons.Hourglass, 47, 45, 0.54f),
            ActiveBasePowerStrike => i =>
                i.With(blow => Motifs.Burst(blow, Hue.Fire)).At(32, 33, 0.68f, fist => Motifs.Fist(fist, Hue.Steel)),
            ActiveBaseDefend => i => i.Put(CommonIcons.Shield),
            ActiveBasePowerShot => i =>
                i.At(41, 23, 0.7f, blow => Motifs.Burst(blow, Hue.Fire)).Placed(29, 35, 0.9f, 45, Motifs.Arrow),
            _ => throw new ArgumentOutOfRangeException(nameof(id), id, "No icon is drawn for this order."),
        };

    /// <summary>
    /// The stance is drawn at 0.8 and set up and left of the centre, 32, 32, to make room for the
    /// green arrow, which is painted over it and points right. Any stance fits, as it need not know
    /// of the arrow.
    /// </summary>
    private static Action<IconSketch> Advancing(Action<IconSketch> stance) =>
        i => i.At(30, 26, 0.8f, stance).Shape(Hue.Green, "M12 46 H41 V38 L60 50 L41 61 V54 H12 L16 50 Z");

    /// <summary>
    /// The three streaks taper to the left, behind the sword that is painted over them, and so give
    /// it speed.
    /// </summary>
    private static void SwiftStrike(IconSketch i) =>
        i.Shape(Hue.Gold, "M43 9 L13 12 L37 17 Z M33 21 L4 24 L27 29 Z M23 32 L3 35 L18 39 Z")
            .Put(CommonIcons.Sword, 35, 33, 0.98f);

    /// <summary>
    /// The burst comes first so that the hammer stays whole in front of it.
    /// </summary>
    private static void HeavyStrike(IconSketch i) =>
        i.At(40, 25, 0.76f, blow => Motifs.Burst(blow, Hue.Red)).Put(CommonIcons.Hammer, 30, 35, 0.9f);

    /// <summary>
    /// The star and white dot share the centre 40, 24, close to that of the aura, and cover the
    /// head of the bolt, so it looks brightest where it leads.
    /// </summary>
    private static void Missile(IconSketch i) =>
        i.Aura(Hue.Violet, 39, 25, 25)
            .Shape(Hue.Violet, "M29 14 L9 35 L20 33 L5 59 L31 44 L29 55 L50 35 Z")
            .Star(Hue.Ice, 40, 24, 20, 8, 4)
            .Dot(Color.White, 40, 24, 4.5f);

    /// <summary>
    /// The curve peaks near y 12, far above the wall's top at 40, so the shot plainly goes over it.
    /// The red tail and steel point are painted last and cover the two ends of the line.
    /// </summary>
    private static void Lob(IconSketch i) =>
        i.Shape(Hue.Stone, "M20 59 V40 H25 V44 H30 V40 H35 V44 H39 V59 Z")
            .Line(Hue.Hide, 4.4f, "M9 44 C10 4 44 0 51 38")
            .Shape(Hue.Red, "M9 33 L15 41 L14 53 L9 47 L3 52 L3 40 Z")
            .Shape(Hue.Steel, "M41 34 L51 36 L60 31 L53 55 Z");

    /// <summary>
    /// The red arrow points left, against the green one of Advancing, which tells retreat from
    /// advance.
    /// </summary>
    private static void WhiteFlag(IconSketch i) =>
        i.Line(Hue.Wood, 4.4f, "M53 7 V58")
            .Shape(Hue.White, "M51 9 C39 3 31 15 17 9 L22 20 L16 31 C30 37 39 25 51 31 Z")
            .Shape(Hue.Red, "M45 43 H23 V36 L4 48 L23 60 V53 H45 Z");

    /// <summary>
    /// Taking a disc of 21 from one of 27 leaves a ring 6 thick. The slash ends about 22.6 from the
    /// centre, within that ring, so joining them gives one sign without gaps, painted over the
    /// violet star.
    /// </summary>
    private static void Ward(IconSketch i) =>
        i.At(32, 32, 0.7f, spark => spark.Star(Hue.Violet, 32, 32, 30, 12, 4))
            .Shape(
                Hue.Teal,
                Contours
                    .Disc(32, 32, 27)
                    .Minus(Contours.Disc(32, 32, 21))
                    .Plus(Contours.Svg("M16 16 L48 48").Thickened(5))
            );

    /// <summary>
    /// The shield is drawn at 0.6 in the lower left, which leaves the top and right free for the
    /// arrow to sweep round it and come down on the far side.
    /// </summary>
    private static void Flanking(IconSketch i) =>
        i.At(22, 42, 0.6f, shield => Motifs.Shield(shield, Hue.Steel, Hue.Red))
            .Shape(Hue.Gold, "M7 17 C24 -2 58 4 56 36 H62 L48 55 L39 34 L46 35 C46 14 24 9 7 17 Z");
}
