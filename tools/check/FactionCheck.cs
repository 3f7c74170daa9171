/*
 * Holds the loaded record of each people to the shipped design, to the unit and building data, and
 * to two tables kept here. Run goes through every record of the library first and then through the
 * shipped peoples, whose unit ids it resolves to prefabs once. It hands that list, with a reporter
 * bound to the people's id, to CheckPlayable for a people that a player can choose. A rule that
 * fails is only recorded, so the rules after it still run.
 */
using static Vellmarch.Core.Faction.ID;

namespace Vellmarch.Tools;

/// <summary>The peoples, as the generator, the cities and the battle mode need them.</summary>
public sealed class FactionCheck : IContentCheck
{
    /// <summary>
    /// The first unit of a line may have this Level at most: 4 passes, 5 does not.
    /// </summary>
    private const int WeakestGuardPower = 4;
    private const int LeastLevelThatComputersRecruit = 4;

    /// <summary>The map generator lays the provinces of a player's friends and half-friends by these.</summary>
    private static readonly Dictionary<Faction.ID, (Faction.ID[] Close, Faction.ID[] Tolerated)> Allies = new()
    {
        [Human] = ([Elf, Dwarf], [Troll, Gargoyle]),
        [Orc] = ([Troll, Barbarian], [Elf, Shadow]),
        [DarkElf] = ([Shadow, Gargoyle], [Barbarian, Dwarf]),
    };

    /// <summary>Lords of the strongholds, and the titans of the playable peoples.</summary>
    private static readonly Dictionary<Faction.ID, (Unit.ID Lord, Unit.ID Titan)> Champions = new()
    {
        [Human] = (Unit.ID.None, Unit.ID.HumanTitan),
        [Orc] = (Unit.ID.None, Unit.ID.OrcTitan),
        [DarkElf] = (Unit.ID.None, Unit.ID.DarkElfTitan),
        [Barbarian] = (Unit.ID.BerserkerHero, Unit.ID.None),
        [Elf] = (Unit.ID.DruidHero, Unit.ID.None),
        [Troll] = (Unit.ID.DevastatorHero, Unit.ID.None),
        [Dwarf] = (Unit.ID.DefenderHero, Unit.ID.None),
        [Shadow] = (Unit.ID.NightmareHero, Unit.ID.None),
        [Gargoyle] = (Unit.ID.StoneGargoyleHero, Unit.ID.None),
    };

    public void Run(Findings findings, Host host)
    {
        // The ids are sorted before they are compared, so the order of the records is free, but a
        // missing id and a doubled one both fail.
        var records = FactionLibrary.self.GetAllFactions();
        findings.RequireOneEach(
            records.Select(faction => faction.FactionID),
            "The peoples, the creatures and the titans"
        );
        foreach (var faction in records)
        {
            findings.RequireFilled(faction);
            findings.Require(
                faction.FactionColor.A > 0 && faction.PlayerColor.A > 0,
                faction.FactionID,
                "has its two colours"
            );
        }

        foreach (var id in GameDesign.Shipped.Peoples)
        {
            var people = FactionLibrary.self.GetFaction(id)!;
            // Keeps the order of the record, since the rules below read the first entry as the
            // basic kind and compare neighbours.
            var line = people.Units.ConvertAll(UnitOf);
            var require = findings.About(id);
            require(people.CloseFactions.Count > 0 && people.EnemyFactions.Count > 0, "has a friend and an enemy");
            require(line.Count >= 3, "has a basic kind and two rare ones");
            require(IsFreelyHired(line[0]) && line[0].Level <= WeakestGuardPower, "has a basic kind fit for a militia");
            // Zip pairs each unit with the next one, so levels of 1, 3, 3, 6 pass and 3, 2 fails.
            require(
                line.TrueForAll(unit => !unit.IsHero && unit.FactionID == id)
                    && line.Zip(line.Skip(1)).All(pair => pair.First.StartingLevel <= pair.Second.StartingLevel),
                "lists its own line, weakest first, without heroes"
            );
            // Both halves must match: a playable people must name no lord, and any other no titan.
            // A new people needs a row in Champions, or the lookup throws.
            require(
                (people.NeutralHero, people.Titan) == Champions[id],
                $"is led by {Champions[id].Lord} in its strongholds and has the titan {Champions[id].Titan}"
            );
            if (GameDesign.Shipped.Factions[id].IsPlayable)
                CheckPlayable(people, line, require);
            else
                require(
                    UnitOf(people.NeutralHero) is var lord && lord.IsHero && lord.FactionID == id,
                    "has a lord of its own"
                );
        }
    }

    private static void CheckPlayable(Faction people, List<Unit> line, Action<bool, string> require)
    {
        var id = people.FactionID;
        require(UnitOf(people.Titan).FactionID == Faction.ID.Titan, "has a titan");
        require(
            line.Exists(unit => IsFreelyHired(unit) && unit.Level >= LeastLevelThatComputersRecruit),
            "has a kind that a computer player recruits from the start"
        );

        // The quarter that a people gets for itself serves as the mark for "none of its own",
        // which also keeps the people out of its own list of friends.
        var withQuarters = GameDesign.Shipped.Peoples.Where(ally =>
            Building.GetQuarter(id, ally) != Building.GetQuarter(id, id)
        );
        require(
            withQuarters.ToHashSet().SetEquals([.. people.CloseFactions, .. people.TolaratedFactions]),
            "is friends with just the peoples that it has quarters for"
        );
        var (close, tolerated) = Allies[id];
        // The rule above joins both lists, so only this one notices a friend that moved from close
        // to tolerated.
        require(
            people.CloseFactions.ToHashSet().SetEquals(close)
                && people.TolaratedFactions.ToHashSet().SetEquals(tolerated),
            $"is close to {string.Join(" and ", close)} and tolerates {string.Join(" and ", tolerated)}"
        );

        var army = GameDesign.Shipped.Factions[id].StartingArmy.ConvertAll(UnitOf);
        require(army[0].IsHero && army.Count(unit => unit.IsHero) == 1, "starts with one hero, in front");
        require(army.Sum(unit => unit.Level) is >= 10 and <= 14, "starts with a power of 10 to 14");
        // Upkeep equal to the income fails too.
        require(
            army.Sum(unit => unit.Upkeep) < PrefabLibrary.self.GetCity(id)!.Require<City>().BaseFoodIncome,
            "can feed its starting army"
        );
    }

    private static bool IsFreelyHired(Unit unit) =>
        !unit.RequiredFactionUnlock && unit.RequiredOneOfBuildings.Count == 0;

    private static Unit UnitOf(Unit.ID kind) => PrefabLibrary.self.GetUnit(kind)!.Require<Unit>();
}
