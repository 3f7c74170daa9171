/*
 * Exercises single widgets: a linked button, a rounding aid, an arc gauge, a marker colour, a
 * camera's field of view, a tilted layer and a safe area. Each test adds the component to a fresh
 * entity, gives it the parts it works on, calls it and reads the result. Those that change over
 * time are sampled midway with loose bounds and again after the end with exact values. Two small
 * helpers at the bottom make angles and vectors comparable.
 */
using Vellmarch.Content;

namespace Vellmarch.Tests.Game.Gui;

/// <summary>Widgets that the game keeps for its screens but that no screen of this desktop build places.</summary>
public sealed class SpareWidgetTests : InterfaceTest
{
    [Fact]
    public void ALinkedButtonSwitchesWithItsLabelFadingToMatch()
    {
        var button = Screen.Button("Go", "Go").Part;
        var link = button.Entity.Add<ButtonTextLink>();
        // A value other than the full alpha of 1, so that both directions of the switch are
        // visible.
        link.DisabledTextAlpha = 0.25f;
        Pilot.WaitFrames();

        link.Disable();
        Assert.False(button.Interactable);
        Assert.Equal(0.25f, link.Text.Color.A, 3);

        link.Enable();
        Assert.True(button.Interactable);
        Assert.Equal(1, link.Text.Color.A, 3);
    }

    [Fact]
    public void TheAuthoringAidRoundsEveryBoxBelowItToATenthButNotItsOwn()
    {
        // A size of 10.04 would turn into 10 if the root were rounded along with its child, so the
        // exact comparison below would notice.
        var root = Screen.Group("Root").Size(10.04f, 10.04f);
        var child = root.Entity.AddChild("Child").Add<UIRect>();
        child.Size = new Vector2(12.62f, 5.84f);
        child.Entity.LocalPosition = new Vector3(1.26f, -3.04f, 0.58f);

        root.Entity.Add<GUIRefresh>().RefreshAllTransformRect();

        Assert.Equal(new Vector2(10.04f, 10.04f), root.Rect.Size);
        // Size and position are both rounded, depth included: 12.62 to 12.6, 1.26 to 1.3, 0.58 to
        // 0.6. The comparison has a tolerance because tenths are not exact as floats.
        AssertNear(new Vector2(12.6f, 5.8f), child.Size);
        AssertNear(new Vector2(1.3f, -3f), child.Entity.LocalPosition.XY());
        Assert.Equal(0.6f, child.Entity.LocalPosition.Z, 4);
    }

    [Theory]
    [InlineData(true, 4, 9, 1)]
    [InlineData(false, 12, 6, 2)]
    [InlineData(true, 0, 0, 0)]
    public void AnArcGaugeFillsItsShareOfTheArcAndPutsASeparatorBetweenEachTwoSteps(
        bool clockwise,
        int value,
        int max,
        int start
    )
    {
        var gauge = Screen.Group("Gauge").Entity.Add<GUIRadialProgressBar>();
        gauge.Clockwise = clockwise;
        gauge.BG = gauge.Entity.AddChild("BG").Add<UIImage>();
        gauge.Fill = gauge.Entity.AddChild("Fill").Add<UIImage>();
        gauge.BottomBar = gauge.Entity.AddChild("Separator");

        gauge.Refresh(value, max, start);

        // A maximum of 0 counts as one step, which avoids a division by zero and leaves no
        // separators.
        var steps = Math.Max(1, max);
        // The value is held between start and maximum, so 12 of 6 shows as 6. Rows must keep start
        // at or below max, or the clamp itself throws.
        var shown = Math.Clamp(value, start, max);
        Assert.Equal(0.25f, gauge.BG.FillAmount, 4);
        // The arc is a quarter circle. For value 4, maximum 9 and start 1, the fill is 0.25 * 3 /
        // 9, about 0.083.
        Assert.Equal(90f / 360 * (shown - start) / steps, gauge.Fill.FillAmount, 4);
        Assert.Equal(steps - 1, gauge.Bars.Count);
        Assert.Equal(clockwise ? -90 : 90, ZOf(gauge.TopBar!), 2);
        // The first separator stands one step along the arc, at -10 degrees for nine clockwise
        // steps and at 15 for six the other way.
        if (max > 1)
            Assert.Equal(clockwise ? -90f / steps : 90f / steps, ZOf(gauge.Bars[0]), 2);
        Assert.Equal(90f * start / steps, ZOf(gauge.Fill.Entity), 2);

        // A second refresh must replace the separators, not add to them: three steps leave two,
        // whatever the count was before.
        gauge.Refresh(1, 3, 0);
        Assert.Equal(2, gauge.Bars.Count);
    }

    [Fact]
    public void AMarkerColourBlendsOverATenthOfASecondAndAnInstantOneLandsAtOnce()
    {
        var marker = new Entity("Marker");
        marker.Add<MeshRenderer>();
        marker.Add<GUIMaterialProperty>();
        var color = marker.Add<GUIColor>();
        color.Link();
        Pilot.WaitFrames();

        // The blend starts from the colour held so far, here white, and runs to the new target.
        color.Refresh(Color.Black);
        Assert.Equal((Color.White, Color.Black), (color.StartColor, color.TargetColor));
        Pilot.WaitSeconds(0.05f);
        // The bounds are wide because frame timing decides exactly where the blend stands at half
        // time.
        Assert.True(color.CurrentColor.R is > 0.05f and < 0.95f, $"half way it is {color.CurrentColor}");
        Pilot.WaitSeconds(0.1f);
        Assert.Equal(Color.Black, color.CurrentColor);
        Assert.True(color.Changed);

        var red = new Color(1, 0, 0);
        color.RefreshInstant(red);
        // An animation value of 1 means finished, so nothing is left to blend.
        Assert.Equal((red, red, 1f), (color.CurrentColor, color.TargetColor, color.AnimationValue));
    }

    [Fact]
    public void AFieldOfViewEasesToItsTargetAndAShortTimeSetsItAtOnce()
    {
        var lens = new Entity("Lens");
        var camera = lens.Add<Camera>();
        camera.FieldOfView = 30;
        var fov = lens.Add<AnimatedFOV>();

        fov.SetFOV(60, 0.5f, 1);
        Pilot.WaitSeconds(0.25f);
        Assert.True(camera.FieldOfView is > 30 and < 60, $"half way it is {camera.FieldOfView}");
        Pilot.WaitSeconds(0.4f);
        Assert.Equal(60, camera.FieldOfView, 3);

        // The zero-time call has to cancel the ease towards 20 that was just begun. The wait
        // outlasts that ease's 0.5 seconds, so a blend still running would show.
        fov.SetFOV(20, 0.5f, 1);
        fov.SetFOV(45, 0, 1);
        Pilot.WaitSeconds(0.6f);
        Assert.Equal((45f, 45f), (camera.FieldOfView, fov.InitialFOV));
    }

    [Fact]
    public void ATiltedLayerFollowsTheSmoothedTiltAndAFlatDeviceLeavesItStill()
    {
        var tilt = new Entity("Tilt").Add<GUIParalaxMain>();
        var layer = Screen.Group("Layer").Entity.Add<GUIParalax>();
        Pilot.WaitFrames(3);
        Assert.Equal(Vector3.Zero, layer.Entity.LocalPosition);

        // The reading is held while 40 frames let the smoothing settle. The layer moves in Y as
        // well, although the reading's own Y is 0.
        tilt.Acceleration = new Vector3(1, 0, -1);
        Pilot.WaitFrames(40);
        Assert.Equal(64, layer.Entity.LocalPosition.X, 1);
        Assert.Equal(-24, layer.Entity.LocalPosition.Y, 1);
    }

    [Fact]
    public void ASafeAreaFindsItsBoxAndTheCanvasAboveIt()
    {
        // The area sits two groups deep, so its canvas has to be found past the panel between
        // them, while its box is on its own entity.
        var area = Screen.Group("Panel").Group("Safe").Entity.Add<GUISafeArea>();

        Assert.Same(area.Entity.Get<UIRect>(), area.Trans);
        Assert.Same(Screen.Part, area.CanvasP);
    }

    /// <summary>
    /// Brings angles above 180 into the negative range, so that 270 reads as -90 and can be
    /// compared with a clockwise turn.
    /// </summary>
    private static float ZOf(Entity part) => Rotations.ToEuler(part.LocalRotation).Z is var z && z > 180 ? z - 360 : z;

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
    }
}
