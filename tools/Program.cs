/*
 * Entry point of ./dev: finds the verb named by the first word, runs it with the remaining words
 * and prints a closing summary. The exit code is 0 when the outcome passed, 1 when it failed or an
 * exception escaped, and 2 for a missing or unknown verb or a UsageException.
 */
namespace Vellmarch.Tools;

internal static class Program
{
    private const int Failure = 1;
    private const int BadUsage = 2;

    private static int Main(string[] words)
    {
        var verbs = Discover.All<IVerb>().OrderBy(verb => verb.Name).ToList();
        // With no words at all, FirstOrDefault gives null, no verb matches, and the list of verbs
        // is printed.
        var chosen = verbs.Find(verb => verb.Name == words.FirstOrDefault());
        if (chosen == null)
        {
            foreach (var verb in verbs)
                Console.WriteLine($"  ./dev {verb.Name} {verb.Usage}");
            Console.WriteLine(words.Length == 0 ? "Name one of these verbs." : $"There is no verb {words[0]}.");
            return BadUsage;
        }

        try
        {
            var outcome = chosen.Run(new Arguments(words[1..]));
            Console.WriteLine($"{chosen.Name}: {(outcome.Passed ? "" : "FAILED: ")}{outcome.Summary}");
            return outcome.Passed ? 0 : Failure;
        }
        catch (UsageException mistake)
        {
            Console.WriteLine($"{chosen.Name}: {mistake.Message} Usage: ./dev {chosen.Name} {chosen.Usage}");
            return BadUsage;
        }
        catch (Exception exception)
        {
            Console.WriteLine(exception);
            // The full exception comes first; its message is then folded onto one line so that the
            // last line still sums up the run.
            Console.WriteLine($"{chosen.Name}: FAILED: {exception.Message.ReplaceLineEndings(" ")}");
            return Failure;
        }
    }
}
