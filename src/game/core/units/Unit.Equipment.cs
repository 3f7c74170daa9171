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
