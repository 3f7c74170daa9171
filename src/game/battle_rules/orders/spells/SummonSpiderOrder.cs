/*
 * Aims a summon at a free tile through BattleCmdSummon. CreatePossibleTargets lists the tiles, and
 * SetTarget records the choice in the command and then rebuilds the lists of the active summon
 * orders. Init must come first, as it fetches the command.
 */
namespace Vellmarch.BattleRules;

public class SummonSpiderOrder : Base1Order
{
    public BattleCmdSummon m_oBattleCmdSummon = null!;

    protected override (Skill.ID, eOrderType) Spell => (Skill.ID.ActiveSummonSpider, eOrderType.BO_SPIDER_SUMMON);

    /// <summary>Keeps two summoners from being offered the same tile.</summary>
    public static void RefrestSummonPossibleTargets()
    {
        // OfType also matches derived orders, so skeleton summons are refreshed along with spider
        // summons, in both armies.
        var summons = GameBattle.self.BSUnits.SelectMany(unit => unit.m_oUnit.lOrders.OfType<SummonSpiderOrder>());
        foreach (var order in summons.Where(order => order.m_Active))
            order.CreatePossibleTargets();
    }

    public override void Init(BSUnit? oBSUnit)
    {
        base.Init(oBSUnit);
        m_oBattleCmdSummon = Command<BattleCmdSummon>();
    }

    public override void CreatePossibleTargets()
    {
        m_lPossibleTargets.Clear();
        m_lPossibleTargets.AddRange(
            GameBattle.self.BSTiles.Where(tile => tile.IsFree && !tile.IsSummonTarget(m_oBSUnit))
        );
    }

    public override void SetTarget(BSTile? tile)
    {
        m_Target = tile;
        m_oBattleCmdSummon.Set(tile, m_SkillID, m_eOrderType);
        TurnTowards(UnitOn(tile));
        // Comes after the command has its tile, so that the rebuilt lists can take the new choice
        // into account.
        RefrestSummonPossibleTargets();
    }

    public override void RemoveTarget() => m_oBattleCmdSummon.Set(null, Skill.ID.None, eOrderType.BO_NONE);
}
