/*
 * Shows the result of a hit: a particle effect with a matching number colour, the floating number,
 * and the regrouping of enemies engaged with this unit. PlayDamageFx runs on the struck unit but
 * plays from the attacker's pool, and may replace the colour its caller passes in. Heal also uses
 * ShowNumber.
 */
namespace Vellmarch.BattleRules;

public sealed partial class BSUnit
{
    private const float NoticeablePenetration = 1.9f;
    private static readonly Vector2 NumberOffset = new(0, 32);

    /// <summary>Plays the attacker's effect for a notable hit on this unit, and recolours its number to match.</summary>
    public void PlayDamageFx(
        bool critical,
        SoldierStats.eDamageType damageType,
        float armorPenetration,
        int armorBonus,
        BSUnit attacker,
        ref Color damColor
    )
    {
        if (PreparedOrder == null)
            return;
        var pool = attacker.m_oUnit.m_fxPool;
        var colors = BattleGUILibrary.self;
        var defends = IsDefence(PreparedSkill);
        // Only physical damage can pierce, and the product must exceed the limit: armour 4 at
        // penetration 0.5 gives 2.0 and counts, armour 3 gives 1.5 and does not.
        var pierced =
            IsPhysical(damageType) && ArmorAgainst(damageType, armorBonus) * armorPenetration > NoticeablePenetration;

        // The first match wins, so a critical hit hides a penetration. Heaviness comes from this
        // unit's skill for criticals, but from the attacker's for penetration.
        ParticleSystem? effect = null;
        if (critical && defends)
            (effect, damColor) = (pool.fx_DefendCritical, colors.DefendText);
        else if (critical && IsHeavy(PreparedSkill))
            (effect, damColor) = (pool.fx_CriticalStrikeVsHeavy, colors.CritText);
        else if (critical)
            (effect, damColor) = (pool.fx_CriticalStrike, colors.CritText);
        else if (pierced && defends && IsHeavy(attacker.PreparedSkill))
            (effect, damColor) = (pool.fx_HeavyPenetration, colors.PenText);
        else if (pierced)
            (effect, damColor) = (pool.fx_ArmorPenetration, colors.PenText);
        else if (defends)
            (effect, damColor) = (pool.fx_Defend, colors.DefendText);

        // Either no case matched and the colour is untouched, or the pool lacks the effect and the
        // colour has already changed.
        if (effect == null)
            return;
        effect.Entity.Position = m_Tile.Entity.Position;
        effect.Entity.Rotation = attacker.FacingTowards(this);
        effect.Play();
    }

    /// <summary>
    /// Without an attacker, even physical damage takes the magic colour.
    /// </summary>
    private static Color NumberColor(SoldierStats.eDamageType type, BSUnit? attacker) =>
        !IsPhysical(type) || attacker == null ? BattleGUILibrary.self.MagicText
        : type == SoldierStats.eDamageType.Ranged ? BattleGUILibrary.self.RangedText
        : BattleGUILibrary.self.DamageText;

    private void ShowNumber(int value, Color color, bool critical) =>
        HUDMessageSpawner.self.SpawnDamage(Entity.Position, NumberOffset, color, value, critical);

    private void RelaxOpponents()
    {
        foreach (var enemy in Enemies)
        {
            if (enemy.m_oBattleCmdEngage.GetEngagement() == this)
                GameBattle.self.RearrangeSoldiers(enemy, enemy.FacingTowards(this), null, false);
        }
    }
}
