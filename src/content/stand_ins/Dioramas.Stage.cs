namespace Vellmarch.Content;

public static partial class Dioramas
{
    // TODO: the ground of the victory stage and the army showcase.
    public static void Stage(Entity root) { }

    // TODO: the banners behind a victorious army.
    public static void VictoryBackdrop(Entity root) { }
}
