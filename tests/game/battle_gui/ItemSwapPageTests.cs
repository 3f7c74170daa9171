/*
 * Builds the page by hand around one unit and two items, then scrolls and equips through the
 * page's own methods and reads the result from the unit's weapon slot and damage.
 */
namespace Vellmarch.Tests.Game.BattleGui;

/// <summary>The battle-mode page that swaps what a unit holds in a hand. No menu of this desktop build opens it.</summary>
public sealed class ItemSwapPageTests : LibraryTest
{
    [Fact]
    public void ThePageScrollsWithinItsItemsAndEquipsTheMiddleOneInPlaceOfTheWornOne()
    {
        var unit = NewUnit(Unit.ID.HumanGuards);
        var worn = unit.Items[Item.WeaponSlot];
        var other = ItemLibrary.self.GetItems(Item.Type.OneHanded).Last(item => item.ItemID != worn).ItemID;
        var before = unit.Stats.Damage;
        var page = new Entity("Page").Add<BattlePageLItemInfo>();
        page.Entity.Add<CanvasGroup>();
        page.Visibility = page.Entity.Add<GUIVisibility>();
        page.selectedUnit = unit;
        page.InventoryItems = [new(worn), new(other)];

        page.InventoryLeft();
        page.InventoryLeft();
        // The middle item is the one at index offset + 1, so -1 is the first of the two, and a
        // further press to the left changes nothing.
        Assert.Equal(-1, page.InventoryOffset);
        page.InventoryRight();
        page.InventoryRight();
        page.InventoryRight();
        Assert.Equal(1, page.InventoryOffset);

        page.InventoryOffset = 0;
        page.Equip();
        Assert.Equal(other, unit.Items[Item.WeaponSlot]);
        Assert.NotEqual(before, unit.Stats.Damage);

        page.InventoryOffset = -1;
        page.Equip();
        Assert.Equal(worn, unit.Items[Item.WeaponSlot]);
        Assert.Equal(before, unit.Stats.Damage);

        // Offset 1 means index 2, past the last item, so equipping there leaves the worn weapon
        // alone.
        page.InventoryOffset = 1;
        page.Equip();
        Assert.Equal(worn, unit.Items[Item.WeaponSlot]);
    }
}
