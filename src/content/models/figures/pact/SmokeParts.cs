/*
 * Adds the smoke parts that the shadow figures are assembled from, as extension methods that take
 * a Sculptor and return it so that calls can be chained. Most read joint positions from the Body
 * and derive one size from it, then multiply their proportions by that size, so a part fits bodies
 * of different heights. Three measures are in use: WraithSize for wraith parts and ragged arms,
 * Anatomy.Scale for the smoke legs, and Beasts.Size for the hound. Cowl and Wisp take no body; the
 * caller must first place the Sculptor where they belong, and scale it for Cowl. Paired parts are
 * described for one side and mirrored.
 */
namespace Vellmarch.Content;

/// <summary>The parts of bodies made of smoke: shadows on <see cref="Bodies.Wraith"/> and the smoky limbs of the others.</summary>
internal static class SmokeParts
{
    /// <summary>The palest smoke, where it thins away into the air.</summary>
    public static readonly Paint Thinning = 0xCFC8EA;

    /// <summary>A curl of smoke that rises from the spot and drifts back, fading as it goes.</summary>
    public static Sculptor Wisp(this Sculptor m, double length, Paint? from = null)
    {
        double l = length;
        // The radius swells before it thins: 0.14 l at the start, about 0.16 l a quarter of the
        // way along, 0.12 l at the middle and 0 at the tip, so the curl ends in a point.
        m.In(from ?? PactPaints.SmokeLight, Thinning)
            .Smooth()
            .Tube(
                [
                    (0, 0, 0),
                    (0.25 * l, 0.35 * l, -0.15 * l),
                    (-0.15 * l, 0.7 * l, -0.45 * l),
                    (0.2 * l, 0.95 * l, -0.9 * l),
                    (0.05 * l, 0.9 * l, -1.2 * l),
                ],
                share => 0.2 * l * (1 - share) * (0.7 + 0.5 * Math.Sin(share * Math.PI)),
                sides: 5,
                steps: 1
            );
        return m;
    }

    /// <summary>A wraith's size, one 8 tall being 1.</summary>
    public static double WraithSize(Body b) => b["hips"].Y / 3.4;

    /// <summary>Billows of smoke from the shoulders down, narrowing link by link into a curling tail above the ground.</summary>
    public static Sculptor SmokeColumn(this Sculptor m, Body b, Paint dark, Paint light, double girth = 1)
    {
        // Heights and offsets along z use s, widths and depths use g, so girth thickens the column
        // without stretching it away from its joints.
        double s = WraithSize(b),
            g = girth * s;
        // Bends a shape sideways by up to 0.25 s, depending on height. Dividing the height by s
        // keeps the same number of waves at every size; at a height of 3 s with 2.2 turns and no
        // shift, sin(6.6) = 0.31 moves the point 0.08 s.
        Func<Vector3, Vector3> Swirl(float turns, float shift) =>
            p => p + new Vector3(0.25f * (float)s * MathF.Sin(p.Y / (float)s * turns + shift), 0, 0);
        // Each link overlaps the next by 0.2 s, here 3.9 s against the hips' top at 4.1 s, so that
        // no gap opens when the bones turn. Keep the overlap if you change a height.
        m.On("spine")
            .Smooth()
            .In(dark, light)
            .Loft(
                8,
                (3.9 * s, 2.3 * g, 1.7 * g, 0.05 * s),
                (4.8 * s, 2.9 * g, 2.0 * g, 0.15 * s),
                (5.6 * s, 2.6 * g, 1.7 * g, 0.2 * s),
                (6.1 * s, 1.2 * g, 1.0 * g, 0.3 * s)
            );
        m.On("hips")
            .Smooth()
            .In(dark, dark.Mixed(light, 0.6))
            .Warp(Swirl(2.2f, 0))
            .Loft(
                8,
                (2.9 * s, 1.3 * g, 1.1 * g, -0.2 * s),
                (3.5 * s, 1.9 * g, 1.5 * g, -0.05 * s),
                (4.1 * s, 2.3 * g, 1.7 * g, 0.05 * s)
            );
        // The first paint lies at the bottom and the second at the top, so this link starts dark
        // where the hips end dark, and its half-mixed bottom meets the same mix at the top of
        // smoke2.
        m.On("smoke1")
            .Smooth()
            .In(dark.Mixed(light, 0.5), dark)
            .Warp(Swirl(2.5f, 1))
            .Loft(
                7,
                (2.0 * s, 0.9 * g, 0.8 * g, -0.4 * s),
                (2.6 * s, 1.2 * g, 1.0 * g, -0.3 * s),
                (3.1 * s, 1.35 * g, 1.15 * g, -0.2 * s)
            );
        m.On("smoke2")
            .Smooth()
            .In(light, dark.Mixed(light, 0.5))
            .Loft(
                6,
                (1.1 * s, 0.5 * g, 0.5 * g, -0.85 * s),
                (1.6 * s, 0.75 * g, 0.65 * g, -0.7 * s),
                (2.2 * s, 0.95 * g, 0.85 * g, -0.45 * s)
            );
        // The tail dips to 1.05 s and curls up again to 1.95 s while it runs back, so it stays off
        // the ground.
        m.On("smoke3")
            .In(light, light.Shaded(1.3))
            .Tube(
                [
                    (0, 1.3 * s, -0.8 * s),
                    (0.3 * s, 1.05 * s, -1.3 * s),
                    (-0.2 * s, 1.1 * s, -2.0 * s),
                    (0.15 * s, 1.4 * s, -2.7 * s),
                    (-0.1 * s, 1.95 * s, -3.2 * s),
                ],
                0.45 * g,
                0.03,
                sides: 5
            );
        return m;
    }

    /// <summary>Thin arms in ragged sleeves that flare at the wrist, with long bony fingers.</summary>
    public static Sculptor RaggedArms(this Sculptor m, Body b, Paint sleeve, Paint fingers, double reach = 1)
    {
        double s = WraithSize(b);
        Vector3 shoulder = b["armR"],
            elbow = b["forearmR"],
            wrist = b["handR"];
        var arms = m.Mirrored();
        arms.On("armR").In(sleeve).Rod(shoulder, elbow, 0.3 * s, 0.26 * s, sides: 5);
        // The elbow and wrist give only the direction; the sleeve's length is fixed at 1.35 s. The
        // last ring narrows from 0.6 s to 0.42 s almost at once, which turns the cuff inward.
        arms.On("forearmR")
            .In(sleeve)
            .At(elbow)
            .Toward(wrist - elbow)
            .Lathe(5, (0.26 * s, 0), (0.34 * s, 0.8 * s), (0.6 * s, 1.3 * s), (0.42 * s, 1.35 * s));
        // Reach scales the whole hand, thickness included, and leaves the arm alone: a finger is
        // about 1.06 long, so a reach of 1.7 makes it about 1.8 s.
        arms.On("handR")
            .In(fingers)
            .At(wrist)
            .Scale(s * reach)
            .Around(4, 70)
            .Rod((0, 0, 0), (0, -0.9, 0.55), 0.09, 0.02, sides: 3);
        return m;
    }

    /// <summary>A deep cowl that hides all but the eyes, its point drooping back; at the head's joint, a man's size.</summary>
    public static Sculptor Cowl(this Sculptor head, Paint outside, Paint inside, double peak)
    {
        // A dark ball fills the hood as its face. Its front lies at 0.15 + 0.62 = 0.77, which is
        // why callers set the eyes at about that depth; eyes much further back would sink into it.
        head.In(PactPaints.Smoke).Up(0.55).At(0, 0, 0.15).Scale(1.05, 1.1, 1).Ball(0.62, sides: 6);
        head.In(outside)
            .Smooth()
            .Loft(8, (-0.05, 1.5, 1.4, -0.05), (0.6, 1.55, 1.55, 0), (1.2, 1.25, 1.3, -0.1), (1.6, 0.6, 0.7, -0.35));
        // The inside paint colours this drooping point. A larger peak lifts it and draws it back:
        // at 1.8 the tip is at height 1.92 and z = -1.84, at 0.8 at 1.52 and -1.54.
        head.In(inside)
            .Tube(
                [(0, 1.5, -0.3), (0, 1.5 + 0.3 * peak, -0.8), (0, 1.2 + 0.4 * peak, -1.3 - 0.3 * peak)],
                0.3,
                0.02,
                sides: 4
            );
        return head;
    }

    /// <summary>A shroud that flares from the neck over the shoulders, its hem torn into hanging points.</summary>
    public static Sculptor Shroud(this Sculptor m, Body b, Paint bottom, Paint top, double width = 1)
    {
        double s = WraithSize(b),
            w = width * s;
        double y = b["armR"].Y - 0.65 * s;
        var chest = m.On("spine").In(bottom, top).Smooth();
        // The hem sits 0.65 s below the shoulder joint and the collar 0.8 s above it. The collar's
        // radius uses s and not w, so a wider shroud still closes at the neck.
        chest.Up(y).Lathe(9, (1.45 * w, 0), (1.35 * w, 0.5 * s), (0.85 * w, 1.15 * s), (0.35 * s, 1.45 * s));
        // Nine cones match the nine sides of the shroud. A pitch of 165 turns each almost upside
        // down, its point hanging 15 degrees outward, and the start 0.05 s above the hem leaves no
        // gap between them.
        chest
            .In(bottom)
            .Up(y + 0.05 * s)
            .Around(9)
            .At(0, 0, 1.32 * w)
            .Pitch(165)
            .Scale(1, 1, 0.35)
            .Cone(0.5 * w, 1.1 * s, sides: 4);
        return m;
    }

    /// <summary>Legs of smoke that thin away below the knee, each ending in a curl of it.</summary>
    public static Sculptor SmokeLegs(this Sculptor m, Body b, Paint dark, Paint light)
    {
        double k = Anatomy.Scale(b);
        // The foot is a made-up point, not a joint: straight below the knee's x, 0.5 k above the
        // ground and 0.3 k behind the knee. The whole lower leg therefore hangs on the shin bone.
        Vector3 hip = b["legR"],
            knee = b["shinR"],
            foot = new(knee.X, 0.5f * (float)k, knee.Z - 0.3f * (float)k);
        var legs = m.Mirrored().Smooth();
        legs.On("legR").In(dark, dark.Mixed(light, 0.3)).Rod(hip, knee, 0.55 * k, 0.42 * k, sides: 6);
        legs.On("shinR").In(light, dark).Rod(knee, foot, 0.42 * k, 0.08 * k, sides: 6);
        legs.On("shinR").In(light).At(foot).Blob(0.3 * k, 0.05);
        return m;
    }

    /// <summary>
    /// A hound of smoke as big as a horse: high shoulders under a spiked mane, a low rump, a horned head with a jaw of
    /// fangs, and legs that end in claws and curls of smoke. The owner's colours hang in rags from its collar.
    /// </summary>
    public static Sculptor SmokeHound(this Sculptor m, Body b)
    {
        double s = Beasts.Size(b);
        Paint dark = PactPaints.Smoke,
            light = PactPaints.SmokeWisp;
        float barrel = b["mount"].Y;
        // The pitch of 90 lays the loft along z, so its heights run from the rump at -3.4 s to the
        // chest at 3.5 s. It also turns the last offset upside down: -0.55 s raises the shoulders
        // and 0.3 s lowers the rump.
        m.On("mount")
            .In(dark, light)
            .Smooth()
            .At(0, barrel, 0)
            .Pitch(90)
            .Loft(
                10,
                (-3.4 * s, 1.3 * s, 1.5 * s, 0.3 * s),
                (-2.0 * s, 2.0 * s, 2.2 * s, 0.1 * s),
                (0.8 * s, 2.6 * s, 3.0 * s, -0.3 * s),
                (2.6 * s, 2.9 * s, 3.2 * s, -0.55 * s),
                (3.5 * s, 1.8 * s, 2.0 * s, -0.4 * s)
            );
        var mane = m.On("mount");
        foreach (int i in Enumerable.Range(0, 6))
        {
            // Dividing by 5.0 and not 5 keeps the fraction; whole-number division would pile the
            // first five tufts up at the rear.
            double z = double.Lerp(-1.4, 3.0, i / 5.0) * s;
            // The last factor grows from 0.6 to 1 towards the neck and the sine makes neighbours
            // uneven: 0.96 s for the first tuft, 1.42 s for the second, 1.71 s for the last. Odd
            // and even tufts stand on opposite sides.
            double rise = (1.6 + 0.5 * Math.Sin(i * 1.3)) * s * (0.6 + 0.4 * i / 5.0);
            mane.At(0.3 * s * ((i % 2) * 2 - 1), barrel + 1.3 * s + 0.25 * s * i / 5.0, z)
                .Yaw((i % 2) * 40 - 20)
                .Wisp(rise * 1.3, dark);
        }
        // The head's place is worked out from the barrel and neck, and the skull, jaw, horns and
        // eyes all hang on the neck bone, so they move as one piece with it.
        Vector3 neck = b["neck"],
            head = new(0, barrel + 1.7f * (float)s, neck.Z + 1.7f * (float)s);
        var front = m.On("neck");
        front
            .In(dark, light)
            .Smooth()
            .Tube(
                [neck + new Vector3(0, -0.3f, -0.6f) * (float)s, (neck + head) / 2 + new Vector3(0, 0.3f, 0), head],
                1.25 * s,
                0.85 * s,
                sides: 8
            );
        var skull = front.At(head).Scale(s);
        skull
            .In(dark, light)
            .Smooth()
            .Pitch(95)
            .Loft(8, (0, 1.4, 1.3, 0), (0.9, 1.1, 0.95, 0.1), (1.9, 0.6, 0.6, 0.15));
        // The skull is pitched 95 and the jaw 100, so the jaw drops 5 degrees further and the
        // mouth gapes a little.
        skull.In(dark).At(0, -0.55, 0.3).Pitch(100).Box(0.9, 1.5, 0.35, bevel: 0.1, taper: 0.6);
        // A pitch of 180 points the fangs straight down; mirrored, the two lines give four, the
        // front pair shorter.
        skull.In(Palette.Bone).Mirrored().At(0.28, -0.35, 1.2).Pitch(180).Cone(0.09, 0.4, sides: 3);
        skull.In(Palette.Bone).Mirrored().At(0.18, -0.4, 1.6).Pitch(180).Cone(0.07, 0.3, sides: 3);
        skull
            .At(0, 0.3, 0.2)
            .Horns(
                PactPaints.Horn,
                PactPaints.HornTip,
                0.28,
                (0.45, 0, 0),
                (1.0, 0.3, -0.2),
                (1.4, 0.4, 0.5),
                (1.3, 0.9, 1.1)
            );
        skull.At(0, 0.3, 0.75).Eyes(PactPaints.RageEye, 0.8, 0.2);
        m.In(Palette.Owner)
            .On("neck")
            .At(neck + new Vector3(0, -0.1f, -0.2f) * (float)s)
            .Pitch(60)
            .Hoop(1.35 * s, 0.45 * s, sides: 9);
        // Here v = 1 is the upper edge, 1.2 s above the barrel's middle, and v = 0 the hem, 1.5 s
        // below it and pushed 0.3 s forward. The rags hang on the mount bone, so they stay with
        // the flanks when the neck and its collar turn.
        m.In(Palette.Owner, Palette.OwnerDark)
            .Mirrored()
            .On("mount")
            .Cloth(
                2,
                3,
                (u, v) =>
                    (
                        (1.25 + 0.2 * v) * s,
                        barrel + double.Lerp(-1.5, 1.2, v) * s,
                        (double.Lerp(1.0, 2.8, u) + 0.3 * (1 - v)) * s
                    )
            );
        m.Limbs(b, dark, Palette.Bone.Shaded(0.8), 0.55 * s, hoofed: false);
        // The curls sit at a fixed 0.45 s above the ground but belong to the shin bones, so they
        // follow the legs in a stride.
        m.In(light)
            .Smooth()
            .Mirrored()
            .On("foreShinR")
            .At(b["foreShinR"].X, 0.45 * (float)s, b["foreShinR"].Z + 0.2 * (float)s)
            .Blob(0.55 * s, 0.05);
        m.In(light)
            .Smooth()
            .Mirrored()
            .On("hindShinR")
            .At(b["hindShinR"].X, 0.45 * (float)s, b["hindShinR"].Z)
            .Blob(0.5 * s, 0.05);
        // The path starts at the joint itself, so the tail stays attached when its bone turns; it
        // sinks 1.5 s and lifts slightly towards the end.
        var tail = b["tail"];
        m.In(dark, Thinning)
            .On("tail")
            .Tube(
                [
                    tail,
                    tail + new Vector3(0.3f, -1.0f, -1.0f) * (float)s,
                    tail + new Vector3(-0.3f, -1.5f, -2.2f) * (float)s,
                    tail + new Vector3(0.2f, -1.2f, -3.3f) * (float)s,
                ],
                0.55 * s,
                0.04,
                sides: 5
            );
        return m;
    }
}
