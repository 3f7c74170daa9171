namespace Vellmarch.Engine;

/// <summary>Something drawn on a canvas. Disabled, it is neither drawn nor hit.</summary>
public abstract class UIGraphic : UIElement
{
    public Color Color = Color.White;

    /// <summary>Whether its box takes the pointer, however transparent it is. Any hit keeps a click from the world.</summary>
    public bool RaycastTarget;

    private Vector2 _lastPixels;
    private Vector2 _paintedPixels;
    private int _lastDrawnFrame = -2;

    internal abstract void Draw(UIDrawList list);

    /// <summary>
    /// The size in pixels to paint at: the true one at rest, but while the size is animating the last one is stretched,
    /// or every frame of a pulse would paint a new picture.
    /// </summary>
    private protected Vector2 SizeToPaint(Vector2 pixels)
    {
        const float Headroom = 1.2f;
        var isAtRest = Clock.Frame - _lastDrawnFrame > 1 || Vector2.DistanceSquared(pixels, _lastPixels) < 1e-8f;
        var stretch = pixels / _paintedPixels;
        if (isAtRest)
            _paintedPixels = pixels;
        else if (!(stretch.X is > 0.55f and < Headroom && stretch.Y is > 0.55f and < Headroom))
            _paintedPixels = new Vector2(Coarse(pixels.X), Coarse(pixels.Y));
        (_lastPixels, _lastDrawnFrame) = (pixels, Clock.Frame);
        return _paintedPixels;
    }

    // Half-octave steps, so that animations which pass through the same sizes share their pictures.
    private static float Coarse(float size) => MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(size)) / 2);
}
