namespace Vellmarch.Tests.Game.MapScreens;

/// <summary>The unit screen's item page: what it tells of an item, and which item it shows as worn.</summary>
public sealed class ItemPageTests : MenuTest
{
    private static GUIManager Shell => GUIManager.self;

    /// <summary>Each point of weapon power multiplies a weapon's damage, and the page tells what the wearer gains.</summary>
    [Theory]
    [InlineData(Unit.ID.HumanCrossbowmen, 1f)]
    [InlineData(Unit.ID.HumanCrossbowmen, 4f)]
    [InlineData(Unit.ID.HumanGuards, 1.5f)]
    [InlineData(Unit.ID.HumanGuards, 2f)]
    public void TheDamageToldIsTheDamageThatTheWearerGains(Unit.ID kind, float weaponPower)
    {
        Game.StartMap();
        var unit = Prefabs.Of(kind).Copy().Require<Unit>();
        unit.InitValues(0, null, null);
        unit.RevokeWornItems();
        unit.Stats.WeaponPower = weaponPower;
        unit.ApplyWornItems();
        var weapon = ItemLibrary.self.GetItem(unit.Items[Item.WeaponSlot])!;
        string told = weapon.DescriptionFor(unit);

        int armed = unit.Stats.Damage;
        unit.Wear(Item.WeaponSlot, Item.ID.None);

        Assert.Contains($"+{armed - unit.Stats.Damage} damage", told.Split('\n'));
    }

    /// <summary>
    /// The worn item carries the badge, also when only two are listed side by side, and its Equip is greyed, since
    /// putting it on again would do nothing.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheBadgeAndAGreyedEquipGoWithTheWornItem(int spares)
    {
        Game.StartMap();
        var hero = MapFocus.Human!.MainHero!.Require<Army>().GetUnit(0)!;
        var page = WeaponPage(hero, spares);
        var (worn, chosen) =
            spares == 1 ? (page.LeftItemIcon, page.RightItemIcon) : (page.CenterItemIcon, page.CenterItemIcon);
        Assert.True(worn.Equipped!.IsOpen);
        Assert.False(page.EquipBtn.Interactable);

        page.CarouselRight();
        Pilot.WaitSeconds(1);
        Assert.True(page.EquipBtn.Interactable);
        Assert.False(chosen.Equipped!.IsOpen);

        Shell.UnitScreen.OnEquip();
        Pilot.WaitSeconds(1);

        Assert.Equal(chosen.Item!.ItemID, hero.Items[Item.WeaponSlot]);
        var shown = new[]
        {
            (page.LeftItemIcon, page.LeftVisibility),
            (page.CenterItemIcon, page.CenterVisibility),
            (page.RightItemIcon, page.RightVisibility),
        };
        Assert.Equal(
            [chosen],
            shown.Where(tile => tile.Item2.IsOpen && tile.Item1.Equipped!.IsOpen).Select(tile => tile.Item1)
        );
        Assert.False(page.EquipBtn.Interactable);
    }

    /// <summary>
    /// Choosing another slot fades the page out with the old slot's items still on it: Equip pressed meanwhile must
    /// not put one of those into the new slot.
    /// </summary>
    [Fact]
    public void EquipWaitsWhileThePageChangesSlots()
    {
        Game.StartMap();
        var hero = MapFocus.Human!.MainHero!.Require<Army>().GetUnit(0)!;
        var page = WeaponPage(hero, spares: 1);
        page.CarouselRight();
        var worn = hero.Items.ToList();
        int ring = hero.Items.IndexOf(Item.ID.Hero_Ring_None);

        Shell.UnitScreen.OnSelectItem(ring);
        Shell.UnitScreen.OnEquip();

        Assert.Equal(worn, hero.Items);
        Pilot.WaitSeconds(1);
        Assert.True(page.ListsSlot(ring));
    }

    /// <summary>The hero's weapon page, with as many other weapons of the kind in stock.</summary>
    private MapGUILItemInfo WeaponPage(Unit hero, int spares)
    {
        var worn = hero.Items[Item.WeaponSlot];
        var stock = MapFocus.Human!.Require<Inventory>();
        stock.Items.Clear();
        foreach (
            var spare in ItemLibrary
                .self.GetAllItems()
                .Where(item => Item.IsSimilarItem(worn, item.ItemID) && item.ItemID != worn)
                .Take(spares)
        )
            stock.AddItem(spare.ItemID);
        (Shell.SelectedCity, Shell.SelectedUnit, Shell.HeroInventory) = (MapFocus.Human.MainCity, hero, stock);
        var screen = Shell.UnitScreen;
        screen.SelectedItemSlot = Item.WeaponSlot;
        screen.ItemInfo.Refresh();
        Pilot.WaitSeconds(1);
        Assert.Equal(spares + 1, screen.ItemInfo.Items.Count);
        return screen.ItemInfo;
    }
}
