namespace Vellmarch.Engine;

/// <summary>A colour as it is displayed (sRGB) with straight alpha, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) => from + (to + from * -1) * Maths.Clamp01(t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Scales all four channels; see <see cref="Shaded"/> for one that keeps the alpha.</summary>
    public static Color operator *(Color c, float factor) =>
        new(c.R * factor, c.G * factor, c.B * factor, c.A * factor);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Red in the lowest byte, as vertex buffers want it.</summary>
    public readonly uint ToRgba32() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
