/*
 * Builds the records that the persistence tests write, read back and compare. A kind's name
 * selects the record in Of and the class to read in Read, so Kinds and both switches have to
 * change together. Spell turns a record into text by walking its fields through reflection, which
 * lets a game record be compared with its Foreign counterpart although their classes differ.
 * Records are built anew on each call, so a test may spoil its own without touching another's.
 */
using System.Collections;
using static Vellmarch.Persistence.AccountSaveData;
using static Vellmarch.Persistence.AdventureSaveData;
using static Vellmarch.Persistence.BattleSaveData;

namespace Vellmarch.Tests.Game.Persistence;

/// <summary>One record for each kind of file, with no two numbers alike, and a way to compare them.</summary>
public static class SampleRecords
{
    public static TheoryData<string> Kinds => ["header", "game", "account", "roster", "older roster"];

    /// <summary>
    /// The last arm takes the older roster and any unknown name too, so a misspelt kind yields that
    /// roster and no error.
    /// </summary>
    public static object Of(string kind) =>
        kind switch
        {
            "header" => Header(),
            "game" => Game(),
            "account" => Account(),
            "roster" => OlderRoster().GetNewFormat(),
            _ => OlderRoster(),
        };

    public static object Read(string kind, byte[] bytes) =>
        kind switch
        {
            "header" => SaveReader.Read<SaveInfo>(bytes),
            "game" => SaveReader.Read<SaveData>(bytes),
            "account" => SaveReader.Read<AccountData>(bytes),
            "roster" => SaveReader.Read<BattleData_2>(bytes),
            _ => SaveReader.Read<BattleData>(bytes),
        };

    /// <summary>Every class name, field name and value, alike for a record and its foreign twin.</summary>
    public static string Spell(object? value) =>
        value switch
        {
            null => "none",
            Type type => type.Name,
            Foreign.ClassValue type => type.ClassName!,
            DateTime date => $"{date.Ticks} {date.Kind}",
            string or ValueType => $"{value.GetType()} {value}",
            IList list => $"[{string.Join(", ", list.Cast<object>().Select(Spell))}]",
            _ =>
                $"{value.GetType().Name}({string.Join(", ", value.GetType().GetFields().Where(field => !field.IsStatic).Select(field => $"{field.Name}: {Spell(field.GetValue(value))}"))})",
        };

    /// <summary>
    /// The extra tick puts the date just past a whole second, and Spell prints ticks and kind, so a
    /// rounded time or a lost Local shows up. Difficulty is not set.
    /// </summary>
    public static SaveInfo Header() =>
        new()
        {
            Name = "Challenge4",
            Turn = 17,
            Mission = 3,
            Faction = SaveInfo.DarkElfCode,
            Path = "Challenge3.save",
            Date = new DateTime(2031, 5, 6, 7, 8, 9, DateTimeKind.Local).AddTicks(1),
            GameVersion = 1,
        };

    /// <summary>
    /// The version is 500 seconds and one tick. At 5,000,000,001 ticks it exceeds 32 bits, so a
    /// shortened or rounded value would be seen; KilledUnits covers a negative number.
    /// </summary>
    public static AccountData Account() =>
        new()
        {
            MaxChallenge = 5,
            MaxChallengeCompleted = 4,
            MaxRankDefeated = 480,
            Stats = { KilledUnits = -7, WinHardAdventureAsOrc = 1 },
            Tutorial = [true, false, true],
            Version = TimeSpan.FromTicks(5_000_000_001),
        };

    public static BattleData OlderRoster()
    {
        // A function and not a variable, so that each army and LastUsedArmyUnitIdx get an object
        // of their own. The name has 7 characters but takes 14 bytes in UTF-8, which tells the two
        // lengths apart.
        BDArmyUnitIdx Leader() =>
            new()
            {
                Unlocked = true,
                Name = "Żółw 勇者",
                NameIdx = 12,
                UnlockedSkills = [true, false],
                itemL = Item.ID.Hero_Ring_None,
                itemR = Item.ID.Hero_Amulet_None,
            };
        // One leader and six slots at -1 make the seven that the roster tests count on. The
        // leader's UnitIdx is not set here.
        BDArmyUnitIdx[] Army() => [Leader(), .. Enumerable.Range(0, 6).Select(_ => new BDArmyUnitIdx { UnitIdx = -1 })];

        return new BattleData
        {
            Progression =
            {
                BattleRank = 210,
                TotalWins = 7,
                ConsecutiveWins = 3,
            },
            Army =
            {
                SlotsUnlocked = 4,
                CurrentHeroFaction = Faction.ID.Orc,
                HumanArmy = Army(),
                OrcArmy = Army(),
                DarkElfArmy = Army(),
                Units =
                [
                    new()
                    {
                        // The list's only unit, so 0 is the one valid index into it.
                        UnitID = Unit.ID.OrcHero,
                        BonusLevel = 2,
                        XP = 31,
                        LastUsedArmyUnitIdx = Leader(),
                    },
                ],
                Items = [Item.ID.Hero_Ring_None, Item.ID.Hero_Ring_None],
            },
        };
    }

    /// <summary>No game that could be played, but every kind of value that one can hold.</summary>
    public static SaveData Game()
    {
        var coords = new HexCoords(-2, 3);
        // A value's place in this list becomes its VariableIdx, 0 to 21. The first needs more than
        // 32 bits, and the 200 accented letters take 400 bytes in UTF-8, too many for a length
        // prefix of one byte.
        object?[] values =
        [
            1L << 40,
            -3,
            0.75f,
            true,
            "",
            new string('é', 200),
            null,
            Faction.ID.Troll,
            Unit.ID.ElfTreant,
            PopUpMessage.ID.StrongholdCultFound,
            Map.CentralQuest.PORTAL,
            MapTile.Type.EVIL,
            MapRoadNode.RoadNodeType.BLOCK_SW,
            coords,
            new List<HexCoords> { coords, new(1, 0) },
            new Resources(1, 2, 3, 4, 5),
            new Population(1, 2, 0, 0, 0, 0, 0),
            new Population(),
            new List<int> { 4, 5 },
            new List<bool> { false, true },
            new List<Building.ID> { Building.ID.None },
            new List<Inventory.ItemQuantity> { new(Item.ID.Hero_Ring_None) { Quantity = 2 } },
        ];
        // Links use indexes 30 and 31, clear of the 22 values, so no two entries of the component
        // share one.
        var mine = new DataComponent
        {
            ComponentType = typeof(Mine),
            Values = [.. values.Select((value, i) => new DataValue { VariableIdx = i, VariableValue = value })],
            Links = [new() { VariableIdx = 30, LinkedComponentType = typeof(MapTileGUI) }],
            LinksList =
            [
                new()
                {
                    // The listed IDs, 8 and 9, differ from the 7 set below: the record tests
                    // storage and need not make a sound map.
                    VariableIdx = 31,
                    LinkedMapObjectIDs = [8, 9],
                    LinkedComponentsType = typeof(MapTile),
                },
            ],
        };
        return new SaveData
        {
            Objects =
            [
                new()
                {
                    // The bare component here and the bare object after it cover records whose
                    // fields were all left at their defaults.
                    MapObjectID = 7,
                    MapObjectName = "Farm",
                    MapPrefabID = 6,
                    Components = [mine, new()],
                },
                new(),
            ],
        };
    }
}
