namespace Vellmarch.Engine;

/// <summary>
/// The box of an interface element, around its entity's origin. <see cref="Entity.LocalPosition"/> stays the truth for
/// placement, and on a canvas <see cref="Entity.Position"/> is in screen pixels. The anchors only say how the box
/// follows when its parent's box changes, so setting them moves nothing.
/// </summary>
[Copied]
public sealed class UIRect : Component
{
    private Vector2 _size = new(100);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _slide;

    /// <summary>Fractions of the parent's box. Where the two differ, the box stretches with its parent.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The fraction of the box that lies on the entity's origin.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(_size, value);
    }

    public Vector2 Size
    {
        get => _size;
        set => Reshape(value, _pivot);
    }

    public float Width
    {
        get => _size.X;
        set => Size = _size with { X = value };
    }

    public float Height
    {
        get => _size.Y;
        set => Size = _size with { Y = value };
    }

    /// <summary>The pivot's place, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Origin - ParentBox.At(AnchorPoint);
        set => Origin = value + ParentBox.At(AnchorPoint);
    }

    /// <summary>The lower left corner, measured from the lower left anchor. Setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMin
    {
        get => Origin + Box.Min - ParentBox.At(AnchorMin);
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => Origin + Box.Max - ParentBox.At(AnchorMax);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In the entity's own space.</summary>
    public Area Box => new(-_size * _pivot, _size * (Vector2.One - _pivot));

    public Area ScreenBox => ToScreen(Box);

    private Vector2 AnchorPoint => AnchorMin + (AnchorMax - AnchorMin) * _pivot;

    private Vector2 Origin
    {
        get => Entity.LocalPosition.XY();
        set => Entity.LocalPosition = value.WithZ(Entity.LocalPosition.Z);
    }

    private Area ParentBox
    {
        get
        {
            var parent = Entity.Parent == null ? null : Entity.Parent.Get<UIRect>();
            return parent == null ? default : parent.Box;
        }
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        var parent = ParentBox;
        var box = new Area(parent.At(AnchorMin) + min, parent.At(AnchorMax) + max);
        Size = box.Size;
        Origin = box.At(_pivot);
    }

    public Vector2 ToLocal(Vector2 screenPoint)
    {
        ref readonly var m = ref Entity.LocalToWorld;
        var flat = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        return Matrix3x2.Invert(flat, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new(float.MaxValue);
    }

    public bool Contains(Vector2 screenPoint) => Box.Contains(ToLocal(screenPoint));

    /// <summary>The upright box on the screen that holds an area of the entity's own space.</summary>
    public Area ToScreen(Area local)
    {
        ref readonly var m = ref Entity.LocalToWorld;
        var center = Vector2.Transform(local.Center, m);
        var half = Vector2.Abs(local.Size) / 2;
        var reach = Vector2.Abs(new(m.M11, m.M12)) * half.X + Vector2.Abs(new(m.M21, m.M22)) * half.Y;
        return new Area(center - reach, center + reach);
    }

    internal void SlideTo(Vector2 offset)
    {
        if (offset == _slide)
            return;
        Origin += offset - _slide;
        _slide = offset;
    }

    private void Reshape(Vector2 size, Vector2 pivot)
    {
        var before = Box;
        (_size, _pivot) = (size, pivot);
        if (Box == before)
            return;
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            var child = Entity.Children[i].Get<UIRect>();
            if (child != null)
                child.Follow(before, Box);
        }
    }

    private void Follow(Area parentBefore, Area parentNow)
    {
        Origin += parentNow.At(AnchorPoint) - parentBefore.At(AnchorPoint);
        Size += (parentNow.Size - parentBefore.Size) * (AnchorMax - AnchorMin);
    }
}
