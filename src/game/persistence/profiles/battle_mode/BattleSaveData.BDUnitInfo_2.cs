namespace Vellmarch.Persistence;

public sealed partial class BattleSaveData
{
    /// <summary>An unlocked kind of unit. Its experience belongs to the kind, not to one slot.</summary>
    public sealed class BDUnitInfo_2
    {
        public Unit.ID UnitID;
        public int BonusLevel;

        /// <summary>Gathered toward the next bonus level.</summary>
        public int XP;

        /// <summary>The name, skills and items that a new recruit of this kind starts with.</summary>
        public BDArmyUnitIdx_2 LastUsedArmyUnitIdx = null!;
    }
}
