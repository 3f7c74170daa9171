/*
 * Builds the map's screens on one canvas and stores them in the shell, which the city and army
 * builders receive with FactionScreen already set.
 */
namespace Vellmarch.Content;

/// <summary>The four full screens of the adventure map.</summary>
public static class MapScreensLayout
{
    public static void Build(GUIManager shell, Node canvas)
    {
        shell.FactionScreen = FactionScreenLayout.Build(canvas);
        shell.CityScreen = CityScreenLayout.Build(canvas, shell);
        shell.ArmyScreen = ArmyScreenLayout.Build(canvas, shell);
        shell.UnitScreen = UnitScreenLayout.OnMap(canvas);
    }
}
