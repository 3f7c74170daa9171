/*
 * Sorts a type's instance fields by reflection into those assigned as they are and those that
 * Copier must follow, and decides whether a value of the type is shared whole. For makes a plan on
 * the first request and keeps it in Plans for later ones. Components contribute only the fields
 * that GoesIntoCopies admits; other types contribute all of theirs.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vellmarch.Engine;

/// <summary>What copying does with the values of one type, worked out once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> Plans = [];

    private CopyPlan(Type type)
    {
        var isComponent = type.IsSubclassOf(typeof(Component));
        var fields = FieldsOf(type).Where(field => !isComponent || GoesIntoCopies(field)).ToArray();
        // A copy would share the template's items, and re-aim nothing, without a word.
        if (fields.Length == 0 && IsFromTheFramework(type) && IsCollection(type) && !type.IsArray)
            throw new NotSupportedException($"This build cannot see inside {type} to copy it.");
        Verbatim = [.. fields.Where(field => IsTakenVerbatim(field.FieldType))];
        Deep = [.. fields.Except(Verbatim)];
        // A framework class such as a comparer is shared, but a List is not: its item array is
        // followed, so that the copy gets its own. Framework structs are followed too, since a
        // KeyValuePair may hold a reference to re-aim.
        IsShared = IsTakenVerbatim(type) || (IsFromTheFramework(type) && !type.IsValueType && !IsCollection(type));
        HoldsVerbatimItems = type.IsArray && IsTakenVerbatim(type.GetElementType()!);
    }

    /// <summary>Fields whose value can be neither duplicated nor re-aimed.</summary>
    public FieldInfo[] Verbatim { get; }

    public FieldInfo[] Deep { get; }

    public bool IsShared { get; }

    public bool HoldsVerbatimItems { get; }

    public static CopyPlan For(Type type) => Plans.TryGetValue(type, out var plan) ? plan : Plans[type] = new(type);

    /// <summary>
    /// Private fields of a base class are not listed on the derived type, hence the walk upwards.
    /// It stops short of Component, whose own fields are left out.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type)
    {
        for (; type != null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                yield return field;
        }
    }

    private static bool GoesIntoCopies(FieldInfo field) =>
        !field.IsDefined(typeof(NotCopiedAttribute))
        && field.FieldType != typeof(Routine)
        && (
            field.IsPublic
            || field.IsDefined(typeof(CopiedAttribute))
            || field.DeclaringType!.IsDefined(typeof(CopiedAttribute), inherit: false)
        );

    /// <summary>
    /// A struct is verbatim only if its fields are, all the way down: one of three floats is, one
    /// holding a List is not. Primitives must be tested first, because an int's own field is an
    /// int.
    /// </summary>
    private static bool IsTakenVerbatim(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type == typeof(string)
        || type == typeof(Scene)
        || type == typeof(Routine)
        || type.IsAssignableTo(typeof(Asset))
        || type.IsDefined(typeof(CompilerGeneratedAttribute))
        || (type.IsValueType && type.GetFields(OwnFields).All(field => IsTakenVerbatim(field.FieldType)));

    /// <summary>
    /// A type without a namespace counts as the framework's.
    /// </summary>
    private static bool IsFromTheFramework(Type type) => type.Namespace?.StartsWith("Vellmarch") != true;

    private static bool IsCollection(Type type) => type.IsAssignableTo(typeof(System.Collections.IEnumerable));
}
