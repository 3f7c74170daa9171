/*
 * Aims at a unit instead of a tile and makes the command last until its dead have fallen. Land
 * applies the damage and starts the death animations, and the last of their callbacks ends the
 * command. When nobody dies, Land returns false and the base class ends it.
 */
namespace Vellmarch.BattleRules;

/// <summary>A cast at one unit.</summary>
public abstract class BattleCmdTargetedSpell : BattleCmdSpell
{
    public BSUnit? m_oBSAttackedUnit;
    public int m_WaitingForCount;
    public Action m_DieAnimListener = null!;

    // Outlasts the target, which is cleared when fear makes the caster drop its order.
    private BSUnit _victim = null!;

    protected override BSTile? AimedTile => BSUnit.IsInBattle(m_oBSAttackedUnit) ? m_oBSAttackedUnit.m_Tile : null;

    public BSUnit? GetTarget() => m_oBSAttackedUnit;

    protected override void OnWake()
    {
        base.OnWake();
        m_DieAnimListener = Listener(SoldiersDieAnimFinished);
    }

    protected sealed override bool Land()
    {
        _victim = m_oBSAttackedUnit!;
        // ApplyDamage runs first, as an argument. With a count of 3, two callbacks only remove a
        // soldier and the third also ends the command.
        m_WaitingForCount = _victim.SoldiersDie(m_DieAnimListener, ApplyDamage(_victim), bFirst: true);
        return m_WaitingForCount > 0;
    }

    /// <returns>The soldiers killed.</returns>
    protected abstract int ApplyDamage(BSUnit target);

    protected override void Disarm() => m_oBSAttackedUnit = null;

    private void SoldiersDieAnimFinished()
    {
        var wasLast = CountDown(ref m_WaitingForCount);
        _victim.RemoveFirstSoldier();
        if (!wasLast)
            return;
        if (_victim.CloseRanks())
            m_fDelayEnd = ClosingRanksPause;
        EndCommand();
    }
}
