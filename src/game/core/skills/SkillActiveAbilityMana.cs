namespace Vellmarch.Core;

/// <summary>Describes a charge skill. Battles count charges from the skill tree and do not read this.</summary>
public sealed class SkillActiveAbilityMana : Component
{
    public Skill.ID GiveToSkill;
    public int Mana;
}
