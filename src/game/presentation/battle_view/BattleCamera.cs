namespace Vellmarch.Presentation;

/// <summary>
/// Shows the battle from the side of the human who is to move, at one of three zoom levels. The authored views are
/// the defender's; every other view is one of them turned about the middle of the field.
/// </summary>
public partial class BattleCamera : Component
{
    private const float AttackerSide = 1;
    private const float DefenderSide = 0;
    private const float SideView = 0.5f;

    /// <summary>The attacker's view once more: a defending human's camera starts here and swings round to its own side.</summary>
    private const float BeforeOpeningSwing = -1;
    private const float HalfTurn = 180;
    private const float TurnLag = 0.95f;
    private const float MenuShowing = 0.01f;

    public static BattleCamera self = null!;

    public CameraSettings Settings = null!;
    public Camera CameraComponent = null!;

    public Vector3 ZoomedOutPosition;
    public Vector3 ZoomedOutLookAt;
    public float ZoomedOutFov;
    public Vector3 NormalPosition;
    public Vector3 NormalLookAt;
    public float NormalRotationMaxAngle;
    public float NormalFov;
    public Vector3 ZoomedInOffset;
    public float ZoomedInLookScrollRadius;
    public float ZoomedInFov;

    public Vector3 TargetPosition;
    public Vector3 TargetLookAt;
    public float TargetFov = 30;
    public bool ZoomedOut;
    public bool ZoomedIn;

    /// <summary>1 on the attacker's side, 0 on the defender's, 0.5 between them.</summary>
    public float SwitchSideFactor;

    /// <summary>The player's own turn of the view, in degrees.</summary>
    public float RotationAngle;
    public bool ChangedRotation;
    public float ZoomLevelCooldown;
    public PinchGesture? ScaleGesture;
    public bool ZoomIn;
    public bool ZoomOut;
    public Vector2 OldMousePos;

    private Entity Eye => CameraComponent.Entity;
    private float Easing => Settings.MapSnapToSmooting * Clock.Delta;
    private Quaternion TargetRotation => Rotations.Look(TargetLookAt - TargetPosition);

    private static bool HasSides =>
        GameBattle.self != null && GameBattle.self.AttackingPlayer != null && GameBattle.self.DefendingPlayer != null;

    private static bool IsMenuShowing =>
        BattleHUD.self != null && BattleHUD.self.GameMenu.MenuVisibility.Alpha > MenuShowing;

    public void Init()
    {
        if (MainMenu.self != null)
            MainMenu.self.MenuCamera.SetActive(false);
        if (MapCamera.self != null)
            MapCamera.self.Entity.SetActive(false);

        ScaleGesture = new PinchGesture();
        ScaleGesture.Updated += Gesture_Updated;

        SwitchSideFactor = Mirror();
        AimFrom(NormalPosition, NormalLookAt, NormalFov);
        Eye.Position = TargetPosition;
        Eye.Rotation = TargetRotation;
        CameraComponent.FieldOfView = TargetFov;
    }

    /// <summary>The side from which the battle is first seen.</summary>
    public float Mirror()
    {
        if (GameBattle.self.AttackingPlayer.IsActiveHuman())
            return AttackerSide;
        return GameBattle.self.DefendingPlayer.IsActiveHuman() ? BeforeOpeningSwing : SideView;
    }

    public Vector3 MirrorPos(Vector3 pos) => Rotations.Yaw(SwitchSideFactor * HalfTurn + RotationAngle).Rotate(pos);

    /// <summary>Neither side is a human's to move, as while a hot-seat turn resolves.</summary>
    public bool Neutral() =>
        HasSides
        && !GameBattle.self.AttackingPlayer.IsActiveHuman()
        && !GameBattle.self.DefendingPlayer.IsActiveHuman();

    protected override void OnWake() => self = this;

    protected override void OnLateFrame()
    {
        if (GameBattle.self == null || IsMenuShowing)
            return;

        SwitchSideFactor = Maths.Lerp(SwitchSideFactor, WantedSide(), Easing);
        SpringBack();
        StepZoom();
        FollowDrag();
        Aim();
        FollowArrowKeys();
        Ease();
        OldMousePos = BSInput.GetCurrentCursorPos();
    }

    private float WantedSide()
    {
        if (Neutral())
            return SideView;
        return !HasSides || GameBattle.self.AttackingPlayer.IsActiveHuman() ? AttackerSide : DefenderSide;
    }

    private void Aim()
    {
        if (ZoomedIn)
            (TargetPosition, TargetFov) = (TargetLookAt + MirrorPos(ZoomedInOffset), ZoomedInFov);
        else if (ZoomedOut)
            AimFrom(ZoomedOutPosition, ZoomedOutLookAt, ZoomedOutFov);
        else
            AimFrom(NormalPosition, NormalLookAt, NormalFov);
    }

    private void AimFrom(Vector3 position, Vector3 lookAt, float fieldOfView) =>
        (TargetPosition, TargetLookAt, TargetFov) = (MirrorPos(position), MirrorPos(lookAt), fieldOfView);

    private void Ease()
    {
        Eye.Position = Maths.Lerp(Eye.Position, TargetPosition, Easing);
        Eye.Rotation = Maths.Lerp(Eye.Rotation, TargetRotation, Easing * TurnLag);
        CameraComponent.FieldOfView = Maths.Lerp(CameraComponent.FieldOfView, TargetFov, Easing);
    }
}
