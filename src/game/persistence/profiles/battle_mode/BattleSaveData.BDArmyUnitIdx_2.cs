namespace Vellmarch.Persistence;

public sealed partial class BattleSaveData
{
    /// <summary>A slot of an army, or the stored outfit of a kind of unit.</summary>
    public sealed class BDArmyUnitIdx_2
    {
        public const int NoUnit = -1;

        private const int NoName = -1;
        private const int FirstMapSkill = 9;
        private const int MapSkills = 3;
        private const string StandInName = "Strong Unit";

        public bool Unlocked;

        /// <summary>Index into <see cref="BDArmy_2.Units"/>.</summary>
        public int UnitIdx = NoUnit;
        public string Name = "";
        public int NameIdx = NoName;
        public List<bool> UnlockedSkills = [];
        public List<Item.ID> itemsOn = NoItems();

        /// <summary>An empty, locked slot.</summary>
        public BDArmyUnitIdx_2() { }

        /// <param name="generateNewUnit">Give the unit a name, and the skills and items of its template.</param>
        public BDArmyUnitIdx_2(int unitIdx, bool generateNewUnit)
        {
            Unlocked = true;
            UnitIdx = unitIdx;
            if (!generateNewUnit)
                return;

            (Name, NameIdx) = (StandInName, 0);
            RegenerateName();
            var template = PrefabLibrary.self != null ? PrefabLibrary.self.GetUnit(Kind.UnitID) : null;
            if (template != null)
                Outfit(template.Require<Unit>());
        }

        private BDUnitInfo_2 Kind => self.Roster.Units[UnitIdx];

        public bool IsOccupied() => Unlocked && UnitIdx >= 0;

        public BDArmyUnitIdx_2 GetClone() =>
            new()
            {
                Unlocked = Unlocked,
                UnitIdx = UnitIdx,
                Name = Name,
                NameIdx = NameIdx,
                UnlockedSkills = [.. UnlockedSkills],
                itemsOn = [.. itemsOn],
            };

        /// <summary>A list of any other length than the slot's is ignored.</summary>
        public void SetItems(List<Item.ID> items)
        {
            if (itemsOn.Count == 0)
                itemsOn.AddRange(NoItems());
            for (int i = 0; items.Count == itemsOn.Count && i < items.Count; i++)
                itemsOn[i] = items[i];
        }

        public void RegenerateName()
        {
            bool keepName = false;
            RegenerateName(ref keepName);
        }

        /// <param name="keepName">In: keep the parts that the name has already. Out: the name did not change.</param>
        public void RegenerateName(ref bool keepName)
        {
            if (UnitIdx < 0 || NameGenerator.self == null)
                return;
            List<BDArmyUnitIdx_2> others = [Kind.LastUsedArmyUnitIdx, .. self.Roster.AllSlots];
            others.Remove(this);
            Name = NameGenerator.self.GetUnitName(ref NameIdx, Kind.UnitID, levelUps: 0, others, ref keepName);
        }

        private static List<Item.ID> NoItems() => [.. Enumerable.Repeat(Item.ID.None, ItemSlots)];

        private void Outfit(Unit template)
        {
            // A hero's last row of skills adds map moves. There is no map here, so it is given away.
            for (int i = 0; i < template.SkillUnlocked.Count; i++)
                UnlockedSkills.Add(template.IsHero && i is >= FirstMapSkill and < FirstMapSkill + MapSkills);
            if (Kind.BonusLevel > 0)
                PickSkills(template.Entity.CopyAsTemplate().Require<Unit>());
            SetItems(template.Items);
        }

        private void PickSkills(Unit scratch)
        {
            for (int level = 0; level < Kind.BonusLevel; level++)
            {
                var choices = MapCmdLevelUpUnit.GetAllUnlockableSkillIdxes(scratch);
                if (choices.Count == 0)
                    return;
                int pick = Rng.Pick(choices);
                UnlockedSkills[pick] = scratch.SkillUnlocked[pick] = true;
            }
        }
    }
}
