/*
 * Aims a fireball through a command of its own instead of the shared lightning command, and turns
 * the caster towards the unit on the chosen tile.
 */
namespace Vellmarch.BattleRules;

public sealed class FireballOrder : Base1Order
{
    public BattleCmdFireball m_oBattleCmdFireball = null!;

    protected override (Skill.ID, eOrderType) Spell => (Skill.ID.ActiveFireball, eOrderType.BO_FIREBALL);

    public override void Init(BSUnit? oBSUnit)
    {
        base.Init(oBSUnit);
        m_oBattleCmdFireball = Command<BattleCmdFireball>();
    }

    public override void SetTarget(BSTile? tile)
    {
        m_Target = tile;
        m_oBattleCmdFireball.Set(UnitOn(tile), m_SkillID, m_eOrderType);
        TurnTowards(UnitOn(tile));
    }

    /// <summary>
    /// Empties the command only; m_Target keeps its tile here.
    /// </summary>
    public override void RemoveTarget() => m_oBattleCmdFireball.Set(null, Skill.ID.None, eOrderType.BO_NONE);
}
