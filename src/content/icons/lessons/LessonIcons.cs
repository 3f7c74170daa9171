/*
 * Draws a mouse with one brass button and an arrow-shaped pointer, each built once as a static
 * Icon that takes its name from its field.
 */
namespace Vellmarch.Content;

/// <summary>The hand on the mouse, which the tutorial's pictures show at work.</summary>
internal static class LessonIcons
{
    public static readonly Icon Mouse = Icon.Of(i =>
        i.Shape(Hue.Bone, "M32 6 C19 6 14 14 14 26 V40 C14 52 21 59 32 59 C43 59 50 52 50 40 V26 C50 14 45 6 32 6 Z")
            .Shape(Hue.Brass, "M31 7 C20 8 15 14 15 26 V29 H31 Z")
            .Light("M17 24 C18 15 22 11 29 10 V14 C24 15 21 18 20 24 Z")
            .Ink("M32 29 V8")
            .Ink("M15 29 H49")
            .Box(Hue.Iron, 29.5f, 14, 5, 9, 2.5f)
    );

    /// <summary>
    /// The tip is at (6, 4), not at the grid's middle, about which icons are placed.
    /// </summary>
    public static readonly Icon Pointer = Icon.Of(i =>
        i.Shape(Hue.White, "M6 4 L6 48 L17 38 L25 56 L33 52 L25 35 L40 35 Z").Shade("M6 4 L40 35 H25 L6 48 Z")
    );
}
