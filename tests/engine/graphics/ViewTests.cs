/*
 * Checks the camera's mapping between world and screen, picking by ray, culling reports and the
 * values that a renderer keeps. Unless a test resizes the host, its screen is 1280 by 720, on
 * which the expected pixels rest. LookingDown gives a camera above the ground, tilted down by 55
 * degrees.
 */
namespace Vellmarch.Tests.Engine.Graphics;

public sealed class ViewTests : HostedTest
{
    [Theory]
    [InlineData(0, 0, 10, 640, 360)]
    [InlineData(10, 0, 10, 1000, 360)]
    [InlineData(0, 10, 10, 640, 720)]
    public void ScreenPointsRunRightAndUpFromTheBottomLeft(float x, float y, float z, float pixelX, float pixelY)
    {
        // At 90 degrees from top to bottom, half the view's height equals the depth. So at depth
        // 10 an offset of 10 is 360 pixels, and 640 + 360 = 1000.
        var camera = new Entity("Camera").Add<Camera>(camera => camera.FieldOfView = 90);

        AssertNear(new(pixelX, pixelY, z), camera.WorldToScreen(new(x, y, z)));
    }

    [Fact]
    public void TheRayThroughAPointsPixelMeetsTheGroundThere()
    {
        var camera = LookingDown();
        var point = new Vector3(31, 0, -12);
        // Resized after the camera was made, and to another aspect, so both conversions must use
        // the current size.
        Host.Resize(1000, 900);

        Assert.True(camera.ScreenToRay(camera.WorldToScreen(point).XY()).HitsGround(out var hit));
        AssertNear(point, hit);
        // This point is behind the camera, which shows as a negative depth.
        Assert.True(camera.WorldToScreen(new(0, 400, -400)).Z < 0);
        // A level ray never meets the ground, and the rising one below would do so only behind its
        // start.
        Assert.False(new Ray(Vector3.UnitY, Vector3.UnitX).HitsGround(out _));
        Assert.False(new Ray(Vector3.UnitY, Vector3.One).HitsGround(out _));
    }

    [Fact]
    public void PickingFindsTheNearestColliderThatIsOn()
    {
        // Scale doubles the radius to 5. The ray passes 3 beside the centre, so it enters at 50 -
        // sqrt(25 - 9) = 46.
        var ball = new Entity("Ball") { Position = new(3, 0, 50), LocalScale = new(2) };
        ball.Add<SphereCollider>().Radius = 2.5f;
        var wall = new Entity("Wall")
        {
            Position = new(4, 0, 20),
            Euler = new(0, 90, 0),
            LocalScale = new(2),
        };
        // Scaled to 2, 2, 10 and turned a quarter about y, the box is 10 wide and 2 deep, so its
        // near face is at 20 - 1 = 19.
        wall.Add<BoxCollider>().Size = new(1, 1, 5);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.True(Picking.Raycast(ray, out var hit));
        Assert.Same(wall, hit.Entity);
        Assert.Equal(19, hit.Distance, 0.01f);

        wall.SetActive(false);
        Assert.True(Picking.Raycast(ray, out hit));
        AssertNear(new(0, 0, 46), hit.Point);
        Assert.False(Picking.Raycast(new Ray(Vector3.Zero, -Vector3.UnitZ), out _));

        ball.DestroyNow();
        Assert.False(Picking.Raycast(ray, out _));
    }

    [Fact]
    public void ACullingGroupReportsEachChangeOnce()
    {
        var camera = LookingDown();
        List<(int, bool)> changes = [];
        using var group = new CullingGroup
        {
            Camera = camera,
            StateChanged = (index, seen) => changes.Add((index, seen)),
        };
        // The second sphere's centre is out of view, but its edge is not.
        group.SetSpheres([new(Vector3.Zero, 55), new(new(130, 0, 0), 55), new(new(600, 0, 0), 55), default], 3);

        // The count of 3 leaves out the fourth sphere. The third is out of view and not reported,
        // as spheres count as unseen at first.
        Host.StepFrames(2);
        Assert.Equal([(0, true), (1, true)], changes);

        changes.Clear();
        camera.Entity.Position += new Vector3(600, 0, 0);
        // While the camera is off, the move must go unreported; the changes come once it is on
        // again.
        camera.Entity.SetActive(false);
        Host.Step();
        Assert.Empty(changes);

        camera.Entity.SetActive(true);
        Host.StepFrames(2);
        Assert.Equal([(0, false), (1, false), (2, true)], changes);
    }

    [Fact]
    public void ARendererAndItsCopiesKeepWhatTheBlockHeldWhenItWasSet()
    {
        var renderer = new Entity("Figure").Add<MeshRenderer>();
        var block = new PropertyBlock();
        block.SetFloat(ShaderProperty.Id("_Alpha"), 0.5f);
        renderer.SetPropertyBlock(block);
        // Emptied so that the 0.5 read back can come only from the copied renderer, not from this
        // shared block.
        block.Clear();

        renderer.Entity.Copy().Require<MeshRenderer>().GetPropertyBlock(block);

        Assert.Equal(0.5f, block.GetFloat(ShaderProperty.Alpha));
    }

    private static Camera LookingDown() =>
        new Entity("Camera") { Position = new(0, 160, -112), Euler = new(55, 0, 0) }.Add<Camera>();

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
