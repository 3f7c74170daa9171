namespace Vellmarch.Core;

// What the item screens offer for one equipment slot.
public sealed partial class Inventory
{
    private const int CarouselIcons = 3;
    private const int MiddleIcon = 1;
    private const int CannotEquipTextSlot = 1;

    /// <summary>
    /// Lists the worn item, then the held items that the unit could wear instead, cheapest first, then those that fit
    /// the slot but not the unit. The stacks listed are copies.
    /// </summary>
    /// <param name="notCompatibleIdx">Where the last group begins.</param>
    public static void AddSimilarItems(
        Item.ID equipedItem,
        int itemSlot,
        bool IsHero,
        List<ItemQuantity> availableItems,
        out int notCompatibleIdx,
        List<ItemQuantity> list
    )
    {
        var worn = new ItemQuantity(equipedItem);
        var unusable = new List<ItemQuantity>();
        foreach (var held in Item.IsPartOfFigure(equipedItem) ? [] : availableItems)
        {
            if (held.Item == equipedItem)
            {
                worn.Quantity = held.Quantity + 1;
            }
            else if (Item.SameSlot(itemSlot, equipedItem, held.Item))
            {
                bool usable = Item.IsSimilarItem(equipedItem, held.Item) && (IsHero || Item.IsUnitItem(held.Item));
                (usable ? list : unusable).Add(new ItemQuantity(held.Item) { Quantity = held.Quantity });
            }
        }

        SortList(list);
        list.Insert(0, worn);
        notCompatibleIdx = list.Count;
        list.AddRange(unusable);
    }

    /// <summary>The same for the battle-mode profile, which holds one id for each item owned.</summary>
    public static void AddSimilarItems(
        Item.ID equipedItem,
        int itemSlot,
        bool IsHero,
        List<Item.ID> availableItems,
        out int notCompatibleIdx,
        List<ItemQuantity> list
    )
    {
        var stacks = new List<ItemQuantity>();
        foreach (var item in availableItems)
            AddItem(stacks, item);
        AddSimilarItems(equipedItem, itemSlot, IsHero, stacks, out notCompatibleIdx, list);
    }

    /// <summary>Blackens the frames of a carousel's unusable items, and says so when the middle one is such.</summary>
    public static void SetItemCompatibility(
        Entity NoEquipDesc,
        List<UIImage> InventoryIcons,
        int InventoryOffset,
        int notCompatibleIdx,
        ref bool canEquip
    )
    {
        for (int i = 0; i < CarouselIcons; i++)
        {
            var frame = InventoryIcons[i].Entity.Parent!.Require<UIImage>();
            frame.Color = InventoryOffset + i >= notCompatibleIdx ? Color.Black : Color.White;
        }

        bool unusable = InventoryOffset + MiddleIcon >= notCompatibleIdx;
        NoEquipDesc.SetActive(unusable);
        if (!unusable)
            return;
        var note = NoEquipDesc.Require<UIText>();
        note.Text = note.LocalizedText(CannotEquipTextSlot);
        canEquip = false;
    }

    public void AddSimilarItems(
        Item.ID equipedItem,
        int itemSlot,
        bool IsHero,
        out int notCompatibleIdx,
        List<ItemQuantity> list
    ) => AddSimilarItems(equipedItem, itemSlot, IsHero, Items, out notCompatibleIdx, list);
}
