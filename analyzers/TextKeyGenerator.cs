/*
 * Turns each .tsv additional file into lines of constants and joins them into one generated class,
 * Txt. Initialize parses file by file, then Collect gathers the results, because a hint name such
 * as Txt.g.cs can be added only once; with no such files, no class is made.
 */
using System.Security;
using System.Text;
using Microsoft.CodeAnalysis;

namespace Vellmarch.Analyzers;

/// <summary>
/// Makes a constant in the class Txt for every symbol of the English text files, so that the compiler checks each
/// text that a layout names.
/// </summary>
[Generator]
public sealed class TextKeyGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var constants = context
            .AdditionalTextsProvider.Where(file => file.Path.EndsWith(".tsv"))
            .Select((file, cancel) => ConstantsOf(file.GetText(cancel)?.ToString() ?? ""));

        context.RegisterSourceOutput(
            constants.Collect(),
            (output, files) =>
            {
                if (files.Length > 0)
                    output.AddSource(
                        "Txt.g.cs",
                        $"namespace Vellmarch.Content;\npublic static class Txt\n{{\n{string.Concat(files)}}}\n"
                    );
            }
        );
    }

    private static string ConstantsOf(string file)
    {
        var constants = new StringBuilder();
        foreach (var cells in file.Split('\n').Select(line => line.Split('\t')))
        {
            // Cells 7, Hello and Hi become Hello = 7; a header, a row without a symbol or one with
            // another count of cells is passed over. Trim also drops a carriage return, and Escape
            // keeps angle brackets and ampersands from breaking the XML summary.
            if (cells.Length == 3 && cells[1].Length > 0 && int.TryParse(cells[0], out var key))
                constants.Append(
                    $"/// <summary>{SecurityElement.Escape(cells[2].Trim())}</summary>\npublic const int {cells[1]} = {key};\n"
                );
        }
        return constants.ToString();
    }
}
