/*
 * Shoots the start scene two seconds in, first without named graphics settings, then with low
 * ones.
 */
namespace Vellmarch.Tools;

public sealed class StartSceneExhibit : IExhibit
{
    public string Name => "start";

    public void Shoot(Studio studio)
    {
        studio.View("high", StartScene.Build, seconds: 2);
        studio.View("low", StartScene.Build, seconds: 2, GraphicsSettings.Low);
    }
}
