/*
 * Fills the skill library with one child for each shipped skill. Every child gets labels and a
 * Skill; the other components depend on the design, so a skill's parts show what it can do. Orders
 * get marks and effects, and skills with a number of buff turns get a BuffInfo.
 */
namespace Vellmarch.Content;

internal static class SkillRecords
{
    public static void AddTo(Entity library)
    {
        library.Add<SkillLibrary>().PermanentTargetIcon = BattleOverlays.PermanentTargetIcon();
        foreach (var (id, design) in GameDesign.Shipped.Skills)
        {
            var record = library.AddChild(id.ToString());
            Labels.Attach(record, DesignTexts.Of(id));
            Describe(record.Add<Skill>(), id, design);
            AddBattleRules(record, design);
            if (design.IsOrder)
                AddOrderLooks(record, id);
            // Only null means no buff: a design with 0 turns would still get the component.
            if (design.BuffTurns is int turns)
                AddBuff(record, id, turns);
        }
    }

    private static void Describe(Skill skill, Skill.ID id, SkillDesign design)
    {
        skill.SkillID = id;
        skill.SkillType = design.Type;
        skill.Name = Labels.English(DesignTexts.Of(id).Name);
        skill.Icon = SkillIcons.For(id);
        skill.LevelUpCallback = design.Calls;
        skill.LargeToolTip = design.IsOrder;
        skill.IsMagic = design.Type == Skill.Type.Magic;
        skill.IsTrait = design.Trait;
        // Shows the first of the design's numbers, so 5 becomes "+5". A design with ShowsValue
        // must have at least one number, or the index throws.
        skill.TraitText = design.ShowsValue ? $"+{DesignTexts.NumbersOf(design)[0]}" : "";
    }

    /// <summary>
    /// The three tests are independent, so one skill may get a spell, a charge and a summons
    /// together, or none of them. Skill.ID.None and Unit.ID.None stand for absence.
    /// </summary>
    private static void AddBattleRules(Entity record, SkillDesign design)
    {
        if (design.Spell is { } spell)
        {
            var ability = record.Add<SkillActiveAbility>();
            (ability.DamageType, ability.DamageBase, ability.DamagePerLavel) = spell;
        }
        // Each such skill gives exactly 1 mana to the skill that it charges.
        if (design.Charges != Skill.ID.None)
            record.Add<SkillActiveAbilityMana>(charge => (charge.GiveToSkill, charge.Mana) = (design.Charges, 1));
        if (design.Summons != Unit.ID.None)
            record.Add<SummonInfo>().CreaturePrefab = Prefabs.Of(design.Summons);
    }

    private static void AddOrderLooks(Entity record, Skill.ID id)
    {
        var marks = record.Add<ActiveAbilityHUDInfo>();
        marks.CmdIconS = SkillIcons.For(id);
        marks.CmdIconSelf = SkillIcons.OnSelf(id);
        marks.EndIcon = OrderMarks.EndIcon(id);
        marks.SelfEndIcon = OrderMarks.SelfEndIcon(id);
        marks.Trail = OrderMarks.Trail(id);

        // Without an effect on the target the whole component is left out, and with it the casting
        // effect.
        var onTarget = Effects.Target(id);
        if (onTarget == null)
            return;
        var effects = record.Add<GFXActiveAbilityFX>();
        effects.ParticleSystemPrefab = onTarget;
        effects.CastingPrefab = Effects.Casting(id);
    }

    private static void AddBuff(Entity record, Skill.ID id, int turns)
    {
        var buff = record.Add<BuffInfo>();
        buff.CmdIcon = OrderMarks.BuffIcon(id);
        buff.ParticleSystemPrefab = Effects.Buff(id);
        buff.nrOfTurns = turns;
    }
}
