/*
 * Keeps a table from tool tip id to drawing and turns it into icons once, when the class is
 * initialised. Most of the helpers take a drawing and return a new one with a frame, a badge or a
 * smaller scale, so entries are built by nesting them. Orders and spells reuse the pictures of
 * SkillIcons, which in turn borrows trait pictures from here. Both directions are looked up only
 * at drawing time, so neither table has to be ready before the other.
 */
using static Vellmarch.Content.Motifs;
using Tip = Vellmarch.Gui.ToolTip.ID;

namespace Vellmarch.Content;

/// <summary>The pictures of a unit's statistics, traits, orders and spells, by the tool tip that explains each.</summary>
public static class TraitIcons
{
    /// <summary>
    /// The first dictionary holds actions and the second, made by ToDictionary, the icons. An entry
    /// may name a tip that stands further down, because its icon is fetched when the action runs. A
    /// key written twice raises no error here: the later entry silently replaces the earlier one.
    /// </summary>
    private static readonly Dictionary<Tip, Icon> Icons = new Dictionary<Tip, Action<IconSketch>>
    {
        [Tip.DamageMelee] = i => i.Put(CommonIcons.Sword),
        [Tip.DamageRanged] = i => i.Put(CommonIcons.Bow),
        [Tip.DamageMagic] = Of(Skill.ID.ActiveBasicMagicAttack),
        [Tip.RangeMelee] = Reach(i => i.Put(CommonIcons.Sword)),
        [Tip.RangeRanged] = Reach(i => i.Turned(45, Arrow)),
        [Tip.RangeMagic] = Reach(Spark),
        [Tip.Magic] = i => i.Put(CommonIcons.Mana),
        [Tip.ArmorMelee] = Guard(Hue.Red, i => i.Put(CommonIcons.Sword, scale: 1.15f, degrees: -45)),
        [Tip.ArmorRanged] = Guard(Hue.Green, i => i.Placed(32, 32, 1.1f, 225, Arrow)),
        [Tip.ArmorMagic] = Guard(Hue.Violet, i => i.Star(Hue.Ice, 32, 32, 30, 11, 4)),
        [Tip.Soldiers] = i => i.Put(CommonIcons.Helmet),

        [Tip.CriticalChance] = i => i.With(blow => Burst(blow, Hue.Gold)).Put(CommonIcons.Sword, scale: 0.9f),
        [Tip.BonusVSFlying] = Against(Tip.Flying),
        [Tip.BonusVSLarge] = Against(Tip.Large),
        [Tip.BonusVSSmall] = Against(Tip.Small),
        [Tip.BonusVSRanged] = Against(Tip.DamageRanged),
        [Tip.BonusVSWild] = Against(Tip.Wild),
        [Tip.BonusVSDisciplined] = Against(Tip.Disciplined),
        [Tip.AntiFear] = i => i.Put(CommonIcons.Banner).At(32, 30, 0.4f, heart => Heart(heart, Hue.Gold)),
        [Tip.HealthRegen] = i => i.Put(CommonIcons.Heart, 30, 30, 0.93f).Badge(plus => Cross(plus, Hue.Green)),
        [Tip.FireVulnerability] = WeakTo(Flame),
        [Tip.IceVulnerability] = WeakTo(Snowflake),
        [Tip.NonMagicVulnerability] = WeakTo(Blades),
        [Tip.FireResistance] = ProofAgainst(Flame),
        [Tip.IceResistance] = ProofAgainst(Snowflake),
        [Tip.NonMagicResistance] = ProofAgainst(Blades),
        [Tip.WeaponPower] = Raised(i => i.Put(CommonIcons.Sword)),
        [Tip.MagicPower] = Raised(Spark),
        [Tip.FirePower] = Raised(Flame),
        [Tip.HealPower] = Raised(i => Cross(i, Hue.Green)),
        [Tip.AntiArmor] = Pierced,
        [Tip.Berserk] = Rage,
        [Tip.Large] = i => Ogre(i, Hue.Slate),
        [Tip.Flying] = i => Wing(i, Hue.Bone),
        [Tip.Disciplined] = i => i.Put(CommonIcons.Army),
        [Tip.Wild] = i => Paw(i, Hue.Hide),
        [Tip.Small] = Crowd,
        [Tip.Charge] = i =>
            i.Line(Hue.Gold, 3, "M5 30 H16 M4 41 H16 M5 52 H16")
                .At(37, 33, 0.86f, horse => Horse(horse, Hue.Wood, Hue.Bone, IconSketch.InkColor)),
        [Tip.Poison] = i => i.With(drop => Drop(drop, Hue.Venom)).Put(CommonIcons.Skull, 33, 41, 0.44f),

        [Tip.EngageLight] = Of(Skill.ID.ActiveBasicLightAttack),
        [Tip.EngageHeavy] = Of(Skill.ID.ActiveBasicHeavyAttack),
        [Tip.EngageDefend] = Of(Skill.ID.ActiveBaseDefend),
        [Tip.MoveLight] = Of(Skill.ID.ActiveBasicLightAttackMove),
        [Tip.MoveHeavy] = Of(Skill.ID.ActiveBasicHeavyAttackMove),
        [Tip.MoveDefend] = Of(Skill.ID.ActiveBasicDefendMove),
        [Tip.RangedDirect] = Of(Skill.ID.ActiveBasicDirectRangedAttack),
        [Tip.RangedIndirect] = Of(Skill.ID.ActiveBasicRangedAttack),
        [Tip.MoveDefault] = Of(Skill.ID.ActiveBasicMove),
        [Tip.MagicAttack] = Of(Skill.ID.ActiveBasicMagicAttack),
        [Tip.AntiMagic] = Of(Skill.ID.ActiveBasicAntiMagicAttack),
        [Tip.Retreat] = Of(Skill.ID.ActiveBasicRetreat),

        [Tip.SpellHeal] = Of(Skill.ID.ActiveHeal),
        [Tip.SpellLightning] = Of(Skill.ID.ActiveLightning),
        [Tip.SpellFireball] = Of(Skill.ID.ActiveFireball),
        [Tip.SpellScareMounts] = Of(Skill.ID.ActiveScareMounts),
        [Tip.SpellInflictPain] = Of(Skill.ID.ActiveInflictPain),
        [Tip.SpellEntangle] = Of(Skill.ID.ActiveEntangle),
        [Tip.SpellIceComet] = Of(Skill.ID.ActiveDivineBolt),
        [Tip.SpellFear] = Of(Skill.ID.ActiveFear),
        [Tip.SpellLifeTap] = Of(Skill.ID.ActiveLifetap),
        [Tip.SpellSummonSpider] = Of(Skill.ID.ActiveSummonSpider),
        [Tip.SpellSummonSkeleton] = Of(Skill.ID.ActiveSummonSkeleton),
    }.ToDictionary(entry => entry.Key, entry => Icon.Of(entry.Value, entry.Key.ToString()));

    /// <summary>Null for a tool tip that is about the map or a city.</summary>
    public static Icon? For(Tip id) => Icons.GetValueOrDefault(id);

    /// <summary>
    /// Must not be used for a skill that SkillIcons itself draws with Trait of the same tip, or the
    /// two pictures would ask for each other without end.
    /// </summary>
    private static Action<IconSketch> Of(Skill.ID id) => i => i.Put(SkillIcons.For(id));

    /// <summary>
    /// The weapon shrinks into the upper part to leave room for the arrow below. Only the left half
    /// of the arrow is given, with its tip at x = 4; the mirrored tip falls at x = 60.
    /// </summary>
    private static Action<IconSketch> Reach(Action<IconSketch> weapon) =>
        i => i.At(32, 24, 0.72f, weapon).Symmetric(Hue.Brass, "M32 49 H17 V43 L4 52 L17 61 V55 H32 Z");

    /// <summary>
    /// The shield is the main picture and the threat sits on it at 0.54. That is why some entries
    /// pass an enlarged threat: the sword at 1.15 ends up at 1.15 × 0.54, about 0.62 of full size.
    /// </summary>
    private static Action<IconSketch> Guard(Hue field, Action<IconSketch> threat) =>
        i => i.With(shield => Shield(shield, Hue.Steel, field)).At(32, 31, 0.54f, threat);

    /// <summary>
    /// Icons is read inside the lambda because it is still null while the table is being built. The
    /// prey needs an entry of its own, or the indexer throws when the icon is drawn.
    /// </summary>
    private static Action<IconSketch> Against(Tip prey) => Qualified(i => i.Put(Icons[prey]), Sights);

    /// <summary>
    /// The pointer is left as it is for a gain; WeakTo turns the same shape upside down and makes
    /// it red.
    /// </summary>
    private static Action<IconSketch> Raised(Action<IconSketch> power) => Qualified(power, i => Pointer(i, Hue.Gold));

    private static Action<IconSketch> WeakTo(Action<IconSketch> harm) =>
        Qualified(harm, i => i.Turned(180, down => Pointer(down, Hue.Red)));

    /// <summary>
    /// The reverse of Guard: here the harm is the main picture and the shield only a badge, which
    /// keeps resistances apart from the armour values.
    /// </summary>
    private static Action<IconSketch> ProofAgainst(Action<IconSketch> harm) =>
        Qualified(harm, i => Shield(i, Hue.Steel, Hue.Blue));

    /// <summary>
    /// Shrinking to 0.9 around 29, 29 shifts the main picture up and to the left. A drawing 64
    /// units wide then runs from 0.2 to 57.8, which frees space at the right and bottom for the
    /// badge.
    /// </summary>
    private static Action<IconSketch> Qualified(Action<IconSketch> main, Action<IconSketch> badge) =>
        i => i.At(29, 29, 0.9f, main).Badge(badge);

    private static void Blades(IconSketch i) => i.Put(CommonIcons.CrossedSwords);

    /// <summary>
    /// The smaller blue star is turned by 45 degrees and painted first, so its four rays show
    /// between the four longer violet ones.
    /// </summary>
    private static void Spark(IconSketch i) =>
        i.Turned(45, rays => rays.Star(Hue.Blue, 32, 32, 24, 10, 4))
            .Star(Hue.Violet, 32, 32, 30, 10, 4)
            .Dot(Color.White, 32, 32, 5);

    /// <summary>
    /// The shaft starts at 32, 34, the centre of the dark hole, so the arrow seems to have gone in
    /// there. It has to be drawn after the hole, and the feathers after the shaft.
    /// </summary>
    private static void Pierced(IconSketch i) =>
        i.At(32, 34, 0.92f, Breastplate)
            .Shape(Hue.Night, Contours.Star(32, 34, 13, 6, 7))
            .Line(Hue.Wood, 4, "M32 34 L52 14")
            .Shape(Hue.Red, "M45 21 V12 L53 4 L54 12 L62 13 L54 21 Z");

    /// <summary>
    /// Symmetric mirrors the head, but Dark and Patch draw just what they are given, so both eyes
    /// are spelled out. A point at x on the left needs its partner at 64 - x, such as 15 and 49;
    /// change them together.
    /// </summary>
    private static void Rage(IconSketch i) =>
        i.Symmetric(Hue.Red, "M32 4 L25 14 L17 6 L15 18 L6 15 L12 31 C11 48 20 59 32 60 Z")
            .Dark("M15 24 L30 31 L28 37 L18 34 Z M49 24 L34 31 L36 37 L46 34 Z M21 43 Q32 38 43 43 L40 54 H24 Z")
            .Patch(Hue.Gold.Light, "M19 29 L27 33 L20 33 Z M45 29 L37 33 L44 33 Z")
            .Patch(Color.White, "M23 43.5 Q32 40 41 43.5 L39 49 L36 45 H28 L25 49 Z");

    /// <summary>
    /// The front man is larger and comes last, so that he overlaps the two behind him.
    /// </summary>
    private static void Crowd(IconSketch i) => i.At(16, 27, 0.56f, Man).At(48, 27, 0.56f, Man).At(32, 41, 0.64f, Man);

    private static void Man(IconSketch i) => Footman(i, Hue.Green);
}
