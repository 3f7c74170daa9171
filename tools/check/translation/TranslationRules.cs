using System.Text;
using System.Text.RegularExpressions;

namespace Vellmarch.Tools;

/// <summary>
/// What every text of the table must keep in each language: its blanks, placeholders, line breaks and numbers, and
/// letters that its fonts can draw. A translated text that equals the English is left in English, unless the English
/// has no letters, is a name that the language may keep, or is a single word that the language lists as kept.
/// </summary>
public sealed partial class TranslationRules
{
    private const string LineBreak = "(CR)";
    private const string French = "fr";

    /// <summary>The game fills these in; a translation that loses one loses a name or a number.</summary>
    private static readonly string[] Placeholders =
    [
        "LOCATION",
        "BOSS",
        "BUILDING",
        "FACTIONWARRIORS",
        "FACTIONPOP",
        "FACTION",
        "USERNAME",
        CountForms.Placeholder,
    ];

    /// <summary>These yield English words, so a translation may word around them, but never adds one.</summary>
    private static readonly string[] Pronouns = ["HE", "HIS", "HIM", "HE_C", "HIS_C", "HIM_C"];

    /// <summary>What a sentence may word its variants for: each people, the lord's sex, and a count's forms.</summary>
    private static readonly string[] Kinds =
    [
        .. Enum.GetNames<Faction.ID>().Where(people => people != nameof(Faction.ID.None)),
        "male",
        "female",
        CountForms.One,
        CountForms.Few,
        CountForms.Many,
        CountForms.Other,
    ];

    public required IReadOnlyDictionary<int, string> English { get; init; }

    /// <summary>The units' name parts show only in English, so every language may repeat them.</summary>
    public required IReadOnlySet<int> UnitNames { get; init; }

    /// <summary>Names of players, cities and lords: kept in Latin letters, transliterated in any other script.</summary>
    public required IReadOnlySet<int> ProperNames { get; init; }

    public void CheckEnglish(Func<Rune, bool> drawable, Findings findings)
    {
        foreach (var (key, text) in English)
        {
            findings.Require(!string.IsNullOrWhiteSpace(text), $"en {key}", "has a text");
            RequireDrawable(drawable, text, findings.About($"en {key}"));
        }
    }

    public void Check(Translation language, Findings findings)
    {
        if (!language.Exists)
        {
            findings.AddUnfinished(
                $"{language.Code}: has no folder yet, so all its {English.Count} texts are in English"
            );
            return;
        }
        foreach (var word in language.Kept)
            findings.Require(
                English.Values.Contains(word) && Word().IsMatch(word),
                $"{language.Code} kept \"{word}\"",
                "is a single word that some English text consists of"
            );
        foreach (var (key, english) in English)
        {
            var require = findings.About($"{language.Code} {key} \"{Shortened(english)}\"");
            if (!language.Texts.TryGetValue(key, out var text))
            {
                require(false, "is translated, not missing and so left in English");
                continue;
            }
            require(!string.IsNullOrWhiteSpace(text), "has a text");
            require(
                text != english || MayStayEnglish(key, english, language),
                "is translated, not left in English"
                    + (
                        Word().IsMatch(english)
                            ? $" (a word that the language keeps goes into its {TranslationCheck.KeptFile})"
                            : ""
                    )
            );
            RequireKnownKinds(text, require);
            require(
                CountForms.CountedTexts.Contains(key) || !text.Contains($"{{{CountForms.Placeholder}:"),
                "words a count's forms only where the game counts it"
            );
            RequireKept(english, Unvaried(text), require);
            RequireDrawable(language.Drawable, text, require);
            if (language.Code == French)
                RequireNoElisionBeforeName(text, require);
        }
        foreach (var key in language.Texts.Keys.Where(key => !English.ContainsKey(key)))
            findings.Require(false, $"{language.Code} {key}", "is a key of the English table");
    }

    private bool MayStayEnglish(int key, string english, Translation language) =>
        !Placeholder().Replace(Blank().Replace(english, ""), KeepUnlessPlaceholder).Any(char.IsLetter)
        || UnitNames.Contains(key)
        || (ProperNames.Contains(key) && language.Latin)
        || language.Kept.Contains(english);

    private static string KeepUnlessPlaceholder(Match match) =>
        Placeholders.Contains(match.Value) || Pronouns.Contains(match.Value) ? "" : match.Value;

    /// <summary>A sentence worded per people or per lord's sex, read as for a name of no listed kind.</summary>
    private static string Unvaried(string text) =>
        Placeholders.Aggregate(text, (varied, placeholder) => Vellmarch.Core.Placeholders.Choose(varied, placeholder));

    /// <summary>A kind that no name has would leave its variant unread, and the sentence wrong for that name.</summary>
    private static void RequireKnownKinds(string text, Action<bool, string> require)
    {
        var unknown = Variants()
            .Matches(text)
            .SelectMany(match => match.Groups[1].Value.Split('|'))
            .Where(variant => variant.Contains('='))
            .SelectMany(variant => variant[..variant.IndexOf('=')].Split(' '))
            .Where(kind => !Kinds.Contains(kind))
            .Distinct()
            .ToList();
        require(
            unknown.Count == 0,
            $"words its variants for kinds of names that exist ({string.Join(", ", Kinds)}), not {string.Join(", ", unknown)}"
        );
    }

    private static void RequireKept(string english, string text, Action<bool, string> require)
    {
        require(
            Sorted(Blank(), text).SequenceEqual(Sorted(Blank(), english)),
            "keeps the blanks {0}, {1}… of the English"
        );
        require(
            Count(text, LineBreak) == Count(english, LineBreak),
            $"keeps the English's {Count(english, LineBreak)} {LineBreak}"
        );
        foreach (var placeholder in Placeholders)
            require(
                Count(Placeholder(), text, placeholder) == Count(Placeholder(), english, placeholder),
                $"keeps {placeholder} as often as the English"
            );
        foreach (var pronoun in Pronouns)
            require(
                Count(Placeholder(), text, pronoun) <= Count(Placeholder(), english, pronoun),
                $"adds no {pronoun}"
            );
        var numbers = Sorted(Number(), Blank().Replace(english, ""));
        var spelled = SpelledOut(english);
        require(
            WrittenBeyond(numbers, Sorted(Number(), Blank().Replace(text, ""))) is { } beyond
                && beyond.All(spelled.Remove),
            $"has the English's numbers ({string.Join(", ", numbers)}), and no other but those it spells out"
        );
    }

    /// <summary>The numbers written beyond the English's own, or nothing when one of the English's is missing.</summary>
    private static List<string>? WrittenBeyond(List<string> english, List<string> written)
    {
        var beyond = new List<string>(written);
        return english.All(beyond.Remove) ? beyond : null;
    }

    /// <summary>
    /// "three turns", "two thirds", "a fifth": numbers that the English writes as words, which a language may print
    /// as digits, as Japanese and Korean games do. A fraction brings its one, too.
    /// </summary>
    private static List<string> SpelledOut(string english) =>
        [
            .. NumberWord()
                .Matches(english)
                .SelectMany(match =>
                    NumberWords.TryGetValue(match.Value.ToLowerInvariant(), out var number) ? number : []
                ),
        ];

    private static readonly Dictionary<string, string[]> NumberWords = new()
    {
        ["one"] = ["1"],
        ["two"] = ["2"],
        ["three"] = ["3"],
        ["four"] = ["4"],
        ["five"] = ["5"],
        ["six"] = ["6"],
        ["seven"] = ["7"],
        ["eight"] = ["8"],
        ["nine"] = ["9"],
        ["ten"] = ["10"],
        ["eleven"] = ["11"],
        ["twelve"] = ["12"],
        ["thirteen"] = ["13"],
        ["fourteen"] = ["14"],
        ["fifteen"] = ["15"],
        ["twenty"] = ["20"],
        ["first"] = ["1"],
        ["second"] = ["2"],
        ["twelfth"] = ["12"],
        ["thirteenth"] = ["13"],
        ["half"] = ["1", "2"],
        ["third"] = ["1", "3"],
        ["thirds"] = ["3"],
        ["quarter"] = ["1", "4"],
        ["quarters"] = ["4"],
        ["fifth"] = ["1", "5"],
        ["fifths"] = ["5"],
        ["tenth"] = ["1", "10"],
    };

    /// <summary>
    /// French drops the vowel of "de" or "que" before a vowel ("d’Aelwood"), but the game fills in a place or a lord as
    /// it stands, and many of them start with one: "le trésor de Aelwood". A French sentence words around them.
    /// </summary>
    private static void RequireNoElisionBeforeName(string text, Action<bool, string> require) =>
        require(
            !ElidedBeforeName().IsMatch(text),
            "puts no « de » or « que » before LOCATION or BOSS, whose names may start with a vowel"
        );

    private static void RequireDrawable(Func<Rune, bool> drawable, string text, Action<bool, string> require)
    {
        var missing = text.EnumerateRunes()
            .Where(letter => !Rune.IsControl(letter) && !Rune.IsWhiteSpace(letter) && !drawable(letter))
            .Distinct()
            .ToList();
        require(missing.Count == 0, $"can be drawn: its fonts lack {string.Join(", ", missing.Select(Named))}");
    }

    private static string Named(Rune letter) => $"{letter} (U+{letter.Value:X4})";

    private static List<string> Sorted(Regex pattern, string text) =>
        [.. pattern.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)];

    private static int Count(string text, string part) => text.Split(part).Length - 1;

    private static int Count(Regex pattern, string text, string word) =>
        pattern.Matches(text).Count(match => match.Value == word);

    private static string Shortened(string text) => text.Length <= 40 ? text : text[..40] + "…";

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Blank();

    /// <summary>Upper-case runs that touch no other Latin letter, since in Chinese or Japanese one may.</summary>
    [GeneratedRegex("(?<![A-Za-z_])[A-Z][A-Z_]*(?![A-Za-z_])")]
    private static partial Regex Placeholder();

    /// <summary>"{FACTION:Shadow Gargoyle=las|los}", a placeholder's variants.</summary>
    [GeneratedRegex(@"\{[A-Z][A-Z_]*:([^{}]*)\}")]
    private static partial Regex Variants();

    [GeneratedRegex(@"(?<![\p{L}’'])(?:de|que|jusque|lorsque|puisque)\s+(?:LOCATION|BOSS)\b", RegexOptions.IgnoreCase)]
    private static partial Regex ElidedBeforeName();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();

    [GeneratedRegex(@"\b[A-Za-z]+\b")]
    private static partial Regex NumberWord();

    [GeneratedRegex(@"^\w+$")]
    private static partial Regex Word();
}
