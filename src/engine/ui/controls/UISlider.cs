using System.Globalization;

namespace Vellmarch.Engine;

/// <summary>A value chosen along the width of its box.</summary>
public sealed class UISlider : UIControl, IDragHandler
{
    public float MinValue;
    public float MaxValue = 1;
    public bool WholeNumbers;

    /// <summary>Raised at once by every change, from code too, and also while the slider is inactive.</summary>
    public Action<float>? Changed;
    public UIImage? Fill;

    /// <summary>A child that is moved along the box.</summary>
    public UIRect? Handle;

    /// <summary>Shows the value in figures, when there is one.</summary>
    public UIText? Readout;

    [Copied]
    private float _value;

    public float Value
    {
        get => _value;
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, MaxValue);
            if (value == _value)
                return;
            _value = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    /// <summary>The readout is only written on a change, so one added later is filled here.</summary>
    public void ShowValue()
    {
        if (Readout != null)
            Readout.Text = _value.ToString(WholeNumbers ? "0" : "0.##", CultureInfo.InvariantCulture);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            Value = Maths.Lerp(MinValue, MaxValue, (Rect.ToLocal(pointer.Position).X - Rect.Box.Min.X) / Rect.Width);
    }

    internal override (Vector2 Tone, float Sink) Present()
    {
        var fraction = Maths.InverseLerp(MinValue, MaxValue, _value);
        if (Fill != null)
            Fill.FillAmount = fraction;
        if (Handle != null)
            Handle.Entity.LocalPosition = Rect.Box.At(new Vector2(fraction, 0.5f)).WithZ(0);
        return base.Present();
    }
}
