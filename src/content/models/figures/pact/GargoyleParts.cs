namespace Vellmarch.Content;

/// <summary>The parts of winged stone, on the bones of <see cref="Bodies.Flyer"/>, sized from its joints.</summary>
internal static class GargoyleParts
{
    /// <summary>A deep chest over narrow hips, in stone that lightens towards the shoulders.</summary>
    public static Sculptor StoneTorso(this Sculptor m, Body b, Paint stone, Paint dark, double lean = 0)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        double hips = b["hips"].Y,
            shoulder = b["armR"].Y;
        m.On("hips")
            .In(dark, stone)
            .Loft(
                7,
                (hips - 0.7 * k, 1.3 * w, 1.2 * k, 0),
                (hips + 0.1 * k, 1.8 * w, 1.5 * k, 0.05 * k),
                (hips + 0.8 * k, 1.7 * w, 1.4 * k, 0.1 * k)
            );
        m.On("spine")
            .In(stone, stone.Shaded(1.12))
            .Smooth()
            .Loft(
                8,
                (hips + 0.5 * k, 1.7 * w, 1.4 * k, 0.15 * k),
                (shoulder - 0.9 * k, 2.6 * w, 2.0 * k, (0.3 + lean) * k),
                (shoulder + 0.1 * k, 3.0 * w, 1.9 * k, (0.35 + lean) * k),
                (shoulder + 0.7 * k, 1.5 * w, 1.2 * k, (0.5 + lean) * k)
            );
        m.On("spine")
            .In(dark)
            .Mirrored()
            .At(0.45 * w, shoulder - 0.7 * k, (1.2 + lean) * k)
            .Scale(1, 0.5, 0.3)
            .Ball(0.5 * k, sides: 5);
        return m;
    }

    /// <summary>Each wing on its one bone: a bony arm to an elbow, three long fingers, and the membrane between.</summary>
    /// <param name="spread">Stretches the wing, as a share of its usual length.</param>
    /// <param name="tatter">How deep the membrane is scalloped between the fingers.</param>
    /// <param name="reach">How far out to the side it stretches, as a share of its length.</param>
    public static Sculptor BatWings(
        this Sculptor m,
        Body b,
        Paint bone,
        Paint membrane,
        double spread = 1,
        double tatter = 0.7,
        double reach = 1
    )
    {
        double k = Anatomy.Scale(b) * spread;
        Vector3 root = b["wingR"];
        // A wing that reaches less far out to the side sweeps back and up instead, to keep clear of squad mates.
        Vector3 Swept(double x, double y, double z) =>
            new Vector3((float)(x * reach), (float)(y + x * (1 - reach) * 0.45), (float)(z - x * (1 - reach) * 0.85))
            * (float)k;
        Vector3 elbow = root + Swept(2.9, 1.7, -0.4),
            top = elbow + Swept(2.8, 1.2, -0.6),
            middle = elbow + Swept(2.9, -1.6, -0.5),
            low = elbow + Swept(1.2, -3.6, -0.3),
            flank = root + new Vector3(0.2f, -2.6f, 0) * (float)(k / spread);
        var wing = m.Mirrored().On("wingR");
        wing.In(bone).Rod(root, elbow, 0.3 * k, 0.22 * k, sides: 5);
        wing.In(bone).Rod(elbow, top, 0.2 * k, 0.04 * k, sides: 4);
        wing.In(bone).Rod(elbow, middle, 0.16 * k, 0.04 * k, sides: 4);
        wing.In(bone).Rod(elbow, low, 0.14 * k, 0.04 * k, sides: 4);
        wing.In(bone).Rod(elbow, elbow + new Vector3(0.3f, 0.9f, 0.3f) * (float)k, 0.16 * k, 0, sides: 4);
        Vector3 Between(Vector3 a, Vector3 c, double dip)
        {
            var mid = Vector3.Lerp(a, c, 0.5f);
            return mid - Vector3.Normalize(mid - elbow) * (float)(dip * k);
        }
        var skin = wing.In(membrane).Smooth();
        skin.Fin(root, elbow, low, Between(low, flank, tatter * 0.5), flank);
        skin.Fin(elbow, top, Between(top, middle, tatter), middle);
        skin.Fin(elbow, middle, Between(middle, low, tatter * 0.85), low);
        return m;
    }

    /// <summary>Bent legs with clawed feet, drawn up under the body as a bird's are in flight.</summary>
    public static Sculptor ClawedLegs(this Sculptor m, Body b, Paint stone, Paint dark, Paint claw, double bulk = 1)
    {
        double k = Anatomy.Scale(b),
            r = 0.55 * k * bulk;
        Vector3 hip = b["legR"],
            knee = b["shinR"] + new Vector3(0, 0.2f, 0.9f) * (float)k,
            hock = knee + new Vector3(0.05f, -1.3f, -1.0f) * (float)k,
            toe = hock + new Vector3(0, -0.45f, 0.85f) * (float)k;
        var legs = m.Mirrored();
        legs.On("legR").In(dark, stone).Rod(hip, knee, r * 1.15, r * 0.8, sides: 6);
        legs.On("shinR").In(stone).At(knee).Ball(r * 0.8, sides: 5);
        legs.On("shinR").In(stone, dark).Rod(knee, hock, r * 0.7, r * 0.5, sides: 5);
        legs.On("shinR").In(dark).Rod(hock, toe, r * 0.5, r * 0.35, sides: 5);
        legs.On("shinR")
            .In(claw)
            .At(toe)
            .Around(3, 70)
            .Rod((0, 0, 0), (0, -0.35 * k, 0.55 * k), 0.12 * k, 0.01, sides: 3);
        return m;
    }

    /// <summary>Long stone arms that end in big clawed hands.</summary>
    /// <param name="hands">The size of the fists, a man's being 1.</param>
    public static Sculptor ClawedArms(
        this Sculptor m,
        Body b,
        Paint stone,
        Paint dark,
        Paint claw,
        double bulk = 1,
        double hands = 1
    )
    {
        double k = Anatomy.Scale(b),
            r = 0.42 * k * bulk;
        Vector3 shoulder = b["armR"],
            elbow = b["forearmR"],
            wrist = b["handR"];
        var arms = m.Mirrored();
        arms.On("armR").In(stone).At(shoulder).Ball(r * 1.7, sides: 6);
        arms.On("armR").In(stone, dark).Rod(shoulder, elbow, r * 1.2, r * 0.9, sides: 6);
        arms.On("forearmR").In(dark, stone).Rod(elbow, wrist, r * 0.9, r * 1.05, sides: 6);
        var hand = arms.On("handR").At(wrist).Scale(k * hands);
        hand.In(stone).Block(0.8, 0.75, 0.75, bevel: 0.2);
        hand.In(claw).At(0, -0.3, 0.25).Around(3, 60).Rod((0, 0, 0), (0, -0.55, 0.4), 0.14, 0.01, sides: 3);
        return m;
    }

    /// <summary>A whip of a tail from the small of the back, ending in the given point.</summary>
    public static Sculptor StoneTail(this Sculptor m, Body b, Paint stone, Paint dark, double length = 1)
    {
        double k = Anatomy.Scale(b) * length;
        Vector3 root = b["tail"];
        Vector3 At(double x, double y, double z) => root + new Vector3((float)x, (float)y, (float)z) * (float)k;
        m.On("tail")
            .In(stone, dark)
            .Tube(
                [root, At(0, -0.9, -1.0), At(0, -1.3, -2.4), At(0, -0.9, -3.6), At(0, 0, -4.4)],
                0.45 * k,
                0.05 * k,
                sides: 5,
                steps: 1
            );
        return m;
    }

    /// <summary>Where <see cref="StoneTail"/> ends.</summary>
    public static Vector3 TailTip(Body b, double length = 1) =>
        b["tail"] + new Vector3(0, 0, -4.4f) * (float)(Anatomy.Scale(b) * length);

    /// <summary>A heavy skull with a snout, a jaw, tusks and a brow, sculpted at the head's joint.</summary>
    public static Sculptor StoneSkull(this Sculptor head, Paint stone, Paint dark, double snout = 1)
    {
        head.In(dark, stone).Up(-0.3).Cylinder(0.5, 0.6, 0.45, sides: 6);
        head.In(stone, stone.Shaded(1.1))
            .Smooth()
            .Loft(7, (0.1, 1.1, 1.1, 0), (0.7, 1.35, 1.35, 0.1), (1.2, 1.1, 1.0, 0.0));
        head.In(stone).At(0, 0.35, 0.55).Scale(1, 1, snout).Box(0.85, 0.55, 0.9, bevel: 0.15, taper: 0.8);
        head.In(dark).At(0, 0.05, 0.5).Scale(1, 1, snout).Box(0.75, 0.3, 0.8, bevel: 0.1, taper: 0.85);
        head.In(Palette.Bone).Mirrored().At(0.28, 0.25, 0.45 + 0.75 * snout).Pitch(180).Cone(0.07, 0.25, sides: 3);
        head.In(dark).At(0, 0.8, 0.75).Pitch(8).Block(1.1, 0.18, 0.35, bevel: 0.06);
        return head;
    }

    /// <summary>The owner's colours, in a ragged cloth that hangs from a belt before and behind.</summary>
    public static Sculptor Loincloth(this Sculptor m, Body b, double length = 1)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        double hips = b["hips"].Y;
        var belt = m.On("hips");
        belt.In(Palette.DarkLeather).At(0, hips + 0.1 * k, 0.05 * k).Scale(w, 1, 1).Hoop(0.95 * k, 0.3 * k, sides: 8);
        belt.In(Palette.Owner, Palette.OwnerDark)
            .Cloth(
                3,
                2,
                (u, v) =>
                    (
                        double.Lerp(-0.65, 0.65, u) * w,
                        hips + double.Lerp(-1.6 * length, 0, v) * k,
                        (0.85 + 0.15 * v - 0.05 * Math.Sin(u * 9)) * k
                    )
            );
        belt.In(Palette.Owner, Palette.OwnerDark)
            .Cloth(
                3,
                2,
                (u, v) =>
                    (
                        double.Lerp(0.65, -0.65, u) * w,
                        hips + double.Lerp(-1.2 * length, 0, v) * k,
                        (-0.75 - 0.1 * v) * k
                    )
            );
        return m;
    }
}
