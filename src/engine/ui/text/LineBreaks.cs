namespace Vellmarch.Engine;

/// <summary>
/// Where a line may end: after spaces and hyphens; in Chinese between any two characters; in Japanese between
/// phrases. Marks that close or follow a word never start a line, and marks that open one never end it.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "、。，．・：；？！ー～…‥々ゝゞヽヾ）］｝〕〉》」』】”’％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)]%»";
    private const string NeverLast = "（［｛〔〈《「『【“‘([«+";

    /// <summary>The marks after which a Japanese phrase has ended.</summary>
    private const string PhraseEnds = "、。，．：；？！）］｝〕〉》」』】”’…‥";

    public static bool IsSpace(int character) => character is ' ' or '\u3000';

    /// <summary>Kana mark a text as Japanese, which breaks by phrase; Chinese has none.</summary>
    public static bool IsKana(int character) => character is >= 0x3041 and <= 0x30FF and not 0x30FB;

    /// <summary>Where a line ends by choice.</summary>
    /// <param name="byPhrase">Japanese: a line ends only where a phrase does.</param>
    /// <param name="beforeThat">The character before <paramref name="before"/>, or 0 at the start.</param>
    public static bool AllowedBetween(int before, int after, bool byPhrase = false, int beforeThat = 0)
    {
        if (IsSpace(after) || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        if (before == '-')
            return after is < '0' or > '9';
        if (IsSpace(before))
            return true;
        return byPhrase
            ? EndsPhrase(before, after) && !JoinsKanji(beforeThat, before, after)
            : IsUnspaced(before) || IsUnspaced(after);
    }

    /// <summary>Where a Japanese line may end when a phrase is longer than the whole line.</summary>
    public static bool AllowedInPhrase(int before, int after) =>
        !IsSpace(after)
        && !IsIn(NeverFirst, after)
        && !IsIn(NeverLast, before)
        && (IsUnspaced(before) || IsUnspaced(after));

    /// <summary>
    /// A Japanese phrase is a word in kanji, katakana or Latin letters with the hiragana that follow it: its endings
    /// and particles. So a phrase ends after a mark, or where hiragana give way to another script or an opening mark.
    /// Kanji followed by hiragana, and two characters of one script, belong together; so do a quoted word and the
    /// particle after its closing quote (「火球」を).
    /// </summary>
    private static bool EndsPhrase(int before, int after) =>
        (IsIn(PhraseEnds, before) && !(IsIn(ClosingQuotes, before) && IsHiragana(after)))
        || IsIn(NeverLast, after)
        || (IsHiragana(before) && !IsHiragana(after));

    /// <summary>The marks that close a quoted or bracketed word.</summary>
    private const string ClosingQuotes = "）］｝〕〉》」』】”’";

    private static bool IsHiragana(int character) => character is >= 0x3041 and <= 0x309F;

    /// <summary>The particles, which end a phrase even when a kanji stands on either side.</summary>
    private const string Particles = "のがをにはでとへもや";

    /// <summary>
    /// One kana between two kanji that is no particle belongs to one word: 働き手, 送り出す, 読み込み.
    /// </summary>
    private static bool JoinsKanji(int beforeThat, int kana, int after) =>
        IsKanji(beforeThat) && IsHiragana(kana) && !IsIn(Particles, kana) && IsKanji(after);

    private static bool IsKanji(int character) =>
        character is (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0x20000 and <= 0x3FFFF);

    /// <summary>A mark that closes or follows a word, which never starts a line.</summary>
    public static bool IsClosingMark(int character) => IsIn(NeverFirst, character);

    /// <summary>A character of a script written without spaces, where a line may end after any character.</summary>
    // Hangul is left out: Korean has spaces and breaks at them.
    public static bool IsUnspaced(int character) =>
        character
            is (>= 0x2E80 and <= 0x30FF)
                or (>= 0x3400 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFF9F)
                or (>= 0x20000 and <= 0x3FFFF);

    private static bool IsIn(string set, int character) => character <= char.MaxValue && set.Contains((char)character);
}
