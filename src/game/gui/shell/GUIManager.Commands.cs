/*
 * Translates clicks on the screens into map commands and changes of the shell's selection. Most
 * handlers start from the shared selection (unit, city, recruit army), return or skip the command
 * when a part is missing, and refresh the screen after the model has changed. The selected unit
 * decides which army is disbanded from or healed, while the garrison army supplies the deploy
 * command. Recruiting needs SelectedRecruitArmy, which OnRecruitInProvinceArmy sets and OnDisband
 * clears.
 */
namespace Vellmarch.Gui;

// What the screens' controls call. The model changes through the same map commands that the computer players use.
public sealed partial class GUIManager
{
    private const int StrongholdSlots = 2;

    /// <summary>The city view's last slot that stands for a stronghold's first.</summary>
    private const int LastInnerSlot = 4;

    private MapCmdDeploy? GarrisonDeployment =>
        SelectedGarrisonArmy != null ? SelectedGarrisonArmy.Get<MapCmdDeploy>() : null;

    private Army? SelectedUnitsArmy => SelectedUnit != null ? SelectedUnit.ParentArmy : null;

    public void OnSelectUnitFromArmy(int unitSlotIdx, bool on, Army? army)
    {
        // Switching a slot off gives null here and is ignored, as is choosing the selected unit
        // again, so the army screen is told only about real changes.
        var unit = on && army != null ? army.GetUnit(unitSlotIdx) : null;
        if (unit == null || unit == SelectedUnit)
            return;
        SelectedUnit = unit;
        ArmyScreen.OnSelectUnit();
    }

    public void OnSelectArmyInfo(Army army)
    {
        // A unit already selected in this army stays selected.
        if (SelectedUnitsArmy != army)
            AutoSelectUnit(army);
    }

    public void OnDeselectArmyInfo()
    {
        if (SelectedUnit == null)
            AutoSelectUnit(null);
    }

    public void OnLevelUp() => OnDeselectArmyInfo();

    public void OnSelectRecruit(int recruitIdx)
    {
        var recruit = RecruitAt(recruitIdx);
        if (SelectedUnit != null && recruit != null)
            SelectedUnit = recruit;
    }

    public void OnRecruitInProvinceArmy(bool primaryPawn)
    {
        SelectedRecruitArmy = SelectedProvinceArmy_1;
        SelectedUnit = RecruitAt(0);
    }

    public void OnRecruit(Unit recruit)
    {
        var army = SelectedRecruitArmy;
        // A recruit that has a parent army already belongs to someone and is no longer an offer.
        if (recruit.ParentArmy != null || army == null || SelectedCity == null)
            return;
        SelectedCity.Require<MapCmdRecruit>().ExecuteRecruitCmd(recruit.UnitID, army);
        // Has to follow the command: the new unit is expected at the end of the army's list, so an
        // army that grows from 3 to 4 units selects index 3.
        SelectedUnit = army.GetUnit(army.Units.CList.Count - 1);
        ArmyScreen.Refresh();
    }

    public void OnDisband()
    {
        // If this finds a command, SelectedUnit is not null, because the army was reached through
        // it.
        var disband = SelectedUnitsArmy != null ? SelectedUnitsArmy.Get<MapCmdDisband>() : null;
        if (disband != null)
            disband.ExecuteDisbandCmd(SelectedUnit!);
        // OnRecruit does nothing while this is null, so a recruit army must be chosen again first.
        SelectedRecruitArmy = null;
        AutoSelectUnit(null);
        ArmyScreen.Refresh();
    }

    public void OnHeal()
    {
        var army = SelectedUnitsArmy;
        var heal = army != null ? army.Get<MapCmdHeal>() : null;
        if (heal != null)
            heal.ExecuteHealCmd(SelectedUnit!);
        ArmyScreen.ArmySwapPage.RefreshHealthBars();
        // Healing may be paid by a city other than the selected one, so the resources shown are
        // those of the paying city.
        if (army != null)
            ShowResourcesOf(CityPayingForHealing(army));
    }

    public bool OnDeployArmy()
    {
        var deployment = GarrisonDeployment;
        if (deployment == null || !deployment.CanDeploy)
            return false;
        deployment.ExecuteDeployCmd();
        return true;
    }

    public bool OnGarrisonArmy()
    {
        var deployment = GarrisonDeployment;
        if (deployment == null || !deployment.CanGarrison)
            return false;
        deployment.ExecuteGarrisonCmd();
        return true;
    }

    public void SetSelectedBuildingSlotIdx(int buildingSlotIdx)
    {
        // The view has more slots than a stronghold has buildings. There, slots up to 4 map to
        // building 0 and higher ones to 1, so 3 becomes 0 and 5 becomes 1; in other cities the
        // index is used as it is.
        if (SelectedCity != null && SelectedCity.Buildings.Count == StrongholdSlots)
            SelectedBuildingSlotIdx = buildingSlotIdx > LastInnerSlot ? 1 : 0;
        else
            SelectedBuildingSlotIdx = buildingSlotIdx;
    }

    public void OnSelectBuilding(int buildingSlotIdx)
    {
        SetSelectedBuildingSlotIdx(buildingSlotIdx);
        OnSelectBuilding();
    }

    public void OnSelectBuilding() => CityScreen.ConstructBuildings();

    public void OnSelectBuildingUpgrade(Building.ID upgrade) => SelectedUpgradeID = upgrade;

    public void AutoEquipItemOnUnit(Item.ID item, int slotIdx)
    {
        var unit = SelectedUnit;
        if (unit == null || HeroInventory == null)
            return;
        // The swap comes first because it reads the item still worn in the slot; after Wear that
        // item would be lost to the inventory.
        HeroInventory.SwapItem(unit.Items[slotIdx], item);
        unit.Wear(slotIdx, item);
    }

    public void OnRegenerateName()
    {
        var unit = SelectedUnit;
        if (unit == null)
            return;
        var comrades = new List<Army>();
        if (MapFocus.MainHero != null)
            comrades.Add(MapFocus.MainHero.Require<Army>());
        // The main hero's army may be the unit's own, and it should not be listed twice.
        if (unit.ParentArmy != null && !comrades.Contains(unit.ParentArmy))
            comrades.Add(unit.ParentArmy);
        // A unit at level 5 that started at 2 counts 3 level-ups. The name index is passed by
        // reference, so the generator can store a new one on the unit.
        int levelUps = unit.Level - unit.StartingLevel;
        unit.Name = NameGenerator.self.GetUnitName(ref unit.NameIdx, unit.UnitID, levelUps, comrades);
    }

    public void BtnSelectNextPawn()
    {
        var pawn = MapFocus.Pawn;
        // No pawn gives -1 and nothing happens. Otherwise the selection cycles through the pawns
        // on the tile: with three of them, index 2 is followed by 0.
        int index = pawn != null ? pawn.CurrentTile.Pawns.IndexOf(pawn) : -1;
        if (index >= 0)
            MapFocus.Select(pawn!.CurrentTile, (index + 1) % pawn.CurrentTile.Pawns.Count);
    }

    public void OnDeselect()
    {
        if (CurrentScreen == Screen.City)
            CityScreen.CityPage.DeselectPop();
    }

    /// <summary>Does nothing: the Faction screen only ever shows the human.</summary>
    public void OnSelectPlayer(int playerIdx) { }

    /// <summary>Does nothing: the Unit screen swaps items itself.</summary>
    public void OnSwitchItem() { }

    private static City? CityPayingForHealing(Army army)
    {
        var pawn = army.Get<MapPawn>();
        var location = pawn != null ? pawn.CurrentTile.Location : null;
        // An army standing in a city of its own owner is healed at that city's cost; anywhere
        // else, or without a pawn, its upkeep city is used.
        bool isInOwnCity = location != null && location.Owner == pawn!.Owner && location.Has<City>();
        return isInOwnCity ? location!.Get<City>() : army.GetUpkeepCity();
    }

    /// <summary>
    /// Null stands for both no selected city and an index outside the recruit pool.
    /// </summary>
    private Unit? RecruitAt(int index) =>
        SelectedCity != null ? SelectedCity.RecruitPool.CList.ElementAtOrDefault(index) : null;
}
