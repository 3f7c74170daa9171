namespace Vellmarch.Persistence;

public sealed partial class AdventureSaveData
{
    /// <summary>A slot's header: what the menu shows without loading the game.</summary>
    public sealed class SaveInfo : ISavedRecord
    {
        public const int HumanCode = 0;
        public const int OrcCode = 1;
        public const int DarkElfCode = 2;

        public string Name = "";
        public int Turn;
        public int Difficulty;

        /// <summary>The challenge slot's number, or -1 for the scenario slot.</summary>
        public int Mission;

        /// <summary>The human's faction, as one of the three codes.</summary>
        public int Faction;

        /// <summary>The data file's name. It never decides which file is opened.</summary>
        public string Path = "";
        public DateTime Date;
        public int GameVersion;

        public bool IsValidSlot() => GameVersion > 0;

        public bool IsEmptySlot() => !IsValidSlot();

        public void Check()
        {
            Demand.That(IsValidSlot(), "The header describes no game.");
            Demand.That(Faction is >= HumanCode and <= DarkElfCode, "The header names no playable faction.");
        }
    }
}
