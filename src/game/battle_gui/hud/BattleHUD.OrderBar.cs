/*
 * Runs the row of order buttons: it slides them out and in when the selection changes, fills them
 * from the unit's orders and carries out a press. ComandSlideIn empties the bar, waits, and
 * refills it through RefreshAbilityButtons. A press comes from GUIAbilityButton.ToggleOn to
 * OnSelectOrder, which drops the former order and then selects the new one with its first possible
 * target. Both paths share oBSUnitCommand: it is null while the bar slides, and a press in that
 * time does nothing.
 */
namespace Vellmarch.BattleGui;

public sealed partial class BattleHUD
{
    private const float SlideTime = 0.2f;
    private const float DecorationInset = 10;

    /// <summary>
    /// Built at first use, since a field initializer cannot read the button fields. A button field
    /// that is reassigned later does not reach this array.
    /// </summary>
    private GUIAbilityButton[]? _buttons;

    private GUIAbilityButton[] Buttons =>
        _buttons ??= [Ability_Q, Ability_W, Ability_E, Ability_R, Ability_1, Ability_2, Ability_3];

    /// <summary>Empties the bar and then fills it for the unit, if there is one. Of several calls the last decides.</summary>
    public IEnumerator<Wait> ComandSlideIn(BSUnit? unit)
    {
        foreach (var button in Buttons)
            button.ActiveT.Color = Color.Clear;
        SlideOut(withDecorations: unit == null);

        yield return Wait.Seconds(SlideTime);

        // Repeated because another call may have filled the bar during the wait. If B is selected
        // 0.1 s after A, A fills the bar at 0.2 s, and B empties and refills it at 0.3 s.
        SlideOut(withDecorations: unit == null);
        oBSUnitCommand = unit;
        // For a unit of another owner the bar stays empty, though oBSUnitCommand is set.
        if (unit != null && unit.Owner.IsActiveHuman())
            RefreshAbilityButtons(unit, false);
    }

    public void RefreshAbilityButtons(BSUnit unit, bool bAbilitySelectRefresh)
    {
        List<GUIAbilityButton> shown = [];
        foreach (var button in Buttons)
        {
            button.ClearSelect();
            var order = unit.m_oUnit.GetActiveOrderOfKey(button.Key, unit.IsEngaged());
            if (order == null)
                continue;

            bool usable = button.Refresh(unit, order, bAbilitySelectRefresh);
            button.Animator.SetBool(BattleGuiParameters.Enabled, true);
            button.Animator.SetTrigger(usable ? BattleGuiParameters.Normal : BattleGuiParameters.Disabled);
            shown.Add(button);
        }

        // Places depend on how many buttons are shown, so they can be given out only after the
        // loop above has counted them.
        for (int i = 0; i < shown.Count; i++)
        {
            var entity = shown[i].Entity;
            entity.LocalPosition = entity.LocalPosition with { X = PlaceInBar(i, shown.Count) };
        }
        SetDecor(shown.Count);
    }

    public void GetAbilityButtons(List<GUIAbilityButton> list) => list.AddRange(Buttons);

    public bool IsAnAbilitySelected() => Array.Exists(Buttons, button => button.IsSelected);

    public void SetDecor(int abilityCount)
    {
        DecoL_Anim.SetBool(BattleGuiParameters.Enabled, abilityCount > 0);
        DecoR_Anim.SetBool(BattleGuiParameters.Enabled, abilityCount > 0);
        if (abilityCount < 1)
            return;

        // An index equal to the count is one step past the last button. With 3 buttons and a
        // spacing of 100 the last stands at 100, and the decorations at 200 - 10 = 190 on either
        // side.
        float x = PlaceInBar(abilityCount, abilityCount) - DecorationInset;
        float y = DecoR_Anim.Entity.LocalPosition.Y;
        DecoL_Anim.SetTrigger(BattleGuiParameters.Normal);
        DecoR_Anim.SetTrigger(BattleGuiParameters.Normal);
        DecoL_Anim.Entity.LocalPosition = new Vector3(-x, y, 0);
        DecoR_Anim.Entity.LocalPosition = new Vector3(x, y, 0);
    }

    /// <summary>A second press of the chosen button only returns the field to its automatic marks.</summary>
    public void OnSelectOrder(GUIAbilityButton chosenAbility, out bool bNoValidTarget)
    {
        bNoValidTarget = true;
        var unit = oBSUnitCommand;
        if (unit == null)
            return;

        // Read before SwitchOrder and the calls below, because the press itself marks the button
        // as selected at the end.
        bool pressedAgain = chosenAbility.IsSelected;
        if (!pressedAgain)
            SwitchOrder(unit, chosenAbility);
        BSInput.self.Dehighlight();
        unit.GUI.OnDeselectOrder();
        OrdersAndRounds.OnSelect(true);
        if (pressedAgain)
            return;

        var order = unit.m_oUnit.GetActiveOrderOfKey(chosenAbility.Key, unit.IsEngaged());
        // The pattern fails for a null list as well as an empty one, so both end in the message,
        // as does a key without an order.
        if (order != null && order.GetPossibleTargets() is [var firstTarget, ..])
        {
            bNoValidTarget = false;
            Choose(unit, order, firstTarget);
            NoValidTarget.Refresh(false, false);
        }
        else
        {
            OnNoValidTarget();
        }
        chosenAbility.IsSelected = true;
    }

    private static void RememberPreference(Unit unit, Skill.ID skill)
    {
        // A skill that says nothing about a preference leaves it as it was: ActiveBasicLightAttack
        // clears PreferHeavy but keeps PreferDefend. The versus panel reads PreferHeavy to pick a
        // melee unit's basic attack.
        unit.PreferDefend = skill switch
        {
            Skill.ID.ActiveBasicDefendMove => true,
            Skill.ID.ActiveBasicLightAttackMove or Skill.ID.ActiveBasicHeavyAttackMove => false,
            _ => unit.PreferDefend,
        };
        unit.PreferHeavy = skill switch
        {
            Skill.ID.ActiveBasicHeavyAttackMove or Skill.ID.ActiveBasicHeavyAttack => true,
            Skill.ID.ActiveBasicLightAttackMove or Skill.ID.ActiveBasicLightAttack => false,
            _ => unit.PreferHeavy,
        };
    }

    /// <summary>
    /// Centres the row on zero: 3 buttons stand at -1, 0 and 1 spacings, 4 buttons at -1.5, -0.5,
    /// 0.5 and 1.5.
    /// </summary>
    private float PlaceInBar(int index, int count) => AbilityButtonSpacing * (index - 0.5f * (count - 1));

    private void SlideOut(bool withDecorations)
    {
        foreach (var button in Buttons)
            button.Animator.SetBool(BattleGuiParameters.Enabled, false);
        oBSUnitCommand = null;
        if (withDecorations)
            SetDecor(0);
    }

    private void SwitchOrder(BSUnit unit, GUIAbilityButton chosen)
    {
        unit.DehighlightPreparedOrderAndPermanentTarget();
        unit.CancelTarget(false);
        foreach (var other in Buttons.Where(button => button != chosen))
            other.ToggleOff();
        unit.m_oUnit.SetLatestHighlight(chosen.Key);
        unit.m_oUnit.ToggleOrder(chosen.Key);
    }

    private void Choose(BSUnit unit, BaseOrder order, BSTile firstTarget)
    {
        // Such an order takes its first target at once instead of waiting for a click on the
        // field, and leaves the remembered preferences alone.
        if (order.m_AutoOnToggle)
        {
            unit.GUI.OnSelectOrder(order, refreshGUI: false);
            Routines.Run(BattleFlow.self.OrdersUnitSelected_OnSelectTarget(firstTarget, false), boundTo: Entity);
            return;
        }
        RememberPreference(unit.m_oUnit, order.m_SkillID);
        unit.GUI.OnSelectOrder(order, refreshGUI: true);
        RefreshTutorialSuggestion();
    }
}
