/*
 * Builds a player's banner with a separate cloth for one, two and three factions. PlayerBanner
 * creates the hook, calls Cloth once for each length and stores the cloths and their icons in
 * GUIPlayerBanner. The cloths hang from the same point and start switched off, with icons that
 * have no picture yet.
 */
namespace Vellmarch.Content;

public static class Heraldry
{
    /// <summary>A hanging banner, 96 wide and as long as its one to three factions need. It hangs from its origin.</summary>
    public static Node<GUIPlayerBanner> PlayerBanner(this Node parent, string name)
    {
        // The height of 264 is that of the longest cloth: 84 + 60 * 3.
        var hook = parent
            .Group(name)
            .Size(96 * parent.Unit, 264 * parent.Unit)
            .At(Anchor.Center, 0, 0, pivot: Anchor.Top);
        var (one, two, three) = (Cloth(hook, 1), Cloth(hook, 2), Cloth(hook, 3));
        return hook.As<GUIPlayerBanner>(banner =>
        {
            (banner.Banner_1, banner.Banner_1_Icon_1) = (one.Cloth, one.Icons[0]);
            (banner.Banner_2, banner.Banner_2_Icon_1, banner.Banner_2_Icon_2) = (two.Cloth, two.Icons[0], two.Icons[1]);
            (banner.Banner_3, banner.Banner_3_Icon_1) = (three.Cloth, three.Icons[0]);
            (banner.Banner_3_Icon_2, banner.Banner_3_Icon_3) = (three.Icons[1], three.Icons[2]);
        });
    }

    private static (UIImage Cloth, UIImage[] Icons) Cloth(Node hook, int factions)
    {
        const float Pitch = 60;
        var unit = hook.Unit;
        var cloth = hook.Pennant($"Banner{factions}")
            .Size(96 * unit, (84 + Pitch * factions) * unit)
            .At(Anchor.Top)
            .Off();
        // Select is lazy, but spreading it into an array runs it here once, so the icons exist in
        // order before the caller indexes them. The first is larger and sits 26 down; the next two
        // sit at 38 + 60 = 98 and 38 + 120 = 158, all times the unit.
        UIImage[] icons =
        [
            .. Enumerable
                .Range(0, factions)
                .Select(i =>
                    cloth
                        .Icon(null, (i == 0 ? 68 : 54) * unit)
                        .At(Anchor.Top, 0, -(i == 0 ? 26 : 38 + Pitch * i) * unit)
                        .Part
                ),
        ];
        return (cloth, icons);
    }
}
