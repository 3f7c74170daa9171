namespace Vellmarch.Gui;

/// <summary>A layer of the interface that shifts with the device's tilt.</summary>
public sealed class GUIParalax : Component
{
    private UIRect RTransform { get; set; } = null!;

    protected override void OnWake() => RTransform = Require<UIRect>();

    protected override void OnFrame() =>
        RTransform.Entity.LocalPosition = new Vector3(
            GUIParalaxMain.XDeviation_Current,
            GUIParalaxMain.YDeviation_Current,
            0
        );
}
