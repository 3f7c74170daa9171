namespace Vellmarch.Content;

/// <summary>What bipeds wear over <see cref="Anatomy"/>: the owner's colour goes on tabards, capes and plumes.</summary>
public static class Gear
{
    /// <summary>A cloth hanging front and back from the shoulders to the knees, in the owner's colour.</summary>
    public static Sculptor Tabard(this Sculptor m, Body b, Paint? cloth = null, double length = 1)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        var (hips, shoulder) = (Anatomy.Waist(b), b["armR"].Y);
        double bottom = hips - 1.5 * k * length;
        var paint = cloth ?? Palette.Owner;
        foreach (var (side, z) in new[] { (1, 0.9 * w), (-1, -0.88 * w) })
        {
            m.In(paint)
                .Smooth()
                .On("spine")
                .Cloth(
                    2,
                    3,
                    (u, v) =>
                        (
                            (u - 0.5) * 1.5 * w,
                            double.Lerp(hips + 0.2 * k, shoulder, v),
                            side * (z + 0.02 * Math.Sin(v * 3))
                        )
                );
            m.In(paint)
                .Smooth()
                .On(Anatomy.WaistBone(b))
                .Cloth(
                    2,
                    2,
                    (u, v) =>
                        (
                            (u - 0.5) * 1.4 * w * (1 + 0.15 * (1 - v)),
                            double.Lerp(bottom, hips + 0.25 * k, v),
                            side * (z * 0.85 + 0.25 * k * (1 - v))
                        )
                );
        }
        return m;
    }

    /// <summary>A skirt of mail, or of leather strips, round the hips.</summary>
    public static Sculptor Skirt(this Sculptor m, Body b, Paint paint, double length = 1)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        double hips = Anatomy.Waist(b);
        m.In(paint)
            .On(Anatomy.WaistBone(b))
            .Loft(10, (hips - 1.2 * k * length, 2.3 * w, 1.8 * w, 0), (hips + 0.3 * k, 2.0 * w, 1.5 * w, 0));
        return m;
    }

    /// <summary>A belt with a buckle.</summary>
    public static Sculptor Belt(this Sculptor m, Body b, Paint leather, Paint buckle)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        double y = Anatomy.Waist(b) + 0.35 * k;
        m.In(leather)
            .On(Anatomy.WaistBone(b))
            .Loft(10, (y - 0.2 * k, 2.05 * w, 1.5 * w, 0), (y + 0.2 * k, 2.05 * w, 1.5 * w, 0));
        m.In(buckle).On(Anatomy.WaistBone(b)).At(0, y - 0.22 * k, 0.74 * w).Box(0.5 * k, 0.44 * k, 0.12 * k);
        return m;
    }

    /// <summary>Rounded plates on the shoulders.</summary>
    public static Sculptor Pauldrons(this Sculptor m, Body b, Paint metal, double size = 1, Paint? rim = null)
    {
        var shoulder = b["armR"];
        double r = 0.75 * Anatomy.Scale(b) * size;
        var side = m.Mirrored().On("armR").At(shoulder.X + 0.1 * r, shoulder.Y - 0.25 * r, shoulder.Z);
        side.In(metal).Smooth().Roll(-25).Dome(r, r * 0.8, sides: 10);
        side.In(rim ?? metal.Shaded(0.8)).Roll(-25).Hoop(r * 0.98, r * 0.18, sides: 10);
        return m;
    }

    /// <summary>A round cap with a brim: a kettle hat.</summary>
    public static Sculptor KettleHelm(this Sculptor m, Body b, Paint metal)
    {
        double h = Anatomy.HeadSize(b);
        var head = m.On("head").At(b["head"]);
        head.In(metal).Smooth().Up(0.78 * h).Dome(0.56 * h, 0.55 * h, sides: 12);
        head.In(metal.Shaded(0.85))
            .Up(0.8 * h)
            .Lathe(12, (0.95 * h, 0), (0.9 * h, 0.08 * h), (0.55 * h, 0.1 * h), (0.55 * h, 0));
        return m;
    }

    /// <summary>A closed helm with a slit for the eyes and a crest on top, in the owner's colour.</summary>
    public static Sculptor GreatHelm(this Sculptor m, Body b, Paint metal, bool plume = true)
    {
        double h = Anatomy.HeadSize(b);
        var head = m.On("head").At(b["head"]);
        head.In(metal)
            .Smooth()
            .Up(0.2 * h)
            .Lathe(12, (0.5 * h, 0), (0.56 * h, 0.5 * h), (0.54 * h, 0.85 * h), (0.38 * h, 1.08 * h), (0, 1.15 * h));
        head.In(Palette.Soot).At(0, 0.92 * h, 0.5 * h).Block(0.7 * h, 0.08 * h, 0.1 * h);
        head.In(metal.Shaded(1.1)).At(0, 0.25 * h, 0.52 * h).Box(0.1 * h, 0.85 * h, 0.1 * h);
        if (plume)
            m.Plume(b, 1.25 * h);
        return m;
    }

    /// <summary>A cap with a nose guard and a plume.</summary>
    public static Sculptor NasalHelm(this Sculptor m, Body b, Paint metal, bool plume = false)
    {
        double h = Anatomy.HeadSize(b);
        var head = m.On("head").At(b["head"]);
        head.In(metal)
            .Smooth()
            .Up(0.7 * h)
            .Lathe(12, (0.55 * h, 0), (0.57 * h, 0.2 * h), (0.45 * h, 0.45 * h), (0.1 * h, 0.6 * h), (0, 0.62 * h));
        head.In(metal).At(0, 0.5 * h, 0.52 * h).Box(0.12 * h, 0.35 * h, 0.08 * h);
        if (plume)
            m.Plume(b, 1.3 * h);
        return m;
    }

    /// <summary>A hood over the head and shoulders.</summary>
    public static Sculptor Hood(this Sculptor m, Body b, Paint cloth)
    {
        double h = Anatomy.HeadSize(b);
        var head = m.In(cloth).Smooth().On("head").At(b["head"]);
        head.Loft(
            10,
            (0.1 * h, 1.2 * h, 1.0 * h, -0.1 * h),
            (0.6 * h, 1.1 * h, 1.15 * h, -0.08 * h),
            (1.05 * h, 1.0 * h, 1.05 * h, -0.1 * h),
            (1.4 * h, 0.3 * h, 0.5 * h, -0.3 * h)
        );
        return m;
    }

    /// <summary>A crest of horsehair from the crown over the back, in the owner's colour.</summary>
    public static Sculptor Plume(this Sculptor m, Body b, double height, Paint? paint = null)
    {
        double h = Anatomy.HeadSize(b);
        m.In(paint ?? Palette.Owner)
            .Smooth()
            .On("head")
            .At(b["head"])
            .Tube(
                [
                    (0, height - 0.1 * h, 0.25 * h),
                    (0, height + 0.25 * h, -0.05 * h),
                    (0, height + 0.05 * h, -0.55 * h),
                    (0, height - 0.55 * h, -0.8 * h),
                ],
                share => 0.22 * h * (1 - 0.5 * share),
                sides: 6,
                steps: 3
            );
        return m;
    }

    /// <summary>A cape from the shoulders to the calves, its hem flared; heroes wear one.</summary>
    public static Sculptor Cape(this Sculptor m, Body b, Paint? cloth = null, double length = 1)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        var shoulder = b["armR"];
        double top = shoulder.Y + 0.35 * k,
            bottom = Math.Max(shoulder.Y - 5.2 * k * length, 0.6 * k);
        double back = -0.85 * w + shoulder.Z;
        m.In(cloth ?? Palette.Owner)
            .Smooth()
            .On("spine")
            .Cloth(
                5,
                4,
                (u, v) =>
                {
                    double drop = 1 - v,
                        across = (u - 0.5) * (1.3 + 0.9 * drop) * 2 * w;
                    return (
                        across,
                        double.Lerp(bottom, top, v),
                        back - 0.9 * k * drop - 0.18 * k * Math.Cos(u * Math.PI * 4) * drop
                    );
                }
            );
        m.In(Palette.Gold).Mirrored().On("spine").At(0.75 * w, top - 0.1 * k, back + 0.4 * k).Ball(0.22 * k, sides: 6);
        return m;
    }

    /// <summary>A quiver of arrows slung across the back.</summary>
    public static Sculptor Quiver(this Sculptor m, Body b, Paint leather, Paint? fletching = null)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        var back = m.On("spine").At(0.3 * w, Anatomy.Waist(b) + 1.2 * k, -0.95 * w).Roll(-28);
        back.In(leather).Cylinder(0.42 * k, 2.6 * k, 0.48 * k);
        back.In(leather.Shaded(0.7)).Up(2.55 * k).Hoop(0.48 * k, 0.12 * k);
        back.In(fletching ?? Palette.Linen).Up(2.6 * k).Around(5).At(0.2 * k, 0, 0).Cone(0.14 * k, 0.8 * k, sides: 3);
        return m;
    }
}
