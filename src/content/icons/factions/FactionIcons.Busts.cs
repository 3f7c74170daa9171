/*
 * Draws the busts of ten peoples from back to front: clothes and hair, ears, head, features, then
 * headgear. Shoulders, Ears and Face return the sketch, so they can be nested, and the innermost
 * call paints first. Glare and Tusks return nothing and are run through With. Peoples drawn with
 * Face get eyes and a smile from it, while the fiercer ones have a head of their own and mostly
 * take their eyes from Glare.
 */
using static Vellmarch.Content.IconSketch;

namespace Vellmarch.Content;

public static partial class FactionIcons
{
    /// <summary>
    /// Three shades from light to dark. Orc uses it for both ears and head, which must match where
    /// they meet.
    /// </summary>
    private static readonly Hue OrcSkin = Hue.Of(0xB4DA7C, 0x7AA848, 0x4A7234);
    private static readonly Hue DuskSkin = Hue.Of(0xD4C8F0, 0x9E90C8, 0x685C98);

    /// <summary>
    /// The hat reaches down to about y 24 and so covers the top of the face, which starts at 16,
    /// but stays clear of the eyes at 30.5.
    /// </summary>
    private static void Human(IconSketch i) =>
        Face(Shoulders(i, Hue.Blue), Hue.Skin)
            .Symmetric(Hue.Hide, "M32 5 C24 5 21 9 20 15 C14 17 8 20 7 24 C16 25 24 24 32 24 Z")
            .Stripe(Hue.Red.Dark, 3, "M20 15 Q32 17.5 44 15");

    /// <summary>
    /// The hair takes two steps: the long part lies behind ears and face, and the fringe is added
    /// after the face.
    /// </summary>
    private static void Elf(IconSketch i) =>
        Face(
                Ears(Shoulders(i, Hue.Green).Symmetric(Hue.Gold, "M32 7 C16 7 16 24 16 50 L26 46 H32 Z"), Hue.Skin),
                Hue.Skin
            )
            .Symmetric(Hue.Gold, "M32 7 C21 7 17 16 18 27 Q28 24 32 15 Z");

    /// <summary>
    /// The beard covers the smile that Face draws at about y 39 to 41, and the groove after it
    /// draws the moustache line in its place. The nose has to follow the beard, which would hide
    /// its lower part.
    /// </summary>
    private static void Dwarf(IconSketch i) =>
        Face(Shoulders(i, Hue.Iron), Hue.Skin)
            .Symmetric(Hue.Fire, "M32 36 Q24 34 17 31 C12 46 22 55 32 61 Z")
            .Groove("M22 44 Q28 43 32 39 Q36 43 42 44 M32 47 V55")
            .Oval(Hue.Skin, 32, 35, 3.6f, 3)
            .Symmetric(Hue.Steel, "M32 7 C21 8 16 15 16 25 H32 Z")
            .Stripe(Hue.Copper.Base, 5, "M14 23 H50 M32 5 V23");

    private static void Orc(IconSketch i) =>
        Ears(Shoulders(i, Hue.Red), OrcSkin)
            .Symmetric(Hue.Night, "M32 3 L26 6 L28 16 H32 Z")
            .Symmetric(OrcSkin, "M32 12 C21 12 18 20 18 28 L15 39 Q17 49 32 49 Z")
            .With(face => Glare(face, Hue.Gold.Light))
            .With(Tusks);

    /// <summary>
    /// The strap is drawn straight after the body so that the head lies over it. It crosses one way
    /// only, so it can't be part of a mirrored shape.
    /// </summary>
    private static void Troll(IconSketch i) =>
        i.Symmetric(Hue.Slate, "M32 20 C12 20 4 36 4 58 H32 Z")
            .Patch(Hue.Leather.Base, "M46 22 L54 29 L34 60 H22 Z")
            .Pair(side => side.Shape(Hue.Slate, "M22 20 L8 18 Q9 31 21 31 Z"))
            .Symmetric(Hue.Slate, "M32 9 C23 9 20 18 20 26 L16 40 Q18 50 32 50 Z")
            .With(face => Glare(face, Hue.Bone.Light))
            .With(Tusks)
            .Oval(Hue.Slate, 32, 34, 4.5f, 6);

    /// <summary>
    /// The horns come before the helmet, which covers their roots. The beard starts at y 39 and
    /// hides the smile from Face.
    /// </summary>
    private static void Barbarian(IconSketch i) =>
        Face(i.Symmetric(Hue.Wood, "M32 38 L14 39 L15 43 L7 46 L10 50 L5 58 H32 Z"), Hue.Skin)
            .Stripe(Hue.Blue.Base, 2.6f, "M20 36 L27 37 M37 37 L44 36")
            .Symmetric(Hue.Leather, "M32 39 L20 40 L24 52 L28 48 L32 54 Z")
            .Pair(side => side.Shape(Hue.Bone, "M21 23 C7 22 5 12 9 3 C11 11 16 13 24 14 Z"))
            .Symmetric(Hue.Iron, "M32 9 C22 10 18 17 18 26 H32 Z");

    private static void DarkElf(IconSketch i) =>
        Ears(Shoulders(i, Hue.Dusk).Symmetric(Hue.White, "M32 9 C16 9 17 26 15 52 L26 46 H32 Z"), DuskSkin)
            .Symmetric(DuskSkin, "M32 16 C20 16 19 28 21 35 Q25 44 32 48 Z")
            .With(face => Glare(face, Hue.Rose.Light))
            .Symmetric(Hue.Violet, "M32 12 L26 14 L18 3 L19 21 L32 25 Z");

    /// <summary>
    /// A dark hollow stands in for the face. The eyes are mirrored by hand in one path, where x
    /// becomes 64 - x: 22 pairs with 42 and 30.5 with 33.5. Move both together.
    /// </summary>
    private static void Shadow(IconSketch i) =>
        i.Symmetric(Hue.Dusk, "M32 4 C19 11 13 24 14 38 L6 58 L16 53 L22 60 L27 54 L32 60 Z")
            .Dark("M32 17 C24 21 19 29 20 36 L32 48 L44 36 C45 29 40 21 32 17 Z")
            .Patch(Hue.Teal.Light, "M22 29 L30.5 33 L24 36 Z M42 29 L33.5 33 L40 36 Z");

    /// <summary>
    /// The wings keep their full size but sit 4 units lower, around y 36 instead of 32. The white
    /// fangs follow the dark mouth, as they lie inside it.
    /// </summary>
    private static void Gargoyle(IconSketch i) =>
        i.At(32, 36, 1, wings => Motifs.BatWings(wings, Hue.Dusk))
            .Pair(side => side.Shape(Hue.Stone, "M22 24 Q13 15 20 4 Q22 13 29 16 Z"))
            .Symmetric(Hue.Stone, "M32 14 L20 19 L18 34 L25 51 L32 55 Z")
            .With(face => Glare(face, Hue.Fire.Light))
            .Dark("M25 41 H39 L36 48 H28 Z")
            .Patch(Color.White, "M26 41 h4 l-2 5 Z M34 41 h4 l-2 5 Z");

    private static void Titan(IconSketch i) =>
        Shoulders(i, Hue.Slate)
            .Symmetric(Hue.Stone, "M32 14 H18 V40 L25 50 H32 Z")
            .With(face => Glare(face, Hue.Ice.Light))
            .Ink("M26 42 H38")
            .Symmetric(Hue.Gold, "M32 3 L25 13 L15 5 L17 22 H32 Z");

    /// <summary>
    /// The top at y 40 lies under the chin of Face, whose oval ends at 31 + 15 = 46, so no gap
    /// shows at the neck.
    /// </summary>
    private static IconSketch Shoulders(IconSketch i, Hue cloth) => i.Symmetric(cloth, "M32 40 C17 40 9 46 8 58 H32 Z");

    /// <summary>
    /// Call this before drawing the head: the ears end at x 22, and the heads used with them reach
    /// further out, to about 19, and so hide the roots.
    /// </summary>
    private static IconSketch Ears(IconSketch i, Hue skin) =>
        i.Pair(side => side.Shape(skin, "M22 26 L5 19 Q9 34 22 37 Z"));

    private static IconSketch Face(IconSketch i, Hue skin) =>
        i.Oval(skin, 32, 31, 13, 15)
            .Dot(InkColor, 26.5f, 30.5f, 2)
            .Dot(InkColor, 37.5f, 30.5f, 2)
            .Groove("M28.5 39 Q32 41 35.5 39");

    /// <summary>
    /// Takes a single Color, not a Hue, so callers pass one shade such as Hue.Gold.Light. The dots
    /// must follow the dark sockets they sit in.
    /// </summary>
    private static void Glare(IconSketch i, Color eyes) =>
        i.Dark("M20 24 L31 29 L29 33 L22 32 Z M44 24 L33 29 L35 33 L42 32 Z")
            .Dot(eyes, 26, 30, 1.6f)
            .Dot(eyes, 38, 30, 1.6f);

    /// <summary>
    /// The tusks follow the mouth line and cover its ends. They rise from about y 44 to 34, so the
    /// head must already be drawn.
    /// </summary>
    private static void Tusks(IconSketch i) =>
        i.Ink("M22 43 H42", 2.2f).Pair(side => side.Shape(Hue.Bone, "M21 44 L20 34 L26 43 Z"));
}
