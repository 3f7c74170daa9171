namespace Vellmarch.Content;

public partial class Node
{
    /// <summary>A window. Keep its content 32 from the edge.</summary>
    public Node<UIImage> Panel(string name) => Image(name, Skin.Panel).Blocking();

    /// <summary>A small or slim panel, as in the HUD. Keep its content 12 from the edge.</summary>
    public Node<UIImage> Plate(string name) => Image(name, Skin.Plate).Blocking();

    /// <summary>For messages, in the ink text styles. Keep its content 40 from the edge.</summary>
    public Node<UIImage> Parchment(string name) => Image(name, Skin.Parchment).Blocking();

    public Node<UIImage> Card(string name) => Image(name, Skin.Card);

    public Node<UIImage> Well(string name) => Image(name, Skin.Well);

    /// <summary>Dims everything behind a window and keeps the pointer from it.</summary>
    public Node<UIImage> Veil(string name = "Veil") => Image(name).Fill().Tint(Theme.Veil).Blocking();

    public Node<UIImage> Backdrop(string name = "Backdrop") => Image(name, Skin.Backdrop).Fill().Blocking();

    /// <summary>A title on a ribbon across this panel's top edge; it reaches 44 down. The node is the ribbon.</summary>
    public Node<UIText> Ribbon(Caption title, float? width = null)
    {
        var ribbon = Image("Ribbon", Skin.Ribbon).Size(width ?? 480 * unit, 72 * unit).At(Anchor.Top, 0, 28 * unit);
        var label = ribbon.Label(title, TextStyle.OnRibbon).Fill(52 * unit, 6 * unit, 52 * unit, 16 * unit);
        return new Node<UIText>(label.Part, ribbon.Entity, unit);
    }

    /// <summary>A fine rule with a lozenge in its middle: brass, or a colour such as the red ink of parchment.</summary>
    public Node Divider(Color? color = null)
    {
        var divider = Child("Divider", new Vector2(320, 16));
        divider.Image("Rule", Skin.Rule).Across(2 * unit).Tint(color ?? Theme.Brass);
        divider.Image("Lozenge", Skin.Lozenge).Tint(color ?? Theme.Brass);
        return divider;
    }

    /// <summary>A bar. The node is the whole bar; its image is the fill, whose <c>FillAmount</c> the game sets.</summary>
    public Node<UIImage> Bar(string name, Color color, float amount = 1)
    {
        var track = Image(name, Skin.Track).Size(240 * unit, 20 * unit);
        var fill = track.Image("Fill", Skin.BarFill).Fill(3 * unit).Tint(color).Set(image => image.FillAmount = amount);
        return new Node<UIImage>(fill.Part, track.Entity, unit);
    }

    /// <summary>A framed picture. The node is the whole frame; its image is the one that shows the texture.</summary>
    public Node<UIImage> Portrait(string name, Texture? texture = null, bool round = false)
    {
        var back = Image(name, round ? Skin.RoundPortraitBack : Skin.PortraitBack);
        var picture = back.Image("Picture")
            .Fill(3 * unit)
            .Set(image => (image.Texture, image.Round, image.PreserveAspect) = (texture, round, true));
        back.Image("Frame", round ? Skin.RoundFrame : Skin.Frame).Fill();
        return new Node<UIImage>(picture.Part, back.Entity, unit);
    }

    /// <summary>A short number on a coloured pill, round until it is made wider. The node is the whole badge.</summary>
    public Node<UIText> Badge(Caption caption, Color? color = null)
    {
        var pill = Image("Badge", Skin.Pill).Size(34 * unit).Tint(color ?? Theme.Slate);
        pill.Image("Rim", Skin.PillRim).Fill();
        return new Node<UIText>(pill.Label(caption, TextStyle.OnBadge).Part, pill.Entity, unit);
    }

    /// <summary>A hanging cloth that takes a player's colour.</summary>
    public Node<UIImage> Pennant(string name) =>
        Image(name, Skin.Pennant).Holding(cloth => cloth.Image("Trim", Skin.PennantTrim).Fill());

    /// <summary>An icon with a number to its right. The node is the pair.</summary>
    public Node<UIText> Stat(string name, Sprite icon, Caption value = default, TextStyle? style = null)
    {
        var pair = Child(name, new Vector2(120, 40));
        pair.Icon(icon).AlongLeft(40 * unit);
        var label = pair.Label(value, style ?? TextStyle.Number, TextAlign.Left).Fill(46 * unit, 0, 0, 0);
        return new Node<UIText>(label.Part, pair.Entity, unit);
    }
}
