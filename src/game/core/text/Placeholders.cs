using System.Text.RegularExpressions;

namespace Vellmarch.Core;

/// <summary>
/// Puts names into sentences. A name in capitals, such as FACTION or BOSS, stands for itself. Where a language cannot
/// take every name in one wording, the sentence gives its variants in braces after the name's placeholder:
/// "{FACTION:Shadow Gargoyle=las|los} FACTION nunca te servirán". A variant serves the names whose kinds it lists
/// before its "=" (a people's id, or "male" or "female" for a lord); the variant without a list serves all others.
/// </summary>
public static partial class Placeholders
{
    private const char VariantBar = '|';
    private const char KindsEnd = '=';

    /// <summary>Chooses the placeholder's variants for a name of these kinds, then writes the name in its place.</summary>
    public static string Fill(string text, string placeholder, string name, params string[] kinds) =>
        KoreanParticles.Settle(
            Standing(placeholder).Replace(Choose(text, placeholder, kinds), name.Replace("$", "$$"))
        );

    /// <summary>Keeps, of each set of variants for the placeholder, the one that fits a name of these kinds.</summary>
    public static string Choose(string text, string placeholder, params string[] kinds) =>
        text.Contains('{') ? Variants(placeholder).Replace(text, match => Fitting(match.Groups[1].Value, kinds)) : text;

    /// <summary>The variant whose kinds include one of these, else the one that lists none, else the last.</summary>
    private static string Fitting(string variants, string[] kinds)
    {
        string[] all = variants.Split(VariantBar);
        string? unlisted = null;
        foreach (string variant in all)
        {
            int end = variant.IndexOf(KindsEnd);
            if (end < 0)
                unlisted ??= variant;
            else if (variant[..end].Split(' ').Intersect(kinds, StringComparer.OrdinalIgnoreCase).Any())
                return variant[(end + 1)..];
        }
        return unlisted ?? all[^1][(all[^1].IndexOf(KindsEnd) + 1)..];
    }

    private static Regex Variants(string placeholder) =>
        new($@"\{{{Regex.Escape(placeholder)}:([^{{}}]*)\}}", RegexOptions.CultureInvariant);

    /// <summary>
    /// The placeholder as a word of its own: FACTION is not the start of FACTIONWARRIORS, nor the head of a set of
    /// variants. Chinese and Japanese put their letters right against it, so only Latin letters bound it.
    /// </summary>
    private static Regex Standing(string placeholder) =>
        new($@"(?<![A-Za-z_{{]){Regex.Escape(placeholder)}(?![A-Za-z_])", RegexOptions.CultureInvariant);
}
