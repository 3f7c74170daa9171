namespace Vellmarch.Content;

public static partial class Dioramas
{
    // TODO: the scenery behind the main menu.
    public static (Entity Camera, Entity Light) Menu(Entity root)
    {
        var (eye, sun) = (root.AddChild("Camera"), root.AddChild("Sun"));
        eye.Add<Camera>();
        sun.Add<Light>();
        return (eye, sun);
    }
}
