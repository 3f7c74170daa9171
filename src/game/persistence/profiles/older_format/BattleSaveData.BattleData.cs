namespace Vellmarch.Persistence;

public sealed partial class BattleSaveData
{
    /// <summary>The profile as it was stored while a unit carried two items. Read only to be converted.</summary>
    public sealed class BattleData : ISavedRecord
    {
        public BDProgression Progression = new();
        public BDArmy Army = new();

        public BattleData_2 GetNewFormat() => new() { Progression = Progression, Army = Army.GetNewFormat() };

        public void Check() => GetNewFormat().Check();
    }
}
