namespace Vellmarch.Persistence;

/// <summary>The root record of a file in the save folder.</summary>
public interface ISavedRecord
{
    /// <summary>Throws <see cref="InvalidDataException"/> if the game could not work with what this holds.</summary>
    void Check();
}
