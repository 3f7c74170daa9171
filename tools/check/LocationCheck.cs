/*
 * Tests the prefabs that the map is built from: every location by common rules, then the cities,
 * ruins, border forts and mines by their own. A city therefore passes through CheckLocation and
 * CheckCity, which goes on to its slots and, for a capital alone, to its starting stock. Reach
 * measures the models and HasAll looks for components; neither changes the template.
 */
namespace Vellmarch.Tools;

/// <summary>The templates of the map's locations.</summary>
public sealed class LocationCheck : IContentCheck
{
    private const int CapitalSlots = 7;
    private const int StrongholdSlots = 2;
    /// <summary>
    /// The index of the first plot in a capital: slots 0 to 2 hold the seat and two quarters, which
    /// leaves 7 - 3 = 4 plots.
    /// </summary>
    private const int FirstPlot = 3;
    private const string ScaffoldMark = "Frame";

    // Tiles' centres lie 45.83 apart: a location leaves room for the roads and the pawns around it.
    private const float MostReach = 19;

    // A starting city must be able to build at once, and then to grow.
    private const int LeastStartingGold = 100;
    private const int MostStartingGold = 200;
    /// <summary>
    /// A floor for the income itself, whatever the army eats.
    /// </summary>
    private const int LeastFood = 12;

    private static readonly Type[] CityCommands =
    [
        typeof(MapCmdRecruit),
        typeof(MapCmdSwapUnit),
        typeof(MapCmdDisband),
        typeof(MapCmdHeal),
        typeof(MapCmdConstruct),
        typeof(MapCmdSwapPop),
    ];

    /// <summary>
    /// One row for each playable side; CheckSlots finds the row by its plot and takes the seat and
    /// the quarter from it.
    /// </summary>
    private static readonly (Building.ID Seat, Building.ID Quarter, Building.ID Plot)[] Alliances =
    [
        (Building.ID.RealmMainHQ, Building.ID.RealmEmptyHQUpg, Building.ID.RealmEmptyBuildingSlot),
        (Building.ID.ClanMainHQ, Building.ID.ClanEmptyHQUpg, Building.ID.ClanEmptyBuildingSlot),
        (Building.ID.PactMainHQ, Building.ID.PactEmptyHQUpg, Building.ID.PactEmptyBuildingSlot),
    ];

    private static readonly Type[] ArmyCommands = [typeof(MapCmdSwapUnit), typeof(MapCmdHeal), typeof(MapCmdDisband)];

    public void Run(Findings findings, Host host)
    {
        var library = PrefabLibrary.self;
        // Picks templates by component, so a new location is tested without being listed here.
        foreach (var template in library.Prefabs.Where(template => template.Has<MapLocation>()))
            CheckLocation(template.Require<MapLocation>(), findings.About(template.Name));
        foreach (var people in GameDesign.Shipped.Peoples)
            CheckCity(library.GetCity(people)!.Require<City>(), findings.About($"{people}City"));
        // Takes every value of the enum, the first included, since each terrain needs its ruin and
        // its fort.
        foreach (var terrain in Enum.GetValues<MapTile.Type>())
        {
            findings.Require(library.GetRuin(terrain) != null, terrain, "has a ruin");
            var fort = library.GetBorder(terrain)!;
            findings.Require(HasAll(fort, ArmyCommands), fort.Name, "has an army that can be healed and reordered");
        }
        foreach (var kind in Enum.GetValues<Mine.ID>())
        {
            var mine = library.GetMine(kind)!.Require<Mine>();
            findings.Require(mine.GetBaseIncome().GetResource(mine.Resource) > 0, kind, "names what it yields");
            // Two workers suit any mine and three any but a farm; every other number fails.
            findings.Require(
                mine.PopMax == 2 || (mine.PopMax == 3 && kind != Mine.ID.Farm),
                kind,
                "has as many workers as its icon can show"
            );
        }
        var portal = library.GetRuin(Ruin.ID.Portal)!.Require<Ruin>();
        findings.Require(portal.CanSpawnOnTiles.Count == 0, portal.Type, "is never placed by chance");
    }

    private static void CheckLocation(MapLocation location, Action<bool, string> require)
    {
        var model = location.Entity.Find("GFX");
        require(model != null, "has a model");
        // A location that cannot be held passes without a look at its model.
        require(!location.Capturable || model!.Has<GFXUnitColor>(), "takes its owner's colour");
        // Works both ways: a city, border or mine must be capturable, and nothing else may be.
        require(
            location.Capturable == (location.Has<City>() || location.Has<Border>() || location.Has<Mine>()),
            "flies its owner's flag just if it can be held"
        );
        require(location.BattlefieldObstaclesPrefab != null, "has a battlefield");

        // A walled city is the one location drawn larger than that.
        float reach = Reach(location.Entity);
        // Two neighbours that both reach 19 still have 45.83 - 38 = 7.83 between them.
        require(
            location.Has<City>() || reach <= MostReach,
            $"stands within {MostReach} of its centre, not {reach:0.0}"
        );

        // Inactive children count too, so a collider that is switched off is not overlooked.
        var colliders = location.Entity.GetAllInChildren<Collider>(includeInactive: true);
        // An Army stands for having a screen. Its colliders must be direct children of the model;
        // one on the model itself or deeper down fails.
        require(
            location.Has<Army>()
                ? colliders.Count > 0 && colliders.All(collider => collider.Entity.Parent == model)
                : colliders.Count == 0,
            "has colliders just if it has a screen to open, and then right under its model"
        );
    }

    private static void CheckCity(City city, Action<bool, string> require)
    {
        require(
            city.BuildingGFXSlot.All(anchor => anchor != null && anchor.Children.Count == 0),
            "has a bare anchor for each slot"
        );
        require(city.Has<Army>() && HasAll(city.Entity, CityCommands), "has its militia and its six commands");

        // A finished building clears its slot of whatever is named like a scaffold.
        var dust = city.ConstructFxPrefab;
        // The dust stands in the slot when the building is finished, so a name with the mark in it
        // would have it cleared away too early. The comparison heeds case.
        require(
            dust != null && !dust.Name.Contains(ScaffoldMark) && dust.Has<PassingEffect>(),
            "raises dust at a building site that settles by itself"
        );
        require(city.PopMax == (city.IsStronghold ? 4 : 6), "has as many places for workers as its screen");
        // Food must be exactly 0 at the start, while the workers may fill every place.
        require(
            city.PopsAvailable.GetTotalCount() <= city.PopMax && city.ResourcesStockpile.Food == 0,
            "starts with what it can hold"
        );
        CheckSlots(city, require);
        if (!city.IsStronghold)
            CheckStart(city, require);

        var spawner = city.Require<Spawner>();
        // With 2 as the least, half a wait is still 1. The two bounds may be equal.
        require(
            spawner.MinSpawnTime >= 2 && spawner.MaxSpawnTime >= spawner.MinSpawnTime,
            "sends roamers even after half a wait"
        );
    }

    /// <summary>A capital has its seat, two quarters and four plots; a stronghold has two plots.</summary>
    private static void CheckSlots(City city, Action<bool, string> require)
    {
        // The two flags must differ: a playable people has a capital, any other a stronghold.
        require(
            city.IsStronghold != GameDesign.Shipped.Factions[city.FactionID].IsPlayable,
            "is a stronghold just if no player can start in it"
        );
        require(
            city.Buildings.SequenceEqual(city.DefaultBuildings)
                && city.BuildingGFXSlot.Count == city.DefaultBuildings.Count,
            "starts bare, with an anchor for each slot"
        );

        // Both layouts end in a plot, so the last slot tells the alliance, for a stronghold too.
        var plot = city.DefaultBuildings.LastOrDefault();
        // A plot that is in no row yields a default tuple; the test of the seat below is meant for
        // that case.
        var (seat, quarter, _) = Array.Find(Alliances, alliance => alliance.Plot == plot);
        Building.ID[] layout = city.IsStronghold
            ? [.. Enumerable.Repeat(plot, StrongholdSlots)]
            : [seat, quarter, quarter, .. Enumerable.Repeat(plot, CapitalSlots - FirstPlot)];
        // The order counts as well as the number: a quarter after a plot fails.
        require(
            seat != Building.ID.None && city.DefaultBuildings.SequenceEqual(layout),
            city.IsStronghold ? "has exactly two empty plots" : "has its seat, two empty quarters and four plots"
        );
    }

    /// <summary>What a player starts with comes only from the capital.</summary>
    private static void CheckStart(City city, Action<bool, string> require)
    {
        var stock = city.ResourcesStockpile;
        require(
            stock.Gold is >= LeastStartingGold and <= MostStartingGold
                && stock is { Stone: > 0, Silver: > 0, Lenya: > 0 }
                && city.PopsAvailable.GetTotalCount() is 2 or 3,
            "starts with gold to build, some of every other resource and two or three workers"
        );

        // Asks for the army with the titan, so that the upkeep below includes it.
        var army = ArmyPrefabs.self.FindStartingArmy(city.FactionID, titan: true);
        // OfType also drops null entries, so an empty place in the army costs nothing.
        int upkeep = army.Require<ArmyGenerator>().Units.OfType<Entity>().Sum(unit => unit.Require<Unit>().Upkeep);
        // Both must hold: an upkeep of 10 still needs an income of 12, and an upkeep of 12 needs
        // more than 12.
        require(
            city.BaseFoodIncome >= LeastFood && city.BaseFoodIncome > upkeep,
            "feeds the largest starting army with food to spare"
        );
    }

    /// <summary>How far the location's models reach out from the centre of its tile, seen from above.</summary>
    private static float Reach(Entity template)
    {
        // A template without any mesh keeps this 0 and so counts as within reach.
        float reach = 0;
        foreach (var renderer in template.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Mesh == null)
                continue;
            // Brings in the position, turn and scale of the renderer, so vertices of nested parts
            // are measured from the same centre.
            var toWorld = renderer.Entity.LocalToWorld;
            foreach (var vertex in renderer.Mesh.Vertices)
            {
                var at = Vector3.Transform(vertex, toWorld);
                // Height is left out: a vertex at (3, 10, 4) lies 5 from the centre.
                reach = Math.Max(reach, new Vector2(at.X, at.Z).Length());
            }
        }
        return reach;
    }

    /// <summary>
    /// Looks at the components of the template itself, not of its children, and accepts a class
    /// derived from the one asked for.
    /// </summary>
    private static bool HasAll(Entity template, IEnumerable<Type> kinds) =>
        kinds.All(kind => template.Components.Any(kind.IsInstanceOfType));
}
