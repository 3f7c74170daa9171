namespace Vellmarch.MapPlay;

/// <summary>Tells a single tap from a long touch.</summary>
public class TouchInput : Component
{
    public float LongTouchTime = 0.5f;
    public float TapCooldown = 0.3f;

    private float _touchedFor;
    private float _cooldownLeft;
    private bool _wasTouching;

    /// <summary>A short touch ended in this frame.</summary>
    public bool Tapped { get; private set; }

    protected override void OnFrame()
    {
        bool isTouching = MapPointer.IsTouch;
        _cooldownLeft -= Clock.Delta;
        Tapped = _wasTouching && !isTouching && _touchedFor < LongTouchTime && _cooldownLeft <= 0;
        if (Tapped)
            _cooldownLeft = TapCooldown;

        _touchedFor = isTouching ? _touchedFor + Clock.Delta : 0;
        _wasTouching = isTouching;
    }
}
