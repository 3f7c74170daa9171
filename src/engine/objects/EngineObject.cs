using System.Diagnostics.CodeAnalysis;

namespace Vellmarch.Engine;

/// <summary>
/// An entity or a component. Once destroyed it equals null through every reference, while its fields stay readable.
/// Only <c>==</c> and <c>!=</c> know this, so the build refuses <c>?.</c>, <c>??</c> and null patterns on these types.
/// </summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame; until then it stays usable and in its place.</summary>
    public void Destroy() => Destroy(0);

    /// <summary>Destroys this at the end of the first frame by which the delay has passed.</summary>
    public void Destroy(float delaySeconds) => Lifecycle.DestroyLater(this, delaySeconds);

    /// <summary>Destroys this inside the call, hooks included. Harmless when it is already gone or going.</summary>
    public abstract void DestroyNow();

    public static bool operator ==(EngineObject? a, EngineObject? b) =>
        ReferenceEquals(a, b) || (IsAbsent(a) && IsAbsent(b));

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    /// <summary>Identity, so that a collection can still find and remove a destroyed member.</summary>
    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => base.GetHashCode();

    private static bool IsAbsent([NotNullWhen(false)] EngineObject? value) =>
        ReferenceEquals(value, null) || value.IsDestroyed;
}
