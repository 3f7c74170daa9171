/*
 * Checks the rules that Item reads from an id's number, such as slot, family and emptiness, then
 * the pricing of jewellery, the effect of equipment on a unit, library lookups and the stacking of
 * items in an inventory. The number rules are static calls that need no setup. The equipment case
 * depends on state held by ItemLibrary.self: the unit must be set before an effect is applied.
 */
namespace Vellmarch.Tests.Game.Core;

public class ItemTests : LibraryTest
{
    /// <summary>
    /// The band alone does not decide: 998 has slot 4 while its neighbour 999 has none, which is
    /// written as -1.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(999, -1)]
    [InlineData(1999, -1)]
    [InlineData(4000, -1)]
    [InlineData(4002, -1)]
    [InlineData(1600, 1)]
    [InlineData(599, 1)]
    [InlineData(2004, 0)]
    [InlineData(1799, 2)]
    [InlineData(1899, 3)]
    [InlineData(998, 4)]
    public void AnIdsBandGivesItsSlot(int id, int slot) => Assert.Equal(slot, Item.GetSlot((Item.ID)id));

    /// <summary>
    /// 1799 fits slot 5 although GetSlot gives 2 for it, so this check is wider than comparing with
    /// GetSlot.
    /// </summary>
    [Theory]
    [InlineData(5, 1700, 1799, true)]
    [InlineData(6, 1700, 1700, false)]
    [InlineData(1, 0, 10, false)]
    [InlineData(4, 600, 615, true)]
    public void BothItemsMustBelongInTheSlot(int slot, int item1, int item2, bool fits) =>
        Assert.Equal(fits, Item.SameSlot(slot, (Item.ID)item1, (Item.ID)item2));

    /// <summary>
    /// The hundreds digit is compared and the thousands are ignored: 600 and 1600 share the 6,
    /// while 10 and 100 differ as 0 and 1. 2000 is not similar even to itself.
    /// </summary>
    [Theory]
    [InlineData(10, 1003, true)]
    [InlineData(600, 1600, true)]
    [InlineData(500, 1501, true)]
    [InlineData(2000, 2000, false)]
    [InlineData(10, 100, false)]
    public void ItemsOfOneFamilyShareTheirHundreds(int toItem, int newItem, bool similar) =>
        Assert.Equal(similar, Item.IsSimilarItem((Item.ID)toItem, (Item.ID)newItem));

    [Fact]
    public void TheEmptyRingIsARingAndNone()
    {
        var ring = Item.ID.Hero_Ring_None;

        Assert.True(Item.IsNone(ring) && Item.IsEmptyItem(ring) && Item.IsRing(ring));
        // -1 is not an empty item; emptiness belongs to particular ids, not to negative numbers.
        Assert.False(Item.IsRingExceptNone(ring) || Item.IsEmptyItem((Item.ID)(-1)));
    }

    /// <summary>
    /// The result tells whether anything was removed. Beside the real 1700, both 1799 and 1899 go;
    /// a list of nothing but 1799 stays whole, so it is never emptied.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1799, 1799 }, new[] { 1799, 1799 }, false)]
    [InlineData(new[] { 1799, 1700, 1899 }, new[] { 1700 }, true)]
    [InlineData(new[] { 1700 }, new[] { 1700 }, false)]
    public void EmptySlotsAreDroppedOnlyBesideSomethingReal(int[] held, int[] left, bool dropped)
    {
        var stacks = held.Select(id => new Inventory.ItemQuantity((Item.ID)id)).ToList();

        Assert.Equal(dropped, Item.RemoveExtraNoneItems(stacks));
        Assert.Equal(left, stacks.Select(stack => (int)stack.Item));
    }

    [Fact]
    public void JewelleryIsOfferedAtAThirdTwoThirdsAndAllOfItsWorth()
    {
        List<Item> pool =
        [
            Valued(Item.ID.Hero_Amulet_of_Protection, 100),
            Valued(Item.ID.Longsword, 150),
            Valued(Item.ID.Hero_Lucky_Ring, 300),
        ];

        Item.RingAndAmuletHack(pool);

        // Thirds are cut to whole gold: 100 becomes 33, 66 and 100, and 300 becomes 100, 200 and
        // 300. The sword keeps its single price, and the pool ends up sorted by worth.
        Assert.Equal([33, 66, 100, 100, 150, 200, 300], pool.Select(item => item.valueInGold));
        Assert.Equal(3, pool.Count(item => item.ItemID == Item.ID.Hero_Lucky_Ring));
    }

    [Fact]
    public void AnItemTakesAwayWhatTheWearersWeaponPowerNowMakesOfIt()
    {
        var unit = Shaped(NewUnit(Unit.ID.HumanGuards), soldiers: 4, healthEach: 10, damage: 10);
        var library = ItemLibrary.self;
        unit.Stats.WeaponPower = 1.5f;

        // Item_Damage takes no unit: it acts on the one set here, in the direction given by equip,
        // so this call has to come first.
        library.SetUnitForEquipChange(unit, equip: true);
        library.Item_Damage(3);
        // 3 * 1.5 is 4.5, of which the whole number 4 reaches the damage of 10.
        Assert.Equal(14, unit.Stats.Damage);

        unit.Stats.WeaponPower = 2;
        library.SetUnitForEquipChange(unit, equip: false);
        library.Item_Damage(3);
        // The removal uses the present weapon power, 3 * 2 = 6, so 14 falls to 8 and not back to
        // the initial 10.
        Assert.Equal(8, unit.Stats.Damage);
    }

    [Fact]
    public void AnUpgradeLeadsBackToItsBaseAndABaseToNothing()
    {
        Assert.Equal(Item.ID.LongswordL1, ItemLibrary.self.GetLevelDownItem(Item.ID.LongswordL2)!.ItemID);
        Assert.Null(ItemLibrary.self.GetLevelDownItem(Item.ID.Longsword));
    }

    [Fact]
    public void ALookUpOfNoItemIsQuietAndOfAnUnknownOneIsNot()
    {
        Assert.Null(ItemLibrary.self.GetItem(Item.ID.None));
        Assert.Null(ItemLibrary.self.GetItem((Item.ID)5));

        // Comparing the whole list also proves that looking up None reported nothing. The slice
        // keeps the message's tail and drops what stands before it.
        Assert.Equal(["Item 5 not found"], Complaints.ConvertAll(message => message[^"Item 5 not found".Length..]));
        Complaints.Clear();
    }

    [Fact]
    public void ItemsOfOneKindStackAndTheirMarkClearsWhenSeen()
    {
        var inventory = new Entity("Bag").Add<Inventory>();
        inventory.AddItem(Item.ID.Hero_Ring_of_Health);
        inventory.AddItem(Item.ID.Hero_Ring_of_Health);
        // Single fails if the second ring had opened a stack of its own.
        Assert.Equal((2, true), (inventory.Items.Single().Quantity, inventory.Items[0].IsNew));

        inventory.MarkItemAsSeen(Item.ID.Hero_Ring_of_Health);

        Assert.False(inventory.Items[0].IsNew);
    }

    /// <summary>
    /// Builds a template that carries just an id and a price, so the pricing can be checked without
    /// the library's values.
    /// </summary>
    private static Item Valued(Item.ID id, int gold) =>
        Entity.NewTemplate(id.ToString()).Add<Item>(item => (item.ItemID, item.valueInGold) = (id, gold));
}
