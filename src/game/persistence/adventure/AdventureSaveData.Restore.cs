/*
 * Writes recorded values and links back into a component's fields by reflection. Each method looks
 * a field up by class, index and form, and skips the entry if there is no match. The link methods
 * take their targets from a dictionary of loaded objects, so these must be in it, with their
 * components, before links are set.
 */
using System.Collections;

namespace Vellmarch.Persistence;

public sealed partial class AdventureSaveData
{
    /// <summary>
    /// A value is assigned without copying, so a list in the record becomes the component's own
    /// list.
    /// </summary>
    public static void LoadObjectValues(Component obj, List<DataValue> dataValues)
    {
        foreach (var value in dataValues)
            SavedClasses
                .Find(obj.GetType(), value.VariableIdx, SavedField.Form.Value)
                ?.Field.SetValue(obj, value.VariableValue);
    }

    /// <summary>A link to no loaded object leaves its field as it is.</summary>
    public static void LoadObjectLinks(
        Component obj,
        List<DataLink> dataLinks,
        Dictionary<long, MapObjectID> mapObjectIDs
    )
    {
        foreach (var link in dataLinks)
        {
            var field = SavedClasses.Find(obj.GetType(), link.VariableIdx, SavedField.Form.Link);
            if (field != null && mapObjectIDs.TryGetValue(link.LinkedMapObjectID, out var target))
                field.Field.SetValue(obj, target.Entity.Get(link.LinkedComponentType));
        }
    }

    /// <summary>Appends to what each list holds already.</summary>
    public static void LoadObjectLinksList(
        Component obj,
        List<DataLinkList> dataLinksList,
        Dictionary<long, MapObjectID> mapObjectIDs
    )
    {
        foreach (var links in dataLinksList)
        {
            var field = SavedClasses.Find(obj.GetType(), links.VariableIdx, SavedField.Form.LinkList);
            // Nothing here creates a list: where the field holds null, the whole entry is skipped.
            if (field?.Field.GetValue(obj) is not IList list)
                continue;
            foreach (long id in links.LinkedMapObjectIDs)
            {
                if (mapObjectIDs.TryGetValue(id, out var target))
                    list.Add(target.Entity.Get(links.LinkedComponentsType));
            }
        }
    }
}
