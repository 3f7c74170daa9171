namespace Vellmarch.Content;

/// <summary>What the dark elves wear: black plate edged in silver, long gowns, horns swept back from the brow.</summary>
internal static class DarkElfParts
{
    /// <summary>A dark elf's head, helm and horns, a little larger than a man's, so that they read from afar.</summary>
    public static double HeadSize(Body b) => Anatomy.HeadSize(b) * 1.22;

    /// <summary>A slim chest from the waist to the shoulders, for bodies with or without hips below it.</summary>
    public static Sculptor SlimChest(this Sculptor m, Body b, Paint chest, Paint waist, double bulk = 1)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b) * bulk;
        double low = b["spine"].Y - 0.5 * k,
            shoulder = b["armR"].Y;
        double z = b["spine"].Z,
            lean = b["head"].Z - z;
        m.In(waist, chest)
            .Smooth()
            .On("spine")
            .Loft(
                10,
                (low, 1.6 * w, 1.2 * w, z),
                (shoulder - 1.0 * k, 1.9 * w, 1.35 * w, z + lean * 0.4),
                (shoulder + 0.15 * k, 2.5 * w, 1.45 * w, z + lean * 0.7),
                (shoulder + 0.5 * k, 1.0 * w, 0.9 * w, z + lean * 0.8)
            );
        return m;
    }

    /// <summary>A dark elf's head: a narrow face with a pointed chin, pale shining eyes, and long ears swept back.</summary>
    public static Sculptor ElfHead(this Sculptor m, Body b, Paint skin, double size = 1)
    {
        double h = HeadSize(b) * size;
        var head = m.On("head").At(b["head"]);
        head.In(skin).Cylinder(0.3 * h, 0.4 * h, 0.28 * h, sides: 6);
        head.In(skin)
            .Smooth()
            .Loft(
                8,
                (0.22 * h, 0.3 * h, 0.4 * h, 0.2 * h),
                (0.5 * h, 0.82 * h, 0.9 * h, 0.08 * h),
                (0.95 * h, 0.9 * h, 0.95 * h, 0.02 * h),
                (1.2 * h, 0.5 * h, 0.55 * h, -0.02 * h)
            );
        head.In(PactPaints.ElfEye)
            .Mirrored()
            .At(0.2 * h, 0.72 * h, 0.47 * h)
            .Roll(-15)
            .Block(0.2 * h, 0.07 * h, 0.06 * h);
        head.In(PactPaints.ElfLip)
            .Mirrored()
            .At(0.2 * h, 0.82 * h, 0.46 * h)
            .Roll(-20)
            .Block(0.24 * h, 0.05 * h, 0.06 * h);
        head.In(skin, skin.Shaded(1.1))
            .Mirrored()
            .Rod((0.4 * h, 0.7 * h, 0), (0.95 * h, 0.95 * h, -0.3 * h), 0.1 * h, 0.01, sides: 3);
        return m;
    }

    /// <summary>A deep hood over the head, its point falling back between the shoulders.</summary>
    public static Sculptor ElfHood(this Sculptor m, Body b, Paint cloth)
    {
        double h = HeadSize(b);
        var head = m.In(cloth).Smooth().On("head").At(b["head"]);
        head.Loft(
            10,
            (0.1 * h, 1.15 * h, 1.05 * h, -0.1 * h),
            (0.6 * h, 1.1 * h, 1.2 * h, -0.06 * h),
            (1.1 * h, 1.0 * h, 1.1 * h, -0.1 * h),
            (1.45 * h, 0.3 * h, 0.5 * h, -0.35 * h)
        );
        return m;
    }

    /// <summary>Two horns from the brow that sweep back and up, tipped in silver.</summary>
    /// <param name="rise">How far they climb, a head's height being 1.</param>
    public static Sculptor BrowHorns(this Sculptor m, Body b, double rise = 1, double thickness = 1, Paint? root = null)
    {
        double h = HeadSize(b);
        m.On("head")
            .At(b["head"])
            .Horns(
                root ?? PactPaints.Horn,
                PactPaints.HornTip,
                0.13 * h * thickness,
                (0.28 * h, 0.95 * h, 0.3 * h),
                (0.42 * h, (1.05 + 0.25 * rise) * h, -0.05 * h),
                (0.5 * h, (1.1 + 0.55 * rise) * h, -0.5 * h),
                (0.45 * h, (1.0 + 0.8 * rise) * h, -1.05 * h)
            );
        return m;
    }

    /// <summary>Horns that curl round beside the head, as a ram's do.</summary>
    public static Sculptor RamHorns(this Sculptor m, Body b, Paint root, Paint tip, double size = 1)
    {
        double h = HeadSize(b) * size;
        m.On("head")
            .At(b["head"])
            .Horns(
                root,
                tip,
                0.16 * h,
                (0.35 * h, 1.05 * h, 0),
                (0.7 * h, 1.25 * h, -0.35 * h),
                (0.95 * h, 0.85 * h, -0.45 * h),
                (0.9 * h, 0.45 * h, -0.05 * h),
                (0.75 * h, 0.55 * h, 0.35 * h)
            );
        return m;
    }

    /// <summary>Long straight hair over the crown and falling down the back, parted over the horns.</summary>
    public static Sculptor LongHair(this Sculptor m, Body b, Paint hair, double length = 1)
    {
        double h = HeadSize(b);
        var head = m.In(hair).Smooth().On("head").At(b["head"]);
        head.Up(0.8 * h).Dome(0.5 * h, 0.45 * h, sides: 8);
        head.Loft(
            8,
            (0.6 * h - length * h, 0.8 * h, 0.3 * h, -0.4 * h),
            (0.35 * h, 0.85 * h, 0.45 * h, -0.32 * h),
            (1.0 * h, 0.95 * h, 0.55 * h, -0.22 * h)
        );
        return m;
    }

    /// <summary>A long tail of hair from the crown, falling down the back.</summary>
    public static Sculptor Ponytail(this Sculptor m, Body b, Paint hair, double length = 1)
    {
        double h = HeadSize(b);
        var at = b["head"];
        m.In(hair)
            .Smooth()
            .On("head")
            .Tube(
                [
                    at + new Vector3(0, 1.05f, -0.3f) * (float)h,
                    at + new Vector3(0, 1.05f, -0.75f) * (float)h,
                    at + new Vector3(0, 0.3f, -0.85f) * (float)h,
                    at + new Vector3(0, (float)(0.4 - 1.2 * length), -0.8f) * (float)h,
                ],
                0.2 * h,
                0.05 * h,
                sides: 5,
                steps: 2
            );
        return m;
    }

    /// <summary>A gown that falls from the waist to the ground in a bell, with a panel down the front.</summary>
    public static Sculptor Gown(this Sculptor m, Body b, Paint skirt, Paint panel, Paint hem, double flare = 1)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        double waist = b["spine"].Y - 0.3 * k;
        var gown = m.On(b.Has("hips") ? "hips" : "spine").Smooth();
        gown.In(skirt.Shaded(0.85), skirt)
            .Lathe(
                10,
                (1.45 * w * flare, 0.05 * k),
                (1.2 * w * flare, 1.2 * k),
                (0.85 * w, waist * 0.6),
                (0.72 * w, waist)
            );
        gown.In(hem).Up(0.05 * k).Hoop(1.45 * w * flare, 0.18 * k, sides: 10);
        gown.In(panel)
            .Cloth(
                2,
                3,
                (u, v) =>
                {
                    double y = double.Lerp(0.15 * k, waist, v);
                    double r = double.Lerp(1.45 * w * flare, 0.72 * w, Math.Pow(v, 0.8)) + 0.04 * k;
                    return ((u - 0.5) * (0.9 - 0.35 * v) * w, y, r);
                }
            );
        return m;
    }

    /// <summary>Rounded shoulder plates with a fan of spikes along their tops.</summary>
    public static Sculptor SpikedPauldrons(
        this Sculptor m,
        Body b,
        Paint plate,
        Paint edge,
        double size = 1,
        int spikes = 3,
        bool rim = true
    )
    {
        var shoulder = b["armR"];
        double r = 0.72 * Anatomy.Scale(b) * size;
        var side = m.Mirrored().On("armR").At(shoulder.X + 0.1 * r, shoulder.Y - 0.2 * r, shoulder.Z);
        side.In(plate).Smooth().Roll(-25).Dome(r, r * 0.8, sides: 8);
        if (rim)
            side.In(edge).Roll(-25).Hoop(r * 0.98, r * 0.16, sides: 8);
        side.In(edge, PactPaints.HornTip)
            .Roll(-25)
            .Up(0.55 * r)
            .Around(spikes, 100)
            .Roll(-18)
            .Cone(0.2 * r, 1.3 * r, sides: 4);
        return m;
    }

    /// <summary>An open helm of black steel with a silver brow and two blades that sweep back like horns.</summary>
    public static Sculptor BladeHelm(this Sculptor m, Body b, Paint plate, Paint edge, double rise = 1)
    {
        double h = HeadSize(b);
        var head = m.On("head").At(b["head"]);
        head.In(plate)
            .Smooth()
            .Up(0.8 * h)
            .Lathe(10, (0.56 * h, 0), (0.58 * h, 0.3 * h), (0.45 * h, 0.6 * h), (0.1 * h, 0.75 * h), (0, 0.76 * h));
        head.In(edge).Up(0.84 * h).Hoop(0.58 * h, 0.1 * h, sides: 10);
        head.In(edge).At(0, 0.86 * h, 0.5 * h).Pitch(-15).Cone(0.12 * h, 0.5 * h, sides: 4);
        head.In(plate, edge)
            .Mirrored()
            .At(0.4 * h, 0.95 * h, 0.15 * h)
            .Extrude(
                0.06 * h,
                (0, 0),
                (0.2 * h, 0.1 * h),
                (0.35 * h, 0.35 * h * rise),
                (0.2 * h, 1.0 * h * rise),
                (0.05 * h, 0.3 * h)
            );
        return m;
    }

    /// <summary>A closed helm with a slit of violet light for the eyes, silver cheek guards and two great horns that sweep back and up.</summary>
    public static Sculptor GreatHornedHelm(this Sculptor m, Body b, Paint plate, Paint edge)
    {
        double h = HeadSize(b);
        var head = m.On("head").At(b["head"]);
        head.In(plate)
            .Smooth()
            .Lathe(8, (0.42 * h, 0), (0.55 * h, 0.45 * h), (0.56 * h, 0.85 * h), (0.4 * h, 1.15 * h), (0, 1.25 * h));
        head.In(PactPaints.Hellfire).At(0, 0.75 * h, 0.5 * h).Block(0.6 * h, 0.08 * h, 0.1 * h);
        head.In(edge).Mirrored().At(0.22 * h, 0.2 * h, 0.48 * h).Roll(-12).Box(0.08 * h, 0.5 * h, 0.1 * h);
        head.Horns(
            PactPaints.Horn,
            PactPaints.HornTip,
            0.17 * h,
            (0.4 * h, 0.95 * h, 0.1 * h),
            (0.75 * h, 1.25 * h, -0.1 * h),
            (0.9 * h, 1.8 * h, -0.5 * h),
            (0.8 * h, 2.3 * h, -1.0 * h)
        );
        return m;
    }

    /// <summary>A standing collar that rises behind the head, dark without and violet within.</summary>
    public static Sculptor HighCollar(this Sculptor m, Body b, Paint outside, Paint inside, double height = 1)
    {
        double h = HeadSize(b);
        var neck = b["head"];
        Spot At(double u, double v)
        {
            double angle = double.Lerp(-2.0, 2.0, u),
                r = (0.5 + 0.45 * v) * h;
            return (
                neck.X + r * Math.Sin(angle),
                neck.Y + (v * 1.0 * height - 0.1) * h,
                neck.Z - 0.1 * h - r * Math.Cos(angle)
            );
        }
        m.On("spine").In(outside).Smooth().Sheet(6, 2, (u, v) => At(1 - u, v));
        m.On("spine").In(inside).Smooth().Sheet(6, 2, At);
        return m;
    }
}
