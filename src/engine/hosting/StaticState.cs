/*
 * Sets an assembly's writable static fields back to null or zero by reflection, collecting them on
 * the first call and reusing that list afterwards.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vellmarch.Engine;

/// <summary>Forgets a finished game, so that the next host in this process starts as a new process would.</summary>
internal static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, FieldInfo[]> FieldsByAssembly = [];

    public static void Zero(Assembly assembly)
    {
        if (!FieldsByAssembly.TryGetValue(assembly, out var fields))
            FieldsByAssembly[assembly] = fields = MutableStaticsOf(assembly);
        // A null value gives a value type its default, so an int becomes 0; initialisers do not
        // run again.
        foreach (var field in fields)
            field.SetValue(null, null);
    }

    /// <summary>
    /// Readonly fields keep their contents, and open generic types are skipped because reflection
    /// cannot set their statics.
    /// </summary>
    private static FieldInfo[] MutableStaticsOf(Assembly assembly) =>
        [
            .. assembly
                .GetTypes()
                .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
                .SelectMany(type => type.GetFields(Statics))
                .Where(field => !field.IsInitOnly && !field.IsLiteral),
        ];
}
