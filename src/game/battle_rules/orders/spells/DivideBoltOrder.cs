/*
 * Supplies the skill and order type that SingleTargetSpellOrder passes to the lightning command.
 */
namespace Vellmarch.BattleRules;

public sealed class DivideBoltOrder : SingleTargetSpellOrder
{
    protected override (Skill.ID, eOrderType) Spell => (Skill.ID.ActiveDivineBolt, eOrderType.BO_DIVIDE_BOLT);
}
