namespace Vellmarch.Core;

/// <summary>Beside a spell whose strength follows the caster's level instead of its weapon.</summary>
public sealed class SkillActiveAbility : Component
{
    public SoldierStats.eDamageType DamageType;
    public int DamageBase;
    public int DamagePerLavel;
}
