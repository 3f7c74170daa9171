namespace Vellmarch.Presentation;

/// <summary>A control point of a spline. It holds the samples of the segment that ends at it.</summary>
public class Knot(Vector3 at)
{
    private const float Unmeasured = -1;

    public float distanceFromStart = Unmeasured;
    public CatmullRomSpline.SubKnot[] subKnots = new CatmullRomSpline.SubKnot[
        CatmullRomSpline.NbSubSegmentPerSegment + 1
    ];
    public Vector3 position = at;

    public bool IsMeasured => distanceFromStart != Unmeasured;

    public void Invalidate() => distanceFromStart = Unmeasured;
}
