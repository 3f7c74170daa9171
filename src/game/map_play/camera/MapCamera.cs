/*
 * Steers the map camera by an eye point on the ground and a zoom level that together give a view.
 * Assigning Target stops the running glide and starts SnapTo, which eases position, rotation and
 * field of view until all are within tolerance. GoTo and the opening shot only change the eye
 * point or zoom level and raise ExternalChange. ZoomInLock and ZoomOutUnlock work as a pair,
 * framing a place and then returning to the view of the current zoom level.
 */
namespace Vellmarch.MapPlay;

/// <summary>Looks at a point on the ground from one of a few zoom levels, and glides to every new view.</summary>
public partial class MapCamera : Component
{
    private const int DefaultZoomLevel = 1;
    private const float ReachPerMapRing = 46;
    private const float ReachBeyondMap = 50;
    private const float OpeningPause = 0.1f;
    private const float OpeningOverviewTime = 1;
    private const float ArrivalDistance = 0.05f;
    private const float ArrivalAngle = 0.05f;
    private const float ArrivalFieldOfView = 0.1f;

    public static MapCamera self = null!;

    public CameraSettings Settings = null!;
    public Camera CameraComponent = null!;

    /// <summary>A message holds the camera on the place that it is about.</summary>
    public bool Locked;
    public Routine? LocalCoroutine;

    /// <summary>The point on the ground that the camera looks at, or is gliding to look at.</summary>
    public Vector3 EyePosition;
    public float MaxEyePositionMagnitude = 500;
    public float TouchZoomTime = ZoomCooldown;
    public int ZoomLevel = DefaultZoomLevel;

    /// <summary>Something other than the player's hand has moved the eye point since the last frame.</summary>
    public bool ExternalChange;
    public CameraSettings.CameraPrameters TargetValue = new();
    public PinchGesture? ScaleGesture;
    public bool ZoomIn;
    public bool ZoomOut;
    public Vector2 OldMousePos;

    /// <summary>The view in the world that the camera glides to. Setting it starts the glide.</summary>
    public CameraSettings.CameraPrameters Target
    {
        get => TargetValue;
        set
        {
            TargetValue = value;
            // The old glide must end first, or two routines would pull the camera towards
            // different views in the same frame.
            Routines.Stop(LocalCoroutine);
            LocalCoroutine = Routines.Run(SnapTo(value), Entity);
        }
    }

    private CameraSettings.CameraPrameters CurrentLevel => Settings.MapCameraParams[ZoomLevel];

    /// <summary>
    /// The opening shot treats the last entry as the widest view, so the settings must list the
    /// levels from near to far.
    /// </summary>
    private int WidestZoomLevel => Settings.MapCameraParams.Length - 1;

    private static bool IsMapRevealed => GameMap.map != null && GameMap.map.DEBUG_Visible;

    private static bool IsHumanPlaying
    {
        get
        {
            var player = GameMap.self == null ? null : GameMap.self.CurrentPlayer;
            return player != null && player.Human;
        }
    }

    protected override void OnWake() => self = this;

    protected override void OnFirstFrame()
    {
        if (MainMenu.self != null)
            MainMenu.self.MenuCamera.SetActive(false);

        var map = Entity.FindActive("Map");
        // The limit grows with the map: a Size of 10 gives 10 * 46 + 50 = 510. Without an active
        // map the default of 500 stands.
        if (map != null)
            MaxEyePositionMagnitude = map.Require<Map>().Size * ReachPerMapRing + ReachBeyondMap;
        RefershGestures();
    }

    public void GoTo(Vector3 position)
    {
        // Both conditions must hold for the request to be dropped, so a revealed map still follows
        // places while a computer player has the turn.
        if (IsMapRevealed && IsHumanPlaying)
            return;

        EyePosition = position;
        ExternalChange = true;
    }

    public void StartAt(Vector3 position)
    {
        EyePosition = position;
        Routines.Run(StartAtCoroutine(), Entity);
    }

    /// <summary>The opening shot: out to the widest view and back.</summary>
    public IEnumerator<Wait> StartAtCoroutine()
    {
        ZoomLevel = DefaultZoomLevel;
        // Writes the field and not the property, because the setter would start a glide; the next
        // line puts the camera there at once.
        TargetValue = CurrentLevel.Around(EyePosition);
        TargetValue.ApplyTo(CameraComponent);

        yield return Wait.Seconds(OpeningPause);
        ZoomLevel = WidestZoomLevel;
        ExternalChange = true;

        yield return Wait.Seconds(OpeningOverviewTime);
        ZoomLevel = DefaultZoomLevel;
        ExternalChange = true;
    }

    public void ZoomInLock(Vector3 position)
    {
        if (IsMapRevealed)
            return;

        Target = Settings.MapZoomedIn.Around(position);
        // Keeps the eye point on the framed place, so unlocking without a position pulls back from
        // there. ZoomLevel is untouched, which lets the unlock return to the level in use before.
        EyePosition = position;
        Locked = true;
    }

    public void ZoomOutUnlock(Vector3 position)
    {
        if (IsMapRevealed)
            return;

        // Must be set before the overload runs, since that builds its view around EyePosition.
        EyePosition = position;
        ZoomOutUnlock();
    }

    public void ZoomOutUnlock()
    {
        Target = CurrentLevel.Around(EyePosition);
        Locked = false;
    }

    public IEnumerator<Wait> SnapTo(CameraSettings.CameraPrameters target)
    {
        var camera = CameraComponent.Entity;
        while (!HasReached(target))
        {
            // Each frame covers a share of what is left, so the glide slows as it nears: with a
            // share of 0.1, a distance of 100 shrinks to 90, then 81. It would hardly ever land
            // exactly, which is why HasReached allows a tolerance.
            float share = Settings.MapSnapToSmooting * Clock.Delta;
            camera.Position = Maths.Lerp(camera.Position, target.PosOffset, share);
            camera.Rotation = Maths.Slerp(camera.Rotation, target.Rotation(), share);
            CameraComponent.FieldOfView = Maths.Lerp(CameraComponent.FieldOfView, target.FOV, share);
            yield return Wait.Frame;
        }
    }

    private bool HasReached(CameraSettings.CameraPrameters view) =>
        Vector3.Distance(CameraComponent.Entity.Position, view.PosOffset) <= ArrivalDistance
        && Rotations.Angle(CameraComponent.Entity.Rotation, view.Rotation()) <= ArrivalAngle
        && MathF.Abs(CameraComponent.FieldOfView - view.FOV) <= ArrivalFieldOfView;
}
