/*
 * Aims volleys at enemies in range and view, and passes the chosen one to the ranged command. The
 * target lists are filled from outside by the static method, so that one pass can serve both the
 * direct and the indirect order.
 */
namespace Vellmarch.BattleRules;

/// <summary>A volley, which can be lobbed over cover.</summary>
public class RangedAttackOrder : BaseXOrder
{
    public BattleCmdRangedAttack m_oBattleCmdRangedAttack = null!;
    public List<BSTile> m_lPossibleAttackTargets = [];
    /// <summary>
    /// Stays false for a lobbed volley, and DirectRangedAttackOrder sets it in its Init.
    /// </summary>
    public bool m_DirectAttack;

    /// <summary>Refills whichever lists are given, testing each line of sight once for both.</summary>
    public static void FastCreatePossibleAttackTargets(
        BSUnit oBSunit,
        List<BSTile>? PossibleDirectTatgets,
        List<BSTile>? PossibleIndirectTatgets
    )
    {
        PossibleDirectTatgets?.Clear();
        PossibleIndirectTatgets?.Clear();
        var from = oBSunit.m_Tile.Coords;
        foreach (var tile in oBSunit.Enemies.Select(enemy => enemy.m_Tile))
        {
            // The limit is inclusive: with a RangeMax of 5, an enemy at 5 is tested for view and
            // one at 6 is skipped.
            if (from.GetRange(tile.Coords) > oBSunit.Stats.RangeMax || !from.ViewTarget(tile.Coords, out var indirect))
                continue;
            PossibleIndirectTatgets?.Add(tile);
            // A direct target is also an indirect one, but a tile that can only be hit indirectly
            // stays out of the direct list.
            if (!indirect)
                PossibleDirectTatgets?.Add(tile);
        }
    }

    public override void Init(BSUnit? oBSUnit, eKey key)
    {
        base.Init(oBSUnit, key);
        SetOrderType(key);
        SetKeyX(eKey.BO_X);
        m_SkillID = Skill.ID.ActiveBasicRangedAttack;
        m_AutoOnSelect = true;
        m_oBattleCmdRangedAttack = Command<BattleCmdRangedAttack>();
    }

    public void SetOrderType(eKey key) =>
        m_eOrderType = key switch
        {
            eKey.BO_Q => eOrderType.BO_DIRECT_RANGED_ATTACK,
            eKey.BO_W => eOrderType.BO_RANGED_ATTACK,
            _ => m_eOrderType,
        };

    public override List<BSTile> GetPossibleTargets() => m_lPossibleAttackTargets;

    public override void SetTarget(BSTile? tile)
    {
        m_Target = tile;
        m_oBattleCmdRangedAttack.SetDirectAttack(m_DirectAttack);
        // A tile without a unit passes null, which disarms the command.
        m_oBattleCmdRangedAttack.Set(UnitOn(tile));
        TurnTowards(UnitOn(tile));
    }

    public override void ClearTarget()
    {
        RemoveTarget();
        m_Target = null;
    }

    public override void RemoveTarget() => m_oBattleCmdRangedAttack.Set(null);
}
