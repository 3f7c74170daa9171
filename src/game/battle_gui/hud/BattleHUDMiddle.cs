/*
 * Shows the strength of a blow for each side as an icon and a number. Refresh chooses the view by
 * which of its two units are null. A unit alone shows the raw damage of its basic attack, while
 * two units show predictions that run through the target's TakeDamage in simulation. Both views
 * write a side through ShowSide, and ClearSide empties one that has no unit.
 */
using DamageType = Vellmarch.Core.SoldierStats.eDamageType;

namespace Vellmarch.BattleGui;

/// <summary>The versus panel: what one unit's blow is worth, or what two units would do to each other.</summary>
public sealed class BattleHUDMiddle : Component
{
    public static BattleHUDMiddle self = null!;

    public Animator VisibilityAnim = null!;
    public Entity MeleeIFriendly = null!;
    public Entity RangedIFriendly = null!;
    public Entity MagicIFriendly = null!;
    public UIText DamageTextFriendly = null!;
    public Entity MeleeIEnemy = null!;
    public Entity RangedIEnemy = null!;
    public Entity MagicIEnemy = null!;
    public UIText DamageTextEnemy = null!;

    public void Refresh(BSUnit? unit, BSUnit? vsUnit)
    {
        if (unit != null && vsUnit != null)
            BothSelected(unit, vsUnit);
        else if (unit != null)
            FriendlySelected(unit);
        else if (vsUnit != null)
            EnemySelected(vsUnit);
        else
            NoneSelected();
    }

    public void ActivateIcon(bool bFriendly, DamageType type) => ShowIcon(bFriendly, type);

    public void DeactivateIcon(bool bFriendly) => ShowIcon(bFriendly, null);

    /// <summary>
    /// Counts Magic and every value above it as magic, so the order of the enum's values matters
    /// here and in ShowIcon. A type that matches no case keeps the text's present colour.
    /// </summary>
    public void SetTextColor(UIText oText, DamageType type) =>
        oText.Color = type switch
        {
            DamageType.Melee => BattleGUILibrary.self.DamageText,
            DamageType.Ranged => BattleGUILibrary.self.RangedText,
            >= DamageType.Magic => BattleGUILibrary.self.MagicText,
            _ => oText.Color,
        };

    protected override void OnWake()
    {
        self = this;
        // Empties both sides, so that no text or icon set up in the scene is seen before the first
        // Refresh.
        ClearSide(friendly: true);
        ClearSide(friendly: false);
    }

    /// <summary>
    /// The guarded case must stay above the plain ranged one, which would otherwise catch every
    /// shot. Without a target there is no line to judge, so a ranged unit shown alone counts as
    /// shooting directly. Types other than Magic and Ranged use the light or heavy attack by the
    /// unit's preference.
    /// </summary>
    private static Skill.ID BasicSkill(BSUnit unit, BSUnit? target) =>
        unit.Stats.DamageType switch
        {
            DamageType.Magic => Skill.ID.ActiveBasicMagicAttack,
            DamageType.Ranged when target != null && IsIndirect(unit, target) => Skill.ID.ActiveBasicRangedAttack,
            DamageType.Ranged => Skill.ID.ActiveBasicDirectRangedAttack,
            _ => unit.m_oUnit.PreferHeavy ? Skill.ID.ActiveBasicHeavyAttack : Skill.ID.ActiveBasicLightAttack,
        };

    private static bool IsIndirect(BSUnit shooter, BSUnit target)
    {
        shooter.m_Tile.Coords.ViewTarget(target.m_Tile.Coords, out bool indirect);
        return indirect;
    }

    /// <summary>
    /// The two melee attacks are worked out as if the unit were engaged, because it may be shown
    /// here before it stands next to an enemy.
    /// </summary>
    private static int RawDamage(BSUnit unit, Skill.ID skill) =>
        unit.GetDamage(
            skill,
            forcedEngage: skill is Skill.ID.ActiveBasicLightAttack or Skill.ID.ActiveBasicHeavyAttack
        );

    /// <summary>What the blow would do if it struck now, and was not critical.</summary>
    private static int Predict(BSUnit striker, BSUnit target, BaseOrder? order)
    {
        var skill = order != null ? order.m_SkillID : BasicSkill(striker, target);
        // A magic order brings the element of its spell; otherwise the striker's own damage type
        // counts, also when an order is given.
        var type = order != null && order.IsMagic() ? ElementOf(skill) : striker.Stats.DamageType;
        int damage = RawDamage(striker, skill);
        // The raw damage goes in by reference and comes back as the predicted figure. The simulate
        // flag has to stay true, since this runs when the player merely points at a unit.
        target.TakeDamage(skill, ref damage, type, false, striker.Stats, striker, simulate: true);
        return damage;
    }

    private static DamageType ElementOf(Skill.ID spell) =>
        spell switch
        {
            Skill.ID.ActiveFireball => DamageType.Fire,
            Skill.ID.ActiveDivineBolt => DamageType.Ice,
            _ => DamageType.Magic,
        };

    private void NoneSelected()
    {
        VisibilityAnim.SetVisible(false);
        ClearSide(friendly: true);
        ClearSide(friendly: false);
    }

    private void FriendlySelected(BSUnit unit) => ShowAlone(unit, friendly: true);

    private void EnemySelected(BSUnit unit) => ShowAlone(unit, friendly: false);

    private void BothSelected(BSUnit unit, BSUnit vsUnit)
    {
        // The first unit strikes with the order that the target's hex offers at present, if there
        // is one; the reply is a basic attack. Neither figure allows for losses from the other
        // blow.
        ShowSide(friendly: true, unit, Predict(unit, vsUnit, vsUnit.m_Tile.TargetForPossibleOrder));
        ShowSide(friendly: false, vsUnit, Predict(vsUnit, unit, null));
    }

    private void ShowAlone(BSUnit unit, bool friendly)
    {
        // Without a target nothing is taken off, so this number can differ from the one shown for
        // the same unit in a comparison.
        ShowSide(friendly, unit, RawDamage(unit, BasicSkill(unit, null)));
        ClearSide(!friendly);
    }

    private void ShowSide(bool friendly, BSUnit unit, int damage)
    {
        VisibilityAnim.SetVisible(true);
        ActivateIcon(friendly, unit.Stats.DamageType);
        DamageText(friendly).Text = damage.ToString();
    }

    private void ClearSide(bool friendly)
    {
        DeactivateIcon(friendly);
        DamageText(friendly).Text = "";
    }

    private UIText DamageText(bool friendly) => friendly ? DamageTextFriendly : DamageTextEnemy;

    /// <summary>
    /// A null type switches off all three icons, since comparing null with == or &gt;= against a
    /// value gives false. DeactivateIcon relies on this.
    /// </summary>
    private void ShowIcon(bool friendly, DamageType? type)
    {
        (friendly ? MeleeIFriendly : MeleeIEnemy).SetActive(type == DamageType.Melee);
        (friendly ? RangedIFriendly : RangedIEnemy).SetActive(type == DamageType.Ranged);
        (friendly ? MagicIFriendly : MagicIEnemy).SetActive(type >= DamageType.Magic);
    }
}
