using System.Collections;

namespace Vellmarch.Persistence;

public sealed partial class AdventureSaveData
{
    /// <summary>A field that is saved as it is.</summary>
    public sealed class DataValue
    {
        public int VariableIdx;
        public object? VariableValue;

        /// <summary>Appends the elements of a value that has any. A text has none.</summary>
        public static void CreateList(object? value, List<object> list)
        {
            if (value is IEnumerable elements and not string)
                list.AddRange(elements.Cast<object>());
        }

        /// <summary>Logs every difference in the value.</summary>
        public bool IsEqual(DataValue other)
        {
            if (VariableIdx != other.VariableIdx)
                return false;

            List<object> own = [];
            List<object> others = [];
            CreateList(VariableValue, own);
            CreateList(other.VariableValue, others);
            if (own.Count == 0)
                return Agree(
                    Equals(VariableValue, other.VariableValue),
                    $"DataValue {VariableIdx} {VariableValue} =/= {other.VariableValue}"
                );
            return AgreeInPairs(
                own,
                others,
                "DataValue List count different ",
                (a, b) => Agree(IsSameElement(a, b), $"DataValue VariableValue {VariableIdx}")
            );
        }

        // In play a stack of items is known by identity, so it has no equality of its own.
        private static bool IsSameElement(object a, object b) =>
            a is Inventory.ItemQuantity x && b is Inventory.ItemQuantity y
                ? (x.Item, x.Quantity, x.IsNew) == (y.Item, y.Quantity, y.IsNew)
                : a.Equals(b);
    }
}
