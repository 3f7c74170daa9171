/*
 * Builds the map and HUD icons, some from shapes and motifs, the others through Marked, which lays
 * a small sign over the lower right of a larger picture. Marked takes its two icons as arguments,
 * so they are read while this class's fields are being set from top to bottom. Stronghold, Fort
 * and Fire must therefore stay above the Enemy and Lost icons that use them, or Marked would be
 * handed a field that isn't set yet.
 */
using System.Runtime.CompilerServices;
using static Vellmarch.Content.Motifs;

namespace Vellmarch.Content;

/// <summary>Places on the map, and the news and chores that the HUD tells of.</summary>
public static class MapIcons
{
    public static readonly Icon Stronghold = Icon.Of(i =>
        i.Line(Hue.Wood, 2.5f, "M32 20 V6")
            .Shape(Hue.Red, "M33 5 L47 9 L33 14 Z")
            .Symmetric(Hue.Stone, "M32 19 H28 V24 H23 V19 H14 V30 L19 34 L16 58 H32 Z")
            .Groove("M19 34 H45 M18 42 H24 M40 39 H45 M42 49 H47")
            .Dark("M26 59 V49 a6 6 0 0 1 12 0 V59 Z")
    );

    /// <summary>
    /// The towers come after the wall and overlap it by one unit, so no gap shows: the wall starts
    /// at x 18 and the left tower ends at 19.
    /// </summary>
    public static readonly Icon Fort = Icon.Of(i =>
        i.Symmetric(Hue.Stone, "M32 24 H29 V28 H18 V56 H32 Z")
            .Dark("M24 57 V43 a8 8 0 0 1 16 0 V57 Z")
            .Stripe(Hue.Brass.Dark, 1.8f, "M29 36 V49 M35 36 V49 M24 44 H40")
            .Pair(side =>
                side.Shape(Hue.Stone, "M5 11 H10 V16 H16 V11 H21 V23 L19 25 V57 H7 V25 L5 23 Z")
                    .Dark("M11 39 V32 a2 2 0 0 1 4 0 V39 Z")
            )
    );

    /// <summary>
    /// The base is drawn after both columns to cover their feet: it starts at y 51 and they end at
    /// 52.
    /// </summary>
    public static readonly Icon Ruin = Icon.Of(i =>
        i.Box(Hue.Bone, 12, 19, 11, 33, 0)
            .Groove("M16 21 V51 M19.5 21 V51", 1.2f)
            .Shape(Hue.Bone, "M40 52 V27 L44 32 L47 26 L51 34 V52 Z")
            .Groove("M44 35 V51 M47.5 35 V51", 1.2f)
            .Shape(Hue.Bone, "M8 10 H38 L33 15 L35 20 H8 Z")
            .Box(Hue.Stone, 6, 51, 52, 7)
            .Placed(30, 45, 0.32f, 20, leaf => Leaf(leaf, Hue.Green))
    );

    public static readonly Icon Fire = Icon.Of(Flame);
    public static readonly Icon Watch = Icon.Of(i => Eye(i, Hue.Red));
    public static readonly Icon Worship = Icon.Of(i =>
        i.Aura(Hue.Violet).Placed(32, 32, 0.9f, 0, orb => Orb(orb, Hue.Violet))
    );

    public static readonly Icon LevelUp = Marked(CommonIcons.Star, CommonIcons.Upgrade);
    public static readonly Icon Heal = Marked(CommonIcons.Heart, Icon.Of(i => Cross(i, Hue.Green)));
    public static readonly Icon Recruit = Marked(CommonIcons.Helmet, CommonIcons.Plus);
    public static readonly Icon SendWorkers = Marked(CommonIcons.Worker, CommonIcons.Pickaxe);
    public static readonly Icon BetterEquipment = Marked(CommonIcons.Sword, CommonIcons.Upgrade);
    public static readonly Icon Growth = Marked(CommonIcons.Worker, CommonIcons.Upgrade);
    public static readonly Icon Hunger = Marked(CommonIcons.Food, CommonIcons.Warning);
    public static readonly Icon Raiders = Marked(CommonIcons.Army, CommonIcons.Warning);

    public static readonly Icon EnemyHero = Marked(CommonIcons.Crown, CommonIcons.CrossedSwords);
    public static readonly Icon EnemyCity = Marked(CommonIcons.City, CommonIcons.CrossedSwords);
    public static readonly Icon EnemyStronghold = Marked(Stronghold, CommonIcons.CrossedSwords);

    public static readonly Icon LostCity = Marked(CommonIcons.City, Fire);
    public static readonly Icon LostStronghold = Marked(Stronghold, Fire);
    public static readonly Icon LostFort = Marked(Fort, Fire);
    public static readonly Icon LostArmy = Marked(CommonIcons.Army, CommonIcons.Skull);
    public static readonly Icon FallenCrown = Marked(CommonIcons.Crown, CommonIcons.Skull);

    /// <summary>
    /// At 0.88 around 29,29 the subject fills about 1 to 57, and at 0.52 around 46,46 the mark
    /// fills about 29 to 63, so both stay inside the square. CallerMemberName sets name to the
    /// field being initialised, such as "LevelUp". It is handed on so that the icon goes by its
    /// field's name, which Icon.Of can't learn from a call made in here.
    /// </summary>
    private static Icon Marked(Icon subject, Icon mark, [CallerMemberName] string name = "") =>
        Icon.Of(i => i.Put(subject, 29, 29, 0.88f).Put(mark, 46, 46, 0.52f), name);
}
