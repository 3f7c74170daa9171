/*
 * Builds the record of a running map game by walking its live objects. GetSaveData gathers the
 * identities of the campaign, the map and the players, and CaptureObject turns each into a
 * DataObject holding its components. CaptureComponent sorts a component's fields by form: values
 * are stored as they are, while references to other components are stored as the MapObjectID
 * number of their entity. LoadObjectLinks and LoadObjectLinksList turn those numbers back into
 * references.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Vellmarch.Persistence;

public sealed partial class AdventureSaveData
{
    /// <summary>The record of the running game. It shares its values with the game, so write it out at once.</summary>
    /// <remarks>
    /// Compiled for speed at once, as the writer is: a game saves once a turn, too seldom for the runtime to find this
    /// hot before the session is long over.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static SaveData GetSaveData()
    {
        // All three sources append to this one list, and its order is the order of the objects in
        // the record. An entity without a MapObjectID is not collected and so is not saved.
        List<MapObjectID> identities = [];
        if (GameMap.campaign != null)
            identities.Add(GameMap.campaign.Require<MapObjectID>());
        GameMap.map.Entity.CollectInChildren(identities);
        foreach (var player in GameMap.players)
            player.Entity.CollectInChildren(identities);
        return new SaveData { Objects = identities.ConvertAll(CaptureObject) };
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static DataObject CaptureObject(MapObjectID identity)
    {
        var entity = identity.Entity;
        var template = entity.Get<MapPrefabID>();
        var record = new DataObject
        {
            MapObjectID = identity.ID,
            MapObjectName = entity.Name,
            MapPrefabID = template != null ? template.ID : PrefabLibrary.NoPrefab,
        };
        foreach (var component in entity.Components)
        {
            // A component whose class has no saved fields leaves no entry in the record.
            var fields = SavedClasses.FieldsOf(component.GetType());
            if (fields.Count > 0)
                record.Components.Add(CaptureComponent(component, fields));
        }
        return record;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static DataComponent CaptureComponent(Component component, IReadOnlyList<SavedField> fields)
    {
        var record = new DataComponent { ComponentType = component.GetType() };
        foreach (var field in fields)
        {
            // An unset link still goes to CaptureLink, which records that it is unset. An empty
            // list is left out, so loading does not touch its field; a plain null is no IList and
            // is written.
            object? value = field.Field.GetValue(component);
            if (field.Kind == SavedField.Form.Link)
                CaptureLink(record, field, (Component?)value);
            else if (field.Kind == SavedField.Form.LinkList && value != null)
                CaptureLinkList(record, field, (IEnumerable<Component>)value);
            else if (value is not IList { Count: 0 })
                record.Values.Add(new DataValue { VariableIdx = field.Index, VariableValue = value });
        }
        return record;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void CaptureLink(DataComponent record, SavedField field, Component? target)
    {
        // Two kinds of missing target differ here. No target gives DataLink.Nothing, which is
        // written; a target whose entity has no MapObjectID gives null, which fails the pattern,
        // so no link is written.
        if ((target == null ? DataLink.Nothing : IdOf(target)) is long id)
            record.Links.Add(
                new DataLink
                {
                    VariableIdx = field.Index,
                    LinkedMapObjectID = id,
                    LinkedComponentType = field.Target,
                }
            );
    }

    /// <remarks>A plain loop: a query over nullable numbers would run the platform's unoptimised copy of it.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void CaptureLinkList(DataComponent record, SavedField field, IEnumerable<Component> targets)
    {
        List<long> ids = [];
        // Targets without an identity are dropped and the rest keep their order, so three targets
        // of which one has no MapObjectID leave two ids.
        foreach (var target in targets)
        {
            if (IdOf(target) is long id)
                ids.Add(id);
        }
        if (ids.Count > 0)
            record.LinksList.Add(
                new DataLinkList
                {
                    VariableIdx = field.Index,
                    LinkedMapObjectIDs = ids,
                    LinkedComponentsType = field.Target,
                }
            );
    }

    /// <summary>
    /// Gives null both for no component and for an entity without a MapObjectID. The number belongs
    /// to the entity, so a link also needs the component type to find its target again.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static long? IdOf(Component? component)
    {
        var identity = component != null ? component.Get<MapObjectID>() : null;
        return identity != null ? identity.ID : null;
    }
}
