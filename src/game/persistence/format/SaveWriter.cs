using System.Runtime.CompilerServices;

namespace Vellmarch.Persistence;

/// <summary>Writes a record and all it holds as one [MS-NRBF] stream. An object met twice is written once.</summary>
public sealed partial class SaveWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>
    /// A save of a large map meets tens of thousands of objects. The tables and the buffer that it grows are kept for the
    /// next save on the same thread, rather than left to the collector, whose pauses grow with all that the game holds.
    /// </summary>
    [ThreadStatic]
    private static SaveWriter? _spare;

    private readonly MemoryStream _stream = new();
    private readonly BinaryWriter _out;
    private readonly ObjectIds _ids = new();
    private readonly ObjectIds _firstOfClass = new();
    private readonly Queue<(object Value, Type Declared, int Id)> _referredTo = [];
    private int _lastId = LibraryId;

    private SaveWriter() => _out = new BinaryWriter(_stream);

    /// <exception cref="InvalidDataException">The record holds something that could not be read back.</exception>
    public static byte[] Write(object root)
    {
        var writer = _spare ?? new SaveWriter();
        _spare = null;
        try
        {
            writer.WriteStream(root);
            return writer._stream.ToArray();
        }
        finally
        {
            writer.Clear();
            _spare = writer;
        }
    }

    private void Clear()
    {
        _stream.SetLength(0);
        _ids.Clear();
        _firstOfClass.Clear();
        _referredTo.Clear();
        _lastId = LibraryId;
    }

    // The writer runs once a turn, each time through tens of thousands of records: too seldom for the runtime to find
    // it hot before a save is over, so it is compiled for speed at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteStream(object root)
    {
        WriteHeader();
        WriteClass(root, root.GetType(), RootId);
        while (_referredTo.TryDequeue(out var next))
        {
            if (next.Declared.IsArray)
                WriteArray((Array)next.Value, next.Id);
            else
                WriteClass(next.Value, next.Declared, next.Id);
        }
        Begin(RecordType.MessageEnd);
    }

    private void WriteHeader()
    {
        const int NoHeaders = -1;
        const int MajorVersion = 1;
        const int MinorVersion = 0;
        Begin(RecordType.StreamHeader, RootId);
        _out.Write(NoHeaders);
        _out.Write(MajorVersion);
        _out.Write(MinorVersion);
        Begin(RecordType.Library, LibraryId);
        _out.Write(StreamClass.GameLibrary);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteClass(object value, Type declared, int id)
    {
        var streamClass = StreamClasses.Of(value, declared);
        if (_firstOfClass.TryAdd(streamClass.Type, id))
        {
            Describe(streamClass, id);
        }
        else
        {
            _firstOfClass.TryGetValue(streamClass.Type, out int first);
            Begin(RecordType.ClassWithId, id);
            _out.Write(first);
        }

        object?[] values = streamClass.TakeApart(value);
        for (int i = 0; i < values.Length; i++)
            WriteValue(values[i], streamClass.Members[i].Type);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteArray(Array array, int id)
    {
        const byte SingleDimension = 0;
        const int Rank = 1;
        var element = array.GetType().GetElementType()!;
        if (PrimitiveOf(element) is { } primitive)
        {
            Begin(RecordType.PrimitiveArray, id);
            _out.Write(array.Length);
            _out.Write((byte)primitive);
        }
        else
        {
            Begin(RecordType.Array, id);
            _out.Write(SingleDimension);
            _out.Write(Rank);
            _out.Write(array.Length);
            _out.Write((byte)KindOf(element));
            WriteTypeDetail(element);
        }

        foreach (object? cell in array)
            WriteValue(cell, element);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteValue(object? value, Type declared)
    {
        if (value == null)
        {
            Demand.That(StreamClasses.MayBeAbsent(declared), $"A {declared.Name} is missing.");
            Begin(RecordType.Null);
        }
        else if (PrimitiveOf(value.GetType()) is { } primitive)
        {
            WritePrimitive(value, primitive, withType: declared == typeof(object));
        }
        else if (declared.IsEnum)
        {
            // A value that is held in place can never be referred to, and has a negative id to say so.
            WriteClass(value, declared, -++_lastId);
        }
        else
        {
            WriteShared(value, declared);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteShared(object value, Type declared)
    {
        if (!_ids.TryGetValue(value, out int id))
        {
            _ids.TryAdd(value, id = ++_lastId);
            if (value is string text)
            {
                Begin(RecordType.String, id);
                _out.Write(text);
                return;
            }
            _referredTo.Enqueue((value, declared, id));
        }
        Begin(RecordType.Reference, id);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WritePrimitive(object value, PrimitiveType primitive, bool withType)
    {
        if (withType)
        {
            Begin(RecordType.TypedPrimitive);
            _out.Write((byte)primitive);
        }

        switch (value)
        {
            case bool flag:
                _out.Write(flag);
                break;
            case int number:
                _out.Write(number);
                break;
            case long number:
                _out.Write(number);
                break;
            case float number:
                _out.Write(number);
                break;
            case TimeSpan span:
                _out.Write(span.Ticks);
                break;
            case DateTime date:
                _out.Write(date.Ticks | (long)date.Kind << DateKindShift);
                break;
        }
    }

    private void Begin(RecordType type) => _out.Write((byte)type);

    private void Begin(RecordType type, int id)
    {
        Begin(type);
        _out.Write(id);
    }
}
