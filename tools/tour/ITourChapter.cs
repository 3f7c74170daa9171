namespace Vellmarch.Tools;

/// <summary>A walk through some of the game's pages. Every class that implements this is part of ./dev tour.</summary>
public interface ITourChapter
{
    /// <summary>Picks it on the command line, and begins the names of its pictures.</summary>
    string Name { get; }

    /// <summary>The game is a new player's, and has not run a frame yet.</summary>
    void Play(Tour tour);
}
