/*
 * Builds the tooltip canvas with a small and a large view, which differ in size alone, and gives
 * both to one GUIToolTipManager.
 */
namespace Vellmarch.Content;

public static class ToolTipLayout
{
    /// <summary>The size that the game gives a skill's icon; every tip's icon is shown at half of it.</summary>
    internal const float IconSize = 192;

    public static GUIToolTipManager Build(Entity parent)
    {
        var canvas = Layout.Canvas("ToolTips", SortOrder.ToolTips, parent: parent);
        return canvas.Add<GUIToolTipManager>(tips =>
            (tips.Small, tips.Large) = (View(canvas, "Small", 760, 184), View(canvas, "Large", 920, 256))
        );
    }

    private static GUIToolTip View(Node canvas, string name, float width, float height)
    {
        // Does not block the pointer, so a tip cannot take clicks from what lies under it.
        var panel = canvas.Panel(name).Size(width, height).At(Anchor.Top, 0, -104).Blocking(false);
        var medallion = panel.Image("Medallion", Skin.RoundPortraitBack).Size(128).At(Anchor.Left, 28);
        medallion.Image("Frame", Skin.RoundFrame).Fill();
        panel.Faded();
        return panel.Add<GUIToolTip>(view =>
        {
            view.Icon = medallion.Icon(null, IconSize).Scaled(0.46f);
            // The bottom inset follows the height, so the title is 44 high in both views: 184 - 18
            // - 122 and 256 - 18 - 194.
            view.Title = panel.Label("", TextStyle.Heading.Sized(31), TextAlign.Left).Fill(176, 18, 32, height - 62);
            view.Description = panel.Label("", TextStyle.Body, TextAlign.Left).Fill(176, 60, 32, 20);
        });
    }
}
