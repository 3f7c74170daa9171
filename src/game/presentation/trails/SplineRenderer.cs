namespace Vellmarch.Presentation;

/// <summary>Draws a flat ribbon along a curve through <see cref="Points"/>, with the mesh renderer beside it.</summary>
public partial class SplineRenderer : Component
{
    public enum MeshDisposition
    {
        /// <summary>The texture runs along the whole ribbon.</summary>
        Continuous = 0,

        /// <summary>Every quad shows the whole texture.</summary>
        Fragmented = 1,
    }

    public enum FadeType
    {
        None = 0,
        MeshShrinking = 1,
        Alpha = 2,
        Both = 3,
    }

    private const float ShortestQuad = 0.2f;

    /// <summary>The breadth of the ribbon, and the length of one repeat of its texture.</summary>
    public float height = 1;

    /// <summary>The length of one quad along the curve.</summary>
    public float width = ShortestQuad;
    public Color vertexStartColor = Color.Black;
    public Color vertexEndColor = new(1, 0, 0);

    /// <summary>The way the ribbon faces; zero turns it to the camera at every build.</summary>
    public Vector3 normal = Vector3.UnitY;
    public MeshDisposition meshDisposition = MeshDisposition.Continuous;
    public FadeType fadeType = FadeType.None;
    public float fadeLengthBegin = 5;
    public float fadeLengthEnd = 5;

    /// <summary>A fading ribbon shows no more than this much of its end.</summary>
    public float maxLength = 150;

    /// <summary>Rebuild in every frame.</summary>
    public bool dynamicUpdate;

    /// <summary>Turned and moved with the entity, but not scaled. The first and last only shape the ends.</summary>
    public List<Vector3> Points = [];
    public CatmullRomSpline spline = new();
    public Camera? Cam;

    // Copies of a template would share an authored mesh, so each ribbon makes its own.
    private readonly Mesh _mesh = new();

    protected override void OnFrame()
    {
        if (dynamicUpdate)
            Build();
    }

    public void UpdateMesh() => UpdateMesh(Color.White, Color.White);

    public void UpdateMesh(Color startColor, Color endColor)
    {
        (vertexStartColor, vertexEndColor) = (startColor, endColor);
        Build();
    }

    public void Clear() => Init();

    /// <summary>Takes on the look of another ribbon.</summary>
    public void ImitateTrail(SplineRenderer trail)
    {
        (height, width) = (trail.height, trail.width);
        (vertexStartColor, vertexEndColor) = (trail.vertexStartColor, trail.vertexEndColor);
        (normal, meshDisposition, fadeType) = (trail.normal, trail.meshDisposition, trail.fadeType);
        (fadeLengthBegin, fadeLengthEnd, maxLength) = (trail.fadeLengthBegin, trail.fadeLengthEnd, trail.maxLength);
        Require<MeshRenderer>().Material = trail.Require<MeshRenderer>().Material;
    }

    /// <summary>How much of a ribbon of this length shows at a distance along it, from 0 to 1.</summary>
    public float FadeMultiplier(float distance, float length)
    {
        var hidden = Math.Max(length - maxLength, 0);
        return Math.Min(Ramp(distance - hidden, fadeLengthBegin), Ramp(length - distance, fadeLengthEnd));
    }

    private static float Ramp(float distance, float fadeLength) =>
        fadeLength > 0 ? Maths.Clamp01(distance / fadeLength) : 1;

    private void Build()
    {
        Init();
        RenderMesh();
    }

    private void Init()
    {
        FindCamera();
        width = Math.Max(width, ShortestQuad);
        _mesh.Clear();
        Require<MeshRenderer>().Mesh = _mesh;

        spline.Clear();
        foreach (var point in Points)
            spline.knots.Add(new Knot(Entity.Rotation.Rotate(point) + Entity.Position));
    }

    private void FindCamera()
    {
        if (Cam != null)
            return;
        if (BattleCamera.self != null)
            Cam = BattleCamera.self.CameraComponent;
        else if (MapCamera.self != null)
            Cam = MapCamera.self.CameraComponent;
    }

    private Vector3 Facing() =>
        normal == Vector3.Zero && Cam != null ? (Entity.Position - Cam.Entity.Position).Normalized() : normal;
}
