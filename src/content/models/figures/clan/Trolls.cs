using static Vellmarch.Content.ClanBones;
using static Vellmarch.Content.ClanPaints;
using static Vellmarch.Content.Palette;

namespace Vellmarch.Content;

/// <summary>Hunched blue-grey giants: knuckles near the ground, a small head sunk forward, a back like a hill.</summary>
internal static class Trolls
{
    /// <summary>The bone that holds the rock in a thrower's hand, so that the throw can let go of it.</summary>
    public const string HeldRock = "rock";

    public static readonly Physique Hulk = new(
        Hip: 4.4,
        Shoulder: 8.2,
        Span: 2.7,
        Neck: 8.3,
        Hunch: 2.3,
        Fist: 2.8,
        Stance: 1.35
    );

    public static readonly Physique Mountain = Hulk with
    {
        Hip = 5.0,
        Shoulder = 9.6,
        Span = 3.3,
        Neck = 9.6,
        Hunch = 2.8,
        Fist = 3.2,
        Stance = 1.6,
    };

    /// <summary>A bone in the fist that holds the weapon, grown so that a troll's club is as big as a troll.</summary>
    public const string Grip = "grip";

    /// <summary>How much bigger than a man's a troll's weapon is.</summary>
    public const float GripSize = 1.3f;

    public static readonly Body HulkBody = Hulk.AsBody("Troll", Gait.Giant, 2.2) with
    {
        Skeleton = Hulk.Skeleton().Bone(HeldRock, HandR, Hulk.FistR.X, Hulk.FistR.Y - 1.1, Hulk.FistR.Z + 0.5),
    };
    public static readonly Body MountainBody = Mountain.AsBody("GreatTroll", Gait.Giant, 2.4) with
    {
        Skeleton = Mountain.Skeleton().Bone(Grip, HandR, Mountain.FistR.X, Mountain.FistR.Y, Mountain.FistR.Z),
        WeaponBone = Grip,
    };

    /// <summary>What the thrower hurls; the same stone that it carries.</summary>
    public static readonly Mesh Rock = Model.Sculpt(
        "TrollRock",
        m => m.In(TownPaints.TrollStone, Crag).Scale(0.9, 0.9, 1.12).Rock(1.1, 0.3),
        grounded: false
    );

    public static readonly Mesh Thrower = Model.Sculpt(
        "TrollThrower",
        HulkBody.Skeleton,
        m =>
        {
            var body = Hulk;
            Frame(m, body, TrollHide, 0.95);
            m.Loincloth(body, 2.6, 2.0, Owner, 3.0);
            m.Belt(body, 3.6, 2.9, DarkLeather, Bone);
            // A sack of stones on its back, hung from a strap in the owner's colour.
            m.In(Owner)
                .On(Spine)
                .At(0, body.Shoulder - 1.6, body.Hunch * 0.2)
                .Roll(-38)
                .Scale(1, 1, 0.9)
                .Hoop(2.05, 0.35, 8);
            var sack = m.On(Spine).At(-0.4, body.Shoulder - 1.4, body.Hunch * 0.2 - 1.95);
            sack.In(OwnerDark, Owner).Smooth().Scale(1, 1.1, 0.75).Ball(1.35, 7);
            sack.In(TownPaints.TrollStone).Up(1.1).At(0.3, 0, 0).Rock(0.6).At(-0.6, 0.2, 0.1).Rock(0.5);
            m.In(TownPaints.TrollStone, Crag).On(HeldRock).At(HulkBody[HeldRock]).Rock(1.1, 0.3);
            SunkHead(m, body, 2.9);
        }
    );

    public static readonly Mesh Devastator = Model.Sculpt(
        "TrollDevastator",
        MountainBody.Skeleton,
        m =>
        {
            var body = Mountain;
            Frame(m, body, TrollHideDark, 1.15);
            m.Loincloth(body, 3.2, 2.4, Owner, 3.6);
            m.Belt(body, 4.3, 3.5, BlackIron, Bone);
            // A hide in the owner's colour thrown over its hump, under the stones.
            m.On(Spine).At(0, body.Shoulder + 0.2, body.Hunch * 0.5 - 0.3).Mantle(3.0, 2.4, Owner, 8);
            // Slabs of stone grown into its back and shoulders, as if it had slept under a landslide.
            var back = m.In(TownPaints.TrollStone, Crag).On(Spine);
            back.At(0, body.Shoulder - 0.4, body.Hunch * 0.45 - 1.8).Rock(1.2);
            back.At(0.9, body.Shoulder - 1.8, body.Hunch * 0.3 - 1.9).Rock(0.9);
            back.At(-1.0, body.Shoulder - 2.1, body.Hunch * 0.25 - 1.8).Rock(0.85);
            m.In(TownPaints.TrollStone, Crag).Mirrored().On(ArmR).At(body.ShoulderR + (Spot)(0.2, 0.5, 0)).Rock(1.25);
            m.In(Owner)
                .Mirrored()
                .On(ForearmR)
                .At(Vector3.Lerp(body.ElbowR, body.FistR, 0.45f))
                .Cylinder(0.95, 1.1, 0.85, sides: 6);
            SunkHead(m, body, 3.1);
            m.In(BlackIron).On(Head).At(body.Nape + (Spot)(0, 2.0, 0.4)).Hoop(1.05, 0.3, 7);
        }
    );

    /// <summary>The devastator's chieftain: the biggest of them, crowned with horns and cloaked in hides.</summary>
    public static readonly Mesh Chieftain = Model.Sculpt(
        "DevastatorHero",
        MountainBody.Skeleton,
        m =>
        {
            var body = Mountain;
            Frame(m, body, TrollHide, 1.2);
            m.Loincloth(body, 3.0, 2.6, Owner, 3.6);
            m.Belt(body, 4.3, 3.5, BlackIron, Gold);
            m.On(Spine)
                .At(0, body.Shoulder + 0.4, body.Hunch * 0.55 - 1.0)
                .Pitch(15)
                .Cape(6.0, 7.0, Owner, Fur, flare: 1.25);
            m.In(BlackIron).Mirrored().On(ArmR).At(body.ShoulderR + (Spot)(0.1, 0.4, 0)).Roll(-25).Dome(1.3, 0.9, 7);
            m.In(Bone).Mirrored().On(ArmR).At(body.ShoulderR + (Spot)(0.5, 1.0, 0)).Roll(-30).Cone(0.3, 1.6, 4);
            m.In(Gold)
                .Mirrored()
                .On(ForearmR)
                .At(Vector3.Lerp(body.ElbowR, body.FistR, 0.45f))
                .Cylinder(0.95, 1.1, 0.85, sides: 6);
            SunkHead(m, body, 3.2);
            var crown = m.In(Bone).On(Head).At(body.Nape + (Spot)(0, 2.0, 0.5));
            crown
                .Mirrored()
                .At(0.7, 0, 0)
                .Roll(-20)
                .Tube([(0, 0, 0), (0.6, 1.2, -0.2), (0.4, 2.4, -0.7)], 0.32, 0.06, sides: 4);
            crown.In(Gold).Hoop(1.0, 0.3, 7);
        }
    );

    private static void Frame(Sculptor m, Physique body, Paint skin, double bulk)
    {
        m.Legs(body, 0.95 * bulk, skin, skin);
        m.Feet(body, 1.5 * bulk, skin, bare: true);
        m.Trunk(body, 4.6 * bulk, 3.2 * bulk, skin, belly: 1.05);
        m.In(TrollBelly)
            .Smooth()
            .On(Spine)
            .At(0, body.Hip + 0.6, body.Hunch * 0.2 + 1.15 * bulk)
            .Scale(1.4, 1.2, 0.6)
            .Ball(1.3 * bulk, 7);
        m.Arms(body, 0.95 * bulk, skin, skin);
        m.Fists(body, 1.6 * bulk, skin);
    }

    private static void SunkHead(Sculptor m, Physique body, double size) =>
        m.On(Head).At(body.Nape + (Spot)(0, -0.6, 0.3)).TrollHead(size, TrollHide.Shaded(1.05));
}
