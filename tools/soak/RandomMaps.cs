namespace Vellmarch.Tools;

public static class RandomMaps
{
    /// <summary>
    /// Consecutive seeds walk through every template, faction and difficulty. The walk reads the seed unsigned, since
    /// a soak's seeds can wrap past zero and a negative remainder would ask for no opponent or a negative difficulty.
    /// </summary>
    public static MapChoice For(int seed)
    {
        uint walk = unchecked((uint)seed);
        return new()
        {
            Seed = seed,
            Small = walk % 2 == 0,
            Opponents = 1 + (int)(walk / 2 % 2),
            CentralZone = walk / 4 % 2 == 1,
            Difficulty = (int)(walk / 8 % 4),
            Faction = (walk % 3) switch
            {
                0 => Faction.ID.Human,
                1 => Faction.ID.Orc,
                _ => Faction.ID.DarkElf,
            },
        };
    }
}
