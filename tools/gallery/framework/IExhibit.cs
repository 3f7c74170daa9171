namespace Vellmarch.Tools;

/// <summary>A group of pictures that ./dev gallery takes. Every class that implements this is one.</summary>
public interface IExhibit
{
    /// <summary>Picks it on the command line, and begins the names of its files.</summary>
    string Name { get; }

    /// <summary>What runs while the pictures are taken, for an exhibit that needs the game's libraries.</summary>
    GameDefinition Game => GameDefinition.Empty;

    void Shoot(Studio studio);
}
