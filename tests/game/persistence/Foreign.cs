/*
 * Gives another serializer plain field-only classes to fill and to write, so that save files can
 * be checked against something besides the game's own reader and writer. ForeignSerializer finds a
 * class by its nested name, and the formatter matches fields by name, so nesting, class names and
 * field names are all part of the file format. Enums and system types are used as they are. Five
 * of these classes head a file: SaveInfo, SaveData, AccountData, BattleData_2 and BattleData; the
 * others hang below them.
 */
namespace Vellmarch.Tests.Game.Persistence;

/// <summary>The file format's classes, declared afresh as another program would, for <see cref="ForeignSerializer"/>.</summary>
public static class Foreign
{
    /// <summary>
    /// Takes the place of a Type value: ForeignSerializer records it as System.RuntimeType, and
    /// SampleRecords.Spell prints only ClassName, to match Type.Name.
    /// </summary>
    [Serializable]
    public sealed class ClassValue
    {
        public string? ClassName,
            Library;
    }

    /// <summary>
    /// Has to be a class for SampleRecords.Spell to list its fields by name; a struct would be
    /// spelled through its ToString.
    /// </summary>
    [Serializable]
    public sealed class HexCoords
    {
        public int X,
            Y;
    }

    /// <summary>
    /// SampleRecords.Spell lists fields in the order reflection yields them, in practice that of
    /// declaration, so moving one changes the spelled text.
    /// </summary>
    [Serializable]
    public sealed class Resources
    {
        public int Food,
            Silver,
            Lenya,
            Stone,
            Gold;
    }

    [Serializable]
    public sealed class Population
    {
        public List<Faction.ID>? Pops;
    }

    /// <summary>
    /// Exists for the name it lends: with the prefix cut off, the class inside is recorded as
    /// Inventory+ItemQuantity.
    /// </summary>
    public static class Inventory
    {
        [Serializable]
        public sealed class ItemQuantity
        {
            public Item.ID Item;
            public int Quantity;
            public bool IsNew;
        }
    }

    public static class AdventureSaveData
    {
        [Serializable]
        public sealed class SaveInfo
        {
            public string? Name;
            public int Turn,
                Difficulty,
                Mission,
                Faction;
            public string? Path;
            public DateTime Date;
            public int GameVersion;
        }

        [Serializable]
        public sealed class SaveData
        {
            public List<DataObject>? Objects;
        }

        /// <summary>
        /// MapObjectID is what links elsewhere in the same SaveData refer to, so an object can be
        /// removed only together with the links that lead to it.
        /// </summary>
        [Serializable]
        public sealed class DataObject
        {
            public long MapObjectID;
            public string? MapObjectName;
            public int MapPrefabID;
            public List<DataComponent>? Components;
        }

        [Serializable]
        public sealed class DataComponent
        {
            public ClassValue? ComponentType;
            public List<DataValue>? Values;
            public List<DataLink>? Links;
            public List<DataLinkList>? LinksList;
        }

        [Serializable]
        public sealed class DataValue
        {
            /// <summary>
            /// Numbers the saved field within the component's class, not the position in the Values
            /// list.
            /// </summary>
            public int VariableIdx;
            /// <summary>
            /// Declared as object, so the file must state the type of each value, and enum and list
            /// names pass through the binder.
            /// </summary>
            public object? VariableValue;
        }

        [Serializable]
        public sealed class DataLink
        {
            public int VariableIdx;
            /// <summary>
            /// The target takes two parts, the object's ID here and the class of the component on
            /// it below.
            /// </summary>
            public long LinkedMapObjectID;
            public ClassValue? LinkedComponentType;
        }

        [Serializable]
        public sealed class DataLinkList
        {
            public int VariableIdx;
            /// <summary>
            /// One component class serves for the whole list, so the IDs cannot lead to components
            /// of different recorded classes.
            /// </summary>
            public List<long>? LinkedMapObjectIDs;
            public ClassValue? LinkedComponentsType;
        }
    }

    public static class AccountSaveData
    {
        [Serializable]
        public sealed class AccountData
        {
            public string? Name;
            public int MaxChallenge,
                MaxChallengeCompleted,
                MaxRankDefeated;
            public AccountDataStats? Stats;
            public bool[]? Tutorial;
            public TimeSpan Version;
        }

        [Serializable]
        public sealed class AccountDataStats
        {
            public int KilledUnits,
                WinHardAdventureAsHuman,
                WinHardAdventureAsOrc,
                WinHardAdventureAsDarkElf;
        }
    }

    /// <summary>
    /// Two generations of the roster stand side by side: names ending in _2 belong to
    /// Battle_2.user, their twins without it to the older Battle.user. BDProgression serves both,
    /// so a change to it touches both formats.
    /// </summary>
    public static class BattleSaveData
    {
        [Serializable]
        public sealed class BattleData_2
        {
            public BDProgression? Progression;
            public BDArmy_2? Army;
        }

        [Serializable]
        public sealed class BDProgression
        {
            public int BattleRank,
                TotalWins,
                ConsecutiveWins,
                ConsecutiveLosses;
        }

        [Serializable]
        public sealed class BDArmy_2
        {
            public int SlotsUnlocked;
            public Faction.ID CurrentHeroFaction;
            public BDArmyUnitIdx_2[]? HumanArmy,
                OrcArmy,
                DarkElfArmy;
            public List<BDUnitInfo_2>? Units;
            public List<Item.ID>? Items;
        }

        [Serializable]
        public sealed class BDArmyUnitIdx_2
        {
            public bool Unlocked;
            /// <summary>
            /// Position in the army's Units list; the samples put -1 in the slots after the leader.
            /// </summary>
            public int UnitIdx;
            public string? Name;
            public int NameIdx;
            public List<bool>? UnlockedSkills;
            /// <summary>
            /// Replaces the older itemL and itemR; the profile tests expect six entries after a
            /// conversion.
            /// </summary>
            public List<Item.ID>? itemsOn;
        }

        [Serializable]
        public sealed class BDUnitInfo_2
        {
            public Unit.ID UnitID;
            public int BonusLevel,
                XP;
            /// <summary>
            /// Holds a whole slot record and not a number, despite the name.
            /// </summary>
            public BDArmyUnitIdx_2? LastUsedArmyUnitIdx;
        }

        [Serializable]
        public sealed class BattleData
        {
            public BDProgression? Progression;
            public BDArmy? Army;
        }

        [Serializable]
        public sealed class BDArmy
        {
            public int SlotsUnlocked;
            public Faction.ID CurrentHeroFaction;
            public BDArmyUnitIdx[]? HumanArmy,
                OrcArmy,
                DarkElfArmy;
            public List<BDUnitInfo>? Units;
            public List<Item.ID>? Items;
        }

        [Serializable]
        public sealed class BDArmyUnitIdx
        {
            public bool Unlocked;
            public int UnitIdx;
            public string? Name;
            public int NameIdx;
            public List<bool>? UnlockedSkills;
            public Item.ID itemL,
                itemR;
        }

        [Serializable]
        public sealed class BDUnitInfo
        {
            public Unit.ID UnitID;
            public int BonusLevel,
                XP;
            public BDArmyUnitIdx? LastUsedArmyUnitIdx;
        }
    }
}
