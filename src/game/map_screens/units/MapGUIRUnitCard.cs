namespace Vellmarch.MapScreens;

/// <summary>The unit's large picture, and its six item slots, which choose what the item page lists.</summary>
public sealed class MapGUIRUnitCard : Component
{
    private static bool _togglesMuted;

    /// <summary>Each carries a toggle, and all of them are in one group.</summary>
    public List<GUIItemIcon> ItemSlots = [];
    public Unit? SelectedUnit;
    public GUIUnitScreen UnitScreen = null!;

    /// <summary>Off while code switches the slots' toggles.</summary>
    public static bool TogglesEnabled
    {
        get => !_togglesMuted;
        set => _togglesMuted = !value;
    }

    public void SetSelectedUnit() => SelectedUnit = ScreenContext.SelectedUnit;

    public void SetUnitScreen() => UnitScreen = ScreenContext.UnitScreen;

    public void Refresh()
    {
        SetSelectedUnit();
        SetUnitScreen();
        if (SelectedUnit == null)
            return;

        GUIUnitsRender.self.UnitCard.SetGFX(SelectedUnit, ScreenWidgets.HolderColor(SelectedUnit));
        for (int slot = 0; slot < ItemSlots.Count; slot++)
        {
            var item = SelectedUnit.Items.ElementAtOrDefault(slot);
            ItemSlots[slot].Set(item, quantity: 1, available: true);
            ToggleOf(slot).Interactable = item != Item.ID.None;
        }
    }

    public void SelectItemSlot_0(bool on) => SelectItemSlot(0, on);

    public void SelectItemSlot_1(bool on) => SelectItemSlot(1, on);

    public void SelectItemSlot_2(bool on) => SelectItemSlot(2, on);

    public void SelectItemSlot_3(bool on) => SelectItemSlot(3, on);

    public void SelectItemSlot_4(bool on) => SelectItemSlot(4, on);

    public void SelectItemSlot_5(bool on) => SelectItemSlot(5, on);

    /// <summary>Leaves only that slot's toggle on. The group cannot see to it while the screen is switched off.</summary>
    internal void MarkSlot(int marked)
    {
        TogglesEnabled = false;
        for (int slot = 0; slot < ItemSlots.Count; slot++)
        {
            if (slot == marked)
                ToggleOf(slot).IsOn = true;
            else
                ToggleOf(slot).ForceOff();
        }
        TogglesEnabled = true;
    }

    private UIToggle ToggleOf(int slot) => ItemSlots[slot].Require<UIToggle>();

    private void SelectItemSlot(int slot, bool on)
    {
        if (on && TogglesEnabled)
            UnitScreen.OnSelectItem(slot);
    }
}
