/*
 * Turns pointer, touch, arrow key and wheel input into a new Target for the map camera. Each
 * frame, OnLateFrame lets the pan steps move EyePosition and the zoom step change ZoomLevel, and
 * rebuilds Target if anything changed. Zoom requests from wheel and pinch are first collected in
 * ZoomIn and ZoomOut, and StepZoom turns them into a change of level.
 */
namespace Vellmarch.MapPlay;

public partial class MapCamera
{
    private const float ZoomCooldown = 0.1f;

    /// <summary>Panning builds on where the camera is going, not on where it still lags.</summary>
    private Vector3 TargetEyePosition => TargetValue.PosOffset - CurrentLevel.PosOffset;

    private static bool IsMessageShowing =>
        IsHumanPlaying && GUIPopUpMessageManager.self != null && GUIPopUpMessageManager.self.MessageLock;

    protected override void OnLateFrame()
    {
        if (Locked || Settings == null || MapInput.self == null || IsMessageShowing)
            return;

        // A raised ExternalChange forces a new Target once; while steering is suspended above, it
        // stays raised for a later frame.
        bool changed = ExternalChange;
        ExternalChange = false;
        RefershGestures();

        changed |= PanWithDrag();
        changed |= PanWithArrowKeys();
        EyePosition = EyePosition.ClampLength(MaxEyePositionMagnitude);

        ReadWheel();
        changed |= StepZoom();
        if (changed)
            Target = CurrentLevel.Around(EyePosition);
        OldMousePos = MapPointer.Position;
    }

    public void RefershGestures()
    {
        if (ScaleGesture == null)
        {
            ScaleGesture = new PinchGesture();
            ScaleGesture.Updated += Gesture_Updated;
        }
        ScaleGesture.Poll();
    }

    public void Gesture_Updated(PinchGesture gesture)
    {
        if (gesture.IsExecuting)
            RequestZoom(gesture.Scale - 1);
    }

    /// <summary>Keeps the ground under the pointer.</summary>
    private bool PanWithDrag()
    {
        if (!MapInput.self.IsUnlocked() || !MapPointer.IsDown || !MapInput.self.TerrainDrag)
            return false;

        var pointer = MapPointer.Position;
        var before = MapPointer.IsTouch ? pointer - Controls.Touches[0].Delta : OldMousePos;
        if (!GroundUnder(pointer, out var groundNow) || !GroundUnder(before, out var groundBefore))
            return false;

        // If the ground point under the pointer went from x = 10 to x = 13, the eye moves by -3,
        // which brings point 10 back under the pointer.
        EyePosition = TargetEyePosition + (groundBefore - groundNow);
        return true;
    }

    private bool GroundUnder(Vector2 pixel, out Vector3 point) =>
        CameraComponent.ScreenToRay(pixel).HitsGround(out point);

    private bool PanWithArrowKeys()
    {
        var direction = new Vector3(Controls.Axis(Key.Left, Key.Right), 0, Controls.Axis(Key.Down, Key.Up));
        if (direction == Vector3.Zero)
            return false;

        EyePosition = TargetEyePosition + direction * (Settings.arrowCameraSpeed * Clock.Delta);
        return true;
    }

    private void ReadWheel()
    {
        if (!MapPointer.IsTouch)
            RequestZoom(Controls.Wheel);
    }

    private void RequestZoom(float inward)
    {
        ZoomIn |= inward > 0;
        ZoomOut |= inward < 0;
    }

    /// <summary>Takes at most one step. While the map input is locked, a request waits.</summary>
    private bool StepZoom()
    {
        if (TouchZoomTime > 0)
        {
            // Requests made during the cooldown are dropped, from the wheel as well. With frames
            // of 0.04 seconds, 0.1 runs down to 0.06, 0.02 and -0.02, so three frames are blocked
            // and the fourth may step.
            TouchZoomTime -= Clock.Delta;
            ZoomIn = ZoomOut = false;
            return false;
        }
        if (!MapInput.self.IsUnlocked())
            return false;

        int level = RequestedZoomLevel();
        ZoomIn = ZoomOut = false;
        if (level == ZoomLevel)
            return false;

        ZoomLevel = level;
        TouchZoomTime = ZoomCooldown;
        ScaleGesture?.End();
        return true;
    }

    private int RequestedZoomLevel()
    {
        // Level 0 is the closest view, so zooming in lowers the number. If both directions were
        // requested, in wins, except at level 0, where out is taken.
        if (ZoomIn && ZoomLevel > 0)
            return ZoomLevel - 1;
        return ZoomOut && ZoomLevel < WidestZoomLevel ? ZoomLevel + 1 : ZoomLevel;
    }
}
