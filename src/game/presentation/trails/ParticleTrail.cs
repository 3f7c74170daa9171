namespace Vellmarch.Presentation;

/// <summary>
/// A stream of decals along a route: a mine's caravans, or the way a roamer means to go. They set out by the game's
/// clock, so trails with the same settings keep in step.
/// </summary>
public class ParticleTrail : Component
{
    private const float ShortestRoute = 0.001f;

    /// <summary>The first point only shapes the curve, so the first stretch is the one that ends at the third.</summary>
    private const int FirstStretch = 2;

    private static readonly Vector3 LyingFlat = new(-90, 0, 0);

    public float DecalSize = 5;
    public float DecalDistanceBetween = 15;

    /// <summary>Shifts the pattern along the route by this distance.</summary>
    public float DecalSyncOffset;
    public float DecalSpeed = 10;
    public Color TrailColor = Color.White;

    public float DecalTimeBetween;
    public List<Vector3> PathPoints = [];

    /// <summary>How far along the route each of the points lies.</summary>
    public List<float> PathPointsLength = [];
    public float TotalLength;
    public float LastSpawnTime;

    /// <summary>How far each decal has come, the oldest first.</summary>
    public List<float> ParticlePositionOnPath = [];

    /// <summary>None while the trail is idle.</summary>
    public ParticleSystem? DecalParticleSystem;
    public Particle[] Particles = [];

    private static bool IsFrozen => QualityLevel.self != null && QualityLevel.self.BorderTrailsDisabled;

    protected override void OnFrame()
    {
        if (DecalParticleSystem == null || IsFrozen)
            return;
        if (TotalLength < ShortestRoute)
        {
            DecalParticleSystem.SetParticles([]);
            DecalParticleSystem = null;
            return;
        }

        for (var i = 0; i < ParticlePositionOnPath.Count; i++)
            ParticlePositionOnPath[i] += Clock.Delta * DecalSpeed;
        SpawnDue();
        RetireArrived();
        DecalParticleSystem.SetParticles(Particles.AsSpan(0, PlaceParticles()));
        DecalParticleSystem.Tint = TrailColor;
    }

    /// <param name="startFrom">How many tiles to leave out, counted in the direction of travel.</param>
    public static List<Vector3> CreatePathFromTiles(List<MapTile> tilePath, int startFrom, bool inverse) =>
        TileRoute.Points([.. (inverse ? Enumerable.Reverse(tilePath) : tilePath).Skip(startFrom)]);

    public static (Vector3 pos, Vector3 rot) CalculateCatmullRomPositionAndRotation(
        float t,
        Vector3 p0,
        Vector3 p1,
        Vector3 p2,
        Vector3 p3
    ) => (CatmullRomSpline.FindSplinePoint(p0, p1, p2, p3, t), LyingFlat);

    /// <summary>Lays the trail along tiles. Decals already on their way go on along the new route.</summary>
    /// <param name="sincronizeEnd">Time the decals by their arrival instead of their departure.</param>
    public void Refresh(List<MapTile> mapPath, int startFrom, bool inversePath, bool sincronizeEnd) =>
        Follow(CreatePathFromTiles(mapPath, startFrom, inversePath), sincronizeEnd);

    /// <summary>Lays the trail through the given points, all of them and in their order.</summary>
    public void Refresh(
        bool relative,
        List<Vector3> GeneratorPoints,
        int startFrom,
        bool inversePath,
        bool sincronizeEnd
    )
    {
        var origin = relative ? Entity.Position : Vector3.Zero;
        Follow(GeneratorPoints.ConvertAll(point => point + origin), sincronizeEnd);
    }

    public void Clear()
    {
        PathPoints.Clear();
        TotalLength = 0;
    }

    /// <summary>Fills the whole route with decals at once.</summary>
    public void PreWarm()
    {
        if (TotalLength < ShortestRoute)
            return;
        LastSpawnTime = -TotalLength / DecalSpeed;
        SpawnDue();
        RetireArrived();
        PlaceParticles();
    }

    private void Follow(List<Vector3> points, bool timeByArrival)
    {
        PathPoints = points;
        if (points.Count == 0)
        {
            Clear();
            return;
        }
        Measure();

        DecalTimeBetween = DecalDistanceBetween / DecalSpeed;
        var phase = (timeByArrival ? DecalSyncOffset - TotalLength : DecalSyncOffset) / DecalSpeed;
        LastSpawnTime =
            Maths.Repeat(phase, DecalTimeBetween) + MathF.Ceiling(Clock.Time / DecalTimeBetween) * DecalTimeBetween;

        Particles = new Particle[Maths.CeilToInt(TotalLength / DecalDistanceBetween)];
        Array.Fill(
            Particles,
            new()
            {
                Position = Entity.Position,
                Size = DecalSize,
                Color = Color.White,
            }
        );
        DecalParticleSystem = Require<ParticleSystem>();
        DecalParticleSystem.Tint = TrailColor;
    }

    private void Measure()
    {
        TotalLength = 0;
        PathPointsLength = [0, 0];
        for (var point = FirstStretch; point < PathPoints.Count - 1; point++)
        {
            TotalLength += Vector3.Distance(PathPoints[point - 1], PathPoints[point]);
            PathPointsLength.Add(TotalLength);
        }
        PathPointsLength.Add(TotalLength);
    }

    private void SpawnDue()
    {
        while (Clock.Time > LastSpawnTime + DecalTimeBetween)
        {
            LastSpawnTime += DecalTimeBetween;
            ParticlePositionOnPath.Add((Clock.Time - LastSpawnTime) * DecalSpeed);
        }
    }

    /// <summary>After a battle the missed decals all spawn at once, so any of them may be past the end.</summary>
    private void RetireArrived()
    {
        for (var i = ParticlePositionOnPath.Count - 1; i >= 0; i--)
        {
            if (ParticlePositionOnPath[i] > TotalLength)
                ParticlePositionOnPath.RemoveAt(i);
        }
    }

    /// <summary>Places as many decals as the buffer holds, the newest first, and returns how many.</summary>
    private int PlaceParticles()
    {
        var placed = 0;
        var stretch = FirstStretch;
        for (var i = ParticlePositionOnPath.Count - 1; i >= 0 && placed < Particles.Length; i--)
        {
            var distance = ParticlePositionOnPath[i];
            if (distance < PathPointsLength[stretch - 1])
                stretch = FirstStretch;
            while (distance > PathPointsLength[stretch])
                stretch++;
            Particles[placed++].Position = PointOn(stretch, distance);
        }
        return placed;
    }

    private Vector3 PointOn(int stretch, float distance)
    {
        var t = Maths.InverseLerp(PathPointsLength[stretch - 1], PathPointsLength[stretch], distance);
        var points = PathPoints;
        return CalculateCatmullRomPositionAndRotation(
            t,
            points[stretch - 2],
            points[stretch - 1],
            points[stretch],
            points[stretch + 1]
        ).pos;
    }
}
