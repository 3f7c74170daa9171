/*
 * Holds an older slot, whose two item fields conversion moves into the newer slot's item list.
 */
namespace Vellmarch.Persistence;

public sealed partial class BattleSaveData
{
    public sealed class BDArmyUnitIdx
    {
        public bool Unlocked;
        public int UnitIdx;
        public string Name = "";
        public int NameIdx;
        public List<bool> UnlockedSkills = [];
        /// <summary>
        /// Both items are written by index into a list already filled with None, so WeaponSlot and
        /// ShieldSlot must lie below ItemSlots.
        /// </summary>
        public Item.ID itemL;
        public Item.ID itemR;

        /// <summary>The name is not carried over.</summary>
        public BDArmyUnitIdx_2 GetNewFormat() =>
            new()
            {
                Unlocked = Unlocked,
                UnitIdx = UnitIdx,
                NameIdx = NameIdx,
                UnlockedSkills = UnlockedSkills,
                itemsOn = { [Item.WeaponSlot] = itemL, [Item.ShieldSlot] = itemR },
            };
    }
}
