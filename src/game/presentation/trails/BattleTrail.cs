namespace Vellmarch.Presentation;

/// <summary>The ribbon that shows the move or attack that a unit has been ordered to make.</summary>
public class BattleTrail : Component
{
    /// <summary>How far towards each end the two highest points of an arc lie.</summary>
    private const float ArcShoulder = 0.35f;
    private const float ArcFootLift = 10;

    /// <summary>How far from the middle of a tile the ribbon begins and ends.</summary>
    public float StartOffset = 8;

    /// <summary>A direct trail shorter than this lies flat.</summary>
    public float ArcThreshold = 35;
    public float ArcStartHeight = 1;
    public float MoveHeight = 0.5f;
    public List<Vector3> Points = [];
    public MeshRenderer MRenderer = null!;

    public void SetMovementTrail(List<Vector3> Path, Material material)
    {
        Points.Clear();
        for (var i = 1; i < Path.Count; i++)
            AddFlatStep(Path[i - 1], Path[i], MoveHeight);
        if (Path.Count > 1)
            Points.Add(Lifted(Path[^1], MoveHeight));
        Show(material);
    }

    public void SetDirectTrail(Vector3 fromPoint, Vector3 toPoint, float arcHeightRatio, Material material)
    {
        Points.Clear();
        if (Vector3.Distance(fromPoint, toPoint) < ArcThreshold)
        {
            AddFlatStep(fromPoint, toPoint, ArcStartHeight);
            Points.Add(Lifted(toPoint, ArcStartHeight));
        }
        else
        {
            AddArc(fromPoint, toPoint, arcHeightRatio);
        }
        Show(material);
    }

    public void Clear()
    {
        Points.Clear();
        RedrawTrail();
    }

    public void RedrawTrail()
    {
        var ribbon = Require<SplineRenderer>();
        ribbon.Points = Points.Count > 1 ? [.. Points] : [];
        ribbon.UpdateMesh();
    }

    private void AddFlatStep(Vector3 from, Vector3 to, float lift)
    {
        var inset = (to - from).Normalized() * StartOffset;
        Points.AddRange(Lifted(from, lift), Lifted(from + inset, lift), Lifted(to - inset, lift));
    }

    private void AddArc(Vector3 from, Vector3 to, float heightRatio)
    {
        var inset = (to - from).Normalized() * StartOffset;
        var foot = ArcStartHeight * ArcFootLift * heightRatio;
        var top = ArcStartHeight + Vector3.Distance(from, to) * heightRatio;
        Points.AddRange(from, Lifted(from + inset, foot), Lifted(Vector3.Lerp(from, to, ArcShoulder), top));
        Points.AddRange(Lifted(Vector3.Lerp(to, from, ArcShoulder), top), Lifted(to - inset, foot), to);
    }

    private void Show(Material material)
    {
        // An order can be shown before this object has had its first frame.
        MRenderer = Require<MeshRenderer>();
        MRenderer.Material = material;
        RedrawTrail();
    }

    private static Vector3 Lifted(Vector3 point, float height) => point + Vector3.UnitY * height;
}
