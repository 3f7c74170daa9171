/*
 * Keeps one list field as the ids of its linked objects, with a single component class for the
 * whole list.
 */
namespace Vellmarch.Persistence;

public sealed partial class AdventureSaveData
{
    /// <summary>A field that lists components of other map objects.</summary>
    public sealed class DataLinkList
    {
        public int VariableIdx;
        public List<long> LinkedMapObjectIDs = [];
        public Type LinkedComponentsType = null!;

        /// <summary>
        /// Order counts: ids 3, 5 differ from 5, 3.
        /// </summary>
        public bool IsEqual(DataLinkList other) =>
            VariableIdx == other.VariableIdx
            && LinkedMapObjectIDs.SequenceEqual(other.LinkedMapObjectIDs)
            && LinkedComponentsType == other.LinkedComponentsType;
    }
}
