namespace Vellmarch.Engine;

/// <summary>The sun, shining along its entity's +z, with the sky and the haze that go with it.</summary>
public sealed class Light : Component
{
    private static List<Light>? _active;

    public Daylight Daylight = new();

    /// <summary>The light by which a camera sees, if it has any.</summary>
    public static Light? For(Camera camera)
    {
        if (camera.Light != null)
            return camera.Light;
        for (int i = (_active?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (LayerMask.Holds(camera.Mask, _active![i].Entity.Layer))
                return _active[i];
        }
        return null;
    }

    protected override void OnActivate() => (_active ??= []).Add(this);

    protected override void OnDeactivate() => _active?.Remove(this);
}
