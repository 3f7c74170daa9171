/*
 * Casts a lightning-command spell with the lifetap flag switched on.
 */
namespace Vellmarch.BattleRules;

public sealed class LifetapOrder : SingleTargetSpellOrder
{
    protected override (Skill.ID, eOrderType) Spell => (Skill.ID.ActiveLifetap, eOrderType.BO_LIFETAP);

    public override void SetTarget(BSTile? tile)
    {
        base.SetTarget(tile);
        m_oBattleCmdLightning.SetLifetap(true);
    }

    public override void RemoveTarget()
    {
        // Other spells use the same command, so the flag goes off together with the target.
        base.RemoveTarget();
        m_oBattleCmdLightning.SetLifetap(false);
    }
}
