/*
 * Measures the picture on waking, then checks each frame that its scale still covers the window,
 * in the steps and with the tolerance of GUIScaler. The scale is divided by that of the canvas,
 * which would otherwise be applied on top.
 */
using static Vellmarch.Gui.GUIScaler;

namespace Vellmarch.Gui;

/// <summary>Scales a background picture so that it covers the window, whatever its shape.</summary>
public sealed class GUIScalerBG : Component
{
    public int ImageWidth = 1920;
    public int ImageHeight = 1080;

    private Canvas? _canvas;

    private UIRect? BGTransform { get; set; }

    protected override void OnWake()
    {
        BGTransform = Get<UIRect>();
        _canvas = GetInParents<Canvas>();
        var image = Get<UIImage>();
        if (image == null || BGTransform == null)
            return;
        // Must be read before SetNativeSize, which resizes the box.
        ImageWidth = Maths.RoundToInt(BGTransform.Width);
        ImageHeight = Maths.RoundToInt(BGTransform.Height);
        image.SetNativeSize();
    }

    protected override void OnFrame()
    {
        if (_canvas == null || Display.Width <= 0 || Display.Height <= 0 || ImageWidth <= 0 || ImageHeight <= 0)
            return;
        float scale = CoveringScale() / _canvas.ScaleFactor;
        if (MathF.Abs(Entity.LocalScale.X - scale) > Tolerance)
            Entity.LocalScale = new Vector3(scale);
    }

    private float CoveringScale()
    {
        // Rounding the steps down rounds the scale up, so no gap appears: 1920 by 1080 in a window
        // of 2000 by 1080 gives 15 and 16 steps, and 16/15 makes the picture 2048 wide.
        int steps = Math.Min(Steps * ImageWidth / Display.Width, Steps * ImageHeight / Display.Height);
        // A window over 16 times the picture's size gives 0 steps, so the exact ratio is used
        // instead of dividing by zero.
        return steps > 0
            ? Steps / (float)steps
            : MathF.Max(Display.Width / (float)ImageWidth, Display.Height / (float)ImageHeight);
    }
}
