namespace Vellmarch.BattleRules;

/// <summary>Burns the aimed unit and everybody who stood around it when the order was given, friend or foe.</summary>
public sealed class BattleCmdFireball : BattleCmdSpell
{
    private const float FireballHeight = 100;

    public List<BSUnit> m_lBSAttackedUnit = [];

    /// <summary>The victims' figures that are still dying of this cast.</summary>
    public int m_DieCount;

    private BSTile? _aimedAt;

    protected override BSTile? AimedTile => m_lBSAttackedUnit.Exists(BSUnit.IsInBattle) ? _aimedAt : null;

    protected override string EndTrace => "FIREBALL ATTACK END COMMAND ";

    public void Set(BSUnit? aimedUnit, Skill.ID skillID, Base1Order.eOrderType orderType)
    {
        Disarm();
        if (aimedUnit != null)
        {
            _aimedAt = aimedUnit.m_Tile;
            m_lBSAttackedUnit.AddRange([aimedUnit, .. _aimedAt.NeighbourUnits()]);
        }
        Arm(skillID, orderType);
    }

    public BSUnit? GetTarget() => m_lBSAttackedUnit.FirstOrDefault();

    protected override float Release(BSTile at)
    {
        SetParticleSystem(at, EffectAtChest);
        Run(DropParticleSystem(FireballHeight));
        return DropSeconds;
    }

    protected override bool Land()
    {
        foreach (var victim in m_lBSAttackedUnit.FindAll(BSUnit.IsInBattle))
        {
            if (!victim.TargetOfAnitimagic())
                Burn(victim);
        }
        return m_DieCount > 0;
    }

    protected override void Disarm() => m_lBSAttackedUnit.Clear();

    // Each cast counts its own dead, so that two fireballs on one unit cannot mix them up.
    private void Burn(BSUnit victim)
    {
        var (_, killed) = Hit(victim, SoldierStats.eDamageType.Fire);
        var dying = 0;
        dying = victim.SoldiersDie(Listener(() => DieAnimFinished(victim, CountDown(ref dying))), killed, bFirst: true);
        m_DieCount += dying;
    }

    private void DieAnimFinished(BSUnit victim, bool lastOfVictim)
    {
        var lastOfAll = CountDown(ref m_DieCount);
        victim.RemoveFirstSoldier();
        if (lastOfVictim && victim.CloseRanks() && victim == m_oBSUnit)
            m_fDelayEnd = ClosingRanksPause;
        if (lastOfAll)
            EndCommand();
    }
}
