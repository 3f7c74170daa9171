namespace Vellmarch.Engine;

/// <summary>A range to draw from, written <c>(2, 5)</c> or as a single number.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float share) => Min + (Max - Min) * share;
}
