/*
 * Set names the target, and Attack heals it at once, then reports when the effect has run its
 * length.
 */
namespace Vellmarch.BattleRules;

/// <summary>Heals a unit's wounded soldier outright, with the first effect among its children. No unit has it yet.</summary>
public sealed class BattleCmdAbility : UnitCommand
{
    private const float EffectHeight = 7;

    private BSUnit? _target;
    private ParticleSystem? _effect;

    public void Set(BSUnit? target) => _target = target;

    public void Attack()
    {
        if (_target == null)
        {
            BattleCmd.self.MagicCastFinished(Entity.Name);
            return;
        }
        BattleEffects.RestartAt(_effect, _target.m_Tile.Entity.Position, EffectHeight);
        BattleEffects.PlaySound(_effect);
        // Written directly as the full total: 4 soldiers with 10 health each give 40, whatever was
        // left before.
        _target.m_oUnit.Health = _target.m_oUnit.GetNrOfSoldiers() * _target.Stats.Health;
        // The animations get no listener, since the length of the effect alone decides when the
        // command reports.
        foreach (var figure in m_oBSUnit.LivingFigures())
            figure.SetAttackAnim(null);
        Run(ReportAfterEffect());
    }

    protected override void OnFirstFrame()
    {
        _effect = GetInChildren<ParticleSystem>();
        BattleEffects.Stop(_effect);
    }

    private IEnumerator<Wait> ReportAfterEffect()
    {
        yield return Wait.Seconds(BattleEffects.DurationOf(_effect));
        // Without a new Set the next Attack finds no target and reports immediately.
        _target = null;
        BattleCmd.self.MagicCastFinished(Entity.Name);
    }
}
