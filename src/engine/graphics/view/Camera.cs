namespace Vellmarch.Engine;

/// <summary>Looks along its entity's +z. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    private static ActiveSet<Camera>? _active;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 30;
    public float Near = 2;
    public float Far = 3000;

    /// <summary>Higher orders draw later.</summary>
    public int Order;

    /// <summary>The layers it draws; see <see cref="LayerMask"/>.</summary>
    public int Mask = LayerMask.Everything;

    /// <summary>Drawn into instead of the screen.</summary>
    public RenderTexture? Target;

    public CameraClear Clear;

    /// <summary>May be transparent when there is a <see cref="Target"/>.</summary>
    public Color Background = new(0.08f, 0.09f, 0.13f, 1);

    /// <summary>When set, the background blends to this colour towards the top of the picture.</summary>
    public Color? Sky;

    /// <summary>When empty: the light switched on last in a layer that it draws, else a sun over its shoulder.</summary>
    public Light? Light;

    public static ReadOnlySpan<Camera> Active => _active == null ? [] : _active.Members;

    public Vector2 PixelSize =>
        Target == null ? new Vector2(Display.Width, Display.Height) : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / MathF.Max(PixelSize.Y, 1);

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Entity.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Entity.Rotation));

    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(HalfAngle * 2, MathF.Max(Aspect, 0.01f), Near, Far);

    public Frustum Frustum => new(View * Projection);

    private float HalfAngle => float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179)) / 2;

    /// <summary>Half the picture's width and height, one unit in front of the camera.</summary>
    private Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(HalfAngle);

    /// <summary>The result's z is the distance in front of the camera: negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 viewport = WorldToViewport(point);
        return new Vector3(viewport.AsVector2() * PixelSize, viewport.Z);
    }

    /// <summary>As <see cref="WorldToScreen"/>, with the picture running from 0 to 1 both ways.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point, View);
        Vector2 fromMiddle = seen.Z == 0 ? Vector2.Zero : seen.AsVector2() / (Spread * seen.Z);
        return new Vector3((fromMiddle + Vector2.One) / 2, seen.Z);
    }

    public Ray ScreenToRay(Vector2 pixel) => ViewportToRay(pixel / Vector2.Max(PixelSize, Vector2.One));

    public Ray ViewportToRay(Vector2 point) =>
        new(Entity.Position, Vector3.Transform(new Vector3((point * 2 - Vector2.One) * Spread, 1), Entity.Rotation));

    protected override void OnActivate() => (_active ??= new()).Add(this);

    protected override void OnDeactivate() => _active?.Remove(this);
}
