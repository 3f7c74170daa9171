/*
 * Turns pinch, wheel, drag and arrow keys into the battle camera's zoom state, look-at point and
 * rotation angle. RequestZoom only sets flags, which StepZoom turns into a move between three
 * states: out, middle and in. Drags and keys pan the view when zoomed in; otherwise they turn it.
 * Turn sets ChangedRotation, which SpringBack reads and clears, so a small angle eases back only
 * if no turn came since the last call.
 */
namespace Vellmarch.Presentation;

public partial class BattleCamera
{
    private const float ZoomCooldown = 0.2f;

    /// <summary>A turn of fewer degrees than this is taken for a slip of the hand, and undone.</summary>
    private const float LeastLastingTurn = 9;

    public void Gesture_Updated(PinchGesture gesture)
    {
        if (gesture.IsExecuting)
            RequestZoom(gesture.Scale - 1);
    }

    private void SpringBack()
    {
        // An angle of 8 degrees eases back towards 0 once the turning stops, while one of 9 stays.
        if (!ChangedRotation && MathF.Abs(RotationAngle) < LeastLastingTurn)
            RotationAngle = Maths.Lerp(RotationAngle, 0, Easing);
        ChangedRotation = false;
    }

    private void RequestZoom(float inward)
    {
        // Requests add up until StepZoom clears them. A pinch scale of 1.2 asks for in, 0.8 for
        // out and exactly 1 for neither.
        ZoomIn |= inward > 0;
        ZoomOut |= inward < 0;
    }

    /// <summary>Takes at most one step. A request during the cooldown is dropped, not delayed.</summary>
    private void StepZoom()
    {
        ScaleGesture?.Poll();
        if (!MapPointer.IsTouch)
            RequestZoom(Controls.Wheel);

        if (ZoomLevelCooldown > 0)
        {
            ZoomLevelCooldown -= Clock.Delta;
        }
        else if (ZoomIn || ZoomOut)
        {
            // Inward wins when both directions were requested.
            if (ZoomIn)
                MoveCloser();
            else
                MoveAway();
            ScaleGesture?.End();
            ZoomLevelCooldown = ZoomCooldown;
        }
        ZoomIn = ZoomOut = false;
    }

    private void MoveCloser()
    {
        // From out this leads to the middle, and from the middle to in. When already in, it stays
        // there and only moves the look-at point to the ground under the pointer.
        ZoomedIn = !ZoomedOut;
        ZoomedOut = false;
        if (ZoomedIn && GroundUnder(BSInput.GetCurrentCursorPos(), out var point))
            TargetLookAt = point;
    }

    private void MoveAway()
    {
        // The mirror of MoveCloser: from in to the middle, from the middle to out.
        ZoomedOut = !ZoomedIn;
        ZoomedIn = false;
    }

    /// <summary>Zoomed in, the ground follows the pointer; otherwise the view turns a degree for each unit dragged.</summary>
    private void FollowDrag()
    {
        var drag = GroundDrag();
        if (ZoomedIn)
        {
            // Moving the view against the drag makes the ground follow the pointer.
            Pan(-drag);
            TargetLookAt = TargetLookAt.ClampLength(ZoomedInLookScrollRadius);
        }
        else if (!Neutral())
        {
            Turn(drag.X);
        }
    }

    private Vector3 GroundDrag()
    {
        if (!MapPointer.IsDown || BSInput.self == null || !BSInput.self.OnlyTerrain)
            return Vector3.Zero;

        var pointer = BSInput.GetCurrentCursorPos();
        // A finger's last position is its present one less its movement; the mouse's is kept in
        // OldMousePos.
        var before = MapPointer.IsTouch ? pointer - Controls.Touches[0].Delta : OldMousePos;
        return GroundUnder(pointer, out var to) && GroundUnder(before, out var from)
            ? (to - from) with
            {
                Y = 0,
            }
            : Vector3.Zero;
    }

    private bool GroundUnder(Vector2 pixel, out Vector3 point) =>
        CameraComponent.ScreenToRay(pixel).HitsGround(out point);

    private void FollowArrowKeys()
    {
        var keys = new Vector3(Controls.Axis(Key.Left, Key.Right), 0, Controls.Axis(Key.Down, Key.Up));
        var step = keys * (Settings.arrowCameraSpeed * Clock.Delta);
        if (ZoomedIn)
            Pan(SwitchSideFactor < SideView ? -step : step);
        else
            Turn(-step.X);
    }

    private void Pan(Vector3 step)
    {
        TargetLookAt += step;
        // Eye and look-at point move by the same step, so the viewing direction is kept.
        Eye.Position += step;
    }

    private void Turn(float degrees)
    {
        // A zero turn must not set ChangedRotation, or SpringBack would not ease a small angle
        // back.
        if (degrees == 0)
            return;

        RotationAngle = Maths.Clamp(RotationAngle + degrees, -NormalRotationMaxAngle, NormalRotationMaxAngle);
        ChangedRotation = true;
    }
}
