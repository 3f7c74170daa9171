namespace Vellmarch.BattleGui;

/// <summary>The army page's bar of seven places. The menu's windows act on the place selected here.</summary>
public sealed class ArmyPanel : Component
{
    public List<GUIHUDUnitIcon> IconList = [];
    public List<UIToggle> UnitSlotsToggle = [];

    /// <summary>The hero's place has none, so the first belongs to place 1.</summary>
    public List<UIButton> UnitSlotsRecruitBtn = [];

    /// <summary>Shown in each place that the player's rank has not opened yet.</summary>
    public List<Entity> LockedMarks = [];
    public UIButton ChangeBtn = null!;
    public UIButton DisbandBtn = null!;
    public GUIUnitStats Stats = null!;
    public GUIRecruitWnd ArmyRecruit = null!;
    public int UnitSlotSelected;

    private static BattleSaveData.BDArmyUnitIdx_2[] Roster =>
        BattleSaveData.self.BattleProgression.Army.GetCurrentArmy();

    public void SetArmy()
    {
        for (int slot = 0; slot < IconList.Count; slot++)
            RefreshIcon(slot);
        if (!IsUnlocked(UnitSlotSelected))
            UnitSlotSelected = 0;
        UnitSlotsToggle[UnitSlotSelected].IsOn = true;
    }

    /// <summary>Only the first free place offers recruiting, which keeps the roster free of gaps.</summary>
    public void RefreshIcon(int iconIdx)
    {
        var unit = UnitIn(iconIdx);
        IconList[iconIdx].Entity.SetActive(unit != null);
        LockedMarks[iconIdx].SetActive(!IsUnlocked(iconIdx));
        UnitSlotsToggle[iconIdx].Interactable = unit != null;
        if (unit != null)
            IconList[iconIdx].SetGFX(unit);
        if (iconIdx == 0)
            return;

        bool isFirstFree = IsUnlocked(iconIdx) && Roster[iconIdx].UnitIdx < 0 && Roster[iconIdx - 1].UnitIdx >= 0;
        UnitSlotsRecruitBtn[iconIdx - 1].Entity.SetActive(isFirstFree);
    }

    public void SelectUnit(int buttonIdx)
    {
        var unit = UnitIn(buttonIdx);
        if (unit == null)
            return;

        UnitSlotSelected = buttonIdx;
        UnitSlotsToggle[buttonIdx].IsOn = true;
        Stats.Refresh(unit);
        ChangeBtn.Interactable = DisbandBtn.Interactable = buttonIdx > 0;
    }

    public void ActivateRecruit(int buttonIdx)
    {
        if (buttonIdx < 1)
            return;
        UnitSlotSelected = buttonIdx;
        if (IsUnlocked(buttonIdx))
            ArmyRecruit.Show();
    }

    /// <summary>Recruiting selects an empty place. If nobody was recruited, the unit on show is the selected one again.</summary>
    public void OnRecruitClosed()
    {
        if (UnitIn(UnitSlotSelected) == null)
            SelectUnit(UnitSlotsToggle.FindIndex(toggle => toggle.IsOn));
    }

    public void OnChangeUnitSlot() => ActivateRecruit(UnitSlotSelected);

    public void OnToggleUnitSlot(int slot, bool isOn)
    {
        if (isOn)
            SelectUnit(slot);
    }

    private static bool IsUnlocked(int slot) => Roster.ElementAtOrDefault(slot) is { Unlocked: true };

    private static Unit? UnitIn(int slot) =>
        IsUnlocked(slot) && Roster[slot].IsOccupied()
            ? MainMenu.self!.BattleMyArmyPage.Units.ElementAtOrDefault(slot)
            : null;
}
