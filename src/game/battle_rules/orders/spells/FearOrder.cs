/*
 * Casts fear through the shared lightning command, offering only the tiles of enemies without
 * AntiFear.
 */
namespace Vellmarch.BattleRules;

public sealed class FearOrder : SingleTargetSpellOrder
{
    protected override (Skill.ID, eOrderType) Spell => (Skill.ID.ActiveFear, eOrderType.BO_FEAR);

    public override void CreatePossibleTargets() =>
        FillWithTilesOf(m_lPossibleTargets, m_oBSUnit.Enemies.Where(enemy => !enemy.Stats.AntiFear));
}
