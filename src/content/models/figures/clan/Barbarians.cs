/*
 * Sculpts the northmen's four meshes on two builds, a lean one for the axeman and the spiritist
 * and a broad one for the berserker and his chief. Each mesh callback first calls Frame for the
 * body, using the shared helpers of ClanAnatomy, then lays clothes, ornaments and head over it in
 * slightly larger sizes. Pieces are bound to a bone by On and placed from the physique's own
 * joints, so the physique read in a callback must be the one whose skeleton the mesh is given.
 */
using static Vellmarch.Content.ClanBones;
using static Vellmarch.Content.ClanPaints;
using static Vellmarch.Content.Palette;

namespace Vellmarch.Content;

/// <summary>Furs and war paint: tall, upright, broad-shouldered men of the north, braided and bearded.</summary>
internal static class Barbarians
{
    /// <summary>
    /// Hip, Shoulder and Neck are heights above the ground, where the feet rest at 0. Hunch pushes
    /// the trunk forward more the higher it goes: Trunk shifts its top ring by 0.95 of it, here
    /// 0.285.
    /// </summary>
    public static readonly Physique Man = new(
        Hip: 3.25,
        Shoulder: 5.45,
        Span: 1.6,
        Neck: 5.75,
        Hunch: 0.3,
        Fist: 3.0,
        Stance: 0.75
    );

    /// <summary>A berserker: all shoulders, the head thrust forward.</summary>
    public static readonly Physique Bull = new(
        Hip: 3.3,
        Shoulder: 5.75,
        Span: 2.05,
        Neck: 5.95,
        Hunch: 0.65,
        Fist: 2.95,
        Stance: 0.95
    );

    /// <summary>
    /// Static fields are initialised in the order they are written, so the bodies must stay below
    /// the physiques they read and above the meshes that take their skeletons.
    /// </summary>
    public static readonly Body ManBody = Man.AsBody("Northman", Gait.Foot, 1.95);
    public static readonly Body BullBody = Bull.AsBody("Berserker", Gait.Foot, 2.0);

    public static readonly Mesh Axeman = Model.Sculpt(
        "BarbarianAxemen",
        ManBody.Skeleton,
        m =>
        {
            var body = Man;
            Frame(m, body, Tan, 0.5, OwnerDark, Fur);
            // Each ring is height, width, depth and forward shift, and has to stay outside the
            // trunk beneath. Near the shoulder the trunk is 2.5 wide and about 1.63 deep, the fur
            // 2.8 and 1.95.
            m.In(Fur, Fur.Shaded(1.15))
                .Smooth()
                .On(Spine)
                .Loft(7, (body.Hip + 0.2, 2.35, 1.75, 0.05), (body.Shoulder - 0.2, 2.8, 1.95, 0.2));
            // The kilt hangs from 0.15 above the hip down by the drop: with a hip of 3.25 and a
            // drop of 1.6 it spans 3.4 to 1.8. Its top edge ends inside the belt, which covers 3.2
            // to 3.65.
            Kilt(m, body, 2.3, 1.7, Owner, 1.6);
            m.Belt(body, 2.3, 1.65, DarkLeather, Iron);
            m.In(Fur).Mirrored().On(ArmR).At(body.ShoulderR + (Spot)(0, 0.1, 0)).Scale(1, 0.75, 1).Ball(0.72, 6);
            m.In(Woad).Mirrored().On(ArmR).At(Vector3.Lerp(body.ShoulderR, body.ElbowR, 0.55f)).Hoop(0.47, 0.2, 6);
            var head = m.On(Head).At(body.Nape).Up(-0.05);
            head.ManHead(1.95, Tan, RedHair, beardLength: 1.1);
            // A tall pointed helm with a nose guard, and braids down to the chest: nothing like a dwarf's horns.
            head.In(Iron, Steel).At(0, 1.25, 0.15).Lathe(7, (0.82, 0), (0.8, 0.35), (0.55, 0.9), (0.08, 1.55));
            head.In(Leather).At(0, 1.25, 0.15).Hoop(0.84, 0.16, 7);
            head.In(Iron).At(0, 1.3, 0.95).Block(0.16, 0.6, 0.12);
            head.In(RedHair)
                .Mirrored()
                .At(0.62, 1.0, 0.2)
                .Tube([(0, 0, 0), (0.15, -0.7, 0.25), (0.05, -1.6, 0.45)], 0.2, 0.12, sides: 4);
            // Ties the braid close to its tip, which lies at 0.62 + 0.05 across and 1.0 - 1.6 =
            // -0.6 in height, so it must move whenever the tube above does.
            head.In(Leather).Mirrored().At(0.67, -0.55, 0.6).Cylinder(0.15, 0.2, sides: 4);
        }
    );

    /// <summary>The spiritist: a wolf's pelt for a hood, a long robe and a necklace of fangs.</summary>
    public static readonly Mesh Spiritist = Model.Sculpt(
        "BarbarianSpiritist",
        ManBody.Skeleton,
        m =>
        {
            var body = Man;
            // Legs in the robe's colour, so that a stride which pushes through the robe looks like a fold of it.
            Frame(m, body, Weathered, 0.46, OwnerDark, OwnerDark);
            m.In(OwnerDark, Owner).Smooth().On(Hips).Lathe(8, (1.85, 0.2), (1.6, 1.7), (1.2, body.Hip + 0.3));
            // Starts 0.1 below the top of the skirt, which belongs to the hips, so that the
            // overlap hides the seam when the spine turns.
            m.In(Owner)
                .Smooth()
                .On(Spine)
                .Loft(8, (body.Hip + 0.2, 2.3, 1.6, 0), (body.Shoulder - 0.3, 2.5, 1.7, 0.15));
            m.In(Fur).On(Hips).At(0, 0.22, 0).Hoop(1.85, 0.3, 8);
            m.On(Spine).At(0, body.Shoulder - 0.3, 0.95).Fetishes(5, 0.35, 0.45);
            m.In(SpiritGlow).On(Spine).At(0, body.Shoulder - 0.95, 0.98).Block(0.35, 0.35, 0.1);
            var head = m.On(Head).At(body.Nape).Up(-0.05);
            head.ManHead(1.9, Weathered, FairHair.Mixed(Linen, 0.6), beardLength: 1.5);
            // The wolf's head sits on the brow; its pelt falls down the back as a cloak.
            var hood = head.At(0, 1.35, 0.1);
            hood.In(WolfFur).Smooth().Loft(7, (0, 1.75, 1.75, 0), (0.5, 1.6, 1.9, 0.15), (0.8, 1.0, 1.5, 0.35));
            // The turn lays the loft almost flat, so its ring heights become distances forward and
            // it forms the muzzle.
            hood.In(WolfFur).At(0, 0.45, 0.1).Turn(88, 0, 0).Loft(6, (0.5, 0.9, 0.8, 0), (1.5, 0.55, 0.5, 0.1));
            hood.In(WolfFur).Mirrored().At(0.55, 0.75, -0.1).Pitch(-20).Cone(0.25, 0.7, 3);
            hood.In(SpiritGlow).Mirrored().At(0.38, 0.55, 0.95).Block(0.16, 0.1, 0.1);
            // Bound to the spine though it continues the hood, so that the cloak stays on the back
            // when the head turns.
            m.On(Spine).At(0, body.Neck + 0.6, -0.45).Cape(2.6, 4.4, WolfFur, WolfFurPale, flare: 1.2);
        }
    );

    public static readonly Mesh Berserk = Model.Sculpt(
        "BarbarianBerserk",
        BullBody.Skeleton,
        m =>
        {
            var body = Bull;
            Frame(m, body, Tan, 0.62, Owner, Fur, chest: 3.0);
            Kilt(m, body, 2.8, 2.0, Owner, 1.5);
            m.Belt(body, 2.6, 1.9, DarkLeather, Bone);
            WarPaint(m, body);
            m.Bracers(body, DarkLeather, 0.58, 0.7, 0.52);
            m.In(Owner).Mirrored().On(ArmR).At(Vector3.Lerp(body.ShoulderR, body.ElbowR, 0.5f)).Hoop(0.6, 0.3, 6);
            var head = m.On(Head).At(body.Nape).Up(-0.1);
            head.ManHead(2.0, Tan, RedHair, beardLength: 0.9);
            // A wild mane that stands out all round: its outline is a burst, not a helm.
            var mane = head.In(RedHair).At(0, 1.55, -0.15);
            mane.Around(7, 200).Yaw(180).Pitch(-65).Cone(0.38, 1.35, 4);
            // A single spike, tilted less than the ring of spikes, fills the crown.
            mane.Pitch(-30).Cone(0.45, 1.4, 4);
            head.In(Woad).At(0, 1.1, 1.0).Block(1.25, 0.22, 0.2);
        }
    );

    /// <summary>The berserker lord under a bear's head and pelt.</summary>
    public static readonly Mesh Chief = Model.Sculpt(
        "BerserkerHero",
        BullBody.Skeleton,
        m =>
        {
            var body = Bull;
            Frame(m, body, Tan, 0.64, DarkLeather, BlackIron, chest: 3.1);
            Kilt(m, body, 2.8, 2.0, Owner, 1.6);
            m.Belt(body, 2.6, 1.9, DarkLeather, Gold);
            WarPaint(m, body);
            m.Bracers(body, Gold, 0.6, 0.7, 0.55);
            m.In(BearFur).Mirrored().On(ArmR).At(body.ShoulderR + (Spot)(0, 0.15, 0)).Scale(1, 0.75, 1).Ball(0.9, 6);
            // The cape's top follows the hunch to stay just behind the leaning back: 0.65 * 0.55 -
            // 0.8 is about -0.44.
            m.On(Spine).At(0, body.Shoulder + 0.25, body.Hunch * 0.55 - 0.8).Pitch(12).Cape(3.6, 4.8, Owner, BearFur);
            var head = m.On(Head).At(body.Nape).Up(-0.1);
            head.ManHead(2.0, Tan, DarkHair, beardLength: 1.3);
            var bear = head.At(0, 1.45, 0.05);
            bear.In(BearFur).Smooth().Loft(7, (0, 1.7, 1.8, 0), (0.55, 1.6, 1.9, 0.1), (0.85, 1.0, 1.4, 0.2));
            bear.In(BearFur)
                .Smooth()
                .At(0, 0.25, 0.85)
                .Turn(90, 0, 0)
                .Loft(6, (0, 0.9, 0.7, 0), (0.6, 0.55, 0.45, 0.05));
            bear.In(BearFur).Mirrored().At(0.6, 0.85, 0.1).Ball(0.25, 5);
            // Pitched by 180 to point downward, just short of the snout's tip at 0.85 + 0.6 =
            // 1.45.
            bear.In(Tusk).Mirrored().At(0.25, 0.05, 1.35).Pitch(180).Cone(0.08, 0.3, 3);
        }
    );

    private static void Frame(
        Sculptor m,
        Physique body,
        Paint skin,
        double limb,
        Paint breeches,
        Paint boots,
        double chest = 2.5
    )
    {
        m.Legs(body, limb, breeches, breeches);
        m.Feet(body, 0.8, boots);
        // The boot's cuff begins 60% of the way from knee to ankle and rises 0.9. At about the
        // limb's full thickness it clears the shin, which has narrowed to some 0.7 of it there.
        m.In(boots)
            .Mirrored()
            .On(ShinR)
            .At(Vector3.Lerp(body.KneeR, body.AnkleR, 0.6f))
            .Cylinder(limb * 0.95, 0.9, limb * 1.05, sides: 6);
        m.Trunk(body, chest, chest * 0.62, skin);
        m.Arms(body, limb * 0.95, skin, skin);
        m.Fists(body, limb * 1.6, skin);
    }

    /// <summary>A pleated kilt that flares from the belt, in the owner's colour.</summary>
    private static void Kilt(Sculptor m, Physique body, double width, double depth, Paint paint, double drop) =>
        m.In(paint, paint.Shaded(1.1))
            .On(Hips)
            .Up(body.Hip + 0.15 - drop)
            .Scale(1, 1, depth / width)
            .Lathe(8, (width * 0.62, 0), (width * 0.5, drop));

    /// <summary>Blue stripes across the chest and down the arms.</summary>
    private static void WarPaint(Sculptor m, Physique body)
    {
        // The 0.98 is about half the depth of a chest 3.0 wide (3.0 * 0.62 * 1.05 / 2), which puts
        // the strokes on the skin of the broad build. Over Frame's default chest of 2.5 they would
        // float in front of it.
        var chest = m.In(Woad).On(Spine).At(0, body.Shoulder - 0.75, body.Hunch * 0.45 + 0.98);
        chest.Mirrored().At(0.55, 0, 0).Roll(-30).Block(0.22, 1.1, 0.1);
        chest.Up(-0.9).Block(1.3, 0.2, 0.1);
    }
}
