namespace Vellmarch.Persistence;

public sealed partial class AccountSaveData
{
    public sealed class AccountData : ISavedRecord
    {
        public string Name = "";

        /// <summary>The number of the last challenge won, which is also the index of the next.</summary>
        public int MaxChallenge;

        /// <summary>The index of the highest challenge won with a score, or -1.</summary>
        public int MaxChallengeCompleted = -1;
        public int MaxRankDefeated;
        public AccountDataStats Stats = new();

        /// <summary>Whether each tutorial message has been seen.</summary>
        public bool[] Tutorial = new bool[TutorialFlags];

        /// <summary>Grows by a tick with each change of the progress.</summary>
        public TimeSpan Version;

        /// <summary>Any account with all its members will do: odd counters stay as they were read.</summary>
        public void Check() { }
    }
}
