/*
 * Checks that AttachHUD keeps an element at the average of its figures on screen, and hides it
 * when none is left in view.
 */
namespace Vellmarch.Tests.Game.BattleGui;

public sealed class AttachHUDTests : HostedTest
{
    [Fact]
    public void AnElementFollowsItsLivingFiguresAndHidesWhenTheyAreBehindTheCameraOrGone()
    {
        var element = new Entity("Bar").Add<UIRect>();
        Entity[] figures = [new("Left") { Position = new(-5, 0, 50) }, new("Right") { Position = new(5, 0, 50) }];
        var camera = new Entity("Camera").Add<Camera>();
        new Entity("Unit") { Position = new(0, 0, 50) }.Add<AttachHUD>(anchor =>
            (anchor.AttachedHUD, anchor.Cam, anchor.AverageOfPositions) = (element, camera, [.. figures])
        );
        // Null stands for a hidden element.
        float? ShownAt()
        {
            Host.StepFrames(2);
            return element.Entity.IsActive ? MathF.Round(element.Entity.Position.X) : null;
        }

        // The figures at -5 and 5 average to 0, the middle; with the left one gone, 5 lies to the
        // right.
        Assert.Equal(Display.Width / 2, ShownAt());
        figures[0].Destroy();
        Assert.True(ShownAt() > Display.Width / 2);
        figures[1].Position = new(0, 0, -50);
        Assert.Null(ShownAt());
        figures[1].Destroy();
        Assert.Null(ShownAt());
    }
}
