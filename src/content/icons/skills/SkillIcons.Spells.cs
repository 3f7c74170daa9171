/*
 * Maps a spell's id to an action that draws its picture on an IconSketch. Spell only chooses;
 * nothing is painted until the returned action is run. Short pictures are lambdas in the switch,
 * longer ones are methods, and the two summoning spells share Circle. Drawings are laid out around
 * a centre of 32, 32, and later calls in a chain paint over earlier ones.
 */
using static Vellmarch.Core.Skill.ID;

namespace Vellmarch.Content;

// A spell's icon has the colour and the shape of its effect on the battlefield.
public static partial class SkillIcons
{
    /// <summary>
    /// Drawing calls this for each spell while the Icons dictionary is being filled, so a spell
    /// without an arm here throws at once and stops the class from initialising, instead of failing
    /// when its icon is first shown.
    /// </summary>
    private static Action<IconSketch> Spell(Skill.ID id) =>
        id switch
        {
            ActiveEntangle => Thorns,
            ActiveLightning => i => Motifs.Bolt(i.Aura(Hue.Blue), Hue.Ice),
            ActiveScareMounts => i =>
                i.At(29, 35, 0.9f, horse => Motifs.Horse(horse, Hue.Bone, Hue.Violet, Hue.Red.Base))
                    .Put(CommonIcons.Warning, 50, 14, 0.42f),
            ActiveHeal => i =>
                i.Aura(Hue.Green)
                    .At(32, 32, 0.9f, cross => Motifs.Cross(cross, Hue.Green))
                    .Sparkle(32, 32, 11)
                    .Sparkle(52, 12, 6),
            ActiveFireball => Fireball,
            ActiveDivineBolt => IceComet,
            ActiveInflictPain => Agony,
            ActiveLifetap => Draining,
            ActiveFear => i => Motifs.Wraith(i.Aura(Hue.Violet), Hue.Violet),
            ActiveSummonSpider => i => Circle(i, Hue.Rose).At(32, 28, 0.88f, spider => Motifs.Spider(spider, Hue.Dusk)),
            ActiveSummonSkeleton => i => Circle(i, Hue.Teal).Put(CommonIcons.Skull, 32, 28, 0.84f),
            _ => throw new ArgumentOutOfRangeException(nameof(id), id, "No icon is drawn for this spell."),
        };

    /// <summary>
    /// The hole is centred one unit higher than the outer oval, so the ring is thicker in front
    /// than behind and seems to lie on the ground. It returns the sketch so that the creature can
    /// be drawn over it.
    /// </summary>
    private static IconSketch Circle(IconSketch i, Hue hue) =>
        i.Aura(hue).Shape(hue, Contours.Oval(32, 49, 28, 11).Minus(Contours.Oval(32, 48, 20, 6)));

    /// <summary>
    /// The bone thorns come before the vine, whose 7-wide stroke then hides their bases.
    /// </summary>
    private static void Thorns(IconSketch i) =>
        i.Aura(Hue.Green)
            .Shape(
                Hue.Bone,
                "M12 36 L3 29 L13 27 Z M19 15 L15 5 L27 10 Z M41 10 L52 5 L49 17 Z M52 27 L61 32 L50 37 Z M22 48 L33 52 L24 58 Z"
            )
            .Line(Hue.Green, 7, "M22 57 C6 36 12 11 34 11 C56 12 56 42 37 42 C25 41 25 26 36 26");

    /// <summary>
    /// The aura is centred on the head of the flame at 26, 38, not on the canvas, because the tail
    /// runs up to the right.
    /// </summary>
    private static void Fireball(IconSketch i) =>
        i.Aura(Hue.Fire, 26, 38, 27)
            .Shape(
                Hue.Fire,
                "M11 27 C17 18 25 14 31 6 L32 16 C42 14 50 10 59 4 C55 14 51 22 49 31 L58 31 C50 38 46 47 37 54 C19 66 -3 46 11 27 Z"
            )
            .Patch(Hue.Gold.Base, "M15 31 C22 24 34 24 47 16 C41 28 41 42 33 50 C21 58 7 43 15 31 Z")
            .Dot(Hue.Bone.Light, 24, 40, 8);

    /// <summary>
    /// The comet is drawn upright and then tilted as a whole. Light and Shade are not mirrored,
    /// which is why each has a path for its own side; the sparkles stand outside the turned group
    /// and keep their places.
    /// </summary>
    private static void IceComet(IconSketch i) =>
        i.Aura(Hue.Ice)
            .Turned(
                -35,
                comet =>
                    comet
                        .Symmetric(Hue.Blue, "M32 -2 L26 16 L19 6 L18 36 H32 Z")
                        .Symmetric(Hue.Ice, "M32 18 L18 34 L32 66 Z")
                        .Light("M32 18 L18 34 L32 66 L28 36 Z")
                        .Shade("M32 18 L47 34 L32 66 L37 36 Z")
            )
            .Sparkle(52, 20, 7)
            .Sparkle(14, 48, 6);

    private static void Agony(IconSketch i)
    {
        i.Aura(Hue.Crimson);
        // Six spikes at 30, 90, 150, 210, 270 and 330 degrees, which leaves the top free.
        for (var degrees = 0; degrees < 360; degrees += 60)
            i.Turned(degrees + 30, spike => spike.Symmetric(Hue.Crimson, "M32 1 L25 22 H32 Z"));
        // The stripe follows At in the chain, not inside it, so the crack uses full-size
        // coordinates and not the heart's 0.72 scale.
        i.At(32, 33, 0.72f, heart => Motifs.Heart(heart, Hue.Dusk))
            .Stripe(Hue.Crimson.Light, 3, "M32 22 L28 31 L36 36 L31 48");
    }

    /// <summary>
    /// Pair and Symmetric get the left half only, but Groove needs both strokes written out: 26 and
    /// 30 on the left answer to 38 and 34 on the right, as x becomes 64 - x.
    /// </summary>
    private static void Draining(IconSketch i) =>
        i.Aura(Hue.Venom)
            .At(32, 19, 0.6f, heart => Motifs.Heart(heart, Hue.Crimson))
            .Pair(side =>
                side.Shape(Hue.Venom, "M22 48 L5 34 L8 10 L12 31 L25 40 Z")
                    .Shape(Hue.Venom, "M24 43 L16 32 L22 19 L22 31 L30 39 Z")
            )
            .Symmetric(Hue.Venom, "M32 39 L22 39 L19 46 L26 52 V60 H32 Z")
            .Groove("M26 42 L30 51 M38 42 L34 51");
}
