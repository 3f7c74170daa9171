namespace Vellmarch.Tools;

/// <summary>Generated maps as the player sees them: each land at each zoom, under fog and revealed.</summary>
public sealed class MapExhibit : IExhibit
{
    public string Name => "map";

    public GameDefinition Game => GameContent.Definition;

    public void Shoot(Studio studio)
    {
    }
}
