namespace Vellmarch.MapGeneration;

/// <summary>
/// The kinds of draw that a map is made of. A map is nothing but its seed, so adding, dropping or reordering a single
/// draw anywhere in the generator changes every challenge map.
/// </summary>
internal static class MapDraw
{
    /// <summary>True half the time: one draw from 0 and 1, true on the 0.</summary>
    public static bool CoinFlip() => Rng.Range(0, 2) == 0;

    public static void InsertAnywhere<T>(List<T> list, T item) => list.Insert(Rng.Range(0, list.Count + 1), item);

    public static void Shuffle<T>(List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>One of the six yaws at which a hex looks the same.</summary>
    public static float HexYaw() => 60 * Rng.Range(0, 6);

    /// <summary>One of the three yaws at which a corner looks the same.</summary>
    public static float CornerYaw() => 120 * Rng.Range(0, 3);
}
