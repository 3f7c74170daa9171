namespace Vellmarch.Content;

// Shapes stand on the origin and grow along +y, except where they say that they are centred.
public sealed partial record Sculptor
{
    /// <summary>12 triangles, or 44 with a bevel.</summary>
    /// <param name="taper">The size of the top as a share of the bottom's.</param>
    /// <param name="taperZ">The same for the depth alone, where that differs.</param>
    public Sculptor Box(
        double width,
        double height,
        double depth,
        double bevel = 0,
        double taper = 1,
        double? taperZ = null
    )
    {
        bevel = Math.Min(bevel, Math.Min(height, Math.Min(width, depth)) / 2);
        Vector3[] Level(double y, double inset, double corner) =>
            Rings.Rectangle(
                Math.Max(width * double.Lerp(1, taper, y / height) / 2 - inset, 0),
                Math.Max(depth * double.Lerp(1, taperZ ?? taper, y / height) / 2 - inset, 0),
                corner,
                y
            );
        return Add(
            Rings.Skin([
                Level(0, bevel, 0),
                Level(bevel, 0, bevel),
                Level(height - bevel, 0, bevel),
                Level(height, bevel, 0),
            ])
        );
    }

    /// <summary>A centred <see cref="Box"/>.</summary>
    public Sculptor Block(
        double width,
        double height,
        double depth,
        double bevel = 0,
        double taper = 1,
        double? taperZ = null
    )
    {
        Up(-height / 2).Box(width, height, depth, bevel, taper, taperZ);
        return this;
    }

    /// <summary>Its ridge runs along z, over the given share of the depth: 1 is gabled, 0 a pyramid.</summary>
    public Sculptor Roof(double width, double height, double depth, double ridge = 1) =>
        Box(width, height, depth, taper: 0, taperZ: ridge);

    public Sculptor Cylinder(double radius, double height, double? top = null, int sides = 8) =>
        Lathe(sides, (radius, 0), (top ?? radius, height));

    public Sculptor Cone(double radius, double height, int sides = 8) => Cylinder(radius, height, 0, sides);

    /// <summary>Spins a profile round the y axis. Give it from the bottom up; both ends are closed. A flat side faces +z.</summary>
    public Sculptor Lathe(int sides, params (double Radius, double Y)[] profile) =>
        Add(Rings.Skin([.. profile.Select(point => Rings.Oval(point.Radius, point.Radius, point.Y, sides))]));

    /// <summary>Joins level ovals, from the bottom up, each shifted along z: torsos, heads, hulls.</summary>
    public Sculptor Loft(int sides, params (double Y, double Width, double Depth, double Z)[] levels) =>
        Add(
            Rings.Skin([
                .. levels.Select(level => Rings.Oval(level.Width / 2, level.Depth / 2, level.Y, sides, level.Z)),
            ])
        );

    /// <summary>Centred.</summary>
    public Sculptor Ball(double radius, int sides = 8) => Lathe(sides, Rings.Arc(radius, radius, -90, (sides + 2) / 2));

    public Sculptor Dome(double radius, double? height = null, int sides = 8) =>
        Lathe(sides, Rings.Arc(radius, height ?? radius, 0, (sides + 4) / 4));

    /// <summary>A centred, level hoop.</summary>
    public Sculptor Hoop(double radius, double thickness, int sides = 10)
    {
        double half = thickness / 2;
        (double Out, double Y)[] section = [(-half, -half), (half, -half), (half, half), (-half, half), (-half, -half)];
        return Add(
            Rings.Skin(
                [.. section.Select(point => Rings.Oval(radius + point.Out, radius + point.Out, point.Y, sides))],
                closed: false
            )
        );
    }

    /// <summary>A centred lump of 20 facets, different every time.</summary>
    public Sculptor Rock(double radius, double roughness = 0.28) =>
        Lump(radius, roughness, Icosahedron.Faces(split: false));

    /// <summary>A centred, rounder lump of 80 facets: crowns of trees, boulders, smoke.</summary>
    public Sculptor Blob(double radius, double roughness = 0.13) =>
        Lump(radius, roughness, Icosahedron.Faces(split: true));

    /// <summary>A straight bar between two points.</summary>
    public Sculptor Rod(Spot from, Spot to, double radius, double? endRadius = null, int sides = 6)
    {
        At(from).Toward(to.Vector - from.Vector).Cylinder(radius, Vector3.Distance(from, to), endRadius, sides);
        return this;
    }

    /// <summary>Curves through the points, thinning evenly: horns, tails, branches, bows.</summary>
    /// <param name="steps">Segments between one point and the next.</param>
    public Sculptor Tube(Spot[] path, double radius, double? endRadius = null, int sides = 5, int steps = 2) =>
        Tube(path, share => double.Lerp(radius, endRadius ?? radius, share), sides, steps);

    /// <param name="radiusAt">Gets the share of the way, from 0 to 1.</param>
    public Sculptor Tube(Spot[] path, Func<double, double> radiusAt, int sides = 5, int steps = 2) =>
        Add(Rings.Skin(Rings.Along([.. path.Select(spot => spot.Vector)], radiusAt, sides, steps)));

    private Sculptor Lump(double radius, double roughness, IEnumerable<Vector3[]> faces)
    {
        int seed = _clay.Dice.Range(0, int.MaxValue);
        Quaternion tumble = Rotations.Euler((float)Range(0, 360), (float)Range(0, 360), 0);
        Vector3 Place(Vector3 corner) =>
            tumble.Rotate(corner + Clay.Jitter(corner, seed) * (float)roughness) * (float)radius;
        return Add([.. faces.Select(face => Array.ConvertAll(face, Place))]);
    }
}
