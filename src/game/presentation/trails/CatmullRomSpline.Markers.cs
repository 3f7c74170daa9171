/*
 * Finds points and tangents by distance, reading only the samples that Parametrize stored.
 * PlaceMarker turns a distance into a segment, two neighbouring samples and a ratio; GetPosition
 * and GetTangent blend those two samples. A marker holds indices, not a distance, so place it
 * again after the curve is measured anew.
 */
namespace Vellmarch.Presentation;

// Walking along the curve by distance.
public partial class CatmullRomSpline
{
    /// <summary>Puts a marker at a distance along the curve. False when there is no curve.</summary>
    /// <param name="from">A marker in whose segment the search may begin; it never goes backwards.</param>
    public bool PlaceMarker(Marker result, float distance, Marker? from = null)
    {
        if (NbSegments == 0)
            return false;
        // Distances beyond either end stick to the first or last sample. Seek therefore gets only
        // distances inside the curve, which is what stops its loops before they run off the
        // arrays.
        if (distance <= 0)
            result.Set(0, 0, 0);
        else if (distance >= Length())
            result.Set(NbSegments - 1, NbSubSegmentPerSegment - 1, 1);
        else
            Seek(result, distance, from?.segmentIndex ?? 0);
        return true;
    }

    /// <summary>
    /// The distance counts from the start of the curve, not from the marker, and should not lie in
    /// an earlier segment than the marker's.
    /// </summary>
    public void MoveMarker(Marker marker, float distance) => PlaceMarker(marker, distance, marker);

    public Vector3 GetPosition(Marker marker)
    {
        var (a, b) = SamplesAround(marker);
        return Maths.Lerp(a.position, b.position, marker.lerpRatio);
    }

    /// <summary>
    /// A blend of two unit tangents can be shorter than 1.
    /// </summary>
    public Vector3 GetTangent(Marker marker)
    {
        var (a, b) = SamplesAround(marker);
        return Maths.Lerp(a.tangent, b.tangent, marker.lerpRatio);
    }

    public Vector3 FindPositionFromDistance(float distance) => GetPosition(MarkerAt(distance));

    public Vector3 FindTangentFromDistance(float distance) => GetTangent(MarkerAt(distance));

    private Marker MarkerAt(float distance)
    {
        var marker = new Marker();
        PlaceMarker(marker, distance);
        return marker;
    }

    private void Seek(Marker marker, float distance, int segment)
    {
        while (GetSegmentDistanceFromStart(segment) < distance)
            segment++;
        var samples = GetSegmentSubKnots(segment);
        // With samples at 0, 4 and 9, a distance of 6 stops at the sample at 4 and gives the ratio
        // (6 - 4) / (9 - 4) = 0.4.
        var before = 0;
        while (samples[before + 1].distanceFromStart < distance)
            before++;
        marker.Set(
            segment,
            before,
            Maths.InverseLerp(samples[before].distanceFromStart, samples[before + 1].distanceFromStart, distance)
        );
    }

    private (SubKnot, SubKnot) SamplesAround(Marker marker)
    {
        if (NbSegments == 0)
            return default;
        var samples = GetSegmentSubKnots(marker.segmentIndex);
        return (samples[marker.subKnotAIndex], samples[marker.subKnotBIndex]);
    }

    /// <summary>A point between two consecutive samples.</summary>
    public class Marker
    {
        public int segmentIndex;
        public int subKnotAIndex;
        public int subKnotBIndex;
        public float lerpRatio;

        internal void Set(int segment, int sampleBefore, float ratio) =>
            (segmentIndex, subKnotAIndex, subKnotBIndex, lerpRatio) = (segment, sampleBefore, sampleBefore + 1, ratio);
    }
}
