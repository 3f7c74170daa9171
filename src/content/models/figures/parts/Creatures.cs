/*
 * Models a spider, a wheeled war machine and a trail of smoke by placing shapes at the body's
 * joints and attaching them to its bones. The three methods are independent, and each returns the
 * sculptor it was given for chaining. They find their scale differently: Spider takes it from the
 * caller, Engine from the height of the frame joint and Smoke from the height of the body.
 */
namespace Vellmarch.Content;

/// <summary>Spiders, war machines and smoke, on the bones of <see cref="Bodies"/>.</summary>
public static class Creatures
{
    /// <summary>A round abdomen, a thorax, a head with fangs and eight jointed legs.</summary>
    public static Sculptor Spider(this Sculptor m, Body b, Paint chitin, Paint marking, Paint eyes, double size = 1)
    {
        // The size scales the shapes but not the joints, which come from the body as they are, so
        // it has to suit that body's proportions.
        double s = size;
        var (thorax, abdomen) = (b["thorax"], b["abdomen"]);
        m.In(chitin).Smooth().On("thorax").At(thorax).Scale(1.1, 0.75, 1.2).Ball(1.25 * s, sides: 8);
        m.In(chitin, marking)
            .Smooth()
            .On("abdomen")
            .At(abdomen + new Vector3(0, 0.3f * (float)s, -1.5f * (float)s))
            .Scale(1, 0.85, 1.2)
            .Ball(2.1 * s, sides: 10);
        // The flattened patch tops out at about 2.18 s above the joint, the abdomen at about 2.09
        // s, so only a thin cap shows. Resizing one means moving the other.
        m.In(marking)
            .On("abdomen")
            .At(abdomen + new Vector3(0, 2.0f * (float)s, -1.6f * (float)s))
            .Scale(1, 0.3, 1.4)
            .Ball(0.6 * s, sides: 6);
        // A body with a spine carries an upper body, and its head belongs to that, so the spider's
        // own head and fangs are left out.
        if (b.Has("head") && !b.Has("spine"))
        {
            var head = b["head"];
            m.In(chitin).Smooth().On("head").At(head + new Vector3(0, 0, 0.4f * (float)s)).Ball(0.8 * s, sides: 8);
            // The copies are turned first and then moved forward, which fans the four eyes over a
            // 70 degree arc; the other order would not spread them.
            m.In(eyes)
                .On("head")
                .At(head + new Vector3(0, 0.45f * (float)s, 0.4f * (float)s))
                .Around(4, arc: 70)
                .At(0, 0, 0.6 * s)
                .Ball(0.16 * s, sides: 4);
            m.In(Palette.Bone)
                .Mirrored()
                .On("head")
                .Tube(
                    [
                        head + new Vector3(0.3f * (float)s, -0.3f * (float)s, 0.9f * (float)s),
                        head + new Vector3(0.25f * (float)s, -0.9f * (float)s, 1.2f * (float)s),
                        head + new Vector3(0.1f * (float)s, -1.2f * (float)s, 0.9f * (float)s),
                    ],
                    0.16 * s,
                    0.02,
                    sides: 4
                );
        }
        // Four right legs are built from the bones leg1R to leg4R and foot1R to foot4R, and
        // mirroring makes eight.
        for (int pair = 1; pair <= 4; pair++)
        {
            var (hip, knee) = (b[$"leg{pair}R"], b[$"foot{pair}R"]);
            // The foot lands further out than the knee and further from the middle: a knee at Z 2
            // gives 2.3, one at -2 gives -2.3. Its height equals the tube's end radius of 0.05, so
            // the tip just touches the ground.
            var tip = new Vector3(knee.X + 1.3f * (float)s, 0.05f, knee.Z * 1.15f);
            var leg = m.Mirrored().In(chitin);
            // Raising the midpoint arches the thigh. Its end radius matches the start of the shin,
            // so the knee has no step.
            leg.On($"leg{pair}R")
                .Tube([hip, (hip + knee) / 2 + new Vector3(0, 0.4f * (float)s, 0), knee], 0.3 * s, 0.24 * s, sides: 4);
            leg.On($"foot{pair}R")
                .Tube([knee, (knee + tip) / 2 + new Vector3(0.2f * (float)s, 0, 0), tip], 0.24 * s, 0.05, sides: 4);
        }
        return m;
    }

    /// <summary>A wheeled frame with two uprights, the beam between them and its cup.</summary>
    public static Sculptor Engine(this Sculptor m, Body b, Paint timber, Paint iron, Paint? cloth = null)
    {
        // A frame joint 1.6 high gives a scale of 1.
        double s = b["frame"].Y / 1.6;
        // No move to the joint is made here, so the frame's coordinates are measured from the
        // body's origin.
        var frame = m.On("frame");
        frame.In(timber).Mirrored().At(1.8 * s, 1.6 * s, 0).Block(0.6 * s, 0.6 * s, 9.4 * s, bevel: 0.1 * s);
        frame.In(timber).Row(3, 0, 0, 3.6 * s).At(0, 1.6 * s, 0).Block(3.8 * s, 0.45 * s, 0.5 * s, bevel: 0.08 * s);
        // The uprights stand at 1.9 s, the top of the side beams: their centre at 1.6 s plus half
        // of 0.6 s.
        frame.In(timber).Mirrored().At(1.3 * s, 1.9 * s, -1.2 * s).Box(0.5 * s, 2.4 * s, 0.6 * s, bevel: 0.08 * s);
        frame.In(timber).Mirrored().Rod((1.3 * s, 3.0 * s, -1.2 * s), (1.7 * s, 1.8 * s, 0.9 * s), 0.2 * s);
        frame.In(iron).At(0, 3.6 * s, -1.2 * s).Roll(90).Cylinder(0.3 * s, 3 * s, sides: 6).At(0, -1.5 * s, 0);
        frame.In(timber).At(0, 4.3 * s, 1.8 * s).Block(3.2 * s, 0.5 * s, 0.6 * s, bevel: 0.1 * s);
        // Slightly wider and deeper than the crossbar but less tall, so the colour shows as a band
        // with timber above and below.
        frame.In(cloth ?? Palette.Owner).At(0, 4.3 * s, 1.8 * s).Block(3.25 * s, 0.3 * s, 0.65 * s);
        foreach (var wheel in new[] { "wheelFR", "wheelBR" })
        {
            var hub = b[wheel];
            // The roll lays the wheel's axis sideways, so the Y offsets below run along the axle:
            // the disc spans 0.25 s to either side, the hub 0.35 s.
            var w = m.Mirrored().On(wheel).At(hub).Roll(90);
            w.In(timber).At(0, -0.25 * s, 0).Cylinder(1.5 * s, 0.5 * s, sides: 10);
            w.In(iron).Hoop(1.5 * s, 0.25 * s, sides: 10);
            w.In(iron).At(0, -0.35 * s, 0).Cylinder(0.35 * s, 0.7 * s, sides: 6);
        }
        var (pivot, cup) = (b["beam"], b["cup"]);
        m.In(timber).On("beam").Rod(pivot + new Vector3(0, 0, 0.6f * (float)s), cup, 0.32 * s, 0.24 * s);
        m.In(iron)
            .On("beam")
            .Rod(
                pivot + new Vector3(0, 0, 0.4f * (float)s),
                pivot + new Vector3(0, -0.9f * (float)s, 1.2f * (float)s),
                0.15 * s
            );
        // The profile climbs the outside, turns over the rim and comes back down inside, which
        // makes the cup hollow.
        m.In(iron)
            .On("cup")
            .At(cup)
            .Lathe(8, (0.2 * s, -0.1 * s), (0.85 * s, 0.35 * s), (0.7 * s, 0.45 * s), (0.3 * s, 0.2 * s));
        return m;
    }

    /// <summary>Smoke that hangs from the hips of a shadow in three coils, thinning downwards.</summary>
    public static Sculptor Smoke(this Sculptor m, Body b, Paint dark, Paint light)
    {
        // The order runs from top to bottom, because the index sets the radius.
        var links = new[] { "hips", "smoke1", "smoke2", "smoke3" };
        double s = b.Height / 8;
        for (int i = 0; i < links.Length; i++)
        {
            // The radii are 1.6, 1.25, 0.9 and 0.55 times s. A sixth link would come out negative.
            double r = (1.6 - 0.35 * i) * s;
            m.In(dark, light)
                .Smooth()
                .Rough(0.12 * s)
                .On(links[i])
                .At(b[links[i]] - new Vector3(0, 0.5f * (float)s, 0))
                .Blob(r);
        }
        return m;
    }
}
