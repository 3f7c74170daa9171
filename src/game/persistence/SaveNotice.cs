namespace Vellmarch.Persistence;

/// <summary>Something that went wrong with the player's files or game, and that the player has to be told.</summary>
public enum SaveNotice
{
    /// <summary>The running game could not be saved. The slot still holds the save before.</summary>
    GameNotSaved,

    /// <summary>The account or the battle-mode profile could not be saved.</summary>
    ProgressNotSaved,

    /// <summary>A saved game could not be read. Its files were set aside and its slot is empty.</summary>
    GameDamaged,

    /// <summary>The account or the battle-mode profile could not be read. It was set aside and a new one begun.</summary>
    ProfileDamaged,

    /// <summary>The chosen settings gave no map.</summary>
    MapNotGenerated,
}
