/*
 * Tallies draws and triangles, so that passes can sum their costs.
 */
namespace Vellmarch.Desktop;

public readonly record struct DrawCount(int Draws, int Triangles)
{
    public static DrawCount operator +(DrawCount a, DrawCount b) => new(a.Draws + b.Draws, a.Triangles + b.Triangles);
}
