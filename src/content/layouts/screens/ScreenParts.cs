namespace Vellmarch.Content;

/// <summary>What the map screens are put together from. All of their lengths are units of the large canvas.</summary>
internal static class ScreenParts
{
    /// <summary>The room that the resources bar above and the side bars below leave to a screen's panels.</summary>
    public const float Height = 1168;
    public const float MiddleY = 24;
    public const float Padding = 48;
    public const float ButtonHeight = 96;

    private const float WindowY = -64;
    private const float FadeSeconds = 0.15f;

    public static readonly TextStyle Refusal = TextStyle.Strong.In(Theme.Bad);
    public static readonly TextStyle Notice = TextStyle.Body.In(Theme.QuietText).Sized(26);
    public static readonly Color Ghost = Color.White.WithAlpha(0.16f);

    /// <summary>A container in the large canvas's units. On the standard canvas, as in the menu, it is shrunk to match.</summary>
    public static Node Stage(this Node parent) =>
        Layout
            .Root(parent.Entity.AddChild("Stage"), large: true)
            .Size(GUIScaler.LargeWidth, GUIScaler.LargeHeight)
            .At(0, 0)
            .Scaled(parent.Unit / Node.LargeUnit);

    /// <summary>A closed window that keeps the pointer from all behind it. Its close button also answers to Escape.</summary>
    public static (Node Panel, GUIVisibility Fader) Window(this Node veil, Caption title, Vector2 size, Action close)
    {
        var fader = veil.Faded(seconds: FadeSeconds);
        var panel = veil.Stage().Panel("Window").Size(size.X, size.Y).At(0, WindowY);
        panel.Ribbon(title);
        panel.CloseButton(close).Or(Key.Escape);
        return (panel, fader);
    }

    /// <summary>A large faint picture over a line that says why a page is empty.</summary>
    public static T Vacant<T>(this T page, Sprite icon, Caption caption)
        where T : Node
    {
        page.Icon(icon, 200).At(0, 64).Tint(Color.White.WithAlpha(0.35f));
        page.Label(caption, Notice).Across(112, y: -112, margin: Padding);
        return page;
    }

    /// <summary>A button with a picture before its caption.</summary>
    public static Node<UIButton> WithIcon(this Node<UIButton> button, Sprite icon)
    {
        Layout.Root(button.Entity.Find("Label")!).Fill(104, 8, 44, 8);
        button.Icon(icon, 56).At(Anchor.Left, 72, 0, pivot: Anchor.Center);
        return button;
    }

    /// <summary>Takes one of so many equal columns of its parent.</summary>
    public static T AsColumn<T>(this T node, int column, int columns, float gap)
        where T : Node
    {
        (node.Rect.AnchorMin, node.Rect.AnchorMax) = (new((float)column / columns, 0), new((column + 1f) / columns, 1));
        node.Rect.SetOffsets(new(gap * column / columns, 0), new(-gap * (columns - 1 - column) / columns, 0));
        return node;
    }
}
