/*
 * Of turns a value into text by recursion over its public instance fields and list items, and
 * FirstDifferences compares two lists of such lines. Numbers and dates are written in the
 * invariant culture, so the text does not depend on the machine's settings.
 */
using System.Collections;
using System.Globalization;

namespace Vellmarch.Tools;

/// <summary>Writes out a value's public fields, all the way down, so that two states can be compared as text.</summary>
public static class Spelling
{
    private const int DeepestNesting = 12;

    /// <summary>
    /// The order of the arms matters. The depth test comes first and ends cycles; components and
    /// entities are only named, which keeps the walk out of the scene; and string must precede
    /// IEnumerable, or text would be spelled as a list of characters.
    /// </summary>
    public static string Of(object? value, int depth = 0) =>
        value switch
        {
            _ when depth > DeepestNesting => "...",
            null => "none",
            Type type => type.Name,
            Component component => $"<{component.GetType().Name} of {component.Entity.Name}>",
            Entity entity => $"<{entity.Name}>",
            float number => number.ToString("R", CultureInfo.InvariantCulture),
            double number => number.ToString("R", CultureInfo.InvariantCulture),
            DateTime date => date.Ticks.ToString(CultureInfo.InvariantCulture),
            string text => text,
            Enum named => named.ToString(),
            _ when value.GetType().IsPrimitive => Convert.ToString(value, CultureInfo.InvariantCulture)!,
            IEnumerable list => $"[{string.Join(", ", list.Cast<object?>().Select(item => Of(item, depth + 1)))}]",
            _ =>
                $"{{{string.Join(", ", value.GetType().GetFields().Where(field => !field.IsStatic).Select(field => $"{field.Name}: {Of(field.GetValue(value), depth + 1)}"))}}}",
        };

    /// <summary>The first lines in which two descriptions part, or null when they agree.</summary>
    public static string? FirstDifferences(IReadOnlyList<string> before, IReadOnlyList<string> after, int most = 6)
    {
        // Except works on sets and drops repeats, so "a, a" against "a" yields no line here and is
        // told apart by the count below.
        var lost = before.Except(after).Take(most).Select(line => $"  before: {line}");
        var found = after.Except(before).Take(most).Select(line => $"  after:  {line}");
        string[] lines = [.. lost, .. found];
        if (lines.Length == 0 && before.Count != after.Count)
            return $"  {before.Count} lines before, {after.Count} after";
        if (lines.Length == 0 && !before.SequenceEqual(after))
            return "  the same lines in another order";
        return lines.Length == 0 ? null : string.Join('\n', lines);
    }
}
