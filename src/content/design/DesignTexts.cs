using System.Globalization;

namespace Vellmarch.Content;

/// <summary>
/// The keys of the texts that belong to the design's ids, and the descriptions that are made up from its numbers, so
/// that they stay true in every language when a number changes.
/// </summary>
public static class DesignTexts
{
    private const string LineBreak = "(CR)";

    private static readonly Lazy<string> Table = new(() => TextTable.Shipped.Join(Composed(GameDesign.Shipped)));

    /// <summary>All texts in all languages, with the numbers filled in.</summary>
    public static string Joined => Table.Value;

    /// <summary>The table that the game reads: the same, with only the texts of the language in this column.</summary>
    public static string JoinedFor(int column) =>
        TextTable.Shipped.Join(Composed(GameDesign.Shipped), TextTable.Languages[column - LanguageColumn.English]);

    public static int Of(Faction.ID id, int slot) => 10_000 + 10 * (int)id + slot;

    public static (int Name, int Description) Of(Unit.ID id) => (11_000 + (int)id, 13_000 + (int)id);

    public static (int Name, int Description) Of(Item.ID id) => (15_000 + (int)id, 20_000 + (int)id);

    public static (int Name, int Description) Of(Skill.ID id) => (25_000 + (int)id, 26_000 + (int)id);

    public static (int Name, int Description) Of(Building.ID id) => (27_000 + (int)id, 28_000 + (int)id);

    /// <summary>The values for the braces of a skill's description.</summary>
    public static List<int> NumbersOf(SkillDesign skill)
    {
        var numbers = NumbersOf(skill.Calls.Calls);
        if (skill.Spell is { } spell)
            numbers.AddRange([spell.Base, spell.PerLevel]);
        if (skill.BuffTurns is int turns and > 0)
            numbers.Add(turns);
        return numbers;
    }

    public static List<int> NumbersOf(IEnumerable<EffectCall> calls) =>
        [.. calls.Where(call => call.Constant != null).Select(Shown)];

    private static Dictionary<int, TextTable.Wording> Composed(GameDesign design)
    {
        var texts = new Dictionary<int, TextTable.Wording>();
        foreach (var (id, item) in design.Items)
            texts[Of(id).Description] = textOf => Describe(item, textOf);
        foreach (var (id, skill) in design.Skills)
            FillIn(Of(id).Description, NumbersOf(skill));
        foreach (var (id, building) in design.Buildings)
            FillIn(Of(id).Description, NumbersOf(building.Calls.Calls));
        return texts;

        void FillIn(int key, List<int> numbers) => texts[key] = textOf => Fill(textOf(key), numbers);
    }

    private static string Describe(ItemDesign item, Func<int, string> textOf) =>
        item.Effects.Calls.Count == 0
            ? textOf(Txt.ItemNothingEffect)
            : string.Join(LineBreak, item.Effects.Calls.Select(call => Fill(textOf(PhraseOf(call)), [Shown(call)])));

    private static int PhraseOf(EffectCall call) => TextKey.Named(call.Method.Replace("_", "") + "Effect")!.Value;

    /// <summary>A Korean particle after a number is written both ways in the table, and settled by the number.</summary>
    private static string Fill(string pattern, List<int> numbers)
    {
        for (var i = 0; i < numbers.Count; i++)
            pattern = pattern.Replace($"{{{i}}}", numbers[i].ToString(CultureInfo.InvariantCulture));
        return KoreanParticles.Settle(pattern);
    }

    /// <summary>Factors are told in percent.</summary>
    private static int Shown(EffectCall call) =>
        (int)
            Math.Round(
                call.Method switch
                {
                    nameof(BuildingLibrary.OnConstruct_XPBonus) => (call.Constant!.Value - 1) * 100,
                    _ when call.IsFactor => call.Constant!.Value * 100,
                    _ => call.Constant!.Value,
                }
            );
}
