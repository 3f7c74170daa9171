/*
 * Builds two screens that show the layout kit: one with its panels, controls and text styles, and
 * one with a class's icons in a grid. Build makes the canvas and gives each panel its size and
 * anchor, then hands it to a helper that fills it, so the offsets in a helper hold only for the
 * size chosen in Build. Creating calls return the new node, which is why a chain can go on to
 * size, place and fill it. InRow, InColumn and InGrid come after the children they arrange.
 */
using System.Reflection;
using Vellmarch.Content;

namespace Vellmarch.Tools;

/// <summary>Every piece of the layout kit on one screen; also the example of how a layout is written.</summary>
public static class ThemeSheet
{
    public static void Build()
    {
        var screen = Layout.Canvas("Theme", sortOrder: 0);
        screen.Backdrop();
        Resources(screen.Plate("Resources").Size(760, 64).At(Anchor.Top, 0, -8));
        screen.RoundButton("Menu", CommonIcons.Gear).At(Anchor.TopRight, -16, -8);
        Options(screen.Panel("Options").Size(560, 720).At(Anchor.Left, 32, 32));
        // Offsets are from the middle with y upwards: the message spans y 16 to 392 and the army
        // panel below it -328 to -8, which leaves a gap of 24.
        Message(screen.Parchment("Message").Size(560, 376).At(0, 204));
        Army(screen.Panel("Army").Size(560, 320).At(0, -168));
        Languages(screen.Panel("Languages").Size(504, 720).At(Anchor.Right, -32, 32));
        Buttons(screen.Group("Buttons").AlongBottom(144));
    }

    /// <summary>All the icons that a class holds in static fields, large and at their smallest.</summary>
    public static void BuildIcons(Type holder)
    {
        var screen = Layout.Canvas("Icons", sortOrder: 0);
        screen.Image("Ground").Fill().Tint(Theme.PanelTop);
        var grid = screen.Group("Grid");
        // GetValue(null) is enough because the flags admit only static fields. OfType then skips
        // null values and fields that hold something other than a Sprite.
        var icons = holder.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null));
        foreach (var icon in icons.OfType<Sprite>())
        {
            var cell = grid.Group(icon.Name).Size(164, 160);
            cell.Icon(icon, 112).At(Anchor.TopLeft, 4, -4);
            cell.Icon(icon, 32).At(Anchor.Right, -10, -16);
            cell.Label(icon.Name, TextStyle.Quiet).AlongBottom(28, up: 12);
        }
        // Ten to a row, with steps of 168 by 164 that leave 4 between cells of 164 by 160.
        grid.InGrid(10, 168, 164);
    }

    private static void Resources(Node bar)
    {
        bar.Stat("Food", CommonIcons.Food, "+12");
        bar.Stat("Silver", CommonIcons.Silver, "48");
        bar.Stat("Lenya", CommonIcons.Lenya, "7");
        bar.Stat("Stone", CommonIcons.Stone, "130");
        bar.Stat("Gold", CommonIcons.Gold, "2450");
        // Five stats at 144 take 720 of the bar's 760.
        bar.InRow(144);
    }

    private static void Options(Node panel)
    {
        panel.Ribbon("Options", 400);
        panel.CloseButton(() => { });
        // The group is passed to each tab, which ties them together as one choice; only the first
        // is switched on.
        var tabs = panel.Group("Tabs").AlongTop(56, down: 64).As<UIToggleGroup>();
        tabs.Tab("Sound", "Sound", group: tabs).On();
        tabs.Tab("Picture", "Picture", group: tabs);
        tabs.InRow(228);
        // The tabs end 64 + 56 = 120 down, so a rule of 2 that starts at 119 overlaps their lower
        // edge by 1.
        panel.Image("Rule", Skin.Rule).AlongTop(2, down: 119, margin: 16).Tint(Theme.Brass);

        // The margins run left, top, right, bottom. They leave 480 by 384 of the 560 by 720 panel:
        // wide enough for a row of 480, and high enough for five rows at 72, which take 360.
        var rows = panel.Group("Rows").Fill(40, 136, 40, 200);
        Row(rows, "Music").Slider("Music", 8).Size(260, 48).At(Anchor.Right, -20).Set(slider => slider.Value = 5);
        Row(rows, "Quality")
            .Group("Steps")
            .AlongRight(296)
            .Holding(steps =>
            {
                steps.RoundButton("Less", CommonIcons.ArrowLeft).Size(52).At(Anchor.Left);
                steps.Label("High", TextStyle.Strong).Fill(56, 0, 56, 0);
                steps
                    .RoundButton("More", CommonIcons.ArrowRight)
                    .Size(52)
                    .At(Anchor.Right)
                    .Set(more => more.Interactable = false);
            });
        Row(rows, "Map seed").TextField("Seed", "Any word", 12).Size(296, 52).At(Anchor.Right);
        // One box is on and the next is left off, so both states can be seen.
        rows.CheckBox("Hints", "Show hints").Size(480, 48).On();
        rows.CheckBox("Pause", "Pause between rounds").Size(480, 48);
        rows.InColumn(72);

        panel.Divider().AlongBottom(16, up: 176, margin: 40);
        panel
            .Label("Changes take effect at once and are kept for the next game.", TextStyle.Quiet)
            .AlongBottom(56, 112, 48);
        panel.MainButton("Done", "Done").At(Anchor.Bottom, 0, 36);
    }

    /// <summary>
    /// Returns the row so that the caller can add its control at the right. The title's 176 and the
    /// widest control's 296 make 472 of the row's 480.
    /// </summary>
    private static Node Row(Node rows, string title) =>
        rows.Group(title).Size(480, 56).Holding(row => row.Label(title, align: TextAlign.Left).AlongLeft(176));

    private static void Message(Node sheet)
    {
        sheet.Label("The Ruins of Harrow", TextStyle.InkTitle).AlongTop(56, down: 32, margin: 48);
        sheet.Divider(Theme.RedInk).AlongTop(16, down: 88, margin: 64);
        sheet.Icon(CommonIcons.Chest, 112).At(Anchor.Left, 44, 4);
        // The margins clear the neighbours: the chest ends at 44 + 112 = 156 from the left, the
        // divider at 104 from the top and the button at 100 from the bottom.
        sheet
            .Label(
                "Beneath the fallen tower your scouts find a chest, and in it 250 gold and a map of the northern pass.",
                TextStyle.InkBody,
                TextAlign.Left
            )
            .Fill(176, 112, 44, 116);
        sheet.Button("Take", "Take it").Size(240, 60).At(Anchor.Bottom, 0, 40);
    }

    private static void Army(Node panel)
    {
        panel
            .Portrait("Hero", round: true)
            .Size(112)
            .At(Anchor.TopLeft, 36, -32)
            .Holding(hero =>
            {
                hero.Icon(CommonIcons.Helmet, 76);
                hero.Badge("7", Theme.Magic).At(Anchor.BottomRight);
            });
        panel.Label("Aldric the Bold", TextStyle.Heading, TextAlign.Left).Size(280, 40).At(Anchor.TopLeft, 168, -36);
        panel.Bar("Health", Theme.Good, 0.7f).Size(264, 22).At(Anchor.TopLeft, 168, -82);
        panel.Bar("Mana", Theme.Magic, 0.35f).Size(264, 16).At(Anchor.TopLeft, 168, -112);
        // Size, At and Tint shape the pennant; after Icon the chain is on the crown, so the last
        // At moves only that.
        panel
            .Pennant("Colours")
            .Size(72, 108)
            .At(Anchor.TopRight, -40, -32)
            .Tint(Theme.Friendly)
            .Icon(CommonIcons.Crown, 40)
            .At(0, 4);

        // Only the two toggles belong to the group; the other three tiles show plain holders. Five
        // tiles at 100 take 500 of the panel's 560.
        var units = panel.Group("Units").AlongBottom(104, up: 40).As<UIToggleGroup>();
        units.TileToggle("Swords", group: units).Size(88).On().Icon(CommonIcons.Sword, 64);
        units.TileToggle("Bows", group: units).Size(88).Icon(CommonIcons.Bow, 64);
        units.Portrait("Worker").Size(88).Icon(CommonIcons.Worker, 64);
        units.Card("Card").Size(88).Icon(CommonIcons.Shield, 64);
        units.Well("Empty").Size(88).Icon(CommonIcons.Lock, 40);
        units.InRow(100);
    }

    private static void Languages(Node panel)
    {
        (Font Font, string Line)[] lines =
        [
            (GameFonts.European, "The army marches at dawn."),
            (GameFonts.European, "Das Heer rückt im Morgengrauen aus."),
            (GameFonts.European, "L’armée se met en marche à l’aube."),
            (GameFonts.European, "El ejército marchará al alba."),
            (GameFonts.European, "Армия выступает на рассвете."),
            (GameFonts.European, "Armia wyrusza o świcie, książę."),
            (GameFonts.TraditionalChinese, "軍隊將於黎明直接出發。"),
            (GameFonts.SimplifiedChinese, "军队将于黎明直接出发。"),
            (GameFonts.Korean, "군대는 새벽에 진군합니다."),
            (GameFonts.Japanese, "軍は夜明けに直ちに進軍する。"),
            (GameFonts.European, "O exército marcha ao amanhecer."),
        ];
        panel.Label("Challenge 12", TextStyle.Title).AlongTop(56, down: 28, margin: 40);
        panel.Divider().AlongTop(16, down: 84, margin: 40);
        // Leaves 440 by 584, the width of a card and room for the eleven lines at 52, which take
        // 572. A twelfth would need 624 and overflow.
        var list = panel.Group("Lines").Fill(32, 104, 32, 32);
        // The font is set line by line because the scripts need different ones, and the two
        // Chinese lines use separate fonts for traditional and simplified characters.
        foreach (var (font, line) in lines)
            list.Card("Line")
                .Size(440, 46)
                .Label(line, align: TextAlign.Left)
                .Fill(16, 0, 8, 0)
                .Set(text => text.Font = font);
        list.InColumn(52);
    }

    /// <summary>
    /// Each button is placed by hand from an edge because their widths differ: the two at the left
    /// cover 32 to 252 and 264 to 484, and the next starts at 512. A change of size means moving
    /// the neighbours.
    /// </summary>
    private static void Buttons(Node row)
    {
        row.MainButton("End turn", "End turn").At(Anchor.Right, -32);
        row.Button("Delete", "Delete", kind: ButtonKind.Danger).Size(200, 64).At(Anchor.Right, -328);
        row.Button("Hovered", "Hovered").Size(220, 64).At(Anchor.Left, 32);
        row.Button("Disabled", "Disabled")
            .Size(220, 64)
            .At(Anchor.Left, 264)
            .Set(button => button.Interactable = false);
        row.IconButton("City", CommonIcons.City).At(Anchor.Left, 512);
        // The second At places the badge, since Badge hands the chain on to the new node.
        row.RoundButton("Wait", CommonIcons.Hourglass, main: true)
            .Size(88)
            .At(Anchor.Left, 608)
            .Badge("3", Theme.Bad)
            .At(Anchor.TopRight, 6, 4);
        row.Label("Victory!", TextStyle.Headline).Size(360, 96).At(72, 0);
    }
}
