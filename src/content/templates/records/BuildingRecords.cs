/*
 * Fills the building library with one child for each building of the shipped design. AddTo puts
 * the name and description on the child first, then adds the Building, which Describe fills with
 * rules and Dress with icon, cameras and models.
 */
namespace Vellmarch.Content;

internal static class BuildingRecords
{
    public static void AddTo(Entity library)
    {
        library.Add<BuildingLibrary>();
        foreach (var (id, design) in GameDesign.Shipped.Buildings)
        {
            var record = library.AddChild(id.ToString());
            Labels.Attach(record, DesignTexts.Of(id));
            var building = record.Add<Building>();
            Describe(building, id, design);
            Dress(building, id);
        }
    }

    private static void Describe(Building building, Building.ID id, BuildingDesign design)
    {
        building.BuildingID = id;
        building.FactionID = design.Faction;
        building.Name = Labels.English(DesignTexts.Of(id).Name);
        building.UpgradesID = [.. design.Upgrades];
        building.LevelUpCallback = design.Calls;
        // Adds to the cost that the new component starts with, and does not replace it.
        building.Cost += design.Cost;
        building.RequireAvailableFaction = design.NeedsFriend ? design.Faction : Faction.ID.None;
        building.RequireUpgradedFaction = design.NeedsQuarter ? design.Faction : Faction.ID.None;
        building.UniqueBase = Building.IsIDHQUpg(id) || Building.IsIDBuildingBase(id);
    }

    private static void Dress(Building building, Building.ID id)
    {
        building.Icon = BuildingIcons.For(id);
        building.IconCamera = building.CardCamera = CameraFor(id);
        building.GFXPrefab = BuildingModels.For(id);
        building.GFXFramePrefab = BuildingModels.Scaffold(id);
        // An upgrade also needs the model of the building that it replaces.
        if (Building.IsIDBuildingUpg(id))
            building.OldBuildingGFXPrefab = BuildingModels.For(BaseOf(id));
    }

    /// <summary>
    /// The order of the tests matters: an ID from RealmTower up gets the tower camera whatever the
    /// later tests would say, and headquarters are settled before ordinary upgrades.
    /// </summary>
    private static GUIUnitsRender.CameraType CameraFor(Building.ID id) =>
        id switch
        {
            >= Building.ID.RealmTower => GUIUnitsRender.CameraType.BuildingTower,
            _ when Building.IsEmptyBuilding(id) || Building.IsIDHQUpg(id) => GUIUnitsRender.CameraType.BuildingHQ,
            _ when Building.IsIDBuildingUpg(id) => GUIUnitsRender.CameraType.BuildingLarge,
            _ => GUIUnitsRender.CameraType.BuildingSmall,
        };

    /// <summary>
    /// The design links a building to its upgrades only, so this searches backwards for the first
    /// one that lists the upgrade. It throws if none does, so every ID that passes IsIDBuildingUpg
    /// must stand in some building's Upgrades.
    /// </summary>
    private static Building.ID BaseOf(Building.ID upgrade) =>
        GameDesign.Shipped.Buildings.First(building => building.Value.Upgrades.Contains(upgrade)).Key;
}
