namespace Vellmarch.Content;

/// <summary>Shows the title while the game looks for its data.</summary>
public static class StartScene
{
    public static void Build()
    {
        new Entity("StartUp").Add<StartupController>(controller => controller.RequiredFiles = [.. DataFiles.Shipped]);
        CurtainLayout.Intro();
    }
}
