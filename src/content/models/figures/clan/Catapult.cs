using static Vellmarch.Content.ClanPaints;
using static Vellmarch.Content.Palette;

namespace Vellmarch.Content;

/// <summary>
/// The trolls' catapult: a whole tree for a beam, lashed to a frame of logs that rolls on four millstones, with tusks
/// for a ram and hides in the owner's colour hung from its posts. It hurls boulders.
/// </summary>
internal static class Catapult
{
    public const string Frame = "frame";
    public const string Beam = "beam";
    public const string Cup = "cup";
    public const string WheelF = "wheelF";
    public const string WheelB = "wheelB";

    /// <summary>The stone that lies in the cup, so that the throw can let go of it.</summary>
    public const string Shot = "shot";

    private const double Axle = 1.9;
    private const double Track = 2.9;
    private const double Wheelbase = 3.8;
    private static readonly Vector3 Pivot = (Spot)(0, 4.0, -0.8);
    private static readonly Vector3 Sling = (Spot)(0, 4.3, -7.2);

    public static readonly Body Body = new("TrollCatapult", Bones(), Gait.Wheel)
    {
        Height = 7,
        WeaponBone = Cup,
        ShieldBone = null,
    };

    private static Skeleton Bones() =>
        new Skeleton()
            .Bone(ClanBones.Root, null, 0, 0, 0)
            .Bone(Frame, ClanBones.Root, 0, Axle, 0)
            .Pair(WheelF, Frame, Track, Axle, Wheelbase)
            .Pair(WheelB, Frame, Track, Axle, -Wheelbase)
            .Bone(Beam, Frame, Pivot.X, Pivot.Y, Pivot.Z)
            .Bone(Cup, Beam, Sling.X, Sling.Y, Sling.Z)
            .Bone(Shot, Cup, Sling.X, Sling.Y + 1.0, Sling.Z);

    /// <summary>A boulder, the catapult's shot, which also lies in its cup until it flies.</summary>
    public static readonly Mesh Boulder = Model.Sculpt(
        "TrollBoulder",
        m => m.In(TownPaints.TrollStone, Crag).Capped(Moss).Scale(0.9, 0.9, 1.12).Rock(1.5, 0.25),
        grounded: false
    );

    public static readonly Mesh Machine = Model.Sculpt(
        "TrollCatapult",
        Body.Skeleton,
        m =>
        {
            var frame = m.On(Frame);
            // Two long rails and cross logs, rough-hewn.
            frame
                .In(Bark, Timber)
                .Mirrored()
                .At(Track - 0.9, Axle + 0.2, -5.2)
                .Pitch(90)
                .Cylinder(0.45, 10.4, 0.4, sides: 5);
            frame.In(Bark).Row(3, 0, 0, 4.2).At(0, Axle + 0.35, 0).Roll(90).Up(-2.3).Cylinder(0.35, 4.6, sides: 5);
            // Uprights and the crossbar that the beam slams against.
            frame
                .In(Bark, Timber)
                .Mirrored()
                .At(Track - 0.9, Axle + 0.2, 0.6)
                .Pitch(-12)
                .Cylinder(0.38, 4.4, 0.3, sides: 5);
            frame.In(Timber).At(0, Axle + 4.3, 1.45).Roll(90).Up(-2.4).Cylinder(0.32, 4.8, sides: 5);
            frame
                .In(Owner)
                .At(0, Axle + 4.3, 1.5)
                .Yaw(180)
                .Cloth(3, 2, (u, v) => ((u - 0.5) * 3.2, -v * 1.8, Math.Sin(u * Math.PI) * 0.15));
            // The skein of twisted rope round the pivot.
            frame.In(Hide).At(Pivot).Roll(90).Up(-1.8).Cylinder(0.75, 3.6, sides: 7);
            // Tusks for a ram, and a pile of shot on the front.
            frame
                .In(Tusk)
                .Mirrored()
                .At(1.2, Axle + 0.3, 5.2)
                .Pitch(70)
                .Tube([(0, 0, 0), (0, 1.4, -0.2), (0.3, 2.4, 0.6)], 0.35, 0.06, sides: 4);
            // A mantlet of hides stretched on stakes across the front, in the owner's colour, tusks and skull on it.
            var mantlet = frame.At(0, Axle + 0.3, 4.6);
            mantlet.In(Timber).Mirrored().At(1.9, 0, 0).Pitch(-15).Cylinder(0.2, 3.6, sides: 4);
            mantlet
                .In(Owner)
                .Pitch(-15)
                .Cloth(4, 2, (u, v) => ((u - 0.5) * 4.2, 0.4 + v * 2.8, 0.15 + Math.Sin(u * Math.PI) * 0.3));
            mantlet.In(Bone).At(0, 2.2, 0.9).Pitch(-15).Scale(1.1).BeastSkull(1);
            // Shot piled on the back of the frame.
            var pile = frame.In(TownPaints.TrollStone, Crag).At(0, Axle + 0.9, -3.6);
            pile.At(-0.7, 0, 0).Rock(0.9).At(1.4, 0, 0.3).Rock(0.85).At(-0.7, 0.8, -0.2).Rock(0.75);
            // A troll of the crew leans on the left rail, hands on the wood, ready to haul.
            Crewman(frame.At(-Track - 2.3, 0, -0.2).Yaw(90));
            // Banners on two poles at the back corners.
            var poles = frame.Mirrored().At(Track - 0.9, Axle + 0.5, -4.8);
            poles.In(Timber).Cylinder(0.15, 5.5, sides: 4);
            poles.In(Owner).Up(3.4).Cloth(2, 2, (u, v) => (u * 1.6, v * 2.0 - u * 0.4, -u * 0.3));
            // Four millstones for wheels.
            foreach (string wheel in new[] { WheelF, WheelB })
            {
                double z = wheel == WheelF ? Wheelbase : -Wheelbase;
                m.Mirrored()
                    .On(wheel + "R")
                    .In(Granite, Crag)
                    .At(Track, Axle, z)
                    .Roll(90)
                    .Up(-0.4)
                    .Cylinder(Axle, 0.8, sides: 8);
                m.Mirrored()
                    .On(wheel + "R")
                    .In(Timber)
                    .At(Track, Axle, z)
                    .Roll(90)
                    .Up(-0.55)
                    .Cylinder(0.45, 1.1, sides: 5);
            }
            // The beam: a stripped trunk with its root end at the pivot.
            var beam = m.On(Beam);
            beam.In(Bark, Wood).Rod(Pivot + (Spot)(0, 0, 1.2), Sling + (Spot)(0, 0.2, 1.0), 0.85, 0.55, sides: 6);
            beam.In(BlackIron)
                .At(Pivot)
                .Roll(90)
                .Up(-0.8)
                .Cylinder(0.72, 0.3, sides: 6)
                .Up(1.3)
                .Cylinder(0.72, 0.3, sides: 6);
            var cup = m.On(Cup).At(Sling);
            cup.In(Timber, Hide).Lathe(7, (0.5, -0.6), (1.8, 0.1), (2.0, 0.7), (1.75, 0.7), (0.4, 0));
            m.On(Shot).In(TownPaints.TrollStone, Crag).Capped(Moss).At(Body[Shot]).Rock(1.15, 0.25);
        }
    );

    /// <summary>A smaller troll than those who fight, stooped over the rail that it leans on.</summary>
    private static void Crewman(Sculptor m)
    {
        var skin = m.In(ClanPaints.TrollHide).Smooth();
        skin.Mirrored().Rod((0.7, 3.0, -0.3), (0.8, 0.4, 0), 0.55, 0.45, sides: 5);
        skin.Mirrored().At(0.8, 0, 0.3).Box(0.9, 0.5, 1.4, taper: 0.8);
        skin.Loft(6, (2.6, 2.4, 1.9, -0.3), (4.2, 3.2, 2.4, 0.4), (5.6, 3.4, 2.4, 1.1), (6.3, 1.6, 1.4, 1.6));
        m.In(ClanPaints.TrollBelly).Smooth().At(0, 3.8, 0.8).Scale(1.3, 1.1, 0.6).Ball(1.0, 6);
        skin.Mirrored().Rod((1.6, 5.6, 1.2), (2.0, 3.8, 2.0), 0.55, 0.45, sides: 5);
        skin.Mirrored().Rod((2.0, 3.8, 2.0), (1.4, 3.0, 2.9), 0.45, 0.4, sides: 5);
        skin.Mirrored().At(1.4, 2.9, 3.0).Block(0.9, 0.8, 0.9, bevel: 0.2);
        m.In(Palette.Owner).At(0, 2.2, 0).Cloth(2, 2, (u, v) => ((u - 0.5) * 2.2, v * 1.6 - 0.4, 1.05 + (1 - v) * 0.3));
        m.At(0, 5.7, 1.5).TrollHead(2.3, ClanPaints.TrollHide.Shaded(1.05));
    }
}
