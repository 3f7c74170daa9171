/*
 * Moves the battle rank, opens army slots as it rises, and counts wins and streaks. The buttons
 * draw a random change and pass it to UpdateRank, which also counts a change on the account;
 * CountResult touches only the win and loss counters.
 */
namespace Vellmarch.Persistence;

public sealed partial class BattleSaveData
{
    private const int LowestRank = 10;
    private const int LeastRankGain = 31;
    private const int MostRankGain = 38;
    private const int LeastRankLoss = 21;
    private const int MostRankLoss = 28;

    /// <summary>The ranks that open the fourth to the seventh slot.</summary>
    private static readonly int[] SlotRanks = [200, 500, 900, 1400];

    /// <summary>Opens one slot at most, however far the rank rises, and never closes one.</summary>
    public void UpdateRank(int change)
    {
        var progression = BattleProgression.Progression;
        progression.BattleRank = Math.Max(progression.BattleRank + change, LowestRank);

        // From rank 190 with 3 slots, a gain of 330 gives 520, where SlotsAt says 5, yet only the
        // fourth opens; the fifth waits for the next call.
        int slots = Math.Max(Roster.SlotsUnlocked, StartingSlots);
        if (SlotsAt(progression.BattleRank) > slots)
        {
            Roster.SlotsUnlocked = slots + 1;
            // The old count is the zero-based index of the new slot.
            GenerateUnitsForNewSlot(slots);
        }
        AccountSaveData.self.CountChange();
    }

    public void BtnRankIncrease() => UpdateRank(DrawRankChange(won: true));

    public void BtnRankDecrease() => UpdateRank(DrawRankChange(won: false));

    internal static int DrawRankChange(bool won) =>
        won ? Rng.Range(LeastRankGain, MostRankGain + 1) : -Rng.Range(LeastRankLoss, MostRankLoss + 1);

    /// <summary>
    /// Rank 950 has passed 200, 500 and 900, so it gives 3 + 3 = 6 slots.
    /// </summary>
    internal static int SlotsAt(int rank) => StartingSlots + SlotRanks.Count(needed => rank >= needed);

    private void CountResult(bool won)
    {
        var progression = BattleProgression.Progression;
        progression.ConsecutiveWins = won ? progression.ConsecutiveWins + 1 : 0;
        progression.ConsecutiveLosses = won ? 0 : progression.ConsecutiveLosses + 1;
        if (won)
            progression.TotalWins++;
    }
}
