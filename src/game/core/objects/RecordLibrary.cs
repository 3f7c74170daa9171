namespace Vellmarch.Core;

/// <summary>A catalogue of authored records, one on each child of the library's object.</summary>
public abstract class RecordLibrary<TRecord> : Component
    where TRecord : Component
{
    protected List<TRecord> AllRecords()
    {
        var records = new List<TRecord>();
        foreach (var child in Entity.Children)
        {
            var record = child.Get<TRecord>();
            if (record != null)
                records.Add(record);
        }
        return records;
    }

    /// <summary>The first record, in child order, that has the key.</summary>
    protected TRecord? FindRecord<TKey>(TKey key, Func<TRecord, TKey> keyOf)
    {
        var children = Entity.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var record = children[i].Get<TRecord>();
            if (record != null && EqualityComparer<TKey>.Default.Equals(keyOf(record), key))
                return record;
        }
        return null;
    }
}
