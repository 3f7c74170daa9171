/*
 * Puts the army screen together: the rows of armies, the panel of the selected unit, and the
 * windows for disbanding and recruiting. Build adds the screen part first, since the rows bind
 * their recruit buttons to it, and fills in its pages one by one. The statistics page must exist
 * before the disband window, whose buttons call that page. The group for tiles in hand is made
 * after the armies and the panel, and passed on to the rows.
 */
using static Vellmarch.Content.ScreenParts;

namespace Vellmarch.Content;

/// <summary>The armies of a place above, and the selected unit below them.</summary>
internal static class ArmyScreenLayout
{
    /// <summary>
    /// Room for two rows of eight places, 1080 wide each, with 64 between them.
    /// </summary>
    private const float Width = 2224;
    private const float StatsHeight = 504;
    /// <summary>
    /// Sets the panel's lower edge level with that of the screen's area, as the rows are set
    /// against its upper edge.
    /// </summary>
    private const float StatsY = MiddleY - (Height - StatsHeight) / 2;
    private const float ActionWidth = 440;

    public static GUIArmyScreen Build(Node canvas, GUIManager shell)
    {
        var root = canvas.Group("Army");
        var screen = root.Add<GUIArmyScreen>();
        screen.Visibility = root.Faded();
        var armies = root.Group("Armies");
        var panel = root.Panel("Selected").Size(Width, StatsHeight).At(0, StatsY);
        var inHand = root.Group("In hand");

        screen.ArmySwapPage = ArmyRowsLayout.Build(armies, screen, inHand);
        screen.NoUnitSelected = panel.Group("No unit").Vacant(CommonIcons.Army, Txt.ArmyNoUnit).Off();
        screen.StatsPage = Statistics(panel.Group("Unit"), shell);
        screen.StatsPage.DeletePanel = DisbandWindow(root.Veil("Disband window"), screen.StatsPage);
        screen.RecruitWnd = RecruitWindowLayout.OnMap(root);
        return screen;
    }

    private static MapGUILStats Statistics(Node page, GUIManager shell)
    {
        var stats = page.Add<MapGUILStats>();
        stats.Visibility = page.Faded();
        stats.StatsPanel = UnitStatsLayout.Build(page.Group("Figures").AlongLeft(1080, inset: Padding, margin: 40));

        // The right inset is the width of the action column, its padding and a gap of 32, so the
        // text follows when ActionWidth changes.
        var story = page.Well("Story").Fill(1160, Padding, ActionWidth + Padding + 32, Padding);
        // The 96 kept free at the bottom holds the rule at 88 and the upkeep line beneath it.
        stats.StatsPanel.Decription = story.Label("", TextStyle.Body, TextAlign.TopLeft).Fill(24, 16, 24, 96);
        story.Image("Rule", Skin.Rule).AlongBottom(2, up: 88).Tint(Theme.Brass);
        var upkeep = story.Group("Upkeep").AlongBottom(60, up: 14, margin: 24).Explained(ToolTip.ID.Upkeep);
        upkeep.Label(Txt.StatUpkeep, TextStyle.Quiet, TextAlign.Left).Fill(0, 0, 184, 0);
        stats.UpkeepFood = upkeep.Stat("Food", CommonIcons.Food).AlongRight(168);

        Actions(page.Group("Actions").AlongRight(ActionWidth, inset: Padding), stats, shell);
        return stats;
    }

    private static void Actions(Node column, MapGUILStats stats, GUIManager shell)
    {
        Action("Details", Txt.ArmyDetails, CommonIcons.Sword, shell.ShowUnitScreen, ButtonKind.Main);
        var levelUp = Action("Level up", Txt.ArmyLevelUp, CommonIcons.Upgrade, shell.ShowUnitScreen);
        stats.StatsPanel.LevelUpButton = levelUp;
        // Finds the picture by the name "Icon", which the button must have from WithIcon. Without
        // a child of that name there is nothing to animate.
        stats.StatsPanel.LevelUpButtonAnim = Layout.Root(levelUp.Entity.Find("Icon")!).Animated(UIMotions.Throb);

        var heal = Action("Heal", Txt.ArmyHeal, CommonIcons.Heart, stats.OnHeal);
        var price = heal.Badge("1", Theme.PanelTop).Size(104, 56).At(Anchor.Right, 24);
        // Moves the left edge of the badge's content 40 inwards, to make room for the icon.
        price.Part.Rect.OffsetMin = new Vector2(40, 0);
        price.Icon(CommonIcons.Lenya, 44).At(Anchor.Left, 10);
        (stats.HealBtn, stats.HealBtnCost) = (heal, price.Faded());

        stats.DeleteBtn = Action("Disband", Txt.ArmyDisband, CommonIcons.Trash, stats.OnDelete, ButtonKind.Danger);
        // A step of 106 is a button of 92 and a gap of 14. The buttons stand in the order in which
        // they were added above.
        column.InColumn(106);

        Node<UIButton> Action(
            string name,
            int caption,
            Sprite icon,
            Action clicked,
            ButtonKind kind = ButtonKind.Plain
        ) => column.Button(name, caption, clicked, kind).Size(ActionWidth, 92).WithIcon(icon);
    }

    private static GUIVisibility DisbandWindow(Node veil, MapGUILStats stats)
    {
        // Closing the window counts as a No: it runs the same handler as that button.
        var (panel, fader) = veil.Window(Txt.ArmyDisband, new(1080, 440), stats.OnDeleteNo);
        panel.Label(Txt.ArmyDisbandQuestion, TextStyle.Body.Sized(25)).Fill(80, 88, 80, 176);
        panel.Button("Yes", Txt.Yes, stats.OnDeleteYes, ButtonKind.Danger).At(Anchor.Bottom, -232, 56);
        panel.Button("No", Txt.No, stats.OnDeleteNo).At(Anchor.Bottom, 232, 56);
        return fader;
    }
}
