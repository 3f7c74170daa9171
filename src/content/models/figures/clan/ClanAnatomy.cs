using static Vellmarch.Content.ClanBones;

namespace Vellmarch.Content;

/// <summary>The flesh of a standing body, each piece on its bone, for the Clan's peoples to dress.</summary>
internal static class ClanAnatomy
{
    public static void Legs(this Sculptor m, Physique body, double thickness, Paint thigh, Paint shin)
    {
        var side = m.Mirrored();
        side.In(thigh).Smooth().On(LegR).Rod(body.HipR, body.KneeR, thickness, thickness * 0.8, sides: 6);
        side.In(shin).Smooth().On(ShinR).Rod(body.KneeR, body.AnkleR, thickness * 0.8, thickness * 0.62, sides: 6);
        side.In(thigh).Smooth().On(LegR).At(body.KneeR).Ball(thickness * 0.82, 6);
    }

    /// <summary>A foot that rests on the ground, toes forward.</summary>
    public static void Feet(this Sculptor m, Physique body, double size, Paint paint, bool bare = false)
    {
        var foot = m.Mirrored().In(paint).On(ShinR).At(body.AnkleR.X, 0, body.AnkleR.Z + size * 0.3);
        foot.Box(size * 0.9, size * 0.62, size * 1.7, bevel: size * 0.18, taper: 0.8);
        if (bare)
            foot.In(ClanPaints.Tusk)
                .At(0, 0.05, size * 0.85)
                .Row(3, size * 0.26)
                .Pitch(70)
                .Cone(size * 0.1, size * 0.3, 3);
    }

    /// <param name="shoulders">Rounds the shoulders off, unless pauldrons cover them.</param>
    public static void Arms(
        this Sculptor m,
        Physique body,
        double thickness,
        Paint upper,
        Paint lower,
        bool shoulders = true
    )
    {
        var side = m.Mirrored();
        side.In(upper).Smooth().On(ArmR).Rod(body.ShoulderR, body.ElbowR, thickness, thickness * 0.85, sides: 6);
        if (shoulders)
            side.In(upper).Smooth().On(ArmR).At(body.ShoulderR).Ball(thickness * 1.15, 6);
        side.In(lower).Smooth().On(ForearmR).Rod(body.ElbowR, body.FistR, thickness * 0.9, thickness * 0.75, sides: 6);
    }

    /// <summary>A cuff round each forearm, <paramref name="along"/> of the way from elbow to fist.</summary>
    public static void Bracers(
        this Sculptor m,
        Physique body,
        Paint paint,
        double top,
        double length,
        double bottom,
        int sides = 6,
        float along = 0.5f
    ) =>
        m.In(paint)
            .Mirrored()
            .On(ForearmR)
            .At(Vector3.Lerp(body.ElbowR, body.FistR, along))
            .Cylinder(top, length, bottom, sides: sides);

    /// <summary>Big fists: the hands of a miniature are made to be seen from across the table.</summary>
    public static void Fists(this Sculptor m, Physique body, double size, Paint paint)
    {
        var fist = m.Mirrored().In(paint).Smooth().On(HandR).At(body.FistR);
        fist.Block(size * 0.85, size, size, bevel: size * 0.3);
        fist.At(-size * 0.42, size * 0.1, size * 0.3).Block(size * 0.3, size * 0.5, size * 0.35);
    }

    /// <summary>A trunk from the hips to the shoulders, broader above, leaning into the hunch.</summary>
    public static void Trunk(this Sculptor m, Physique body, double chest, double depth, Paint paint, double belly = 1)
    {
        double hunch = body.Hunch;
        m.In(paint)
            .Smooth()
            .On(Hips)
            .Loft(
                7,
                (body.Hip - 0.45, chest * 0.72, depth * 0.8, 0),
                (body.Hip + 0.2, chest * 0.8 * belly, depth * belly, 0.05)
            );
        m.In(paint)
            .Smooth()
            .On(Spine)
            .Loft(
                7,
                (body.Hip + 0.1, chest * 0.8 * belly, depth * belly, 0.05),
                (body.Waist.Y + 0.3, chest * 0.86 * belly, depth * belly * 1.05, hunch * 0.25),
                (body.Shoulder - 0.15, chest, depth * 1.05, hunch * 0.5),
                (body.Shoulder + 0.35, chest * 0.62, depth * 0.75, hunch * 0.75),
                (body.Neck + 0.1, chest * 0.3, depth * 0.4, hunch * 0.95)
            );
    }

    /// <summary>A strip of cloth hanging before and behind the hips, in the owner's colour: loincloth or tabard.</summary>
    public static void Loincloth(this Sculptor m, Physique body, double width, double drop, Paint paint, double depth)
    {
        var cloth = m.In(paint).On(Hips);
        foreach (int facing in new[] { 1, -1 })
        {
            double z = facing * depth / 2;
            cloth.Cloth(
                2,
                3,
                (u, v) =>
                    (
                        (u - 0.5) * width * (1 - 0.25 * (1 - v)),
                        body.Hip + 0.1 - drop * (1 - v),
                        z + facing * (0.05 + 0.25 * (1 - v) * (1 - v))
                    )
            );
        }
    }

    public static void Belt(this Sculptor m, Physique body, double width, double depth, Paint paint, Paint buckle)
    {
        m.In(paint)
            .On(Hips)
            .At(0, body.Hip - 0.05, 0.05)
            .Scale(1, 1, depth / width)
            .Cylinder(width / 2, 0.45, sides: 9);
        m.In(buckle).On(Hips).At(0, body.Hip + 0.17, depth / 2 + 0.08).Block(0.55, 0.45, 0.15, bevel: 0.05);
    }
}
