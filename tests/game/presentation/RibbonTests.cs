/*
 * Checks geometry by numbers that can be worked out by hand: points lie one unit apart on the x
 * axis, so a distance along the curve is also an x offset. The spline is tested alone first, then
 * through the ribbon that lays quads along it, and finally through the trail that feeds points to
 * a ribbon. Firing arcs are tested apart, by vertex index. Helpers build each component with its
 * mesh renderer, and the tests ask for the mesh themselves before reading its vertices.
 */
namespace Vellmarch.Tests.Game.Presentation;

/// <summary>The curve, the ribbon laid along it, and the meshes that mark reach and orders on the battlefield.</summary>
public sealed class RibbonTests : HostedTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(7, 4)]
    public void ACurveHasASegmentForEachKnotBeyondTheThird(int knots, int segments)
    {
        // Each segment needs a neighbouring knot on both sides, so n knots give n - 3 segments: 4
        // give 1 and 7 give 4. With fewer than four there is no curve, PlaceMarker returns false
        // and positions come back as zero rather than failing.
        var spline = Straight(knots);

        Assert.Equal(segments, spline.NbSegments);
        Assert.Equal(segments, spline.Length(), 0.001f);
        Assert.Equal(segments > 0, spline.PlaceMarker(new(), 0.5f));
        if (segments == 0)
            Assert.Equal(Vector3.Zero, spline.FindPositionFromDistance(0.5f));
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(1.25f, 2.25f)]
    [InlineData(3, 4)]
    [InlineData(9, 4)]
    public void ADistanceAlongTheCurveRunsFromTheSecondKnotToTheLastButOne(float distance, float x)
    {
        // Six knots at x = 0 to 5 carry a curve from x = 1 to x = 4. Distance 1.25 therefore lands
        // at x = 2.25, while -1 and 9 are clamped to the two ends.
        var spline = Straight(6);

        Assert.Equal(x, spline.FindPositionFromDistance(distance).X, 0.001f);
        Assert.Equal(1, spline.FindTangentFromDistance(distance).X, 0.001f);
    }

    [Fact]
    public void AMarkerMovedBackWithinItsSegmentStopsAtTheSegmentsStart()
    {
        var spline = Straight(6);
        var marker = new CatmullRomSpline.Marker();
        // This puts the marker at x = 3.5, halfway through segment 2, which runs from x = 3 to x =
        // 4.
        spline.PlaceMarker(marker, 2.5f);

        spline.MoveMarker(marker, 0.5f);

        // The marker does not cross back into an earlier segment: it rests on the first sub-knot
        // of segment 2, at x = 3.
        Assert.Equal((2, 0), (marker.segmentIndex, marker.subKnotAIndex));
        Assert.Equal(3, spline.GetPosition(marker).X, 0.001f);
    }

    [Fact]
    public void TheCurvePassesThroughItsInnerKnotsAndBendsBetweenThem()
    {
        Vector3[] corner = [new(0, 0, -10), new(0, 0, 0), new(10, 0, 0), new(10, 0, -10)];

        Assert.Equal(corner[1], CatmullRomSpline.FindSplinePoint(corner[0], corner[1], corner[2], corner[3], 0));
        Assert.Equal(corner[2], CatmullRomSpline.FindSplinePoint(corner[0], corner[1], corner[2], corner[3], 1));
        var middle = CatmullRomSpline.FindSplinePoint(corner[0], corner[1], corner[2], corner[3], 0.5f);
        // At the halfway point the weights are -1, 9, 9 and -1 sixteenths. X is (90 - 10) / 16 = 5
        // and Z is (10 + 10) / 16 = 1.25, so the curve bulges away from the outer knots.
        Assert.Equal((5, 1.25f), (MathF.Round(middle.X, 3), MathF.Round(middle.Z, 3)));
    }

    [Theory]
    [InlineData(0.2f, 4)]
    [InlineData(0.05f, 4)]
    [InlineData(0.4f, 2)]
    public void ARibbonLaysWholeQuadsOfItsWidthAndStopsShortOfItsEnd(float width, int quads)
    {
        // Four points give a curve of length 1, from x = 1 to x = 2. A width of 0.4 fits twice. A
        // width of 0.2 would fit five times exactly, yet four quads are expected, so the last
        // vertex is at x = 1.8 in every case. The width 0.05 is raised to the minimum of 0.2.
        var ribbon = Ribbon(Line(4), r => r.width = width);

        ribbon.UpdateMesh();

        Assert.Equal(Math.Max(width, 0.2f), ribbon.width);
        var vertices = MeshOf(ribbon).Vertices;
        Assert.Equal(quads * SplineRenderer.NbVertexPerQuad, vertices.Length);
        Assert.Equal(quads * SplineRenderer.NbTriIndexPerQuad, MeshOf(ribbon).Triangles.Length);
        Assert.Equal(1 + quads * ribbon.width, vertices[^1].X, 0.001f);
        // The width is the length of a quad along the curve. Across it the ribbon is one unit
        // broad whatever the width, from Z = 0.5 to Z = -0.5.
        Assert.Equal((0.5f, -0.5f), (vertices[0].Z, vertices[1].Z));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void FewerThanFourPointsDrawNothing(int points)
    {
        var ribbon = Ribbon(Line(points));

        ribbon.UpdateMesh();

        Assert.Empty(MeshOf(ribbon).Vertices);
    }

    [Theory]
    [InlineData(SplineRenderer.FadeType.None, 1, 1)]
    [InlineData(SplineRenderer.FadeType.MeshShrinking, 0, 1)]
    [InlineData(SplineRenderer.FadeType.Alpha, 1, 0)]
    [InlineData(SplineRenderer.FadeType.Both, 0, 0)]
    public void ALongRibbonFadesInOnlyWhereTheFadeTypeSays(
        SplineRenderer.FadeType fade,
        float earlyBreadth,
        float earlyAlpha
    )
    {
        // 303 points give a curve of length 300, twice the maxLength of 150, and quads of width 1
        // make a quad's number its distance from the start.
        var ribbon = Ribbon(Line(303), r => (r.width, r.fadeType, r.maxLength) = (1, fade, 150));

        ribbon.UpdateMesh(new Color(1, 0, 0), new Color(0, 0, 1));

        var mesh = MeshOf(ribbon);
        // With four vertices to a quad, these are the first vertices of quad 40, in the faded
        // first half, and of quad 200, in the half that stays whole. Each one and its successor
        // face each other across the ribbon, so their Z difference is the breadth.
        int early = 40 * 4,
            late = 200 * 4;
        Assert.Equal(earlyBreadth, mesh.Vertices[early].Z - mesh.Vertices[early + 1].Z, 0.001f);
        Assert.Equal(1, mesh.Vertices[late].Z - mesh.Vertices[late + 1].Z, 0.001f);
        Assert.Equal(earlyAlpha, mesh.Colors[early].A, 0.001f);
        Assert.Equal(1, mesh.Colors[late].A, 0.001f);
        Assert.True(mesh.Colors[0] is { R: 1, B: 0 });
        Assert.True(mesh.Colors[^1] is { R: < 0.01f, B: > 0.99f });
        // The colour runs from red to blue over the whole length, faded part included: 40 of about
        // 300 gives a blue of 0.133.
        Assert.Equal(40 / 299.9f, mesh.Colors[early].B, 0.001f);
    }

    [Fact]
    public void AFadeOfNoLengthLeavesTheRibbonWhole()
    {
        var ribbon = Ribbon([], r => (r.fadeLengthBegin, r.fadeLengthEnd, r.maxLength) = (0, 0, 150));

        // Dividing by a fade length of zero would give infinity or NaN, so the exact 1 shows that
        // a zero length is handled as no fade.
        Assert.Equal(1, ribbon.FadeMultiplier(0, 100));
        Assert.Equal(1, ribbon.FadeMultiplier(100, 100));
    }

    [Fact]
    public void AFragmentedRibbonMapsTheWholeTextureOnEachQuadAndLeavesNoGaps()
    {
        var ribbon = Ribbon(
            Line(6),
            r => (r.width, r.meshDisposition) = (1, SplineRenderer.MeshDisposition.Fragmented)
        );

        ribbon.UpdateMesh();

        var mesh = MeshOf(ribbon);
        // These are the four corners of the second quad. Its texture starts again at 0 instead of
        // carrying on from the first quad.
        Assert.Equal<Vector2>([new(0, 1), new(0, 0), new(1, 1), new(1, 0)], mesh.Uv[4..8]);
        for (var quad = 1; quad < mesh.Vertices.Length / 4; quad++)
        {
            // A quad's first two vertices must equal the last two of the quad before it. For quad
            // 1, vertices 4 and 5 match 2 and 3.
            Assert.Equal(mesh.Vertices[4 * quad - 2], mesh.Vertices[4 * quad]);
            Assert.Equal(mesh.Vertices[4 * quad - 1], mesh.Vertices[4 * quad + 1]);
        }
    }

    [Fact]
    public void ARibbonTooLongForItsBuffersIsCutOff()
    {
        // The curve is 3,397 long, which at 0.2 a quad asks for nearly 17,000 quads. Only 16,250
        // are laid, or 65,000 vertices, and the rest of the line is dropped without an error.
        var ribbon = Ribbon(Line(3_400), r => r.width = 0.2f);

        ribbon.UpdateMesh();

        Assert.Equal(16_250 * SplineRenderer.NbVertexPerQuad, MeshOf(ribbon).Vertices.Length);
    }

    [Fact]
    public void AFiringArcOfTheInitialValuesIsAThirtyDegreeBandAroundItsRange()
    {
        var arc = FiringArc();

        arc.CreateArc();

        // The total is two bands of 74 vertices and two strips of 4: 148 + 8 = 156. Each band has
        // 37 spokes of two vertices, so its last spoke starts at index 72. The second band starts
        // at 74 and the strips at 148.
        Assert.Equal((74, 4, 156), (arc.arcVertices, arc.lineVertices, arc.totalVertices));
        var vertices = arc.Mesh.Vertices;
        Assert.Equal(156, vertices.Length);
        // The first band reaches from the range of 100 out to 120, and the second starts 20 inside
        // it, at 80.
        Assert.Equal(100, vertices[0].Length(), 0.001f);
        Assert.Equal(120, vertices[1].Length(), 0.001f);
        Assert.Equal(80, vertices[74].Length(), 0.001f);
        Assert.Equal(-15, MathF.Atan2(vertices[0].Z, vertices[0].X) * Maths.RadToDeg, 0.01f);
        Assert.Equal(15, MathF.Atan2(vertices[72].Z, vertices[72].X) * Maths.RadToDeg, 0.01f);
        Assert.Equal(vertices[148], vertices[149]);
        Assert.Equal(20, Vector3.Distance(vertices[148], vertices[150]), 0.001f);
        Assert.True(vertices[150].Z < vertices[148].Z, "The strip lies inside the sector.");
    }

    [Fact]
    public void AFullRingClosesOnItsFirstSpoke()
    {
        var arc = FiringArc(a => (a.Arc, a.Sides) = (360, 48));

        arc.CreateArc();

        var vertices = arc.Mesh.Vertices;
        // Spoke 48 of a ring with 48 sides repeats spoke 0, at two vertices a spoke. Without the
        // repeated spoke the last side would be missing. The second band, offset by arcVertices,
        // must close in the same way.
        Assert.Equal(vertices[0], vertices[2 * 48]);
        Assert.Equal(vertices[arc.arcVertices], vertices[arc.arcVertices + 2 * 48]);
    }

    [Fact]
    public void AMoveTrailIsSetInFromEachTileAndLiesJustAboveTheGround()
    {
        var trail = BattleTrail();

        trail.SetMovementTrail([new(0, 0, 0), new(30, 0, 0)], Material.Standard);

        // Two tiles give just the four points a curve needs. As the curve runs between the second
        // point and the last but one, the ribbon is drawn from x = 8 to x = 22 and leaves both
        // tiles clear.
        Assert.Equal<Vector3>([new(0, 0.5f, 0), new(8, 0.5f, 0), new(22, 0.5f, 0), new(30, 0.5f, 0)], trail.Points);
        Assert.NotEmpty(MeshOf(trail.Require<SplineRenderer>()).Vertices);

        // A path of one tile has nowhere to go. It must also empty the mesh left by the previous
        // call, or the old trail would stay in view.
        trail.SetMovementTrail([new(0, 0, 0)], Material.Standard);

        Assert.Empty(trail.Points);
        Assert.Empty(MeshOf(trail.Require<SplineRenderer>()).Vertices);
    }

    [Theory]
    [InlineData(34.9f, 4)]
    [InlineData(35, 6)]
    public void ADirectTrailArcsFromItsThresholdOn(float length, int points)
    {
        var trail = BattleTrail();

        trail.SetDirectTrail(Vector3.Zero, new(length, 0, 0), 0.15f, Material.Standard);

        // A straight trail has four points and an arched one six. The threshold itself already
        // arches.
        Assert.Equal(points, trail.Points.Count);
        // The height grows with the length: 35 * 0.15 above a base of 1 puts the third point at Y
        // = 6.25.
        if (points == 6)
            Assert.Equal(1 + length * 0.15f, trail.Points[2].Y, 0.001f);
    }

    private static CatmullRomSpline Straight(int knots)
    {
        var spline = new CatmullRomSpline();
        spline.knots.AddRange(Line(knots).Select(point => new Knot(point)));
        // Parametrize comes after the knots are added, since it works on the knots present when it
        // is called.
        spline.Parametrize();
        return spline;
    }

    private static List<Vector3> Line(int points) => [.. Enumerable.Range(0, points).Select(x => new Vector3(x, 0, 0))];

    private static SplineRenderer Ribbon(List<Vector3> points, Action<SplineRenderer>? setUp = null)
    {
        var entity = new Entity("Ribbon");
        // The mesh renderer has to be on the same entity, because MeshOf looks it up through the
        // ribbon.
        entity.Add<MeshRenderer>();
        var ribbon = entity.Add<SplineRenderer>();
        ribbon.Points = points;
        setUp?.Invoke(ribbon);
        return ribbon;
    }

    private static Mesh MeshOf(SplineRenderer ribbon) => ribbon.Require<MeshRenderer>().Mesh!;

    private static FiringArc FiringArc(Action<FiringArc>? setUp = null)
    {
        var entity = new Entity("Arc");
        var arc = entity.Add<FiringArc>();
        arc.Filter = entity.Add<MeshRenderer>();
        setUp?.Invoke(arc);
        return arc;
    }

    private static BattleTrail BattleTrail()
    {
        var ribbon = Ribbon([]);
        return ribbon.Entity.Add<BattleTrail>();
    }
}
