/*
 * Shares the names of animator parameters among the screens; each text must match the parameter in
 * the animator, so rename both together.
 */
namespace Vellmarch.MapScreens;

/// <summary>The parameters of the screens' animators.</summary>
public static class ScreenAnimation
{
    public const string Visible = "Visible";
    public const string Selected = "Selected";
    public const string SelectedInstant = "SelectedInstant";
    public const string DeselectedInstant = "DeselectedInstant";
    public const string Toggled = "Toggled";
    public const string Normal = "Normal";
    public const string Pulse = "Pulse";
}
