/*
 * Checks how held items are gathered, swapped, sorted and offered, both as plain lists of stacks
 * and in the carousel that shows them. The inventory calls change the list they are given, so a
 * case builds its stacks, makes the call and compares the text from Listed, which covers order and
 * quantity at once. Item worth and unknown ids go through the shared ItemLibrary.self.
 */
using static Vellmarch.Core.Item.ID;

namespace Vellmarch.Tests.Game.Core;

public class InventoryTests : LibraryTest
{
    /// <summary>
    /// The axe is held twice to show stacking, and the shield is there to be left out of the weapon
    /// slot.
    /// </summary>
    private static readonly List<Item.ID> Held =
    [
        Hero_Dragon_Sword,
        Barbarian_Axe,
        Realm_Shield,
        Crossbow,
        Barbarian_Axe,
    ];

    /// <summary>
    /// The third value is the index of the first entry the wearer cannot use. With a Longsword worn
    /// by a non-hero it is 2: the worn sword and the axes are usable, the hero's sword and the
    /// crossbow are not. A worn axe joins the two held ones as 3, and a worn item that is no weapon
    /// is offered alone.
    /// </summary>
    [Theory]
    [InlineData(Hero_Noble_Sword, true, 3, "Hero_Noble_Sword 1, Barbarian_Axe 2, Hero_Dragon_Sword 1, Crossbow 1")]
    [InlineData(Longsword, false, 2, "Longsword 1, Barbarian_Axe 2, Hero_Dragon_Sword 1, Crossbow 1")]
    [InlineData(Barbarian_Axe, false, 1, "Barbarian_Axe 3, Hero_Dragon_Sword 1, Crossbow 1")]
    [InlineData(Mount_Nightmare, true, 1, "Mount_Nightmare 1")]
    [InlineData(None, true, 1, "None 1")]
    public void ASlotOffersTheWornItemThenTheUsableThenTheRest(Item.ID worn, bool isHero, int usable, string offered)
    {
        List<Inventory.ItemQuantity> list = [];

        Inventory.AddSimilarItems(worn, Item.WeaponSlot, isHero, Held, out var firstUnusable, list);

        Assert.Equal((usable, offered), (firstUnusable, Listed(list)));
    }

    [Fact]
    public void ASwapStoresWhatComesOffAndDropsAnEmptiedStack()
    {
        List<Inventory.ItemQuantity> stacks = [new(Longsword), new(Buckler) { Quantity = 3 }];

        // The second argument goes into the stacks and the third comes out. The only Longsword
        // leaves, so its stack disappears; the Bucklers go from 3 to 2; swapping Warbow for itself
        // changes nothing.
        Inventory.SwapItem(stacks, Broadsword, Longsword);
        Inventory.SwapItem(stacks, Kite_Shield, Buckler);
        Inventory.SwapItem(stacks, Warbow, Warbow);

        Assert.Equal("Buckler 2, Broadsword 1, Kite_Shield 1", Listed(stacks));
    }

    [Fact]
    public void AnUnknownItemSortsAsWorthless()
    {
        List<Inventory.ItemQuantity> stacks = [new(Longsword), new((Item.ID)77)];

        Inventory.SortList(stacks);

        Assert.Equal("77 1, Longsword 1", Listed(stacks));
        // RemoveAll returns how many it removed, so this both checks for a single report and takes
        // it out of the list.
        Assert.Equal(1, Complaints.RemoveAll(message => message.EndsWith("Item 77 not found")));
    }

    [Fact]
    public void TheRewardPoolHoldsJewelleryThriceWithoutChangingTheLibrary()
    {
        // The worth is read before the pool is built, so that a change made to the library's own
        // item would show in the last check.
        var worth = ItemLibrary.self.GetItem(Hero_Lucky_Ring)!.valueInGold;
        List<Item.ID> pool = [];

        Item.GetLibraryItems(pool, extractList: [Longsword]);

        Assert.Equal(3, pool.Count(item => item == Hero_Lucky_Ring));
        Assert.Empty(pool.Intersect([Longsword, Mount_War_Horse, Hero_Ring_None, Orc_Titan_Sword]));
        Assert.Equal(worth, ItemLibrary.self.GetItem(Hero_Lucky_Ring)!.valueInGold);
    }

    [Fact]
    public void ACarouselBlackensWhatCannotBeWornAndSaysSoWhenItIsInTheMiddle()
    {
        var note = new Entity("Note").Add<UIText>();
        note.Entity.Add<LocalizedMultipleTexts>(texts => texts.Key_2 = 1045);
        var icons = Enumerable
            .Range(0, 3)
            .Select(i => new Entity($"Frame{i}").Add<UIImage>().Entity.AddChild("Icon").Add<UIImage>())
            .ToList();
        var canEquip = true;

        // Positions from notCompatibleIdx on are blackened, here 1 and 2. Index 1 is also the
        // middle of three, which turns on the note and sets canEquip to false.
        Inventory.SetItemCompatibility(note.Entity, icons, InventoryOffset: 0, notCompatibleIdx: 1, ref canEquip);

        Assert.Equal(
            [Color.White, Color.Black, Color.Black],
            icons.Select(icon => icon.Entity.Parent!.Require<UIImage>().Color)
        );
        Assert.Equal((true, "Food", false), (note.Entity.ActiveSelf, note.Text, canEquip));
    }

    private static string Listed(List<Inventory.ItemQuantity> stacks) =>
        string.Join(", ", stacks.Select(stack => $"{stack.Item} {stack.Quantity}"));
}
