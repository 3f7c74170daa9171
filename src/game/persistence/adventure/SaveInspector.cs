/*
 * Tests a save record for contradictions and throws at the first one found. Inspect indexes the
 * records by id, examines each object by itself, and then judges the map and the players as a
 * whole. The index has to be complete before the object checks, as links may lead to records
 * further down. ValueOf and LinkOf expect the component to be present, so callers establish that
 * first with Has, PartOf or All.
 */
using System.Runtime.CompilerServices;
using static Vellmarch.Persistence.AdventureSaveData;

namespace Vellmarch.Persistence;

/// <summary>Judges whether a game can be rebuilt from a record and played on, before anything is built.</summary>
internal sealed partial class SaveInspector(SaveData data)
{
    /// <summary>
    /// Filled by the first loop of Inspect and only read afterwards. An inspector serves one
    /// inspection, since a second run would find the ids already taken.
    /// </summary>
    private readonly Dictionary<long, DataObject> _objects = [];

    /// <exception cref="InvalidDataException">It cannot; the message says why.</exception>
    /// <remarks>Compiled for speed at once, as the writer is: it runs before every save.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Inspect()
    {
        // TryAdd both tests and builds the index: a second record with id 7 fails because 7 is
        // taken. The range is tested first, so an id outside it never enters the index.
        foreach (var record in data.Objects)
            Require(
                record.MapObjectID is >= 0 and < int.MaxValue && _objects.TryAdd(record.MapObjectID, record),
                record,
                "has no id of its own"
            );

        foreach (var record in data.Objects)
            InspectObject(record);
        InspectMap();
        InspectPlayers();
    }

    /// <summary>
    /// Arguments are evaluated before the call, so callers may pass a test with a side effect, such
    /// as TryAdd. Without a subject the trailing blank is trimmed before the full stop; with one
    /// the message reads like "Gate (12) lacks its OnTile."
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Require(bool holds, DataObject record, string complaint, object? subject = null)
    {
        if (!holds)
            throw new InvalidDataException(
                $"{record.MapObjectName} ({record.MapObjectID}) {complaint} {subject}".Trim() + "."
            );
    }

    /// <summary>
    /// Matches the exact class and returns the first part of it. InspectObject relies on that to
    /// detect duplicates.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static DataComponent? PartOf(DataObject record, Type componentClass)
    {
        foreach (var part in record.Components)
        {
            if (part.ComponentType == componentClass)
                return part;
        }
        return null;
    }

    private static bool Has<T>(DataObject record) => PartOf(record, typeof(T)) != null;

    // The lookups below are asked for each of a thousand records, so they are plain loops, compiled for speed at once.

    /// <exception cref="InvalidOperationException">The class has no saved field of that name.</exception>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int IndexOf(Type componentClass, string field)
    {
        // A miss here means that the rules and the saved classes disagree, not that the record is
        // bad, hence an exception of another type than Require throws.
        foreach (var saved in SavedClasses.FieldsOf(componentClass))
        {
            if (saved.Field.Name == field)
                return saved.Index;
        }
        throw new InvalidOperationException($"{componentClass.Name} has no saved field {field}.");
    }

    /// <summary>
    /// Null means that the record holds no such value. Callers mostly use a type pattern, which
    /// null fails, so a missing value is handled along with one of the wrong type.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static object? ValueOf<T>(DataObject record, string field)
    {
        int index = IndexOf(typeof(T), field);
        foreach (var value in PartOf(record, typeof(T))!.Values)
        {
            if (value.VariableIdx == index)
                return value.VariableValue;
        }
        return null;
    }

    /// <summary>
    /// Searches single links only, not link lists. A link that was not written comes back as
    /// DataLink.Nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static long LinkOf(DataObject record, Type componentClass, string field)
    {
        int index = IndexOf(componentClass, field);
        foreach (var link in PartOf(record, componentClass)!.Links)
        {
            if (link.VariableIdx == index)
                return link.LinkedMapObjectID;
        }
        return DataLink.Nothing;
    }

    private List<DataObject> All<T>() => data.Objects.FindAll(Has<T>);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void InspectObject(DataObject record)
    {
        foreach (var part in record.Components)
        {
            // The loader skips such a part with a warning, so it is no reason to refuse the
            // record.
            if (part.ComponentType == null)
                continue;
            // PartOf yields the first part of the class, so a second one does not equal it and is
            // refused.
            Require(PartOf(record, part.ComponentType!) == part, record, "has two of", part.ComponentType);
            InspectFields(record, part);
        }
        InspectTemplate(record);
        InspectCompanions(record);
        InspectEssentialLinks(record);
        InspectProgress(record);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void InspectFields(DataObject record, DataComponent part)
    {
        // Shared by values, links and link lists, so a number may occur once in the whole part.
        // Two values numbered 5 fail at the second.
        HashSet<int> met = [];
        SavedField Field(int index, SavedField.Form kind)
        {
            var field = SavedClasses.Find(part.ComponentType!, index, kind);
            Require(field != null && met.Add(index), record, "has a stray field in", part.ComponentType);
            return field!;
        }

        foreach (var value in part.Values)
        {
            var field = Field(value.VariableIdx, SavedField.Form.Value);
            // Types must match exactly, so an int in a float field is refused. A null value has no
            // type and fails too, which is why the next check can take the value as present.
            Require(value.VariableValue?.GetType() == field.Target, record, "has the wrong kind of value in", field);
            Require(IsPlausible(field, value.VariableValue!), record, "has an impossible value in", field);
        }
        foreach (var link in part.Links)
        {
            // Only the declared class is compared. Where a single link leads is tested for the
            // essential links and for a player's hero and capital.
            var field = Field(link.VariableIdx, SavedField.Form.Link);
            Require(link.LinkedComponentType == field.Target, record, "has the wrong kind of link in", field);
        }
        foreach (var links in part.LinksList)
        {
            var field = Field(links.VariableIdx, SavedField.Form.LinkList);
            Require(
                links.LinkedComponentsType == field.Target && LeadAll(links.LinkedMapObjectIDs, field.Target),
                record,
                "has the wrong kind of link in",
                field
            );
        }
    }

    /// <summary>Whether each of the ids that is in the record leads to a component of that class.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool LeadAll(List<long> ids, Type componentClass)
    {
        // Ids missing from the record are passed over, and an empty list holds. With 4 present and
        // 9 absent, the answer depends on 4 alone.
        foreach (long id in ids)
        {
            if (_objects.ContainsKey(id) && !Leads(id, componentClass))
                return false;
        }
        return true;
    }

    /// <summary>
    /// False both for an id that is not in the record and for an object without the component.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Leads(long id, Type componentClass) =>
        _objects.TryGetValue(id, out var target) && PartOf(target, componentClass) != null;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void InspectMap()
    {
        var maps = All<Map>();
        var tiles = All<MapTile>();
        // Has to come first, as the code below reads maps[0].
        Demand.That(maps.Count == 1, "The record does not hold exactly one map.");
        Demand.That(tiles.Count > 0, "The map has no tiles.");

        // The map and the players are looked up by name.
        foreach (var record in data.Objects)
            Require(
                record.MapObjectName != "Players" && (record.MapObjectName == "Map") == (record == maps[0]),
                record,
                "has the wrong name"
            );

        // A missing size counts as 0, which leaves room for a single tile at (0, 0).
        int radius = ValueOf<Map>(maps[0], nameof(Map.Size)) as int? ?? 0;
        HashSet<(int, int)> taken = [];
        foreach (var tile in tiles)
        {
            // A tile without coordinates, one out of range and one on a taken spot all fail here.
            // Add returns false for the second tile at (1, 0).
            bool placed =
                ValueOf<MapTile>(tile, nameof(MapTile.Coords)) is HexCoords at
                && IsWithin(at, radius)
                && taken.Add((at.X, at.Y));
            Require(placed, tile, "has no place of its own on the map");
        }
    }

    /// <summary>
    /// Each axis is bounded on its own, ends included: with radius 2, (2, -2) passes and (3, 0)
    /// does not.
    /// </summary>
    private static bool IsWithin(HexCoords coords, int radius) =>
        coords.X >= -radius && coords.X <= radius && coords.Y >= -radius && coords.Y <= radius;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void InspectPlayers()
    {
        var players = All<Player>();
        // A missing Defeated value counts as still playing.
        Demand.That(players.Exists(IsPlayingHuman), "No human is in the game.");

        // Holds boxed numbers, which compare by value. Null is an entry too, so two players
        // without a number clash.
        HashSet<object?> ids = [];
        foreach (var player in players)
        {
            Require(ids.Add(ValueOf<Player>(player, nameof(Player.ID))), player, "has another player's number");
            Require(
                ValueOf<Player>(player, nameof(Player.FactionsAvailable)) is List<Faction.ID> { Count: > 0 },
                player,
                "has no faction"
            );
            // The flag and the component must agree, whether both are there or both are absent.
            Require(Has<PlayerHuman>(player) == IsHuman(player), player, "is neither human nor computer");

            // Losing either ends the game, which a mere broken link must not do.
            long hero = LinkOf(player, typeof(Player), nameof(Player.MainHero));
            long capital = LinkOf(player, typeof(Player), nameof(Player.MainCity));
            // An empty link is accepted as having no hero, but an id that leads nowhere or to
            // something else is refused. The capital is treated alike.
            Require(hero == DataLink.Nothing || Leads(hero, typeof(Hero)), player, "has mislaid its hero");
            Require(capital == DataLink.Nothing || Leads(capital, typeof(City)), player, "has mislaid its capital");
        }
    }

    /// <summary>
    /// A missing flag counts as not human.
    /// </summary>
    private static bool IsHuman(DataObject player) => ValueOf<Player>(player, nameof(Player.Human)) is true;

    /// <summary>Without one, the turns would go round for ever and never stop for the player.</summary>
    private static bool IsPlayingHuman(DataObject player) =>
        IsHuman(player) && ValueOf<Player>(player, nameof(Player.Defeated)) is not true;
}
