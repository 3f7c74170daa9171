namespace Vellmarch.Core;

/// <summary>Design notes on a spell. Battles read <see cref="SkillActiveAbility"/> instead.</summary>
public sealed class ActiveAbilitySpellInfo : Component
{
    public float m_SpellDamageBase;
    public float m_SpellDamagePerLavel;
    public SoldierStats.eInitiative m_Initiative;
}
