/*
 * Keeps, for each building slot of a city, the list of buildings that the slot may become, and
 * carries out a chosen one. Both ExecuteConstructCmd overloads rebuild the lists, check the
 * request against them and hand over to ResolveConstructCmd. That routine waits for the building
 * animation, then reports to the location and rebuilds the lists. For a human player it also locks
 * map input and closes the screen first, and unlocks input at the end.
 */
namespace Vellmarch.MapPlay;

/// <summary>Raises or upgrades a building in one of a city's slots.</summary>
public class MapCmdConstruct : Component
{
    private const float ScreenCloseTime = 0.5f;

    /// <summary>For each slot, what it may become now. Empty for a neutral or busy city.</summary>
    public List<List<Building.ID>> PossibleCmds = [];

    public void GenerateConstructCmds()
    {
        ClearConstructCmds();
        var city = Get<City>();
        var owner = Require<MapLocation>().Owner;
        if (owner == null || city == null || city.IsBusy())
            return;

        // Adds one list per slot in the order of city.Buildings, even an empty one, because the
        // index in PossibleCmds is the slot number. Skipping a slot without offers would shift all
        // later ones.
        foreach (var standing in city.Buildings)
            PossibleCmds.Add(AllowedUpgrades(standing, city, owner));
    }

    public void ClearConstructCmds() => PossibleCmds.Clear();

    public bool CanUpgradeBuilding(int slot) => IsListed(slot) && PossibleCmds[slot].Count > 0;

    public bool CanConstructBuilding(Building.ID buildingID, int slot) =>
        IsListed(slot) && PossibleCmds[slot].Contains(buildingID);

    public IEnumerator<Wait> ExecuteConstructCmd(Building.ID buildingID, int slot)
    {
        // An item upgrade or a heal may have drawn on the stockpile since the list was made.
        GenerateConstructCmds();
        if (CanConstructBuilding(buildingID, slot))
            yield return Wait.For(ResolveConstructCmd(buildingID, slot), Entity);
    }

    /// <summary>Builds in the first slot that offers the building.</summary>
    public IEnumerator<Wait> ExecuteConstructCmd(Building.ID buildingID)
    {
        GenerateConstructCmds();
        // FindIndex gives -1 when no slot offers the building, and then nothing happens.
        int slot = PossibleCmds.FindIndex(offers => offers.Contains(buildingID));
        if (slot >= 0)
            yield return Wait.For(ResolveConstructCmd(buildingID, slot), Entity);
    }

    public IEnumerator<Wait> ResolveConstructCmd(Building.ID buildingID, int slot)
    {
        var city = Require<City>();
        var location = Require<MapLocation>();
        // Read once before the waits, so that Lock and Unlock stay paired even if the city changes
        // hands during the animation.
        bool isHuman = BelongsToHuman();

        city.SlotUnderConstruction = slot;
        if (isHuman)
        {
            MapInput.self.Lock();
            GUIManager.self.Exit();
            yield return Wait.Seconds(ScreenCloseTime);
        }

        yield return Wait.For(city.ConstructBuildingWithAnim(buildingID, slot, false), Entity);

        location.Construct();
        GenerateConstructCmds();
        // The owner is read again here, after the animation, so the panel shows this city only if
        // it belongs to the current human player now.
        if (location.Owner == GameMap.self.CurrentHumanPlayer)
            GUIHUDTopResourcesPanel.self.Refresh(city);
        if (isHuman)
            MapInput.self.Unlock();
    }

    /// <summary>
    /// A neutral or busy city has no lists at all, so this refuses every slot there instead of
    /// letting the index fail.
    /// </summary>
    private bool IsListed(int slot) => slot >= 0 && slot < PossibleCmds.Count;

    /// <summary>A city hangs in the city container of its player.</summary>
    private bool BelongsToHuman()
    {
        var container = Entity.Parent;
        var player = container == null ? null : container.Parent;
        return player != null && player.Has<PlayerHuman>();
    }

    /// <summary>
    /// Offers come from the building that stands in the slot, through its UpgradesID. A slot
    /// holding None, or a building that the library lacks, therefore offers nothing.
    /// </summary>
    private static List<Building.ID> AllowedUpgrades(Building.ID standing, City city, Player owner)
    {
        if (standing == Building.ID.None)
            return [];

        var present = BuildingLibrary.self.GetBuilding(standing);
        return present != null ? present.UpgradesID.FindAll(id => IsAllowed(id, city, owner)) : [];
    }

    /// <summary>A building that the library lacks has been logged there, and cannot be built.</summary>
    private static bool IsAllowed(Building.ID id, City city, Player owner)
    {
        var building = BuildingLibrary.self.GetBuilding(id);
        return building != null
            && city.ResourcesStockpile.EnoughResources(building.Cost)
            && IsAvailable(building.RequireAvailableFaction, owner)
            && IsUpgraded(building.RequireUpgradedFaction, city, owner)
            && !city.Buildings.Contains(id);
    }

    private static bool IsAvailable(Faction.ID faction, Player owner) =>
        faction == Faction.ID.None
        || owner.FactionsAvailable.Contains(faction)
        || owner.FactionsUnlocked.Contains(faction);

    /// <summary>
    /// Stricter than IsAvailable: a faction that is merely available does not count, but a
    /// stronghold of that faction does, even if its owner has not unlocked it.
    /// </summary>
    private static bool IsUpgraded(Faction.ID faction, City city, Player owner) =>
        faction == Faction.ID.None
        || owner.FactionsUnlocked.Contains(faction)
        || (city.IsStronghold && city.FactionID == faction);
}
