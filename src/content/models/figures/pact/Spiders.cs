using static Vellmarch.Content.PactPaints;

namespace Vellmarch.Content;

/// <summary>The spider's body, on the bones of <see cref="Bodies.Crawler"/>: the giant spider's, and the arachnis's below the waist.</summary>
internal static class Spiders
{
    /// <summary>Eight jointed legs: a thick thigh up to the knee, then a thin shin down to a point on the ground.</summary>
    /// <param name="splay">How far beyond the knee each foot comes down; a spider of a squad keeps its feet in.</param>
    public static Sculptor SpiderLegs(this Sculptor m, Body b, Paint dark, Paint light, double splay = 1.7)
    {
        double s = Size(b);
        var legs = m.Mirrored();
        for (int pair = 1; pair <= 4; pair++)
        {
            Vector3 hip = b[$"leg{pair}R"],
                knee = b[$"foot{pair}R"],
                foot = new(knee.X + (float)(splay * s), 0, knee.Z * 1.3f);
            legs.On($"leg{pair}R").In(dark, light).Rod(hip, knee, 0.36 * s, 0.28 * s, sides: 5);
            legs.On($"foot{pair}R").In(light, dark).Rod(knee, foot, 0.26 * s, 0.05 * s, sides: 5);
            legs.On($"foot{pair}R")
                .In(SpiderMark.Shaded(0.8))
                .Rod(Vector3.Lerp(knee, foot, 0.3f), Vector3.Lerp(knee, foot, 0.36f), 0.25 * s, 0.23 * s, sides: 5);
        }
        return m;
    }

    /// <summary>A round back, a heavy abdomen with the owner's hourglass on it, and spinnerets.</summary>
    public static Sculptor SpiderBody(this Sculptor m, Body b, Paint dark, Paint light)
    {
        double s = Size(b);
        var thorax = m.On("thorax").At(b["thorax"]).Scale(s);
        thorax.In(dark, light).Smooth().Scale(1.15, 0.72, 1.3).Ball(1.1, sides: 6);
        var abdomen = m.On("abdomen").At(b["abdomen"] + new Vector3(0, 0.5f, -1.7f) * (float)s).Scale(s);
        abdomen.In(dark, light).Smooth().Scale(1.35, 1.05, 1.6).Blob(1.3, 0.06);
        abdomen.In(Palette.Owner).Smooth().Sheet(4, 6, Saddle);
        abdomen.In(light).At(0, -0.2, -2.05).Pitch(-110).Cone(0.35, 0.5, sides: 5);
        return m;
    }

    /// <summary>A cluster of eyes over two curved fangs, on the head bone.</summary>
    public static Sculptor SpiderHead(this Sculptor m, Body b, string bone, Vector3 at, Paint dark, Paint eyes)
    {
        double s = Size(b);
        var head = m.On(bone).At(at).Scale(s);
        head.In(dark).Smooth().Scale(1, 0.8, 1).Ball(0.75, sides: 7);
        head.In(eyes).Mirrored().At(0.25, 0.42, 0.5).Ball(0.17, sides: 4).At(0.28, -0.12, 0.06).Ball(0.12, sides: 4);
        head.In(eyes).Mirrored().At(0.12, 0.5, 0.32).Ball(0.1, sides: 4);
        head.In(dark, Palette.Bone)
            .Mirrored()
            .Tube([(0.25, -0.1, 0.45), (0.34, -0.65, 0.85), (0.12, -1.15, 0.7)], 0.17, 0.02, sides: 4, steps: 1);
        return m;
    }

    /// <summary>The giant spider's scale, a spider 10 across being 1.</summary>
    public static double Size(Body b) => b["thorax"].Y / 3;

    /// <summary>An hourglass laid over the top of the abdomen, narrow at its waist.</summary>
    private static Spot Saddle(double u, double v)
    {
        const double Out = 1.04;
        double along = double.Lerp(0.82, 0.22, v) * Math.PI,
            half = 0.85 - 0.4 * Math.Sin(Math.PI * v),
            around = double.Lerp(-half, half, u);
        return (
            1.35 * 1.3 * Out * Math.Sin(along) * Math.Sin(around),
            1.05 * 1.3 * Out * Math.Sin(along) * Math.Cos(around),
            1.6 * 1.3 * Out * Math.Cos(along)
        );
    }
}
