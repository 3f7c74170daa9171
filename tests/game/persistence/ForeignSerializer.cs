/*
 * Reads and writes save bytes with .NET's BinaryFormatter, using an instance of itself as the
 * binder. On reading, the formatter hands recorded type names to BindToType, and Resolve turns
 * them into Foreign classes, system types or game enums. On writing, BindToName asks NameOf for
 * the name to record. Resolve and NameOf must stay each other's inverse, or bytes from Write will
 * not come back through Read.
 */
using System.Reflection.Metadata;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Vellmarch.Tests.Game.Persistence;

#pragma warning disable SYSLIB0011 // Unsafe on strangers' files; here it only meets the tests' own.

/// <summary>An [MS-NRBF] implementation that is not ours, bound to the classes of <see cref="Foreign"/>.</summary>
public sealed class ForeignSerializer : SerializationBinder
{
    /// <summary>
    /// Goes into the files as the assembly name; BindToType ignores that part, so reading does not
    /// depend on it.
    /// </summary>
    private const string Library = "Elsewhere, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string ClassValueName = "System.RuntimeType";

    private static readonly string Prefix = typeof(Foreign).FullName + "+";

    private static BinaryFormatter Formatter => new() { Binder = new ForeignSerializer() };

    public static object Read(byte[] bytes) => Formatter.Deserialize(new MemoryStream(bytes));

    public static byte[] Write(object record)
    {
        var stream = new MemoryStream();
        Formatter.Serialize(stream, record);
        return stream.ToArray();
    }

    public override Type BindToType(string assemblyName, string typeName) => Resolve(TypeName.Parse(typeName));

    public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        // Null leaves the formatter to record the core library under its usual name.
        assemblyName = serializedType.Assembly == typeof(object).Assembly ? null : Library;
        typeName = NameOf(serializedType);
    }

    private static Type Resolve(TypeName name)
    {
        if (name.IsArray)
            return Resolve(name.GetElementType()).MakeArrayType();
        // Only the first argument is resolved, which is enough for List, the one generic type
        // among Foreign's fields.
        if (name.IsConstructedGenericType)
            return Resolve(name.GetGenericTypeDefinition()).MakeGenericType(Resolve(name.GetGenericArguments()[0]));
        // Must precede the lookups below, since System.RuntimeType is also a real .NET type that
        // Type.GetType would find.
        if (name.FullName == ClassValueName)
            return typeof(Foreign.ClassValue);
        // Foreign classes win over system types. What is left must be a nested game enum such as
        // Faction+ID, and Single throws if no enum or more than one bears the name.
        return Type.GetType(Prefix + name.FullName)
            ?? Type.GetType(name.FullName)
            ?? typeof(Map)
                .Assembly.GetTypes()
                .Single(type => type is { IsEnum: true, IsNested: true } && NameOf(type) == name.FullName);
    }

    private static string NameOf(Type type)
    {
        if (type == typeof(Foreign.ClassValue))
            return ClassValueName;
        if (type.IsConstructedGenericType)
            return $"{type.GetGenericTypeDefinition().FullName}[[{NameOf(type.GenericTypeArguments[0])}, {Library}]]";
        // Enums lose their namespace, as in Faction+ID, and need a declaring type; Foreign classes
        // lose the prefix, and system types keep their full name.
        return type.IsEnum ? $"{type.DeclaringType!.Name}+{type.Name}" : type.FullName!.Replace(Prefix, "");
    }
}
