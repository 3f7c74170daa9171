/*
 * Opens a small battle, gives the camera a request through the mouse wheel or its own properties,
 * and lets game time pass before reading where the view has settled. Zoom has three positions, in,
 * middle and out, so going from one end to the other takes two requests with a pause between them.
 */
using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Tests.Game.BattlePlay;

/// <summary>The battle seen from the human's side, one zoom step at a time, turned a little and eased back.</summary>
public sealed class BattleCameraTests
{
    private static BattleCamera Camera => BattleCamera.self;

    [Fact]
    public void EachZoomRequestTakesOneStepAndOneDuringTheCooldownIsDropped()
    {
        using var field = new Field([HumanGuards], [OrcMercenary]);

        field.Pilot.TurnWheel(1);
        field.Pilot.WaitFrames();
        Assert.True(Camera.ZoomedIn);
        // Comes right after the first step, while the cooldown runs. It is dropped and not saved
        // for later, so the view stays zoomed in.
        Camera.ZoomOut = true;
        field.Pilot.WaitFrames();
        Assert.True(Camera.ZoomedIn);

        field.Pilot.WaitSeconds(0.25f);
        field.Pilot.TurnWheel(-1);
        field.Pilot.WaitFrames();
        Assert.False(Camera.ZoomedIn || Camera.ZoomedOut);

        field.Pilot.WaitSeconds(0.25f);
        field.Pilot.TurnWheel(-1);
        field.Pilot.WaitFrames();
        Assert.True(Camera.ZoomedOut);
        field.Pilot.WaitSeconds(3);
        Assert.Equal(Camera.MirrorPos(Camera.ZoomedOutPosition), Camera.CameraComponent.Entity.Position, new Near(1));
    }

    /// <summary>
    /// A turn of 5 returns to 0 within two seconds, while a turn of 12 is kept whole.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(12, 12)]
    public void ASmallTurnOfTheViewEasesBackAndALargerOneStays(float turn, float kept)
    {
        using var field = new Field([HumanGuards], [OrcMercenary]);

        Camera.RotationAngle = turn;
        field.Pilot.WaitSeconds(2);

        Assert.Equal(kept, Camera.RotationAngle, 0.05f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheViewSettlesOnTheHumansSide(bool humanDefends, float side)
    {
        using var field = new Field([HumanGuards], [OrcMercenary], humanDefends: humanDefends);

        // The sign flips for a defending human, and the side factor settles at 0 instead of 1.
        Assert.Equal(humanDefends ? -1 : 1, Camera.Mirror());
        field.Pilot.WaitSeconds(2);
        Assert.Equal(side, Camera.SwitchSideFactor, 0.01f);
    }

    private sealed class Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Two points within the tolerance count as equal and must share a hash code, so one code
        /// serves for every point.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
