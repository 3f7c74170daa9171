namespace Vellmarch.BattlePlay;

/// <summary>What the fallen of one fight on the map leave behind. The winner keeps one item; the rest is sold.</summary>
public class BattleLoot : Component
{
    public const string EntityName = "BattleLoot";

    public static BattleLoot self = null!;

    public List<Inventory.ItemQuantity> lootedItems = [];
    public Resources lootedResources = new();

    /// <summary>The distinct items that the victors carry.</summary>
    public List<Item.ID> referenceItems = [];
    public Item.ID nChosenItem;

    public void AddItemToLoot(Item.ID itemID)
    {
        var item = ItemLibrary.self.GetItem(itemID);
        if (item != null && item.Lootable)
            Item.AddItemToList(lootedItems, itemID);
        else
            Sell(itemID, 1);
    }

    public void AddRewardDrop(Resources resources) => lootedResources += resources;

    public void SetReferenceItems(List<Unit> units)
    {
        foreach (var itemID in units.SelectMany(unit => unit.Items))
        {
            if (itemID != Item.ID.None && !referenceItems.Contains(itemID))
                referenceItems.Add(itemID);
        }
        RefreshLooted();
    }

    /// <summary>Sells every looted item of a kind that none of the victors carries.</summary>
    public void RefreshLooted()
    {
        foreach (var stack in lootedItems.Where(IsUseless))
            Sell(stack.Item, stack.Quantity);
        lootedItems.RemoveAll(IsUseless);
    }

    /// <summary>Picks the item that the winner keeps and sells all the others.</summary>
    public Item.ID ChooseItem()
    {
        if (lootedItems.Count == 0)
            return Item.ID.None;

        nChosenItem = Rng.Pick(lootedItems).Item;
        foreach (var stack in lootedItems)
            Sell(stack.Item, stack.Item == nChosenItem ? stack.Quantity - 1 : stack.Quantity);
        lootedItems.Clear();
        return nChosenItem;
    }

    public void AddLootToInventory(Inventory? inventory)
    {
        if (inventory != null && !Item.IsNone(nChosenItem))
            inventory.AddItem(nChosenItem);
    }

    protected override void OnWake()
    {
        self = this;
        referenceItems.Clear();
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(self, this))
            self = null!;
    }

    private bool IsUseless(Inventory.ItemQuantity stack) =>
        !referenceItems.Exists(carried => Item.IsSimilarItem(carried, stack.Item));

    private void Sell(Item.ID itemID, int quantity)
    {
        var item = ItemLibrary.self.GetItem(itemID);
        if (item != null)
            lootedResources.Gold += item.valueInGold * quantity;
    }
}
