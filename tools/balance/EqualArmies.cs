using Vellmarch.Content;

namespace Vellmarch.Tools;

/// <summary>
/// Draws armies whose power, as the map reckons it, is the same: a hero and then recruits of the offered kinds, with
/// the levels that are still missing handed out as level-ups, whose skill points are spent as a player would.
/// </summary>
public static class EqualArmies
{
    /// <summary>About the power of a quick battle's armies.</summary>
    public const int Power = 48;

    /// <summary>The kinds that a player can field: no creature of the wilds and no titan.</summary>
    public static readonly Unit.ID[] Kinds =
    [
        .. Enum.GetValues<Unit.ID>().Where(kind => kind is not Unit.ID.None and < Unit.ID.CreepSkeleton),
    ];

    public static Unit Template(Unit.ID kind) => Prefabs.Of(kind).Require<Unit>();

    /// <summary>An alliance's kinds: those of its leading people and of the peoples close to it.</summary>
    public static List<Unit.ID> OfAlliance(Faction.ID leader)
    {
        HashSet<Faction.ID> peoples = [leader, .. GameDesign.Shipped.Factions[leader].Close];
        return [.. Kinds.Where(kind => peoples.Contains(Template(kind).FactionID))];
    }

    /// <summary>Kinds drawn from the pool, a hero first, with levels that add up to the power.</summary>
    public static List<(Unit.ID Kind, int LevelUps)> Draw(IReadOnlyList<Unit.ID> pool, Random draw, int power = Power)
    {
        var heroes = pool.Where(kind => Template(kind).IsHero).ToList();
        var others = pool.Where(kind => !Template(kind).IsHero).ToList();
        List<Unit.ID> kinds = [heroes[draw.Next(heroes.Count)]];
        var levels = Template(kinds[0]).StartingLevel;
        while (kinds.Count < Army.SlotCount)
        {
            var fitting = others.FindAll(kind => levels + Template(kind).StartingLevel <= power);
            if (fitting.Count == 0)
                break;
            var kind = fitting[draw.Next(fitting.Count)];
            kinds.Add(kind);
            levels += Template(kind).StartingLevel;
        }
        var levelUps = new int[kinds.Count];
        for (; levels < power; levels++)
            levelUps[draw.Next(kinds.Count)]++;
        return [.. kinds.Select((kind, place) => (kind, levelUps[place]))];
    }

    /// <summary>Puts the drawn army under the battle's set-up.</summary>
    public static Army Muster(BattleSetup setup, IEnumerable<(Unit.ID Kind, int LevelUps)> drawn)
    {
        var army = setup.Entity.AddChild("BalanceArmy").Add<Army>();
        army.GenerateContainers();
        foreach (var (kind, levelUps) in drawn)
        {
            var unit = army.SpawnUnit(Prefabs.Of(kind).CopyAsTemplate(), levelUps, garrison: false);
            var levelUp = unit.Require<MapCmdLevelUpUnit>();
            for (levelUp.GenerateLevelUpUnitCmds(); levelUp.PossibleCmds.Count > 0; levelUp.GenerateLevelUpUnitCmds())
                levelUp.ExecuteLevelUpUnitCmd(levelUp.PossibleCmds[0]);
        }
        army.RefreshArmyLeader(refreshGFX: false);
        return army;
    }
}
