/*
 * Shoots both ThemeSheet screens: the controls after half a second, then the icons of CommonIcons.
 */
namespace Vellmarch.Tools;

public sealed class ThemeExhibit : IExhibit
{
    public string Name => "theme";

    public void Shoot(Studio studio)
    {
        studio.View("controls", ThemeSheet.Build, seconds: 0.5f);
        studio.View("icons", () => ThemeSheet.BuildIcons(typeof(CommonIcons)));
    }
}
