namespace Vellmarch.BattleRules;

public sealed partial class BSUnit
{
    public Skill.ID PreparedSkill => PreparedOrder != null ? PreparedOrder.m_SkillID : Skill.ID.None;

    /// <summary>A unit that retreats or defends does not strike back at those who engage it.</summary>
    public bool AvoidsCombat => m_oUnit.m_RetreatOrder.HasTarget() || IsDefending();

    /// <summary>True while a partner is set, even a fallen one.</summary>
    public bool IsEngaged() => m_oBattleCmdEngage.GetEngagement() != null;

    public void SetEngagement(BSUnit? oBSUnit)
    {
        m_oBattleCmdEngage.Set(oBSUnit);
        if (oBSUnit == null)
            RemoveFromWaitFor();
    }

    /// <summary>Releases every enemy that waits for this unit's strike.</summary>
    public void RemoveFromWaitFor()
    {
        // The side's children, not its list, which a fresh summon has yet to join.
        foreach (var enemy in BattleCmd.UnitsOf(Owner.GetOtherPlayer().Entity))
            enemy.m_lWaitFor.Remove(this);
    }

    public bool IsDefending() =>
        PreparedOrder switch
        {
            MoveDefendOrder order => order.DefendIsActive(),
            DefendOrder order => order.DefendIsActive(),
            _ => false,
        };

    /// <summary>Whether the unit has shot or cast this turn; melee strikes do not count.</summary>
    public bool HasAttacked() =>
        PreparedOrder != null
        && (Require<BattleCmdRangedAttack>().HasAttacked() || GetAll<BattleCmdSpell>().Any(cmd => cmd.HasAttacked()));

    public BSUnit? ClosestEnemy() => Enemies.MinBy(enemy => m_Tile.Coords.GetRange(enemy.m_Tile.Coords));

    /// <summary>True when a unit of the own side shields this one with anti-magic.</summary>
    public bool TargetOfAnitimagic() =>
        Owner
            .GetUnits()
            .Select(friend => friend.m_oUnit.m_AntimagicAttackOrder.GetTarget())
            .Any(shielded => shielded != null && shielded.WithUnit == this);
}
