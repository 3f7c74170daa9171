namespace Vellmarch.Desktop;

/// <summary>
/// The area that a shadow or fog map covers. It grows in steps and moves by whole texels, so that edges in the map do
/// not crawl as the camera glides.
/// </summary>
internal readonly record struct TexelSquare(Vector2 Min, float Side)
{
    private const float StepsPerDoubling = 6;
    private const int MarginTexels = 4;

    public static TexelSquare Around(Vector2 min, Vector2 max, int texels)
    {
        float needed = MathF.Max(MathF.Max(max.X - min.X, max.Y - min.Y), 1) * texels / (texels - 2 * MarginTexels);
        float side = MathF.Pow(2, MathF.Ceiling(MathF.Log2(needed) * StepsPerDoubling) / StepsPerDoubling);
        float texel = side / texels;
        return new(Vector2.Round((min + max - new Vector2(side)) / 2 / texel) * texel, side);
    }

    public bool Touches(Vector2 min, Vector2 max) =>
        max.X >= Min.X && max.Y >= Min.Y && min.X <= Min.X + Side && min.Y <= Min.Y + Side;
}
