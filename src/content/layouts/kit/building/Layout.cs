namespace Vellmarch.Content;

/// <summary>
/// Where a layout starts. From the node it returns, the methods of <see cref="Node"/> add themed children, and those of
/// <see cref="Placing"/> place them. Lengths are canvas units, y up; later children lie in front.
/// </summary>
public static class Layout
{
    private static readonly Vector2 StandardSize = new(GUIScaler.DefaultWidth, GUIScaler.DefaultHeight);

    /// <summary>A canvas of at least 1696 by 1024 units, or 2544 by 1536 when large. It is usually more: anchor to edges.</summary>
    public static Node<Canvas> Canvas(string name, int sortOrder, bool large = false, Entity? parent = null)
    {
        var root = Root(parent != null ? parent.AddChild(name) : new Entity(name), large);
        root.Rect.Size = StandardSize * root.Unit;
        var canvas = root.As<Canvas>(part => part.SortOrder = sortOrder);
        canvas.Add<GUIScaler>(scaler => scaler.LargeRes = large);
        return canvas;
    }

    /// <summary>The root of something that the game copies onto a canvas.</summary>
    public static Node Template(string name, bool large = false) => Root(Entity.NewTemplate(name), large);

    /// <summary>Makes any entity the root of a layout.</summary>
    public static Node Root(Entity entity, bool large = false) => new(entity, large ? Node.LargeUnit : 1);
}
