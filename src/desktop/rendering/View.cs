using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vellmarch.Desktop;

/// <summary>One camera's light, and the renderers in its layers. Reused from camera to camera.</summary>
internal sealed class View
{
    private static readonly Daylight PlainDaylight = new();

    /// <summary>The sun of a camera that has no light: from its upper left.</summary>
    private const float ShoulderPitch = 42,
        ShoulderYaw = 48;

    /// <summary>
    /// How wide a coarse copy's cells may be on the picture: small enough that no outline changes to the eye. At Low
    /// they may be half as wide again, which the eye hardly sees, and a far map then draws an eighth fewer triangles.
    /// </summary>
    private const float PixelsPerCell = 4,
        PixelsPerCellAtLow = 6;

    /// <summary>
    /// A figure this few pixels tall shows its limbs and colours but no edge of a part, so its copy may be coarser
    /// still, as coarse as everything is at Low. Any taller and thin limbs, such as a spider's legs, would break up.
    /// </summary>
    private const float SmallFigurePixels = 20,
        SmallFigurePixelsPerCell = 6;

    /// <summary>The cell of the finest copy, in a mesh's own units.</summary>
    private const float FinestCell = 0.25f;

    private const float CoarseningStep = 1.5f;
    private const int CoarseSteps = 8;

    /// <summary>
    /// Below this a mesh is drawn as it is. Crags, copses and treasure of a few dozen triangles stand by the hundred on
    /// a large map, and together they cost as much as its figures.
    /// </summary>
    private const int LeastTrianglesToCoarsen = 30;

    /// <summary>A copy that saves less than this is not worth a mesh of its own.</summary>
    private const float WorthwhileShare = 0.85f;

    private readonly List<Subject> _subjects = [];
    private readonly List<(int Subject, Mesh Mesh, Mesh?[] Copies, int Step)> _uncoarsened = [];
    private readonly ConditionalWeakTable<Mesh, Tuple<int, Mesh?[]>> _coarse = [];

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
        Vector3 eye = camera.Entity.Position;
        // The window's picture is drawn smaller at lower resolutions; a cell is measured in its pixels.
        float pictureHeight = camera.PixelSize.Y * (camera.Target == null ? GraphicsSettings.PictureScale : 1);
        float pixelsPerUnitAway = pictureHeight / (2 * MathF.Tan(camera.FieldOfView * MathF.PI / 360));
        foreach (MeshRenderer renderer in MeshRenderer.Active)
        {
            if (!LayerMask.Holds(camera.Mask, renderer.Entity.Layer) || renderer.Mesh is not { SubmeshCount: > 0 })
                continue;
            Bounds bounds = renderer.Bounds;
            bool isSeen = frustum.Sees(bounds);
            _subjects.Add(new Subject(renderer, MeshAsSeen(renderer, bounds, eye, pixelsPerUnitAway), bounds, isSeen));
            if (_uncoarsened.Count > 0 && _uncoarsened[^1].Subject < 0)
                _uncoarsened[^1] = _uncoarsened[^1] with { Subject = _subjects.Count - 1 };
            if (isSeen && renderer.Material.Shading == Shading.Lit)
                SeenSolids = SeenSolids?.Including(bounds) ?? bounds;
        }
        CoarsenTogether();
    }

    /// <summary>
    /// The first sight of a scene needs many copies at once, and each is pure work on its own mesh: they are made on
    /// all cores, and are the same as if they were made one by one.
    /// </summary>
    private void CoarsenTogether()
    {
        if (_uncoarsened.Count == 0)
            return;
        var needed = _uncoarsened.Select(job => (job.Mesh, job.Copies, job.Step)).Distinct().ToArray();
        // A mesh's bounds are worked out on its first look: here, so that no two workers write them at once.
        foreach (var job in needed)
            _ = job.Mesh.Bounds;
        Parallel.ForEach(
            needed,
            job => job.Copies[job.Step] ??= Coarsened(job.Mesh, FinestCell * MathF.Pow(CoarseningStep, job.Step))
        );
        foreach (var job in _uncoarsened)
            _subjects[job.Subject] = _subjects[job.Subject] with { Mesh = job.Copies[job.Step]! };
        _uncoarsened.Clear();
    }

    /// <summary>
    /// A detailed mesh seen from afar spends its triangles on less than a pixel each, so it is drawn from a coarser copy
    /// whose cells span a few pixels. The copies come in steps, each half again as coarse, so that few are made.
    /// </summary>
    private Mesh MeshAsSeen(MeshRenderer renderer, Bounds bounds, Vector3 eye, float pixelsPerUnitAway)
    {
        Mesh mesh = renderer.Mesh!;
        float scale = renderer.Entity.LocalToWorld.X.AsVector3().Length();
        float distance = MathF.Max(Vector3.Distance(eye, bounds.Center), 1);
        bool isSmallFigure =
            renderer is SkinnedMeshRenderer
            && mesh.Bounds.Size.Y * scale * pixelsPerUnitAway / distance < SmallFigurePixels;
        float pixelsPerCell =
            isSmallFigure ? SmallFigurePixelsPerCell
            : GraphicsSettings.Level == GraphicsSettings.Low ? PixelsPerCellAtLow
            : PixelsPerCell;
        float cellSeen = pixelsPerCell * distance / pixelsPerUnitAway;
        int step = (int)MathF.Floor(MathF.Log(cellSeen / MathF.Max(scale, 1e-4f) / FinestCell, CoarseningStep));
        if (step < 0 || !GraphicsSettings.CoarseFromAfar)
            return mesh;
        step = Math.Min(step, CoarseSteps - 1);
        if (!_coarse.TryGetValue(mesh, out var copies) || copies.Item1 != mesh.Version)
            _coarse.AddOrUpdate(mesh, copies = new(mesh.Version, new Mesh?[CoarseSteps]));
        if (copies.Item2[step] is { } made)
            return made;
        // Made with the others that this view lacks, once all are known.
        _uncoarsened.Add((-1, mesh, copies.Item2, step));
        return mesh;
    }

    private static Mesh Coarsened(Mesh mesh, float cell)
    {
        if (mesh.TriangleCount < LeastTrianglesToCoarsen)
            return mesh;
        Mesh coarse = CoarseMesh.Of(mesh, cell);
        return coarse.TriangleCount < mesh.TriangleCount * WorthwhileShare ? coarse : mesh;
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
