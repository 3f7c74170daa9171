namespace Vellmarch.Desktop;

/// <summary>Noise that repeats without a seam: the ground's mottling in red, and two kinds of cloud in green and blue.</summary>
internal static class NoiseTexture
{
    private const int Side = 256;

    public static GpuTexture Make()
    {
        var pixels = new uint[Side * Side];
        for (int i = 0; i < pixels.Length; i++)
        {
            var at = new Vector2(i % Side, i / Side) / Side;
            var color = new Color(
                Layered(at, seed: 1, cells: 5, layers: 5, fading: 0.8f),
                Layered(at, seed: 2, cells: 6, layers: 3, fading: 0.5f),
                Layered(at, seed: 3, cells: 7, layers: 3, fading: 0.45f)
            );
            pixels[i] = color.ToRgba32();
        }
        var texture = new GpuTexture(wrap: GL.Repeat);
        texture.StoreColors(Side, Side, System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()));
        return texture;
    }

    private static float Layered(Vector2 at, int seed, int cells, int layers, float fading)
    {
        float sum = 0,
            weight = 0.5f;
        for (int layer = 0; layer < layers; layer++, cells *= 2, weight *= fading)
            sum += Noise.At(at * cells + new Vector2(layer * 0.37f), seed * 8 + layer, period: cells) * weight;
        return 0.5f + sum;
    }
}
