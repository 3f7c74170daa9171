namespace Vellmarch.Engine;

/// <summary>
/// Rotations in degrees. A yaw of +90 takes +z to +x and a positive pitch looks down. Roll applies first, then pitch,
/// then yaw; in a product <c>a * b</c>, b applies first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegToRad));

    /// <summary>Turns +z along a direction, keeping upright. A zero direction gives no rotation.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            x =
                MathF.Abs(z.X) < 0.9f
                    ? (Vector3.UnitX - z * z.X).Normalized()
                    : Vector3.Cross(Vector3.UnitY, z).Normalized();
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        var (yaw, roll) =
            level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0f);
        return new(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));
    }

    /// <summary>The angle of the shortest turn from one rotation to another.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadToDeg;

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle and > 0 ? Maths.Slerp(from, to, maxDegrees / angle) : to;

    // A rounding error just below zero must not read as a full turn.
    private static float Wrapped(float radians) =>
        radians < -1e-5f ? radians * Maths.RadToDeg + 360 : MathF.Max(0, radians * Maths.RadToDeg);
}
