namespace Vellmarch.Gui;

// Beside the bar: how the unit fights, how its level ranks in this battle, and the order it has been given.
public sealed partial class GUIHUDHealthBar
{
    private const float PulseTime = 0.1f;
    private const int LevelBands = 4;

    private static readonly Vector2 LevelPlace = new(-64, 0);

    /// <summary>Destroys the three markers that do not apply, so a bar with markers serves one unit only.</summary>
    public void RefreshType()
    {
        if (Type == null || AttachedToUnit == null)
            return;
        var kept = MarkerFor(AttachedToUnit.Stats);
        foreach (var marker in (ReadOnlySpan<Entity>)[Melee, Ranged, Magic, Flying])
        {
            if (marker != kept && marker != null)
                marker.Destroy();
        }
    }

    public void RefreshLevel()
    {
        var battle = GameBattle.self;
        if (Level == null || AttachedToUnit == null || battle == null)
            return;
        Level.AnchoredPosition = LevelPlace;

        int range = battle.MaxLevel - battle.MinLevel;
        int band = 0;
        while (band < LevelBands - 1 && AttachedToUnit.Level >= battle.MinLevel + (band + 1) * range / LevelBands)
            band++;
        LowLevel.SetActive(band == 1);
        MidLevel.SetActive(band == 2);
        HighLevel.SetActive(band == 3);
    }

    /// <param name="self">Whether the order is aimed at the unit's own tile.</param>
    public void SetSkillIcon(Skill.ID skill, bool self)
    {
        var icons = SkillLibrary.self.GetSkill(skill)!.Require<ActiveAbilityHUDInfo>();
        CurrentSkill.Sprite = self ? icons.CmdIconSelf : icons.CmdIconS;
        ShowOrder(true);
        SetState(GUIAnimation.Pulse, false);
    }

    public void ClearSkillIcon()
    {
        ShowOrder(false);
        SetState(GUIAnimation.Pulse, false);
    }

    public void PulseAndClearSkillIcon() => Routines.Run(PulseAndClear(), Entity);

    protected override void OnActivate() => ShowOrder(IsCmdOn);

    private Entity MarkerFor(SoldierStats stats)
    {
        if (stats.RangeMax > 1)
            return stats.DamageType == SoldierStats.eDamageType.Ranged ? Ranged : Magic;
        return stats.Flying ? Flying : Melee;
    }

    private IEnumerator<Wait> PulseAndClear()
    {
        SetState(GUIAnimation.Pulse, true);
        yield return Wait.Seconds(PulseTime);
        ShowOrder(false);
    }

    private void ShowOrder(bool shown)
    {
        IsCmdOn = shown;
        SetState(GUIAnimation.Cmd, shown);
    }

    private void SetState(string parameter, bool value)
    {
        if (CurrentState != null)
            CurrentState.SetBool(parameter, value);
    }
}
