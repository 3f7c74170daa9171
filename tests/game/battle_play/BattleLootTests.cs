/*
 * Feeds drops into a loot component made by hand and follows each one to its stack or to gold.
 * Drops are added first, SetReferenceItems then thins them by what the victors carry, and
 * ChooseItem comes last and settles what remains.
 */
namespace Vellmarch.Tests.Game.BattlePlay;

/// <summary>What the fallen of a fight leave, what the winner keeps of it and what is sold.</summary>
public sealed class BattleLootTests : LibraryTest
{
    private readonly BattleLoot _loot;

    public BattleLootTests() => _loot = new Entity(BattleLoot.EntityName).Add<BattleLoot>();

    private static List<Item> All => ItemLibrary.self.GetAllItems();

    [Fact]
    public void LootableDropsGatherByKindAndTheRestIsSoldAtOnce()
    {
        var sword = All.Find(item => item.Lootable && item.valueInGold > 0)!;
        var trinket = All.Find(item => !item.Lootable && item.valueInGold > 0)!;

        _loot.AddItemToLoot(sword.ItemID);
        _loot.AddItemToLoot(trinket.ItemID);
        _loot.AddItemToLoot(sword.ItemID);

        var stack = Assert.Single(_loot.lootedItems);
        Assert.Equal((sword.ItemID, 2), (stack.Item, stack.Quantity));
        Assert.Equal(trinket.valueInGold, _loot.lootedResources.Gold);
    }

    [Fact]
    public void TheVictorsKeepOnlyDropsLikeWhatTheyCarryAndTheOthersAreSoldByTheirWholeStack()
    {
        var lootable = All.FindAll(item => item.Lootable && item.valueInGold > 0);
        var kept = lootable[0];
        var sold = lootable.Find(item => !Item.IsSimilarItem(item.ItemID, kept.ItemID))!;
        // A different item of the same kind as the kept one, which shows that likeness is enough
        // and the very same item is not needed.
        var carried = All.Find(item => item != kept && Item.IsSimilarItem(item.ItemID, kept.ItemID))!;
        foreach (var drop in new[] { kept, sold, sold, kept })
            _loot.AddItemToLoot(drop.ItemID);

        var victor = NewUnit(Unit.ID.HumanGuards);
        victor.Items = [carried.ItemID, carried.ItemID];
        _loot.SetReferenceItems([victor]);

        // The victor carries two of the item, but it is listed once.
        Assert.Equal([carried.ItemID], _loot.referenceItems);
        var stack = Assert.Single(_loot.lootedItems);
        Assert.Equal((kept.ItemID, 2), (stack.Item, stack.Quantity));
        Assert.Equal(2 * sold.valueInGold, _loot.lootedResources.Gold);

        Assert.Equal(kept.ItemID, _loot.ChooseItem());
        // One of the two kept items is handed out and the other is sold, which adds its value once
        // to the gold from before.
        Assert.Equal(2 * sold.valueInGold + kept.valueInGold, _loot.lootedResources.Gold);
    }
}
