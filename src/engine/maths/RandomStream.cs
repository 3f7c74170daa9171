namespace Vellmarch.Engine;

/// <summary>
/// Seedable random numbers that are the same on every platform and runtime. Challenge maps are nothing but seeds, so
/// changing the algorithm changes the game.
/// </summary>
public sealed class RandomStream(int seed)
{
    private ulong _state = Scramble((uint)seed);

    /// <summary>Where the stream stands: setting it back repeats the draws made since.</summary>
    internal ulong State
    {
        get => _state;
        set => _state = value;
    }

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) * (1f / (1 << 24));

    /// <summary>The upper bound is excluded; an empty range gives <paramref name="min"/>. Always draws once.</summary>
    public int Range(int min, int max)
    {
        var draw = Next() >> 32;
        return max <= min ? min : (int)(min + (long)((draw * (ulong)((long)max - min)) >> 32));
    }

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private static ulong Scramble(ulong x)
    {
        x = (x ^ (x >> 32)) * 0xD6E8_FEB8_6659_FD93;
        x = (x ^ (x >> 29)) * 0xA3B1_95F3_54E7_2C4B;
        return x ^ (x >> 32);
    }

    private ulong Next() => Scramble(_state += 0x9E37_79B9_7F4A_7C15);
}
