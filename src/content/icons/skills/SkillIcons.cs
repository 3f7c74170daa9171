/*
 * Builds an icon for each skill id except None when the class is initialised, and afterwards only
 * looks them up. Drawing sorts an id into passive skill, order, spell or charge by its place in
 * the enum, and the helper for that group returns an action that draws it. Some pictures contain
 * other icons, from here or from TraitIcons. Those are fetched inside the actions, which therefore
 * must not run before the dictionary is complete.
 */
using static Vellmarch.Core.Skill.ID;

namespace Vellmarch.Content;

/// <summary>An icon for every skill, order, spell and buff.</summary>
public static partial class SkillIcons
{
    /// <summary>
    /// The distance from a spell's id to the id of its charge, measured on the heal pair. It holds
    /// for the other spells only while the Mana ids follow the same order and spacing as the Active
    /// ones, so add a new spell at the same place in both runs.
    /// </summary>
    private const int ChargeOffset = ManaHeal - ActiveHeal;

    /// <summary>
    /// Drawing runs here for each id, so one id without a picture makes the whole class fail to
    /// initialise. ToDictionary also throws if two enum names share a value.
    /// </summary>
    private static readonly Dictionary<Skill.ID, Icon> Icons = Enum.GetValues<Skill.ID>()
        .Where(id => id != None)
        .ToDictionary(id => id, id => Icon.Of(Drawing(id), id.ToString()));

    /// <summary>
    /// Throws KeyNotFoundException for None and for values that the enum does not define.
    /// </summary>
    public static Icon For(Skill.ID id) => Icons[id];

    /// <summary>For an order given on the unit's own hex, where a move is a stand.</summary>
    public static Icon OnSelf(Skill.ID id) =>
        id switch
        {
            ActiveBasicMove => CommonIcons.Hourglass,
            ActiveBasicLightAttackMove => For(ActiveBasicLightAttack),
            ActiveBasicHeavyAttackMove => For(ActiveBasicHeavyAttack),
            ActiveBasicDefendMove => For(ActiveBaseDefend),
            _ => For(id),
        };

    /// <summary>
    /// The bounds must stay in descending order, since a lower one placed first would also catch
    /// the groups above it. ManaHeal, for example, meets the first bound and becomes the ActiveHeal
    /// picture at 0.86 with a badge. That For call must stay inside the lambda, because Icons is
    /// still null while this method runs.
    /// </summary>
    private static Action<IconSketch> Drawing(Skill.ID id) =>
        id switch
        {
            >= ManaEntangle => i => i.Put(For(id - ChargeOffset), 28, 28, 0.86f).Badge(Charge),
            >= ActiveEntangle => Spell(id),
            >= ActiveBasicAttack => Order(id),
            _ => Passive(id),
        };

    private static void Charge(IconSketch i) =>
        i.Disc(Hue.Violet, 32, 32, 27).Stripe(Color.White, 10, "M32 18 V46 M18 32 H46");

    /// <summary>
    /// Takes whatever lies below ActiveBasicAttack. Skills that match a statistic borrow its tool
    /// tip picture through Trait, so both look alike; graded skills share one icon and differ in
    /// their chevrons.
    /// </summary>
    private static Action<IconSketch> Passive(Skill.ID id) =>
        id switch
        {
            MagicResist => Trait(ToolTip.ID.ArmorMagic),
            Skill.ID.Soldier => i =>
                i.At(28, 31, 0.95f, man => Motifs.Footman(man, Hue.Blue)).Badge(plus => Motifs.Cross(plus, Hue.Green)),
            Health3 => Ranked(CommonIcons.Heart, 1),
            Health6 => Ranked(CommonIcons.Heart, 2),
            Health10 => Ranked(CommonIcons.Heart, 3),
            HealthRegen => Trait(ToolTip.ID.HealthRegen),
            Damage2 => Ranked(CommonIcons.Sword, 1),
            Damage4 => Ranked(CommonIcons.Sword, 2),
            Damage6 => Ranked(CommonIcons.Sword, 3),
            DamageWeapon => Trait(ToolTip.ID.WeaponPower),
            CriticalChance => Trait(ToolTip.ID.CriticalChance),
            AntiLarge => Trait(ToolTip.ID.BonusVSLarge),
            AntiAir => Trait(ToolTip.ID.BonusVSFlying),
            AntiWild => Trait(ToolTip.ID.BonusVSWild),
            AntiDisciplined => Trait(ToolTip.ID.BonusVSDisciplined),
            Armored => Motifs.Breastplate,
            Morale => Trait(ToolTip.ID.AntiFear),
            Poison => Trait(ToolTip.ID.Poison),
            Regenerate => Renewal,
            Berserk => Trait(ToolTip.ID.Berserk),
            HeroTactics => i => i.Put(CommonIcons.Map, 32, 36, 0.95f).Put(CommonIcons.Banner, 24, 22, 0.64f),
            HeroAmbush => Thicket,
            HeroDetectAmbush => i =>
                i.With(shield => Motifs.Shield(shield, Hue.Steel, Hue.Green))
                    .At(32, 30, 0.72f, eye => Motifs.Eye(eye, Hue.Blue)),
            HeroInfiltrate => i =>
                i.Aura(Hue.Violet)
                    .At(32, 38, 0.95f, book => Motifs.Book(book, Hue.Violet))
                    .Star(Hue.Violet, 32, 17, 14, 5, 4),
            HeroMove_1 => Ranked(CommonIcons.Boot, 1),
            HeroMove_2 => Ranked(CommonIcons.Boot, 2),
            HeroMove_3 => Ranked(CommonIcons.Boot, 3),
            _ => throw new ArgumentOutOfRangeException(nameof(id), id, "No icon is drawn for this skill."),
        };

    /// <summary>
    /// The lookup waits until the icon is drawn, because the tables of SkillIcons and TraitIcons
    /// refer to each other. The tip must have an entry in TraitIcons, as For returns null
    /// otherwise.
    /// </summary>
    private static Action<IconSketch> Trait(ToolTip.ID id) => i => i.Put(TraitIcons.For(id)!);

    private static Action<IconSketch> Ranked(Icon icon, int rank) =>
        i => i.Put(icon, 30, 30, 0.93f).At(49, 44, 0.56f, mark => Motifs.Chevrons(mark, Hue.Gold, rank));

    /// <summary>
    /// The same arrow is drawn twice, half a turn apart, so that the two chase each other round the
    /// heart.
    /// </summary>
    private static void Renewal(IconSketch i) =>
        i.At(32, 34, 0.62f, heart => Motifs.Heart(heart, Hue.Red)).With(HalfTurn).Turned(180, HalfTurn);

    /// <summary>
    /// Covers the upper half only, from the tail at 5, 31 to the head near 58, 27. Turned by 180
    /// degrees about 32, 32, the tail lands at 59, 33.
    /// </summary>
    private static void HalfTurn(IconSketch i) =>
        i.Shape(Hue.Green, "M5 31 C5 8 32 -3 50 11 L55 7 L58 27 L39 22 L44 17 C32 7 13 14 5 31 Z");

    /// <summary>
    /// The order makes the ambush: the bush hides the lower part of the sword, the dark gap opens
    /// the bush, and the eyes shine inside the gap.
    /// </summary>
    private static void Thicket(IconSketch i) =>
        i.Put(CommonIcons.Sword, 39, 24, 0.7f)
            .Shape(
                Hue.Green,
                "M9 57 C0 50 4 39 11 38 C7 26 19 20 26 26 C31 19 44 23 44 32 C55 29 60 39 55 44 C62 48 59 57 53 57 Z"
            )
            .Dark("M14 39 Q32 34 50 39 Q48 51 32 49 Q16 51 14 39 Z")
            .Patch(Hue.Gold.Light, "M19 40 L29 43 Q22 49 19 40 Z M45 40 L35 43 Q42 49 45 40 Z");
}
