/*
 * Builds a row of boxes, one for each resource and each kind of worker, and stores them in
 * GUIHUDResourcesPanel. CostRow makes a scaled holder, a body and a row inside it, then calls the
 * local Box for each price. Box returns the text to write and the rect of its box, which the panel
 * receives as a pair.
 */
namespace Vellmarch.Content;

public static class Prices
{
    /// <summary>
    /// A centred row that shows what something costs in resources and workers. The game sizes its boxes for the
    /// standard canvas, so on the large one the whole row is enlarged.
    /// </summary>
    public static Node<GUIHUDResourcesPanel> CostRow(this Node parent, string name)
    {
        // The scale enlarges everything beneath the holder, so sizes below are plain numbers.
        // Multiplying them by the unit as well would enlarge them twice.
        var holder = parent.Group(name).Size(400, 48).Scaled(parent.Unit);
        var body = Layout.Root(holder.Entity.AddChild("Body")).Size(400, 48);
        // The row starts with no width, and its rect goes to the panel along with those of the
        // boxes.
        var row = body.Group("Row").Size(0, 40).At(Anchor.Left, 40);

        (UIText, UIRect) Box(Sprite icon)
        {
            // Each box is created switched off at the same left edge, so boxes that are turned on
            // overlap until they are given places. Inside one, the icon takes 40, the figure
            // starts at 44 and its text ends at 80 of the 84.
            var box = row.Group(icon.Name).Size(84, 40).At(Anchor.Left).Off();
            box.Icon(icon, 40).At(Anchor.Left);
            var figure = box.Group("Figure").Size(0, 40).At(Anchor.Left, 44);
            var value = figure.Label("", TextStyle.Number, TextAlign.Left).OneLine().Size(36, 40).At(Anchor.Left);
            return (value, box.Rect);
        }

        // The order of these calls is the order in which the boxes become children of the row.
        return holder.As<GUIHUDResourcesPanel>(panel =>
        {
            (panel.BG, panel.BGTrans, panel.ResourcesBGTrans) = (body, body.Rect, row.Rect);
            (panel.GoldValue, panel.GoldBG) = Box(CommonIcons.Gold);
            (panel.SilverValue, panel.SilverBG) = Box(CommonIcons.Silver);
            (panel.LenyaValue, panel.LenyaBG) = Box(CommonIcons.Lenya);
            (panel.StoneValue, panel.StoneBG) = Box(CommonIcons.Stone);
            (panel.FoodValue, panel.FoodBG) = Box(CommonIcons.Food);
            (panel.HumanValue, panel.HumanBG) = Box(FactionIcons.Worker(Faction.ID.Human));
            (panel.ElfValue, panel.ElfBG) = Box(FactionIcons.Worker(Faction.ID.Elf));
            (panel.DwarfValue, panel.DwarfBG) = Box(FactionIcons.Worker(Faction.ID.Dwarf));
            (panel.OrcValue, panel.OrcBG) = Box(FactionIcons.Worker(Faction.ID.Orc));
            (panel.TrollValue, panel.TrollBG) = Box(FactionIcons.Worker(Faction.ID.Troll));
            (panel.BarbarianValue, panel.BarbarianBG) = Box(FactionIcons.Worker(Faction.ID.Barbarian));
            (panel.DarkElfValue, panel.DarkElfBG) = Box(FactionIcons.Worker(Faction.ID.DarkElf));
        });
    }
}
