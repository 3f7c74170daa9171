/*
 * Summons with the skeleton skill, taking tile choice and command from SummonSpiderOrder.
 */
namespace Vellmarch.BattleRules;

public sealed class SummonSkeletonOrder : SummonSpiderOrder
{
    protected override (Skill.ID, eOrderType) Spell => (Skill.ID.ActiveSummonSkeleton, eOrderType.BO_SKELETON_SUMMON);
}
