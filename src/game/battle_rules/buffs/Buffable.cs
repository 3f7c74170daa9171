namespace Vellmarch.BattleRules;

/// <summary>
/// A lasting state that acts at the start of every turn. The buff round waits for each buff that has an effect after
/// its <see cref="Apply"/>, so that must run <see cref="Finished"/> exactly once.
/// </summary>
public abstract class Buffable : Component
{
    protected const float ShowSeconds = 3;
    protected const int UrgentPriority = 1;
    private const float SecondsBetweenEffects = 2;
    private const float RemovalDelay = 0.5f;
    private const float NoDelayYet = -0.01f;

    public int m_damage;
    public int m_nrOfTurns;
    public Unit m_target = null!;
    public BattleUnitGUI m_oBattleUnitGUI = null!;
    public Skill.ID skillID;

    /// <summary>The icon has been set up, whether it is shown or hidden.</summary>
    public bool m_hasIcon;
    public Entity? m_Effect;
    public BSUnit oBSUnitTarget = null!;

    /// <summary>Lower comes first.</summary>
    public int m_nPriority;
    public bool m_bHideIcon;
    public float m_EffectDelay = NoDelayYet;

    protected virtual bool OwnsEffect => true;

    /// <summary>A unit has room for one icon, and the most urgent buff gets it.</summary>
    public static void SetBuffWithIconPriority(List<Buffable> buffs)
    {
        var shown = buffs.MinBy(buff => buff.m_nPriority);
        foreach (var buff in buffs)
            buff.m_bHideIcon = buff != shown;
    }

    /// <summary>Spaces a unit's effects out, the most urgent first. A delay once given stays.</summary>
    public static void SetBuffWithEffectPriority(List<Buffable> buffs)
    {
        var withEffect = buffs.FindAll(buff => buff.HasEffect());
        if (withEffect.Count < 2)
            return;
        var unscheduled = withEffect.Where(buff => buff.m_EffectDelay < 0).OrderBy(buff => buff.m_nPriority);
        foreach (var (place, buff) in unscheduled.Index())
            buff.m_EffectDelay = SecondsBetweenEffects * place;
    }

    public abstract void Apply();

    /// <returns>True when the buff has run out.</returns>
    public virtual bool DecrementTurn() => --m_nrOfTurns < 1;

    public Skill.ID GetSkill() => skillID;

    public bool HasEffect() => m_Effect != null || !m_hasIcon;

    public void SetIcon()
    {
        if (!m_hasIcon && !m_bHideIcon)
            m_oBattleUnitGUI.SetIconBuff(skillID);
        m_hasIcon = true;
    }

    public void RefreshStatusAnim()
    {
        SetIcon();
        m_oBattleUnitGUI.RefreshStatusAnim();
    }

    public void RefreshNrOfTurns()
    {
        var skill = SkillLibrary.self.GetSkill(skillID);
        var info = skill != null ? skill.Get<BuffInfo>() : null;
        if (info != null)
            m_nrOfTurns = info.nrOfTurns;
    }

    public void NewEffect(Entity? effect)
    {
        if (effect != null)
            m_Effect = effect.Copy(m_target.Entity.Position + Vector3.UnitY, Quaternion.Identity);
        if (m_Effect != null)
            m_Effect.SetParent(m_target.Entity);
    }

    /// <summary>Takes the buff off its unit at once.</summary>
    public void Remove()
    {
        DestroyEffect();
        m_target.Buffables.Remove(this);
        DestroyNow();
    }

    protected void Attach(Unit target, Skill.ID skill, int priority)
    {
        m_target = target;
        oBSUnitTarget = target.Require<BSUnit>();
        m_oBattleUnitGUI = target.GetInChildren<BattleUnitGUI>(includeInactive: true)!;
        skillID = skill;
        m_nPriority = priority;
    }

    protected void Run(IEnumerator<Wait> steps) => BattleCmd.Run(steps, this);

    /// <summary>Plays nothing before the icon has been set up, and so not at the moment a buff is given.</summary>
    protected IEnumerator<Wait> PlayEffect()
    {
        if (!m_hasIcon)
            yield break;
        m_EffectDelay = Math.Max(m_EffectDelay, 0);
        yield return Wait.Seconds(m_EffectDelay);
        if (m_Effect == null)
            yield break;
        m_Effect.Position = m_target.Entity.Position + Vector3.UnitY;
        var particles = m_Effect.Get<ParticleSystem>();
        BattleEffects.Play(particles);
        BattleEffects.PlaySound(particles);
    }

    protected IEnumerator<Wait> Finished(float initialEffectDelay)
    {
        var hasRunOut = DecrementTurn();
        if (hasRunOut)
            m_oBattleUnitGUI.RemoveIconBuff();
        if (!HasEffect())
            yield break;

        yield return Wait.Seconds(initialEffectDelay + m_EffectDelay);
        if (hasRunOut)
        {
            DestroyEffect();
            Run(m_target.DeleteComponent(this, RemovalDelay));
        }
        BattleCmd.self.ApplyBuffsFinished();
    }

    private void DestroyEffect()
    {
        if (OwnsEffect && m_Effect != null)
            m_Effect.DestroyNow();
    }
}
