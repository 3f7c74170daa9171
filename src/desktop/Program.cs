namespace Vellmarch.Desktop;

internal static class Program
{
    // TODO: open the window.
    private static int Main() => 0;
}
