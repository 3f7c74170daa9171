namespace Vellmarch.Persistence;

public sealed partial class BattleSaveData
{
    public sealed class BattleData_2 : ISavedRecord
    {
        public BDProgression Progression = new();
        public BDArmy_2 Army = new();

        public BDUnitInfo_2? GetUnitInfo(Unit.ID unitID) => Army.GetUnitInfo(unitID);

        /// <summary>The first slot of the fielded army that holds this kind of unit.</summary>
        public BDArmyUnitIdx_2? GetCurrentArmyUnitIdx(Unit.ID unitID) =>
            Array.Find(Army.GetCurrentArmy(), slot => slot.IsOccupied() && Army.Units[slot.UnitIdx].UnitID == unitID);

        public void Check() => Army.Check();
    }
}
