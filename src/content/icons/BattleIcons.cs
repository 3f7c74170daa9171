/*
 * Draws the HUD's icons as sketches on a field of 64 by 64 units, with the middle at 32 and y
 * running downwards. Each is made once in a static field, by giving Icon.Of a function that draws
 * shape after shape, the later over the earlier. Symmetric takes the left half of an outline and
 * mirrors it about x = 32.
 */
namespace Vellmarch.Content;

/// <summary>The signs of the battle's HUD.</summary>
public static class BattleIcons
{
    // The three rounds are white, for the game to tint.
    public static readonly Icon SpellRound = Icon.Of(i =>
        i.Star(Hue.White, 28, 35, 24, 8, 4).Star(Hue.White, 49, 15, 10, 3.6f, 4)
    );

    /// <summary>
    /// Drawn upright, the arrow runs from -3 to 65, beyond the field. Turned by 45 degrees, its
    /// tip, 35 from the middle, lies only about 24.7 off in each direction and fits.
    /// </summary>
    public static readonly Icon MissileRound = Icon.Of(i =>
        i.Turned(
            45,
            arrow =>
                arrow
                    .Symmetric(Hue.White, "M32 42 L22 51 V65 L32 57Z")
                    .Box(Hue.White, 29, 14, 6, 45)
                    .Symmetric(Hue.White, "M32 -3 L21 21 L32 17Z")
        )
    );

    public static readonly Icon MeleeRound = Icon.Of(i =>
        i.Pair(side =>
            side.Turned(
                42,
                sword =>
                    sword
                        .Symmetric(Hue.White, "M32 -3 L27 5 V46 H32Z")
                        .Box(Hue.White, 29.5f, 48, 5, 15)
                        .Box(Hue.White, 22, 45, 20, 5)
            )
        )
    );

    /// <summary>
    /// Repeats the two stars of SpellRound in violet; keep the numbers alike if the signs are to
    /// match.
    /// </summary>
    public static readonly Icon Spark = Icon.Of(i =>
        i.Star(Hue.Violet, 28, 35, 24, 8, 4).Star(Hue.Violet, 49, 15, 10, 3.6f, 4)
    );

    public static readonly Icon NextUnit = Icon.Of(i =>
        i.Put(CommonIcons.Helmet, 27, 30, 0.86f).Shape(Hue.Green, "M34 43 H46 V36 L60 48 L46 60 V53 H34Z")
    );

    public static readonly Icon Pointer = Icon.Of(i => i.Symmetric(Hue.Green, "M32 8 H22 V30 H8 L32 57Z"));

    public static readonly Icon Charge = Icon.Of(i => i.Symmetric(Hue.Violet, "M32 6 L12 32 L32 58Z"));

    /// <summary>One end of the order bar, pointing left.</summary>
    public static readonly Icon Finial = Icon.Of(i =>
        i.Line(Hue.Brass, 4, "M58 6 Q40 18 40 32 Q40 46 58 58")
            .Shape(Hue.Brass, "M5 32 L27 24 L38 32 L27 40Z")
            .Disc(Hue.Brass, 40, 32, 6)
    );

    public static readonly Icon SpeedSlow = Speed(1);
    public static readonly Icon SpeedNormal = Speed(2);
    public static readonly Icon SpeedFast = Speed(3);

    /// <summary>
    /// Sets the arrows 15 apart around x = 33: three stand at 18, 33 and 48, two at 25.5 and 40.5.
    /// Dividing by 2f matters, since whole-number division would push a pair off centre.
    /// </summary>
    private static Icon Speed(int arrows) =>
        Icon.Of(i =>
        {
            // Runs from right to left so that each arrow's tip lies over the back of the next;
            // they are 22 wide and overlap by 7.
            for (int n = arrows - 1; n >= 0; n--)
                i.Placed(
                    33 + 15 * (n - (arrows - 1) / 2f),
                    32,
                    1,
                    0,
                    arrow => arrow.Shape(Hue.Brass, "M22 15 L44 32 L22 49Z")
                );
        });
}
