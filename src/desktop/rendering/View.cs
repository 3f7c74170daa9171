using System.Runtime.InteropServices;

namespace Vellmarch.Desktop;

/// <summary>One camera's light, and the renderers in its layers. Reused from camera to camera.</summary>
internal sealed class View
{
    private static readonly Daylight PlainDaylight = new();

    /// <summary>The sun of a camera that has no light: from its upper left.</summary>
    private const float ShoulderPitch = 42,
        ShoulderYaw = 48;

    private readonly List<Subject> _subjects = [];

    public Camera Camera { get; private set; } = null!;
    public Daylight Daylight { get; private set; } = PlainDaylight;
    public Quaternion SunRotation { get; private set; }
    public Span<Subject> Subjects => CollectionsMarshal.AsSpan(_subjects);

    /// <summary>Holds all solid things that the camera sees.</summary>
    public Bounds? SeenSolids { get; private set; }

    public void Gather(Camera camera)
    {
        Camera = camera;
        Light? light = Light.For(camera);
        Daylight = light == null ? PlainDaylight : light.Daylight;
        SunRotation =
            light == null
                ? Rotations.Euler(ShoulderPitch, camera.Entity.Euler.Y + ShoulderYaw, 0)
                : light.Entity.Rotation;

        _subjects.Clear();
        SeenSolids = null;
        Frustum frustum = camera.Frustum;
        foreach (MeshRenderer renderer in MeshRenderer.Active)
        {
            if (!LayerMask.Holds(camera.Mask, renderer.Entity.Layer) || renderer.Mesh is not { SubmeshCount: > 0 })
                continue;
            Bounds bounds = renderer.Bounds;
            bool isSeen = frustum.Sees(bounds);
            _subjects.Add(new Subject(renderer, bounds, isSeen));
            if (isSeen && renderer.Material.Shading == Shading.Lit)
                SeenSolids = SeenSolids?.Including(bounds) ?? bounds;
        }
    }

    /// <summary>The corners of what the camera sees between two heights and within a distance.</summary>
    public void Outline(float bottom, float top, float range, Span<Vector3> eightCorners)
    {
        for (int i = 0; i < 4; i++)
        {
            Ray ray = Camera.ViewportToRay(new Vector2(i & 1, i >> 1));
            bool falls = ray.Direction.Y < -0.001f;
            float DistanceTo(float height) => Math.Clamp((height - ray.Origin.Y) / ray.Direction.Y, 0, range);
            eightCorners[i] = ray.PointAt(falls ? DistanceTo(top) : 0);
            eightCorners[i + 4] = ray.PointAt(falls ? DistanceTo(bottom) : range);
        }
    }
}
