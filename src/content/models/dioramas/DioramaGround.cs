namespace Vellmarch.Content;

/// <summary>
/// The land under a diorama: flat where things stand, rolling into hills behind them, with roads and a river painted on.
/// </summary>
internal sealed class DioramaGround(Land land, float extent, Func<Vector2, float> height)
{
    private const float WaterLevel = 0.25f;

    private static readonly Material Stream = new()
    {
        Name = "Stream",
        Grain = 0.08f,
        Patchiness = 0.2f,
        Rim = 0,
    };
    private static readonly Material Shallows = new()
    {
        Name = "Stream shallows",
        Color = Color.Hex(0x6FB4B0).WithAlpha(0.6f),
        Grain = 0.1f,
        Feather = 0.8f,
        Rim = 0,
        RenderQueue = Material.SolidQueue + 140,
    };

    public Land Land => land;

    public float HeightAt(Vector2 place) => height(place);

    public Vector3 On(Vector2 place) => new(place.X, height(place), place.Y);

    /// <summary>The sheet of soil, its rows packed closest where the camera looks.</summary>
    public void Lay(Entity parent, string name)
    {
        double Spread(double share) => extent * (0.3 * (share * 2 - 1) + 0.7 * Math.Pow(share * 2 - 1, 3));
        var sheet = Model.Sculpt(
            name,
            m =>
                m.Plain()
                    .Smooth()
                    .Sheet(
                        44,
                        44,
                        (u, v) =>
                        {
                            var place = new Vector2((float)Spread(u), (float)Spread(v));
                            return On(place);
                        }
                    )
        );
        parent.AddChild("Ground").Show(sheet, GroundPaint.Of(land).Soil);
    }

    public void Road(Entity parent, string name, Vector2[] line, double width)
    {
        var paint = GroundPaint.Of(land);
        parent.AddModel(
            Model.Sculpt($"{name} verge", m => GroundPaint.Stroke(m, line, width + 1, 6, 0.6)),
            material: paint.Path
        );
        parent.AddModel(Model.Sculpt(name, m => GroundPaint.Stroke(m, line, width, 2.5, 0.95)), material: paint.Road);
    }

    /// <summary>A river on flat ground, between banks of the darker growth.</summary>
    public void River(Entity parent, string name, Vector2[] line, double width)
    {
        var paint = GroundPaint.Of(land);
        parent.AddModel(
            Model.Sculpt($"{name} banks", m => GroundPaint.Stroke(m, line, width * 0.8, width)),
            material: paint.Undergrowth
        );
        parent.AddModel(
            Model.Sculpt(
                $"{name} shallows",
                m => GroundPaint.Stroke(m.Up(WaterLevel * 0.5), line, width * 0.45, width * 0.4)
            ),
            material: Shallows
        );
        // Deep and dark along the middle, pale where it runs shallow.
        var deep = Palette.Water.Mixed(0x24506E, 0.45);
        var water = Model.Sculpt(
            name,
            m =>
                m.In(corner => deep.Mixed(Palette.Water, Outward(line, corner, width * 0.4)))
                    .Plain()
                    .Sheet(
                        4,
                        line.Length - 1,
                        (u, v) => Beside(line, v, (u - 0.5) * width * 0.8) + Vector3.UnitY * WaterLevel
                    ),
            grounded: false
        );
        parent.AddModel(water, material: Stream).Require<MeshRenderer>().CastsShadow = false;
    }

    /// <summary>From 0 on the line to 1 at the given distance from it.</summary>
    private static double Outward(Vector2[] line, Vector3 corner, double reach)
    {
        var place = new Vector2(corner.X, corner.Z);
        return Math.Min(line.Min(point => Vector2.Distance(point, place)) / reach, 1);
    }

    /// <summary>A point on the line, moved sideways to its right.</summary>
    private static Vector3 Beside(Vector2[] line, double share, double offset)
    {
        int last = line.Length - 1;
        int at = Math.Clamp((int)Math.Round(share * last), 0, last);
        var along = Vector2.Normalize(line[Math.Min(at + 1, last)] - line[Math.Max(at - 1, 0)]);
        var point = line[at] + new Vector2(along.Y, -along.X) * (float)offset;
        return new Vector3(point.X, 0, point.Y);
    }
}
