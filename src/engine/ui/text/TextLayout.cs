using System.Text;

namespace Vellmarch.Engine;

/// <summary>A text turned into glyphs and broken into lines. All lengths are in ems.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.25f;

    /// <summary>From the top of a line to its baseline, chosen so that capitals are centred in the line.</summary>
    public const float Baseline = 0.975f;

    private const float Slack = 0.001f;

    private readonly List<int> _characters = [];

    /// <summary>Japanese, which breaks its lines by phrase.</summary>
    private bool _byPhrase;

    public readonly record struct Line(int Start, int End, float Width);

    public List<Glyph> Glyphs { get; } = [];
    public List<Line> Lines { get; } = [];
    public float Width { get; private set; }
    public float Height => Lines.Count * LineHeight;

    /// <summary>A word was longer than a whole line and had to be cut in two.</summary>
    public bool SplitsWord { get; private set; }

    public void Shape(string text, Font font, FontFace face)
    {
        _characters.Clear();
        Glyphs.Clear();
        foreach (var character in text.EnumerateRunes())
        {
            if (character.Value == '\r')
                continue;
            _characters.Add(character.Value);
            Glyphs.Add(font.GlyphOf(Rune.IsControl(character) ? ' ' : character.Value, face));
        }
        _byPhrase = _characters.Exists(LineBreaks.IsKana);
    }

    public void Break(float maxWidth)
    {
        Lines.Clear();
        Width = 0;
        SplitsWord = false;
        for (int start = 0; start < Glyphs.Count; )
        {
            int next = StartOfNextLine(start, maxWidth + Slack);
            AddLine(start, next);
            start = next;
        }
    }

    public bool Fits(Vector2 box) => !SplitsWord && Width <= box.X + Slack && Height <= box.Y + Slack;

    private int StartOfNextLine(int start, float maxWidth)
    {
        float width = 0;
        int lastBreak = start;
        int lastInPhrase = start;
        for (int i = start; i < Glyphs.Count; i++)
        {
            int character = _characters[i];
            if (character == '\n')
                return i + 1;
            if (i > start && LineBreaks.AllowedBetween(_characters[i - 1], character, _byPhrase))
                lastBreak = i;
            else if (i > start && _byPhrase && LineBreaks.AllowedInPhrase(_characters[i - 1], character))
                lastInPhrase = i;
            width += Glyphs[i].Advance;
            if (width <= maxWidth || i == start || LineBreaks.IsSpace(character))
                continue;
            if (lastBreak > start)
                return lastBreak;
            // A phrase longer than the line parts where Japanese lines may always part.
            if (lastInPhrase > start)
                return lastInPhrase;
            SplitsWord = true;
            return i;
        }
        return Glyphs.Count;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && (_characters[end - 1] == '\n' || LineBreaks.IsSpace(_characters[end - 1])))
            end--;
        float width = 0;
        for (int i = start; i < end; i++)
            width += Glyphs[i].Advance;
        Lines.Add(new Line(start, end, width));
        Width = MathF.Max(Width, width);
    }
}
