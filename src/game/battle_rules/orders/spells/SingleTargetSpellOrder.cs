namespace Vellmarch.BattleRules;

/// <summary>A spell at one enemy. All of these share the unit's lightning command.</summary>
public abstract class SingleTargetSpellOrder : Base1Order
{
    public BattleCmdLightning m_oBattleCmdLightning = null!;

    public override void Init(BSUnit? oBSUnit)
    {
        base.Init(oBSUnit);
        m_oBattleCmdLightning = Command<BattleCmdLightning>();
    }

    public override void SetTarget(BSTile? tile)
    {
        m_Target = tile;
        m_oBattleCmdLightning.Set(UnitOn(tile), m_SkillID, m_eOrderType);
        TurnTowards(UnitOn(tile));
    }

    public override void RemoveTarget() => m_oBattleCmdLightning.Set(null, Skill.ID.None, eOrderType.BO_NONE);
}
