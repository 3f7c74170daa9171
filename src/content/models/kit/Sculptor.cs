namespace Vellmarch.Content;

/// <summary>
/// A place, a paint and a manner of working. Each modifier returns a new sculptor and leaves this one as it was, so
/// keep one in a variable to work on from there. Each shape is added at once and returns the same sculptor. Models face
/// +z with +x on their right; angles are degrees. Write reusable parts as extension methods.
/// </summary>
public sealed partial record Sculptor
{
    private readonly Clay _clay;

    internal Sculptor(Clay clay) => _clay = clay;

    /// <summary>Every shape is added once at each of these.</summary>
    private Matrix4x4[] Frames { get; init; } = [Matrix4x4.Identity];
    private Manner Manner { get; init; } = new();

    public Sculptor At(double x, double y, double z) => At((x, y, z));

    public Sculptor At(Spot spot) => Within(Matrix4x4.CreateTranslation(spot));

    public Sculptor Up(double y) => At(0, y, 0);

    /// <summary>Tips +y towards +z.</summary>
    public Sculptor Pitch(double degrees) => Turn(degrees, 0, 0);

    /// <summary>Turns +z towards +x.</summary>
    public Sculptor Yaw(double degrees) => Turn(0, degrees, 0);

    /// <summary>Tips +y towards -x.</summary>
    public Sculptor Roll(double degrees) => Turn(0, 0, degrees);

    public Sculptor Turn(double pitch, double yaw, double roll) =>
        Within(Matrix4x4.CreateFromQuaternion(Rotations.Euler((float)pitch, (float)yaw, (float)roll)));

    /// <summary>Points +y, along which shapes grow, in a direction.</summary>
    public Sculptor Toward(Spot direction) =>
        Within(Matrix4x4.CreateFromQuaternion(Rotations.Look(direction))).Pitch(90);

    public Sculptor Scale(double factor) => Scale(factor, factor, factor);

    public Sculptor Scale(double x, double y, double z) => Within(Matrix4x4.CreateScale((Spot)(x, y, z)));

    /// <summary>Works on both sides of x = 0 at once. The mirror image of a part on bone "armR" goes on "armL".</summary>
    public Sculptor Mirrored() => Within(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Works so many times at once, evenly round the y axis, or fanned over an arc about +z.</summary>
    public Sculptor Around(int count, double arc = 360) =>
        Repeated(
            count,
            i =>
                Matrix4x4.CreateRotationY(
                    Maths.DegToRad
                        * (float)(
                            arc >= 360 ? i * 360.0 / count : (i - (count - 1) / 2.0) * arc / Math.Max(count - 1, 1)
                        )
                )
        );

    /// <summary>Works so many times at once, a step apart, centred here.</summary>
    public Sculptor Row(int count, double x, double y = 0, double z = 0) =>
        Repeated(count, i => Matrix4x4.CreateTranslation(((Spot)(x, y, z)).Vector * (i - (count - 1) / 2f)));

    public Sculptor In(Paint paint) => In(paint, paint);

    /// <summary>Blends from the bottom of each shape to its top.</summary>
    public Sculptor In(Paint bottom, Paint top) => With(Manner with { Bottom = bottom, Top = top, Pattern = null });

    /// <summary>Paints each vertex by where it is in the model.</summary>
    public Sculptor In(Func<Vector3, Paint> pattern) => With(Manner with { Pattern = pattern });

    /// <summary>Faces that look up take this paint instead: moss, snow, turf on a rock.</summary>
    public Sculptor Capped(Paint paint) => With(Manner with { Cap = paint });

    /// <summary>Rounds the light over each shape instead of showing its facets. It also takes fewer vertices.</summary>
    public Sculptor Smooth() => With(Manner with { IsSmooth = true });

    /// <summary>Bakes in no shade: for decals, fog, and ground that must join its neighbours.</summary>
    public Sculptor Plain() => With(Manner with { IsPlain = true });

    /// <summary>Knocks each corner out of place by up to this much.</summary>
    public Sculptor Rough(double amount) => With(Manner with { Roughness = (float)amount });

    /// <summary>Moves each corner of a shape, in the shape's own space.</summary>
    public Sculptor Warp(Func<Vector3, Vector3> warp) => With(Manner with { Warp = warp });

    /// <summary>Lets the wind move each shape by up to 1 unit, the more the further from the shape's origin.</summary>
    public Sculptor Sway(double amount) => With(Manner with { Sway = (float)amount });

    /// <summary>The parts follow this bone. The place stays as it is.</summary>
    public Sculptor On(string bone) => With(Manner with { Bone = bone });

    /// <summary>From the model's origin: moves to a bone's joint and puts the parts on that bone.</summary>
    public Sculptor Joint(string bone) => On(bone).At(_clay.Skeleton[bone]);

    /// <summary>A throw of the model's own dice.</summary>
    public double Range(double min, double max) => _clay.Dice.Range((float)min, (float)max);

    public T Pick<T>(params T[] choices) => _clay.Dice.Pick(choices);

    /// <summary>Places spread loosely over a level disc, each turned at random and scaled by up to the given share.</summary>
    public IEnumerable<Sculptor> Scatter(int count, double radius, double sizeSpread = 0.25)
    {
        const double GoldenAngle = 137.5;
        double start = Range(0, 360);
        for (int i = 0; i < count; i++)
        {
            yield return Yaw(start + i * GoldenAngle + Range(-18, 18))
                .At(0, 0, radius * Math.Sqrt((i + Range(0.2, 0.8)) / count))
                .Yaw(Range(0, 360))
                .Scale(1 + Range(-sizeSpread, sizeSpread));
        }
    }

    private Sculptor With(Manner manner) => this with { Manner = manner };

    private Sculptor Repeated(int count, Func<int, Matrix4x4> step) =>
        Within([.. Enumerable.Range(0, count).Select(step)]);

    private Sculptor Within(params Matrix4x4[] steps) =>
        this with
        {
            Frames = [.. Frames.SelectMany(frame => steps.Select(step => step * frame))],
        };

    private Sculptor Add(List<Vector3[]> faces)
    {
        _clay.Add(faces, Frames, Manner);
        return this;
    }
}
