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
        bool isHero,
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
                bool usable = Item.IsSimilarItem(equipedItem, held.Item) && (isHero || Item.IsUnitItem(held.Item));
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
        bool isHero,
        List<Item.ID> availableItems,
        out int notCompatibleIdx,
        List<ItemQuantity> list
    )
    {
        var stacks = new List<ItemQuantity>();
        foreach (var item in availableItems)
            AddItem(stacks, item);
        AddSimilarItems(equipedItem, itemSlot, isHero, stacks, out notCompatibleIdx, list);
    }

    /// <summary>Blackens the frames of a carousel's unusable items, and says so when the middle one is such.</summary>
    public static void SetItemCompatibility(
        Entity noEquipDesc,
        List<UIImage> inventoryIcons,
        int inventoryOffset,
        int notCompatibleIdx,
        ref bool canEquip
    )
    {
        for (int i = 0; i < CarouselIcons; i++)
        {
            var frame = inventoryIcons[i].Entity.Parent!.Require<UIImage>();
            frame.Color = inventoryOffset + i >= notCompatibleIdx ? Color.Black : Color.White;
        }

        bool unusable = inventoryOffset + MiddleIcon >= notCompatibleIdx;
        noEquipDesc.SetActive(unusable);
        if (!unusable)
            return;
        var note = noEquipDesc.Require<UIText>();
        note.Text = note.LocalizedText(CannotEquipTextSlot);
        canEquip = false;
    }

    public void AddSimilarItems(
        Item.ID equipedItem,
        int itemSlot,
        bool isHero,
        out int notCompatibleIdx,
        List<ItemQuantity> list
    ) => AddSimilarItems(equipedItem, itemSlot, isHero, Items, out notCompatibleIdx, list);
}
