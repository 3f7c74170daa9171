using System.Text;
using SkiaSharp;

namespace Vellmarch.Engine;

/// <summary>
/// The system typefaces that one language is set in. A text picks its <see cref="FontFace"/> apart from its font, so
/// changing the language keeps titles in serif. A character comes from the first listed family that is installed and
/// has it, and failing that from whatever the system offers for the language.
/// </summary>
public sealed class Font(string language, string[] sansFamilies, string[] serifFamilies) : Asset
{
    /// <summary>What a text with no font of its own is set in.</summary>
    public static readonly Font Default = new("en", ["Open Sans", "Segoe UI", "Helvetica Neue"], ["Georgia"]);

    private readonly Dictionary<(FontFace, int), Glyph> _glyphs = [];
    private readonly Dictionary<(FontFace, string), SKTypeface?> _typefaces = [];

    /// <summary>A language tag such as "ja" or "zh-Hant": it decides between the forms of a Han character.</summary>
    public string Language => language;

    public bool HasGlyph(Rune character, FontFace face = FontFace.Sans) => !GlyphOf(character.Value, face).IsMissing;

    /// <summary>Whether one of its listed families has the character, without the system's fallback, which differs from one machine to the next.</summary>
    public bool HasOwnGlyph(Rune character, FontFace face = FontFace.Sans)
    {
        lock (_glyphs)
            return FamiliesOf(face)
                .Any(family => Installed(family, face) is { } listed && IdIn(listed, character.Value) != 0);
    }

    /// <summary>The width of one line of text.</summary>
    public float Measure(string line, FontFace face, float size)
    {
        float ems = 0;
        foreach (var character in line.EnumerateRunes())
            ems += GlyphOf(character.Value, face).Advance;
        return ems * size;
    }

    /// <summary>Draws one line into a picture, with the left end of its baseline at the origin.</summary>
    public void Paint(SKCanvas canvas, string line, SKPoint origin, FontFace face, float size, SKPaint paint)
    {
        foreach (var character in line.EnumerateRunes())
        {
            var glyph = GlyphOf(character.Value, face);
            glyph.Paint(canvas, origin.X, origin.Y, size, paint);
            origin.X += glyph.Advance * size;
        }
    }

    /// <summary>The shape of one line, with the left end of its baseline at the origin.</summary>
    public SKPath Outline(string line, FontFace face, float size)
    {
        using var shape = new SKPathBuilder();
        float x = 0;
        foreach (var character in line.EnumerateRunes())
        {
            var glyph = GlyphOf(character.Value, face);
            using var outline = glyph.Outline(size);
            if (outline != null)
                shape.AddPath(outline, x, 0);
            x += glyph.Advance * size;
        }
        return shape.Detach();
    }

    internal Glyph GlyphOf(int character, FontFace face)
    {
        // The serif's old-style digits read badly, so numbers are in the sans even inside a title.
        if (face == FontFace.Serif && character is >= '0' and <= '9')
            face = FontFace.SansBold;
        lock (_glyphs)
        {
            if (!_glyphs.TryGetValue((face, character), out var glyph))
                _glyphs[(face, character)] = glyph = FindGlyph(character, face);
            return glyph;
        }
    }

    private Glyph FindGlyph(int character, FontFace face)
    {
        foreach (string family in FamiliesOf(face))
        {
            if (Installed(family, face) is { } listed && IdIn(listed, character) is var id and not 0)
                return new Glyph(listed, id);
        }
        var offered =
            SKFontManager.Default.MatchCharacter(null, StyleOf(face), [language], character) ?? SKTypeface.Default;
        return new Glyph(offered, IdIn(offered, character));
    }

    private IEnumerable<string> FamiliesOf(FontFace face) =>
        face == FontFace.Serif ? serifFamilies.Concat(sansFamilies) : sansFamilies;

    private SKTypeface? Installed(string family, FontFace face)
    {
        if (_typefaces.TryGetValue((face, family), out var known))
            return known;
        // Asked for a family by name, some systems hand back a substitute; the style set is empty instead.
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return _typefaces[(face, family)] = styles is { Count: > 0 } ? styles.CreateTypeface(StyleOf(face)) : null;
    }

    private static ushort IdIn(SKTypeface typeface, int character)
    {
        using var font = new SKFont(typeface);
        return font.GetGlyph(character);
    }

    private static SKFontStyle StyleOf(FontFace face) => face == FontFace.Sans ? SKFontStyle.Normal : SKFontStyle.Bold;
}
