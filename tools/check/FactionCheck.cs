namespace Vellmarch.Tools;

/// <summary>The peoples, as the generator, the cities and the battle mode need them.</summary>
public sealed class FactionCheck : IContentCheck
{
    private const int WeakestGuardPower = 4;
    private const int LeastLevelThatComputersRecruit = 4;

    public void Run(Findings findings, Host host)
    {
        foreach (var faction in FactionLibrary.self.GetAllFactions())
            findings.RequireFilled(faction);

        foreach (var id in GameDesign.Shipped.Peoples)
        {
            var people = FactionLibrary.self.GetFaction(id)!;
            var line = people.Units.ConvertAll(UnitOf);
            var require = findings.About(id);
            require(people.CloseFactions.Count > 0 && people.EnemyFactions.Count > 0, "has a friend and an enemy");
            require(line.Count >= 3, "has a basic kind and two rare ones");
            require(IsFreelyHired(line[0]) && line[0].Level <= WeakestGuardPower, "has a basic kind fit for a militia");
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
        require(people.NeutralHero == Unit.ID.None, "has no stronghold lord");
        require(UnitOf(people.Titan).FactionID == Faction.ID.Titan, "has a titan");
        require(
            line.Exists(unit => IsFreelyHired(unit) && unit.Level >= LeastLevelThatComputersRecruit),
            "has a kind that a computer player recruits from the start"
        );

        var withQuarters = GameDesign.Shipped.Peoples.Where(ally =>
            Building.GetQuarter(id, ally) != Building.GetQuarter(id, id)
        );
        require(
            withQuarters.ToHashSet().SetEquals([.. people.CloseFactions, .. people.TolaratedFactions]),
            "is friends with just the peoples that it has quarters for"
        );

        var army = GameDesign.Shipped.Factions[id].StartingArmy.ConvertAll(UnitOf);
        require(army[0].IsHero && army.Count(unit => unit.IsHero) == 1, "starts with one hero, in front");
        require(army.Sum(unit => unit.Level) is >= 10 and <= 14, "starts with a power of 10 to 14");
        require(
            army.Sum(unit => unit.Upkeep) < PrefabLibrary.self.GetCity(id)!.Require<City>().BaseFoodIncome,
            "can feed its starting army"
        );
    }

    private static bool IsFreelyHired(Unit unit) =>
        !unit.RequiredFactionUnlock && unit.RequiredOneOfBuildings.Count == 0;

    private static Unit UnitOf(Unit.ID kind) => PrefabLibrary.self.GetUnit(kind)!.Require<Unit>();
}
