using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vellmarch.Persistence;

/// <summary>How the objects of one class stand in a stream, and how they are taken apart and put together again.</summary>
/// <param name="IsSystem">It belongs to the platform's library, which a stream does not declare.</param>
internal sealed record StreamClass(
    Type Type,
    string Name,
    bool IsSystem,
    (string Name, Type Type)[] Members,
    Func<object, object?[]> TakeApart,
    Func<object?[], object> PutTogether
)
{
    public const string GameLibrary = "Vellmarch, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string ListName = "System.Collections.Generic.List`1";

    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>A plain record whose members are the public fields of these names.</summary>
    public static StreamClass Record<T>(string name, params string[] members)
    {
        FieldInfo[] fields = Array.ConvertAll(
            members,
            member => typeof(T).GetField(member) ?? throw new MissingFieldException(name, member)
        );
        return new StreamClass(
            typeof(T),
            name,
            IsSystem: false,
            Array.ConvertAll(fields, field => (field.Name, field.FieldType)),
            Reader(fields),
            values =>
            {
                object record = RuntimeHelpers.GetUninitializedObject(typeof(T));
                for (int i = 0; i < fields.Length; i++)
                    fields[i].SetValue(record, values[i]);
                return record;
            }
        );
    }

    /// <summary>
    /// Reads all the fields in one compiled call, as a save of a large map takes apart tens of thousands of records. It is
    /// compiled at the first save, since the start of the game only reads.
    /// </summary>
    private static Func<object, object?[]> Reader(FieldInfo[] fields)
    {
        Func<object, object?[]>? compiled = null;
        return [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        (record) => (compiled ??= Compile(fields))(record);
    }

    private static Func<object, object?[]> Compile(FieldInfo[] fields)
    {
        var record = Expression.Parameter(typeof(object));
        var typed = Expression.Convert(record, fields[0].DeclaringType!);
        var values = fields.Select(field => Expression.Convert(Expression.Field(typed, field), typeof(object)));
        var body = Expression.NewArrayInit(typeof(object), values);
        return Expression.Lambda<Func<object, object?[]>>(body, record).Compile();
    }

    public static StreamClass Enumeration<T>(string name)
        where T : struct, Enum
    {
        // A field that was never set holds 0, whether or not that has a name.
        Dictionary<int, object> known = new() { [0] = default(T) };
        foreach (object value in Enum.GetValues<T>())
            known[(int)value] = value;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        object Known(object? number) =>
            known.GetValueOrDefault((int)number!) ?? throw new InvalidDataException($"There is no {name} {number}.");

        return new StreamClass(
            typeof(T),
            name,
            IsSystem: false,
            [("value__", typeof(int))],
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (value) => [(int)Known(value)],
            values => Known(values[0])
        );
    }

    public static StreamClass PrimitiveList<T>() => ListOf<T>($"{typeof(T).FullName}, {SystemLibrary}");

    public static StreamClass List<T>(StreamClass element) => ListOf<T>($"{element.Name}, {GameLibrary}");

    /// <summary>A component class as a value. Only the classes that a save may hold have a name.</summary>
    public static StreamClass ClassValue() =>
        new(
            typeof(Type),
            "System.RuntimeType",
            IsSystem: true,
            [("ClassName", typeof(string)), ("Library", typeof(string))],
            type => [SavedClasses.NameOf((Type)type), GameLibrary],
            values => SavedClasses.TypeNamed((string)values[0]!)
        );

    private static StreamClass ListOf<T>(string qualifiedElement) =>
        new(
            typeof(List<T>),
            $"{ListName}[[{qualifiedElement}]]",
            IsSystem: true,
            [("_items", typeof(T[])), ("_size", typeof(int)), ("_version", typeof(int))],
            TakeApartList<T>,
            values => Filled(FirstCells((T[])values[0]!, (int)values[1]!))
        );

    /// <summary>Asked for each of the thousands of lists in a save, most of them over numbers, which this game alone uses.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static object?[] TakeApartList<T>(object list) =>
        [Filled((List<T>)list).ToArray(), ((List<T>)list).Count, 0];

    private static List<T> FirstCells<T>(T[] cells, int count)
    {
        Demand.That(count >= 0 && count <= cells.Length, "A list is longer than its array.");
        return [.. cells.AsSpan(0, count)];
    }

    /// <remarks>A plain loop, as a search with a condition over a list of numbers would run the platform's unoptimised copy.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static List<T> Filled<T>(List<T> list)
    {
        foreach (var element in list)
            Demand.That(element is not null, "A list has an empty place.");
        return list;
    }
}
