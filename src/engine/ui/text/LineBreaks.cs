namespace Vellmarch.Engine;

/// <summary>Where a line may end: after spaces and hyphens, and nearly anywhere in Chinese and Japanese.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "、。，．・：；？！ー～…‥々ゝゞヽヾ）］｝〕〉》」』】”’％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)]%»";
    private const string NeverLast = "（［｛〔〈《「『【“‘([«+";

    public static bool IsSpace(int character) => character is ' ' or '\u3000';

    public static bool AllowedBetween(int before, int after)
    {
        if (IsSpace(after) || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        if (before == '-')
            return after is < '0' or > '9';
        return IsSpace(before) || IsUnspaced(before) || IsUnspaced(after);
    }

    // Hangul is left out: Korean has spaces and breaks at them.
    private static bool IsUnspaced(int character) =>
        character
            is (>= 0x2E80 and <= 0x30FF)
                or (>= 0x3400 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFF9F)
                or (>= 0x20000 and <= 0x3FFFF);

    private static bool IsIn(string set, int character) => character <= char.MaxValue && set.Contains((char)character);
}
