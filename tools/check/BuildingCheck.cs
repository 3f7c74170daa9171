/*
 * Checks the building catalogue in two passes and reports each broken rule to the findings under
 * the building or people concerned. The first pass takes each building: its place in the upgrade
 * chain, then, for real buildings only, its models, cost and effects. The second takes each
 * playable people and checks that its capital's slots lead to the buildings its alliance needs.
 * The rules lean on the numeric ranges of the ids, so renumbering them means changing ChainAfter
 * and CheckAlliance too.
 */
namespace Vellmarch.Tools;

/// <summary>The buildings, as construction and capture need them.</summary>
public sealed class BuildingCheck : IContentCheck
{
    /// <summary>
    /// Part of a model's name that tells a scaffold from a finished building; both model checks
    /// rely on it.
    /// </summary>
    private const string ScaffoldMark = "Frame";

    // A build takes three turns, and a city earns 20 to 50 gold and 1 to 5 stone a turn.
    private const int LeastGold = 40;
    private const int MostGold = 200;
    private const int MostStone = 15;

    public void Run(Findings findings, Host host)
    {
        var buildings = BuildingLibrary.self.GetAllBuildings();
        // Both sequences are in ascending order, so a missing, doubled or undeclared id breaks the
        // match.
        findings.Require(
            buildings.Select(building => building.BuildingID).Order().SequenceEqual(Enum.GetValues<Building.ID>()),
            "The catalogue",
            "has one record for each id, None included"
        );
        foreach (var building in buildings)
        {
            var id = building.BuildingID;
            var require = findings.About(id);
            require(building.Icon != null, "has an icon");
            // As each step must go to a higher id, following upgrades has to come to an end.
            require(
                building.UpgradesID.All(upgrade => upgrade > id),
                "grows only into later ids, and so never in a circle"
            );
            // A null chain means no rule by id and passes, whereas an empty one demands that the
            // building has no upgrades. The order of the upgrades counts as well.
            require(
                ChainAfter(id) is not { } chain || building.UpgradesID.SequenceEqual(chain),
                "grows as its kind does"
            );
            // None and the empty slots have no model, cost or effect rules, so they stop here.
            if (id == Building.ID.None || Building.IsEmptyBuilding(id))
                continue;
            require(BuildingLibrary.self.UpgradeOf(id) != null, "can be built somewhere");
            CheckModels(building, require);
            CheckWorth(building, require);
        }

        foreach (var people in GameDesign.Shipped.PlayablePeoples)
            CheckAlliance(FactionLibrary.self.GetFaction(people)!, findings.About(people));
    }

    private static void CheckModels(Building building, Action<bool, string> require)
    {
        require(building.GFXPrefab != null && !building.GFXPrefab.Name.Contains(ScaffoldMark), "has a model");
        require(
            building.GFXFramePrefab != null && building.GFXFramePrefab.Name.Contains(ScaffoldMark),
            "has a scaffold"
        );
        // Comparing the two truths catches both mistakes: a base that names an older model, and an
        // upgrade that names none.
        require(building.UniqueBase == (building.OldBuildingGFXPrefab == null), "heads a chain or stands on its base");
        require(
            building.UniqueBase
                || building.OldBuildingGFXPrefab == BuildingLibrary.self.UpgradeOf(building.BuildingID)!.GFXPrefab,
            "stands on the model of what it grew from"
        );
    }

    /// <summary>
    /// What a building grows into, as its id tells: a faction building its upgrade, a smithy its forge, a tower its
    /// three crowns. Quarters and upgrades are the tops of their chains. None for the slots, whose lists the
    /// alliances settle.
    /// </summary>
    private static Building.ID[]? ChainAfter(Building.ID id)
    {
        int number = (int)id;
        // The arms are tried in order, so the slots are gone before any range is looked at. A
        // number of 210 gives 310, and 510 gives 610, 611 and 612.
        return number switch
        {
            _ when id == Building.ID.None || Building.IsEmptyBuilding(id) => null,
            >= 200 and < 300 => [id + 100],
            _ when Building.IsBlacksmith(id) => [id + 1],
            >= 500 and < 600 => [id + 100, id + 101, id + 102],
            _ => [],
        };
    }

    private static void CheckWorth(Building building, Action<bool, string> require)
    {
        var id = building.BuildingID;
        var effects = building.LevelUpCallback.Calls.Select(call => call.Method).ToList();
        require(
            building.Cost is { Gold: >= LeastGold and <= MostGold, Stone: >= 0 and <= MostStone, Food: 0, Silver: 0 }
                && building.Cost.Lenya == 0,
            "costs gold and stone only, as much as a city earns in a few turns"
        );
        // The equality works both ways: a quarter without the unlock fails, and so does any other
        // building with it.
        require(
            Building.IsIDHQUpg(id) == effects.Contains(nameof(BuildingLibrary.OnConstruct_FactionUnlock)),
            "unlocks its people just if it is a quarter"
        );
        require(
            !effects.Contains(nameof(BuildingLibrary.OnConstruct_BuildingFactionWorkersLocal)),
            "has no idle effect"
        );
        // A building with no effect of its own still passes if it is a smithy or forge, or if some
        // unit lists it among its buildings.
        require(
            effects.Count > 0
                || Building.IsBlacksmith(id)
                || Building.IsForge(id)
                || GameDesign.Shipped.Units.Values.Any(unit => unit.Buildings.Contains(id)),
            "does something"
        );
    }

    private static void CheckAlliance(Faction leader, Action<bool, string> require)
    {
        var main = leader.FactionID;
        // The alliance is the leading people, its close factions and those it tolerates; the
        // counts below are reckoned from this list.
        Faction.ID[] members = [main, .. leader.CloseFactions, .. leader.TolaratedFactions];
        var slots = PrefabLibrary.self.GetCity(main)!.Require<City>().DefaultBuildings.ConvertAll(RecordOf);
        var buildable = slots.SelectMany(slot => slot.GetAllChildren()).ToList();
        require(slots.All(slot => slot.FactionID == main), "owns its capital's empty slots");
        require(
            buildable
                .Where(building => Building.IsBlacksmith(building.BuildingID) || (int)building.BuildingID >= 400)
                .All(building => building.FactionID == main),
            "owns its smithy and tower, so that a conqueror can tell whose they are"
        );
        // Slot order carries meaning here: the first is the seat, the second a quarter, the last a
        // plot. With three members they must offer one, two and five upgrades.
        require(
            slots[0].UpgradesID.SequenceEqual([Building.GetQuarter(main, main)])
                && slots[1].UpgradesID.Count == members.Length - 1
                && slots[^1].UpgradesID.Count == members.Length + 2,
            "offers its own quarter at its seat, the others' in the quarters, and buildings on its plots"
        );
        require(buildable.All(building => members.Contains(building.FactionID)), "keeps all that it can build");
        foreach (var member in members)
        {
            // The leader is a member too, so its own quarter and second building are checked along
            // with the others'.
            foreach (var id in new[] { Building.GetQuarter(main, member), Building.GetBuildingII(member) })
                require(
                    buildable.Contains(RecordOf(id)) && RecordOf(id).FactionID == member,
                    $"can build {id} for {member}"
                );
        }
    }

    /// <summary>
    /// The exclamation mark only quiets the compiler, so an id without a record would still come
    /// back as null.
    /// </summary>
    private static Building RecordOf(Building.ID id) => BuildingLibrary.self.GetBuilding(id)!;
}
