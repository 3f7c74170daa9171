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

    /// <summary>How wide a coarse copy's cells may be on the picture: small enough that no outline changes to the eye.</summary>
    private const float PixelsPerCell = 4;

    /// <summary>
    /// A figure this few pixels tall shows its limbs and colours but no edge of a part, so its copy may be coarser
    /// still. Any taller and thin limbs, such as a spider's legs, would break up.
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

    /// <summary>How far a solid's simpler copy may stray from its surface, as a share of its cell: about a pixel.</summary>
    private const float SimplifiedShareOfCell = 0.5f;

    /// <summary>How many degrees a facet of a solid's simpler copy may turn: so few that its light stays as it was.</summary>
    private const float FacetsTurn = 10;

    /// <summary>A copy that saves less than this is not worth a mesh of its own.</summary>
    private const float WorthwhileShare = 0.85f;

    private readonly List<Subject> _subjects = [];
    private readonly ConditionalWeakTable<Mesh, Copies> _coarse = [];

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
            if (isSeen && renderer.Material.Shading == Shading.Lit)
                SeenSolids = SeenSolids?.Including(bounds) ?? bounds;
        }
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
        float cellSeen = (isSmallFigure ? SmallFigurePixelsPerCell : PixelsPerCell) * distance / pixelsPerUnitAway;
        int step = (int)MathF.Floor(MathF.Log(cellSeen / MathF.Max(scale, 1e-4f) / FinestCell, CoarseningStep));
        if (step < 0 || !GraphicsSettings.CoarseFromAfar)
            return mesh;
        step = Math.Min(step, CoarseSteps - 1);
        Material material = renderer.Material;
        Kind kind =
            renderer is SkinnedMeshRenderer
            || material.Shading != Shading.Lit
            || material.Grain > 0
            || material.Feather > 0
                ? Kind.Merged
            : IsSeenFromAbove(renderer, bounds, eye) ? Kind.SolidFromAbove
            : Kind.Solid;
        if (!_coarse.TryGetValue(mesh, out Copies? copies) || copies.Version != mesh.Version)
            _coarse.AddOrUpdate(mesh, copies = new Copies(mesh.Version));
        return Copy(mesh, copies, kind, step);
    }

    /// <summary>
    /// Each step's copy, or the mesh itself where it would save too little to be worth a mesh of its own. A solid's
    /// simpler copies save less from step to step, so they are measured against the next finer one made so far
    /// instead, or each step would be a draw of its own.
    /// </summary>
    private static Mesh Copy(Mesh mesh, Copies copies, Kind kind, int step)
    {
        ref Mesh? copy = ref copies.Steps[(int)kind * CoarseSteps + step];
        if (copy == null)
        {
            Mesh finer = mesh;
            for (int finerStep = step - 1; finerStep >= 0 && kind != Kind.Merged && finer == mesh; finerStep--)
                finer = copies.Steps[(int)kind * CoarseSteps + finerStep] ?? mesh;
            Mesh made = Coarsened(
                mesh,
                FinestCell * MathF.Pow(CoarseningStep, step),
                kind,
                ref copies.Simpler[(int)kind]
            );
            copy = made.TriangleCount < finer.TriangleCount * WorthwhileShare ? made : finer;
        }
        return copy;
    }

    /// <summary>A mesh's copies at each step of each kind, for as long as the mesh stays as it is.</summary>
    private sealed class Copies(int version)
    {
        public int Version { get; } = version;
        public Mesh?[] Steps { get; } = new Mesh?[CoarseSteps * KindCount];
        public SimplerMesh?[] Simpler { get; } = new SimplerMesh?[KindCount];
    }

    /// <summary>
    /// Whether the eye looks down on every part of a thing that stands upright from high enough that none of its
    /// undersides faces it.
    /// </summary>
    private static bool IsSeenFromAbove(MeshRenderer renderer, Bounds bounds, Vector3 eye)
    {
        Vector3 up = renderer.Entity.LocalToWorld.Y.AsVector3();
        if (up.Y < up.Length() * 0.999f)
            return false;
        float across = new Vector2(bounds.Size.X, bounds.Size.Z).Length() / 2;
        float away = new Vector2(eye.X - bounds.Center.X, eye.Z - bounds.Center.Z).Length() + across;
        return eye.Y - bounds.Max.Y >= away * MathF.Tan((90 - SimplerMesh.UndersideSlope + 2) * MathF.PI / 180);
    }

    /// <summary>
    /// Every copy merges the vertices in each cell. A solid that is not paint on the ground is simplified first, and
    /// loses the faces that no eye can see: those inside its other parts, and its undersides where the eye is high.
    /// Figures move their parts, so what is hidden at rest may show.
    /// </summary>
    private static Mesh Coarsened(Mesh mesh, float cell, Kind kind, ref SimplerMesh? simpler)
    {
        if (mesh.TriangleCount < LeastTrianglesToCoarsen)
            return mesh;
        if (kind == Kind.Merged)
            return CoarseMesh.Of(mesh, cell);
        float tolerance = cell * SimplifiedShareOfCell;
        if (simpler == null || simpler.Tolerance > tolerance)
            simpler = new SimplerMesh(
                mesh,
                FacetsTurn,
                withoutBuried: true,
                withoutUndersides: kind == Kind.SolidFromAbove
            );
        return CoarseMesh.Of(simpler.Within(tolerance), cell);
    }

    private enum Kind
    {
        /// <summary>Paint on the ground, and figures.</summary>
        Merged,
        Solid,
        SolidFromAbove,
    }

    private const int KindCount = 3;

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
