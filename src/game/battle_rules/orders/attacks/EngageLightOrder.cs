/*
 * Turns a chosen tile into an engagement with the unit on it. Subclasses call the longer Init and
 * then replace the skill.
 */
namespace Vellmarch.BattleRules;

/// <summary>A strike at an adjacent enemy.</summary>
public class EngageLightOrder : BaseXOrder
{
    public List<BSTile> m_PossibleTargets = [];
    public BattleCmdEngage m_oBattleCmdEngage = null!;

    protected virtual bool IsLight => true;

    public override void Init(BSUnit? oBSUnit, eKey key)
    {
        base.Init(oBSUnit, key);
        m_eOrderType = eOrderType.BO_ENGAGE;
        m_SkillID = Skill.ID.ActiveBasicLightAttack;
        m_AutoOnSelect = true;
        m_oBattleCmdEngage = Command<BattleCmdEngage>();
    }

    public void CreatePossibleTargetsList() =>
        FillWithTilesOf(
            m_PossibleTargets,
            m_oBSUnit.Enemies.Where(enemy => m_oBSUnit.m_Tile.IsNeighbour(enemy.m_Tile))
        );

    public override List<BSTile> GetPossibleTargets() => m_PossibleTargets;

    /// <summary>
    /// A tile without a unit is only remembered, and the command stays as it was.
    /// </summary>
    public override void SetTarget(BSTile? tile)
    {
        m_Target = tile;
        var enemy = UnitOn(tile);
        if (enemy == null)
            return;

        // Read before Set replaces the partner, so that the old one can be taken out of the
        // waiting too.
        var formerPartner = m_oBattleCmdEngage.GetEngagement();
        if (formerPartner != null)
            formerPartner.RemoveFromWaitFor();
        m_oBSUnit.RemoveFromWaitFor();

        m_oBattleCmdEngage.SetLight(IsLight);
        m_oBattleCmdEngage.Set(enemy);
        m_oBattleCmdEngage.RearrangeSoldiers();
        // Rebuilds the waiting from the new pairing, so it comes last.
        BattleCmd.self.GenerateWaitFor();
    }
}
