namespace Vellmarch.Content;

/// <summary>The parts that hilts, hafts and adornments share. Each is centred where the sculptor stands.</summary>
internal static class Fittings
{
    /// <summary>Turns an outline drawn with its edge towards +x so that the edge leads, towards +z.</summary>
    public static Sculptor Edgewise(this Sculptor m) => m.Yaw(-90);

    /// <summary>A wrapped grip, centred on the hand, ridged where its bands are.</summary>
    public static Sculptor Grip(this Sculptor m, double length, double radius, Paint wrap, int bands = 0)
    {
        List<(double Radius, double Y)> profile = [(radius, 0)];
        for (int band = 0; band < bands; band++)
            profile.AddRange([(radius * 1.22, length * (band + 0.5) / bands), (radius, length * (band + 1) / bands)]);
        if (bands == 0)
            profile.Add((radius, length));
        m.In(wrap.Shaded(0.8), wrap).Up(-length / 2).Lathe(6, [.. profile]);
        return m;
    }

    /// <summary>A round shaft from here along +y.</summary>
    public static Sculptor Shaft(this Sculptor m, double length, double radius, Paint paint, double? top = null) =>
        m.In(paint.Shaded(0.85), paint).Cylinder(radius, length, top, sides: 6);

    /// <summary>A cut stone, pointed at both ends, centred.</summary>
    public static Sculptor Jewel(this Sculptor m, double radius, Paint paint, double? length = null) =>
        m.In(paint)
            .Up(-(length ?? radius * 2.2) / 2)
            .Lathe(4, (0, 0), (radius, (length ?? radius * 2.2) / 2), (0, length ?? radius * 2.2));

    /// <summary>A knob at the end of a grip, with a stone in the best work.</summary>
    public static Sculptor Pommel(this Sculptor m, double radius, Paint metal, Paint? stone = null)
    {
        m.In(metal.Shaded(0.85), metal).Ball(radius, 6);
        if (stone is { } gem)
            m.Mirrored().At(radius * 0.85, 0, 0).Roll(90).Jewel(radius * 0.45, gem, radius * 0.7);
        return m;
    }

    /// <summary>A bar across a blade, along z; the ends rise when curl is above 0.</summary>
    public static Sculptor Crossguard(this Sculptor m, double span, double thickness, Paint metal, double curl = 0)
    {
        var bar = m.In(metal.Shaded(0.85), metal);
        bar.Block(thickness * 1.2, thickness, span * 0.55, bevel: thickness * 0.2);
        foreach (int side in (int[])[1, -1])
            bar.Rod((0, 0, side * span * 0.25), (0, curl, side * span / 2), thickness * 0.4, thickness * 0.3, sides: 4);
        return m;
    }

    /// <summary>Studs in a line along y on both flats of a blade: runes when they glow, rivets when they do not.</summary>
    public static Sculptor Runes(this Sculptor m, double from, double to, int count, double flat, Paint paint) =>
        m.In(paint)
            .Mirrored()
            .At(flat, (from + to) / 2, 0)
            .Row(count, 0, (to - from) / Math.Max(count - 1, 1))
            .Block(0.06, (to - from) / count * 0.55, 0.12);

    /// <summary>A spike along +y.</summary>
    public static Sculptor Spike(this Sculptor m, double radius, double length, Paint paint) =>
        m.In(paint.Shaded(0.8), paint).Cone(radius, length, sides: 4);
}
