namespace Vellmarch.Tools;

/// <summary>The buildings, as construction and capture need them.</summary>
public sealed class BuildingCheck : IContentCheck
{
    private const string ScaffoldMark = "Frame";

    public void Run(Findings findings, Host host)
    {
        var buildings = BuildingLibrary.self.GetAllBuildings();
        foreach (var building in buildings)
        {
            var id = building.BuildingID;
            var require = findings.About(id);
            require(building.Icon != null, "has an icon");
            require(
                building.UpgradesID.All(upgrade => upgrade > id),
                "grows only into later ids, and so never in a circle"
            );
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
        require(building.UniqueBase == (building.OldBuildingGFXPrefab == null), "heads a chain or stands on its base");
    }

    private static void CheckWorth(Building building, Action<bool, string> require)
    {
        var id = building.BuildingID;
        var effects = building.LevelUpCallback.Calls.Select(call => call.Method).ToList();
        require(building.Cost is { Gold: > 0, Food: 0, Silver: 0, Lenya: 0 }, "costs gold and stone only");
        require(
            Building.IsIDHQUpg(id) == effects.Contains(nameof(BuildingLibrary.OnConstruct_FactionUnlock)),
            "unlocks its people just if it is a quarter"
        );
        require(
            !effects.Contains(nameof(BuildingLibrary.OnConstruct_BuildingFactionWorkersLocal)),
            "has no idle effect"
        );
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
        Faction.ID[] members = [main, .. leader.CloseFactions, .. leader.TolaratedFactions];
        var slots = PrefabLibrary.self.GetCity(main)!.Require<City>().DefaultBuildings.ConvertAll(RecordOf);
        var buildable = slots.SelectMany(slot => slot.GetAllChildren()).ToList();
        require(slots.All(slot => slot.FactionID == main), "owns its capital's empty slots");
        require(buildable.All(building => members.Contains(building.FactionID)), "keeps all that it can build");
        foreach (var member in members)
        {
            foreach (var id in new[] { Building.GetQuarter(main, member), Building.GetBuildingII(member) })
                require(
                    buildable.Contains(RecordOf(id)) && RecordOf(id).FactionID == member,
                    $"can build {id} for {member}"
                );
        }
    }

    private static Building RecordOf(Building.ID id) => BuildingLibrary.self.GetBuilding(id)!;
}
