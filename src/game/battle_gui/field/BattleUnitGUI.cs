namespace Vellmarch.BattleGui;

/// <summary>What is drawn on the field for one unit: its ring, status icon, firing arc and the trail of its order.</summary>
public sealed partial class BattleUnitGUI : Component
{
    private const float FollowSignTime = 1.5f;
    private const float FollowSignHeight = 0.01f;

    // The height of a trail's arc, as a share of its length.
    private const float LobbedArc = 0.2f;
    private const float FlatArc = 0.05f;
    private const float UsualArc = 0.15f;

    public BattleTrail Trail = null!;
    public GUISelectionDecal SelectAnim = null!;
    public GUISelectionDecal StatusAnim = null!;
    public FiringArc Range = null!;
    public GUISelectionDecal RangeAnim = null!;
    public bool bHasStatus;

    /// <summary>The order chosen on the order bar. Without one, each hex offers the order that suits it.</summary>
    public BaseOrder? ChosenAbility;

    // Looked up when needed: summoned creatures and standing buffs use the overlay before its first frame.
    public BSUnit Unit => Entity.Parent!.Require<BSUnit>();
    public MeshRenderer StatusRenderer => StatusAnim.Require<MeshRenderer>();
    public Animator TrailAnim => Trail.Require<Animator>();

    public static ActiveAbilityHUDInfo? MarksOf(BaseOrder order) => Beside<ActiveAbilityHUDInfo>(order.m_SkillID);

    public void OnSelectTarget()
    {
        var order = Unit.PreparedOrder;
        if (order != null)
            UpdateTrail(order, order.GetTarget());
        TrailAnim.SetVisible(true);
    }

    public void OnCancelTarget() => TrailAnim.SetVisible(false);

    public void HighlightTrail() => TrailAnim.SetBool(BattleGuiParameters.Overlay, true);

    public void DehighlightTrail() => TrailAnim.SetBool(BattleGuiParameters.Overlay, false);

    public void ClearTrail() => Trail.Clear();

    public void OnExecuteOrder(Skill.ID skillID, BSTile? orderTarget)
    {
        var anchor = Unit.Get<AttachHUD>();
        var bar = anchor != null && anchor.AttachedHUD != null ? anchor.AttachedHUD.Get<GUIHUDHealthBar>() : null;
        if (bar != null)
            bar.PulseAndClearSkillIcon();
    }

    /// <summary>Shows for a moment that this unit has been chosen as a target to follow.</summary>
    public void PulsePermanentTarget()
    {
        var place = Entity.Position + Vector3.UnitY * FollowSignHeight;
        SkillLibrary.self.PermanentTargetIcon.Copy(place, Quaternion.Identity, Entity).Destroy(FollowSignTime);
    }

    public void SetIconBuff(Skill.ID skill)
    {
        var buff = Beside<BuffInfo>(skill);
        if (buff == null)
            return;
        StatusRenderer.Material = buff.CmdIcon;
        bHasStatus = true;
        RefreshStatusAnim();
    }

    public void RefreshStatusAnim() => StatusAnim.Refresh(bHasStatus ? 1 : 0, 0, false);

    public void RemoveIconBuff()
    {
        bHasStatus = false;
        RefreshStatusAnim();
    }

    protected override void OnLateFrame()
    {
        if (bHasStatus)
            FieldCamera.Face(StatusAnim.Entity);
    }

    private static T? Beside<T>(Skill.ID id)
        where T : Component
    {
        var skill = SkillLibrary.self.GetSkill(id);
        return skill != null ? skill.Get<T>() : null;
    }

    private static float ArcOf(BaseOrder order) =>
        order.m_SkillID switch
        {
            Skill.ID.ActiveBasicRangedAttack => LobbedArc,
            Skill.ID.ActiveBasicDirectRangedAttack => FlatArc,
            _ => UsualArc,
        };

    private void UpdateTrail(BaseOrder order, BSTile? target)
    {
        var marks = MarksOf(order);
        if (target == null || marks == null)
            return;

        var origin = Entity.Position;
        var path = order.GetPath(target);
        if (path != null && !Unit.Stats.Flying)
            Trail.SetMovementTrail(path.ConvertAll(tile => tile.Entity.Position - origin), marks.Trail);
        else
            Trail.SetDirectTrail(
                Unit.Entity.Position - origin,
                target.Entity.Position - origin,
                ArcOf(order),
                marks.Trail
            );
    }
}
