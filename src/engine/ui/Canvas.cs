namespace Vellmarch.Engine;

/// <summary>
/// The root of a piece of interface: it covers the screen, and draws its tree in child order over the 3D picture.
/// A canvas inside another keeps its own box and scale and only lifts its tree to another sort order.
/// </summary>
[Copied]
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Running = [];

    private int _sortOrder;
    private float _scaleFactor = 1;

    /// <summary>The running canvases of all scenes, from the back to the front.</summary>
    public static IReadOnlyList<Canvas> All => Running;

    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            _sortOrder = value;
            if (Running.Remove(this))
                Enlist();
        }
    }

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor
    {
        get => _scaleFactor;
        set
        {
            _scaleFactor = value;
            if (Entity.IsActive)
                CoverScreen();
        }
    }

    public UIRect Rect => Entity.GetOrAdd<UIRect>();

    /// <summary>The topmost element that takes ray casts at a point of the screen.</summary>
    public static Entity? HitTest(Vector2 point)
    {
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            var root = Running[i].Entity;
            var hit = CanvasGroup.BlocksRaycastsAt(root) ? HitTest(root, root, point) : null;
            if (hit != null)
                return hit;
        }
        return null;
    }

    internal static void CoverScreenWithAll() => Running.ForEach(canvas => canvas.CoverScreen());

    /// <summary>
    /// Adds the screen boxes of the elements that take ray casts, on the canvases drawn over this one and below the sort
    /// order given: what <see cref="HitTest(Vector2)"/> could find there, gathered once for many points.
    /// </summary>
    public void GatherBoxesInFront(int belowSortOrder, List<Area> boxes)
    {
        for (var i = Running.Count - 1; i >= 0 && Running[i] != this; i--)
        {
            var root = Running[i].Entity;
            if (Running[i].SortOrder < belowSortOrder && CanvasGroup.BlocksRaycastsAt(root))
                Gather(root, root, Area.Screen, boxes);
        }
    }

    internal static void ForgetAll() => Running.Clear();

    protected override void OnActivate()
    {
        Enlist();
        CoverScreen();
    }

    protected override void OnDeactivate() => Running.Remove(this);

    private static void Gather(Entity root, Entity entity, Area within, List<Area> boxes)
    {
        var (target, mask, cutOff) = Inspect(root, entity);
        if (cutOff)
            return;
        if (mask != null)
            within = within.Clip(mask.Rect.ScreenBox);
        if (target != null)
            boxes.Add(within.Clip(target.Rect.ScreenBox));
        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (entity.Children[i].IsActive)
                Gather(root, entity.Children[i], within, boxes);
        }
    }

    private static Entity? HitTest(Entity root, Entity entity, Vector2 point)
    {
        var (target, mask, cutOff) = Inspect(root, entity);
        if (cutOff || (mask != null && !mask.Rect.Contains(point)))
            return null;
        for (var i = entity.Children.Count - 1; i >= 0; i--)
        {
            var hit = entity.Children[i].IsActive ? HitTest(root, entity.Children[i], point) : null;
            if (hit != null)
                return hit;
        }
        return target != null && target.Rect.Contains(point) ? entity : null;
    }

    /// <summary>
    /// What an element brings to a ray cast: the graphic that takes it, the mask that bounds its children, and whether
    /// a group that lets rays through or a nested canvas cuts it and its children off from this canvas's casts.
    /// </summary>
    private static (UIGraphic? Target, UIMask? Mask, bool CutOff) Inspect(Entity root, Entity entity)
    {
        UIGraphic? target = null;
        UIMask? mask = null;
        for (var i = 0; i < entity.Components.Count; i++)
        {
            switch (entity.Components[i])
            {
                case UIGraphic graphic when graphic.RaycastTarget && graphic.Enabled:
                    target = graphic;
                    break;
                case CanvasGroup group when group.Enabled && !group.BlocksRaycasts:
                case Canvas when entity != root:
                    return (null, null, true);
                case UIMask enabled when enabled.Enabled:
                    mask = enabled;
                    break;
            }
        }
        return (target, mask, false);
    }

    private void Enlist()
    {
        var place = Running.FindLastIndex(other =>
            (other._sortOrder, other.CreationOrder).CompareTo((_sortOrder, CreationOrder)) < 0
        );
        Running.Insert(place + 1, this);
    }

    private void CoverScreen()
    {
        if (_scaleFactor <= 0 || (Entity.Parent != null && Entity.Parent.GetInParents<Canvas>() != null))
            return;
        Entity.Position = (Display.Size / 2).WithZ(0);
        Entity.LocalScale = new Vector3(_scaleFactor);
        Rect.Size = Display.Size / _scaleFactor;
    }
}
