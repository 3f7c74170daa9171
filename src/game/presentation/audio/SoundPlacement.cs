namespace Vellmarch.Presentation;

/// <summary>
/// Places a sound of the battlefield or the map where its source stands in the view: towards the speaker on its side
/// of the screen, and softer the farther it lies beyond the middle of the picture. Nearer than that, it is at full.
/// </summary>
public static class SoundPlacement
{
    /// <summary>A sound at the screen's edge still reaches the other ear a little.</summary>
    private const float WidestPan = 0.75f;

    /// <summary>The far side of a large field is still heard.</summary>
    private const float LeastNearness = 0.3f;

    /// <summary>Pans and attenuates the source for the view that shows it, or centres it when none does.</summary>
    public static void Place(AudioSource source)
    {
        var camera = ViewOf(source.Entity);
        (source.Pan, source.Nearness) = camera != null ? Placing(camera, source.Entity.Position) : (0, 1);
    }

    public static (float Pan, float Nearness) Placing(Camera camera, Vector3 point)
    {
        var seen = camera.WorldToViewport(point);
        var pan = seen.Z > 0 ? Math.Clamp(2 * seen.X - 1, -1, 1) * WidestPan : 0;
        var distance = Vector3.Distance(camera.Entity.Position, point);
        var nearness = Math.Clamp(FocusDistance(camera, point.Y) / MathF.Max(distance, 1e-3f), LeastNearness, 1);
        return (pan, nearness);
    }

    // How far the middle of the picture is, at the sound's own height; a view that looks at no ground has no focus,
    // and then nothing is softened.
    private static float FocusDistance(Camera camera, float height)
    {
        var ray = camera.ViewportToRay(new(0.5f, 0.5f));
        return ray.Hits(new Plane(Vector3.UnitY, -height), out var focus)
            ? Vector3.Distance(ray.Origin, focus)
            : float.PositiveInfinity;
    }

    // The view on top of the others that draws the source's layer onto the screen.
    private static Camera? ViewOf(Entity entity)
    {
        Camera? shown = null;
        foreach (var camera in Camera.Active)
        {
            if (camera.Target == null && LayerMask.Holds(camera.Mask, entity.Layer) && Ranks(camera, shown))
                shown = camera;
        }
        return shown;
    }

    private static bool Ranks(Camera camera, Camera? shown) => shown == null || camera.Order > shown.Order;
}
