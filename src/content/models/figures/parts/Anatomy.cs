namespace Vellmarch.Content;

/// <summary>
/// The body parts of bipeds, each on its bones, sized from the body's joints: write a figure as a stack of these and
/// dress it with <see cref="Gear"/>. The right-hand parts are mirrored on to the left.
/// </summary>
public static class Anatomy
{
    /// <summary>Thighs, shins and boots with the toes forward.</summary>
    public static Sculptor Legs(this Sculptor m, Body b, Paint hose, Paint boots, double bulk = 1)
    {
        var (hip, knee) = (b["legR"], b["shinR"]);
        double r = 0.5 * Scale(b) * bulk,
            ankle = 0.55 * Scale(b);
        var side = m.Mirrored().Smooth();
        side.In(hose).On("legR").Rod(hip, knee, r * 1.1, r * 0.85);
        side.In(hose).On("shinR").Rod(knee, (knee.X, ankle, knee.Z), r * 0.85, r * 0.7);
        side.In(boots)
            .On("shinR")
            .At(knee.X, 0, knee.Z + 0.25 * Scale(b))
            .Box(r * 2, ankle + 0.5 * Scale(b), r * 2.9, bevel: r * 0.35, taperZ: 0.8);
        return m;
    }

    /// <summary>The hips and the chest, broad at the shoulders.</summary>
    public static Sculptor Torso(this Sculptor m, Body b, Paint chest, Paint waist, double bulk = 1)
    {
        double k = Scale(b),
            w = Width(b) * bulk;
        var (hips, shoulder) = (Waist(b), b["armR"].Y);
        double lean = b["head"].Z;
        m.In(waist)
            .Smooth()
            .On(WaistBone(b))
            .Loft(8, (hips - 0.7 * k, 1.9 * w, 1.4 * w, 0), (hips + 0.55 * k, 2.0 * w, 1.45 * w, 0));
        m.In(chest)
            .Smooth()
            .On("spine")
            .Loft(
                10,
                (hips + 0.3 * k, 1.95 * w, 1.4 * w, 0),
                (shoulder - 0.9 * k, 2.5 * w, 1.75 * w, lean * 0.4 + 0.1 * k),
                (shoulder + 0.2 * k, 2.7 * w, 1.6 * w, lean * 0.7),
                (shoulder + 0.55 * k, 1.2 * w, 1.0 * w, lean * 0.8)
            );
        return m;
    }

    /// <summary>Upper arms, forearms and big hands; the hands hold the grips.</summary>
    public static Sculptor Arms(
        this Sculptor m,
        Body b,
        Paint sleeves,
        Paint hands,
        double bulk = 1,
        Paint? cuffs = null
    )
    {
        var (shoulder, elbow, wrist) = (b["armR"], b["forearmR"], b["handR"]);
        double r = 0.42 * Scale(b) * bulk;
        var side = m.Mirrored().Smooth();
        side.In(sleeves).On("armR").Rod(shoulder, elbow, r * 1.15, r);
        side.In(cuffs ?? sleeves).On("forearmR").Rod(elbow, wrist, r, r * 1.05);
        side.In(hands).On("handR").At(wrist).Ball(r * 1.45, sides: 6);
        return m;
    }

    /// <summary>A big head with a nose, brows and eyes; elves get long ears.</summary>
    public static Sculptor Head(this Sculptor m, Body b, Paint skin, bool pointedEars = false, double size = 1)
    {
        double h = HeadSize(b) * size;
        var neck = b["head"];
        var head = m.On("head").At(neck);
        head.In(skin).Smooth().Cylinder(0.42 * h, 0.45 * h, 0.38 * h);
        head.In(skin)
            .Smooth()
            .Loft(
                10,
                (0.3 * h, 0.8 * h, 0.85 * h, 0.05 * h),
                (0.65 * h, 0.95 * h, 1.0 * h, 0.08 * h),
                (1.0 * h, 0.9 * h, 0.95 * h, 0.05 * h),
                (1.2 * h, 0.55 * h, 0.6 * h, 0.02 * h)
            );
        head.In(skin.Shaded(0.92)).At(0, 0.62 * h, 0.52 * h).Pitch(100).Cone(0.1 * h, 0.22 * h, sides: 4);
        head.In(Palette.Soot).Mirrored().At(0.19 * h, 0.74 * h, 0.47 * h).Block(0.14 * h, 0.1 * h, 0.06 * h);
        head.In(skin.Shaded(0.8)).At(0, 0.84 * h, 0.5 * h).Block(0.55 * h, 0.07 * h, 0.08 * h);
        if (pointedEars)
            head.In(skin)
                .Mirrored()
                .Tube(
                    [(0.42 * h, 0.7 * h, 0), (0.6 * h, 0.85 * h, -0.1 * h), (0.78 * h, 1.05 * h, -0.2 * h)],
                    0.09 * h,
                    0.01,
                    sides: 4
                );
        return m;
    }

    /// <summary>A beard that covers the chin and falls over the chest.</summary>
    public static Sculptor Beard(this Sculptor m, Body b, Paint hair, double length = 1)
    {
        double h = HeadSize(b);
        m.In(hair)
            .Smooth()
            .On("head")
            .At(b["head"])
            .Loft(
                8,
                (0.2 * h - 0.6 * h * length, 0.3 * h, 0.25 * h, 0.5 * h),
                (0.35 * h, 0.8 * h, 0.4 * h, 0.42 * h),
                (0.62 * h, 0.85 * h, 0.3 * h, 0.4 * h)
            );
        return m;
    }

    /// <summary>Hair on the crown and down the back of the head.</summary>
    public static Sculptor Hair(this Sculptor m, Body b, Paint hair, double length = 0.5)
    {
        double h = HeadSize(b);
        var head = m.In(hair).Smooth().On("head").At(b["head"]);
        head.Up(0.78 * h).Dome(0.5 * h, 0.45 * h, sides: 8);
        head.Loft(8, (0.6 * h - length * h, 0.7 * h, 0.3 * h, -0.35 * h), (0.95 * h, 0.9 * h, 0.5 * h, -0.25 * h));
        return m;
    }

    /// <summary>The bone that carries the belt: the hips, a rider's saddle or the arachnis's thorax.</summary>
    public static string WaistBone(Body b) => new[] { "hips", "saddle", "thorax" }.First(b.Has);

    /// <summary>How high the waist is, where the upper body begins.</summary>
    public static double Waist(Body b) => b["spine"].Y - 0.1 * (b["head"].Y - b["spine"].Y) / 0.46;

    /// <summary>A man's is 1.</summary>
    public static double Scale(Body b) => (b["head"].Y - b["spine"].Y) / 2.208;

    /// <summary>How wide a body is at the shoulders, a man's being 1.</summary>
    public static double Width(Body b) => b["armR"].X / 1.35;

    /// <summary>The head's height, a quarter of a man's.</summary>
    public static double HeadSize(Body b) => 1.75 * Scale(b);
}
