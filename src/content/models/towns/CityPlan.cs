namespace Vellmarch.Content;

/// <summary>
/// The ground plan that all cities share. Roads reach a tile from three sides and armies stand at its centre, so a city
/// is three wards round an open square: the seat and its two quarters behind, and two plots on either hand.
/// Like any model it faces +z, and <see cref="Facing"/> turns that to the southern road.
/// </summary>
public static class CityPlan
{
    public const float Facing = 169.1f;
    public const float WallRadius = 20.5f;
    public const float Floor = 0.35f;

    private const float ViewPitch = 46;
    private const float ViewDistance = 112;
    private const float ViewAngle = 30;
    private static readonly Vector3 ViewCentre = new(0, 4, 0);

    /// <summary>The seat, its quarters on the left and right, then the plots from left to right as the player sees them.</summary>
    public static IReadOnlyList<Vector3> Slots { get; } =
    [
        new(0, Floor, -12.5f),
        new(9.8f, Floor, -11.2f),
        new(-9.8f, Floor, -11.2f),
        new(13.8f, Floor, 0.3f),
        new(8.2f, Floor, 11),
        new(-8.2f, Floor, 11),
        new(-13.8f, Floor, 0.3f),
    ];

    /// <summary>A stronghold builds only on the two plots beside its front gate.</summary>
    public static IReadOnlyList<Vector3> StrongholdSlots { get; } = [Slots[4], Slots[5]];

    private static Quaternion ViewRotation => Rotations.Euler(ViewPitch, Facing - 180, 0);
    private static Vector3 Eye => ViewCentre - ViewRotation.Rotate(Vector3.UnitZ) * ViewDistance;

    /// <summary>The city screen's camera. The city fills about three quarters of the picture's height, and as much across.</summary>
    public static CameraSettings.CameraPrameters View() =>
        new()
        {
            PosOffset = Eye,
            RotationEuler = new(ViewPitch, Facing - 180, 0),
            FOV = ViewAngle,
        };

    /// <summary>Where <see cref="View"/> shows the foot of a slot: from the picture's centre, y up, in picture heights.</summary>
    public static Vector2 InView(int slot)
    {
        var seen = Quaternion.Conjugate(ViewRotation).Rotate(OnMap(Slots[slot]) - Eye);
        return new Vector2(seen.X, seen.Y) / (2 * seen.Z * MathF.Tan(ViewAngle / 2 * Maths.DegToRad));
    }

    public static Vector3 OnMap(Vector3 place) => Rotations.Yaw(Facing).Rotate(place);
}
