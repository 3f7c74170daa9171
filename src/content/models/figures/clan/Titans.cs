/*
 * Builds three giant figures, each in three stages: a Physique holds the measures, AsBody turns
 * them into bones, a height and a gait, and a Model.Sculpt callback hangs shapes on those bones at
 * places worked out from the same Physique. The stages are static fields that read one another,
 * and C# runs static initialisers from top to bottom, so measures must stand above bodies and
 * bodies above meshes. A field moved above what it reads would find null, and the whole class
 * would fail to initialise. Skirt and TabardAndCape shape the cloth that hangs from the hips and
 * back.
 */
using static Vellmarch.Content.ClanBones;
using static Vellmarch.Content.ClanPaints;
using static Vellmarch.Content.Palette;

namespace Vellmarch.Content;

/// <summary>
/// The lords of the map's heart, each three times a man's height: a paladin of steel and gold, an orc warlord of
/// burning iron, and a horned queen of silver and violet light.
/// </summary>
internal static class Titans
{
    /// <summary>
    /// Joints follow from these measures: the right fist hangs at x = 4.7 * 1.15 = 5.405, y = 8.4,
    /// z = 0.6 * 0.5 + 0.45 = 0.75. Offsets typed into the sculpting below do not follow, so check
    /// them after a change.
    /// </summary>
    public static readonly Physique Paladin = new(
        Hip: 8.6,
        Shoulder: 15.0,
        Span: 4.7,
        Neck: 15.7,
        Hunch: 0.6,
        Fist: 8.4,
        Stance: 2.2
    );

    public static readonly Physique Warlord = new(
        Hip: 8.0,
        Shoulder: 14.6,
        Span: 5.4,
        Neck: 15.0,
        Hunch: 2.6,
        Fist: 6.6,
        Stance: 2.5
    );

    public static readonly Physique Queen = new(
        Hip: 9.4,
        Shoulder: 15.6,
        Span: 4.0,
        Neck: 16.4,
        Hunch: 0.4,
        Fist: 9.3,
        Stance: 1.9
    );

    /// <summary>
    /// The last argument is the head's height above the neck joint: here the helm's cylinder of 3.6
    /// plus its dome of 0.8. Height becomes 15.7 + 4.4 = 20.1, which leaves out the crest and the
    /// halo, as both rise higher.
    /// </summary>
    public static readonly Body PaladinBody = Paladin.AsBody("PaladinTitan", Gait.Giant, 4.4);
    public static readonly Body WarlordBody = Warlord.AsBody("WarlordTitan", Gait.Giant, 5.0);
    public static readonly Body QueenBody = Queen.AsBody("QueenTitan", Gait.Giant, 4.4);

    public static readonly Mesh Human = Model.Sculpt(
        "HumanTitan",
        PaladinBody.Skeleton,
        m =>
        {
            var body = Paladin;
            m.Legs(body, 1.35, Steel, Steel);
            m.Feet(body, 2.2, Steel);
            // The knee guard hangs on the thigh bone, but its centre is the point on which the
            // shin turns, so it stays over the joint however far the leg bends.
            m.In(Gold).Mirrored().On(LegR).At(body.KneeR).Ball(1.25, 6);
            m.Trunk(body, 7.2, 4.6, Steel);
            // A sun on the breastplate, and a skirt of plates below the belt.
            var sun = m.On(Spine).At(0, body.Shoulder - 2.4, body.Hunch * 0.4 + 2.3);
            sun.In(Gold).Pitch(90).Cylinder(1.1, 0.3, sides: 10);
            sun.In(Gold).Around(8).Pitch(90).Up(0.1).Extrude(0.2, (-0.35, 1.0), (0.35, 1.0), (0, 1.9));
            m.In(Steel).On(Hips).Around(8).At(0, body.Hip - 2.6, 3.0).Pitch(-14).Box(2.3, 2.6, 0.35, bevel: 0.1);
            m.In(Gold).On(Hips).At(0, body.Hip - 1.7, 0).Scale(1, 1, 0.75).Hoop(3.0, 0.3, 10);
            TabardAndCape(m, body, 4.2);
            m.Belt(body, 6.0, 4.2, DarkLeather, Gold);
            m.Arms(body, 1.3, Steel, Steel);
            m.Fists(body, 2.2, Iron);
            var pauldron = m.Mirrored().On(ArmR).At(body.ShoulderR + (Spot)(0.3, 0.4, 0)).Roll(-20);
            pauldron.In(Steel).Dome(2.0, 1.5, 8);
            pauldron.In(Gold).Hoop(2.0, 0.35, 8);
            var head = m.On(Head).At(body.Nape);
            // A great helm with a cross slit and a crest in the owner's colour, under a ring of light.
            head.In(Steel).Cylinder(1.5, 3.6, 1.35, sides: 8);
            head.In(Steel).Up(3.6).Dome(1.35, 0.8, 8);
            head.In(Soot).At(0, 2.3, 1.36).Block(2.0, 0.3, 0.2).Up(-0.1).Block(0.3, 1.5, 0.2);
            head.In(Gold).Up(0.2).Hoop(1.52, 0.3, 8);
            head.In(Owner).Up(3.9).Extrude(0.5, (0, 0), (0, 1.6), (-1.6, 2.4), (-3.6, 1.2), (-2.4, 0.3), (-1.4, -0.4));
            head.In(HolyGlow).At(0, 2.8, -1.9).Pitch(90).Hoop(3.0, 0.55, 14);
            // Pitch comes before Around, so the twelve rays are set round the upright halo's own
            // axis and not round the head's. Their distance of 3.3 keeps them just outside the
            // hoop's radius of 3.0.
            head.In(HolyGlow).At(0, 2.8, -1.9).Pitch(90).Around(12).At(0, 0, 3.3).Cone(0.25, 0.9, 3);
        }
    );

    public static readonly Mesh Orc = Model.Sculpt(
        "OrcTitan",
        WarlordBody.Skeleton,
        m =>
        {
            var body = Warlord;
            m.Legs(body, 1.7, BlackIron, OrcHideDark);
            m.Feet(body, 2.6, BlackIron);
            m.Trunk(body, 8.4, 5.6, OrcHideDark, belly: 1.1);
            m.In(BlackIron, Rust)
                .Smooth()
                .On(Spine)
                .Loft(8, (body.Hip + 0.6, 7.2, 5.2, 0.5), (body.Shoulder - 1.2, 8.4, 5.9, body.Hunch * 0.45));
            m.Loincloth(body, 4.6, 4.6, Owner, 5.6);
            m.Belt(body, 7.3, 5.6, BlackIron, Bone);
            m.On(Hips).At(0, body.Hip - 0.1, 2.95).Scale(1.6).BeastSkull(1);
            // Five smaller skulls share a 200-degree fan. The half turn carries that fan to the
            // back, which leaves the front of the belt to the large skull above.
            m.On(Hips).Around(5, 200).Yaw(180).At(0, body.Hip - 0.3, 2.9).Scale(0.9).BeastSkull(1);
            // A chain of black iron across the chest, from the banner's harness.
            m.In(Iron)
                .On(Spine)
                .At(0, body.Shoulder - 2.2, body.Hunch * 0.45)
                .Roll(35)
                .Scale(1, 1, 0.72)
                .Hoop(4.3, 0.45, 12);
            m.Arms(body, 1.65, OrcHideDark, OrcHideDark);
            m.Fists(body, 2.7, OrcHideDark);
            m.Bracers(body, BlackIron, 1.7, 2.2, 1.55, sides: 7);
            // Pauldrons like upturned cauldrons, and fire burning in them.
            var pauldron = m.Mirrored().On(ArmR).At(body.ShoulderR + (Spot)(0.4, 0.6, 0));
            // The profile climbs the outside to the rim at 1.2, crosses it inwards, then drops to
            // 0.4 near the axis, which makes a hollow bowl. The blaze starts at 1.0, between that
            // floor and the rim, so it seems to burn inside.
            pauldron.In(BlackIron).Lathe(7, (1.2, -0.8), (2.3, 0.2), (2.2, 1.2), (1.7, 1.2), (0.2, 0.4));
            pauldron.In(Bone).Around(4, 120).Yaw(90).At(0, 0.6, 2.1).Roll(-70).Cone(0.4, 1.9, 4);
            pauldron.Up(1.0).Blaze(2.2, Fire);
            // A war banner on its back, in the owner's colour.
            var pole = m.On(Spine).At(0, body.Hip + 1.5, -2.2);
            pole.In(Timber).Cylinder(0.35, 11.8, sides: 5);
            // The sine is zero at both side edges and greatest at u = 0.5, where the cloth bellies
            // 0.6 backwards. That is more than the pole's radius of 0.35, so the middle of the
            // banner passes behind the pole instead of through it.
            pole.In(Owner).Up(6.4).Cloth(3, 2, (u, v) => ((u - 0.5) * 5.0, v * 5.5, -Math.Sin(u * Math.PI) * 0.6));
            pole.In(BlackIron).Up(11.8).Cone(0.6, 1.6, 4);
            var head = m.On(Head).At(body.Nape).Up(-0.4);
            head.OrcHead(5.0, OrcHideDark, tusks: 1.6);
            head.In(BlackIron).At(0, 3.1, 0.9).Dome(2.25, 1.8, 8);
            head.In(Ember).Mirrored().At(0.82, 2.9, 2.75).Block(0.6, 0.3, 0.2);
            head.In(BlackIron)
                .Mirrored()
                .At(1.8, 3.6, 0.8)
                .Roll(-55)
                .Tube([(0, 0, 0), (0.2, 1.8, -0.4), (-0.6, 3.2, -1.4)], 0.6, 0.08, sides: 5);
        }
    );

    public static readonly Mesh DarkElf = Model.Sculpt(
        "DarkElfTitan",
        QueenBody.Skeleton,
        m =>
        {
            var body = Queen;
            m.Legs(body, 1.15, Obsidian, Obsidian);
            m.Feet(body, 1.9, Silver);
            m.In(Silver).Mirrored().On(LegR).At(body.KneeR).Ball(1.1, 6);
            m.Trunk(body, 5.8, 3.6, DarkElfSkin);
            m.In(Obsidian)
                .Smooth()
                .On(Spine)
                .Loft(
                    8,
                    (body.Hip + 0.3, 5.2, 3.6, 0.05),
                    (body.Shoulder - 0.6, 6.6, 4.3, body.Hunch * 0.45),
                    (body.Shoulder + 0.35, 4.6, 3.1, body.Hunch * 0.6)
                );
            m.In(Silver).On(Spine).At(0, body.Shoulder - 0.55, body.Hunch * 0.45).Scale(1, 1, 0.66).Hoop(3.05, 0.35, 8);
            m.In(VioletGlow)
                .On(Spine)
                .Mirrored()
                .At(1.0, body.Shoulder - 3.0, body.Hunch * 0.4 + 1.7)
                .Roll(-20)
                .Block(0.25, 2.2, 0.2);
            m.In(VioletGlow)
                .On(Spine)
                .At(0, body.Shoulder - 2.2, body.Hunch * 0.4 + 1.95)
                .Pitch(90)
                .Cylinder(0.7, 0.3, sides: 4);
            // A long skirt of plates in the owner's colour, split before the legs.
            foreach (int side in new[] { -1, 1 })
                m.In(OwnerDark, Owner).On(Hips).At(side * 0.2, 0, 0).Cloth(4, 3, (u, v) => Skirt(body, side, u, v));
            m.Belt(body, 4.6, 3.2, Silver, VioletGlow);
            m.Arms(body, 1.05, DarkElfSkin, Obsidian);
            m.Fists(body, 1.95, DarkElfSkin);
            var pauldron = m.Mirrored().On(ArmR).At(body.ShoulderR + (Spot)(0.3, 0.5, 0)).Roll(-30);
            pauldron.In(Obsidian).Dome(1.6, 1.1, 7);
            pauldron.In(Silver).Hoop(1.6, 0.3, 7);
            pauldron.In(Silver).Around(3, 70).At(0, 0.6, 0).Roll(-40).Cone(0.35, 2.6, 4);
            m.On(Spine)
                .At(0, body.Shoulder + 0.6, body.Hunch * 0.5 - 1.6)
                .Pitch(12)
                .Cape(6.0, 13.5, Owner, Silver, flare: 1.5);
            var head = m.On(Head).At(body.Nape).Up(-0.2);
            head.ElfHead(4.4, DarkElfSkin, VioletGlow);
            head.In(Linen)
                .Smooth()
                .At(0, 3.3, -0.3)
                .Loft(7, (-3.4, 0.5, 0.5, -1.0), (-1.4, 2.2, 1.3, -0.7), (0.6, 3.2, 3.0, 0.0), (1.4, 2.2, 2.4, 0.2));
            // Path points are relative to the horn's root, and Mirrored supplies the left one. The
            // tips end at 16.4 - 0.2 + 3.8 + 4.0 = 24.0, well above the body's Height of 20.8.
            head.In(Obsidian)
                .Mirrored()
                .At(1.1, 3.8, 0.2)
                .Tube([(0, 0, 0), (1.4, 1.2, -0.6), (1.9, 2.8, -1.6), (1.3, 4.0, -3.0)], 0.7, 0.06, sides: 5);
            head.In(Silver)
                .At(0, 3.9, 1.1)
                .Pitch(-20)
                .Extrude(0.2, Sculptor.Symmetric((0, 0), (0.9, 0.2), (0.3, 0.6), (0, 1.8)));
        }
    );

    /// <summary>
    /// Gives a point on one half of the skirt, with v = 1 at the waist and angle 0 straight ahead.
    /// For side 1 the angle runs from 0.12 pi, about 22 degrees, round to pi at the back; for side
    /// -1 it runs from -pi to -0.12 pi. The front therefore stays open for the legs, and u turns
    /// the same way round on both halves.
    /// </summary>
    private static Spot Skirt(Physique body, int side, double u, double v)
    {
        double down = 1 - v;
        double angle = (side > 0 ? double.Lerp(0.12, 1, u) : double.Lerp(-1, -0.12, u)) * Math.PI;
        var (sin, cos) = Math.SinCos(angle);
        // The radius widens from 2.4 at the waist to 4.0 at the hem. In the height below, Hip
        // cancels out at down = 1, so the hem hangs at 0.4 + 1.2 = 1.6 for any body.
        double radius = 2.4 + down * 1.6;
        return (sin * radius, body.Hip + 0.4 - down * (body.Hip - 1.2), cos * radius * 0.8);
    }

    /// <summary>
    /// Hangs two tabard panels on the hips and a cape on the spine, so the cape follows the chest
    /// when it turns. On the paladin the panels fall from 8.6 + 1.6 = 10.2 to 4.0, and swing out
    /// from 2.4 to 2.9 to hang clear of the thighs.
    /// </summary>
    private static void TabardAndCape(Sculptor m, Physique body, double width)
    {
        foreach (int facing in new[] { 1, -1 })
            m.In(Owner)
                .On(Hips)
                .Cloth(
                    2,
                    3,
                    (u, v) => ((u - 0.5) * width, body.Hip + 1.6 - (1 - v) * 6.2, facing * (2.4 + 0.5 * (1 - v)))
                );
        m.On(Spine).At(0, body.Shoulder + 0.2, body.Hunch * 0.5 - 2.0).Pitch(10).Cape(7.5, 12.5, OwnerDark, Gold);
    }
}
