/*
 * Keeps a two-way table between C# types and their descriptions in the save format. The static
 * constructor fills it once, and afterwards it is only read. Writing starts from an object and
 * goes through Of, reading starts from a parsed name and goes through Named, and both pass Fits
 * before a description is handed out. The order of registration matters: what is in the table when
 * FieldValues is filled may stand where object is declared, and what is added later may not.
 */
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using static Vellmarch.Persistence.AccountSaveData;
using static Vellmarch.Persistence.AdventureSaveData;
using static Vellmarch.Persistence.BattleSaveData;

namespace Vellmarch.Persistence;

/// <summary>
/// Every class that may occur in a file. The names and their order are the file format, so they are spelt out here and
/// must not follow a renaming in the code. Nothing outside this table is ever created for a file.
/// </summary>
internal static class StreamClasses
{
    private static readonly Dictionary<Type, StreamClass> ByType = [];
    private static readonly Dictionary<string, StreamClass> ByName = [];

    /// <summary>What a saved field of a component may hold. None of these can contain another field.</summary>
    private static readonly HashSet<StreamClass> FieldValues = new(ReferenceEqualityComparer.Instance);

    static StreamClasses()
    {
        // These two lines must stay first and in this order. The union copies what the table holds
        // at that moment, so a record registered before it would become acceptable as a field's
        // value, and a field value registered after it would be refused wherever object is
        // declared.
        AddFieldValues();
        FieldValues.UnionWith(ByType.Values);
        AddAdventureRecords();
        AddAccountRecords();
        AddBattleRecords();
        AddOlderBattleRecords();
    }

    /// <summary>The class of an object that is to be written where <paramref name="declared"/> is expected.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static StreamClass Of(object value, Type declared)
    {
        // A class object's own runtime type is an internal subclass of Type, so it is looked up
        // under Type itself. The value must not be null, since GetType is called on it. An unknown
        // type gives null here, which Fits turns down.
        var found = ByType.GetValueOrDefault(value is Type ? typeof(Type) : value.GetType());
        return Fits(found, declared) ? found! : throw Misplaced(value.GetType().Name, declared);
    }

    /// <summary>The class of a record that was met where <paramref name="declared"/> is expected.</summary>
    public static StreamClass Named(TypeName name, Type declared)
    {
        // The name is shortened just as Add shortened its keys, so an element type is found
        // whichever library the file says it came from.
        var found = ByName.GetValueOrDefault(WithoutLibraries(name));
        return Fits(found, declared) ? found! : throw Misplaced(name.FullName, declared);
    }

    /// <summary>
    /// Makes no check of place and throws KeyNotFoundException for a type outside the table, so it
    /// suits only types known to be registered.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static StreamClass Declared(Type type) => ByType[type];

    /// <summary>
    /// Being in the table is not enough: SaveInfo is found there but gives false, because it was
    /// added after FieldValues was filled. Of would throw for such a value where object is
    /// declared.
    /// </summary>
    public static bool IsFieldValue(object value) =>
        ByType.TryGetValue(value.GetType(), out var found) && FieldValues.Contains(found);

    /// <summary>Every other member must be there, so that no reader of a record has to ask.</summary>
    public static bool MayBeAbsent(Type declared) =>
        declared == typeof(object) || declared == typeof(Type) || declared == typeof(string);

    /// <summary>
    /// The match is exact, with no regard to base classes or interfaces. HexCoords fits where
    /// HexCoords or object is declared; SaveInfo fits where SaveInfo is declared but not where
    /// object is.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Fits(StreamClass? found, Type declared) =>
        found is not null && (declared == typeof(object) ? FieldValues.Contains(found) : found.Type == declared);

    /// <summary>
    /// The kind of exception matters: ProfileStore.Encode catches InvalidDataException from the
    /// writer and returns null, while another kind would pass through it.
    /// </summary>
    private static InvalidDataException Misplaced(string name, Type declared) =>
        new($"{name} cannot stand for {declared.Name}.");

    /// <summary>
    /// The full name of a constructed generic type carries the library of its argument.
    /// List`1[[HexCoords, SomeLibrary]] becomes List`1[HexCoords], with the namespace of List kept
    /// in front. Only a single argument is treated so, and only one level deep; other names, arrays
    /// among them, are returned in full.
    /// </summary>
    private static string WithoutLibraries(TypeName name) =>
        name.IsConstructedGenericType && name.GetGenericArguments() is [var element]
            ? $"{name.GetGenericTypeDefinition().FullName}[{element.FullName}]"
            : name.FullName;

    /// <summary>
    /// Each enumeration and record here brings its list along, so a field may hold one HexCoords or
    /// a List of them. Adding a line here widens what is accepted wherever object is declared.
    /// </summary>
    private static void AddFieldValues()
    {
        Enumeration<Faction.ID>("Faction+ID");
        Enumeration<Unit.ID>("Unit+ID");
        Enumeration<Item.ID>("Item+ID");
        Enumeration<Building.ID>("Building+ID");
        Enumeration<PopUpMessage.ID>("PopUpMessage+ID");
        Enumeration<Map.CentralQuest>("Map+CentralQuest");
        Enumeration<MapTile.Type>("MapTile+Type");
        Enumeration<MapRoadNode.RoadNodeType>("MapRoadNode+RoadNodeType");
        Record<HexCoords>("HexCoords", "X", "Y");
        Record<Resources>("Resources", "Food", "Silver", "Lenya", "Stone", "Gold");
        Record<Population>("Population", "Pops");
        Record<Inventory.ItemQuantity>("Inventory+ItemQuantity", "Item", "Quantity", "IsNew");
        Add(StreamClass.PrimitiveList<bool>());
        Add(StreamClass.PrimitiveList<int>());
    }

    private static void AddAdventureRecords()
    {
        // Class values and lists of long come after the union, so they are accepted only where
        // their own type is declared, never as a field's value.
        Add(StreamClass.ClassValue());
        Add(StreamClass.PrimitiveList<long>());
        Record<SaveInfo>(
            "AdventureSaveData+SaveInfo",
            "Name",
            "Turn",
            "Difficulty",
            "Mission",
            "Faction",
            "Path",
            "Date",
            "GameVersion"
        );
        Record<SaveData>("AdventureSaveData+SaveData", "Objects");
        Record<DataObject>("AdventureSaveData+DataObject", "MapObjectID", "MapObjectName", "MapPrefabID", "Components");
        Record<DataComponent>("AdventureSaveData+DataComponent", "ComponentType", "Values", "Links", "LinksList");
        Record<DataValue>("AdventureSaveData+DataValue", "VariableIdx", "VariableValue");
        Record<DataLink>("AdventureSaveData+DataLink", "VariableIdx", "LinkedMapObjectID", "LinkedComponentType");
        Record<DataLinkList>(
            "AdventureSaveData+DataLinkList",
            "VariableIdx",
            "LinkedMapObjectIDs",
            "LinkedComponentsType"
        );
    }

    private static void AddAccountRecords()
    {
        Record<AccountData>(
            "AccountSaveData+AccountData",
            "Name",
            "MaxChallenge",
            "MaxChallengeCompleted",
            "MaxRankDefeated",
            "Stats",
            "Tutorial",
            "Version"
        );
        Record<AccountDataStats>(
            "AccountSaveData+AccountDataStats",
            "KilledUnits",
            "WinHardAdventureAsHuman",
            "WinHardAdventureAsOrc",
            "WinHardAdventureAsDarkElf"
        );
    }

    private static void AddBattleRecords()
    {
        Record<BattleData_2>("BattleSaveData+BattleData_2", "Progression", "Army");
        Record<BDProgression>(
            "BattleSaveData+BDProgression",
            "BattleRank",
            "TotalWins",
            "ConsecutiveWins",
            "ConsecutiveLosses"
        );
        Record<BDArmy_2>(
            "BattleSaveData+BDArmy_2",
            "SlotsUnlocked",
            "CurrentHeroFaction",
            "HumanArmy",
            "OrcArmy",
            "DarkElfArmy",
            "Units",
            "Items"
        );
        Record<BDArmyUnitIdx_2>(
            "BattleSaveData+BDArmyUnitIdx_2",
            "Unlocked",
            "UnitIdx",
            "Name",
            "NameIdx",
            "UnlockedSkills",
            "itemsOn"
        );
        Record<BDUnitInfo_2>("BattleSaveData+BDUnitInfo_2", "UnitID", "BonusLevel", "XP", "LastUsedArmyUnitIdx");
    }

    /// <summary>
    /// BattleSaveData.TryLoad still reads a BattleData when there is no current file, and without
    /// these entries Named would throw for their names. The slot differs from the newer one in its
    /// items: itemL and itemR here, itemsOn there.
    /// </summary>
    private static void AddOlderBattleRecords()
    {
        Record<BattleData>("BattleSaveData+BattleData", "Progression", "Army");
        Record<BDArmy>(
            "BattleSaveData+BDArmy",
            "SlotsUnlocked",
            "CurrentHeroFaction",
            "HumanArmy",
            "OrcArmy",
            "DarkElfArmy",
            "Units",
            "Items"
        );
        Record<BDArmyUnitIdx>(
            "BattleSaveData+BDArmyUnitIdx",
            "Unlocked",
            "UnitIdx",
            "Name",
            "NameIdx",
            "UnlockedSkills",
            "itemL",
            "itemR"
        );
        Record<BDUnitInfo>("BattleSaveData+BDUnitInfo", "UnitID", "BonusLevel", "XP", "LastUsedArmyUnitIdx");
    }

    private static void Record<T>(string name, params string[] members) =>
        AddWithList<T>(StreamClass.Record<T>(name, members));

    private static void Enumeration<T>(string name)
        where T : struct, Enum => AddWithList<T>(StreamClass.Enumeration<T>(name));

    /// <summary>
    /// One call makes two entries, the element and its list, so a separate registration of
    /// List&lt;T&gt; for the same T would be a duplicate.
    /// </summary>
    private static void AddWithList<T>(StreamClass element)
    {
        Add(element);
        Add(StreamClass.List<T>(element));
    }

    /// <summary>
    /// Dictionary.Add throws on a key it already has. As this runs in the static constructor, a
    /// type or shortened name registered twice makes the first use of the class fail with a
    /// TypeInitializationException.
    /// </summary>
    private static void Add(StreamClass streamClass)
    {
        ByType.Add(streamClass.Type, streamClass);
        ByName.Add(WithoutLibraries(TypeName.Parse(streamClass.Name)), streamClass);
    }
}
