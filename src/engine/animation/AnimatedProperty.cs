namespace Vellmarch.Engine;

/// <summary>
/// Something on an entity that a track can drive. A relative property acts on top of the rest value, which is what
/// the entity had when its animator first ran; a clip without a track for a property leaves it at rest.
/// </summary>
/// <param name="read">Takes the rest value.</param>
/// <param name="write">Receives the entity, its rest value and the track's value.</param>
/// <param name="neutral">The track value that means "at rest"; none for an absolute property.</param>
public sealed class AnimatedProperty(
    Func<Entity, Vector4> read,
    Action<Entity, Vector4, Vector4> write,
    Vector4? neutral = null
) : Asset
{
    /// <summary>Added to the local position.</summary>
    public static readonly AnimatedProperty Offset = new(
        entity => entity.LocalPosition.AsVector4(),
        (entity, rest, value) => entity.LocalPosition = (rest + value).AsVector3(),
        Vector4.Zero
    );

    /// <summary>Pitch, yaw and roll in degrees, applied inside the local rotation.</summary>
    public static readonly AnimatedProperty Turn = new(
        entity => entity.LocalRotation.AsVector4(),
        (entity, rest, value) => entity.LocalRotation = rest.AsQuaternion() * Rotations.Euler(value.AsVector3()),
        Vector4.Zero
    );

    /// <summary>Multiplied into the local scale.</summary>
    public static readonly AnimatedProperty Scale = new(
        entity => entity.LocalScale.AsVector4(),
        (entity, rest, value) => entity.LocalScale = (rest * value).AsVector3(),
        Vector4.One
    );

    /// <summary>The local position itself, as for a camera shot.</summary>
    public static readonly AnimatedProperty Position = new(
        entity => entity.LocalPosition.AsVector4(),
        (entity, _, value) => entity.LocalPosition = value.AsVector3()
    );

    /// <summary>The local pitch, yaw and roll themselves; a blend takes the angles as written, not the short way.</summary>
    public static readonly AnimatedProperty Euler = new(
        entity => entity.LocalEuler.AsVector4(),
        (entity, _, value) => entity.LocalEuler = value.AsVector3()
    );

    /// <summary>The entity's own switch: on while the value is above 0. For a child of the animator's entity.</summary>
    public static readonly AnimatedProperty Active = new(
        entity => new(entity.ActiveSelf ? 1 : 0),
        (entity, _, value) => entity.SetActive(value.X > 0)
    );

    internal Vector4 ReadRest(Entity entity) => read(entity);

    internal Vector4 ValueAtRest(Vector4 rest) => neutral ?? rest;

    internal void Write(Entity entity, Vector4 rest, Vector4 value) => write(entity, rest, value);
}
