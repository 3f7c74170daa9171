/*
 * Exercises the components that draw the map, mostly one at a time, on the small map that the base
 * class provides. A test calls Refresh, SetPath, Hover or a similar method, steps the host where a
 * change takes time, and reads the component's values. Decal, Fog and NewRibbon build the
 * entities, with the neighbours that the component under test relies on.
 */
namespace Vellmarch.Tests.Game.Presentation;

/// <summary>How the map is drawn for the human: what the camera and the fog let through, its marks and its trails.</summary>
public sealed class MapViewTests : SmallMapTest
{
    private readonly MapCulling Culling;

    public MapViewTests() => Culling = new Entity("Culling").Add<MapCulling>();

    [Fact]
    public void ATileOutOfViewSwitchesOffWhatStandsOnItUntilItComesBack()
    {
        var (home, hero) = (Human.MainCity!.Location, HeroOf(Human));

        Culling.RefreshTile(Tile(2), visible: false);

        Assert.False(home.LocationGFX!.ActiveSelf);
        Assert.False(hero.PawnGFX!.ActiveSelf);
        Assert.False(Tile(2).GUIObj!.ActiveSelf);

        Culling.RefreshTile(Tile(2), visible: true);

        Assert.True(home.LocationGFX.ActiveSelf);
        Assert.True(hero.PawnGFX.ActiveSelf);
        Assert.True(Tile(2).GUIObj!.ActiveSelf);
    }

    [Fact]
    public void ComingIntoViewRevealsNothingThatTheFogHides()
    {
        var (capital, hero) = (Orcs.MainCity!.Location, HeroOf(Orcs));
        // These two checks make sure that the fog already hides the capital. Otherwise the test
        // could pass without the fog having any part in it.
        Assert.False(Tile(10).IsUncoveredByCurrentHumanPlayer());
        Assert.False(capital.LocationGFX!.ActiveSelf);

        Culling.RefreshTile(Tile(10), visible: true);

        Assert.False(capital.LocationGFX.ActiveSelf);
        Assert.False(hero.PawnGFX!.ActiveSelf);
        Assert.True(Tile(10).GUIObj!.ActiveSelf);
    }

    [Theory]
    [InlineData(2, true, false)]
    [InlineData(3, true, false)]
    [InlineData(6, false, true)]
    [InlineData(10, false, true)]
    public void AHoveredTileHeldByAnotherOwnerShowsTheEnemyMark(int x, bool hoverMark, bool enemyMark)
    {
        // Tile 6 needs a guard to count as an enemy's, while tile 10 shows the enemy mark as the
        // map is built.
        if (x == 6)
            Guard(Tile(6));

        Tile(x).GUI.Hover();

        // GetTarget tells where the animation is heading, not how far it has come, so no frame has
        // to pass between the calls.
        Assert.Equal(hoverMark ? 1 : 0, Tile(x).GUI.HoverAnim.GetTarget());
        Assert.Equal(enemyMark ? 1 : 0, Tile(x).GUI.EnemyAnim.GetTarget());

        Tile(x).GUI.Dehover();

        Assert.Equal(0, Tile(x).GUI.HoverAnim.GetTarget());
        Assert.Equal(0, Tile(x).GUI.EnemyAnim.GetTarget());
    }

    [Fact]
    public void AMarkFlashesToAGlowAndFadesBackOverTwoSeconds()
    {
        var decal = Decal();
        decal.Refresh(1, 0, flash: false);
        Host.StepSeconds(0.2f);
        Assert.Equal((1, 0), (decal.Alpha, decal.Emission));

        decal.Refresh(2, 0, flash: true);
        Host.StepFrames(1);
        // The glow is near 1 after a single frame, about 0.5 one second later and 0 after 2.1
        // seconds, which fits an even fade over two seconds.
        Assert.True(decal.Emission > 0.95f, $"{decal.Emission}");

        Host.StepSeconds(1);
        Assert.Equal(0.5f, decal.Emission, 0.05f);
        Host.StepSeconds(1.1f);
        Assert.Equal((1, 0), (decal.Alpha, decal.Emission));
    }

    [Fact]
    public void AMarkThatIsOffTakesItsLevelAtOnceAndARepeatedLevelStartsNothing()
    {
        var decal = Decal();
        decal.Entity.SetActive(false);

        // A switched-off mark gets no frames to animate in, so the values must be right as soon as
        // the call returns. Level 1.5 shows as alpha 1 and emission 0.5, and overlay 2 shows as 1.
        decal.Refresh(1.5f, 2, flash: false);

        Assert.Equal((1, 0.5f, 1), (decal.Alpha, decal.Emission, decal.Overlay));
        decal.Entity.SetActive(true);
        // The overlay asked for is now 1 instead of 2, but both show as 1. Nothing visible
        // changes, so no animation may start.
        decal.Refresh(1.5f, 1, flash: false);
        Assert.Equal(0, decal.AnimationValue);
        Host.StepFrames(1);
        Assert.Equal(0, decal.AnimationValue);
    }

    [Fact]
    public void FogFadesThroughItsThreeLevelsAndHidesWhatItCoversOnlyOnceOpaque()
    {
        var (fog, model) = Fog();

        // The three levels are 0.5 for a tile uncovered but out of sight, 0 for a visible one and
        // 1 for one still covered. A quarter of a second after leaving 1 for 0.5, the value is
        // halfway, at 0.75.
        fog.Refresh(visible: false, uncovered: true);
        Host.StepSeconds(0.25f);
        Assert.True(model.Enabled);
        Assert.Equal(0.75f, fog.AlphaValue, 0.05f);
        Host.StepSeconds(0.3f);
        Assert.InRange(fog.AlphaValue, 0.49f, 0.51f);

        fog.Refresh(visible: true, uncovered: true);
        Host.StepSeconds(0.3f);
        Assert.True(fog.AlphaValue < 0.00001f);
        Assert.False(fog.FogOfWar.ActiveSelf);

        fog.Refresh(visible: false, uncovered: false);
        Host.StepSeconds(0.25f);
        // Halfway to opaque, the fog piece and the model are both drawn. Switching the model off
        // now would make it vanish through thin fog.
        Assert.True(fog.FogOfWar.ActiveSelf);
        Assert.True(model.Enabled);
        Host.StepSeconds(0.3f);
        Assert.Equal(1, fog.AlphaValue);
        Assert.False(model.Enabled);
    }

    [Fact]
    public void AFadeInterruptedHalfwayTurnsBackFromWhereItWas()
    {
        var (fog, _) = Fog();
        fog.Refresh(visible: true, uncovered: false);
        Host.StepSeconds(0.25f);
        // Taken before the second Refresh, because the next frame must go on from this very value.
        // A fade restarted from 0 or 1 would fall outside the narrow range below.
        var reached = fog.AlphaValue;

        fog.Refresh(visible: false, uncovered: false);
        Host.StepFrames(1);

        Assert.InRange(reached, 0.4f, 0.6f);
        Assert.InRange(fog.AlphaValue, reached + 0.01f, reached + 0.1f);
    }

    [Fact]
    public void AOneTileProvinceIsOutlinedByTwoPointsOnEachSideAndClosed()
    {
        var outline = NewRibbon().Add<MapBorder>();
        (outline.Spline, outline.MRenderer) = (outline.Require<SplineRenderer>(), outline.Require<MeshRenderer>());

        outline.SetRegion(Tile(1), loop: false);

        // Six sides with two points each.
        Assert.Equal(12, outline.Points.Count);
        Assert.Equal(new Vector3(2.5f, 0, 25.98f) * MapBorder.DistanceRatio_1, outline.Points[0]);
        Assert.Equal(new Vector3(-8.75f, 0, 19.485f) * MapBorder.DistanceRatio_2, outline.Points[^1]);
        // The spline receives the 12 points and then the first three again, 15 in all, which
        // carries the curve past its start and closes it.
        Assert.Equal<Vector3>([.. outline.Points, .. outline.Points[..3]], outline.Spline.Points);
        Assert.NotEmpty(outline.MRenderer.Mesh!.Vertices);

        outline.Clear();

        Assert.Empty(outline.Spline.Points);
    }

    [Fact]
    public void AMoveTrailReachesFurtherIntoTheLastTileThanTheCurveWould()
    {
        var trail = NewRibbon().Add<MapTrail>();
        var route = new List<MapTile> { Tile(0), Tile(1), Tile(2) };

        trail.SetPath(Color.White, Color.White, route, 0, 999, reverse: false);

        var points = trail.Require<SplineRenderer>().Points;
        // Three tiles give 6 * 3 - 4 = 14 points.
        Assert.Equal(6 * 3 - 4, points.Count);
        var lift = new Vector3(0, 0.5f, 0);
        Assert.Equal(Tile(0).Entity.Position + lift, points[0]);
        Assert.Equal(Tile(2).Entity.Position + lift, points[^1]);
        // The last point but one is set about a third of the way from its predecessor to the end.
        // The factors add up to 0.99, so other ways of writing a third would not match exactly.
        Assert.Equal(0.66f * points[^3] + 0.33f * points[^1], points[^2]);

        trail.SetPath(Color.White, Color.White, route, 0, 999, reverse: true);
        Assert.Equal<MapTile>([Tile(2), Tile(1), Tile(0)], trail.MapTiles);
        trail.SetPath(Color.White, Color.White, route, 2, 1, reverse: false);
        Assert.Empty(trail.Require<SplineRenderer>().Points);
    }

    [Fact]
    public void ACaravanTrailSetsOutByTheClockAndRunsBetweenTheCurvesEnds()
    {
        var trail = new Entity("Caravans").Add<ParticleTrail>();
        trail.Entity.Add<ParticleSystem>();

        trail.Refresh([Tile(0), Tile(1)], 0, inversePath: false, sincronizeEnd: false);

        Assert.Equal(7, trail.PathPoints.Count);
        // k runs from 2 to 5, so the sum covers the stretches from point 1 to point 5. The
        // outermost points, 0 and 6, shape the curve but are not on the travelled way.
        var polyline = Enumerable.Range(2, 4).Sum(k => Vector3.Distance(trail.PathPoints[k - 1], trail.PathPoints[k]));
        Assert.Equal(polyline, trail.TotalLength, 0.01f);
        Assert.Equal(1.5f, trail.DecalTimeBetween);
        // Just over two intervals of 1.5 seconds. One or two caravans may be under way, since
        // departures follow the clock and not the moment of the call.
        Host.StepSeconds(3.05f);
        Assert.InRange(trail.ParticlePositionOnPath.Count, 1, 2);
        Assert.Equal(trail.ParticlePositionOnPath.Count, trail.Require<ParticleSystem>().Particles.Length);

        trail.Refresh([Tile(0), Tile(1)], 1, inversePath: false, sincronizeEnd: false);
        Host.StepFrames(1);
        Assert.Equal(0, trail.Require<ParticleSystem>().Particles.Length);
        Assert.Null(trail.DecalParticleSystem);
    }

    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 5)]
    public void APawnWalksThroughTheCrossingAndStopsShortOfAnEnemy(bool stopShort, int steps)
    {
        var pawn = new Entity("Pawn") { Position = Tile(0).Entity.Position };
        pawn.AddChild("GFX");
        var walk = pawn.Add<CharacterAnimation>();
        walk.Init();

        walk.AddComplexMoveToTile(Tile(0), Tile(1), stopShort);
        walk.AddAttack();

        // The extra step is the attack added after the move.
        Assert.Equal(steps + 1, walk.Steps.Count);
        var (start, end) = (Tile(0).Entity.Position, Tile(1).Entity.Position);
        Assert.Equal((start + end) / 2, walk.Steps[2].ToPos);
        Assert.Equal(walk.Steps[steps - 1].ToPos, walk.Steps[^1].ToPos);

        // Read before the animation runs, because finishing it empties Steps.
        var stop = walk.Steps[steps - 1].ToPos;
        Finish(walk.StartAnimation(extraSpeed: true), walk);

        Assert.Empty(walk.Steps);
        Assert.Equal(stop, pawn.Position);
        // Stopping short means 0.7 of the way from the crossing to the enemy's tile, which is 0.5
        // + 0.5 * 0.7 = 0.85 of the whole way.
        Assert.Equal(stopShort ? Vector3.Lerp((start + end) / 2, end, 0.7f).X : end.X, stop.X, 0.01f);
    }

    private GUISelectionDecal Decal()
    {
        var mark = new Entity("Mark");
        mark.Add<MeshRenderer>();
        var decal = mark.Add<GUISelectionDecal>(decal => decal.Alpha = 0);
        mark.Add<GUIMaterialProperty>();
        // Link comes last, when the renderer and the material property both stand beside the
        // decal.
        decal.Link();
        return decal;
    }

    private static (MapFogOfWar Fog, MeshRenderer Model) Fog()
    {
        var corner = new Entity("Corner");
        var piece = new Entity("Piece");
        piece.Add<MeshRenderer>();
        var model = corner.AddChild("GFX").Add<MeshRenderer>();
        // The piece is the fog itself. The model in GFXList is what the fog hides, and it is
        // returned so that a test can see when it is switched off.
        var fog = corner.Add<MapFogOfWar>(fog => (fog.FogOfWar, fog.GFXList) = (piece, [model]));
        return (fog, model);
    }

    private static Entity NewRibbon()
    {
        var ribbon = new Entity("Ribbon");
        ribbon.Add<MeshRenderer>();
        ribbon.Add<SplineRenderer>();
        return ribbon;
    }
}
