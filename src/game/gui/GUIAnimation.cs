/*
 * Names the animator parameters as shared constants, so that callers such as the health bar and
 * the resources strip pass the same spelling to SetBool; animators must use these exact names.
 */
namespace Vellmarch.Gui;

/// <summary>The animator parameters through which interface code drives authored looks.</summary>
public static class GUIAnimation
{
    public const string Visible = "Visible";
    public const string Normal = "Normal";
    public const string Flash = "Flash";
    public const string On = "On";
    public const string Cmd = "Cmd";
    public const string Pulse = "Pulse";
    public const string Toggled = "Toggled";
    public const string Selected = "Selected";
    public const string SelectedInstant = "SelectedInstant";
    public const string DeselectedInstant = "DeselectedInstant";
}
