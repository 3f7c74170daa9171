namespace Vellmarch.Tools;

public static class RandomMaps
{
    /// <summary>Consecutive seeds walk through every template, faction and difficulty.</summary>
    public static MapChoice For(int seed) =>
        new()
        {
            Seed = seed,
            Small = seed % 2 == 0,
            Opponents = 1 + seed / 2 % 2,
            CentralZone = seed / 4 % 2 == 1,
            Difficulty = seed / 8 % 4,
            Faction = (seed % 3) switch
            {
                0 => Faction.ID.Human,
                1 => Faction.ID.Orc,
                _ => Faction.ID.DarkElf,
            },
        };
}
