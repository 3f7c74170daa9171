using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Vellmarch.Persistence;

/// <summary>
/// Reads an [MS-NRBF] stream that nobody has vouched for. It creates only the classes of <see cref="StreamClasses"/>,
/// each only where it belongs, which also limits the nesting; and never more values than the stream has bytes.
/// </summary>
public sealed class SaveReader
{
    private readonly Dictionary<SerializationRecord, (object Value, long Size)> _shared = [];
    private readonly Dictionary<(TypeName, Type), StreamClass> _classes = [];
    private long _allowance;

    private SaveReader(long allowance) => _allowance = allowance;

    /// <exception cref="InvalidDataException">The bytes are not exactly one stream of a <typeparamref name="T"/>.</exception>
    public static T Read<T>(byte[] bytes)
        where T : class
    {
        try
        {
            var stream = new MemoryStream(bytes, writable: false);
            var root = NrbfDecoder.Decode(stream, leaveOpen: true);
            Demand.That(stream.Position == stream.Length, "Something follows the end of the stream.");
            return (T)new SaveReader(bytes.Length).ReadValue(root, typeof(T))!;
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The decoder reports damage through many kinds of exception, some only when a member is asked for.
            throw new InvalidDataException($"The stream is malformed: {exception.Message}", exception);
        }
    }

    private object? ReadValue(object? raw, Type declared)
    {
        Spend(1);
        object? value = raw is SerializationRecord record ? ReadShared(record, declared) : raw;
        if (value == null && declared == typeof(string))
            return "";
        if (value == null ? !StreamClasses.MayBeAbsent(declared) : !declared.IsInstanceOfType(value))
            throw new InvalidDataException($"A {declared.Name} is missing.");
        return value;
    }

    /// <summary>A shared object counts at every use, or a small file could unfold into a vast record.</summary>
    private object ReadShared(SerializationRecord record, Type declared)
    {
        if (_shared.TryGetValue(record, out var known))
        {
            Demand.That(
                declared != typeof(object) || StreamClasses.IsFieldValue(known.Value),
                "A field holds a record."
            );
            Spend(known.Size);
            return known.Value;
        }

        long before = _allowance;
        object value = record switch
        {
            ClassRecord members => ReadClass(members, declared),
            ArrayRecord cells when declared.IsArray => ReadArray(cells, declared.GetElementType()!),
            _ => throw new InvalidDataException($"A {record.RecordType} cannot stand for {declared.Name}."),
        };
        _shared[record] = (value, before - _allowance);
        return value;
    }

    private object ReadClass(ClassRecord record, Type declared)
    {
        if (!_classes.TryGetValue((record.TypeName, declared), out var streamClass))
            _classes[(record.TypeName, declared)] = streamClass = StreamClasses.Named(record.TypeName, declared);

        var members = streamClass.Members;
        object?[] values = new object?[members.Length];
        for (int i = 0; i < members.Length; i++)
            values[i] = ReadValue(record.GetRawValue(members[i].Name), members[i].Type);
        return streamClass.PutTogether(values);
    }

    private Array ReadArray(ArrayRecord record, Type element)
    {
        // A run of empty cells takes five bytes however long it claims to be, so pay before allocating.
        Spend(record.Lengths[0]);
        return record switch
        {
            SZArrayRecord<bool> flags => flags.GetArray(),
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<long> numbers => numbers.GetArray(),
            SZArrayRecord<SerializationRecord> records => ReadCells(records.GetArray(), element),
            _ => throw new InvalidDataException($"An array of {element.Name} is missing."),
        };
    }

    private Array ReadCells(SerializationRecord?[] records, Type element)
    {
        var array = Array.CreateInstance(element, records.Length);
        for (int i = 0; i < records.Length; i++)
        {
            if (records[i] != null)
                array.SetValue(ReadValue(records[i], element), i);
        }
        return array;
    }

    private void Spend(long values)
    {
        _allowance -= values;
        Demand.That(_allowance >= 0, "The stream claims more than it can hold.");
    }
}
