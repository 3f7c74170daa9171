/*
 * Reads units.yaml line by line with two patterns, not with a YAML parser, and writes the enum
 * Unit.ID and the table Unit.NameBands. Generate runs the steps in order: Read collects the kinds
 * and, through Note, their numbers; Check compares the kinds with each other; then the faults are
 * reported and SourceOf writes the code. The steps share one list of faults, whose lines are
 * counted from 0 as text.Lines needs; only the messages add 1.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Vellmarch.Analyzers;

/// <summary>
/// Makes the enum Unit.ID, and the bands of squad names that the name generator sorts rows by, from the entries of
/// units.yaml, so that a new kind is declared in one place. A number that two kinds share, or that a kind lacks,
/// stops the build at the line to mend.
/// </summary>
[Generator]
public sealed class UnitKindGenerator : IIncrementalGenerator
{
    private const string File = "units.yaml";

    /// <summary>The bands of squad names lie above the lists of players, places and name parts.</summary>
    private const int FirstNameKey = 103_000;
    /// <summary>
    /// Exclusive end of the bands: the last one starts at 199,900 and ends at 199,999.
    /// </summary>
    private const int UniqueNameKey = 200_000;
    private const int NameBand = 100;

    private static readonly Regex Entry = new(@"^([A-Za-z]\w*):\s*(#.*)?$");
    /// <summary>
    /// Takes exactly two spaces of indent, so a deeper field of the same name is left alone. The
    /// value may be empty, which lets Note report it rather than have the line go unseen.
    /// </summary>
    private static readonly Regex Field = new(@"^  (id|nameKeys):\s*(\S*)\s*(#.*)?$");

    private static readonly DiagnosticDescriptor Mistake = new(
        "VM0101",
        "A kind of unit is declared wrongly",
        "{0}",
        "Content",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // The separator before the name keeps out a file such as old-units.yaml, and both kinds
        // are tried because the form of the path depends on the build machine.
        var files = context.AdditionalTextsProvider.Where(file =>
            file.Path.EndsWith("/" + File) || file.Path.EndsWith("\\" + File)
        );
        context.RegisterSourceOutput(files, Generate);
    }

    private static void Generate(SourceProductionContext output, AdditionalText file)
    {
        if (file.GetText(output.CancellationToken) is not { } text)
            return;
        var faults = new List<(int Line, string Problem)>();
        var kinds = Read(text, faults);
        Check(kinds, faults);
        foreach (var (line, problem) in faults)
        {
            var span = text.Lines[line].Span;
            var place = Location.Create(file.Path, span, text.Lines.GetLinePositionSpan(span));
            output.ReportDiagnostic(Diagnostic.Create(Mistake, place, $"{File}, line {line + 1}: {problem}"));
        }
        // Added even after faults, so that code naming Unit.ID still finds the kinds that have a
        // number.
        output.AddSource("Unit.ID.g.cs", SourceOf(kinds));
    }

    /// <summary>An entry of the file, with the lines (counted from 0) that give its numbers.</summary>
    private sealed class Kind(string name, int line)
    {
        public string Name { get; } = name;
        public int Line { get; } = line;
        public int? Id { get; set; }
        /// <summary>
        /// Set even when the number was refused, so null means that the entry has no id line at
        /// all.
        /// </summary>
        public int? IdLine { get; set; }
        public int? NameKeys { get; set; }
        public int NameKeysLine { get; set; }
    }

    private static List<Kind> Read(SourceText text, List<(int, string)> faults)
    {
        var kinds = new List<Kind>();
        foreach (var line in text.Lines)
        {
            var content = line.ToString();
            if (Entry.Match(content) is { Success: true } entry)
                kinds.Add(new Kind(entry.Groups[1].Value, line.LineNumber));
            else if (kinds.Count > 0 && Field.Match(content) is { Success: true } field)
                Note(kinds[kinds.Count - 1], field.Groups[1].Value, field.Groups[2].Value, line.LineNumber, faults);
        }
        return kinds;
    }

    private static void Note(Kind kind, string field, string value, int line, List<(int, string)> faults)
    {
        // 0 is refused along with text and negative numbers, since the enum keeps 0 for None.
        int? number = int.TryParse(value, out var parsed) && parsed > 0 ? parsed : null;
        if (number == null)
            faults.Add((line, $"the {field} of {kind.Name} is not a number above 0"));
        if (field == "id")
            (kind.Id, kind.IdLine) = (number, line);
        else
            (kind.NameKeys, kind.NameKeysLine) = (number, line);
    }

    private static void Check(List<Kind> kinds, List<(int, string)> faults)
    {
        var ids = new Dictionary<int, Kind>();
        var bands = new Dictionary<int, Kind>();
        foreach (var kind in kinds)
        {
            // A kind whose id Note refused has a line but no number, so it passes all three
            // branches without a second report. The first kind to claim a number stays in the
            // dictionary, and later ones are reported against it.
            if (kind.IdLine == null)
                faults.Add((kind.Line, $"{kind.Name} has no id: give it \"id:\", a number no kind has had"));
            else if (kind.Id is { } id && ids.TryGetValue(id, out var first))
                faults.Add(
                    (
                        kind.IdLine.Value,
                        $"{kind.Name} has the id {id} of {first.Name} (line {first.IdLine + 1}): saves keep ids, so give it a number no kind has had"
                    )
                );
            else if (kind.Id is { } free)
                ids.Add(free, kind);

            if (kind.NameKeys is not { } keys)
                continue;
            // Bands start at whole hundreds, so two different starts cannot overlap and comparing
            // the starts is enough. 103,000 and 199,900 pass (199,900 + 100 just meets the limit),
            // while 103,050 and 102,900 fail.
            if (keys < FirstNameKey || keys % NameBand != 0 || keys + NameBand > UniqueNameKey)
                faults.Add(
                    (
                        kind.NameKeysLine,
                        $"the nameKeys of {kind.Name}, {keys}, are not a whole hundred from {FirstNameKey} to {UniqueNameKey - NameBand}"
                    )
                );
            else if (bands.TryGetValue(keys, out var sharer))
                faults.Add(
                    (
                        kind.NameKeysLine,
                        $"the names of {kind.Name} begin at {keys} like those of {sharer.Name} (line {sharer.NameKeysLine + 1}): give it a band of its own"
                    )
                );
            else
                bands.Add(keys, kind);
        }
    }

    private static string SourceOf(List<Kind> kinds)
    {
        // Kinds without a valid number are left out of both the enum and the bands, as they have
        // no member to name. An entry Foo with id 12 and nameKeys 103000 gives "Foo = 12," and
        // "(ID.Foo, 103000),".
        var ids = kinds.Where(kind => kind.Id != null).ToList();
        var source = new StringBuilder("namespace Vellmarch.Core;\n\npublic sealed partial class Unit\n{\n");
        source.Append(
            "    /// <summary>Saves hold these numbers. A line's tens digit is not its <see cref=\"Faction.ID\"/>.</summary>\n"
        );
        source.Append("    public enum ID\n    {\n        None = 0,\n");
        foreach (var kind in ids)
            source.Append($"        {kind.Name} = {kind.Id},\n");
        source.Append(
            "    }\n\n    /// <summary>The first key of each kind's band of squad names, lowest first.</summary>\n"
        );
        source.Append("    public static readonly (ID Kind, int FirstKey)[] NameBands =\n    [\n");
        foreach (var kind in ids.Where(kind => kind.NameKeys != null).OrderBy(kind => kind.NameKeys))
            source.Append($"        (ID.{kind.Name}, {kind.NameKeys}),\n");
        return source.Append("    ];\n}\n").ToString();
    }
}
