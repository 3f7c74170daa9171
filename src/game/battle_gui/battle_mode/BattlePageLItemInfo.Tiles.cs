namespace Vellmarch.BattleGui;

public sealed partial class BattlePageLItemInfo
{
    private const string InventoryCaption = "Inventory";

    public void RefreshSlotIcons()
    {
        if (selectedUnit == null || BattleSaveData.self == null)
            return;

        bool ownsLeft = ShowIfOwned(IconL, selectedUnit.Items[Item.WeaponSlot]);
        bool ownsRight = ShowIfOwned(IconR, selectedUnit.Items[Item.ShieldSlot]);
        if (ownsRight && SelectecItemSlotIdx == Item.ShieldSlot)
        {
            ToggleOf(IconL).IsOn = false;
            return;
        }
        if (!ownsLeft || SelectecItemSlotIdx != Item.WeaponSlot)
        {
            SelectecItemSlotIdx = Item.WeaponSlot;
            ToggleOf(IconL).IsOn = true;
        }
        ToggleOf(IconR).IsOn = false;
    }

    public void ActivateEquipBtn(bool canEquip)
    {
        if (!canEquip || selectedUnit == null || Candidate is not { } candidate)
        {
            EquipBtn.SetActive(false);
            return;
        }

        bool alreadyWorn = selectedUnit.Items[SelectecItemSlotIdx] == candidate.Item;
        EquipBtn.SetActive(!alreadyWorn);
        NoEquipDesc.SetActive(alreadyWorn);
        if (alreadyWorn)
            NoEquipDesc.Require<LocalizedMultipleTexts>().RefreshSingleText(0);
    }

    public void RefreshInventory(Item? item, int offset)
    {
        bool any = InventoryItems.Count > 0;
        LeftBtn.SetActive(any && offset >= 0);
        RightBtn.SetActive(any && InventoryItems.Count >= offset + InventoryIcons.Count);
        for (int tile = 0; tile < InventoryIcons.Count; tile++)
            DrawTile(tile, InventoryItems.ElementAtOrDefault(offset + tile));

        InventoryPageText.Entity.SetActive(false);
        InventoryType.Text = any ? InventoryCaption : "";
    }

    private static UIToggle ToggleOf(UIImage icon) => icon.Entity.Parent!.Require<UIToggle>();

    private static bool ShowIfOwned(UIImage icon, Item.ID id) =>
        ShowItem(icon, BattleSaveData.self.BattleProgression.Army.Items.Contains(id) ? id : Item.ID.None);

    private static bool ShowItem(UIImage icon, Item.ID id)
    {
        var item = ItemLibrary.self.GetItem(id);
        icon.Entity.Parent!.SetActive(item != null);
        if (item != null)
            icon.Sprite = item.Icon;
        return item != null;
    }

    private void DrawTile(int tile, Inventory.ItemQuantity? stack)
    {
        ShowItem(InventoryIcons[tile], stack?.Item ?? Item.ID.None);
        if (stack == null || tile >= InventoryQuantityBg.Count)
            return;

        var badge = InventoryQuantityBg[tile];
        bool counted = stack.Quantity > 1 && tile < InventoryQuantityText.Count;
        badge.SetActive(counted);
        if (counted)
            InventoryQuantityText[tile].Text = stack.Quantity.ToString();
        badge.Parent!.Require<GUIItemIcon>().RefreshLevelCount(0);
    }
}
