namespace Vellmarch.Engine;

/// <summary>Smooth noise from -1 to 1 with features about one unit across, the same on every run.</summary>
public static class Noise
{
    /// <param name="period">When above 0, the noise repeats after this many units.</param>
    public static float At(Vector2 point, int seed = 0, int period = 0)
    {
        int x = Maths.FloorToInt(point.X),
            y = Maths.FloorToInt(point.Y);
        Vector2 within = point - new Vector2(x, y);

        float Slope(int right, int up)
        {
            var (cornerX, cornerY) = period > 0 ? (Wrap(x + right, period), Wrap(y + up, period)) : (x + right, y + up);
            var slope = new Vector2(Hash(cornerX, cornerY, seed * 2), Hash(cornerX, cornerY, seed * 2 + 1));
            return Vector2.Dot(slope, within - new Vector2(right, up));
        }

        float low = Maths.SmoothStep(Slope(0, 0), Slope(1, 0), within.X);
        float high = Maths.SmoothStep(Slope(0, 1), Slope(1, 1), within.X);
        return Math.Clamp(Maths.SmoothStep(low, high, within.Y) * 1.6f, -1, 1);
    }

    /// <summary>A number from -1 to 1 that has nothing in common with its neighbours'.</summary>
    public static float Hash(int x, int y, int z)
    {
        uint mixed = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + 0x68E31DA4;
        mixed = (mixed ^ (mixed >> 15)) * 0x2C1B3C6D;
        mixed = (mixed ^ (mixed >> 13)) * 0x297A2D39;
        return (mixed >> 8) / (float)(1 << 23) - 1;
    }

    private static int Wrap(int value, int period) => (value % period + period) % period;
}
