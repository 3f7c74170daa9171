/*
 * Holds one component's saved fields in three lists, for values, links and lists of links, and
 * compares them with another component's, logging what differs.
 */
namespace Vellmarch.Persistence;

public sealed partial class AdventureSaveData
{
    public sealed class DataComponent
    {
        public Type? ComponentType;
        public List<DataValue> Values = [];
        public List<DataLink> Links = [];
        public List<DataLinkList> LinksList = [];

        /// <summary>Logs every difference.</summary>
        public bool IsEqual(DataComponent other)
        {
            bool equal = Agree(
                ComponentType == other.ComponentType,
                $"DataComponent ComponentType {ComponentType?.Name}"
            );
            // The &= runs each comparison even when equal is already false, so later differences
            // still reach the log. Entries are paired by position, so order matters; with 3 values
            // against 4, only the count is logged and no pair is compared.
            equal &= AgreeInPairs(
                Values,
                other.Values,
                "DataComponent Values count differ",
                (a, b) => Agree(a.IsEqual(b), $"DataComponent Values {a.VariableIdx}")
            );
            equal &= AgreeInPairs(
                Links,
                other.Links,
                "DataComponent Links count differ",
                (a, b) => Agree(a.IsEqual(b), $"DataComponent Links {a.VariableIdx}")
            );
            equal &= AgreeInPairs(
                LinksList,
                other.LinksList,
                "DataComponent LinksList count differ",
                (a, b) => Agree(a.IsEqual(b), $"DataComponent LinksList {a.VariableIdx}")
            );
            return equal;
        }
    }
}
