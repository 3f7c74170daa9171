namespace Vellmarch.Tools;

internal static class Program
{
    // TODO: run the verb.
    private static int Main() => 0;
}
