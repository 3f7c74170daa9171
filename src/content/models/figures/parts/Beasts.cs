/*
 * Builds mounts from simple shapes: a method reads joint positions from the Body, places shapes
 * around them and names the bone that carries each one. Horse, Wolf and Griffon take their
 * proportions from Size, shape a barrel, neck, head and tail, call Limbs for the legs and finish
 * with a saddle; Griffon also calls Wings. RiderLegs adds the rider's legs separately. The methods
 * return the sculptor they were given, so calls can be chained. Positive Z is forward, and the
 * right side is modelled and mirrored to the left.
 */
namespace Vellmarch.Content;

/// <summary>Mounts and their riders' legs, on the bones of <see cref="Bodies.Rider"/>.</summary>
public static class Beasts
{
    /// <summary>A horse, or with other paints a nightmare: barrel, neck, long head, four legs, mane and tail.</summary>
    /// <param name="cloth">A caparison over the barrel, usually in the owner's colour; none for a bare horse.</param>
    public static Sculptor Horse(
        this Sculptor m,
        Body b,
        Paint coat,
        Paint mane,
        Paint? cloth = null,
        Paint? hooves = null
    )
    {
        // Lengths below are written for size 1 and multiplied by this: a neck joint at Z 1.4 gives
        // 0.5 and halves them. The joints are already in their final places and must not be scaled
        // again.
        double s = Size(b);
        var barrel = b["mount"];
        // The pitch lays the loft's upright axis along the body, so the first number of a section
        // is a distance along Z, from 3.4 behind the centre to 3.5 in front. The last number, a
        // shift in depth, then acts vertically: a negative one raises the section, which lifts the
        // withers.
        m.In(coat)
            .Smooth()
            .On("mount")
            .At(0, barrel.Y, 0)
            .Pitch(90)
            .Loft(
                8,
                (-3.4 * s, 1.3 * s, 1.7 * s, 0.1 * s),
                (-2.2 * s, 2.1 * s, 2.6 * s, 0),
                (0.8 * s, 2.0 * s, 2.5 * s, 0),
                (2.6 * s, 2.0 * s, 2.4 * s, -0.2 * s),
                (3.5 * s, 1.3 * s, 1.6 * s, -0.3 * s)
            );
        var neck = b["neck"];
        var head = b["muzzle"];
        // The neck joint lies at Z 2.8 s by the definition of Size, and the barrel reaches 3.5 s,
        // so starting a little behind and below the joint buries the root of the neck in the body
        // and leaves no gap.
        m.In(coat)
            .Smooth()
            .On("neck")
            .Tube(
                [
                    neck - new Vector3(0, 0.4f * (float)s, 0.3f * (float)s),
                    (neck + head) / 2,
                    head + new Vector3(0, 0.2f * (float)s, -0.3f * (float)s),
                ],
                0.95 * s,
                0.65 * s,
                sides: 6
            );
        // A pitch of 90 would point the head straight ahead; 125 drops it by 35 degrees. The nose,
        // 2.6 s along the axis, ends about 2.1 s in front of the joint and 1.5 s below it.
        m.In(coat)
            .Smooth()
            .On("muzzle")
            .At(head)
            .Pitch(125)
            .Loft(
                8,
                (0, 1.0 * s, 1.2 * s, 0),
                (1.2 * s, 0.85 * s, 0.95 * s, 0),
                (2.3 * s, 0.6 * s, 0.75 * s, 0.1 * s),
                (2.6 * s, 0.3 * s, 0.4 * s, 0.1 * s)
            );
        m.In(Palette.Soot)
            .Mirrored()
            .On("muzzle")
            .At(head + new Vector3(0.45f * (float)s, 0.1f * (float)s, 0.25f * (float)s))
            .Ball(0.14 * s, sides: 4);
        m.In(coat.Shaded(0.9))
            .Mirrored()
            .On("muzzle")
            .At(head + new Vector3(0.25f * (float)s, 0.55f * (float)s, -0.3f * (float)s))
            .Cone(0.18 * s, 0.6 * s, sides: 3);
        // Both ends lie above and behind the neck's centre line, so the mane stands out along the
        // crest. It is on the neck bone and does not follow the head when that turns alone.
        m.In(mane)
            .On("neck")
            .Tube(
                [
                    head + new Vector3(0, 0.7f * (float)s, -0.5f * (float)s),
                    neck + new Vector3(0, 1.0f * (float)s, -0.5f * (float)s),
                ],
                0.3 * s,
                0.42 * s,
                sides: 4
            );
        m.In(mane)
            .Smooth()
            .On("tail")
            .Tube(
                [
                    b["tail"],
                    b["tail"] + new Vector3(0, -1.0f * (float)s, -1.0f * (float)s),
                    b["tail"] + new Vector3(0, -2.6f * (float)s, -1.3f * (float)s),
                ],
                0.35 * s,
                0.15 * s,
                sides: 5
            );
        m.Limbs(b, coat, hooves ?? Palette.Soot, 0.45 * s, hoofed: true);
        if (cloth is { } caparison)
        {
            // The sections are wider and deeper than the barrel's, 2.35 s against 2.1 s at the
            // rump, so that the coat does not show through. The negative depth shifts raise the
            // cloth again after it was set 0.2 s low.
            m.In(caparison)
                .Smooth()
                .On("mount")
                .At(0, barrel.Y - 0.2 * s, 0)
                .Pitch(90)
                .Loft(8, (-2.6 * s, 2.35 * s, 2.9 * s, -0.2 * s), (2.4 * s, 2.3 * s, 2.8 * s, -0.5 * s));
            // The side panel hangs at 1.2 s, just outside the cover's half width of about 1.18 s.
            // With v from 1 to 0 it falls from 0.7 s to 2 s below the mount joint.
            m.In(caparison.Shaded(0.8))
                .Mirrored()
                .On("mount")
                .Cloth(3, 1, (u, v) => (1.2 * s, barrel.Y - 0.7 * s - 1.3 * s * (1 - v), (u - 0.5) * 4.8 * s));
        }
        // The saddle's base is at 1.05 s, under the barrel's top of about 1.25 s, so it sinks into
        // the back rather than floating over it.
        m.In(Palette.DarkLeather)
            .On("mount")
            .At(0, barrel.Y + 1.05 * s, -0.25 * s)
            .Box(1.4 * s, 0.4 * s, 1.6 * s, bevel: 0.15 * s);
        return m;
    }

    /// <summary>A great wolf: a deep chest, a low rump, a long snout, ears and a brush of a tail.</summary>
    public static Sculptor Wolf(this Sculptor m, Body b, Paint fur, Paint belly, Paint? harness = null)
    {
        double s = Size(b);
        var barrel = b["mount"];
        // The widest section is at the chest, 2.4 s forward, and its positive depth shift lowers
        // it, while the rump narrows to half that width.
        m.In(fur, belly)
            .Smooth()
            .On("mount")
            .At(0, barrel.Y, 0)
            .Pitch(90)
            .Loft(
                10,
                (-3.4 * s, 1.2 * s, 1.4 * s, -0.1 * s),
                (-2.2 * s, 1.8 * s, 2.0 * s, 0),
                (0.8 * s, 2.2 * s, 2.6 * s, 0.1 * s),
                (2.4 * s, 2.4 * s, 2.8 * s, 0.1 * s),
                (3.3 * s, 1.5 * s, 1.8 * s, 0)
            );
        var (neck, head) = (b["neck"], b["muzzle"]);
        m.In(fur)
            .Smooth()
            .On("neck")
            .Tube(
                [neck - new Vector3(0, 0.2f * (float)s, 0.4f * (float)s), (neck + head) / 2, head],
                1.2 * s,
                0.8 * s,
                sides: 8
            );
        // Only 10 degrees below level, where the horse's head drops 35. The growing negative shift
        // lifts the sections towards the nose, so the snout runs almost flat.
        m.In(fur)
            .Smooth()
            .On("muzzle")
            .At(head)
            .Pitch(100)
            .Loft(
                8,
                (0, 1.3 * s, 1.3 * s, 0),
                (0.9 * s, 1.0 * s, 0.9 * s, -0.1 * s),
                (2.0 * s, 0.5 * s, 0.55 * s, -0.2 * s)
            );
        // A pitch of 180 would point the fangs straight down; the extra 10 degrees lean their tips
        // back towards the throat.
        m.In(Palette.Bone)
            .Mirrored()
            .On("muzzle")
            .At(head + new Vector3(0.25f * (float)s, -0.35f * (float)s, 1.5f * (float)s))
            .Pitch(190)
            .Cone(0.1 * s, 0.5 * s, sides: 3);
        m.In(Palette.Fire)
            .Mirrored()
            .On("muzzle")
            .At(head + new Vector3(0.42f * (float)s, 0.3f * (float)s, 0.6f * (float)s))
            .Ball(0.13 * s, sides: 4);
        // The roll is given for one ear, and mirroring reverses it for the other, so the pair
        // stays symmetrical.
        m.In(fur.Shaded(0.8))
            .Mirrored()
            .On("muzzle")
            .At(head + new Vector3(0.45f * (float)s, 0.55f * (float)s, -0.1f * (float)s))
            .Roll(-15)
            .Cone(0.3 * s, 0.8 * s, sides: 4);
        m.In(fur)
            .Smooth()
            .On("tail")
            .Tube(
                [
                    b["tail"],
                    b["tail"] + new Vector3(0, 0.2f * (float)s, -1.4f * (float)s),
                    b["tail"] + new Vector3(0, -0.8f * (float)s, -2.6f * (float)s),
                ],
                0.45 * s,
                0.2 * s,
                sides: 6
            );
        m.Limbs(b, fur, Palette.Soot, 0.5 * s, hoofed: false);
        m.In(harness ?? Palette.DarkLeather)
            .On("mount")
            .At(0, barrel.Y + 1.05 * s, -0.25 * s)
            .Box(1.6 * s, 0.45 * s, 1.7 * s, bevel: 0.15 * s);
        return m;
    }

    /// <summary>A griffon: an eagle's head and fore claws, a lion's rump, and wings on the "wing" bones.</summary>
    public static Sculptor Griffon(this Sculptor m, Body b, Paint feathers, Paint hide, Paint beak)
    {
        double s = Size(b);
        var barrel = b["mount"];
        m.In(hide, feathers)
            .Smooth()
            .On("mount")
            .At(0, barrel.Y, 0)
            .Pitch(90)
            .Loft(
                8,
                (-3.3 * s, 1.3 * s, 1.5 * s, 0),
                (-2.0 * s, 2.0 * s, 2.3 * s, 0),
                (1.0 * s, 2.2 * s, 2.6 * s, 0.1 * s),
                (2.6 * s, 2.2 * s, 2.4 * s, 0.2 * s),
                (3.4 * s, 1.4 * s, 1.6 * s, 0)
            );
        var (neck, head) = (b["neck"], b["muzzle"]);
        m.In(feathers)
            .Smooth()
            .On("neck")
            .Tube(
                [neck - new Vector3(0, 0.3f * (float)s, 0.3f * (float)s), (neck + head) / 2, head],
                1.1 * s,
                0.8 * s,
                sides: 6
            );
        // The ball's radius of 0.9 s swallows the end of the neck, which stops at the same joint
        // with a radius of 0.8 s.
        m.In(Palette.Snow).Smooth().On("muzzle").At(head).Ball(0.9 * s, sides: 6);
        // The beak starts 0.6 s in front of the joint, still inside the head's ball, and slopes 20
        // degrees downwards.
        m.In(beak)
            .On("muzzle")
            .At(head + new Vector3(0, 0, 0.6f * (float)s))
            .Pitch(110)
            .Cone(0.38 * s, 1.2 * s, sides: 4);
        m.In(Palette.Soot)
            .Mirrored()
            .On("muzzle")
            .At(head + new Vector3(0.5f * (float)s, 0.2f * (float)s, 0.35f * (float)s))
            .Block(0.1 * s, 0.2 * s, 0.2 * s);
        m.In(feathers.Shaded(0.8))
            .Mirrored()
            .On("muzzle")
            .At(head + new Vector3(0.35f * (float)s, 0.55f * (float)s, -0.35f * (float)s))
            .Pitch(-40)
            .Cone(0.2 * s, 0.9 * s, sides: 3);
        // The middle point is the lowest, so the tail sags and then lifts again at its end.
        m.In(hide)
            .Smooth()
            .On("tail")
            .Tube(
                [
                    b["tail"],
                    b["tail"] + new Vector3(0, -1.2f * (float)s, -0.9f * (float)s),
                    b["tail"] + new Vector3(0, -0.8f * (float)s, -2.2f * (float)s),
                ],
                0.22 * s,
                0.12 * s,
                sides: 4
            );

        m.Limbs(b, hide, Palette.Soot, 0.48 * s, hoofed: false);
        // The span covers both wings, so each reaches 6 s out from its joint.
        m.Wings(b, feathers.Mixed(Palette.Linen, 0.45), feathers.Shaded(0.8), span: 12 * s, feathered: true);
        m.In(Palette.DarkLeather)
            .On("mount")
            .At(0, barrel.Y + 1.05 * s, -0.6 * s)
            .Box(1.5 * s, 0.4 * s, 1.6 * s, bevel: 0.15 * s);
        return m;
    }

    /// <summary>A rider's legs astride the saddle, the feet in the stirrups.</summary>
    public static Sculptor RiderLegs(this Sculptor m, Body b, Paint hose, Paint boots, double spread = 1)
    {
        var hip = b["thighR"];
        // The spread and the mount's size widen only the sideways offsets; the drop and the
        // forward reach below are fixed lengths. At 1 the knee is 0.7 out from the hip, at 1.5 it
        // is 1.05 out.
        double s = Size(b) * spread;
        var side = m.Mirrored().Smooth();
        var knee = hip + new Vector3((float)(0.7 * s), -1.0f, 1.1f);
        var ankle = knee + new Vector3((float)(0.15 * s), -1.9f, -0.6f);
        // Thigh, shin and boot all hang on the thigh bone, so the leg moves as one stiff piece and
        // does not bend at the knee.
        side.In(hose).On("thighR").Rod(hip, knee, 0.55, 0.45);
        side.In(hose).On("thighR").Rod(knee, ankle, 0.45, 0.38);
        // A box stands on its base, so starting 0.5 under the ankle with a height of 0.9 makes the
        // boot cover the ankle.
        side.In(boots).On("thighR").At(ankle + new Vector3(0, -0.5f, 0.25f)).Box(0.75, 0.9, 1.35);
        return m;
    }

    /// <summary>Wings on the "wing" bones, spread out and back; bat wings unless feathered.</summary>
    public static Sculptor Wings(
        this Sculptor m,
        Body b,
        Paint membrane,
        Paint bones,
        double span,
        bool feathered = false
    )
    {
        var root = b["wingR"];
        var side = m.Mirrored().On("wingR").At(root);
        double arm = span / 2;
        // A point on the line towards the wing's tip, relative to the wing joint. Tip(1, 0) with
        // an arm of 6 is (6, 1.8, -2.1).
        Spot Tip(double share, double drop) =>
            (arm * share, arm * 0.55 * (1 - share) + 0.3 * arm - drop, -arm * 0.35 * share);
        side.In(bones)
            .Tube([(0, 0, 0), (arm * 0.45, arm * 0.55, -arm * 0.1), Tip(1, 0)], 0.18 * arm / 3, 0.05, sides: 4);
        // The membrane's upper edge (v = 1) must meet the bones: both rise to 0.55 of the arm at
        // 0.45 of the way out and end at the same tip. Change the two together.
        side.In(membrane)
            .Smooth()
            .Cloth(
                3,
                2,
                (u, v) =>
                {
                    double x = u * arm;
                    // With an arm of 6 the edge climbs from 0 to 3.3 at u = 0.45, then sinks to
                    // 1.8 at u = 1.
                    double top = u < 0.45 ? u / 0.45 * arm * 0.55 : arm * 0.55 - (u - 0.45) / 0.55 * arm * 0.25;
                    // Feathers deepen steadily from 0.18 of the arm at the body to 0.45 at the
                    // tip. A bat's edge is scalloped: the sine is zero at u = 0, 0.4 and 0.8, with
                    // full depth halfway between.
                    double bottom = feathered
                        ? -arm * 0.45 * (0.4 + u * 0.6)
                        : -arm * 0.25 * Math.Abs(Math.Sin(u * Math.PI * 2.5));
                    // The whole wing sweeps back as it goes out, and the lower edge sweeps
                    // further: 0.6 of the arm at the tip against 0.35 for the upper edge.
                    return (x, double.Lerp(bottom, top, v), -arm * 0.35 * u - 0.25 * arm * (1 - v) * u);
                }
            );
        return m;
    }

    /// <summary>Four legs on the fore and hind bones, bending as a beast's do.</summary>
    public static Sculptor Limbs(this Sculptor m, Body b, Paint coat, Paint feet, double radius, bool hoofed)
    {
        var side = m.Mirrored().Smooth();
        // Two right legs are listed and mirroring makes four. The prefix "hind" in the bone's name
        // selects the hind leg's shape below, so it must be kept.
        foreach (var (leg, shin) in new[] { ("foreLegR", "foreShinR"), ("hindLegR", "hindShinR") })
        {
            var (top, knee) = (b[leg], b[shin]);
            bool hind = leg.StartsWith("hind", StringComparison.Ordinal);
            // The bend sits behind the shin joint on a hind leg and in front of it on a fore leg.
            // These offsets are fixed; only the thickness follows the radius.
            var hock = knee + new Vector3(0, 0.2f, hind ? -0.3f : 0.1f);
            // Starting 0.6 above the joint sinks the top of the leg into the barrel.
            side.In(coat).On(leg).Rod(top + new Vector3(0, 0.6f, 0), hock, radius * (hind ? 1.8 : 1.5), radius);
            // The shin stops 0.35 of the radius above the ground, inside the foot, which is at
            // least 0.6 of it tall.
            side.In(coat)
                .On(shin)
                .Rod(hock, (knee.X, 0.35 * radius, knee.Z + (hind ? 0.2 : 0.1)), radius * 0.8, radius * 0.7);
            // A hoof is narrow and tall, a paw broad and flat: with a radius of 0.5 they are 0.45
            // and 0.3 high.
            side.In(feet)
                .On(shin)
                .At(knee.X, 0, knee.Z + (hind ? 0.25 : 0.15))
                .Cylinder(radius * (hoofed ? 1.0 : 1.2), radius * (hoofed ? 0.9 : 0.6), radius * 0.85, sides: 6);
        }
        return m;
    }

    /// <summary>A horse is 1.</summary>
    public static double Size(Body b) => b.Has("neck") ? b["neck"].Z / 2.8 : 1;
}
