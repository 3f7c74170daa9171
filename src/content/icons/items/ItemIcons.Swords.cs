/*
 * Draws swords upright, point at the top and pommel near y = 62. Symmetric ones pass a left half
 * of blade and guard to Sword, which layers blade, inlay, hilt, guard and gem. Curved or ragged
 * blades have no mirror line, so those methods draw the blade themselves and share just Hilt. In
 * both cases the inlay comes before the hilt, while the blade is still the shape it marks, and the
 * guard then covers the blade's base.
 */
namespace Vellmarch.Content;

public static partial class ItemIcons
{
    /// <summary>
    /// The blade hue of a plain NotchedBlade, replaced by f.Metal from the first upgrade on.
    /// </summary>
    private static readonly Hue Rust = Hue.Of(0xCDB8A4, 0x9A8878, 0x64564E);

    private static void LongBlade(IconSketch i, Workmanship f) =>
        Sword(i, f, f.Metal, "M32 -5 L27 4 V46 H32 Z", "M32 43 H19 V48 H32 Z");

    private static void BroadBlade(IconSketch i, Workmanship f) =>
        Sword(i, f, f.Metal, "M32 -2 L23.5 8 L25 46 H32 Z", "M32 43 H24 L17 39 L16 46 L24 50 H32 Z");

    private static void LeafBlade(IconSketch i, Workmanship f) =>
        Sword(
            i,
            f,
            f.IsMasterwork ? Hue.Brass : Hue.Copper,
            "M32 -4 C22 6 22 18 26 28 Q28 35 26 45 H32 Z",
            "M32 44 L22 40 C20 48 26 51 32 51 Z"
        );

    private static void CrystalBlade(IconSketch i, Workmanship f) =>
        Sword(i, f, Hue.Violet, "M32 -5 L23 11 L27 27 L21 25 L27 45 H32 Z", "M32 41 L17 44 L26 51 H32 Z");

    private static void BarbedBlade(IconSketch i, Workmanship f) =>
        Sword(
            i,
            f,
            f.DarkMetal,
            "M32 -5 L23 13 L28 12 L22 25 L28 23 L22 37 L28 35 V46 H32 Z",
            "M32 44 Q22 44 15 35 Q15 51 32 51 Z"
        );

    private static void TitanBlade(IconSketch i, Workmanship f) =>
        Sword(i, f, Hue.Gold, "M32 -4 L22 7 V30 L26 33 L22 37 V45 H32 Z", "M32 42 H20 V37 H13 V50 H32 Z");

    private static void FlameBlade(IconSketch i, Workmanship f) =>
        Sword(
            i,
            f,
            Hue.Of(0xFFE2C4, 0xF0906A, 0xB4443A),
            "M32 -5 Q22 7 27 12 Q21 20 27 26 Q21 34 27 40 V46 H32 Z",
            "M32 44 L25 43 L14 35 Q10 44 13 51 Q17 46 20 53 Q24 48 27 53 L32 51 Z"
        );

    /// <summary>
    /// Overrides the usual trim, so the plain sword has brass fittings instead of iron and the
    /// first upgrade already has gold.
    /// </summary>
    private static void WingedBlade(IconSketch i, Workmanship f) =>
        Sword(
            i,
            f,
            Hue.Steel,
            "M32 -5 L26 5 L27 33 L24 37 L27 45 H32 Z",
            "M32 43 Q22 44 12 36 Q11 43 17 45 L14 47 Q17 51 22 50 L22 53 L32 51 Z",
            f.IsFine ? Hue.Gold : Hue.Brass
        );

    /// <summary>
    /// The inlay is unconditional here, so a plain scimitar gets a groove, which Sword leaves out.
    /// </summary>
    private static void Scimitar(IconSketch i, Workmanship f)
    {
        i.Shape(f.Metal, "M28 46 C29 30 28 14 21 2 L24 -1 C42 10 43 30 36 46 Z")
            .Light("M24 -2 C44 10 44 30 37 46 H34 C39 28 37 12 24 -2 Z");
        f.Inlay(i, "M32 40 Q35 25 30 13");
        Hilt(i, f, f.Trim).Line(f.Trim, 4.4f, "M21 41 Q23 48 32 46 Q41 44 43 51");
        f.Gem(i, 32, 46);
    }

    /// <summary>
    /// Upgrades clean the blade: two of the rust spots shrink by one unit per level, from 5 to 3
    /// and from 4 to 2, while the first keeps its size.
    /// </summary>
    private static void NotchedBlade(IconSketch i, Workmanship f)
    {
        i.Shape(f.IsFine ? f.Metal : Rust, "M26 46 V32 L30 29 L26 26 V4 L32 7 L38 0 V15 L34 18 L38 21 V46 Z")
            .Dot(Hue.Copper.Dark, 27, 13, 4.5f)
            .Dot(Hue.Copper.Base, 37, 28, 5 - f.Level)
            .Dot(Hue.Copper.Dark, 28, 39, 4 - f.Level);
        f.Inlay(i, "M32.5 40 V12");
        Hilt(i, f, f.Trim).Shape(f.Trim, "M21 43 H40 L43 49 H21 Z");
        f.Gem(i, 32, 46);
    }

    private static void TitanCleaver(IconSketch i, Workmanship f)
    {
        i.Shape(Hue.Iron, "M25 46 V36 L19 33 L25 28 L18 23 L25 19 L19 12 L26 10 L29 -2 L44 10 L40 46 Z")
            .Light("M29 -3 L45 10 L41 46 H37 L39 12 Z");
        f.Inlay(i, "M31 40 L34 31 L29 24 L34 14");
        Hilt(i, f, Hue.Bone).Symmetric(Hue.Bone, "M32 44 Q22 45 15 39 Q17 52 32 51 Z");
    }

    /// <summary>
    /// Both half paths start and end on x = 32. A null trim means the finish's own.
    /// </summary>
    private static void Sword(
        IconSketch i,
        Workmanship f,
        Hue metal,
        string halfBlade,
        string halfGuard,
        Hue? trim = null
    )
    {
        // Darkens the right half of the blade to suggest a ridge. The patch ends at x = 46, so a
        // wider blade would keep an unshaded edge.
        i.Symmetric(metal, halfBlade).Patch(metal.Dark.WithAlpha(0.55f), "M32 -6 H46 V48 H32 Z");
        // Inlay would cut a groove into a plain blade, hence the check. The line is 18 long at the
        // first upgrade and 32 at the second.
        if (f.IsFine)
            f.Inlay(i, f.IsMasterwork ? "M32 42 V10" : "M32 42 V24");
        Hilt(i, f, trim ?? f.Trim).Symmetric(trim ?? f.Trim, halfGuard);
        f.Gem(i, 32, 46);
    }

    private static IconSketch Hilt(IconSketch i, Workmanship f, Hue trim) =>
        i.Box(f.Grip, 29, 47, 6, 14).Disc(trim, 32, 62.5f, 4);
}
