namespace Vellmarch.Engine;

/// <summary>Recognises two fingers moving apart or together. Its owner polls it once a frame, so several can run at once.</summary>
public sealed class PinchGesture
{
    /// <summary>The share by which the fingers' distance must change before they count as pinching.</summary>
    private const float Threshold = 0.05f;

    private float _lastSpan;

    /// <summary>Raised in every frame of a pinch.</summary>
    public event Action<PinchGesture>? Updated;

    public bool IsExecuting { get; private set; }

    /// <summary>Above 1 when the fingers have spread since the last report, below 1 when they have closed.</summary>
    public float Scale { get; private set; } = 1;

    public void Poll()
    {
        var touches = Controls.Touches;
        if (touches.Count != 2)
        {
            End();
            return;
        }

        var span = Vector2.Distance(touches[0].Position, touches[1].Position);
        if (_lastSpan == 0)
            _lastSpan = span;
        if (!IsExecuting && MathF.Abs(span - _lastSpan) <= Threshold * _lastSpan)
            return;

        IsExecuting = true;
        Scale = _lastSpan == 0 ? 1 : span / _lastSpan;
        _lastSpan = span;
        Updated?.Invoke(this);
    }

    /// <summary>Fingers that go on pinching after this have to be recognised anew.</summary>
    public void End() => (IsExecuting, Scale, _lastSpan) = (false, 1, 0);
}
