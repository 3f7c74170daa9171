namespace Vellmarch.BattleGui;

/// <summary>Swaps what the selected unit holds in a hand for another of the profile's items. The roster is not changed.</summary>
public sealed partial class BattlePageLItemInfo : Component
{
    private const int AllCompatible = 99;

    public UIText Name = null!;
    public UIText Description = null!;
    public UIText InventoryType = null!;
    public UIText InventoryPageText = null!;
    public Entity LeftBtn = null!;
    public Entity RightBtn = null!;
    public List<UIImage> InventoryIcons = [];
    public List<Entity> InventoryQuantityBg = [];
    public List<UIText> InventoryQuantityText = [];
    public Entity EquipBtn = null!;
    public Entity NoEquipDesc = null!;
    public UIImage IconL = null!;
    public UIImage IconR = null!;
    public int SelectecItemSlotIdx = Item.WeaponSlot;

    /// <summary>The entry on the first tile. The candidate is the next one, on the middle tile.</summary>
    public int InventoryOffset;
    public List<Inventory.ItemQuantity> InventoryItems = [];
    public Item.ID SelectedItem;
    public Unit? selectedUnit;
    public GUIVisibility Visibility = null!;
    public int notCompatibleIdx = AllCompatible;

    private Inventory.ItemQuantity? Candidate => InventoryItems.ElementAtOrDefault(InventoryOffset + 1);

    public void SelectItemSlotL(bool on)
    {
        if (on)
            SelectItem(Item.WeaponSlot);
    }

    public void SelectItemSlotR(bool on)
    {
        if (on)
            SelectItem(Item.ShieldSlot);
    }

    public void SelectItem(int itemSlot)
    {
        SelectecItemSlotIdx = itemSlot;
        UpdateAndShow(refreshIcons: selectedUnit != null);
    }

    public void UpdateAndShow(bool refreshIcons)
    {
        selectedUnit = GUIManager.self != null ? GUIManager.self.SelectedUnit : null;
        if (refreshIcons)
            RefreshSlotIcons();
        ResetParameters(selectedUnit);
        UpdateAndShow();
    }

    public void UpdateAndShow()
    {
        if (ItemLibrary.self != null && selectedUnit != null)
            Visibility.Refresh(true, false);
    }

    public void InventoryLeft() => ScrollTo(Math.Max(-1, InventoryOffset - 1));

    public void InventoryRight() => ScrollTo(Math.Min(InventoryItems.Count - 1, InventoryOffset + 1));

    /// <summary>The middle tile is the candidate already.</summary>
    public void InventoryMiddle() { }

    public void Equip()
    {
        if (selectedUnit == null || Candidate is not { } candidate)
            return;

        selectedUnit.Wear(SelectecItemSlotIdx, candidate.Item);
    }

    public Unit? GetSelectedUnit() => selectedUnit;

    public void Hide() => Visibility.Refresh(false, false);

    public void ResetParameters(Unit? unit)
    {
        if (unit == null || BattleSaveData.self == null || SelectecItemSlotIdx < 0)
            return;

        var equipped = unit.Items[SelectecItemSlotIdx];
        InventoryItems.Clear();
        BattleSaveData.self.AddSimilarItem(
            equipped,
            SelectecItemSlotIdx,
            unit.IsHero,
            out notCompatibleIdx,
            InventoryItems
        );
        Item.RemoveExtraNoneItems(InventoryItems);

        int entry = InventoryItems.FindLastIndex(stack => stack.Item == equipped);
        InventoryOffset = entry >= 0 ? entry - 1 : 0;
    }

    private void ScrollTo(int offset)
    {
        if (selectedUnit == null)
            return;
        InventoryOffset = offset;
        UpdateAndShow();
    }
}
