namespace Vellmarch.MapScreens;

/// <summary>A unit's tree of skills, and the points that it has to spend on them.</summary>
public sealed class MapGUILSkills : Component
{
    /// <summary>A hero's last chain of skills works only on the map.</summary>
    private const int FirstMapOnlySkill = 9;

    public Entity HeroBg = null!;
    public Entity UnitBg = null!;
    public List<GUISkillIcon> HeroSkills = [];
    public List<GUISkillIcon> UnitSkills = [];
    public UIText? AvailableSkillText;
    public UIText? AvailableSkillPoints;
    public Entity? UnlockableBg;

    /// <summary>Set on the main menu's page, which shows the points to spend out of those earned.</summary>
    public bool IsMyArmy;
    public Unit? SelectedUnit;
    public GUIUnitScreen UnitScreen = null!;

    public void SetSelectedUnit() => SelectedUnit = ScreenContext.SelectedUnit;

    public void SetUnitScreen() => UnitScreen = ScreenContext.UnitScreen;

    public void Refresh()
    {
        SetSelectedUnit();
        if (SelectedUnit != null)
            Refresh(SelectedUnit);
    }

    public void Refresh(Unit unit)
    {
        SetSelectedUnit();
        SetUnitScreen();
        HeroBg.SetActive(unit.IsHero);
        UnitBg.SetActive(!unit.IsHero);

        var tiles = unit.IsHero ? HeroSkills : UnitSkills;
        int drawn = unit.IsHero && GameMap.self == null ? Math.Min(tiles.Count, FirstMapOnlySkill) : tiles.Count;
        for (int i = 0; i < drawn; i++)
        {
            tiles[i].ShowIf(i < unit.Skills.Count);
            if (i < unit.Skills.Count)
                tiles[i].Set(unit.Skills[i], unit.SkillUnlocked[i], unit.CanUnlockSkill(i), hideActiveIcon: false);
        }
        RefreshPoints(unit);
    }

    public void OnSkillUnlock(int skillIdx)
    {
        SetUnitScreen();
        UnitScreen.ShowSkillsWindow(skillIdx);
    }

    /// <summary>Does nothing: the window of <see cref="OnSkillUnlock"/> also describes the skill.</summary>
    public void OnSkillInfo(int skillIdx) { }

    private void RefreshPoints(Unit unit)
    {
        if (AvailableSkillText == null)
            return;

        int points = unit.GetAvailableSkillPoints();
        if (IsMyArmy)
        {
            int most = unit.IsHero ? unit.Skills.Count : unit.GetTotalSkillPoints();
            AvailableSkillText.Write($"{points}/{Math.Clamp(unit.Level - unit.StartingLevel, 0, most)}");
            return;
        }

        AvailableSkillText.ShowIf(points > 0);
        AvailableSkillPoints.ShowIf(points > 0);
        AvailableSkillPoints.Write(points);
        UnlockableBg.ShowIf(points > 0);
    }
}
