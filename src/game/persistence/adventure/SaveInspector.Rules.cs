using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using static Vellmarch.Persistence.AdventureSaveData;

namespace Vellmarch.Persistence;

// What play takes for granted. A record that breaks a rule is not written either, so a rule must hold in every real game.
internal sealed partial class SaveInspector
{
    /// <summary>Beyond any real game, yet quickly counted through.</summary>
    private const int Plenty = 10_000;
    private const int LargestRadius = 100;

    /// <summary>Numbers that are used as an index or counted through.</summary>
    /// <remarks>
    /// Keyed by the field and holding a class, as every number of a save is looked up here: a table keyed or filled by
    /// pairs is one made for this game alone, and runs unoptimised through the first saves of a session. The classes
    /// are sealed, so their fields are the very ones that the saved fields hold.
    /// </remarks>
    private static readonly Dictionary<FieldInfo, Range> Ranges = new()
    {
        [FieldOf<Map>(nameof(Map.Size))] = new(0, LargestRadius),
        [FieldOf<Map>(nameof(Map.Difficulty))] = new(0, Plenty),
        [FieldOf<MapZone>(nameof(MapZone.ZoneDifficulty))] = new(-Plenty, Plenty),
        [FieldOf<Player>(nameof(Player.ID))] = new(0, Player.MaxPlayers - 1),
        [FieldOf<Player>(nameof(Player.RecruitsBonusLevel))] = new(0, Plenty),
        [FieldOf<City>(nameof(City.RecruitsBonusLevel))] = new(0, Plenty),
        [FieldOf<Treasure>(nameof(Treasure.nLevel))] = new(-1, Plenty),
        [FieldOf<Spawner>(nameof(Spawner.CurrentTargetIdx))] = new(-1, Plenty),
        [FieldOf<Army>(nameof(Army.MaxUnits))] = new(0, Army.SlotCount),
        [FieldOf<Hero>(nameof(Hero.RemainingMoves))] = new(-Plenty, Plenty),
        [FieldOf<Hero>(nameof(Hero.MaxMoves))] = new(0, Plenty),
        [FieldOf<Garrison>(nameof(Garrison.RemainingMoves))] = new(-Plenty, Plenty),
        [FieldOf<Garrison>(nameof(Garrison.MaxMoves))] = new(0, Plenty),
        [FieldOf<Roamer>(nameof(Roamer.Speed))] = new(-Plenty, Plenty),
        [FieldOf<Unit>(nameof(Unit.Level))] = new(0, Plenty),
        [FieldOf<Unit>(nameof(Unit.LevelThreshold))] = new(1, int.MaxValue),
    };

    /// <summary>Components whose unsaved half only a template can supply.</summary>
    private static readonly Type[] MadeFromTemplates =
    [
        typeof(City),
        typeof(Border),
        typeof(Mine),
        typeof(Ruin),
        typeof(Treasure),
        typeof(Hero),
        typeof(Garrison),
        typeof(Unit),
    ];

    private static readonly (Type Kind, Type Needs)[] Companions =
    [
        (typeof(City), typeof(MapLocation)),
        (typeof(City), typeof(Army)),
        (typeof(Border), typeof(MapLocation)),
        (typeof(Border), typeof(Army)),
        (typeof(Mine), typeof(MapLocation)),
        (typeof(Ruin), typeof(MapLocation)),
        (typeof(Treasure), typeof(MapLocation)),
        (typeof(Spawner), typeof(City)),
        (typeof(Hero), typeof(MapPawn)),
        (typeof(Garrison), typeof(MapPawn)),
        (typeof(Roamer), typeof(MapPawn)),
        (typeof(MapPawn), typeof(Army)),
    ];

    private static readonly (Type Owner, string Field, Type Target)[] EssentialLinks =
    [
        (typeof(MapTile), nameof(MapTile.Zone), typeof(MapZone)),
        (typeof(Player), nameof(Player.StartLocation), typeof(MapTile)),
        (typeof(MapLocation), nameof(MapLocation.OnTile), typeof(MapTile)),
        (typeof(Border), nameof(Border.PrimaryZone), typeof(MapZone)),
        (typeof(MapPawn), nameof(MapPawn.CurrentTile), typeof(MapTile)),
        (typeof(Roamer), nameof(Roamer.FirstTarget), typeof(MapTile)),
        (typeof(Roamer), nameof(Roamer.SecondTarget), typeof(MapTile)),
        (typeof(Roamer), nameof(Roamer.RoamerSpawner), typeof(Spawner)),
    ];

    private static FieldInfo FieldOf<T>(string name) =>
        typeof(T).GetField(name) ?? throw new MissingFieldException(typeof(T).Name, name);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool IsPlausible(SavedField field, object value) =>
        value switch
        {
            float ratio => float.IsFinite(ratio),
            int number when Ranges.TryGetValue(field.Field, out var range) => number >= range.Min
                && number <= range.Max,
            _ => true,
        };

    private static int CountOf(object? list) => list is IList elements ? elements.Count : 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void InspectTemplate(DataObject record)
    {
        var templates = PrefabLibrary.self.Prefabs;
        Require(record.MapPrefabID < templates.Count, record, "names an unknown template");
        var template = record.MapPrefabID >= 0 ? templates[record.MapPrefabID] : null;
        foreach (var kind in MadeFromTemplates)
        {
            bool supplied = template != null && template.Get(kind) != null;
            Require(supplied == (PartOf(record, kind) != null), record, "and its template disagree about", kind);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void InspectCompanions(DataObject record)
    {
        foreach (var (kind, needs) in Companions)
            Require(PartOf(record, kind) == null || PartOf(record, needs) != null, record, "lacks its", needs);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void InspectEssentialLinks(DataObject record)
    {
        foreach (var (owner, field, target) in EssentialLinks)
            Require(
                PartOf(record, owner) == null || Leads(LinkOf(record, owner, field), target),
                record,
                "lacks its",
                field
            );
    }

    /// <summary>A building site and a roamer each point into a list of their own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void InspectProgress(DataObject record)
    {
        if (Has<City>(record) && ValueOf<City>(record, nameof(City.SlotUnderConstruction)) is int slot)
            Require(slot < CountOf(ValueOf<City>(record, nameof(City.Buildings))), record, "builds outside its walls");

        if (PartOf(record, typeof(Roamer)) is { } roamer)
        {
            int road = roamer.LinksList.Sum(path => path.LinkedMapObjectIDs.Count(_objects.ContainsKey));
            Require(
                ValueOf<Roamer>(record, nameof(Roamer.PathProgress)) is int step && step >= 0 && step < road,
                record,
                "is off its road"
            );
        }
    }

    private sealed record Range(int Min, int Max);
}
