namespace Vellmarch.Engine;

/// <summary>A straight cut across the screen, keeping the side that its normal points to. Masks and fills are cuts.</summary>
internal readonly record struct Cut(Vector2 Normal, float Offset)
{
    public static Cut Facing(Vector2 normal, Vector2 through) => new(normal, Vector2.Dot(normal, through));

    /// <summary>Writes what is left of a convex polygon, which is at most one corner more, and returns its length.</summary>
    public int Apply(ReadOnlySpan<Corner> polygon, Span<Corner> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var fromDepth = Vector2.Dot(Normal, from.Position) - Offset;
            var toDepth = Vector2.Dot(Normal, to.Position) - Offset;
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth >= 0 == toDepth >= 0)
                continue;
            var t = fromDepth / (fromDepth - toDepth);
            kept[count++] = new Corner(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t));
        }
        return count;
    }
}
