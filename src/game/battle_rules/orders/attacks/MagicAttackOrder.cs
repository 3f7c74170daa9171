/*
 * Arms one command for both attack and shielding, and the slot decides which: Q attacks, W
 * shields. SetTarget passes on the unit found on the tile, and clearing the target disarms the
 * command.
 */
namespace Vellmarch.BattleRules;

/// <summary>A mage's basic attack: it reaches any enemy and needs no charges.</summary>
public class MagicAttackOrder : BaseXOrder
{
    public BattleCmdMagicAttack m_oBattleCmdMagicAttack = null!;
    public List<BSTile> m_lPossibleTargets = [];

    public override void Init(BSUnit? oBSUnit, eKey key)
    {
        base.Init(oBSUnit, key);
        SetOrderType(key);
        SetKeyX(eKey.BO_X);
        m_SkillID = Skill.ID.ActiveBasicMagicAttack;
        m_AutoOnSelect = true;
        m_oBattleCmdMagicAttack = Command<BattleCmdMagicAttack>();
    }

    /// <summary>
    /// Any other key leaves the type unchanged.
    /// </summary>
    public void SetOrderType(eKey key) =>
        m_eOrderType = key switch
        {
            eKey.BO_Q => eOrderType.BO_MAGIC_ATTACK,
            eKey.BO_W => eOrderType.BO_ANTIMAGIC_ATTACK,
            _ => m_eOrderType,
        };

    public virtual void CreatePossibleTargets() => FillWithTilesOf(m_lPossibleTargets, m_oBSUnit.Enemies);

    public override List<BSTile> GetPossibleTargets() => m_lPossibleTargets;

    public override void SetTarget(BSTile? tile)
    {
        m_Target = tile;
        // A null or empty tile gives a null unit, which disarms the command just as RemoveTarget
        // does.
        m_oBattleCmdMagicAttack.Set(UnitOn(tile), anti: m_nKey == eKey.BO_W);
        // Does nothing for a null target or for the unit itself.
        TurnTowards(UnitOn(tile));
        BattleCmd.self.GenerateMagicWaitFor();
    }

    /// <summary>
    /// RemoveTarget alone would keep m_Target, so both steps are needed to forget the choice.
    /// </summary>
    public override void ClearTarget()
    {
        RemoveTarget();
        m_Target = null;
    }

    public override void RemoveTarget() => m_oBattleCmdMagicAttack.Set(null, anti: false);
}
