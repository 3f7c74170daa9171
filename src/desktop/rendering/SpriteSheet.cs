/*
 * Computes the sprites by formula into one sheet of four by four cells, white throughout with the
 * shape in alpha. Pixel finds the cell and the place within it, and Opacity chooses the shape by
 * the sprite's enum value, which Uv turns into the same cell. Many shapes are distances, negative
 * inside and positive outside, which Inside and Shining turn into opacity.
 */
namespace Vellmarch.Desktop;

/// <summary>The particle sprites, each given as an opacity over the square from -1 to 1.</summary>
internal static class SpriteSheet
{
    /// <summary>
    /// Also the number of rows, so there is room for enum values 0 to 15.
    /// </summary>
    private const int Columns = 4;
    private const int CellPixels = 128;

    private static readonly Vector2[] BoltPath =
    [
        new(0.1f, 1),
        new(-0.25f, 0.62f),
        new(0.22f, 0.42f),
        new(-0.3f, 0),
        new(0.28f, -0.2f),
        new(-0.15f, -0.62f),
        new(0, -0.95f),
    ];

    /// <summary>
    /// Keep this below BoltPath: static initializers run in the order they are written, and Pixel
    /// reads that path.
    /// </summary>
    public static Texture Texture { get; } = Texture.Computed(Columns * CellPixels, Columns * CellPixels, Pixel);

    /// <summary>
    /// Sprite 6 lies in column 2 of row 1, so its corner (1, 0) is at (0.75, 0.25).
    /// </summary>
    public static Vector2 Uv(ParticleSprite sprite, Vector2 corner) =>
        (new Vector2((int)sprite % Columns, (int)sprite / Columns) + corner) / Columns;

    private static Color Pixel(float u, float v)
    {
        // At u 0.6 and v 0.3 this is row 1, column 2, hence sprite 6, and the place within the
        // cell is (-0.2, -0.6).
        var sprite = (ParticleSprite)((int)(v * Columns) * Columns + (int)(u * Columns));
        Vector2 at = new Vector2(u * Columns % 1, v * Columns % 1) * 2 - Vector2.One;
        // Empties the rim of each cell, so that filtering does not draw in the sprite next to it.
        float clearOfNeighbours = Fade(MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y)), 0.93f, 0.98f);
        // Clamped because some shapes add up to more than 1, as the star does at its middle with
        // 1.5.
        return Color.White.WithAlpha(Maths.Clamp01(Opacity(sprite, at)) * clearOfNeighbours);
    }

    private static float Opacity(ParticleSprite sprite, Vector2 at)
    {
        float radius = at.Length();
        var (x, y) = (MathF.Abs(at.X), MathF.Abs(at.Y));
        return sprite switch
        {
            ParticleSprite.Glow => MathF.Pow(Fade(radius, 0, 1), 1.5f),
            ParticleSprite.Disc => Inside(radius - 0.85f),
            ParticleSprite.Ring => Shining(MathF.Abs(radius - 0.78f) - 0.035f),
            ParticleSprite.Shockwave => MathF.Pow(radius / 0.88f, 5) * Fade(radius, 0.84f, 0.93f),
            ParticleSprite.Star => Fade(MathF.Sqrt(x) + MathF.Sqrt(y), 0.8f, 1.02f) + 0.5f * Fade(radius, 0, 0.6f),
            ParticleSprite.Streak => Fade(x, 0, 0.55f + 0.3f * at.Y) * Fade(MathF.Abs(at.Y - 0.1f), 0.3f, 0.95f) * 1.3f,
            ParticleSprite.Smoke => Fade(radius + 0.09f * Noise.At(at * 2.5f, seed: 4), 0.35f, 0.95f),
            ParticleSprite.Flame => Flame(at),
            ParticleSprite.Shard => Inside(x * 1.8f + y - 0.9f) * (at.X < 0 ? 1 : 0.7f),
            ParticleSprite.Cross => Shining(MathF.Max(MathF.Min(x, y) - 0.2f, MathF.Max(x, y) - 0.68f)),
            ParticleSprite.Runes => Runes(at),
            ParticleSprite.Bolt => Shining(DistanceToPath(at, BoltPath) - 0.045f),
            ParticleSprite.Beam => Fade(x, 0, 0.95f) * Fade(at.Y, -0.6f, 1) * Fade(-at.Y, 0.8f, 0.97f),
            ParticleSprite.Slash => Inside(radius - 0.88f)
                * Fade(-Vector2.Distance(at, new(0, -0.38f)), -1.15f, -0.92f),
            ParticleSprite.Shield => Shield(at),
            _ => Skull(at with { X = x }),
        };
    }

    private static float Flame(Vector2 at)
    {
        // Runs from 0 at a height of -0.35 to 1 at 0.95. The width shrinks with it, and the 0.02
        // below keeps the divisor above zero at the tip.
        float rise = Maths.Clamp01((at.Y + 0.35f) / 1.3f);
        float across = (at.X - 0.12f * MathF.Sin(rise * 5)) / (0.62f * (1 - rise) + 0.02f);
        // Zero above the base; under it, it grows in size and rounds off the bottom.
        float below = MathF.Min(at.Y + 0.35f, 0) / 0.58f;
        return Fade(new Vector2(across, below).Length(), 0.45f, 1.1f) * Fade(rise, 0.7f, 1);
    }

    private static float Runes(Vector2 at)
    {
        const int Points = 6;
        float radius = at.Length();
        float angle = MathF.Atan2(at.Y, at.X);
        // Folds the circle into one wedge about the X axis, so a shape drawn once appears that
        // many times: with 6, an angle of 70 degrees becomes 10.
        Vector2 Folded(int times) =>
            Vector2.Transform(
                new Vector2(radius, 0),
                Matrix3x2.CreateRotation(MathF.IEEERemainder(angle, MathF.Tau / times))
            );

        float circles = MathF.Min(MathF.Abs(radius - 0.88f), MathF.Abs(radius - 0.66f));
        float petals = MathF.Max(MathF.Abs(Vector2.Distance(Folded(Points), new(0.42f, 0)) - 0.22f), radius - 0.66f);
        // Eighteen small diamonds, midway between the two circles.
        Vector2 mark = Vector2.Abs(Folded(Points * 3) - new Vector2(0.77f, 0));
        return Shining(MathF.Min(MathF.Min(circles, petals), mark.X + mark.Y * 1.5f - 0.05f) - 0.012f, halo: 0.08f);
    }

    private static float Shield(Vector2 at)
    {
        // Each side is an arc of radius 1.15 centered 0.5 across the middle, so the half width is
        // 0.65 down to a height of 0.2, then narrows to a point.
        float sides = new Vector2(MathF.Abs(at.X) + 0.5f, MathF.Min(at.Y - 0.2f, 0)).Length() - 1.15f;
        float outside = MathF.Max(sides, at.Y - 0.78f + 0.2f * MathF.Abs(at.X));
        // A bright rim where outside lies between -0.1 and 0, over a fainter fill.
        return Shining(MathF.Abs(outside + 0.05f) - 0.05f) + 0.4f * Inside(outside);
    }

    /// <summary>
    /// Expects X already made positive, so that one eye and half a jaw serve for both sides. Min
    /// joins shapes and Max keeps their overlap.
    /// </summary>
    private static float Skull(Vector2 at)
    {
        float crown = Vector2.Distance(at, new(0, 0.2f)) - 0.62f;
        float jaw = MathF.Max(at.X - 0.36f, MathF.Abs(at.Y + 0.45f) - 0.3f);
        float eyes = Vector2.Distance(at, new(0.27f, 0.08f)) - 0.18f;
        float nose = at.X * 1.6f + MathF.Abs(at.Y + 0.25f) - 0.13f;
        float teeth = MathF.Max(MathF.Abs(at.X - 0.12f) - 0.025f, at.Y + 0.52f);
        return Shining(MathF.Min(crown, jaw)) * (1 - Inside(MathF.Min(eyes, MathF.Min(nose, teeth))));
    }

    private static float DistanceToPath(Vector2 at, Vector2[] path)
    {
        // Stays at this value if the path has fewer than two points.
        float least = float.MaxValue;
        for (int i = 1; i < path.Length; i++)
        {
            Vector2 leg = path[i] - path[i - 1];
            float share = Vector2.Dot(at - path[i - 1], leg) / leg.LengthSquared();
            least = MathF.Min(least, Vector2.Distance(at, Maths.Lerp(path[i - 1], path[i], share)));
        }
        return least;
    }

    /// <summary>1 up to <paramref name="from"/>, easing to 0 at <paramref name="to"/>.</summary>
    private static float Fade(float value, float from, float to) =>
        Maths.SmoothStep(1, 0, (value - from) / (to - from));

    /// <summary>
    /// The narrow ramp across the edge smooths it.
    /// </summary>
    private static float Inside(float distanceOutside) => Fade(distanceOutside, -0.015f, 0.02f);

    /// <summary>
    /// The solid shape or a halo of at most 0.45, whichever is stronger; the halo is gone at the
    /// given distance outside.
    /// </summary>
    private static float Shining(float distanceOutside, float halo = 0.2f) =>
        MathF.Max(Inside(distanceOutside), 0.45f * Fade(distanceOutside, -halo / 3, halo));
}
