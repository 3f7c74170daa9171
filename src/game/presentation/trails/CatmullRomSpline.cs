/*
 * Computes a Catmull-Rom curve through its knots and stores samples of it for lookup by distance.
 * Segment i is shaped by knots i to i + 3 but runs only from knot i + 1 to knot i + 2, and knot i
 * + 2 keeps its samples and end distance. Parametrize works in ascending order because each
 * segment starts at the distance where the one before it ended. Moving or adding knots does not
 * refresh the stored samples; only another Parametrize does.
 */
namespace Vellmarch.Presentation;

/// <summary>
/// A smooth curve from the second knot to the last but one; the outer two only shape its ends. Fill
/// <see cref="knots"/> and call <see cref="Parametrize()"/> before asking for anything by distance.
/// </summary>
public partial class CatmullRomSpline
{
    public const int NbSubSegmentPerSegment = 10;
    public const int MinimumKnotNb = 4;
    public const int FirstSegmentKnotIndex = 2;

    private const float SampleStep = 1f / NbSubSegmentPerSegment;

    public List<Knot> knots = [];

    /// <summary>
    /// Four knots make one segment and six make three; fewer than four make none.
    /// </summary>
    public int NbSegments => Math.Max(0, knots.Count - (MinimumKnotNb - 1));

    /// <summary>
    /// Gives p1 at t = 0 and p2 at t = 1, so neighbouring segments meet at their shared knot.
    /// </summary>
    public static Vector3 FindSplinePoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f
        * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t * t + (3 * (p1 - p2) + p3 - p0) * t * t * t);

    /// <summary>
    /// The derivative of FindSplinePoint by t, not normalized: (p2 - p0) / 2 at t = 0 and (p3 - p1)
    /// / 2 at t = 1, which keeps the direction continuous across knots.
    /// </summary>
    public static Vector3 FindSplineTangent(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f * (p2 - p0) + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t + 1.5f * (3 * (p1 - p2) + p3 - p0) * t * t;

    public static Vector3 ComputeBinormal(Vector3 tangent, Vector3 normal) =>
        Vector3.Cross(tangent, normal).Normalized();

    public void Clear() => knots.Clear();

    public void Parametrize() => Parametrize(0, NbSegments - 1);

    /// <summary>Samples a run of segments, both ends included, and measures them along the chords.</summary>
    public void Parametrize(int fromSegmentIndex, int toSegmentIndex)
    {
        var last = Math.Min(toSegmentIndex, NbSegments - 1);
        for (var segment = Math.Max(0, fromSegmentIndex); segment <= last; segment++)
        {
            // A run that starts past segment 0 builds on the stored end of the segment before it,
            // which must be measured already. Segments after the run keep their old distances, so
            // extend the run to the end if the length may have changed.
            var distance = segment > 0 ? GetSegmentDistanceFromStart(segment - 1) : 0;
            // This is the knot's own array, so the writes below are the storing.
            var samples = GetSegmentSubKnots(segment);
            // Eleven samples bound ten chords; sample 0 repeats the last point of the segment
            // before and adds no distance.
            for (var i = 0; i < samples.Length; i++)
            {
                var point = GetPositionOnSegment(segment, i * SampleStep);
                if (i > 0)
                    distance += Vector3.Distance(samples[i - 1].position, point);
                samples[i] = new()
                {
                    distanceFromStart = distance,
                    position = point,
                    tangent = GetTangentOnSegment(segment, i * SampleStep),
                };
            }
            knots[segment + FirstSegmentKnotIndex].distanceFromStart = distance;
        }
    }

    /// <summary>
    /// An unmeasured knot holds -1, which the Max turns into a length of 0.
    /// </summary>
    public float Length() => NbSegments == 0 ? 0 : Math.Max(0, GetSegmentDistanceFromStart(NbSegments - 1));

    /// <summary>Measures the curve without storing anything.</summary>
    public float ComputeLength() =>
        Enumerable.Range(0, NbSegments).Sum(segment => ComputeLengthOfSegment(segment, 0, 1));

    public float ComputeLengthOfSegment(int segmentIndex, float from, float to)
    {
        (from, to) = (Maths.Clamp01(from), Maths.Clamp01(to));
        var length = 0f;
        var previous = GetPositionOnSegment(segmentIndex, from);
        // The half step of slack keeps rounding in t from dropping the last chord. The end falls
        // on a whole step: from 0 to 0.22 measures up to 0.2.
        for (var t = from + SampleStep; t < to + SampleStep / 2; t += SampleStep)
        {
            var point = GetPositionOnSegment(segmentIndex, t);
            length += Vector3.Distance(previous, point);
            previous = point;
        }
        return length;
    }

    /// <summary>How far along the curve a segment ends.</summary>
    public float GetSegmentDistanceFromStart(int i) => knots[i + FirstSegmentKnotIndex].distanceFromStart;

    public SubKnot[] GetSegmentSubKnots(int i) => knots[i + FirstSegmentKnotIndex].subKnots;

    public bool IsSegmentValid(int i) => knots.GetRange(i, MinimumKnotNb).TrueForAll(knot => knot.IsMeasured);

    public bool OutOfBoundSegmentIndex(int i) => i < 0 || i >= NbSegments;

    public Vector3 GetPositionOnSegment(int segmentIndex, float t)
    {
        var (p0, p1, p2, p3) = ControlPoints(segmentIndex);
        return FindSplinePoint(p0, p1, p2, p3, t);
    }

    public Vector3 GetTangentOnSegment(int segmentIndex, float t)
    {
        var (p0, p1, p2, p3) = ControlPoints(segmentIndex);
        return FindSplineTangent(p0, p1, p2, p3, t).Normalized();
    }

    private (Vector3, Vector3, Vector3, Vector3) ControlPoints(int segment) =>
        (
            knots[segment].position,
            knots[segment + 1].position,
            knots[segment + 2].position,
            knots[segment + 3].position
        );

    /// <summary>One sample of a segment.</summary>
    public struct SubKnot
    {
        public float distanceFromStart;
        public Vector3 position;
        public Vector3 tangent;
    }
}
