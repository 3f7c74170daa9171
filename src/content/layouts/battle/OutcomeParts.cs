namespace Vellmarch.Content;

/// <summary>What the victory scene and the rewards page are both made of.</summary>
internal static class OutcomeParts
{
    /// <summary>One large word across the top of the screen.</summary>
    public static Node Proclamation(this Node screen, string name, Caption word, Color color)
    {
        var band = screen
            .Image(name, Skin.Band)
            .Size(1200, 128)
            .At(Anchor.Top, 0, -24)
            .Tint(Theme.Night.WithAlpha(0.78f));
        band.Image("Rule", Skin.Rule).AlongTop(2, margin: 120).Tint(Theme.Brass);
        band.Label(word, TextStyle.Headline.Sized(84).In(color)).Fill(240, 0, 240, 8);
        band.Divider().AlongBottom(16, up: -7, margin: 120);
        return band;
    }

    public static (GUIBar Bar, UIText Figures) ExperienceBar(this Node holder)
    {
        var bar = holder.SegmentBar("Bar", 1, Theme.Magic, holder.Rect.Width, holder.Rect.Height);
        bar.Part.BGInProgressColor = Theme.PanelBottom;
        return (bar, holder.Label("", TextStyle.OverWorld));
    }
}
