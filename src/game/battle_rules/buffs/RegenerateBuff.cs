/*
 * Heals through TakeHeal each turn, but only while the unit has a wounded soldier; Finished runs
 * either way, so the turn count still falls and the buff round is not left waiting.
 */
namespace Vellmarch.BattleRules;

/// <summary>Heals a unit's wounded soldier a little every turn.</summary>
public sealed class RegenerateBuff : Buffable
{
    private const int Priority = 2;

    /// <summary>
    /// The effect comes from the unit's own GetBuffEffect and is no copy made by NewEffect, so
    /// removing the buff must not destroy it.
    /// </summary>
    protected override bool OwnsEffect => false;

    public void Set(Unit target, int nrOfTurns)
    {
        Attach(target, Skill.ID.Regenerate, Priority);
        m_nrOfTurns = nrOfTurns;
        m_Effect = target.GetBuffEffect(skillID);
    }

    public override void Apply()
    {
        SetIcon();
        if (oBSUnitTarget.HasWoundedSoldier)
        {
            Run(PlayEffect());
            ResolveRegenerate();
        }
        Run(Finished(0));
    }

    public void ResolveRegenerate() =>
        oBSUnitTarget.TakeHeal(m_target.Stats.HealthRegen, resurrect: false, oBSUnitTarget);
}
