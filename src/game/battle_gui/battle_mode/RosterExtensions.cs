namespace Vellmarch.BattleGui;

internal static class RosterExtensions
{
    public static bool IsOccupied(this BattleSaveData.BDArmyUnitIdx_2 entry) => entry.Unlocked && entry.UnitIdx >= 0;
}
