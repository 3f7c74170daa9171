/*
 * Copies in two passes that share one map from each original to its counterpart. Pair and
 * BlankCopyOf first register the tree's objects, then CopyFields fills the blank components as
 * their CopyPlan says. The order matters: CopyOf consults the map before anything else, and an
 * engine object that is not in it yet counts as outside the tree and stays shared.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vellmarch.Engine;

/// <summary>
/// Fills the components of one copied tree. Collections and plain records are duplicated; references and handlers
/// that point into the tree are re-aimed at the copy; assets and everything outside the tree are shared.
/// </summary>
internal sealed class Copier
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _components = [];

    public void Pair(object source, object copy) => _copies[source] = copy;

    public Component BlankCopyOf(Component source)
    {
        var copy = (Component)Activator.CreateInstance(source.GetType())!;
        copy.CopyEnabledFrom(source);
        Pair(source, copy);
        _components.Add((source, copy));
        return copy;
    }

    public void CopyFields()
    {
        foreach (var (source, copy) in _components)
        {
            var plan = CopyPlan.For(source.GetType());
            foreach (var field in plan.Verbatim)
                field.SetValue(copy, field.GetValue(source));
            CopyDeep(plan.Deep, source, copy);
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowCopy(object source);

    private void CopyDeep(FieldInfo[] fields, object source, object copy)
    {
        foreach (var field in fields)
            field.SetValue(copy, CopyOf(field.GetValue(source)));
    }

    private object? CopyOf(object? value)
    {
        if (value == null)
            return null;
        if (_copies.TryGetValue(value, out var known))
            return known;
        if (value is EngineObject)
            return value;
        if (value is Delegate handlers)
            return Delegate.Combine([.. handlers.GetInvocationList().Select(Reaim)]);

        var plan = CopyPlan.For(value.GetType());
        if (plan.IsShared)
            return value;
        var copy = ShallowCopy(value);
        // Paired before its fields are followed, so that a second reference finds this same copy
        // and an object that refers back to itself does not recurse without end.
        Pair(value, copy);
        if (copy is Array array && !plan.HoldsVerbatimItems)
            CopyItems(array);
        // The shallow copy already carries the verbatim fields, so only the deep ones, which still
        // point at the original's values, are replaced.
        CopyDeep(plan.Deep, value, copy);
        return copy;
    }

    private void CopyItems(Array array)
    {
        for (var i = 0; i < array.Length; i++)
            array.SetValue(CopyOf(array.GetValue(i)), i);
    }

    private Delegate Reaim(Delegate handler)
    {
        // A null target, as of a static method, or a closure is kept as it is, and the handler is
        // then reused unchanged.
        var target = handler.Target is EngineObject or Handler.IBinding ? CopyOf(handler.Target) : handler.Target;
        return ReferenceEquals(target, handler.Target)
            ? handler
            : handler.Method.CreateDelegate(handler.GetType(), target);
    }
}
