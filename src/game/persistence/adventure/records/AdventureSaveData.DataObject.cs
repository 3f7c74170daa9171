/*
 * Holds one map object with its components, and compares it with another by id, name and template,
 * then component by component.
 */
namespace Vellmarch.Persistence;

public sealed partial class AdventureSaveData
{
    public sealed class DataObject
    {
        public long MapObjectID;
        public string MapObjectName = "";

        /// <summary>Its template's index in <see cref="PrefabLibrary.Prefabs"/>; negative for a bare object.</summary>
        public int MapPrefabID = PrefabLibrary.NoPrefab;
        public List<DataComponent> Components = [];

        /// <summary>Logs every difference.</summary>
        public bool IsEqual(DataObject other)
        {
            // Logged again for each unequal pair of components, after the component's own lines,
            // to tell which object they belong to.
            string named = $"DataObject MapObjectName {MapObjectName}";
            bool equal = Agree(
                MapObjectID == other.MapObjectID,
                $"DataObject MapObjectID {MapObjectName} {MapObjectID} {other.MapObjectName} {other.MapObjectID}"
            );
            equal &= Agree(MapObjectName == other.MapObjectName, named);
            equal &= Agree(MapPrefabID == other.MapPrefabID, $"DataObject MapPrefabID {MapPrefabID}");
            // With & rather than &&, the components are compared and logged even when the id, name
            // or template differs.
            return equal
                & AgreeInPairs(
                    Components,
                    other.Components,
                    "DataComponent Components count differ",
                    (a, b) => Agree(a.IsEqual(b), named)
                );
        }
    }
}
