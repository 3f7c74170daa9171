namespace Vellmarch.MapRules;

/// <summary>The authored record of one building. It sits on a child of the <see cref="BuildingLibrary"/>.</summary>
public sealed partial class Building : Component
{
    public ID BuildingID;

    /// <summary>A conqueror razes the buildings of factions that are not its friends.</summary>
    public Faction.ID FactionID;

    /// <summary>What a slot holding this building may become next.</summary>
    public List<ID> UpgradesID = [];

    /// <summary>What completing the building does: calls of the library's OnConstruct_ methods.</summary>
    public EffectList<BuildingLibrary> LevelUpCallback = new();

    public string Name = "";
    public string DescriptionText = "";
    public Sprite? Icon;
    public GUIUnitsRender.CameraType IconCamera;
    public GUIUnitsRender.CameraType CardCamera;
    public Entity? GFXPrefab;

    /// <summary>The scaffold. A building without one is finished at once.</summary>
    public Entity? GFXFramePrefab;

    /// <summary>The building heads a chain of upgrades that a city may hold only once.</summary>
    public bool UniqueBase;

    /// <summary>For an upgrade, the model of the building that it grew from, which stays standing.</summary>
    public Entity? OldBuildingGFXPrefab;
    public Faction.ID RequireAvailableFaction;
    public Faction.ID RequireUpgradedFaction;
    public Resources Cost = new();

    /// <summary>The head of the unique chain that the building belongs to, or its own id. The library sets it.</summary>
    public ID BaseID;

    private BuildingLibrary Library => Entity.Parent!.Require<BuildingLibrary>();

    /// <summary>This building and everything it can grow into, each before its upgrades.</summary>
    public List<Building> GetAllChildren(List<Building>? list = null)
    {
        list ??= [];
        list.Add(this);
        foreach (var id in UpgradesID)
        {
            var upgrade = Library.GetBuilding(id);
            if (upgrade != null)
                upgrade.GetAllChildren(list);
        }
        return list;
    }

    public void OnConstruct(City inCity)
    {
        Library.SetCityForConstruction(inCity, this);
        LevelUpCallback.Invoke(Library);
    }
}
