namespace Vellmarch.Engine;

/// <summary>The colours of a light. As it starts out, it is a late afternoon that shows paint close to its own colour.</summary>
public sealed class Daylight : Asset
{
    public Color Sun { get; init; } = Color.Hex(0xFFE9C4);
    public float SunStrength { get; init; } = 0.69f;

    /// <summary>Falls on what faces up, and so colours the shadows.</summary>
    public Color Sky { get; init; } = Color.Hex(0x8FA8D0);

    /// <summary>Falls on what faces down.</summary>
    public Color Bounce { get; init; } = Color.Hex(0xB09478);
    public float FillStrength { get; init; } = 0.9f;

    public Color Haze { get; init; } = Color.Hex(0xC4CBD0);

    /// <summary>The distance from the camera at which the haze begins.</summary>
    public float HazeStart { get; init; } = 450;

    /// <summary>The distance at which nothing but haze is left.</summary>
    public float HazeEnd { get; init; } = 2800;

    /// <summary>How far from the camera shadows reach at most. Shorten it for low views, to keep them crisp.</summary>
    public float ShadowDistance { get; init; } = 1000;
}
