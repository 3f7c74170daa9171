/*
 * Builds the bar at the top of the HUD and wires its figures into a GUIHUDTopResourcesPanel. Store
 * makes a cell with a stock and an income, while food and workers use Cell and Figure directly
 * because they show one number.
 */
namespace Vellmarch.Content;

internal static class ResourcesBarLayout
{
    private const int CellWidth = 148;
    /// <summary>
    /// Has to match the number of cells made in Build, four stores plus food and workers: the bar's
    /// width and the rules are derived from it.
    /// </summary>
    private const int Cells = 6;

    public static void Build(Node canvas)
    {
        var bar = canvas.Plate("Resources").Size(Cells * CellWidth + 24, 72).At(Anchor.Top, 0, -8);
        var row = bar.Group("Cells");
        var panel = bar.Add<GUIHUDTopResourcesPanel>();
        panel.Anim = bar.Animated(UIMotions.Slide(0, 88));

        (panel.GoldValue, panel.GoldIncome) = Store(row, CommonIcons.Gold, ToolTip.ID.Gold);
        (panel.SilverValue, panel.SilverIncome) = Store(row, CommonIcons.Silver, ToolTip.ID.Iron);
        (panel.LenyaValue, panel.LenyaIncome) = Store(row, CommonIcons.Lenya, ToolTip.ID.Lenya);
        (panel.StoneValue, panel.StoneIncome) = Store(row, CommonIcons.Stone, ToolTip.ID.Stone);

        var (food, foodIcon) = Cell(row, CommonIcons.Food, ToolTip.ID.Food);
        panel.FoodValue = Figure(food).Fill(62, 12, 4, 12);
        panel.FoodIcon = foodIcon;
        panel.FoodAnim = foodIcon.Animated(UIMotions.Throb).Set(animator => animator.Enabled = false);
        // Relies on Cell having called Explained, which puts the trigger there.
        panel.FoodToolTip = food.Entity.Require<GUIToolTipTrigger>();
        panel.PopValue = Figure(Cell(row, CommonIcons.Worker, ToolTip.ID.Workers).Cell).Fill(62, 12, 4, 12);
        row.InRow(CellWidth);

        var rules = bar.Group("Rules");
        // One rule fewer than cells. At the same pitch, the rules fall at 0, ±148 and ±296,
        // between cells centred at ±74, ±222 and ±370.
        for (int i = 1; i < Cells; i++)
            rules.Image("Rule").Size(1.5f, 40).Tint(Theme.Brass.WithAlpha(0.3f));
        rules.InRow(CellWidth);
    }

    private static (UIText Value, UIText Income) Store(Node row, Sprite icon, ToolTip.ID tip)
    {
        var cell = Cell(row, icon, tip).Cell;
        var income = cell.Label("", TextStyle.Strong.Sized(19).In(Theme.Good), TextAlign.Left).OneLine();
        return (Figure(cell).Fill(62, 1, 4, 27), income.Fill(62, 33, 4, 4));
    }

    private static (Node Cell, Node<UIImage> Icon) Cell(Node row, Sprite icon, ToolTip.ID tip)
    {
        var cell = row.Group(icon.Name).Size(CellWidth, 64).Explained(tip);
        // Centred at 34 and 44 wide, the icon ends at 56, and the figures start at 62.
        return (cell, cell.Icon(icon, 44).At(Anchor.Left, 34, 0, pivot: Anchor.Center));
    }

    private static Node<UIText> Figure(Node cell) => cell.Label("", TextStyle.Number, TextAlign.Left).OneLine();
}
