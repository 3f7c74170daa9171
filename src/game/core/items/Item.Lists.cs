namespace Vellmarch.Core;

// The list work that loot, treasures, rewards and the item screens share.
public sealed partial class Item
{
    public static void AddItemToList(List<Inventory.ItemQuantity> list, ID itemID) => Inventory.AddItem(list, itemID);

    /// <summary>Drops the empty ring and amulet from a list that offers something real.</summary>
    /// <returns>Whether anything was dropped.</returns>
    public static bool RemoveExtraNoneItems(List<Inventory.ItemQuantity> list) =>
        list.Exists(stack => !IsPlaceholder(stack.Item)) && list.RemoveAll(stack => IsPlaceholder(stack.Item)) > 0;

    /// <summary>Fills the selected unit's empty ring and amulet slots from the hero's inventory.</summary>
    public static void RemoveExtraNoneItems()
    {
        var screens = GUIManager.self;
        if (screens == null || screens.HeroInventory == null || screens.SelectedUnit == null)
            return;
        var unit = screens.SelectedUnit;
        for (int slot = 0; slot < unit.Items.Count; slot++)
        {
            var candidates = new List<Inventory.ItemQuantity>();
            screens.HeroInventory.AddSimilarItems(unit.Items[slot], slot, unit.IsHero, out _, candidates);
            if (RemoveExtraNoneItems(candidates))
                screens.AutoEquipItemOnUnit(candidates[0].Item, slot);
        }
    }

    /// <summary>Appends the jewellery that <paramref name="current"/> lacks.</summary>
    public static void RestOfBiju(List<ID> current, List<ID> list) => list.AddRange(Jewellery.Except(current));

    /// <summary>Keeps a list cheapest first; the new item goes behind its equals.</summary>
    public static void AddItemInOrderOfCost(List<Item> list, Item item)
    {
        int dearer = list.FindIndex(other => other.valueInGold > item.valueInGold);
        list.Insert(dearer >= 0 ? dearer : list.Count, item);
    }

    /// <summary>
    /// Lists each piece of jewellery twice more, at a third and two thirds of its worth. Jewellery has no cheap grades,
    /// and would otherwise turn up only among the richest rewards.
    /// </summary>
    public static void RingAndAmuletHack(List<Item> list)
    {
        foreach (var jewel in list.FindAll(item => IsBiju(item.ItemID)))
        {
            int third = jewel.valueInGold / 3;
            AddItemInOrderOfCost(list, jewel.ValuedAt(third));
            AddItemInOrderOfCost(list, jewel.ValuedAt(2 * third));
        }
    }

    /// <summary>Appends every lootable item that is not in <paramref name="extractList"/>, cheapest first.</summary>
    public static void GetLibraryItems(List<ID> list, List<ID> extractList)
    {
        var pool = new List<Item>();
        foreach (var item in ItemLibrary.self.GetAllItems())
        {
            var id = item.ItemID;
            if (item.Lootable && !IsPartOfFigure(id) && !IsNone(id) && !extractList.Contains(id))
                AddItemInOrderOfCost(pool, item);
        }
        RingAndAmuletHack(pool);
        list.AddRange(pool.Select(item => item.ItemID));
    }

    // The twin is attached to no object, so the library never finds it.
    private Item ValuedAt(int gold)
    {
        var twin = (Item)MemberwiseClone();
        twin.valueInGold = gold;
        return twin;
    }
}
