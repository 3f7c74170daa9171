namespace Vellmarch.Content;

/// <summary>
/// The colours of one terrain and the things that stand on it, at the size of the map. The map, the battlefields and the
/// dioramas are all composed of these. A map shows hundreds at once, so only the "great" ones spend triangles.
/// </summary>
public abstract class Land
{
    /// <summary>In the order of <see cref="MapTile.Type"/>.</summary>
    public static IReadOnlyList<Land> All { get; } = [new Badlands(), new Ashlands(), new Meadowlands()];

    public abstract MapTile.Type Type { get; }

    public abstract Paint Soil { get; }

    /// <summary>The darker ground under woods and crags.</summary>
    public abstract Paint Undergrowth { get; }
    public abstract Paint Path { get; }
    public abstract Paint Road { get; }
    public abstract Paint Rock { get; }

    public string Name => GetType().Name;

    public static Land Of(MapTile.Type terrain) => All[(int)terrain];

    /// <summary>About 10 high and 7 across.</summary>
    /// <param name="kind">Any number: trees of one kind look like one wood.</param>
    public abstract void Tree(Sculptor m, int kind);

    /// <summary>A <see cref="Tree"/> to be seen from nearby.</summary>
    public abstract void GreatTree(Sculptor m, int kind);

    /// <summary>About 3 high and 4 across.</summary>
    public abstract void Shrub(Sculptor m);

    public abstract void Crag(Sculptor m, double radius, double height);

    /// <summary>Ankle high.</summary>
    public abstract void Tuft(Sculptor m);

    /// <summary>Something small and bright that only this land has.</summary>
    public abstract void Curio(Sculptor m);

    public virtual void Boulder(Sculptor m, double radius) =>
        m.In(Rock.Shaded(0.85), Rock.Shaded(1.1)).Up(radius * 0.3).Scale(1, 0.8, 1).Rock(radius);

    /// <summary>A stone of a few facets.</summary>
    public void Pebble(Sculptor m, double radius) =>
        m.In(Rock, Rock.Shaded(1.15))
            .Warp(corner => Knocked(corner, radius * 0.25))
            .Cylinder(radius, radius * 0.6, radius * 0.55, sides: 4);

    /// <summary>A <see cref="Crag"/> with shoulders and fallen stones, to be seen from nearby.</summary>
    public void GreatCrag(Sculptor m, double radius, double height)
    {
        Crag(m, radius * 0.72, height);
        double turn = m.Range(0, 360);
        for (int shoulder = 0; shoulder < 4; shoulder++)
        {
            Sculptor side = m.Yaw(turn + shoulder * 90 + m.Range(-20, 20));
            Crag(side.At(0, 0, radius * 0.52), radius * m.Range(0.38, 0.5), height * (0.7 - shoulder * 0.13));
            Boulder(side.Yaw(45).At(0, 0, radius * m.Range(0.75, 0.95)), radius * m.Range(0.12, 0.22));
        }
    }

    /// <summary>Blades fanned out from one root, a triangle to each side.</summary>
    protected static void Blades(Sculptor m, int count, double height)
    {
        for (int blade = 0; blade < count; blade++)
        {
            m.Plain()
                .Sway(0.15)
                .Yaw(blade * 360.0 / count + m.Range(-25, 25))
                .Fin((-height * 0.2, 0, 0.1), (0, height * m.Range(0.7, 1.1), height * 0.55), (height * 0.2, 0, 0.1));
        }
    }

    /// <summary>Roughens a shape that stands on the ground without lifting its foot.</summary>
    protected static Func<Vector3, Vector3> Weathered(Sculptor m, double amount, double lean = 0)
    {
        var offset = new Vector3((float)m.Range(0, 50), 0, 0);
        return corner => Knocked(corner + offset, amount) - offset + Vector3.UnitX * corner.Y * (float)lean;
    }

    private static Vector3 Knocked(Vector3 corner, double amount) =>
        corner + Clay.Jitter(corner, 0) * new Vector3(1, corner.Y > 0 ? 0.7f : 0, 1) * (float)amount;
}
