/*
 * Casts either a bolt or, with m_anti set, a shield that deals no damage. Release picks the effect
 * from the caster's pool and returns the delay, ApplyDamage resolves the bolt, and Disarm closes
 * the cast.
 */
namespace Vellmarch.BattleRules;

public sealed class BattleCmdMagicAttack : BattleCmdBasicMagic
{
    private const Skill.ID MagicBolt = Skill.ID.ActiveBasicMagicAttack;
    private const float ShareOfEffectBeforeHit = 0.8f;

    protected override string EndTrace => "MAGIC ATTACK END COMMAND ";

    /// <summary>
    /// Disarm leaves a shield's effect running, so stopping that takes a separate call.
    /// </summary>
    public void StopPaticleSystem() => BattleEffects.Stop(m_oParticleSystem);

    protected override float Release(BSTile at)
    {
        var pool = m_oBSUnit.m_oUnit.m_fxPool;
        // The shield is tested first, so a shield cast on a protected unit does not show the
        // repelled bolt.
        m_oParticleSystem =
            m_anti ? pool.fx_W
            : m_oBSAttackedUnit!.TargetOfAnitimagic() ? pool.fx_RepelMagic
            : pool.fx_Q;
        if (m_oParticleSystem != null)
            m_oParticleSystem.PlaybackSpeed = BattleTimer.self.GetAttackSpeed();
        BattleEffects.RestartAt(m_oParticleSystem, at.Entity.Position, EffectAtChest);
        return BattleEffects.DurationOf(m_oParticleSystem) * ShareOfEffectBeforeHit;
    }

    protected override int ApplyDamage(BSUnit target)
    {
        // Zero tells the caller that there are no deaths to wait for.
        if (m_anti || target.TargetOfAnitimagic())
            return 0;
        var type = SoldierStats.eDamageType.Magic;
        var damage = m_oBSUnit.GetDamage(MagicBolt, ref type, forcedEngage: false);
        return target.TakeDamage(MagicBolt, ref damage, type, false, m_oBSUnit.Stats, m_oBSUnit, simulate: false);
    }

    protected override void Disarm()
    {
        base.Disarm();
        m_oBSUnit.RemoveFromWaitFor();
        m_bHasAttacked = true;
        // A shield stays up until the missiles have flown.
        if (!m_anti)
            StopPaticleSystem();
        // Reset last, because the test above still needs to know which kind of cast this was.
        m_anti = false;
    }
}
