namespace Vellmarch.Content;

// Outlines may run either way round and may be hollow-sided, but must not cross themselves.
public sealed partial record Sculptor
{
    /// <summary>An outline in x and y, centred in z: blades, shields, gables, emblems.</summary>
    public Sculptor Extrude(double depth, params (double X, double Y)[] outline) => Extrude(depth, 0, outline);

    /// <param name="bevel">How far both faces are drawn in from the outline, which is left as a sharp edge.</param>
    public Sculptor Extrude(double depth, double bevel, params (double X, double Y)[] outline)
    {
        float half = (float)depth / 2;
        Vector3[] edge = Polygon.Level(outline),
            face = Polygon.Inset(edge, (float)bevel);
        List<Vector3[]> rings = [Rings.Raised(face, -half), Rings.Raised(face, half)];
        if (bevel > 0)
            rings.Insert(1, edge);
        return Add([
            .. Rings.Skin(rings).Select(corners => Array.ConvertAll(corners, p => new Vector3(p.X, p.Z, -p.Y))),
        ]);
    }

    /// <summary>A ground plan in x and z, raised along y.</summary>
    public Sculptor Slab(double height, params (double X, double Z)[] plan) => Slab(height, 0, plan);

    /// <param name="inset">How far the top is drawn in from the plan.</param>
    public Sculptor Slab(double height, double inset, params (double X, double Z)[] plan)
    {
        Vector3[] bottom = Polygon.Level(plan);
        return Add(Rings.Skin([bottom, Rings.Raised(Polygon.Inset(bottom, (float)inset), (float)height)]));
    }

    /// <summary>A level plan in x and z with no thickness, facing up.</summary>
    public Sculptor Patch(params (double X, double Z)[] plan) => Add([Polygon.Level(plan)]);

    /// <summary>A level ring with no thickness, facing up, or a disc when the inner radius is 0. Radii reach the corners.</summary>
    public Sculptor Band(double inner, double outer, int sides = 24) =>
        Add(Rings.Skin([Rings.Oval(outer, outer, 0, sides), Rings.Oval(inner, inner, 0, sides)], closed: false));

    /// <summary>One face, seen from where its corners run clockwise.</summary>
    public Sculptor Face(params Spot[] corners) =>
        Add([
            [.. corners.Select(corner => corner.Vector)],
        ]);

    /// <summary>One face, seen from both sides: leaves, fins, blades of grass.</summary>
    public Sculptor Fin(params Spot[] corners) => Face(corners).Face([.. Enumerable.Reverse(corners)]);

    /// <summary>A grid that is seen from both sides: capes, banners, wings.</summary>
    /// <param name="at">Gets u and v, each from 0 to 1.</param>
    public Sculptor Cloth(int columns, int rows, Func<double, double, Spot> at) =>
        Sheet(columns, rows, at).Sheet(columns, rows, (u, v) => at(1 - u, v));

    /// <summary>A grid that is seen from the side on which u runs right and v up: from above, for x and z.</summary>
    public Sculptor Sheet(int columns, int rows, Func<double, double, Spot> at)
    {
        Vector3 Corner(int column, int row) => at((double)column / columns, (double)row / rows);
        return Add([
            .. from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            select new[]
            {
                Corner(column, row),
                Corner(column, row + 1),
                Corner(column + 1, row + 1),
                Corner(column + 1, row),
            },
        ]);
    }

    /// <summary>The mirror image in x of half an outline, joined on to make it whole.</summary>
    public static (double X, double Y)[] Symmetric(params (double X, double Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))];
}
