namespace Vellmarch.Engine;

/// <summary>A box as it lies on the screen: its lower left corner, its two directions and its size in pixels.</summary>
internal readonly record struct PixelFrame(Vector2 Origin, Vector2 Right, Vector2 Up, Vector2 Size, Vector2 Scale)
{
    private const float Straight = 0.99999f;

    public bool IsUpright => Right.X > Straight && Up.Y > Straight;

    private bool FollowsPixelGrid => MathF.Max(MathF.Abs(Right.X), MathF.Abs(Right.Y)) > Straight;

    public static PixelFrame Of(Entity entity, Area box)
    {
        ref readonly var m = ref entity.LocalToWorld;
        var (right, up) = (new Vector2(m.M11, m.M12), new Vector2(m.M21, m.M22));
        var scale = new Vector2(right.Length(), up.Length());
        return new(Vector2.Transform(box.Min, m), right.Normalized(), up.Normalized(), box.Size * scale, scale);
    }

    public Vector2 ToScreen(Vector2 point) => Origin + Right * point.X + Up * point.Y;

    /// <summary>Moves each edge to the nearest pixel, so that neighbouring boxes meet without a seam.</summary>
    public PixelFrame WithEdgesSnapped()
    {
        if (!FollowsPixelGrid)
            return this;
        var origin = Snap(Origin);
        var diagonal = Snap(ToScreen(Size)) - origin;
        var size = new Vector2(Vector2.Dot(diagonal, Right), Vector2.Dot(diagonal, Up));
        return this with { Origin = origin, Size = Vector2.Max(size, Vector2.One) };
    }

    /// <summary>Moves the box onto the pixel grid with a size that does not depend on where it lies.</summary>
    public PixelFrame WithSizeSnapped()
    {
        var size = Vector2.Max(Vector2.Round(Size), Vector2.One);
        return FollowsPixelGrid ? this with { Origin = Snap(ToScreen((Size - size) / 2)), Size = size } : this;
    }

    // Many edges fall on half pixels exactly; the bias sends them all the same way.
    private static Vector2 Snap(Vector2 point) => Vector2.Round(point + new Vector2(0.01f));
}
