/*
 * Tests each unit template against the limits that battles, saves, cities and screens put on it.
 * Run fetches the template of each unit ID and sends it through seven checks, from its figure and
 * stats to its skill tree, spells, items, price and level. Two rules for the whole roster follow,
 * which no single unit could show: every spell has a caster, and the human mage has three. Spells
 * are not listed by hand but found by reflection on the fields of Unit, which both CheckSpells and
 * the roster rules rely on.
 */
using DamageType = Vellmarch.Core.SoldierStats.eDamageType;

namespace Vellmarch.Tools;

/// <summary>The unit templates, as battles, saves and the screens need them.</summary>
public sealed class UnitCheck : IContentCheck
{
    private const int LargestSquad = 6;
    private const int SpellButtons = 3;
    private const int ChargePips = 3;
    /// <summary>
    /// The distance from a spell's ID to that of its charge, measured on one pair and applied to
    /// all of them.
    /// </summary>
    private const int ChargeOffset = Skill.ID.ManaHeal - Skill.ID.ActiveHeal;

    /// <summary>
    /// The last three places of a hero's tree, in this order.
    /// </summary>
    private static readonly Skill.ID[] MapSkills = [Skill.ID.HeroMove_1, Skill.ID.HeroMove_2, Skill.ID.HeroMove_3];

    public void Run(Findings findings, Host host)
    {
        // The lowest enum value stands for no unit and is skipped. A missing template ends the run
        // here with an exception, before any unit is checked.
        var units = Enum.GetValues<Unit.ID>()[1..]
            .Select(id => PrefabLibrary.self.GetUnit(id)!.Require<Unit>())
            .ToList();
        foreach (var unit in units)
        {
            var require = findings.About(unit.UnitID);
            CheckTemplate(unit, require);
            CheckStats(unit.Stats, require);
            CheckTree(unit, require);
            CheckSpells(unit, require);
            CheckItems(unit, require);
            CheckPrice(unit, require);
            CheckScale(unit, require);
        }

        var spells = units.SelectMany(ActiveSpells).Select(spell => spell.m_SkillID).Distinct();
        // The total is the number of order fields on Unit, which is the same for each unit as long
        // as they are filled, so the first one serves as the sample.
        findings.Require(spells.Count() == SpellOrders(units[0]).Length, "The roster", "casts every spell");
        var mage = units.Single(unit => unit.UnitID == Unit.ID.HumanMage);
        findings.Require(
            ActiveSpells(mage).Count == SpellButtons,
            mage.UnitID,
            "has three spells, for its achievement"
        );
    }

    private static void CheckTemplate(Unit unit, Action<bool, string> require)
    {
        require(unit.Entity.Children.Count == 0, "has no children");
        require(unit.Has<MapCmdLevelUpUnit>() && unit.BuffPrefab != null, "can level up and take buffs");
        // Starting level and full health must already be set in the template.
        require(unit.Level == unit.StartingLevel && unit.Health == unit.FullHealth, "stands ready to be summoned");
        require(!unit.IsHero || unit.MaxSoldiers == 1, "is one figure, being a hero");
        // The comparison of two conditions works in both directions: a third kind of Creep fails,
        // and so does a skeleton given to another faction.
        require(
            (unit.FactionID == Faction.ID.Creep) == (unit.UnitID is Unit.ID.CreepSkeleton or Unit.ID.CreepSpider),
            "belongs to the creatures just if it is summoned"
        );
        // Relies on the titans being the last values of the enum; a kind added after them would be
        // taken for a titan.
        require(
            (unit.FactionID == Faction.ID.Titan) == (unit.UnitID >= Unit.ID.HumanTitan),
            "belongs to the titans just if it is one"
        );
        require(
            unit.UnitID is not (Unit.ID.DwarfOnager or Unit.ID.TrollCatapult)
                || unit.Stats.DamageType == DamageType.Ranged,
            "shoots, being a war machine"
        );

        var figure = unit.GFXPrefab;
        require(
            figure.Has<Soldier>() && figure.Has<GFXUnitColor>() && figure.Has<GFXUnitItems>() && figure.Has<Animator>(),
            "has a whole figure"
        );
        // The projectile is found by name among the figure's children, so renaming it in the model
        // breaks this rule.
        require(
            unit.Stats.DamageType != DamageType.Ranged || figure.Find(Soldier.ProjectileName) != null,
            "has a projectile"
        );
    }

    private static void CheckStats(SoldierStats stats, Action<bool, string> require)
    {
        // Relies on the order of the enum, where the types that give orders come up to and
        // including Magic.
        require(stats.DamageType <= DamageType.Magic, "fights, shoots or casts: fire and ice give no orders");
        require(stats.Moves is >= 1 and <= 4, "moves 1 to 4");
        // A range of 2 is allowed to nobody: melee needs 1, and the others start at 3.
        require(
            stats.DamageType == DamageType.Melee ? stats.RangeMax == 1 : stats.RangeMax is >= 3 and <= 7,
            "has range 1 in melee, or else 3 to 7"
        );
        require(
            new[] { stats.MeleeArmor, stats.RangedArmor, stats.MagicArmor }.All(armour => armour is >= 0 and <= 15),
            "has armour of 0 to 15"
        );
        // A unit with no health or hardly any damage, or one that heals too fast, could keep a
        // battle from ending.
        require(stats.Health > 0 && stats.Damage > 1 && stats.HealthRegen <= 5, "can end a battle");
        require(stats.Poison == 0, "has no poison of its own, which a load would drop");
    }

    private static void CheckTree(Unit unit, Action<bool, string> require)
    {
        var tree = unit.Skills;
        // Skip(9) leaves the last three of the hero's twelve, which must equal MapSkills in order
        // as well as content.
        require(
            unit.IsHero ? tree.Count == 12 && tree.Skip(9).SequenceEqual(MapSkills) : tree.Count == 7,
            "has 7 skills, or as a hero 9 and then the map skills"
        );
        // The sequence of false values is as long as the tree, so a list of locks that is too
        // short or too long fails as well.
        require(unit.SkillUnlocked.SequenceEqual(tree.Select(_ => false)), "has every skill locked");

        // A load replays the levels before the skills, so an extra soldier must not change how the squad grows.
        var extra = tree.Count(skill => skill == Skill.ID.Soldier);
        require(extra == 0 || unit.MaxSoldiers >= 4, "gains soldiers only as a squad of four or more");
        // The limit counts each extra Soldier skill: a squad of 4 with two of them reaches 6 and
        // passes, while one of 5 with two reaches 7 and fails.
        require(unit.MaxSoldiers >= 1 && unit.MaxSoldiers + extra <= LargestSquad, "never passes six soldiers");
        // Berserk may come from the stats or from the tree; either one rules out both kinds of
        // regeneration.
        require(
            !(unit.Stats.Berserk || tree.Contains(Skill.ID.Berserk))
                || !(tree.Contains(Skill.ID.Regenerate) || tree.Contains(Skill.ID.HealthRegen)),
            "is not offered regeneration, which berserkers never get"
        );
    }

    private static void CheckSpells(Unit unit, Action<bool, string> require)
    {
        var spells = ActiveSpells(unit).ConvertAll(spell => spell.m_SkillID);
        require(spells.Count <= SpellButtons, "has at most three spells");
        // Takes the active skills and the charges; passive skills lie below ActiveBasicAttack.
        foreach (var skill in unit.Skills.Where(skill => skill >= Skill.ID.ActiveBasicAttack).Distinct())
        {
            // Leads a charge back to its spell, so that both are held to the same rules.
            var spell = skill >= Skill.ID.ManaEntangle ? skill - ChargeOffset : skill;
            require(spells.Contains(spell), $"can cast {spell}");
            // IndexOf gives -1 for a spell that is not in the tree, so a unit that can cast it
            // from the start passes.
            require(unit.Skills.IndexOf(spell) <= unit.Skills.IndexOf(skill), $"learns {spell} before its charges");
            // The spell itself counts as one: a spell with two charges makes three and passes, a
            // third charge fails.
            require(
                unit.Skills.Count(id => id == spell || id == spell + ChargeOffset) <= ChargePips,
                $"has at most three charges of {spell}"
            );
        }
    }

    private static void CheckItems(Unit unit, Action<bool, string> require)
    {
        require(unit.Items.Count == 6, "has six item slots");
        foreach (var (slot, item) in unit.Items.Index().Where(worn => worn.Item != Item.ID.None))
        {
            // The elite dwarf carries a weapon where others have a shield, so that slot is tested
            // as a weapon slot.
            var isSecondWeapon = unit.UnitID == Unit.ID.DwarfElite && slot == Item.ShieldSlot;
            // An item that belongs to no slot is accepted in any.
            require(
                Item.SameSlot(isSecondWeapon ? Item.WeaponSlot : slot, item, item) || Item.GetSlot(item) == Item.NoSlot,
                $"has {item} in the slot for it"
            );
            require(unit.IsHero || !Item.IsHeroItem(item), $"is a hero, to wear {item}");
        }
        // Exactly three of the six places must be empty, so a hero's template wears three items.
        require(!unit.IsHero || unit.Items.Count(Item.IsEmptyItem) == 3, "has room for jewellery");
    }

    /// <summary>Levels are power: the generator and the cities read thresholds of 5, 7, 8 and 9 off them.</summary>
    private static void CheckScale(Unit unit, Action<bool, string> require)
    {
        // The first matching arm wins, so the three named heroes must stand above the general arm
        // for heroes, which would demand level 9 to 11 of them.
        var (least, most) = unit.UnitID switch
        {
            Unit.ID.HumanHero or Unit.ID.OrcHero or Unit.ID.DarkElfHero => (4, 5),
            _ when unit.IsHero => (9, 11),
            _ when unit.FactionID is Faction.ID.Creep or Faction.ID.Titan => (1, 20),
            _ => (3, 10),
        };
        require(unit.StartingLevel >= least && unit.StartingLevel <= most, $"starts at level {least} to {most}");
    }

    private static void CheckPrice(Unit unit, Action<bool, string> require)
    {
        var cost = unit.Cost;
        require(cost.Food == 0 && unit.RewardDrop.Food == 0, "neither costs nor drops food");
        require(!unit.RequiredPop || Faction.CanBePop(unit.FactionID), "needs no worker that cannot exist");
        // At least one of the four amounts must be zero. Gold 50, silver 0, stone 10 and lenya 5
        // pass; with silver 1 there would be four amounts and the worker besides.
        require(
            !unit.RequiredPop || new[] { cost.Gold, cost.Silver, cost.Stone, cost.Lenya }.Contains(0),
            "leaves room for its worker on the price tag"
        );
        if (unit.FactionID == Faction.ID.Creep)
            require(!unit.RewardDrop.AnyResources(), "drops nothing");
        else
            require(unit.Upkeep is >= 1 and <= 4, "eats 1 to 4");

        // An upgrade takes its base's place in the city, and must go on training what that did.
        var trainers = unit.RequiredOneOfBuildings;
        // Requiring only the direct upgrades covers whole chains: if A leads to B, B must be
        // listed, and then B's own upgrades are required in turn. A unit without trainers passes.
        require(
            trainers.SelectMany(id => BuildingLibrary.self.GetBuilding(id)!.UpgradesID).All(trainers.Contains),
            "is also trained by its buildings' upgrades"
        );
    }

    /// <summary>
    /// The orders that the unit can cast, in contrast to SpellOrders, which also returns the
    /// inactive ones.
    /// </summary>
    private static List<Base1Order> ActiveSpells(Unit unit) => [.. SpellOrders(unit).Where(spell => spell.m_Active)];

    /// <summary>
    /// GetFields sees public fields only, and OfType drops nulls and fields of other types. A new
    /// spell is thus noticed once it is a public, filled field of a type derived from Base1Order.
    /// </summary>
    private static Base1Order[] SpellOrders(Unit unit) =>
        [.. typeof(Unit).GetFields().Select(field => field.GetValue(unit)).OfType<Base1Order>()];
}
