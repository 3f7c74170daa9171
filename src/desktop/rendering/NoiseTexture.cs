namespace Vellmarch.Desktop;

/// <summary>Noise that repeats without a seam: the ground's mottling in red, two kinds of cloud in green and blue, and the
/// ragged edge of paint in alpha.</summary>
internal static class NoiseTexture
{
    private const int Side = 256;

    private static Task<uint[]>? _ahead;

    /// <summary>Works the pixels out on another core while the window opens: they are pure work.</summary>
    public static void StartMaking() => _ahead ??= Task.Run(Pixels);

    public static GpuTexture Make()
    {
        var pixels = (Interlocked.Exchange(ref _ahead, null) ?? Task.FromResult(Pixels())).Result;
        var texture = new GpuTexture(wrap: GL.Repeat);
        texture.StoreColors(Side, Side, System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()));
        return texture;
    }

    internal static uint[] Pixels()
    {
        var pixels = new uint[Side * Side];
        for (int i = 0; i < pixels.Length; i++)
        {
            var at = new Vector2(i % Side, i / Side) / Side;
            var color = new Color(
                Dabbed(at),
                Layered(at, seed: 2, cells: 6, layers: 3, fading: 0.5f),
                Layered(at, seed: 3, cells: 7, layers: 3, fading: 0.45f),
                Layered(at, seed: 4, cells: 24, layers: 3, fading: 0.75f)
            );
            pixels[i] = color.ToRgba32();
        }
        return pixels;
    }

    /// <summary>A few flat tones with ragged edges, as a brush leaves them, under a fine speckle.</summary>
    private static float Dabbed(Vector2 at)
    {
        const int Tones = 4;
        float tone = Layered(at, seed: 1, cells: 6, layers: 4, fading: 0.68f) * Tones;
        float stepped = MathF.Floor(tone) + Maths.SmoothStep(0, 1, (tone - MathF.Floor(tone) - 0.3f) / 0.4f);
        return stepped / Tones + (Layered(at, seed: 5, cells: 56, layers: 2, fading: 0.9f) - 0.5f) * 0.42f;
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
