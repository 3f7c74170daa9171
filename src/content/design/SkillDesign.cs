namespace Vellmarch.Content;

public sealed class SkillDesign
{
    public Skill.Type Type { get; init; }
    public bool Trait { get; init; }

    /// <summary>Its icon bears the value of its first effect.</summary>
    public bool ShowsValue { get; init; }

    public OrderedDictionary<string, YamlNode> Effects { get; init; } = [];
    public Strength? Spell { get; init; }

    /// <summary>Makes the skill a buff; 0 is for one that lasts the whole battle.</summary>
    public int? BuffTurns { get; init; }
    public Unit.ID Summons { get; init; }

    /// <summary>The spell that this skill gives one more charge of.</summary>
    public Skill.ID Charges { get; init; }

    public EffectList<SkillLibrary> Calls => field ??= EffectRows.Bind<SkillLibrary>(Effects);

    public bool IsOrder => Type is not (Skill.Type.Passive or Skill.Type.Hero) && Charges == Skill.ID.None;

    public sealed record Strength(SoldierStats.eDamageType Type, int Base, int PerLevel);
}
