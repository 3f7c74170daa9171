using static Vellmarch.Content.ClanBones;
using static Vellmarch.Content.ClanPaints;
using static Vellmarch.Content.Palette;

namespace Vellmarch.Content;

/// <summary>
/// The bladefang wolf and the orc on its back, in one skeleton: the wolf's bones carry the rider's hips, so the rider
/// bobs with the gait and can use the standing body's strike.
/// </summary>
internal static class Bladefang
{
    public const string Mount = "mount";
    public const string Neck = "neck";
    public const string Muzzle = "muzzle";
    public const string Jaw = "jaw";
    public const string ForeLeg = "foreLeg";
    public const string ForeShin = "foreShin";
    public const string HindLeg = "hindLeg";
    public const string HindShin = "hindShin";
    public const string Tail = "tail";
    public const string Seat = "saddle";
    public const string Thigh = "thigh";

    public const double Saddle = 5.3;

    /// <summary>The rider's upper body; its legs are sculpted round the wolf's flanks and do not move.</summary>
    public static readonly Physique Rider = new(
        Hip: Saddle + 0.4,
        Shoulder: Saddle + 2.3,
        Span: 1.55,
        Neck: Saddle + 2.6,
        Hunch: 0.6,
        Fist: Saddle + 0.25,
        Stance: 0.9
    );

    public static Skeleton Bones(Physique rider) =>
        rider.Upper(
            new Skeleton()
                .Bone(Root, null, 0, 0, 0)
                .Bone(Mount, Root, 0, 4.2, -0.4)
                .Bone(Neck, Mount, 0, 4.9, 2.4)
                .Bone(Muzzle, Neck, 0, 5.4, 3.4)
                .Bone(Jaw, Muzzle, 0, 5.0, 4.3)
                .Bone(Tail, Mount, 0, 4.9, -3.6)
                .Pair(ForeLeg, Mount, 1.0, 4.0, 2.2)
                .Pair(ForeShin, ForeLeg, 0.95, 2.0, 2.45)
                .Pair(HindLeg, Mount, 1.0, 4.2, -2.6)
                .Pair(HindShin, HindLeg, 1.0, 2.5, -2.0)
                .Bone(Seat, Mount, 0, Saddle, 0)
                .Pair(Thigh, Seat, 0.75, Saddle + 0.4, 0.2),
            Seat
        );

    /// <summary>A long-legged grey wolf with bony blades along its spine and tusks outside its jaws.</summary>
    public static void BladefangWolf(this Sculptor m, Paint saddlecloth)
    {
        var barrel = m.In(WolfFur, WolfFurPale).Smooth().On(Mount).At(0, 4.2, 0).Turn(90, 0, 0);
        barrel.Loft(
            5,
            (-4.0, 0.3, 0.3, 0),
            (-3.3, 2.3, 2.5, 0.1),
            (-1.5, 2.6, 2.8, 0.2),
            (0.6, 2.7, 3.0, 0.05),
            (1.4, 2.2, 2.4, -0.1)
        );
        // A great ruff at the shoulders, under which the neck bone turns.
        m.In(WolfFurPale, WolfFur)
            .Smooth()
            .On(Mount)
            .At(0, 4.5, 1.5)
            .Turn(80, 0, 0)
            .Loft(6, (-0.6, 2.7, 3.0, 0), (0.7, 3.7, 4.1, -0.4), (1.5, 2.8, 3.2, -0.6));
        m.In(WolfFur).Smooth().On(Neck).At(0, 4.9, 2.4).Turn(55, 0, 0).Loft(5, (0, 2.2, 2.4, 0), (1.3, 1.5, 1.7, 0));
        // Head: a long muzzle, ears laid back, tusks outside the jaw.
        var head = m.On(Muzzle).At(0, 5.4, 3.4);
        head.In(WolfFur)
            .Smooth()
            .Turn(90, 0, 0)
            .Loft(6, (-0.2, 1.5, 1.6, 0), (0.8, 1.45, 1.5, 0.1), (2.1, 0.8, 0.75, 0), (2.7, 0.55, 0.5, -0.05));
        head.In(Soot).At(0, 0.05, 2.72).Block(0.35, 0.3, 0.2);
        // The fangs that name it, long as daggers, curving down past the lower jaw.
        head.In(Tusk).Mirrored().At(0.32, -0.3, 2.1).Pitch(180).Roll(-8).Cone(0.15, 1.05, 3);
        head.In(WolfFur).Mirrored().At(0.45, 0.55, 0.1).Pitch(-35).Cone(0.3, 0.9, 3);
        head.In(EyeGlow).Mirrored().At(0.42, 0.2, 1.05).Block(0.18, 0.12, 0.12);
        var jaw = m.On(Jaw).At(0, 5.0, 4.3);
        jaw.In(WolfFur.Shaded(0.8)).Turn(90, 0, 0).Loft(4, (-0.6, 0.9, 0.6, 0), (1.5, 0.45, 0.35, 0.1));
        jaw.In(Tusk).Mirrored().At(0.3, 0.05, 1.1).Roll(-15).Pitch(10).Cone(0.13, 0.8, 3);
        // The blades that name it: bone ridges along the spine and a spur on each shoulder.
        m.In(Bone).On(Mount).At(0, 5.3, -1.6).Row(3, 0, 0, -0.9).Yaw(90).Extrude(0.14, (0, 0), (0.9, 1.3), (0.7, 0.0));
        m.In(Bone).On(Mount).At(0, 6.2, 1.9).Yaw(90).Extrude(0.16, (0, 0), (1.3, 1.9), (1.0, 0.0));
        m.In(Bone).Mirrored().On(Mount).At(1.4, 5.0, 2.1).Roll(-60).Cone(0.18, 0.9, 3);
        // Legs: a thick upper leg and a long shank ending in a big paw.
        var fore = m.Mirrored().In(WolfFur).Smooth();
        fore.On(ForeLeg + "R").Rod((1.0, 4.4, 2.2), (0.95, 2.0, 2.45), 0.62, 0.36, sides: 4);
        fore.On(ForeShin + "R").Rod((0.95, 2.0, 2.45), (0.9, 0.35, 2.35), 0.36, 0.3, sides: 4);
        m.Mirrored().In(WolfFur.Shaded(0.8)).On(ForeShin + "R").At(0.9, 0, 2.55).Box(0.7, 0.45, 0.9, taper: 0.8);
        m.Mirrored().In(Tusk).On(ForeShin + "R").At(0.9, 0.05, 2.98).Row(3, 0.2).Pitch(80).Cone(0.07, 0.25, 3);
        var hind = m.Mirrored().In(WolfFur).Smooth();
        hind.On(HindLeg + "R").Rod((1.05, 4.6, -2.6), (1.0, 2.5, -2.0), 0.85, 0.42, sides: 4);
        hind.On(HindShin + "R").Rod((1.0, 2.5, -2.0), (0.95, 0.35, -2.6), 0.4, 0.3, sides: 4);
        m.Mirrored().In(WolfFur.Shaded(0.8)).On(HindShin + "R").At(0.95, 0, -2.45).Box(0.7, 0.45, 0.9, taper: 0.8);
        m.In(WolfFur, WolfFurPale)
            .Smooth()
            .On(Tail)
            .Tube([(0, 4.9, -3.6), (0, 4.7, -4.6), (0, 4.1, -5.4)], 0.5, 0.12, sides: 4);
        // A saddlecloth in the owner's colour, the largest patch of it on a rider.
        m.In(saddlecloth)
            .On(Mount)
            .At(0, Saddle - 0.05, -0.1)
            .Cloth(
                3,
                2,
                (u, v) =>
                {
                    double around = (u - 0.5) * Math.PI * 0.95;
                    var (sin, cos) = Math.SinCos(around);
                    return (sin * 1.6, cos * 0.9 - 0.9 - (1 - cos) * 0.9, (v - 0.5) * 2.8);
                }
            );
        m.In(DarkLeather).On(Seat).At(0, Saddle - 0.15, -0.2).Box(1.3, 0.35, 1.8, taper: 0.9);
    }

    /// <summary>The rider's legs, astride the wolf's back.</summary>
    public static void Astride(this Sculptor m, Paint thigh, Paint boot)
    {
        var side = m.Mirrored().On(Thigh + "R");
        side.In(thigh).Smooth().Rod((0.75, Saddle + 0.4, 0.2), (1.65, Saddle - 0.6, 0.9), 0.5, 0.42, sides: 6);
        side.In(thigh).Smooth().Rod((1.65, Saddle - 0.6, 0.9), (1.7, Saddle - 1.9, 0.3), 0.42, 0.36, sides: 6);
        side.In(boot).At(1.72, Saddle - 2.3, 0.55).Box(0.6, 0.5, 1.1, taper: 0.85);
        m.In(thigh).On(Seat).At(0, Saddle + 0.05, 0.1).Scale(1, 0.8, 0.8).Cylinder(0.95, 0.7, 1.0, sides: 5);
    }
}
