/*
 * Turns a given entity into the sun: Shine sets its angles and adds a light with one of two shared
 * Daylight settings. Battles have nearer haze, a shadow distance of their own and a slightly
 * higher sun.
 */
namespace Vellmarch.Content;

/// <summary>The late afternoon in which the game is played.</summary>
public static class WorldLight
{
    private static readonly Daylight OverMap = new() { HazeStart = 520, HazeEnd = 3200 };
    private static readonly Daylight OverBattle = new()
    {
        HazeStart = 480,
        HazeEnd = 2600,
        ShadowDistance = 900,
    };

    public static void ForMap(Entity sun) => Shine(sun, OverMap, pitch: 44, yaw: 68);

    public static void ForBattle(Entity sun) => Shine(sun, OverBattle, pitch: 48, yaw: 62);

    internal static void Shine(Entity sun, Daylight daylight, float pitch, float yaw)
    {
        sun.Euler = new(pitch, yaw, 0);
        sun.Add<Light>(light => light.Daylight = daylight);
    }
}
