namespace Vellmarch.Core;

// What an id's number tells about the item.
public sealed partial class Item
{
    public const int MountSlot = 0;
    public const int WeaponSlot = 1;
    public const int RingSlot = 2;
    public const int AmuletSlot = 3;
    public const int ShieldSlot = 4;
    public const int SecondRingSlot = 5;
    public const int NoSlot = -1;

    private const int BandWidth = 100;

    private static readonly ID[] Jewellery =
    [
        ID.Hero_Lucky_Ring,
        ID.Hero_Ring_of_Health,
        ID.Hero_Ring_of_Power,
        ID.Hero_Amulet_of_Protection,
    ];

    public static bool IsUnitItem(ID item) => (int)item is >= -999 and <= 999;

    public static bool IsHeroItem(ID item) => (int)item is >= 1000 and <= 1999;

    public static bool IsWeapon(ID item) => (int)item is (>= 1 and <= 599) or (>= 1000 and <= 1699);

    public static bool IsShield(ID item) => (int)item is >= 600 and <= 998;

    public static bool IsRing(ID item) => (int)item is >= 1700 and <= 1799;

    public static bool IsRingExceptNone(ID item) => IsRing(item) && item != ID.Hero_Ring_None;

    public static bool IsAmulet(ID item) => (int)item is >= 1800 and <= 1899;

    public static bool IsAmuletExceptNone(ID item) => IsAmulet(item) && item != ID.Hero_Amulet_None;

    public static bool IsMount(ID item) => (int)item is >= 2000 and <= 2999;

    public static bool IsLockedItem(ID item) => IsMount(item);

    public static bool IsDecorationItem(ID item) => (int)item is >= 3000 and <= 3999;

    /// <summary>The titans' own weapons lie beyond every slot's band, so that no other unit can put them on.</summary>
    public static bool IsTitanWeapon(ID item) => (int)item >= 4000;

    /// <summary>Mounts and decorations belong to the figure and never change hands.</summary>
    public static bool IsPartOfFigure(ID item) => IsMount(item) || IsDecorationItem(item);

    public static bool IsNone(ID item) => item == ID.None || IsPlaceholder(item);

    /// <summary>The last id of each band stands for an empty slot of that kind.</summary>
    public static bool IsEmptyItem(ID item) => (int)item % BandWidth == BandWidth - 1;

    /// <summary>Whether the item is a piece of hero's jewellery.</summary>
    public static bool IsBiju(ID item) => Array.IndexOf(Jewellery, item) >= 0;

    public static int GetSlot(ID item) =>
        item switch
        {
            _ when IsMount(item) => MountSlot,
            _ when IsWeapon(item) => WeaponSlot,
            _ when IsRing(item) => RingSlot,
            _ when IsAmulet(item) => AmuletSlot,
            _ when IsShield(item) => ShieldSlot,
            _ => NoSlot,
        };

    /// <summary>Whether both items belong in the slot.</summary>
    public static bool SameSlot(int slot, ID item1, ID item2)
    {
        int kind = slot == SecondRingSlot ? RingSlot : slot;
        return kind != NoSlot && GetSlot(item1) == kind && GetSlot(item2) == kind;
    }

    /// <summary>Whether two items are of one family. A hero's sword is similar to a soldier's.</summary>
    public static bool IsSimilarItem(ID toItem, ID newItem) =>
        HasFamily(toItem) && HasFamily(newItem) && Family(toItem) == Family(newItem);

    private static bool HasFamily(ID item) => IsUnitItem(item) || IsHeroItem(item);

    private static int Family(ID item) => (int)item / BandWidth % 10;

    private static bool IsPlaceholder(ID item) => item is ID.Hero_Ring_None or ID.Hero_Amulet_None;
}
