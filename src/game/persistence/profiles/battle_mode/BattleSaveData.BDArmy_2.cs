namespace Vellmarch.Persistence;

public sealed partial class BattleSaveData
{
    /// <summary>The roster: an army for each playable faction, and the units and items that all three draw on.</summary>
    public sealed class BDArmy_2
    {
        /// <summary>Out of any player's reach. Each bonus level is granted one by one before a battle.</summary>
        private const int MostBonusLevels = 10_000;

        public int SlotsUnlocked;
        public Faction.ID CurrentHeroFaction;
        public BDArmyUnitIdx_2[] HumanArmy = new BDArmyUnitIdx_2[ArmySlots];
        public BDArmyUnitIdx_2[] OrcArmy = new BDArmyUnitIdx_2[ArmySlots];
        public BDArmyUnitIdx_2[] DarkElfArmy = new BDArmyUnitIdx_2[ArmySlots];

        /// <summary>Slots point into this list, so it is only ever appended to.</summary>
        public List<BDUnitInfo_2> Units = [];

        /// <summary>One entry for each copy owned.</summary>
        public List<Item.ID> Items = [];

        internal BDArmyUnitIdx_2[][] Armies => [HumanArmy, OrcArmy, DarkElfArmy];

        internal IEnumerable<BDArmyUnitIdx_2> AllSlots => Armies.SelectMany(army => army);

        public BDArmyUnitIdx_2[] GetCurrentArmy() =>
            CurrentHeroFaction switch
            {
                Faction.ID.DarkElf => DarkElfArmy,
                Faction.ID.Orc => OrcArmy,
                _ => HumanArmy,
            };

        public BDUnitInfo_2? GetUnitInfo(Unit.ID unitID) => Units.Find(kind => kind.UnitID == unitID);

        public bool IsUnitUnlocked(Unit.ID unitID) => GetUnitInfo(unitID) != null;

        internal void Check()
        {
            Demand.That(
                SlotsUnlocked <= ArmySlots && Armies.All(army => army.Length == ArmySlots),
                "An army has the wrong number of slots."
            );
            Demand.That(
                Units.TrueForAll(kind => kind.BonusLevel <= MostBonusLevels),
                "A unit has an impossible level."
            );
            foreach (var slot in AllSlots.Concat(Units.Select(kind => kind.LastUsedArmyUnitIdx)))
            {
                Demand.That(slot != null, "A slot is missing.");
                Demand.That(
                    slot.UnitIdx >= BDArmyUnitIdx_2.NoUnit && slot.UnitIdx < Units.Count,
                    "A slot holds an unknown unit."
                );
                Demand.That(
                    slot.UnitIdx == BDArmyUnitIdx_2.NoUnit || slot.itemsOn.Count == ItemSlots,
                    "A unit has the wrong number of items."
                );
            }
        }
    }
}
