/*
 * Supplies the skill and order type that SingleTargetSpellOrder passes to the lightning command.
 */
namespace Vellmarch.BattleRules;

public sealed class InflictPainOrder : SingleTargetSpellOrder
{
    protected override (Skill.ID, eOrderType) Spell => (Skill.ID.ActiveInflictPain, eOrderType.BO_INFLICT_PAIN);
}
