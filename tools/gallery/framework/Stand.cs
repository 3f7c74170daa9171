/*
 * Builds a cell's subject at once, but adds floor, camera and sun only in Aim. Studio lets game
 * time pass between the two, and reads Fault and Triangles before Aim, while the subject holds
 * nothing but what the cell built. Everything hangs under one entity and is drawn on one layer,
 * which is all that the camera sees.
 */
namespace Vellmarch.Tools;

/// <summary>A cell's subject, with the floor and the camera that show it off.</summary>
internal sealed class Stand
{
    /// <summary>A layer of its own keeps a running game's world and light out of the picture.</summary>
    private const int Layer = 30;
    private const float FieldOfView = 22;
    private const float Margin = 1.08f;
    private const float OwnerPower = 0.66f;

    private static readonly Mesh FloorMesh = Model.Sculpt("Floor", m => m.Plain().Band(0, 1, sides: 48));
    private static readonly Daylight ClearAir = new()
    {
        HazeStart = 1e5f,
        HazeEnd = 2e5f,
        ShadowDistance = 1e4f,
    };

    private readonly Cell _cell;
    private readonly Entity _subject = new("Subject");

    public Stand(Cell cell)
    {
        _cell = cell;
        cell.Build(_subject);
    }

    public int Triangles => Renderers.Sum(renderer => renderer.Mesh?.TriangleCount ?? 0);

    /// <summary>
    /// The order matters: the first test rules out missing meshes, which lets the second read
    /// vertices without a null check. Particles alone are a valid subject, though they have no
    /// triangles.
    /// </summary>
    public string? Fault =>
        Renderers.Exists(renderer => renderer.Mesh is not { TriangleCount: > 0 }) ? "has an empty mesh"
        : Renderers.Exists(renderer => !renderer.Mesh!.Vertices.All(vertex => float.IsFinite(vertex.LengthSquared())))
            ? "has a vertex that is not a number"
        : Triangles == 0 && _subject.GetInChildren<ParticleSystem>() == null ? "shows nothing"
        : null;

    /// <summary>
    /// Searched anew on each use, so it reflects what the subject holds at that moment.
    /// </summary>
    private List<MeshRenderer> Renderers =>
        _subject.GetAllInChildren<MeshRenderer>().FindAll(renderer => renderer.Enabled);

    public Camera Aim(RenderTexture target)
    {
        // Measured before the floor is added, which would otherwise widen the frame; Tint also
        // runs first, so that the floor keeps its own colour.
        Bounds frame = _cell.Frame ?? BoundsAtRest();
        Tint();
        if (_cell.Floor is { } color)
        {
            Entity floor = _subject.AddModel(
                FloorMesh,
                frame.Center with
                {
                    Y = -0.03f,
                },
                material: new() { Color = color, Rim = 0 }
            );
            floor.LocalScale = new Vector3(frame.Size.Length() * 0.75f);
        }

        Entity eye = _subject.AddChild("Camera");
        float fieldOfView = FieldOfView;
        float distance;
        if (_cell.Eye is { } pose)
        {
            (eye.Position, eye.Rotation, fieldOfView) = (pose.Position, Rotations.Euler(pose.Rotation), pose.FOV);
            // Here the distance is taken from the origin, where the subject stands; it only sets
            // the near and far planes.
            distance = pose.Position.Length();
        }
        else
        {
            eye.Rotation = Rotations.Euler(_cell.Pitch, _cell.Yaw, 0);
            distance = DistanceToHold(frame, eye.Rotation, (float)target.Width / target.Height);
            eye.Position = frame.Center - eye.Forward * distance;
        }
        Entity sun = _subject.AddChild("Sun");
        // Turned with the cell's yaw, so the light keeps its angle to a framing camera. A pose
        // from Eye does not change it.
        sun.Rotation = Rotations.Euler(45, _cell.Yaw + 55, 0);
        // Must follow the last child added, since the camera's mask leaves out whatever is not on
        // this layer.
        _subject.SetLayerRecursively(Layer);

        Camera camera = eye.Add<Camera>();
        (camera.Target, camera.Mask, camera.FieldOfView) = (target, LayerMask.Only(Layer), fieldOfView);
        (camera.Near, camera.Far) = (distance / 20, distance * 4);
        (camera.Background, camera.Sky) = (Color.Hex(0x39425A), Color.Hex(0x5A6884));
        camera.Light = sun.Add<Light>(light => light.Daylight = ClearAir);
        return camera;
    }

    private static float DistanceToHold(Bounds frame, Quaternion facing, float aspect)
    {
        // The half-height seen per unit of depth, less the margin: tan 11° / 1.08 is about 0.18.
        float spread = MathF.Tan(FieldOfView / 2 * Maths.DegToRad) / Margin;
        float distance = 0.01f;
        for (int i = 0; i < 8; i++)
        {
            // The bits of i choose the corner: 5 is binary 101, which gives the signs (1, -1, 1).
            Vector3 signs = new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 - Vector3.One;
            Vector3 corner = Quaternion.Conjugate(facing).Rotate(frame.Extents * signs);
            // A corner's Z is its depth beyond the centre, so nearer corners push the camera back.
            // For a cube with extents of 10 seen head-on at aspect 1, the near corners need 10 /
            // 0.18 + 10, about 65.6.
            distance = MathF.Max(
                distance,
                MathF.Max(MathF.Abs(corner.X) / aspect, MathF.Abs(corner.Y)) / spread - corner.Z
            );
        }
        return distance;
    }

    /// <summary>
    /// The fixed box serves subjects without a mesh, such as bare particles; Aggregate would throw
    /// on an empty sequence.
    /// </summary>
    private Bounds BoundsAtRest() =>
        Renderers
            .Where(renderer => renderer.Mesh != null)
            .Select(renderer => renderer.Mesh!.Bounds.Transformed(renderer.Entity.LocalToWorld))
            .DefaultIfEmpty(new Bounds(new Vector3(0, 8, 0), new Vector3(24)))
            .Aggregate((all, next) => all.Including(next));

    private void Tint()
    {
        var block = new PropertyBlock();
        foreach (MeshRenderer renderer in Renderers)
        {
            renderer.GetPropertyBlock(block);
            // A clear UnitColor counts as not set; a colour that the cell's builder chose is kept.
            if (block.GetColor(ShaderProperty.UnitColor) == Color.Clear)
                block.SetColor(ShaderProperty.UnitColor, _cell.Owner.Shaded(OwnerPower));
            renderer.SetPropertyBlock(block);
        }
    }
}
