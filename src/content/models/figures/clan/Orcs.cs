/*
 * Defines the orcs that go on foot: three builds, the bodies made from them, and four meshes
 * sculpted over those bodies. Each build feeds both the skeleton and the sculpting code, so flesh
 * and gear stay on the joints when a measure changes. Static fields are set from top to bottom, so
 * a build must stand above its body, and a body above the meshes that use its skeleton. A mesh
 * starts with the bare limbs and trunk, then adds clothing, and ends with the head.
 */
using static Vellmarch.Content.ClanBones;
using static Vellmarch.Content.ClanPaints;
using static Vellmarch.Content.Palette;

namespace Vellmarch.Content;

/// <summary>Green skin and black iron: stooped, long-armed, heavy-jawed.</summary>
internal static class Orcs
{
    /// <summary>
    /// Heights count from the ground. The fist hangs 5.0 - 2.55 = 2.45 below the shoulder, against
    /// 3.05 for the brute and 1.95 for the elder.
    /// </summary>
    public static readonly Physique Grunt = new(
        Hip: 3.0,
        Shoulder: 5.0,
        Span: 1.55,
        Neck: 5.35,
        Hunch: 0.75,
        Fist: 2.55,
        Stance: 0.72
    );

    /// <summary>Broad as a door and barrel-bellied.</summary>
    public static readonly Physique Brute = new(
        Hip: 3.1,
        Shoulder: 5.6,
        Span: 2.05,
        Neck: 5.9,
        Hunch: 0.95,
        Fist: 2.55,
        Stance: 0.95
    );

    /// <summary>Bent nearly double with age.</summary>
    public static readonly Physique Elder = new(
        Hip: 2.9,
        Shoulder: 4.7,
        Span: 1.4,
        Neck: 4.95,
        Hunch: 1.45,
        Fist: 2.75,
        Stance: 0.7
    );

    /// <summary>
    /// Each body must be paired in its meshes with the build it came from; mixing them would set
    /// the flesh off the bones.
    /// </summary>
    public static readonly Body GruntBody = Grunt.AsBody("OrcGrunt", Gait.Foot, 2.0);
    public static readonly Body BruteBody = Brute.AsBody("OrcBrute", Gait.Foot, 2.2);
    public static readonly Body ElderBody = Elder.AsBody("OrcElder", Gait.Foot, 1.9);

    public static readonly Mesh Archer = Model.Sculpt(
        "OrcArcher",
        GruntBody.Skeleton,
        m =>
        {
            // The same build as the skeleton's, under a short name, so that the lines below take
            // their heights from it.
            var body = Grunt;
            Frame(m, body, OrcHide, DarkLeather);
            // On chooses the bone that carries the piece, but heights still count from the ground:
            // the jerkin runs from 3.1 to 4.5.
            m.In(Leather)
                .Smooth()
                .On(Spine)
                .Loft(7, (body.Hip + 0.1, 2.2, 1.6, 0.05), (body.Shoulder - 0.5, 2.5, 1.75, 0.3));
            m.Loincloth(body, 1.2, 1.6, Owner, 1.5);
            m.Belt(body, 2.2, 1.6, DarkLeather, Bone);
            // The stoop carries the shoulders ahead of the hips, so the mantle moves forward by
            // part of the hunch, here 0.41. Its hem hangs 0.84 down in front and up to 0.7 lower
            // behind.
            m.In(Owner).On(Spine).At(0, body.Shoulder + 0.15, body.Hunch * 0.55).Mantle(1.75, 1.4, Owner, 7);
            m.Bracers(body, DarkLeather, 0.45, 0.6, 0.42, along: 0.6f);
            // Leaning by 28 degrees, the quiver's 2.8 rises about 2.47, which brings its mouth to
            // 6.17, well above the shoulder at 5.0.
            m.On(Spine).At(0.1, body.Hip + 0.7, -0.85).Quiver(2.8, DarkLeather, Owner);
            var head = m.On(Head).At(body.Nape).Up(-0.1);
            head.OrcHead(2.0, OrcHide);
            // A crest is drawn along x, so a quarter turn lays it front to back, from 0.95 ahead
            // of the joint to about as far behind.
            head.At(0, 1.8, 0.95).Yaw(90).Crest(1.9, 0.75, BlackMane);
            head.In(Owner).At(0, 1.45, 0.35).Hoop(0.78, 0.2, 8);
        }
    );

    public static readonly Mesh Mercenary = Model.Sculpt(
        "OrcMercenary",
        GruntBody.Skeleton,
        m =>
        {
            var body = Grunt;
            Frame(m, body, OrcHide, DarkLeather, boots: BlackIron);
            m.In(BlackIron, Rust)
                .Smooth()
                .On(Spine)
                .Loft(8, (body.Hip + 0.15, 2.45, 1.9, 0.05), (body.Shoulder - 0.2, 2.95, 2.05, 0.4));
            // The cloth hangs from its top edge: v runs from 0 at the hem, 1.6 down, to 1 at the
            // top, 0.1 down.
            m.In(Owner)
                .On(Spine)
                .At(0, body.Hip + 0.2, 1.02)
                .Pitch(-6)
                .Cloth(2, 2, (u, v) => ((u - 0.5) * 1.5, v * 1.5 - 1.6, 0));
            m.Loincloth(body, 1.6, 1.4, OwnerDark, 1.9);
            m.Belt(body, 2.45, 1.9, DarkLeather, Rust);
            // One great spiked pauldron on the shield side, for an outline that leans.
            var pauldron = m.In(BlackIron).On(ArmL).At(-body.Span - 0.05, body.Shoulder + 0.05, body.Hunch * 0.55);
            // The left side is negative x, hence the minus on Span. The tilt belongs to this dome
            // alone; the spikes start again from the untilted pauldron.
            pauldron.Roll(20).Dome(0.9, 0.75, 7);
            pauldron.In(Bone).Around(3, 80).Roll(35).Up(0.45).Cone(0.18, 1.0, 4);
            m.In(Owner)
                .On(ArmR)
                .At(body.Span, body.Shoulder - 0.2, body.Hunch * 0.55)
                .Cylinder(0.58, 0.45, 0.52, sides: 6);
            var head = m.On(Head).At(body.Nape).Up(-0.1);
            head.OrcHead(2.05, OrcHide);
            head.In(BlackIron).Up(1.2).At(0, 0, 0.35).Dome(0.9, 0.85, 7);
            // Shares the dome's place and its radius of 0.9, so the rim sits on the helmet's edge.
            // Move both together.
            head.In(Rust).Up(1.2).At(0, 0, 0.35).Hoop(0.9, 0.16, 7);
            head.In(BlackIron).At(0, 1.35, 1.2).Block(0.16, 0.55, 0.14);
            // The spike starts at 2.0, a little under the dome's top at 2.05, so that it is rooted
            // in the iron.
            head.In(BlackIron).At(0, 2.0, 0.35).Pitch(-20).Cone(0.2, 0.7, 4);
        }
    );

    /// <summary>The totem bearer: a huge orc under a carved pole, its beasts' faces painted in war colours.</summary>
    public static readonly Mesh Totem = Model.Sculpt(
        "OrcTotem",
        BruteBody.Skeleton,
        m =>
        {
            var body = Brute;
            // Frame is not used here, as its sizes are a grunt's; the trunk is 3.6 wide against
            // 2.6, and has a belly.
            m.Legs(body, 0.68, DarkLeather, OrcHideDark);
            m.Feet(body, 1.0, OrcHideDark, bare: true);
            m.Trunk(body, 3.6, 2.6, OrcHideDark, belly: 1.12);
            m.Arms(body, 0.68, OrcHideDark, OrcHideDark);
            m.Fists(body, 1.05, OrcHideDark);
            m.In(BloodPaint).On(Spine).At(0, body.Shoulder - 0.9, body.Hunch * 0.4 + 1.35).Pitch(-80).Band(0.3, 0.6, 5);
            m.Loincloth(body, 2.0, 1.7, Owner, 2.6);
            m.Belt(body, 3.1, 2.5, DarkLeather, Bone);
            m.In(Fur).Mirrored().On(ArmR).At(body.ShoulderR).Scale(1, 0.7, 1).Ball(0.95, 6);
            // The pole rises over its head from a harness on its back: seen from afar, nothing else has it.
            var pole = m.On(Spine).At(0, body.Hip + 0.4, -1.35);
            // From a foot at 3.5 the pole reaches 8.5, where the skull sits, while the neck is at
            // 5.9. It hangs on the spine, so it sways with the trunk and not with the head.
            pole.In(Timber, Wood).Box(0.55, 5.0, 0.55);
            // The painted block fills 3.3 to 4.2, and the crosspiece is set at 4.2, on its top.
            pole.In(Owner).Up(3.3).Box(0.75, 0.9, 0.75, taper: 1.3);
            pole.In(Owner).Up(4.2).Extrude(0.25, (-1.4, 0.3), (1.4, 0.3), (1.0, -0.3), (-1.0, -0.3));
            pole.Up(5.0).BeastSkull(0.95);
            pole.In(Feather).Mirrored().At(0.3, 5.5, 0).Roll(-40).Fin((0, 0, 0), (0.25, 1.2, 0), (-0.15, 1.0, 0));
            var head = m.On(Head).At(body.Nape).Up(-0.1);
            head.OrcHead(2.2, OrcHideDark, tusks: 1.4);
            head.In(BloodPaint).At(0, 1.05, 1.1).Block(1.3, 0.16, 0.22);
        }
    );

    /// <summary>The shaman: old, bent and robed, antlers on its brow and charms hung all about it.</summary>
    public static readonly Mesh Shaman = Model.Sculpt(
        "OrcShaman",
        ElderBody.Skeleton,
        m =>
        {
            var body = Elder;
            m.Legs(body, 0.45, OwnerDark, OwnerDark);
            m.Feet(body, 0.8, OldOrcHide, bare: true);
            m.Trunk(body, 2.5, 1.8, OldOrcHide);
            m.Arms(body, 0.42, OldOrcHide, OldOrcHide);
            m.Fists(body, 0.8, OldOrcHide);
            // A long robe in the owner's colour, open in front, so the hunched back reads under it.
            m.In(OwnerDark, Owner).Smooth().On(Hips).Lathe(8, (1.95, 0.3), (1.7, 1.5), (1.3, body.Hip + 0.3));
            // The skirt hangs on the hips and this part on the spine. The skirt ends at 3.2 and
            // this begins at 3.1, so the overlap hides the seam as the back bends.
            m.In(Owner)
                .Smooth()
                .On(Spine)
                .Loft(8, (body.Hip + 0.2, 2.55, 1.95, 0.1), (body.Shoulder - 0.3, 2.7, 2.0, body.Hunch * 0.45));
            m.On(Spine).At(0, body.Shoulder + 0.1, body.Hunch * 0.55).Mantle(1.55, 1.0, Feather, 7);
            m.On(Spine).At(0, body.Hip + 0.35, 1.0).Fetishes(4, 0.45, 0.7);
            // Halfway between elbow and fist, so the band stays on the forearm if the build
            // changes.
            m.In(BloodPaint)
                .Mirrored()
                .On(ForearmR)
                .At(Vector3.Lerp(body.ElbowR, body.FistR, 0.5f))
                .Hoop(0.44, 0.14, 6);
            var head = m.On(Head).At(body.Nape).Up(-0.15);
            head.OrcHead(1.95, OldOrcHide, tusks: 0.7);
            // Antler size is in the figure's units, apart from the head's scale: 2.2 spreads the
            // tines 2.31 to either side.
            head.At(0, 1.6, 0.2).Antlers(2.2, Bone);
            head.In(Bone).At(0, 1.5, 1.05).Block(0.9, 0.2, 0.15);
        }
    );

    /// <summary>Legs, feet, arms and fists: the bare frame of a grunt.</summary>
    private static void Frame(Sculptor m, Physique body, Paint skin, Paint breeches, Paint? boots = null)
    {
        // Sizes here suit the grunt's build, which both callers pass.
        m.Legs(body, 0.5, breeches, skin);
        // One argument settles two things: without boots the feet take the skin's colour and are
        // shaped bare, as the archer's are; with them, as for the mercenary, they take the boots'
        // paint and are not.
        m.Feet(body, 0.8, boots ?? skin, bare: boots == null);
        m.Trunk(body, 2.6, 1.75, skin);
        m.Arms(body, 0.48, skin, skin);
        m.Fists(body, 0.8, skin);
    }
}
