namespace Vellmarch.MapScreens;

/// <summary>A page that stands in for a unit's statistics.</summary>
public sealed class MapGUILNoUnitSelected : Component
{
    public GUIVisibility Visibility = null!;

    public void UpdateAndShow() => Visibility.Refresh(true, false);

    public void Hide() => Visibility.Refresh(false, false);
}
