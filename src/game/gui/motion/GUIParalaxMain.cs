namespace Vellmarch.Gui;

/// <summary>Smooths the device's tilt into the shift of every <see cref="GUIParalax"/> layer.</summary>
public sealed class GUIParalaxMain : Component
{
    private const float SidewaysPixels = 64;
    private const float UpwardPixels = 24;
    private const float Smoothing = 0.5f;

    public static float XDeviation_Current;
    public static float YDeviation_Current;
    public static float XDeviation_Old;
    public static float YDeviation_Old;

    /// <summary>In units of g. A desktop has no accelerometer, so it stays zero there.</summary>
    public Vector3 Acceleration;

    protected override void OnFrame()
    {
        (XDeviation_Old, YDeviation_Old) = (XDeviation_Current, YDeviation_Current);
        XDeviation_Current = Maths.Lerp(XDeviation_Old, Maths.RoundToInt(Acceleration.X * SidewaysPixels), Smoothing);
        YDeviation_Current = Maths.Lerp(YDeviation_Old, Maths.RoundToInt(Acceleration.Z * UpwardPixels), Smoothing);
    }
}
