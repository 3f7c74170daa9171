/*
 * Changes what the selected unit wears, by swapping in a spare item or by buying an upgrade. Both
 * handlers update the stock and the unit first, and then redraw the card, the statistics and the
 * item panel from the result.
 */
namespace Vellmarch.MapScreens;

// Equipment has no map command: these edit the unit, the stock and the city's gold directly.
public sealed partial class GUIUnitScreen
{
    public void OnEquip()
    {
        SetSelectedUnit();
        // While the carousel turns, its selected index is not yet settled, so the click is
        // ignored.
        if (SelectedUnit == null || !ItemInfo.ListsSlot(SelectedItemSlot) || ItemInfo.CarouselInMotion)
            return;

        var worn = ItemIn(SelectedItemSlot);
        var chosen = ItemInfo.Items[ItemInfo.SelectedItemIdx].Item;
        // Choosing the item already worn moves nothing, but the sound and the refreshes still
        // follow.
        if (worn != chosen)
        {
            if (ScreenContext.OnMap)
                GUIManager.self.HeroInventory!.SwapItem(newItem: worn, oldItem: chosen);
            else
                SwapInRoster(SelectedItemSlot, worn, chosen);
            SelectedUnit.Wear(SelectedItemSlot, chosen);
        }

        SoundManager.self.PlayEquipItem();
        UnitCard.Refresh();
        ItemInfo.OnEquip();
        StatsBottom.Refresh(SelectedUnit);
    }

    /// <summary>Pays and replaces. The upgrade window has made sure that the city can do it.</summary>
    public void OnUpgrade(Item.ID upgrade, Item.ID item)
    {
        SetSelectedUnit();
        var city = ScreenContext.City;
        var record = ItemLibrary.self.GetItem(upgrade);
        if (SelectedUnit == null || city == null || record == null)
            return;

        city.ResourcesStockpile.Gold -= record.valueInGold;
        GUIHUDTopResourcesPanel.self.Refresh(city);

        // A unit may hold the same weapon in both hands.
        int slot = ItemIn(SelectedItemSlot) == item ? SelectedItemSlot : SelectedUnit.Items.IndexOf(item);
        // The selected slot is tried first, because IndexOf would find the first hand even if the
        // second was meant. If the unit does not wear the item, the slot is -1 and the upgrade
        // replaces it in the hero inventory.
        if (slot >= 0)
        {
            SelectedUnit.Wear(slot, upgrade);
            UnitCard.Refresh();
            StatsBottom.Refresh(SelectedUnit);
        }
        else
        {
            GUIManager.self.HeroInventory!.SwapItem(newItem: upgrade, oldItem: item);
        }

        SoundManager.self.PlayEquipItem();
        ItemInfo.Refresh();
    }

    private static void SwapInRoster(int slot, Item.ID worn, Item.ID chosen)
    {
        var spares = ScreenContext.Roster.Items;
        spares.Remove(chosen);
        spares.Add(worn);

        var itemsOn = ScreenContext.RosterEntry.itemsOn;
        // The entry is changed when it has this slot and holds the same item as the unit did.
        if (slot < itemsOn.Count && itemsOn[slot] == worn)
            itemsOn[slot] = chosen;
    }
}
