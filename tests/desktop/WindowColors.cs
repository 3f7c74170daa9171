namespace Vellmarch.Tests.Desktop;

/// <summary>The colours by which a test that watches the window tells the game's pages apart.</summary>
public static class WindowColors
{
    public static bool IsParchment(Color color) => color.R > 0.85f && color.B is > 0.6f and < 0.8f;

    /// <summary>The gold of a main button.</summary>
    public static bool IsBrass(Color color) => color.R > 0.8f && color.G > 0.7f && color.B < 0.65f;

    /// <summary>The blue of a page's close button.</summary>
    public static bool IsSlate(Color color) => color.B > color.R + 0.1f && color.B is > 0.35f and < 0.55f;

    public static bool IsRibbon(Color color) => color.R > 0.3f && color.R > 2 * color.G;

    /// <summary>The deep blue of a banner that runs across the top of a page.</summary>
    public static bool IsNight(Color color) => color.B > color.G && color.G > color.R && color.B < 0.5f;

    /// <summary>The brown of a leather boot or strap, darker and redder than brass or wood.</summary>
    public static bool IsLeather(Color color) =>
        color.R is > 0.4f and < 0.75f && color.G < 0.72f * color.R && color.B < 0.85f * color.G;

    /// <summary>Whether a colour is one that the window draws exactly, give or take its rounding.</summary>
    public static bool IsNear(Color color, Color expected)
    {
        const float Rounding = 0.03f;
        return Math.Abs(color.R - expected.R) < Rounding
            && Math.Abs(color.G - expected.G) < Rounding
            && Math.Abs(color.B - expected.B) < Rounding;
    }
}
