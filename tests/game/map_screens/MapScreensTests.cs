namespace Vellmarch.Tests.Game.MapScreens;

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

    /// <summary>The hint on the recruit button goes out again once the city can pay for no recruit.</summary>
    [Fact]
    public void TheRecruitHintGoesOutWhenTheCityCanPayForNoRecruit()
    {
        OpenArmyScreen();
        var page = GUIArmyScreen.self.ArmySwapPage;
        var hint = page.HeroRecruitBtnHighlight!;
        page.RefreshArmies(instant: true, onChangeLeft: false);
        Assert.True(hint.GetBool(GUIAnimation.Visible));

        Shell.SelectedCity!.ResourcesStockpile = new();
        page.RefreshArmies(instant: true, onChangeLeft: false);

        Assert.False(hint.GetBool(GUIAnimation.Visible));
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

    public enum Means
    {
        Construct,
        Recruit,
        Heal,
    }

    /// <summary>
    /// Item upgrades, heals and disbands spend a city's means without touching its command lists; a page or window
    /// that offers a command must read it from a list made afresh.
    /// </summary>
    [Theory]
    [InlineData(Means.Construct)]
    [InlineData(Means.Recruit)]
    [InlineData(Means.Heal)]
    public void AnOfferFollowsMeansSpentBehindTheListsBack(Means means)
    {
        OpenArmyScreen();
        var city = Shell.SelectedCity!;
        var hero = Shell.SelectedHeroArmy!.GetUnit(0)!;
        hero.Health -= 30;
        Shell.SelectedUnit = hero;
        Shell.SetSelectedBuildingSlotIdx(3);
        var screen = Shell.ArmyScreen;

        Assert.True(Offered());
        city.ResourcesStockpile = new();
        Assert.False(Offered());

        bool Offered()
        {
            switch (means)
            {
                case Means.Construct:
                    Shell.CityScreen.ConstructWindow.Show();
                    return Shell.CityScreen.ConstructWindow.BuildingListAvailable.Contains(true);
                case Means.Recruit:
                    screen.RecruitWnd.Close();
                    screen.OnRecruitInHero();
                    return screen.RecruitWnd.RecruitsAvailableList.Contains(true)
                        && screen.RecruitWnd.RecruitBtn.Interactable;
                default:
                    screen.StatsPage.UpdateAndShow();
                    return screen.StatsPage.HealBtn!.Interactable;
            }
        }
    }

    /// <summary>A building that the library lacks is logged there and left out of the offers; the window still opens.</summary>
    [Fact]
    public void ABuildingThatTheLibraryLacksIsLeftOutOfTheOffers()
    {
        const Building.ID Unknown = (Building.ID)999;
        OpenArmyScreen();
        Shell.SetSelectedBuildingSlotIdx(3);
        var present = BuildingLibrary.self.GetBuilding(Shell.SelectedCity!.GetBuildingInSlot(3))!;
        var window = Shell.CityScreen.ConstructWindow;
        var logged = new List<string>();
        present.UpgradesID.Add(Unknown);
        Log.Written += logged.Add;
        try
        {
            window.Show();
        }
        finally
        {
            Log.Written -= logged.Add;
            present.UpgradesID.Remove(Unknown);
        }

        Assert.DoesNotContain(Unknown, window.BuildingList);
        Assert.NotEmpty(window.BuildingList);
        Assert.Contains(logged, line => line.Contains($"Building {Unknown} not found"));
    }

    /// <summary>A city selected alone rebuilds none of its garrison's lists, so the army screen must.</summary>
    [Theory]
    [InlineData(nameof(GUIArmyScreen.Refresh))]
    [InlineData(nameof(MapGUIRArmySwap.RefreshArmies))]
    public void TheArmyScreenRebuildsTheGarrisonsLists(string refresh)
    {
        var (garrison, recruit) = RecruitIntoGarrison();
        OpenArmyScreen();
        recruit.Health -= 30;
        Shell.SelectedUnit = recruit;
        garrison.Require<MapCmdSwapUnit>().ClearTransferUnitCmds();
        garrison.Require<MapCmdDisband>().ClearDisbandCmds();
        garrison.Require<MapCmdHeal>().ClearHealCmds();
        garrison.Require<MapCmdDeploy>().ClearDeployCmds();
        var screen = Shell.ArmyScreen;

        if (refresh == nameof(GUIArmyScreen.Refresh))
        {
            screen.Refresh();
            Assert.True(screen.StatsPage.DeleteBtn!.Entity.ActiveSelf);
            Assert.True(screen.StatsPage.HealBtn!.Interactable);
        }
        else
        {
            screen.ArmySwapPage.RefreshArmies(instant: true, onChangeLeft: false);
        }

        Assert.True(garrison.Require<MapCmdSwapUnit>().CanUnitLeaveArmy(recruit));
        Assert.True(garrison.Require<MapCmdDisband>().CanDisbandUnit(recruit));
        Assert.True(garrison.Require<MapCmdHeal>().CanHealUnit(recruit));
        Assert.True(garrison.Require<MapCmdDeploy>().CanDeploy);
    }

    /// <summary>
    /// The tiles show a drop at once, and a frame later what the rules made of it: a garrison out in the field keeps
    /// its last unit, one behind walls lets it go.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterADropTheRowsShowTheArmiesAsTheyAre(bool behindWalls)
    {
        var (garrison, recruit) = RecruitIntoGarrison();
        if (!behindWalls)
            garrison.Require<MapCmdDeploy>().ExecuteDeployCmd();
        OpenArmyScreen();
        var page = Shell.ArmyScreen.ArmySwapPage;
        var heroArmy = Shell.SelectedHeroArmy!;
        var dragged = page.GarrisonIconList[0];
        Assert.Same(recruit, dragged.UnitOnSlot);

        dragged.OnBeginDrag(new PointerEvent(Vector2.Zero));
        page.HeroDropArea.Visibility.Refresh(true, true);
        page.HeroDropArea.OnDrop(new PointerEvent(Vector2.Zero));
        Assert.Null(dragged.UnitOnSlot);
        Pilot.WaitFrames(2);

        var army = behindWalls ? heroArmy : garrison;
        Assert.Same(army, recruit.ParentArmy);
        Assert.Equal(behindWalls ? null : recruit, page.GarrisonIconList[0].UnitOnSlot);
        Assert.Equal(behindWalls, page.HeroIconList.Any(tile => tile.UnitOnSlot == recruit));
        Assert.Equal(heroArmy.GetArmyPower().ToString(), page.HeroPower.Text);
        Assert.Equal(garrison.GetArmyPower().ToString(), page.GarrisonPower.Text);
    }

    public enum Window
    {
        Construction,
        Recruit,
        Disband,
        Skill,
        ItemUpgrade,
    }

    /// <summary>Back to the map waits for every window to fade, so a screen that is left must shut its own at once.</summary>
    [Theory]
    [InlineData(Window.Construction)]
    [InlineData(Window.Recruit)]
    [InlineData(Window.Disband)]
    [InlineData(Window.Skill)]
    [InlineData(Window.ItemUpgrade)]
    public void LeavingAScreenShutsItsWindowsAtOnce(Window window)
    {
        OpenArmyScreen();
        var (army, unitScreen) = (Shell.ArmyScreen, Shell.UnitScreen);
        var hero = Shell.SelectedHeroArmy!.GetUnit(0)!;
        Shell.SelectedUnit = hero;
        Shell.SetSelectedBuildingSlotIdx(3);
        var city = Shell.CityScreen;
        var weapons = ItemLibrary.self.GetItems(Item.Type.OneHanded);
        GUIVisibility shown;
        Carousel? carousel = null;
        Action hide;
        switch (window)
        {
            case Window.Construction:
                city.ConstructBuildings();
                (shown, carousel, hide) = (city.ConstructWindow.Visibility, city.ConstructWindow, city.Hide);
                break;
            case Window.Recruit:
                army.OnRecruitInHero();
                (shown, carousel, hide) = (army.RecruitWnd.Visibility, army.RecruitWnd, army.Hide);
                break;
            case Window.Disband:
                army.StatsPage.OnDelete();
                (shown, hide) = (army.StatsPage.DeletePanel!, army.Hide);
                break;
            case Window.Skill:
                unitScreen.Refresh(openSkillPage: true);
                unitScreen.ShowSkillsWindow(0);
                (shown, hide) = (unitScreen.SkillInfoWindow.Visibility, unitScreen.Hide);
                break;
            default:
                unitScreen.Refresh(openSkillPage: true);
                unitScreen.UpgradeItemWindow.UpdateAndShow(weapons[1].ItemID, weapons[0].ItemID);
                (shown, hide) = (unitScreen.UpgradeItemWindow.Visibility, unitScreen.Hide);
                break;
        }
        Pilot.WaitSeconds(1);
        Assert.True(shown.IsOpen);
        if (carousel != null)
            carousel.CarouselRight();
        Pilot.WaitFrames(2);
        Assert.True(carousel == null || carousel.CarouselInMotion);

        hide();

        Assert.Equal(0, shown.Alpha);
        Assert.False(carousel != null && carousel.CarouselInMotion);
        Pilot.WaitSeconds(1);
        Assert.Equal(0, shown.Alpha);
    }

    /// <summary>A heal pauses before it offers the next; by then the unit may be gone from the page.</summary>
    [Fact]
    public void AHealWhoseUnitIsGoneEndsWithoutOffering()
    {
        OpenArmyScreen();
        var hero = Shell.SelectedHeroArmy!.GetUnit(0)!;
        hero.Health -= 50;
        Shell.SelectedUnit = hero;
        var stats = Shell.ArmyScreen.StatsPage;
        stats.UpdateAndShow();

        stats.OnHeal();
        Shell.SelectedUnit = null;
        Pilot.WaitSeconds(1);

        Assert.False(stats.HealBtn!.Interactable);
        Assert.True(hero.Health > hero.FullHealth - 50);
    }

    /// <summary>The map's first turn, with its greetings closed, and the army screen opened on the selected hero.</summary>
    private void OpenArmyScreen()
    {
        if (GameMap.self == null)
            Game.StartMap();
        CloseMessages();
        Pilot.Click("TurnBlock/Next");
        Pilot.WaitSeconds(1);
        Pilot.Click("CityAndArmy/Army");
        Pilot.WaitUntil(() => Shell.CurrentScreen == GUIManager.Screen.Army);
        Pilot.WaitSeconds(1);
    }

    /// <summary>The human's capital hires a unit into its garrison.</summary>
    private (Army Garrison, Unit Recruit) RecruitIntoGarrison()
    {
        Game.StartMap();
        var city = MapFocus.Human!.MainCity!;
        var garrison = GUIManager.GarrisonAtHome(city)!;
        city.Require<MapCmdRecruit>().GenerateRecruitCmds();
        city.Require<MapCmdRecruit>().ExecuteRecruitCmd(Unit.ID.HumanGuards, garrison);
        return (garrison, garrison.GetUnit(0)!);
    }
}
