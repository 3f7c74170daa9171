namespace Vellmarch.BattleRules;

/// <summary>
/// The course of every cast: wait for a turn, gesture, release, let the effect play, land, pause and report. The target
/// is tested again after every wait, because it may have left the battle, and fear may have wiped the caster's order.
/// </summary>
public abstract class BattleCmdSpell : UnitCommand
{
    protected const float EffectAtGround = 0.1f;
    protected const float EffectAtChest = 7;
    protected const float DropSeconds = 1;

    public ParticleSystem? m_oParticleSystem;
    public ParticleSystem? m_oAttackerParticleSystem;
    public float m_fEffectDuration;
    public Action m_AttackAnimListener = null!;
    public int m_AttackAnimCount1;
    public Skill.ID m_SkillID;
    public Base1Order.eOrderType m_orderType;
    public bool m_bHasAttacked;
    public float m_fDelayEnd = ShortPause;

    /// <summary>Where the spell is aimed, or null when there is nothing to cast it at.</summary>
    protected abstract BSTile? AimedTile { get; }

    /// <summary>The log line that the ending opens with, before the name and the frame.</summary>
    protected abstract string EndTrace { get; }

    /// <summary>The caster gives up the spell when an enemy in close combat strikes before it.</summary>
    protected virtual bool YieldsToMelee => false;

    protected virtual bool CanRelease => !HasFallen;

    public bool HasTarget() => AimedTile != null;

    public bool HasAttacked() => m_bHasAttacked;

    public bool SetHasAttacked(bool hasAttacked) => m_bHasAttacked = hasAttacked;

    public void Attack()
    {
        if (!HasTarget() || (YieldsToMelee && m_oBSUnit.m_lWaitFor.Count > 0))
        {
            BattleCmd.self.MagicCastFinished(Entity.Name);
            return;
        }
        m_bHasAttacked = true;
        m_fDelayEnd = ShortPause;
        InitParticleSystem();
        Run(SetAttackAnim());
    }

    protected override void OnWake()
    {
        base.OnWake();
        m_AttackAnimListener = Listener(SoldiersAttackAnimFinished);
    }

    /// <summary>Shows the spell at its target.</summary>
    /// <returns>The seconds until it lands.</returns>
    protected abstract float Release(BSTile at);

    /// <summary>Does the spell's work.</summary>
    /// <returns>True when figures are dying of it. The last of them must then end the command.</returns>
    protected abstract bool Land();

    /// <summary>Forgets the target just before the report.</summary>
    protected abstract void Disarm();

    protected void Arm(Skill.ID skill, Base1Order.eOrderType orderType) =>
        (m_SkillID, m_orderType, m_bHasAttacked) = (skill, orderType, false);

    protected void SetParticleSystem(BSTile at, float height)
    {
        BattleEffects.RestartAt(m_oParticleSystem, at.Entity.Position, height);
        BattleEffects.PlaySound(m_oParticleSystem);
    }

    /// <summary>Lets the target effect fall from the sky onto the place where it stands.</summary>
    protected IEnumerator<Wait> DropParticleSystem(float height)
    {
        if (m_oParticleSystem == null)
            yield break;
        var effect = m_oParticleSystem.Entity;
        var place = effect.Position;
        for (var elapsed = 0f; elapsed < DropSeconds; elapsed += Clock.Delta)
        {
            effect.Position = place + Vector3.UnitY * height * (1 - elapsed / DropSeconds);
            yield return Wait.Frame;
        }
        effect.Position = place;
    }

    /// <summary>Hits a unit with the spell, which ignores the caster's weapon bonuses.</summary>
    protected (int Damage, int Killed) Hit(BSUnit victim, SoldierStats.eDamageType defaultType)
    {
        var type = defaultType;
        var damage = m_oBSUnit.GetDamage(m_SkillID, ref type, forcedEngage: false);
        var killed = victim.TakeDamage(m_SkillID, ref damage, type, false, 0f, m_oBSUnit, simulate: false);
        return (damage, killed);
    }

    protected void EndCommand() => Run(Ending());

    // Looked up for every cast, since one command may serve several slots of the spell bar.
    private void InitParticleSystem()
    {
        var unit = m_oBSUnit.m_oUnit;
        var order = unit.Get1Order(m_orderType);
        if (order == null)
            return;
        m_oParticleSystem = unit.m_fxPool.GetParticleSystem(order.GetKey(), false);
        m_oAttackerParticleSystem = unit.m_fxPool.GetParticleSystem(order.GetKey(), true);
    }

    private IEnumerator<Wait> SetAttackAnim()
    {
        yield return Wait.Seconds(BattleTimer.self.GetWaitAndIndexMagic());
        var casters = m_oBSUnit.LivingFigures();
        var at = AimedTile;
        if (at == null || casters.Count == 0)
        {
            EndCommand();
            yield break;
        }
        m_oBSUnit.AnnounceOrder(at);
        BattleEffects.Play(m_oAttackerParticleSystem);
        m_AttackAnimCount1 = casters.Count;
        foreach (var figure in casters)
            figure.SetMagicCastAnim(m_AttackAnimListener);
    }

    private void SoldiersAttackAnimFinished()
    {
        if (!CountDown(ref m_AttackAnimCount1))
            return;
        var at = AimedTile;
        if (at == null || !CanRelease)
        {
            EndCommand();
            return;
        }
        var order = m_oBSUnit.m_oUnit.Get1Order(m_orderType);
        if (order != null)
            order.m_Mana--;
        m_fEffectDuration = Release(at);
        Run(PlayAttack());
    }

    private IEnumerator<Wait> PlayAttack()
    {
        do
        {
            yield return Wait.Frame;
            m_fEffectDuration -= Clock.Delta;
        } while (m_fEffectDuration > 0);

        var figuresAreDying = HasTarget() && Land();
        if (!figuresAreDying)
            EndCommand();
    }

    private IEnumerator<Wait> Ending()
    {
        Log.Info($"{EndTrace}{Entity.Name}   {Clock.Frame}");
        yield return Wait.Seconds(m_fDelayEnd);
        Disarm();
        BattleCmd.self.MagicCastFinished(Entity.Name);
    }
}
