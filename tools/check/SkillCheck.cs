/*
 * Compares each skill in the library with the companion components its kind calls for. Most rules
 * run both ways: a component must be there for the listed skills and must be absent from the
 * others. Run first makes sure that skills without effect are in no unit's tree, then passes each
 * skill through CheckRules, CheckEffects and CheckBuff. The lists of IDs at the top decide which
 * rule applies, so a new spell has to be entered there as well as in the library.
 */
using static Vellmarch.Core.Skill.ID;

namespace Vellmarch.Tools;

/// <summary>The skills' companion components, whose presence alone changes how a battle treats them.</summary>
public sealed class SkillCheck : IContentCheck
{
    private static readonly Skill.ID[] Measured =
    [
        ActiveLightning,
        ActiveHeal,
        ActiveFireball,
        ActiveDivineBolt,
        ActiveInflictPain,
        ActiveLifetap,
    ];

    private static readonly Skill.ID[] Summons = [ActiveSummonSpider, ActiveSummonSkeleton];
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below the two
    /// lists it is built from.
    /// </summary>
    private static readonly Skill.ID[] Spells = [.. Measured, .. Summons, ActiveFear];

    /// <summary>No rule of the map or of battles gives these anything to do.</summary>
    private static readonly Skill.ID[] Idle =
    [
        HeroTactics,
        HeroAmbush,
        HeroDetectAmbush,
        HeroInfiltrate,
        ActiveEntangle,
        ActiveScareMounts,
    ];

    public void Run(Findings findings, Host host)
    {
        var skills = SkillLibrary.self.GetAllSkills();
        findings.RequireOneEach(skills.Select(skill => skill.SkillID), "The skills");
        // The union of the trees of all units in the design; a skill found here can be offered to
        // at least one of them.
        var trees = GameDesign
            .Shipped.Units.Keys.SelectMany(kind => Prefabs.Of(kind).Require<Unit>().Skills)
            .ToHashSet();
        foreach (var id in Idle)
        {
            // A callback counts as an effect only if it calls something other than
            // LevelUp__Nothing. An empty list of calls gives false too.
            var bound = SkillLibrary
                .self.GetSkill(id)!
                .LevelUpCallback.Calls.Any(call => call.Method != nameof(SkillLibrary.LevelUp__Nothing));
            // A skill below ActiveBasicAttack may enter a tree once its callback does something.
            // For the active ones a callback is not enough, and they must stay out of the trees.
            findings.Require(
                (id < ActiveBasicAttack && bound) || !trees.Contains(id),
                id,
                "is in no tree, having no effect"
            );
        }
        foreach (var skill in skills)
        {
            findings.RequireFilled(skill);
            var require = findings.About(skill.SkillID);
            CheckRules(skill, require);
            CheckEffects(skill, require);
            CheckBuff(skill, require);
        }
    }

    private static void CheckRules(Skill skill, Action<bool, string> require)
    {
        var id = skill.SkillID;
        // Orders lie from ActiveBasicAttack up to, but not including, ManaEntangle. IDs below are
        // passive skills, and those from ManaEntangle on are charges.
        var isOrder = id is >= ActiveBasicAttack and < ManaEntangle;
        require(skill.Has<ActiveAbilityHUDInfo>() == isOrder, "has an order's marks just if it is one");
        require(skill.Has<SkillActiveAbility>() == Measured.Contains(id), "has a strength just if it hurts or heals");
        require(skill.Has<SummonInfo>() == Summons.Contains(id), "names a creature just if it summons");
        require(id >= ActiveBasicAttack || skill.LevelUpCallback.Calls.Count > 0, "has an effect");
        // A charge's ID lies 100 above that of its spell, so the target is found by subtraction.
        if (id >= ManaEntangle)
            require(skill.Require<SkillActiveAbilityMana>().GiveToSkill == id - 100, "charges its own spell");
    }

    private static void CheckEffects(Skill skill, Action<bool, string> require)
    {
        var effects = skill.Get<GFXActiveAbilityFX>();
        var isSpell = Spells.Contains(skill.SkillID);
        if (isSpell || skill.SkillID is ActiveBasicMagicAttack or ActiveBasicAntiMagicAttack)
            require(effects != null && effects.ParticleSystemPrefab != null, "has an effect on its target");
        // A skill with no effects component counts as having no casting effect, which is right for
        // all but the spells.
        require(
            (effects != null && effects.CastingPrefab != null) == isSpell,
            "has a casting effect just if it is a spell"
        );
    }

    private static void CheckBuff(Skill skill, Action<bool, string> require)
    {
        var id = skill.SkillID;
        var buff = skill.Get<BuffInfo>();
        require(
            (buff != null) == (id is Poison or Regenerate or Berserk or ActiveFear),
            "is a buff just if battles know it as one"
        );
        if (buff == null)
            return;
        // Berserk alone may lack the particle prefab.
        require(id == Berserk || buff.ParticleSystemPrefab != null, "has the glow without which it does not take hold");
        // Only Poison and ActiveFear are held to a number of turns; for the other buffs the first
        // half is true and the number is not looked at.
        require(id is not (Poison or ActiveFear) || buff.nrOfTurns is >= 1 and <= 3, "lasts 1 to 3 turns");
    }
}
