namespace Vellmarch.Persistence;

public sealed partial class AccountSaveData
{
    public sealed class AccountDataStats
    {
        public int KilledUnits;

        // Each is 1 once a hard map has been won with that faction.
        public int WinHardAdventureAsHuman;
        public int WinHardAdventureAsOrc;
        public int WinHardAdventureAsDarkElf;
    }
}
