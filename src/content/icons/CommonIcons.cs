/*
 * Holds the control signs as static fields, each made from a lambda that adds shapes to a sketch
 * on a 64-unit square centred on 32,32. Calls on the sketch chain, and later ones paint over
 * earlier ones. Some signs reuse another through Put, so a change to ArrowRight or Plus also shows
 * in the arrows and in Close.
 */
namespace Vellmarch.Content;

/// <summary>The icons that every screen needs. This file holds the signs on controls.</summary>
public static partial class CommonIcons
{
    public static readonly Icon ArrowRight = Icon.Of(i =>
        i.Shape(Hue.Brass, "M17 8 L53 32 L17 56 L25 32 Z").Shade("M25 32 H54 L17 57 Z")
    );
    /// <summary>
    /// Mirroring keeps the shaded half below, where a half turn would bring it to the top.
    /// </summary>
    public static readonly Icon ArrowLeft = Icon.Of(i => i.Flipped(left => left.Put(ArrowRight)));
    public static readonly Icon ArrowUp = Icon.Of(i => i.Put(ArrowRight, degrees: -90));
    /// <summary>
    /// Turned from ArrowLeft so that the shade falls on the right, as it does in ArrowUp. Turning
    /// ArrowRight the other way would put it on the left.
    /// </summary>
    public static readonly Icon ArrowDown = Icon.Of(i => i.Put(ArrowLeft, degrees: -90));

    public static readonly Icon Back = Icon.Of(i =>
        i.Shape(
            Hue.Brass,
            "M6 26 L27 8 V19 H36 C50 19 58 28 58 39 C58 48 52 55 43 57 C47 53 48 48 47 44 C45 37 41 33 33 33 H27 V44 Z"
        )
    );

    public static readonly Icon Upgrade = Icon.Of(i => i.Symmetric(Hue.Green, "M32 6 L9 32 H22 V57 H32 Z"));

    public static readonly Icon Plus = Icon.Of(i =>
        i.Shape(Hue.Brass, "M26 9 H38 V26 H55 V38 H38 V55 H26 V38 H9 V26 H26 Z")
    );
    /// <summary>
    /// The same bar as the crossbar of Plus: x 9 to 55 (9 + 46) and y 26 to 38 (26 + 12).
    /// </summary>
    public static readonly Icon Minus = Icon.Of(i => i.Box(Hue.Brass, 9, 26, 46, 12, 0));
    public static readonly Icon Close = Icon.Of(i => i.Put(Plus, scale: 1.05f, degrees: 45));
    public static readonly Icon Check = Icon.Of(i => i.Shape(Hue.Green, "M7 35 L16 26 L26 37 L49 10 L58 18 L26 55 Z"));
    public static readonly Icon Forbidden = Icon.Of(i =>
        i.Shape(
            Hue.Red,
            Contours.Disc(32, 32, 26).Minus(Contours.Disc(32, 32, 18)).Plus(Contours.Svg("M17 17 L47 47").Thickened(8))
        )
    );

    public static readonly Icon Menu = Icon.Of(i =>
        i.Box(Hue.Brass, 10, 12, 44, 8, 3).Box(Hue.Brass, 10, 28, 44, 8, 3).Box(Hue.Brass, 10, 44, 44, 8, 3)
    );

    /// <summary>
    /// The star's points reach out to 39 but are clipped at 27, which leaves eight blunt teeth. The
    /// disc of 20 fills the notches, which go in to 15.5, and the hole is cut last so that this
    /// disc can't fill it.
    /// </summary>
    public static readonly Icon Gear = Icon.Of(i =>
        i.Shape(
                Hue.Brass,
                Contours.Star(32, 32, 39, 15.5f, 8).Within(Contours.Disc(32, 32, 27)).Plus(Contours.Disc(32, 32, 20))
            )
            .Cut(Contours.Disc(32, 32, 9))
    );

    public static readonly Icon Lock = Icon.Of(i =>
        i.Line(Hue.Steel, 6, "M21 30 V20 A11 11 0 0 1 43 20 V30")
            .Box(Hue.Brass, 11, 28, 42, 30, 5)
            .Dot(IconSketch.InkColor, 32, 39, 4.5f)
            .Dark("M30 40 H34 L35.5 51 H28.5 Z")
    );

    public static readonly Icon Info = Icon.Of(i =>
        i.Disc(Hue.Blue, 32, 32, 26)
            .Disc(Hue.Bone, 32, 18, 4.5f)
            .Shape(Hue.Bone, "M25 27 H36.5 V44 H40 V49 H24 V44 H27.5 V32 H25 Z")
    );

    public static readonly Icon Warning = Icon.Of(i =>
        i.Symmetric(Hue.Gold, "M32 7 Q30 7 28.5 9.5 L6 50 Q4 56 10 56 H32 Z")
            .Dark("M28.5 21 H35.5 L34 40 H30 Z")
            .Dot(IconSketch.InkColor, 32, 46.5f, 3.4f)
    );

    /// <summary>
    /// The shaded facets are worked out by hand from the centre 32,34 and the radii 28 and 13: the
    /// top tip is at y 34 - 28 = 6. If the star moves or changes size, these points must be worked
    /// out again.
    /// </summary>
    public static readonly Icon Star = Icon.Of(i =>
        i.Star(Hue.Gold, 32, 34, 28, 13)
            .Shade(
                "M32 34 V6 L39.6 23.5 Z M32 34 L58.6 25.3 L44.4 38 Z M32 34 L48.5 56.7 L32 47 Z M32 34 L15.5 56.7 L19.6 38 Z"
            )
    );

    public static readonly Icon Trash = Icon.Of(i =>
        i.Line(Hue.Iron, 4, "M25 14 V8 H39 V14")
            .Symmetric(Hue.Steel, "M32 20 H14 L18 58 H32 Z")
            .Groove("M24 28 L25 50 M32 28 V50 M40 28 L39 50", 3)
            .Box(Hue.Steel, 10, 14, 44, 8, 3)
    );
}
