namespace Vellmarch.BattleRules;

public sealed partial class BSUnit
{
    /// <summary>On an enemy of the selected unit: that unit, when it could follow this one.</summary>
    public BSUnit? PossiblePermanentTargetOf
    {
        get => PossiblePermanentTargetOfValue;
        set
        {
            PossiblePermanentTargetOfValue = value;
            OrderTaretForPossiblePermanentTargetOf = value != null ? value.ApproachTo(this) : null;
        }
    }

    public BSTile? GetClosestMoveOrderTarget(BSUnit? forTargetEnemy) =>
        m_oBattleCmdMove != null && forTargetEnemy != null
            ? m_oBattleCmdMove.GetClosestTarget(forTargetEnemy.m_Tile, withPossibleOrder: true)
            : null;

    /// <summary>Gives an order without any check.</summary>
    public void SetTargetAI(BSTile target, BaseOrder order)
    {
        Prepare(order, target);
        GUI.OnSelectTarget();
        OnHealthBar(bar => bar.SetSkillIcon(order.m_SkillID, target == m_Tile));

        var skill = SkillLibrary.self.GetSkill(order.m_SkillID);
        var icons = skill != null ? skill.Get<ActiveAbilityHUDInfo>() : null;
        if (icons != null)
            target.GUI.SetMainIcon(target.WithUnit == order.m_oBSUnit ? icons.SelfEndIcon : icons.EndIcon, false);
    }

    /// <summary>Gives the order that the player means by a click on this tile.</summary>
    public void SetTarget(BSTile target)
    {
        if (PreparedOrder != null && PreparedOrder.GetTarget() == target)
            return;
        CancelTarget(forEndTurn: false);

        if (target.TargetForPossibleOrder != null)
            TakeOfferedOrder(target.TargetForPossibleOrder, target);
        else if (target.WithUnit != null && target.WithUnit.PossiblePermanentTargetOf == this)
            Pursue(target.WithUnit);
        else
            FightAnyNeighbour();
        ShowNewOrder(target);
    }

    /// <summary>Withdraws the order and stops following. For the end of the turn only their marks go.</summary>
    public void CancelTarget(bool forEndTurn)
    {
        if (PreparedOrder != null)
            Withdraw(PreparedOrder, forEndTurn);
        if (PermanentTarget != null)
        {
            var followedTile = PermanentTarget.m_Tile;
            if (!forEndTurn)
                StopFollowing();
            followedTile.GUI.RefreshMainIcon(forEndTurn);
        }
        m_Tile.GUI.RefreshMainIcon(forEndTurn);
        BattleHUD.self.OrdersAndRounds.UpdateRoundsIcons();
    }

    public void StopFollowing()
    {
        if (PermanentTarget != null)
            PermanentTarget.PermanentTargetOf.Remove(this);
        PermanentTarget = null;
    }

    /// <summary>Sends the unit to a tile whether its side likes it or not. With no tile it stands still.</summary>
    public void ForceMove(BSTile? tile)
    {
        PreparedOrder = m_oUnit.m_MoveOrder;
        PreparedOrder.SetTarget(tile != null ? tile : m_Tile);
    }

    public void AutoSelectOrder()
    {
        if (PermanentTarget != null)
            SetTarget(PermanentTarget.m_Tile);
    }

    public void HighlightPreparedOrderAndPermanentTarget()
    {
        foreach (var tile in MarkedTiles())
            tile.GUI.HighlightIcon();
        if (PreparedOrder != null)
            GUI.HighlightTrail();
    }

    public void DehighlightPreparedOrderAndPermanentTarget()
    {
        foreach (var tile in MarkedTiles())
            tile.GUI.DehighlightIcon();
        if (PreparedOrder != null)
            GUI.DehighlightTrail();
    }

    /// <summary>Keeps the sign of its order from the other player of a hot-seat battle.</summary>
    public void ConcealOrder(bool concealed) => OnHealthBar(bar => bar.CurrentSkill.Enabled = !concealed);

    /// <summary>Shows over the unit that its order is being carried out.</summary>
    public void AnnounceOrder(BSTile target) => GUI.OnExecuteOrder(PreparedSkill, target);

    /// <summary>
    /// An order that is spent or withdrawn leaves no icon over the unit. Holding ground is never carried out as a
    /// command, so its icon would otherwise stay into the next turn and pass for an order.
    /// </summary>
    public void ClearOrderIcon() => OnHealthBar(static bar => bar.ClearSkillIcon());

    private static void ExplainOrderSequence() =>
        BattleHUD.self.Tutorial.ActivateTutorial(TutorialMessage.ID.OrderSequence);

    private BSTile ApproachTo(BSUnit enemy)
    {
        var closest = GetClosestMoveOrderTarget(enemy);
        return closest != null ? closest : m_Tile;
    }

    private void Prepare(BaseOrder order, BSTile target)
    {
        PreparedOrder = order;
        order.SetTarget(target);
        target.TargetForPreparedOrders.Add(order);
    }

    private void TakeOfferedOrder(BaseOrder order, BSTile target)
    {
        Prepare(order, target);
        ExplainOrderSequence();
        if (order.m_AutoOnSelect && target.WithUnit != null && target.WithUnit.Owner != Owner)
            Follow(target.WithUnit);
        Voice(static voice => voice.PlayOnOrder());
    }

    private void Pursue(BSUnit enemy)
    {
        ExplainOrderSequence();
        Follow(enemy);
        var approach = enemy.OrderTaretForPossiblePermanentTargetOf;
        if (approach != null)
        {
            PreparedOrder = approach.TargetForPossibleOrder;
            if (PreparedOrder != null && PreparedOrder.GetPossibleTargets().Contains(approach))
                Prepare(PreparedOrder, approach);
        }
        enemy.GUI.PulsePermanentTarget();
        Voice(static voice => voice.PlayOnOrder());
    }

    // Mages and shooters who are caught in melee have no defence to fall back on.
    private void FightAnyNeighbour()
    {
        BaseOrder order = m_oUnit.m_EngageMagicOrder.IsActiveAndEngaged()
            ? m_oUnit.m_EngageMagicOrder
            : m_oUnit.m_EngageDirectRangedOrder;
        if (order.IsActiveAndEngaged() && order.GetPossibleTargets() is { Count: > 0 } targets)
            Prepare(order, Rng.Pick(targets));
    }

    private void Follow(BSUnit enemy)
    {
        PermanentTarget = enemy;
        if (!enemy.PermanentTargetOf.Contains(this))
            enemy.PermanentTargetOf.Add(this);
    }

    private void ShowNewOrder(BSTile clicked)
    {
        if (PreparedOrder != null)
        {
            var aimedAt = PreparedOrder.GetTarget();
            OnHealthBar(bar => bar.SetSkillIcon(PreparedSkill, aimedAt == m_Tile));
            if (aimedAt != null)
            {
                GUI.OnSelectTarget();
                aimedAt.GUI.RefreshMainIcon(false);
            }
            if (clicked != aimedAt)
                clicked.GUI.RefreshMainIcon(false);
        }
        if (PermanentTarget != null)
            PermanentTarget.m_Tile.GUI.RefreshMainIcon(false);
        BattleHUD.self.OrdersAndRounds.UpdateRoundsIcons();
    }

    private void Withdraw(BaseOrder order, bool marksOnly)
    {
        var aimedAt = order.GetTarget();
        if (aimedAt != null)
            aimedAt.TargetForPreparedOrders.Remove(order);
        if (!marksOnly)
        {
            order.RemoveTarget();
            order.ClearTarget();
            PreparedOrder = null;
            ClearOrderIcon();
        }
        if (aimedAt != null)
            aimedAt.GUI.RefreshMainIcon(marksOnly);
        GUI.OnCancelTarget();
    }

    private IEnumerable<BSTile> MarkedTiles()
    {
        if (PreparedOrder != null)
        {
            yield return m_Tile;
            var aimedAt = PreparedOrder.GetTarget();
            if (aimedAt != null)
                yield return aimedAt;
        }
        if (PermanentTarget != null)
            yield return PermanentTarget.m_Tile;
    }
}
