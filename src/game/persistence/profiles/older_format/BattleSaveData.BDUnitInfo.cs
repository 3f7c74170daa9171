/*
 * Holds an older kind of unit and converts it along with its stored outfit, which must not be null
 * because GetNewFormat calls a method on it.
 */
namespace Vellmarch.Persistence;

public sealed partial class BattleSaveData
{
    public sealed class BDUnitInfo
    {
        public Unit.ID UnitID;
        public int BonusLevel;
        public int XP;
        public BDArmyUnitIdx LastUsedArmyUnitIdx = new();

        public BDUnitInfo_2 GetNewFormat() =>
            new()
            {
                UnitID = UnitID,
                BonusLevel = BonusLevel,
                XP = XP,
                LastUsedArmyUnitIdx = LastUsedArmyUnitIdx.GetNewFormat(),
            };
    }
}
