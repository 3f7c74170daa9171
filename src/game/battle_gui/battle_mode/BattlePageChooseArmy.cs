namespace Vellmarch.BattleGui;

/// <summary>The battle mode's first page: whose army to lead. Its background stays behind the army page.</summary>
public sealed class BattlePageChooseArmy : Component
{
    private const int FirstSlotToEarn = 3;
    private const float Unseen = 0.01f;

    public GUIVisibility BGVisibility = null!;
    public GUIVisibility Visibility = null!;
    public UIToggle HumanTgl = null!;
    public UIToggle OrcTgl = null!;
    public UIToggle DarkElfTgl = null!;
    public UIText RankValue = null!;

    private static BattleSaveData.BattleData_2 Profile => BattleSaveData.self.BattleProgression;

    public void Show(bool instant)
    {
        GUIUnitsRender.self.HideAll();
        MainMenu.self!.BattleMyArmyPage.ArmyPanel.UnitSlotSelected = FirstSlotToEarn;
        ShowChoice();
        Visibility.Refresh(true, instant || BGVisibility.Alpha < Unseen);
        BGVisibility.Refresh(true, instant);
        RankValue.Text = Profile.Progression.BattleRank.ToString();
    }

    public void ShowOnlyBg(bool instant)
    {
        BGVisibility.Refresh(true, instant);
        Visibility.Refresh(false, instant);
    }

    public void Hide(bool instant)
    {
        BGVisibility.Refresh(false, instant);
        Visibility.Refresh(false, instant);
    }

    public void SelectHuman(bool isOn) => Select(Faction.ID.Human, isOn);

    public void SelectOrc(bool isOn) => Select(Faction.ID.Orc, isOn);

    public void SelectDarkElf(bool isOn) => Select(Faction.ID.DarkElf, isOn);

    private static void Select(Faction.ID faction, bool isOn)
    {
        if (isOn)
            Profile.Army.CurrentHeroFaction = faction;
    }

    /// <summary>Done on every showing: the profile is loaded after the menu is built, and may be reset later.</summary>
    private void ShowChoice()
    {
        var chosen = Profile.Army.CurrentHeroFaction switch
        {
            Faction.ID.DarkElf => DarkElfTgl,
            Faction.ID.Orc => OrcTgl,
            _ => HumanTgl,
        };
        chosen.IsOn = true;
        foreach (var toggle in (UIToggle[])[HumanTgl, OrcTgl, DarkElfTgl])
            toggle.IsOn = toggle == chosen;
    }
}
