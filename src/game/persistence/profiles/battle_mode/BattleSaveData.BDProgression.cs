/*
 * Holds battle-mode standing; converting an older profile passes this same object on.
 */
namespace Vellmarch.Persistence;

public sealed partial class BattleSaveData
{
    public sealed class BDProgression
    {
        public int BattleRank;
        public int TotalWins;
        public int ConsecutiveWins;
        public int ConsecutiveLosses;
    }
}
