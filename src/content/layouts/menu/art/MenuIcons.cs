/*
 * Draws two menu icons from plain shapes. The pips are drawn inside the turned group, so they tilt
 * with the die, and the restart arrow is one joined outline, shaded as a whole.
 */
namespace Vellmarch.Content;

public static class MenuIcons
{
    public static readonly Icon Die = Icon.Of(i =>
        i.Turned(
            -14,
            die =>
            {
                die.Box(Hue.Bone, 10, 10, 44, 44, 9);
                foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(21, 21), (43, 21), (32, 32), (21, 43), (43, 43)])
                    die.Dot(Hue.Night.Dark, x, y, 4.2f);
            }
        )
    );

    public static readonly Icon Restart = Icon.Of(i =>
        i.Shape(Hue.Fire, Contours.Svg("M46 21 A18 18 0 1 0 50 37").Thickened(9).Plus(Contours.Svg("M57 7 V31 H33 Z")))
    );
}
