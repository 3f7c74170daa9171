namespace Vellmarch.Engine;

/// <summary>The game's one shared random stream. The engine's own effects never draw from it.</summary>
public static class Rng
{
    private static RandomStream _shared = new(0);
    private static RandomStream _entropy = new(0);

    public static float Value => _shared.Value;

    public static void Seed(int seed) => _shared = new(seed);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => _shared.Range(min, max);

    public static float Range(float min, float max) => _shared.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => _shared.Pick(items);

    /// <summary>
    /// Runs work that will be done again for real, and puts the stream back where it stood, so that the game draws
    /// the same afterwards as if the work had never been tried.
    /// </summary>
    public static void Rehearse(Action work)
    {
        ulong kept = _shared.State;
        try
        {
            work();
        }
        finally
        {
            _shared.State = kept;
        }
    }

    /// <summary>
    /// A seed that owes nothing to the shared stream: use it in place of the clock. It differs from run to run,
    /// unless the host was given a seed.
    /// </summary>
    public static int FreshSeed() => _entropy.Range(0, int.MaxValue);

    internal static void Start(int? hostSeed)
    {
        _entropy = new(hostSeed ?? DateTime.UtcNow.Ticks.GetHashCode());
        Seed(FreshSeed());
    }
}
