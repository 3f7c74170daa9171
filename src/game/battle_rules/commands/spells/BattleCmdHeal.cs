/*
 * Heals one living unit partway through the effect, using the targeted spell's steps with healing
 * in place of damage.
 */
namespace Vellmarch.BattleRules;

public sealed class BattleCmdHeal : BattleCmdTargetedSpell
{
    /// <summary>
    /// An effect of 3 seconds heals after 1.98.
    /// </summary>
    private const float ShareOfEffectBeforeHeal = 0.66f;

    protected override string EndTrace => "HEAL ATTACK END COMMAND ";

    protected override bool CanRelease => m_oBSAttackedUnit!.m_oUnit.Health > 0;

    public void Set(BSUnit? target, Skill.ID skillID, Base1Order.eOrderType orderType)
    {
        m_oBSAttackedUnit = target;
        Arm(skillID, orderType);
    }

    protected override float Release(BSTile at)
    {
        SetParticleSystem(at, EffectAtChest);
        return BattleEffects.DurationOf(m_oParticleSystem) * ShareOfEffectBeforeHeal;
    }

    protected override int ApplyDamage(BSUnit target)
    {
        // Checked again after CanRelease, because the target may have fallen while the effect was
        // playing. The result is 0 since no soldier dies of a heal.
        if (target.m_oUnit.Health > 0)
            target.TakeHeal(m_oBSUnit.GetDamage(m_SkillID, forcedEngage: false), resurrect: false, m_oBSUnit);
        return 0;
    }
}
