namespace Vellmarch.Gui;

/// <summary>A layer of the interface that shifts with the device's tilt.</summary>
public sealed class GUIParalax : Component
{
    protected override void OnFrame() =>
        Entity.LocalPosition = new Vector3(GUIParalaxMain.XDeviation_Current, GUIParalaxMain.YDeviation_Current, 0);
}
