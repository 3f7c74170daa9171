namespace Vellmarch.Engine;

/// <summary>Single-precision arithmetic. Blends clamp their factor, and halves round to the even neighbour.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Unlike the framework's, never throws: with crossed bounds the lower one is tested first.</summary>
    public static T Clamp<T>(T value, T min, T max)
        where T : INumber<T> =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>NaN, as from 0 / 0, counts as 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t));

    /// <summary>Blends two angles in degrees the short way round.</summary>
    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>A blend that starts and ends at rest.</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return from + (to - from) * t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    /// <summary>Wraps a value into 0 up to <paramref name="length"/>, negative ones too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The signed short turn between two angles, in degrees.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The unsigned angle between two directions, in degrees; 0 when either has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        return lengths == 0 ? 0 : MathF.Acos(Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * RadToDeg;
    }
}
