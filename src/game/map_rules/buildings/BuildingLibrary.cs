namespace Vellmarch.MapRules;

/// <summary>The catalogue of buildings, whose records are its children, and the effects that they are built from.</summary>
public sealed class BuildingLibrary : RecordLibrary<Building>
{
    public static BuildingLibrary self = null!;

    /// <summary>The city and the building that the effects act for; set just before they run.</summary>
    public City CurrentCity = null!;
    public Building ConstructingBuilding = null!;

    /// <summary>None for a city that its owner's fall has left to no one.</summary>
    private Player? Builder => CurrentCity.Owner;

    protected override void OnWake() => self = this;

    protected override void OnFirstFrame() => ResolveUpgradeChains();

    public Building? GetBuilding(Building.ID buildingID)
    {
        var building = FindRecord(buildingID, record => record.BuildingID);
        if (building == null)
            Log.Error($"Building {buildingID} not found");
        return building;
    }

    public List<Building> GetAllBuildings() => AllRecords();

    /// <summary>The first building that can be upgraded into this one.</summary>
    public Building? UpgradeOf(Building.ID buildingID) =>
        AllRecords().Find(record => record.UpgradesID.Contains(buildingID));

    public void SetCityForConstruction(City city, Building building)
    {
        CurrentCity = city;
        ConstructingBuilding = building;
    }

    [Effect]
    public void OnConstruct_MainWorkersGlobal(int value) => ForBuilder(owner => owner.ExtraLockedPops = value);

    [Effect]
    public void OnConstruct_AddLocalGrowth_Barbarian() => AddLocalGrowth(Faction.ID.Barbarian);

    [Effect]
    public void OnConstruct_AddLocalGrowth_Dwarf() => AddLocalGrowth(Faction.ID.Dwarf);

    [Effect]
    public void OnConstruct_AddLocalGrowth_Elf() => AddLocalGrowth(Faction.ID.Elf);

    [Effect]
    public void OnConstruct_AddLocalGrowth_Troll() => AddLocalGrowth(Faction.ID.Troll);

    [Effect]
    public void OnConstruct_FactionUnlock() =>
        ForBuilder(owner =>
        {
            owner.FactionsUnlocked.Add(ConstructingBuilding.FactionID);
            foreach (var city in owner.Cities.CList)
                city.GenerateRecruits();
        });

    [Effect]
    public void OnConstruct_ProvinceVison()
    {
        CurrentCity.ZoneVisibility = true;
        ForBuilder(owner => CurrentCity.Location.OnTile.RefreshVisibilityZone(owner, false));
    }

    [Effect]
    public void OnConstruct_LevelBonusRecruitLocal(int value)
    {
        CurrentCity.RecruitsBonusLevel += value;
        var province = CurrentCity.Location.OnTile.Zone;
        Retrain(
            [CurrentCity],
            Builder != null ? Builder.Borders.CList.FindAll(fort => fort.PrimaryZone == province) : []
        );
    }

    [Effect]
    public void OnConstruct_LevelBonusRecruitGlobal(int value) =>
        ForBuilder(owner =>
        {
            owner.RecruitsBonusLevel += value;
            Retrain(owner.Cities.CList, owner.Borders.CList);
        });

    [Effect]
    public void OnConstruct_XPBonus(float value) => ForBuilder(owner => owner.XPRatio *= value);

    [Effect]
    public void OnConstruct_SpellPowerBonus(int value) => ForBuilder(owner => owner.SpellPowerBonus += value);

    [Effect]
    public void OnConstruct_MagicAttackBonus(int value) => ForBuilder(owner => owner.MagicAttackBonus += value);

    /// <summary>Has no effect: no building brings workers of its own.</summary>
    [Effect]
    public void OnConstruct_BuildingFactionWorkersLocal(int value) { }

    /// <summary>What a building does for its owner, which is lost in a city that its owner's fall has left to no one.</summary>
    private void ForBuilder(Action<Player> grant)
    {
        if (Builder != null)
            grant(Builder);
    }

    private static void Retrain(List<City> cities, List<Border> forts)
    {
        foreach (var city in cities)
        {
            city.GenerateMillitia();
            if (city.Owner != null)
                city.GenerateRecruits();
        }
        foreach (var fort in forts)
            fort.GenerateMillitia();
    }

    private void AddLocalGrowth(Faction.ID people)
    {
        if (!CurrentCity.GrowthFactions.Contains(people))
            CurrentCity.GrowthFactions.Add(people);
    }

    private void ResolveUpgradeChains()
    {
        var buildings = GetAllBuildings();
        foreach (var building in buildings)
            building.BaseID = building.BuildingID;
        foreach (var head in buildings.Where(building => building.UniqueBase))
        {
            foreach (var building in head.GetAllChildren())
                building.BaseID = head.BuildingID;
        }
    }
}
