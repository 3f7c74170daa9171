/*
 * Compiles a small sample in memory for each expression, runs DestroyedObjectAnalyzer over it and
 * compares what it reports. The expression takes the place of a marker in the Sample text, and
 * References supplies the runtime and the engine that the sample needs.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Vellmarch.Analyzers;

namespace Vellmarch.Tests.Analyzers;

public sealed class DestroyedObjectAnalyzerTests
{
    /// <summary>
    /// The parameters offer an entity, a component, a type parameter bound to Component and, for
    /// contrast, a plain string. The cast to object lets expressions of different types, bool
    /// included, fit one return type.
    /// </summary>
    private const string Sample = """
        using Vellmarch.Engine;

        public static class Sample
        {
            public static object? Try<T>(Entity entity, Entity? other, Component part, T held, string? text)
                where T : Component => (object?)(EXPRESSION);
        }
        """;

    /// <summary>
    /// A null in the second place means that nothing may be reported. Both "is null" and "is not
    /// null" are reported as "is null".
    /// </summary>
    [Theory]
    [InlineData("entity?.Name", "?.")]
    [InlineData("part?.Entity", "?.")]
    [InlineData("held?.Entity", "?.")]
    [InlineData("other ?? entity", "??")]
    [InlineData("other ??= entity", "??=")]
    [InlineData("other is null", "is null")]
    [InlineData("other is not null", "is null")]
    [InlineData("other is { Name: \"x\" }", "is { }")]
    [InlineData("other == null || part != null", null)]
    [InlineData("text?.Length ?? 0", null)]
    [InlineData("text is null", null)]
    public async Task TheBuildRefusesNullTestsThatTakeADestroyedObjectForAlive(string expression, string? refused)
    {
        var compilation = CSharpCompilation.Create(
            "Sample",
            [CSharpSyntaxTree.ParseText(Sample.Replace("EXPRESSION", expression))],
            References(),
            new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable)
        );
        // An expression that did not compile could yield no report for the wrong reason, so errors
        // are ruled out first.
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));

        var found = await compilation.WithAnalyzers([new DestroyedObjectAnalyzer()]).GetAnalyzerDiagnosticsAsync();

        // Only the message before " takes " counts, and a second report would fail the test too.
        Assert.Equal(
            refused == null ? [] : [$"VM0001 '{refused}'"],
            found.Select(diagnostic => $"{diagnostic.Id} {diagnostic.GetMessage().Split(" takes ")[0]}")
        );
    }

    /// <summary>
    /// The assembly of object can also match the System pattern, so Distinct drops the repeated
    /// path.
    /// </summary>
    private static IEnumerable<MetadataReference> References() =>
        Directory
            .GetFiles(Path.GetDirectoryName(typeof(object).Assembly.Location)!, "System*.dll")
            .Append(typeof(object).Assembly.Location)
            .Append(typeof(Entity).Assembly.Location)
            .Distinct()
            .Select(path => MetadataReference.CreateFromFile(path));
}
