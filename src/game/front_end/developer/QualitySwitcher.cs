/*
 * Holds the panel's state and the controls that step graphics quality, shader detail and camera
 * speed. Quality and shader steps are kept in fields here and written on to GraphicsSettings,
 * while camera speeds live in the cameras' own settings and are read back for the labels. The
 * panel deactivates itself on waking, and the first frame takes the quality level and the number
 * of levels from GraphicsSettings.
 */
namespace Vellmarch.FrontEnd;

/// <summary>The developer's panel: a read-out, and switches that hide layers of the picture to measure their cost.</summary>
public sealed partial class QualitySwitcher : Component
{
    private const int LeastShaderLevel = 101;
    private const int GreatestShaderLevel = 601;
    private const int ShaderStep = 100;
    private const float CameraSpeedStep = 2;

    public static QualitySwitcher self = null!;

    /// <summary>Whether the overlay is open.</summary>
    public static bool DEBUG;

    public UIText FPSCounterText = null!;
    public UIText CameraSpeedText = null!;
    public UIText BattleCameraSpeedText = null!;
    public List<Entity> Buttons = [];
    public int Level;
    public int MaxLevel;
    public int ShaderLevel = GreatestShaderLevel;

    /// <summary>While clear, locations and pawns leave their interface objects alone.</summary>
    public bool ObjectsGUI = true;

    public void Previous() => GraphicsSettings.Level = Level = Math.Max(0, Level - 1);

    /// <summary>
    /// Levels run from 0 to MaxLevel - 1. With MaxLevel 6, a step from 5 gives Math.Min(6, 5) and
    /// stays at 5.
    /// </summary>
    public void Next()
    {
        if (MaxLevel > 0)
            SetLevel(Math.Min(Level + 1, MaxLevel - 1));
    }

    /// <summary>
    /// Level keeps the number as given, and the clamped one goes to GraphicsSettings. The check on
    /// MaxLevel is needed because Math.Clamp throws when its upper bound, here -1 for no levels, is
    /// below its lower one.
    /// </summary>
    public void SetLevel(int level)
    {
        Level = level;
        if (MaxLevel > 0)
            GraphicsSettings.Level = Math.Clamp(level, 0, MaxLevel - 1);
    }

    public void ShadersPrevious() => StepShaders(-ShaderStep);

    public void ShadersNext() => StepShaders(ShaderStep);

    public void CameraSpeedDown() => StepCameraSpeeds(-CameraSpeedStep);

    public void CameraSpeedUp() => StepCameraSpeeds(CameraSpeedStep);

    public void ToggleButtons(bool on) => Buttons.ForEach(button => button.SetActive(on));

    protected override void OnWake()
    {
        self = this;
        DEBUG = false;
        Entity.SetActive(false);
    }

    protected override void OnFirstFrame() => (Level, MaxLevel) = (GraphicsSettings.Level, GraphicsSettings.LevelCount);

    protected override void OnDestroyed() => Initialized = false;

    /// <summary>
    /// The bounds lie five whole steps apart, so clamping never leaves the series 101, 201 and so
    /// on to 601. A step up from 601 gives 701 and is brought back to 601.
    /// </summary>
    private void StepShaders(int step) =>
        GraphicsSettings.ShaderDetail = ShaderLevel = Math.Clamp(
            ShaderLevel + step,
            LeastShaderLevel,
            GreatestShaderLevel
        );

    private void StepCameraSpeeds(float step)
    {
        if (MapCamera.self != null)
            MapCamera.self.Settings.arrowCameraSpeed += step;
        if (BattleCamera.self != null)
            BattleCamera.self.Settings.arrowCameraSpeed += step;
        RefreshCameraSpeeds();
    }

    private void RefreshCameraSpeeds()
    {
        // The map's speed goes into both labels first, and the battle camera then overwrites its
        // own. The order matters: reversed, the map's value would replace the battle's. With no
        // battle camera both labels show the map's speed.
        if (MapCamera.self != null)
            CameraSpeedText.Text = BattleCameraSpeedText.Text = $"{MapCamera.self.Settings.arrowCameraSpeed}";
        if (BattleCamera.self != null)
            BattleCameraSpeedText.Text = $"{BattleCamera.self.Settings.arrowCameraSpeed}";
    }
}
