using System.Text;

namespace Vellmarch.Tools;

/// <summary>One language's texts, as the translation rules see them.</summary>
/// <param name="Code">The name of its folder.</param>
/// <param name="Exists">Whether its folder is there. Before it is, the language is unfinished work, not a fault.</param>
/// <param name="Kept">English words that the language writes as they stand, such as "Clan" in German.</param>
/// <param name="Latin">Whether it is written in Latin letters, which keep the names of players, cities and lords.</param>
/// <param name="Drawable">Whether the language's own fonts hold a character.</param>
public sealed record Translation(
    string Code,
    bool Exists,
    IReadOnlyDictionary<int, string> Texts,
    IReadOnlySet<string> Kept,
    bool Latin,
    Func<Rune, bool> Drawable
);
