namespace Vellmarch.Tools;

/// <summary>The templates of the map's locations.</summary>
public sealed class LocationCheck : IContentCheck
{
    public void Run(Findings findings, Host host)
    {
        var library = PrefabLibrary.self;
        foreach (var template in library.Prefabs.Where(template => template.Has<MapLocation>()))
            CheckLocation(template.Require<MapLocation>(), findings.About(template.Name));
        foreach (var people in GameDesign.Shipped.Peoples)
            CheckCity(library.GetCity(people)!.Require<City>(), findings.About($"{people}City"));
        foreach (var terrain in Enum.GetValues<MapTile.Type>())
            findings.Require(library.GetRuin(terrain) != null, terrain, "has a ruin");
        foreach (var kind in Enum.GetValues<Mine.ID>())
        {
            var mine = library.GetMine(kind)!.Require<Mine>();
            findings.Require(mine.GetBaseIncome().GetResource(mine.Resource) > 0, kind, "names what it yields");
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
        var model = location.Entity.Find("GFX")!;
        require(!location.Capturable || model.Has<GFXUnitColor>(), "takes its owner's colour");

        var colliders = location.Entity.GetAllInChildren<Collider>(includeInactive: true);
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
        require(city.PopMax == (city.IsStronghold ? 4 : 6), "has as many places for workers as its screen");
        require(
            city.PopsAvailable.GetTotalCount() <= city.PopMax && city.ResourcesStockpile.Food == 0,
            "starts with what it can hold"
        );

        var spawner = city.Require<Spawner>();
        require(
            spawner.MinSpawnTime >= 2 && spawner.MaxSpawnTime >= spawner.MinSpawnTime,
            "sends roamers even after half a wait"
        );
    }
}
