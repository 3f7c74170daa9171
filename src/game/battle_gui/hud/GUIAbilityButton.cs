namespace Vellmarch.BattleGui;

/// <summary>One button of the order bar. It stands for a key, and shows whichever order the unit has under it.</summary>
public sealed class GUIAbilityButton : Component
{
    public BaseOrder.eKey Key;
    public UIImage Bg = null!;

    /// <summary>Marks the chosen order: white then, otherwise clear.</summary>
    public UIImage ActiveT = null!;
    public UIButton Btn = null!;
    public CanvasGroup CanvasBtn = null!;
    public GUISkillIcon SkillIcon = null!;
    public UIText Caption = null!;

    /// <summary>Shown over a skill that the unit has yet to learn.</summary>
    public Entity LockedMark = null!;

    /// <summary>A button has all three charge pips or none.</summary>
    public Entity? ManaIcon1;
    public Entity? ManaIcon2;
    public Entity? ManaIcon3;
    public BSUnit? latestUnit;
    public bool IsSelected;

    public Animator Animator => Require<Animator>();

    /// <returns>Whether the order can be given.</returns>
    public bool Refresh(BSUnit unit, BaseOrder order, bool bAbilitySelectRefresh)
    {
        latestUnit = unit;
        var skill = order.m_SkillID;
        int learnt = unit.m_oUnit.Skills.IndexOf(skill);
        bool unlocked = learnt < 0 || unit.m_oUnit.SkillUnlocked[learnt];
        var spell = unlocked ? unit.m_oUnit.GetMagicOrder(skill) : null;
        bool usable = unlocked && (spell == null || spell.m_Mana > 0);

        SkillIcon.Set(skill, unlocked, true, !order.m_HasActiveTargets);
        // The library has logged a skill that it lacks; the button then goes without its name.
        var record = SkillLibrary.self.GetSkill(skill);
        Caption.Text = record != null ? record.LocalizedText(LocalizedMultipleTexts.NameSlot) : "";
        LockedMark.SetActive(!unlocked);
        SetManaIcon(spell);
        SetToolTip(skill);
        Btn.Interactable = CanvasBtn.Interactable = usable;
        return usable;
    }

    public void SetManaIcon(Base1Order? magic)
    {
        if (ManaIcon1 == null)
            return;

        int charges = magic != null ? magic.m_Mana : 0;
        ManaIcon1.SetActive(charges >= 1);
        ManaIcon2!.SetActive(charges >= 2);
        ManaIcon3!.SetActive(charges >= 3);
    }

    public void SetToolTip(Skill.ID skillID)
    {
        var trigger = Get<GUIToolTipTrigger>();
        if (trigger != null)
            trigger.SkillID = skillID;
    }

    public void ClearSelect() => IsSelected = false;

    public void ToggleOn()
    {
        var hud = BattleHUD.self;
        if (hud.oBSUnitCommand == null)
            return;

        if (latestUnit != null && !hud.IsAnAbilitySelected())
            hud.RefreshAbilityButtons(latestUnit, true);
        hud.OnSelectOrder(this, out bool noValidTarget);
        if (!noValidTarget)
            ActiveT.Color = Color.White;
        IsSelected = true;
    }

    public void ToggleOff()
    {
        if (!IsSelected)
            return;
        ActiveT.Color = Color.Clear;
        IsSelected = false;
    }
}
