/*
 * Runs UnitKindGenerator over unit lists held in strings and checks the source it writes and the
 * faults it reports. Both tests put further entries after the Guards entry and pass the text to
 * Generate, which hands it over as an additional file of an otherwise empty compilation.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;
using Vellmarch.Analyzers;

namespace Vellmarch.Tests.Analyzers;

public sealed class UnitKindGeneratorTests
{
    private const string Guards = """
        # The realm's kinds.
        Guards:
          id: 10
          template: 0
          nameKeys: 103100
          faction: Human
        """;

    [Fact]
    public void TheEntriesMakeTheIdsAndTheNameBandsInKeyOrder()
    {
        // The added text begins with an empty line, which ends the last line of Guards so that
        // Hero starts on its own.
        var (source, faults) = Generate(
            Guards
                + """

                Hero:
                  id: 910
                  nameKeys: 103000
                Titan:
                  id: 1100
                  stats: { id: 3 }
                Archers:
                  id: 11
                  nameKeys: 103200
                """
        );

        Assert.Empty(faults);
        // The ids keep the order of the entries, so Archers with 11 comes last. Titan keeps 1100,
        // whatever id stands nested in its stats.
        Assert.Contains(
            "None = 0,\n        Guards = 10,\n        Hero = 910,\n        Titan = 1100,\n        Archers = 11,",
            source
        );
        // The bands are sorted by their first key instead, which puts Hero before Guards. Titan
        // has no nameKeys and gets no band.
        Assert.Contains(
            "(ID.Hero, 103000),\n        (ID.Guards, 103100),\n        (ID.Archers, 103200),\n    ];",
            source
        );
    }

    [Theory]
    [InlineData("Archers:\n  id: 10", 8, "Archers has the id 10 of Guards (line 3)")]
    [InlineData("Archers:\n  template: 1", 7, "Archers has no id")]
    [InlineData("Archers:\n  id: ten", 8, "the id of Archers is not a number above 0")]
    [InlineData("Archers:\n  id: 0", 8, "the id of Archers is not a number above 0")]
    [InlineData(
        "Archers:\n  id: 11\n  nameKeys: 103100",
        9,
        "the names of Archers begin at 103100 like those of Guards (line 5)"
    )]
    [InlineData(
        "Archers:\n  id: 11\n  nameKeys: 103150",
        9,
        "the nameKeys of Archers, 103150, are not a whole hundred"
    )]
    [InlineData(
        "Archers:\n  id: 11\n  nameKeys: 200000",
        9,
        "the nameKeys of Archers, 200000, are not a whole hundred"
    )]
    public void AMistakenNumberStopsTheBuildAtItsLine(string entry, int line, string problem)
    {
        var (_, faults) = Generate(Guards + "\n" + entry);

        var fault = Assert.Single(faults);
        // Roslyn counts lines from zero, hence the added one.
        Assert.Equal(
            (DiagnosticSeverity.Error, line),
            (fault.Severity, fault.Location.GetLineSpan().StartLinePosition.Line + 1)
        );
        Assert.StartsWith($"units.yaml, line {line}: {problem}", fault.GetMessage());
    }

    private static (string Source, ImmutableArray<Diagnostic> Faults) Generate(string units)
    {
        // RunGenerators returns a new driver and leaves the old one unchanged, so the result must
        // be read from the end of this chain.
        var driver = CSharpGeneratorDriver
            .Create(new UnitKindGenerator())
            .AddAdditionalTexts([new DataFile("data/units.yaml", units)])
            .RunGenerators(CSharpCompilation.Create("Sample"));
        var result = driver.GetRunResult();
        return (string.Concat(result.GeneratedTrees.Select(tree => tree.ToString())), result.Diagnostics);
    }

    private sealed class DataFile(string path, string text) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }
}
