namespace Vellmarch.Content;

public static class GameContent
{
    /// <summary>The whole game, for a host to run. The start-up scene and the menu are loaded by their places in this list.</summary>
    public static GameDefinition Definition { get; } =
        new(
            [
                new("Start", StartScene.Build),
                new("Menu", MenuScene.Build),
                new("Library", LibraryScene.Build),
                new("Map", MapScene.Build),
                new("Battle", BattleScene.Build),
            ],
            StaticState: typeof(MainMenu).Assembly
        );
}
