namespace Vellmarch.BattlePlay;

/// <summary>The sun over the battlefield.</summary>
public static class BattleLight
{
    public const string EntityName = "BattleLight";

    private const float Elevation = 50;
    private const float Bearing = 35.2f;
    private const int Bearings = 3;

    public static void TurnAtRandom() => Turn(Rng.Range(0, Bearings) * (360f / Bearings));

    /// <summary>The victory stage is built for the sun's first bearing.</summary>
    public static void TurnForVictory() => Turn(0);

    private static void Turn(float degrees)
    {
        var light = Entity.FindActive(EntityName);
        if (light != null)
            light.Rotation = Rotations.Euler(Elevation, Bearing + degrees, 0);
    }
}
