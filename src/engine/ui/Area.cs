namespace Vellmarch.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area Screen => new(Vector2.Zero, Display.Size);

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    /// <summary>The point at a fraction of the way across and up.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Area other) =>
        other.Min.X < Max.X && other.Max.X > Min.X && other.Min.Y < Max.Y && other.Max.Y > Min.Y;

    /// <summary>The part that lies within the other; none of it, when they do not overlap.</summary>
    public Area Clip(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
