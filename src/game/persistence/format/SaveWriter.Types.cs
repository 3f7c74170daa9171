using System.Runtime.CompilerServices;

namespace Vellmarch.Persistence;

// The format's own numbers, and how it describes classes and their members.
public sealed partial class SaveWriter
{
    private const int DateKindShift = 62;

    /// <summary>
    /// Asked for every value of a save. A table keyed by class would be a lookup made for this game alone, which runs
    /// unoptimised through the first saves of a session; plain comparisons are quick from the first.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static PrimitiveType? PrimitiveOf(Type type) =>
        type == typeof(int) ? PrimitiveType.Int32
        : type == typeof(bool) ? PrimitiveType.Boolean
        : type == typeof(long) ? PrimitiveType.Int64
        : type == typeof(float) ? PrimitiveType.Single
        : type == typeof(TimeSpan) ? PrimitiveType.TimeSpan
        : type == typeof(DateTime) ? PrimitiveType.DateTime
        : null;

    private enum RecordType : byte
    {
        StreamHeader = 0,
        ClassWithId = 1,
        SystemClass = 4,
        Class = 5,
        String = 6,
        Array = 7,
        TypedPrimitive = 8,
        Reference = 9,
        Null = 10,
        MessageEnd = 11,
        Library = 12,
        PrimitiveArray = 15,
    }

    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    private enum PrimitiveType : byte
    {
        Boolean = 1,
        Int32 = 8,
        Int64 = 9,
        Single = 11,
        TimeSpan = 12,
        DateTime = 13,
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static MemberKind KindOf(Type type)
    {
        if (type == typeof(string))
            return MemberKind.String;
        if (type == typeof(object))
            return MemberKind.Object;
        if (PrimitiveOf(ElementOrSelf(type)) != null)
            return type.IsArray ? MemberKind.PrimitiveArray : MemberKind.Primitive;
        return StreamClasses.Declared(ElementOrSelf(type)).IsSystem ? MemberKind.SystemClass : MemberKind.Class;
    }

    private static Type ElementOrSelf(Type type) => type.GetElementType() ?? type;

    /// <summary>The first record of a class names and types its members; later ones point back to it.</summary>
    private void Describe(StreamClass streamClass, int id)
    {
        var members = streamClass.Members;
        Begin(streamClass.IsSystem ? RecordType.SystemClass : RecordType.Class, id);
        _out.Write(streamClass.Name);
        _out.Write(members.Length);
        foreach (var member in members)
            _out.Write(member.Name);
        foreach (var member in members)
            _out.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteTypeDetail(member.Type);
        if (!streamClass.IsSystem)
            _out.Write(LibraryId);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteTypeDetail(Type type)
    {
        var kind = KindOf(type);
        if (kind is MemberKind.Primitive or MemberKind.PrimitiveArray)
            _out.Write((byte)PrimitiveOf(ElementOrSelf(type))!);
        if (kind is MemberKind.SystemClass or MemberKind.Class)
            _out.Write(StreamClasses.Declared(ElementOrSelf(type)).Name + (type.IsArray ? "[]" : ""));
        if (kind is MemberKind.Class)
            _out.Write(LibraryId);
    }
}
