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
        for (int line = 1; line < Lines.Count; line++)
            if (IsLoneCharacter(line) && FollowsWithoutBreak(line))
                GiveCompany(line, maxWidth + Slack);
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
            if (i > start && ByChoice(i))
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
        Lines.Add(LineOf(start, end));
        Width = MathF.Max(Width, Lines[^1].Width);
    }

    private Line LineOf(int start, int end)
    {
        while (end > start && (_characters[end - 1] == '\n' || LineBreaks.IsSpace(_characters[end - 1])))
            end--;
        return new Line(start, end, WidthOf(start, end));
    }

    private float WidthOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += Glyphs[i].Advance;
        return width;
    }

    /// <summary>
    /// Chinese and Japanese leave no character alone on a paragraph's last line, with at most the marks that follow
    /// it: the line above hands down its last word or character as well.
    /// </summary>
    private bool IsLoneCharacter(int line)
    {
        var (start, end, _) = Lines[line];
        bool endsParagraph = end == Glyphs.Count || _characters[end] == '\n';
        int words = 0;
        for (int i = start; i < end; i++)
            if (!LineBreaks.IsClosingMark(_characters[i]))
                words += LineBreaks.IsUnspaced(_characters[i]) ? 1 : 2;
        return endsParagraph && words == 1;
    }

    /// <summary>The line goes on from the one above, which was broken for width rather than by a new line.</summary>
    private bool FollowsWithoutBreak(int line)
    {
        int end = Lines[line - 1].End;
        return _characters.IndexOf('\n', end, Lines[line].Start - end) < 0;
    }

    /// <summary>Japanese hands down its last phrase if that fits, or else, as a long phrase parts, a character.</summary>
    private void GiveCompany(int line, float maxWidth)
    {
        var (above, lone) = (Lines[line - 1], Lines[line]);
        int handed = LastBreakFitting(above, lone, maxWidth, ByChoice);
        if (handed < 0 && _byPhrase)
            handed = LastBreakFitting(above, lone, maxWidth, InPhrase);
        if (handed < 0)
            return;
        (Lines[line - 1], Lines[line]) = (LineOf(above.Start, handed), LineOf(handed, lone.End));
        Width = Lines.Max(each => each.Width);
    }

    private int LastBreakFitting(Line above, Line lone, float maxWidth, Func<int, bool> allowed)
    {
        for (int i = above.End - 1; i > above.Start && WidthOf(i, lone.End) <= maxWidth; i--)
            if (allowed(i))
                return i;
        return -1;
    }

    /// <summary>Whether a line may end before character i by choice.</summary>
    private bool ByChoice(int i) =>
        LineBreaks.AllowedBetween(_characters[i - 1], _characters[i], _byPhrase, BeforeThat(i));

    private bool InPhrase(int i) => LineBreaks.AllowedInPhrase(_characters[i - 1], _characters[i]);

    private int BeforeThat(int i) => i >= 2 ? _characters[i - 2] : 0;
}
