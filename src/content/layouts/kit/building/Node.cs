namespace Vellmarch.Content;

/// <summary>
/// An element of a layout while it is being built. Each method that adds a child returns that child, centred and at a
/// sensible size. Only panels and controls take the pointer.
/// </summary>
public partial class Node(Entity entity, float unit)
{
    internal const float LargeUnit = 1.5f;

    // 13 pixels in a window of 1280 by 720.
    private const int SmallestText = 19;
    private const int SmallestLargeText = 30;

    public Entity Entity => entity;
    public UIRect Rect { get; } = entity.GetOrAdd<UIRect>();

    /// <summary>1, or 1.5 on the large canvas: what the kit multiplies its own text sizes, borders and defaults by.</summary>
    public float Unit => unit;

    public static implicit operator Entity(Node node) => node.Entity;

    /// <summary>Adds a component to this element and returns the component.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new() => entity.Add(setUp);

    /// <summary>Adds a component to this element and goes on with the element as that.</summary>
    public Node<T> As<T>(Action<T>? setUp = null)
        where T : Component, new() => new(Add(setUp), entity, unit);

    /// <summary>An empty container. It fills its parent until it is given a size.</summary>
    public Node Group(string name) => new Node(entity.AddChild(name), unit).Fill();

    /// <summary>A picture stretched over its box, at its native size to begin with. With no sprite, a plain box.</summary>
    public Node<UIImage> Image(string name, Sprite? sprite = null) =>
        Child(name, sprite?.Size ?? new Vector2(64))
            .As<UIImage>(image => (image.Sprite, image.BorderScale) = (sprite, unit));

    /// <summary>A picture that keeps its proportions. With no sprite, it waits for the game to give it one.</summary>
    public Node<UIImage> Icon(Sprite? sprite, float? size = null) =>
        Image("Icon", sprite).Size(size ?? 48 * unit).Set(image => image.PreserveAspect = true);

    /// <summary>Every text of the interface is made here. It fills its parent, and wraps and then shrinks to fit.</summary>
    public Node<UIText> Label(Caption caption, TextStyle? style = null, TextAlign align = TextAlign.Center)
    {
        style ??= TextStyle.Body;
        var smallest = unit > 1 ? SmallestLargeText : SmallestText;
        var label = Group("Label")
            .As<UIText>(text =>
            {
                (text.Text, text.Font, text.Align) = (caption.Literal ?? "", GameFonts.European, align);
                (text.Face, text.Color, text.Outline) = (style.Face, style.Color, style.Outline);
                text.FontSize = Math.Max(smallest, Maths.RoundToInt(style.Size * unit));
                (text.BestFit, text.MinFontSize) = (true, smallest);
            });
        label.Add<LocalizedFont>();
        if (caption.Key is { } key)
            label.Add<LocalizedText>(text => text.Key = key);
        return label;
    }

    private Node Child(string name, Vector2 standardSize) =>
        new Node(entity.AddChild(name), unit).Size(standardSize.X * unit, standardSize.Y * unit).At(0, 0);
}
