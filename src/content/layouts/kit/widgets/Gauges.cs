namespace Vellmarch.Content;

/// <summary>The bars that the game fills.</summary>
public static class Gauges
{
    private const int Inset = 2;

    /// <summary>A bar of up to so many segments. Give it its size here; it shares that out among those in use.</summary>
    public static Node<GUIBar> SegmentBar(
        this Node parent,
        string name,
        int segments,
        Color color,
        float width,
        float height
    )
    {
        var track = parent.Image(name, Skin.Rounded).Size(width, height).Tint(Theme.Night.WithAlpha(0.9f));
        return track.Set(image => image.BorderScale = 0.6f).Segmented(segments, color);
    }

    /// <summary>Makes an element of a fixed size into a bar of segments.</summary>
    /// <param name="barOn">The element that takes the bar's component, if not the track itself.</param>
    public static Node<GUIBar> Segmented(this Node track, int segments, Color color, Node? barOn = null)
    {
        var bar = (barOn ?? track).As<GUIBar>();
        var (backs, fills) = (new UIImage[segments], new UIImage[segments]);
        for (int i = 0; i < segments; i++)
        {
            var back = track.Image($"Segment{i}").Size(8, track.Rect.Height - 2 * Inset).At(Anchor.Left).Off();
            backs[i] = back;
            fills[i] = back.Image("Fill", Skin.BarFill).Fill().Set(image => image.BorderScale = 0.3f);
        }
        return bar.Set(part =>
        {
            (part.BG, part.BarsBG, part.BarsLit, part.LitColor) = (track.Rect, backs, fills, color);
            (part.LateralPadding, part.BreakSize) = (Inset, Inset);
            (part.BGColor, part.BGInProgressColor) = (Theme.PanelTop, Theme.Slate);
        });
    }

    /// <summary>A continuous bar with a pip between its steps.</summary>
    public static Node<GUILinearProgressBar> StepBar(
        this Node parent,
        string name,
        Color color,
        float width,
        float height
    )
    {
        var track = parent.Image(name, Skin.Rounded).Size(width, height).Tint(Theme.Night);
        track.Part.BorderScale = 0.5f;
        track.Image("Empty").Fill(Inset).Tint(Theme.Slate);
        var fill = track.Image("Fill", Skin.BarFill).Size(0, height - 2 * Inset).At(Anchor.Left, Inset).Tint(color);
        fill.Part.BorderScale = 0.3f;
        Node Pip(string pip, float x) => track.Image(pip).Size(Inset, height - Inset).At(x, 0).Tint(Theme.Night);
        float end = (width - Inset) / 2;
        return track.As<GUILinearProgressBar>(bar =>
            (bar.BG, bar.Fill, bar.LeftBar, bar.RightBar) = (track, fill, Pip("Left", -end), Pip("Right", end))
        );
    }
}
