/*
 * Paints straight onto the canvas in the order of the calls, so each layer covers what came before
 * and the caller must work from far to near. Y grows downward: a higher point has a smaller
 * number. Stars, Clouds, Mountains and Scatter draw from one shared random stream, so a call
 * added, removed or given another count changes what the later ones of these paint, even with the
 * same seed. Hill hands back its height function, which Scatter can take as the ground to stand
 * things on.
 */
using SkiaSharp;
using static Vellmarch.Content.Contours;

namespace Vellmarch.Content;

/// <summary>Paints a land as flat layers that pale with distance, from the sky forward. The seed fixes every accident.</summary>
internal sealed class Landscape(SKCanvas canvas, float width, float height, int seed)
{
    private readonly RandomStream _chance = new(seed);

    public void Sky(float horizon, params uint[] colours) =>
        canvas.Fill(
            Box(-4, -4, width + 8, height + 8),
            Brush.Down(0, horizon, [.. colours.Select(rgb => Color.Hex(rgb))])
        );

    public void Sun(float x, float y, float radius, uint colour)
    {
        canvas.Fill(
            Disc(x, y, radius * 7),
            Brush.Around(
                x,
                y,
                radius * 7,
                Color.Hex(colour, 0.6f),
                Color.Hex(colour, 0.2f),
                Color.Hex(colour, 0.05f),
                Color.Hex(colour, 0)
            )
        );
        canvas.Fill(Disc(x, y, radius), Color.Lerp(Color.Hex(colour), Color.White, 0.55f));
    }

    public void Stars(int count, float lowest, float size)
    {
        for (var i = 0; i < count; i++)
        {
            // Drawn first, since place and brightness both need it: alpha is 0.8 at the top, 0.4
            // halfway down and 0 at lowest.
            var y = _chance.Range(0, lowest);
            canvas.Fill(
                Disc(_chance.Range(0, width), y, size * _chance.Range(0.4f, 1)),
                Color.White.WithAlpha(0.8f * (1 - y / lowest))
            );
        }
    }

    public void Clouds(int count, float top, float bottom, Color colour)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y, length) = (
                _chance.Range(-0.1f, 0.95f) * width,
                _chance.Range(top, bottom),
                _chance.Range(0.1f, 0.24f) * width
            );
            var thickness = height * 0.018f;
            var streak = Box(x, y, length, thickness, thickness / 2)
                .Plus(Box(x + length * 0.2f, y - thickness * 0.8f, length * 0.5f, thickness, thickness / 2));
            canvas.Fill(streak, Brush.Across(x, x + length, colour.WithAlpha(0.05f), colour, colour.WithAlpha(0.1f)));
        }
    }

    /// <summary>A range of peaks, each lit on its left face, whose feet are lost in haze.</summary>
    public void Mountains(float foot, float tallest, int peaks, uint rock, uint haze)
    {
        var body = Brush.Down(foot - tallest, foot, Color.Hex(rock), Color.Hex(haze));
        var light = Brush.Down(foot - tallest, foot, Color.Hex(0xFFE9C4, 0.3f), Color.Hex(0xFFE9C4, 0));
        // One more peak than asked for, so both edges get one. With 4 peaks on a width of 1000
        // they stand near 0, 250, 500, 750 and 1000, each up to 75 off. Sorting by random keys
        // shuffles which peak overlaps its neighbours. Peaks must be at least 1, as the spacing
        // divides by it.
        foreach (var place in Enumerable.Range(0, peaks + 1).OrderBy(_ => _chance.Value).ToList())
        {
            var rise = tallest * _chance.Range(0.5f, 1);
            var (x, reach) = ((place + _chance.Range(-0.3f, 0.3f)) * width / peaks, rise * _chance.Range(1.3f, 1.8f));
            // Maps a peak's own coordinates to the canvas: across runs from -1 to 1 between the
            // feet, up from 0 at the foot to 1 at the summit.
            SKPoint At(float across, float up) => new(x + across * reach, foot - up * rise);
            // Kept in a variable because the lit face must repeat the same random point to follow
            // the body's edge.
            var shoulder = At(-0.42f, _chance.Range(0.45f, 0.68f));
            canvas.Fill(
                Polygon(
                    At(-1, 0),
                    shoulder,
                    At(-0.25f, 0.68f),
                    At(0, 1),
                    At(0.3f, _chance.Range(0.55f, 0.75f)),
                    At(0.48f, 0.56f),
                    At(1, 0)
                ),
                body
            );
            canvas.Fill(
                Polygon(
                    At(-1, 0),
                    shoulder,
                    At(-0.25f, 0.68f),
                    At(0, 1),
                    At(0.05f, 0.66f),
                    At(-0.1f, 0.45f),
                    At(0.08f, 0)
                ),
                light
            );
        }
        canvas.Fill(Box(-4, foot - 1, width + 8, height), Color.Hex(haze));
    }

    /// <summary>Rolling ground. Returns its height at any x, for what stands on it.</summary>
    public Func<float, float> Hill(float level, float swell, float crestX, uint top, uint bottom)
    {
        // Highest at crestX, where both cosines are 1: with level 500 and swell 100 the crest lies
        // at 382.
        float HeightAt(float x) =>
            level - swell * (MathF.Cos((x - crestX) / width * 5.2f) + 0.18f * MathF.Cos((x - crestX) / width * 17));
        // Runs from one step left of the canvas to one step past its right edge, so the ridge has
        // no visible end.
        var ridge = Enumerable.Range(-1, 83).Select(step => step * width / 80).Select(x => new SKPoint(x, HeightAt(x)));
        canvas.Fill(
            Polygon([.. ridge, new(width + 8, height + 8), new(-8, height + 8)]),
            Brush.Down(level - swell, level + 3 * swell, Color.Hex(top), Color.Hex(bottom))
        );
        return HeightAt;
    }

    /// <summary>Stands an outline, drawn about its foot at the origin, at a point.</summary>
    public void Stand(string outline, float x, float y, float scale, Color colour) =>
        canvas.Fill(Svg(outline).Mapped(SKMatrix.CreateScaleTranslation(scale, scale, x, y)), colour);

    public void Scatter(
        string outline,
        Func<float, float> ground,
        float fromX,
        float toX,
        int count,
        float scale,
        uint colour
    )
    {
        for (var i = 0; i < count; i++)
        {
            // Each item keeps to its own slot: of 4 between 0 and 400, the third lands between 200
            // and 290.
            var x = Maths.Lerp(fromX, toX, (i + _chance.Range(0f, 0.9f)) / count);
            // The foot goes 3 * scale below the ground line, whatever the item's random size.
            Stand(outline, x, ground(x) + scale * 3, scale * _chance.Range(0.6f, 1.15f), Color.Hex(colour));
        }
    }
}
