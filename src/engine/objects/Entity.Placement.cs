/*
 * Stores an entity's placement relative to its parent and derives the world placement from it.
 * Local setters write a field and mark the cached matrix stale here and in the subtree; nothing is
 * recomputed until LocalToWorld is read. World setters convert their value through the parent and
 * end in the local setters, so they invalidate too. Rotation and Scale are multiplied up the
 * parent chain on each read, without the matrix.
 */
namespace Vellmarch.Engine;

// Space is left-handed with y up: +z is forward, +x is right.
public sealed partial class Entity
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _isPlacementStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidatePlacement();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidatePlacement();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidatePlacement();
        }
    }

    public Vector3 Position
    {
        get => Parent == null ? _localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent == null ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Parent == null ? _localRotation : Parent.Rotation * _localRotation;
        // Undoes the parent's world rotation, since world equals parent times local; normalizing
        // keeps rounding errors from building up in the stored value.
        set =>
            LocalRotation =
                Parent == null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale with all ancestors' multiplied in, axis by axis.</summary>
    public Vector3 Scale => Parent == null ? _localScale : Parent.Scale * _localScale;

    /// <summary>Pitch, yaw and roll in the world, in degrees.</summary>
    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>For row vectors, as System.Numerics multiplies them.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        // The reference is to the cached field itself, so one held across a move shows the old
        // matrix until the property is read again.
        get
        {
            if (_isPlacementStale)
                RecomputePlacement();
            return ref _localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Undoes translation, rotation and scale in that order, after the ancestors have undone
        // theirs. For a root at x 10 with scale 2 and no rotation, world x 14 gives (14 - 10) / 2
        // = 2.
        var inParent = Parent == null ? worldPoint : Parent.ToLocal(worldPoint);
        return DivideByScale(Quaternion.Conjugate(_localRotation).Rotate(inParent - _localPosition), _localScale);
    }

    /// <summary>Turns +z towards a point. Keeps the rotation when the point is the entity's own.</summary>
    public void LookAt(Vector3 worldPoint)
    {
        var direction = (worldPoint - Position).Normalized();
        if (direction != Vector3.Zero)
            Rotation = Rotations.Look(direction);
    }

    /// <summary>
    /// An axis with scale 0 is left undivided, which avoids infinities and NaN.
    /// </summary>
    private static Vector3 DivideByScale(Vector3 value, Vector3 scale) =>
        new(
            scale.X == 0 ? value.X : value.X / scale.X,
            scale.Y == 0 ? value.Y : value.Y / scale.Y,
            scale.Z == 0 ? value.Z : value.Z / scale.Z
        );

    private void SetWorldPlacement(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Parent == null ? scale : DivideByScale(scale, Parent.Scale);
    }

    private void RecomputePlacement()
    {
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        // Row vectors apply the left matrix first, so local comes before parent. Reading the
        // parent's matrix refreshes stale ancestors, which keeps a fresh entity from sitting under
        // a stale one; the early return in InvalidatePlacement depends on that.
        _localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
        _isPlacementStale = false;
    }

    // Everything below a stale entity is stale already, which keeps repeated moves cheap.
    private void InvalidatePlacement()
    {
        if (_isPlacementStale)
            return;
        _isPlacementStale = true;
        foreach (var child in _children)
            child.InvalidatePlacement();
    }
}
