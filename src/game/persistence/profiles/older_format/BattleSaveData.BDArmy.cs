/*
 * Holds the older roster layout and turns it into the current one. Conversion goes army by army
 * and slot by slot and checks nothing itself; BattleData.Check converts first and then tests the
 * result.
 */
namespace Vellmarch.Persistence;

public sealed partial class BattleSaveData
{
    public sealed class BDArmy
    {
        public int SlotsUnlocked;
        public Faction.ID CurrentHeroFaction;
        public BDArmyUnitIdx?[] HumanArmy = [];
        public BDArmyUnitIdx?[] OrcArmy = [];
        public BDArmyUnitIdx?[] DarkElfArmy = [];
        public List<BDUnitInfo> Units = [];
        public List<Item.ID> Items = [];

        /// <summary>
        /// Units keeps its order, so each slot's UnitIdx still points at the same kind. The Items
        /// list is shared with the result, not copied.
        /// </summary>
        public BDArmy_2 GetNewFormat() =>
            new()
            {
                SlotsUnlocked = SlotsUnlocked,
                CurrentHeroFaction = CurrentHeroFaction,
                HumanArmy = Convert(HumanArmy),
                OrcArmy = Convert(OrcArmy),
                DarkElfArmy = Convert(DarkElfArmy),
                Units = Units.ConvertAll(kind => kind.GetNewFormat()),
                Items = Items,
            };

        /// <summary>A missing slot stays missing, for the check of the converted profile to find.</summary>
        private static BDArmyUnitIdx_2[] Convert(BDArmyUnitIdx?[] army) =>
            Array.ConvertAll(army, slot => slot?.GetNewFormat()!);
    }
}
