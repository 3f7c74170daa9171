namespace Vellmarch.Content;

// Bind handlers as method groups or with Handler.Bind: a lambda in a template goes on calling the template.
public partial class Node
{
    /// <summary>A button with a caption, in a child "Label". Its ends scale with its height; 56 to 80 looks right.</summary>
    public Node<UIButton> Button(
        string name,
        Caption caption,
        Action? clicked = null,
        ButtonKind kind = ButtonKind.Plain
    )
    {
        var (face, style) = kind switch
        {
            ButtonKind.Main => (Skin.MainButton, TextStyle.OnBrass),
            ButtonKind.Danger => (Skin.DangerButton, TextStyle.OnButton),
            _ => (Skin.PlainButton, TextStyle.OnButton),
        };
        var button = Pressable(name, face, Skin.ButtonHalo, clicked).Size(280 * unit, 64 * unit);
        button.Label(caption, style).Fill(30 * unit, 6 * unit, 30 * unit, 6 * unit);
        return button;
    }

    public Node<UIButton> MainButton(string name, Caption caption, Action? clicked = null) =>
        Button(name, caption, clicked, ButtonKind.Main);

    /// <summary>A round button with a child "Icon".</summary>
    public Node<UIButton> RoundButton(string name, Sprite? icon, Action? clicked = null, bool main = false) =>
        Pressable(name, main ? Skin.RoundMainButton : Skin.RoundButton, Skin.RoundHalo, clicked)
            .Holding(button => button.Icon(icon).Within(0.19f));

    /// <summary>A square button with a child "Icon".</summary>
    public Node<UIButton> IconButton(string name, Sprite? icon, Action? clicked = null) =>
        TileButton(name, clicked).Holding(button => button.Icon(icon).Within(0.14f));

    /// <summary>An empty button of any proportions, to fill with content.</summary>
    public Node<UIButton> TileButton(string name, Action? clicked = null) =>
        Pressable(name, Skin.Tile, Skin.TileHalo, clicked);

    /// <summary>The small round button on a window's top right corner.</summary>
    public Node<UIButton> CloseButton(Action clicked) =>
        RoundButton("Close", CommonIcons.Close, clicked).Size(56 * unit).At(Anchor.TopRight, 16 * unit, 16 * unit);

    /// <summary>A button with a face of the caller's choosing, and a halo for when it is hovered.</summary>
    public Node<UIButton> Pressable(string name, Sprite face, Sprite? halo, Action? clicked = null) =>
        Control<UIButton>(name, face, halo).Set(button => button.Clicked = clicked);

    /// <summary>An empty toggle of any proportions, to fill with content. Its marks lie at its edge, behind the content.</summary>
    public Node<UIToggle> TileToggle(string name, Action<bool>? changed = null, UIToggleGroup? group = null) =>
        Toggle(name, Skin.Tile, Skin.TileHalo, changed, group).Marked(tile => tile.Image("Chosen", Skin.Chosen).Fill());

    public Node<UIToggle> Tab(string name, Caption caption, Action<bool>? changed = null, UIToggleGroup? group = null)
    {
        var tab = Toggle(name, Skin.Tab, null, changed, group).Size(220 * unit, 56 * unit);
        tab.Marked(face => face.Image("Chosen", Skin.ChosenTab).Fill()).Part.Sinks = false;
        tab.Label(caption, TextStyle.OnButton.Sized(26)).Fill(16 * unit, 8 * unit, 16 * unit, 4 * unit);
        return tab;
    }

    /// <summary>A box with a tick and a caption to its right; the whole row takes the click.</summary>
    public Node<UIToggle> CheckBox(
        string name,
        Caption caption,
        Action<bool>? changed = null,
        UIToggleGroup? group = null
    )
    {
        var row = Toggle(name, Skin.Nothing, null, changed, group).Size(320 * unit, 48 * unit);
        var box = row.Image("Box", Skin.Socket).Size(36 * unit).At(Anchor.Left);
        row.Marked(_ => box.Icon(CommonIcons.Check, 38 * unit).At(3 * unit, 3 * unit));
        row.Label(caption, align: TextAlign.Left).Fill(52 * unit, 0, 0, 0);
        return row;
    }

    /// <summary>A toggle with a face of the caller's choosing and no mark yet; see <see cref="Dressing.Marked"/>.</summary>
    public Node<UIToggle> Toggle(
        string name,
        Sprite face,
        Sprite? halo,
        Action<bool>? changed = null,
        UIToggleGroup? group = null
    ) => Control<UIToggle>(name, face, halo).Set(toggle => (toggle.Changed, toggle.Group) = (changed, group));

    /// <summary>A slider over the whole numbers from 0 to <paramref name="max"/>. Its knob overhangs each end by 20.</summary>
    public Node<UISlider> Slider(string name, int max, Action<float>? changed = null)
    {
        var slider = Control<UISlider>(name, Skin.Nothing, null).Size(320 * unit, 48 * unit);
        slider.Part.Fill = slider.Bar("Track", Theme.BrassLight).Across(16 * unit);
        slider.Part.Handle = slider.Image("Knob", Skin.Knob).Blocking().Rect;
        return slider.Set(part =>
            (part.MaxValue, part.WholeNumbers, part.Sinks, part.Changed) = (max, true, false, changed)
        );
    }

    public Node<UITextField> TextField(string name, Caption placeholder, int maxLength)
    {
        var field = Control<UITextField>(name, Skin.Socket, null).Size(320 * unit, 56 * unit);
        var line = field.Group("Line").Fill(16 * unit, 4 * unit, 16 * unit, 4 * unit);
        var label = line.Label("", TextStyle.Number, TextAlign.Left).Set(text => text.Wrap = false);
        field.Part.Label = label;
        field.Part.Placeholder = line.Label(placeholder, TextStyle.Quiet, TextAlign.Left).Named("Placeholder").Part;
        field.Part.Caret = label.Image("Caret").Size(2 * unit, 30 * unit).Tint(Theme.BrassLight).Part;
        return field.Set(part => (part.MaxLength, part.Sinks) = (maxLength, false));
    }

    // Every control of the interface is made here.
    private Node<T> Control<T>(string name, Sprite face, Sprite? halo)
        where T : UIControl, new()
    {
        var body = Image(name, face).Blocking();
        var highlight = halo == null ? null : body.Image("Halo", halo).Fill().Set(image => image.Enabled = false).Part;
        body.Add<UIButtonSound>();
        return body.As<T>(control => (control.Target, control.Highlight) = (body.Part, highlight));
    }
}
