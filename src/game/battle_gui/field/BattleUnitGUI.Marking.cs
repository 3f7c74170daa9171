namespace Vellmarch.BattleGui;

// The marks live on the battle's tiles and units, and only the selected unit has any.
public sealed partial class BattleUnitGUI
{
    private const float ArcRadiusPerHex = 29;
    private const float ArcInset = 4;
    private const float ArcPower = 0.25f;
    private const float ArcOverlay = 0.05f;

    private static BattleFlow.State FlowState => BattleFlow.self.CurrentState;

    public static void RefreshAllTilesIcons()
    {
        foreach (var tile in GameBattle.self.BSTiles)
            tile.GUI.RefreshMainIcon(false);
    }

    public static void RefreshAllTilesHexVisibility(bool onDeselect)
    {
        if (FlowState is BattleFlow.State.Deploy or BattleFlow.State.DeployUnitSelected)
            return;

        var selected = BSInput.self.SelectedUnit;
        bool shoots = selected != null && ShootsFromAfar(selected);
        bool ranged = shoots || (selected != null && selected.m_oUnit.m_EngageDirectRangedOrder.m_Active);
        foreach (var tile in GameBattle.self.BSTiles)
        {
            bool indirect = false;
            bool inRange = selected != null && IsInRange(selected, tile, out indirect);
            tile.GUI.RefreshHexVisibility(onDeselect, ranged, inRange, indirect);
            tile.GUI.RefreshObstacleVisibility(shoots, onDeselect);
        }
        if (selected != null)
            selected.GUI.RefreshFiringArc(shown: shoots && !onDeselect);
    }

    /// <summary>The flow selects a unit before it changes its state, and gives standing orders while still resolving.</summary>
    public void OnSelect()
    {
        SelectAnim.Refresh(1, 0, false);
        if (FlowState is BattleFlow.State.Orders or BattleFlow.State.Resolve)
            MarkAndShow(null);
    }

    public void OnDeselect()
    {
        ClearAllTargets();
        RefreshAllTilesIcons();
        RefreshAllTilesHexVisibility(true);
        SelectAnim.Refresh(0, 0, false);
    }

    /// <param name="refreshGUI">False for an order that is about to be given at once, so that the field does not flash.</param>
    public void OnSelectOrder(BaseOrder order, bool refreshGUI)
    {
        if (FlowState != BattleFlow.State.OrdersUnitSelected)
            return;

        ClearAllTargets();
        if (refreshGUI)
            MarkAndShow(order);
        else
            Mark(order);
    }

    public void OnDeselectOrder()
    {
        if (FlowState != BattleFlow.State.OrdersUnitSelected)
            return;
        ClearAllTargets();
        MarkAndShow(null);
    }

    private static bool ShootsFromAfar(BSUnit unit) =>
        unit.m_oUnit.m_RangedAttackOrder.m_Active || unit.m_oUnit.m_DirectRangedAttackOrder.m_Active;

    private static bool IsInRange(BSUnit shooter, BSTile tile, out bool indirect)
    {
        indirect = false;
        var from = shooter.m_Tile.Coords;
        bool holdsFriend = tile.WithUnit != null && tile.WithUnit.Owner == shooter.Owner;
        return !holdsFriend
            && from.GetRange(tile.Coords) <= shooter.Stats.RangeMax
            && from.ViewTarget(tile.Coords, out indirect);
    }

    private static bool IsAttackMove(BaseOrder order) =>
        order.m_SkillID is Skill.ID.ActiveBasicLightAttackMove or Skill.ID.ActiveBasicHeavyAttackMove;

    private void MarkAndShow(BaseOrder? chosen)
    {
        RefreshAllTilesIcons();
        Mark(chosen);
        RefreshAllTilesHexVisibility(false);
    }

    private void Mark(BaseOrder? chosen)
    {
        ChosenAbility = chosen;
        if (chosen != null)
            SetPossibleTargetFor(chosen, autoSelectOnly: false);
        else
            SetPossibleTargetFor(Unit.m_oUnit, autoSelectOnly: true);
        SetPossiblePermanentTargets();
    }

    /// <summary>The first order to claim a hex keeps it, so the ways of defending come last.</summary>
    private void SetPossibleTargetFor(Unit oUnit, bool autoSelectOnly)
    {
        foreach (var order in oUnit.lOrders.OrderBy(order => order.IsDefend()))
            SetPossibleTargetFor(order, autoSelectOnly);
    }

    private void SetPossibleTargetFor(BaseOrder order, bool autoSelectOnly)
    {
        if (!order.m_Active || order.m_Engaged != Unit.IsEngaged() || (autoSelectOnly && !IsAutomatic(order)))
            return;

        foreach (var tile in order.GetPossibleTargets().Where(tile => tile.TargetForPossibleOrder == null))
        {
            tile.TargetForPossibleOrder = order;
            order.m_HasActiveTargets = true;
        }
    }

    private bool IsAutomatic(BaseOrder order) =>
        order.m_AutoOnSelect
        && order.m_SkillID switch
        {
            Skill.ID.ActiveBasicLightAttackMove or Skill.ID.ActiveBasicLightAttack => !Unit.m_oUnit.PreferHeavy,
            Skill.ID.ActiveBasicHeavyAttackMove or Skill.ID.ActiveBasicHeavyAttack => Unit.m_oUnit.PreferHeavy,
            Skill.ID.ActiveBasicDefendMove => false,
            _ => true,
        };

    private void SetPossiblePermanentTargets()
    {
        if (Unit.IsEngaged() || (ChosenAbility != null && !IsAttackMove(ChosenAbility)))
            return;
        foreach (var enemy in Unit.Enemies)
            enemy.PossiblePermanentTargetOf = Unit;
    }

    private void ClearAllTargets()
    {
        foreach (var order in Unit.m_oUnit.lOrders)
            order.m_HasActiveTargets = false;
        foreach (var tile in GameBattle.self.BSTiles)
        {
            if (tile.WithUnit != null)
                tile.WithUnit.PossiblePermanentTargetOf = null;
            tile.TargetForPossibleOrder = null;
        }
    }

    private void RefreshFiringArc(bool shown)
    {
        Range.RangeMax = shown ? Unit.Stats.RangeMax * ArcRadiusPerHex - ArcInset : 0;
        Range.CreateArc();
        RangeAnim.Refresh(shown ? ArcPower : 0, shown ? ArcOverlay : 0, false);
    }
}
