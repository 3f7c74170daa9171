namespace Vellmarch.Tests;

/// <summary>The city, army and unit screens, and the menu's army page, driven by what calls them beside the player.</summary>
public class MapScreensTests : MenuTest
{
    private static GUIManager Shell => GUIManager.self;

    /// <summary>A computer player's deploy or garrison asks the army screen to show the unit selected, and there is none.</summary>
    [Fact]
    public void TheArmyScreenIgnoresAUnitSelectionWithNoUnit()
    {
        Game.StartMap();
        Shell.SelectedUnit = null;
        var screen = GUIArmyScreen.self;
        screen.NoUnitSelected.SetActive(true);

        screen.OnSelectUnit();

        Assert.True(screen.NoUnitSelected.ActiveSelf);
    }

    /// <summary>The right-hand row shows the place's first army, and recruits into it.</summary>
    [Fact]
    public void RecruitingInTheRightRowTargetsTheArmyThatItShows()
    {
        Game.StartMap();
        var army = MapFocus.Human!.MainHero!.Require<Army>();
        Shell.SelectedCity = MapFocus.Human.MainCity;
        (Shell.SelectedProvinceArmy_1, Shell.SelectedProvinceArmy_2) = (army, null);

        GUIArmyScreen.self.OnRecruitInArmyRight();

        Assert.Same(army, Shell.SelectedRecruitArmy);
    }

    [Fact]
    public void LeavingTheArmyPageHidesEveryDropZone()
    {
        Game.StartMap();
        var page = GUIArmyScreen.self.ArmySwapPage;
        GUIUnitDropArea[] zones =
        [
            page.HeroDropArea,
            page.LeftArmyDropArea,
            page.RightArmyDropArea,
            page.GarrisonDropArea,
            page.BorderDropArea,
        ];
        foreach (var zone in zones)
            zone.Visibility.Refresh(true, true);

        page.OnHide();
        Pilot.WaitSeconds(1);

        Assert.All(zones, zone => Assert.Equal(0, zone.Visibility.Alpha));
    }

    /// <summary>A unit may hold the same weapon in two slots, and the one picked is the one upgraded.</summary>
    [Fact]
    public void AnUpgradeReplacesTheItemInTheSelectedSlot()
    {
        Game.StartMap();
        var hero = MapFocus.Human!.MainHero!;
        var unit = hero.Require<Army>().GetUnit(0)!;
        var weapons = ItemLibrary.self.GetItems(Item.Type.OneHanded);
        var (worn, upgrade) = (weapons[0].ItemID, weapons[1].ItemID);
        (unit.Items[0], unit.Items[1]) = (worn, worn);
        (Shell.SelectedCity, Shell.SelectedUnit) = (MapFocus.Human.MainCity, unit);
        Shell.HeroInventory = MapFocus.Human.Require<Inventory>();
        var screen = Shell.UnitScreen;
        screen.SelectedItemSlot = 1;

        screen.OnUpgrade(upgrade, worn);

        Assert.Equal((worn, upgrade), (unit.Items[0], unit.Items[1]));
    }

    [Fact]
    public void PickingAnItemTakesTheNoSkillsNoticeAway()
    {
        Game.StartMap();
        var unit = MapFocus.Human!.MainHero!.Require<Army>().GetUnit(0)!;
        unit.Items[0] = ItemLibrary.self.GetItems(Item.Type.OneHanded)[0].ItemID;
        (Shell.SelectedCity, Shell.SelectedUnit) = (MapFocus.Human.MainCity, unit);
        Shell.HeroInventory = MapFocus.Human.Require<Inventory>();
        var screen = Shell.UnitScreen;
        screen.NoSkillsVisibility.Refresh(true, true);

        screen.OnSelectItem(0);
        Pilot.WaitSeconds(1);

        Assert.Equal(0, screen.NoSkillsVisibility.Alpha);
    }

    /// <summary>With no city selected, neither button nor the notice may stay from the last city.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DeployingOrGarrisoningWithNoCityShowsNeitherButton(bool deploy)
    {
        Game.StartMap();
        var page = GUIArmyScreen.self.ArmySwapPage;
        GUIVisibility[] shown = [page.DeployBtn, page.GarrisonBtn, page.NotInCity];
        foreach (var visibility in shown)
            visibility.Refresh(true, true);
        Shell.SelectedCity = null;

        if (deploy)
            page.Deploy();
        else
            page.Garrsion();
        Pilot.WaitSeconds(1);

        Assert.All(shown, visibility => Assert.Equal(0, visibility.Alpha));
    }

    /// <summary>The Skills tab pressed while a picked item's page is still on its way.</summary>
    [Fact]
    public void TheSkillsTabStopsAnItemPageOnItsWay()
    {
        Game.StartMap();
        var unit = MapFocus.Human!.MainHero!.Require<Army>().GetUnit(0)!;
        unit.Items[0] = ItemLibrary.self.GetItems(Item.Type.OneHanded)[0].ItemID;
        (Shell.SelectedCity, Shell.SelectedUnit) = (MapFocus.Human.MainCity, unit);
        Shell.HeroInventory = MapFocus.Human.Require<Inventory>();
        var screen = Shell.UnitScreen;

        screen.OnSelectItem(0);
        Pilot.WaitFrames(2);
        screen.GoToSkillsTab(instant: false);
        Pilot.WaitSeconds(1);

        Assert.Equal(0, screen.InventoryVisibility.Alpha);
        Assert.Equal(Item.NoSlot, screen.SelectedItemSlot);
    }

    /// <summary>An empty ring slot lists the rings in stock, and none of them is worn until one is equipped.</summary>
    [Fact]
    public void AnEmptyRingSlotMarksNoRingInStockAsWorn()
    {
        Game.StartMap();
        var hero = MapFocus.Human!.MainHero!.Require<Army>().GetUnit(0)!;
        int slot = hero.Items.IndexOf(Item.ID.Hero_Ring_None);
        Assert.True(slot >= 0);
        Shell.HeroInventory = MapFocus.Human.Require<Inventory>();
        Shell.HeroInventory.AddItem(Item.ID.Hero_Lucky_Ring);
        (Shell.SelectedCity, Shell.SelectedUnit) = (MapFocus.Human.MainCity, hero);
        var screen = Shell.UnitScreen;
        screen.SelectedItemSlot = slot;

        screen.ItemInfo.Refresh();

        Assert.NotEqual(Item.ID.Hero_Ring_None, screen.ItemInfo.Items[0].Item);
        Assert.Equal(MapGUILItemInfo.NoneEquipped, screen.ItemInfo.EquippedItemIdx);
    }

    /// <summary>The hero may be selected while the question is up; the hero is never disbanded.</summary>
    [Fact]
    public void InTheMenuAnsweringYesWithTheHeroSelectedDisbandsNobody()
    {
        Game.OpenArmyPage();
        var page = MainMenu.self.BattleMyArmyPage;
        var disbanding = page.Entity.GetInChildren<MapGUILStats>(includeInactive: true)!;
        int[] Roster() => [.. BattleSaveData.self.BattleProgression.Army.GetCurrentArmy().Select(slot => slot.UnitIdx)];
        var before = Roster();

        disbanding.OnDelete();
        page.ArmyPanel.SelectUnit(0);
        disbanding.OnDeleteYes();

        Assert.Equal(before, Roster());
    }
}
