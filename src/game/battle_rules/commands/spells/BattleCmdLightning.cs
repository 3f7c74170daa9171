/*
 * Runs several spells through the same steps, with m_SkillID choosing the effect, timing and
 * damage type, and m_orderType marking fear. Set aims the spell and Release shows it and returns
 * the delay before the hit, which ApplyDamage then resolves. Fear also has a life outside the
 * cast: Set puts the buff on the target at once, RevokeFear takes it back when the order changes,
 * and CommitFear gives up the right to do so.
 */
namespace Vellmarch.BattleRules;

/// <summary>Casts every spell at a single enemy: lightning, divine bolt, inflict pain, lifetap and fear.</summary>
public sealed class BattleCmdLightning : BattleCmdTargetedSpell
{
    private const float LightningSeconds = 1.2f;
    private const float ShareOfEffectBeforeHit = 0.9f;
    private const float DivineBoltHeight = 50;
    private const float LifetapShare = 0.2f;

    public bool m_bLifetap;

    // Fear takes hold as soon as it is aimed, and until the turn is resolved it goes again with the order.
    private FearBuff? _revocableFear;

    protected override string EndTrace => "LIGHTNING ATTACK END COMMAND ";

    /// <summary>
    /// The order matters: RevokeFear compares targets and so needs the old one, while AddBuffable
    /// reads the new target and order type. A null target only revokes.
    /// </summary>
    public void Set(BSUnit? target, Skill.ID skillID, Base1Order.eOrderType orderType)
    {
        RevokeFear();
        m_oBSAttackedUnit = target;
        SetOrderType(orderType);
        Arm(skillID, orderType);
        AddBuffable();
    }

    public void SetLifetap(bool lifetap) => m_bLifetap = lifetap;

    public void SetOrderType(Base1Order.eOrderType orderType) => m_orderType = orderType;

    /// <summary>The turn is being resolved: fear that was aimed now stays, whatever becomes of the order.</summary>
    public void CommitFear() => _revocableFear = null;

    public void Attack(Base1Order.eOrderType orderType)
    {
        SetOrderType(orderType);
        Attack();
    }

    protected override float Release(BSTile at)
    {
        var strikesGround = m_SkillID is Skill.ID.ActiveLightning or Skill.ID.ActiveFear;
        SetParticleSystem(at, strikesGround ? EffectAtGround : EffectAtChest);
        if (m_SkillID == Skill.ID.ActiveDivineBolt)
            Run(DropParticleSystem(DivineBoltHeight));
        // The default case measures the effect, so that has to be set up first; one of 2 seconds
        // hits after 1.8.
        return m_SkillID switch
        {
            Skill.ID.ActiveLightning => LightningSeconds,
            Skill.ID.ActiveDivineBolt => DropSeconds,
            _ => BattleEffects.DurationOf(m_oParticleSystem) * ShareOfEffectBeforeHit,
        };
    }

    protected override int ApplyDamage(BSUnit target)
    {
        // Comes first, so that protection from magic stops fear and lifetap as well as damage.
        if (target.TargetOfAnitimagic())
            return 0;
        if (m_orderType == Base1Order.eOrderType.BO_FEAR)
        {
            FearBuff.ResolveFear(target.m_oUnit);
            return 0;
        }

        var isDivine = m_SkillID == Skill.ID.ActiveDivineBolt;
        var (damage, killed) = Hit(target, isDivine ? SoldierStats.eDamageType.Ice : SoldierStats.eDamageType.Magic);
        // The cast to int drops the fraction: 37 damage gives back 7 health. A caster who has
        // fallen meanwhile gets nothing.
        if (m_bLifetap && !HasFallen)
            m_oBSUnit.TakeHeal((int)(damage * LifetapShare));
        // Spent even if the caster could not be healed, so that the next hit does not drain as
        // well.
        m_bLifetap = false;
        return killed;
    }

    private void AddBuffable()
    {
        if (m_oBSAttackedUnit == null)
            return;
        var target = m_oBSAttackedUnit.m_oUnit;
        var dread = m_oBSUnit.m_oUnit.GetBuffParticleSystem(m_orderType);
        // A target that is already afraid gets no second buff, and _revocableFear stays null
        // because the fear belongs to another caster.
        if (dread == null || target.HasFearBuff())
            return;
        target.AddBuffable(Skill.ID.ActiveFear, dread.Entity, 0);
        _revocableFear = target.GetBuff<FearBuff>();
    }

    private void RevokeFear()
    {
        if (_revocableFear == null)
            return;
        // If A and B both aim fear at one unit, only A holds the buff. When A changes its order, B
        // takes the buff over, and it is removed only when no friend aims fear there any more.
        var heir = m_oBSUnit
            .Owner.GetUnits()
            .Select(friend => friend.Require<BattleCmdLightning>())
            .FirstOrDefault(other =>
                other != this
                && other.m_orderType == Base1Order.eOrderType.BO_FEAR
                && other.m_oBSAttackedUnit == m_oBSAttackedUnit
            );
        if (heir != null)
            heir._revocableFear = _revocableFear;
        else
            _revocableFear.Remove();
        _revocableFear = null;
    }
}
