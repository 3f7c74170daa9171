/*
 * Supplies the skill and order type that SingleTargetSpellOrder passes to the lightning command.
 */
namespace Vellmarch.BattleRules;

public sealed class LightningOrder : SingleTargetSpellOrder
{
    protected override (Skill.ID, eOrderType) Spell => (Skill.ID.ActiveLightning, eOrderType.BO_LIGHTNING_ABILITY);
}
