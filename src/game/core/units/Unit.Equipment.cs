namespace Vellmarch.Core;

public sealed partial class Unit
{
    /// <summary>Adds the bonuses of everything worn to the unit's statistics.</summary>
    public void ApplyWornItems()
    {
        foreach (var item in WornItems())
            item.OnEquip(this);
    }

    /// <summary>Takes the bonuses of everything worn away again. The items stay in their slots.</summary>
    public void RevokeWornItems()
    {
        foreach (var item in WornItems())
            item.OnDequip(this);
    }

    /// <summary>
    /// Puts an item into a slot in place of the one there. The old item's bonuses come off before the new one's go on,
    /// so that an effect that reads the statistics, as damage reads the weapon power, undoes exactly what it added.
    /// An id that the library lacks is still worn; only its bonuses are skipped.
    /// </summary>
    public void Wear(int slot, Item.ID item)
    {
        var takenOff = RecordOf(Items[slot]);
        if (takenOff != null)
            takenOff.OnDequip(this);
        Items[slot] = item;
        var putOn = RecordOf(item);
        if (putOn != null)
            putOn.OnEquip(this);
    }

    private static Item? RecordOf(Item.ID item) => ItemLibrary.self != null ? ItemLibrary.self.GetItem(item) : null;

    /// <summary>Leaves a fallen unit's equipment and purse to the victor.</summary>
    public void AddItemsToLoot()
    {
        if (BattleLoot.self == null)
            return;
        foreach (var item in WornItems())
            BattleLoot.self.AddItemToLoot(item.ItemID);
        BattleLoot.self.AddRewardDrop(RewardDrop);
    }

    private IEnumerable<Item> WornItems()
    {
        if (ItemLibrary.self == null)
            yield break;
        foreach (var id in Items)
        {
            var item = ItemLibrary.self.GetItem(id);
            if (item != null)
                yield return item;
        }
    }
}
