/*
 * Loads lists of unit kinds from a YAML file, turns each into an army template once, when the
 * class is first used, and hands the templates to the quick battle's page.
 */
namespace Vellmarch.Content;

/// <summary>The ready-made armies of the quick battle.</summary>
public static class QuickArmies
{
    private static readonly Dictionary<string, Entity> Templates = Yaml.Load<Dictionary<string, List<Unit.ID>>>(
            "quick_armies.yaml"
        )
        .ToDictionary(army => army.Key, army => Template(army.Key, army.Value));

    /// <summary>
    /// Looks the armies up by name, so the YAML file must hold all six keys; a missing one throws
    /// KeyNotFoundException.
    /// </summary>
    public static void GiveTo(BattlePage page)
    {
        (page.ArmyHumanPrefab, page.ArmyRealmPrefab) = (Templates["Human"], Templates["Realm"]);
        (page.ArmyOrcPrefab, page.ArmyClanPrefab) = (Templates["Orc"], Templates["Clan"]);
        (page.ArmyDarkElfPrefab, page.ArmyPactPrefab) = (Templates["DarkElf"], Templates["Pact"]);
    }

    /// <summary>
    /// A kind's position in the list is its place in the army, so the list must not be longer than
    /// Units.
    /// </summary>
    public static Entity Template(string name, IEnumerable<Unit.ID> kinds)
    {
        var army = Entity.NewTemplate($"{name}QuickArmy");
        army.Add<Army>();
        var places = army.Add<ArmyGenerator>().Units;
        foreach (var (place, kind) in kinds.Index())
            places[place] = KnowingItsSpells(kind);
        return army;
    }

    /// <summary>Nobody gains a level in a quick battle, so a caster could never learn them otherwise.</summary>
    private static Entity KnowingItsSpells(Unit.ID kind)
    {
        // Works on a copy, so the unlocked spells do not leak into the shared prefab.
        var template = Prefabs.Of(kind).CopyAsTemplate();
        var unit = template.Require<Unit>();
        unit.SkillUnlocked = unit.Skills.ConvertAll(skill =>
            skill is >= Skill.ID.ActiveEntangle and <= Skill.ID.ActiveSummonSkeleton
        );
        return template;
    }
}
