namespace Vellmarch.Content;

/// <summary>
/// The materials of one land's ground, and the brush strokes that are painted on it. Strokes are white and take their
/// colour from the material. Their edges fray by their place in the world, so they join wherever they overlap.
/// </summary>
internal sealed class GroundPaint
{
    private const float Grain = 0.13f;
    private const float Patchiness = 0.24f;
    private const int FirstQueue = Material.SolidQueue + 100;

    /// <summary>For what grows on the ground: its colour drifts with the ground's.</summary>
    public static readonly Material Scenery = new() { Name = "Scenery", Patchiness = Patchiness * 0.7f };

    private static readonly GroundPaint[] All = [.. Land.All.Select(land => new GroundPaint(land))];

    private GroundPaint(Land land)
    {
        Material Layer(int order, string name, Paint paint, float feather, float opacity = 1) =>
            new()
            {
                Name = $"{land.Name} {name}",
                Color = paint.Color.WithAlpha(opacity),
                Grain = Grain,
                Patchiness = order < 3 ? Patchiness : Patchiness / 3,
                Feather = feather,
                Rim = 0,
                RenderQueue = FirstQueue + order * Land.All.Count + (int)land.Type,
            };

        // Solid, and drawn after what stands on it, which saves painting what is hidden.
        Soil = Layer(0, "soil", land.Soil, feather: 0);
        Undergrowth = Layer(1, "undergrowth", land.Undergrowth, feather: 0.55f);
        Path = Layer(2, "path", land.Path, feather: 0.5f, opacity: 0.85f);
        Road = Layer(3, "road", land.Road, feather: 0.25f);
    }

    public Material Soil { get; }
    public Material Undergrowth { get; }
    public Material Path { get; }
    public Material Road { get; }

    public static GroundPaint Of(Land land) => All[(int)land.Type];

    /// <summary>A round dab, solid out to one radius and gone at the other.</summary>
    public static void Blot(Sculptor m, double solid, double gone, int sides = 8, double strength = 1)
    {
        Sculptor brush = m.Plain();
        brush.In(Ink(strength)).Band(0, solid, sides);
        for (int side = 0; side < sides; side++)
        {
            Vector2 At(int corner, double radius) => Heading((corner + 0.5) * 360 / sides) * (float)radius;
            Fringe(brush, At(side, solid), At(side + 1, solid), At(side + 1, gone), At(side, gone), strength);
        }
    }

    /// <summary>A line through points in x and z, with rounded ends.</summary>
    /// <param name="solid">Half its breadth, without the fringe.</param>
    public static void Stroke(Sculptor m, Vector2[] line, double solid, double fringe, double strength = 1)
    {
        Vector2 Along(int i) => Vector2.Normalize(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]);
        Vector2 Right(int i, double offset) => line[i] + new Vector2(Along(i).Y, -Along(i).X) * (float)offset;

        Sculptor brush = m.Plain();
        double gone = solid + fringe;
        for (int i = 1; i < line.Length; i++)
        {
            if (solid > 0)
                brush
                    .In(Ink(strength))
                    .Face(
                        Flat(Right(i - 1, -solid)),
                        Flat(Right(i, -solid)),
                        Flat(Right(i, solid)),
                        Flat(Right(i - 1, solid))
                    );
            Fringe(brush, Right(i, solid), Right(i - 1, solid), Right(i - 1, gone), Right(i, gone), strength);
            Fringe(brush, Right(i - 1, -solid), Right(i, -solid), Right(i, -gone), Right(i - 1, -gone), strength);
        }
        foreach (var (end, outward) in new[] { (0, -1), (line.Length - 1, 1) })
        {
            Vector2 beyond = Along(end) * (float)(outward * fringe);
            Vector2[] inner = [Right(end, -solid * outward), Right(end, solid * outward)];
            Vector2[] outer =
            [
                Right(end, -gone * outward),
                inner[0] + beyond,
                inner[1] + beyond,
                Right(end, gone * outward),
            ];
            Fringe(brush, inner[0], inner[0], outer[1], outer[0], strength);
            Fringe(brush, inner[0], inner[1], outer[2], outer[1], strength);
            Fringe(brush, inner[1], inner[1], outer[3], outer[2], strength);
        }
    }

    /// <summary>The unit step in x and z at a yaw.</summary>
    public static Vector2 Heading(double yaw) => new((float)double.SinPi(yaw / 180), (float)double.CosPi(yaw / 180));

    public static Vector2[] Curve(int steps, Func<float, Vector2> at) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => at((float)step / steps))];

    private static Paint Ink(double strength) => Color.White.WithAlpha((float)strength);

    private static Vector3 Flat(Vector2 point) => new(point.X, 0, point.Y);

    /// <summary>A face that fades from its first two corners to its last two. Seen from above they run anticlockwise.</summary>
    private static void Fringe(Sculptor brush, Vector2 a, Vector2 b, Vector2 c, Vector2 d, double strength) =>
        // A shape is shaded from its foot to its top, so the face is built on a slope and then pressed flat.
        brush
            .In(Ink(0), Ink(strength))
            .Scale(1, 1e-6, 1)
            .Face(Flat(d), Flat(c), Flat(b) + Vector3.UnitY, Flat(a) + Vector3.UnitY);
}
