/*
 * Sculpts four heads, orc, troll, man and elf, on a sculptor the caller has already placed at the
 * neck. Each method takes the same path: it makes a sculptor scaled by half the wanted size,
 * builds up the skull from stacked rings, and sets the eyes and other features on its surface. It
 * hands back the sculptor it was given, not the scaled one, so whatever the caller adds next is
 * measured in the figure's own units.
 */
using static Vellmarch.Content.ClanPaints;
using static Vellmarch.Content.Palette;

namespace Vellmarch.Content;

/// <summary>The Clan's faces. Each stands on its neck joint, faces +z and is about <c>size</c> tall.</summary>
internal static class ClanHeads
{
    /// <summary>A heavy jaw thrust forward, tusks, a low brow and ears swept back.</summary>
    public static Sculptor OrcHead(this Sculptor m, double size, Paint skin, double tusks = 1)
    {
        // The shapes below are drawn for a head about two units tall, so half the size is the
        // scale: size 2.0 gives 1 and leaves the top ring at 2.05, size 2.2 gives 1.1 and lifts it
        // to 2.255.
        var s = m.Scale(size / 2);
        s.In(skin.Shaded(0.9), skin).Smooth().Loft(6, (0, 0.9, 0.9, 0.05), (0.35, 1.25, 1.2, 0.25));
        s.In(skin)
            .Smooth()
            .Loft(
                7,
                (0.3, 1.5, 1.35, 0.35),
                (0.75, 1.65, 1.55, 0.4),
                (1.2, 1.5, 1.55, 0.3),
                (1.65, 1.35, 1.4, 0.15),
                (1.95, 0.85, 0.9, 0.05),
                (2.05, 0.2, 0.25, 0)
            );
        s.In(skin.Shaded(0.85)).Smooth().At(0, 0.3, 0.75).Block(1.3, 0.55, 0.7, bevel: 0.2, taper: 1.1);
        s.In(skin.Shaded(0.8)).At(0, 1.33, 1.05).Block(1.4, 0.28, 0.4, bevel: 0.08);
        s.In(skin.Shaded(0.95)).At(0, 0.95, 1.12).Pitch(-10).Block(0.45, 0.5, 0.35, bevel: 0.1, taper: 0.7);
        // At this height the face reaches about 0.3 + 1.55 / 2 = 1.075 forward, so eyes at 1.12
        // stand just proud of it. A deeper skull would swallow them.
        s.In(EyeGlow).Mirrored().At(0.33, 1.16, 1.12).Block(0.24, 0.12, 0.1);
        s.In(skin).Mirrored().At(0.7, 1.1, 0.2).Extrude(0.12, (0, -0.2), (0.9, 0.25), (0.05, 0.35));
        // Zero or less leaves the tusks out. Otherwise the factor stretches thickness and length
        // alike: 1.4 makes the length 0.84 before the head's own scale.
        if (tusks > 0)
            s.In(Tusk).Mirrored().At(0.42, 0.42, 1.02).Roll(-12).Cone(0.13 * tusks, 0.6 * tusks, 4);
        return m;
    }

    /// <summary>A small head sunk low between the shoulders, a great underbite and a nose like a root.</summary>
    public static Sculptor TrollHead(this Sculptor m, double size, Paint skin)
    {
        var s = m.Scale(size / 2);
        s.In(skin)
            .Smooth()
            .Loft(
                9,
                (0, 1.5, 1.3, 0.4),
                (0.5, 1.9, 1.6, 0.6),
                (1.0, 1.6, 1.5, 0.45),
                (1.5, 1.2, 1.2, 0.2),
                (1.8, 0.5, 0.6, 0)
            );
        s.In(skin.Shaded(0.85)).Smooth().At(0, 0.15, 1.0).Block(1.6, 0.6, 0.7, bevel: 0.25, taper: 1.15);
        s.In(skin.Shaded(0.75)).At(0, 1.15, 1.05).Block(1.5, 0.3, 0.45, bevel: 0.1);
        s.In(skin.Shaded(1.05)).Smooth().At(0, 0.75, 1.3).Pitch(-35).Block(0.45, 0.65, 0.45, bevel: 0.15, taper: 0.6);
        s.In(EyeGlow.Mixed(0xFFFFFF, 0.3)).Mirrored().At(0.38, 1.0, 1.22).Block(0.2, 0.14, 0.1);
        s.In(Tusk).Mirrored().At(0.55, 0.45, 1.2).Roll(-8).Cone(0.14, 0.55, 4);
        s.In(skin).Mirrored().At(0.85, 0.95, 0.4).Roll(-70).Cone(0.25, 0.6, 4);
        return m;
    }

    /// <summary>A man's head, square-jawed, with its beard; hair is left to the wearer.</summary>
    public static Sculptor ManHead(this Sculptor m, double size, Paint skin, Paint beard, double beardLength = 1)
    {
        var s = m.Scale(size / 2);
        // The neck reaches 0.4, past the skull's lowest ring at 0.3, so the two overlap and leave
        // no gap.
        s.In(skin.Shaded(0.9), skin).Smooth().Cylinder(0.4, 0.4, 0.45, sides: 7);
        s.In(skin)
            .Smooth()
            .Loft(
                7,
                (0.3, 1.1, 1.15, 0.2),
                (0.8, 1.35, 1.45, 0.22),
                (1.3, 1.4, 1.5, 0.15),
                (1.75, 1.25, 1.35, 0.05),
                (2.0, 0.6, 0.7, 0)
            );
        s.In(skin.Shaded(0.85)).At(0, 1.28, 0.9).Block(1.2, 0.2, 0.3, bevel: 0.06);
        s.In(skin.Shaded(1.05)).At(0, 1.0, 0.93).Pitch(-15).Block(0.3, 0.5, 0.3, bevel: 0.08, taper: 0.6);
        s.In(Soot).Mirrored().At(0.3, 1.14, 0.92).Block(0.2, 0.12, 0.1);
        // Only the two lower rings follow the length, so a longer beard still joins the jaw at the
        // same place. Length 1 puts the tip at 0.75 - 1 = -0.25, just below the neck joint; length
        // 2 puts it at -1.25.
        if (beardLength > 0)
            s.In(beard)
                .Smooth()
                .At(0, 0.75, 0.4)
                .Loft(
                    7,
                    (-1.0 * beardLength, 0.3, 0.25, 0.4),
                    (-0.45 * beardLength, 1.0, 0.55, 0.38),
                    (0.1, 1.35, 0.75, 0.3),
                    (0.45, 1.35, 0.55, 0.25)
                );
        return m;
    }

    /// <summary>A long, narrow face with a sharp chin, high cheeks and ears like blades.</summary>
    public static Sculptor ElfHead(this Sculptor m, double size, Paint skin, Paint eyes)
    {
        var s = m.Scale(size / 2);
        s.In(skin.Shaded(0.9), skin).Smooth().Cylinder(0.32, 0.45, 0.36, sides: 6);
        // The chin is sharp because the lowest ring is 0.35 wide against 1.2 at the cheeks.
        s.In(skin)
            .Smooth()
            .Loft(
                8,
                (0.3, 0.35, 0.45, 0.3),
                (0.65, 1.0, 1.15, 0.22),
                (1.2, 1.2, 1.4, 0.1),
                (1.7, 1.1, 1.3, 0),
                (2.0, 0.5, 0.6, -0.05)
            );
        s.In(eyes).Mirrored().At(0.28, 1.12, 0.78).Roll(-12).Block(0.26, 0.1, 0.1);
        s.In(skin).Mirrored().At(0.5, 1.1, 0.05).Extrude(0.1, (0, -0.15), (1.2, 0.55), (0, 0.3));
        return m;
    }
}
