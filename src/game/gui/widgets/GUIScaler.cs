namespace Vellmarch.Gui;

/// <summary>Scales the canvas beside it, in sixteenths, so that the reference layout fits the window.</summary>
public sealed class GUIScaler : Component
{
    public const int DefaultWidth = 1696;
    public const int DefaultHeight = 1024;
    public const int LargeWidth = 2544;
    public const int LargeHeight = 1536;

    internal const int Steps = 16;
    internal const float Tolerance = 0.01f;

    public bool LargeRes;

    private Canvas Scaler { get; set; } = null!;

    protected override void OnWake() => Scaler = Require<Canvas>();

    // A canvas that is switched on late in a frame must not be drawn once at a stale size.
    protected override void OnActivate() => Fit();

    protected override void OnFrame() => Fit();

    private void Fit()
    {
        if (Display.Width <= 0 || Display.Height <= 0)
            return;
        var (width, height) = LargeRes ? (LargeWidth, LargeHeight) : (DefaultWidth, DefaultHeight);
        int steps = Math.Min(Steps * Display.Width / width, Steps * Display.Height / height);
        float scale = Math.Max(1, steps) / (float)Steps;
        if (MathF.Abs(Scaler.ScaleFactor - scale) > Tolerance)
            Scaler.ScaleFactor = scale;
    }
}
