/*
 * Builds the screen for one unit, the same for the map and the menu except for what the skill page
 * does with that choice. The screen part is added first, since the card, tabs and pages are wired
 * to its methods and stored in its fields. The items page, the skills page and their two empty
 * notices share one panel and fade separately, so the screen can switch between them. The two
 * windows are added to the root after the stage, which keeps them in front of it.
 */
using static Vellmarch.Content.ScreenParts;

namespace Vellmarch.Content;

/// <summary>One unit's card and statistics on the left; its items or its skills on the right.</summary>
public static class UnitScreenLayout
{
    private const float LeftWidth = 1168;
    /// <summary>
    /// The left panels reach from -648 - 584 = -1232 to -64, and the right one from 600 - 632 = -32
    /// to 1232. That leaves the same 32 between them as PanelGap, so these widths and positions
    /// must change together.
    /// </summary>
    private const float LeftX = -648;
    private const float StatsHeight = 496;

    /// <summary>Between two panels, so that their corner ornaments stay clear of each other at every size.</summary>
    private const float PanelGap = 32;
    private const float TabWidth = 480;
    private const float TabHeight = 88;

    private static readonly AnimatorController TabLook = new AnimatorController(
        UIMotions.SwitchLayer(GUIAnimation.Toggled, false, [UIMotions.Alpha("", 1)], [UIMotions.Alpha("", 0.65f)])
    )
        .Bool(GUIAnimation.Toggled)
        .Trigger(GUIAnimation.Normal);

    public static GUIUnitScreen OnMap(Node canvas) => Build(canvas.Group("Unit"), inMenu: false);

    public static GUIUnitScreen InMenu(Node page) => Build(page.Group("Unit"), inMenu: true);

    private static GUIUnitScreen Build(Node root, bool inMenu)
    {
        var screen = root.Add<GUIUnitScreen>();
        screen.Visibility = root.Faded();
        var stage = root.Stage();

        float top = MiddleY + Height / 2;
        var card = stage.Panel("Card").Size(LeftWidth, Height - StatsHeight - PanelGap);
        screen.UnitCard = Card(card.At(Anchor.Center, LeftX, top, pivot: Anchor.Top));
        // The card hangs from the top and the statistics end at top - Height, so card, gap and
        // statistics fill the height of the right panel exactly.
        var stats = stage.Panel("Statistics").Size(LeftWidth, StatsHeight).At(LeftX, top - Height + StatsHeight / 2);
        screen.StatsBottom = UnitStatsLayout.Build(stats.Group("Figures").Fill(Padding, 36, Padding, Padding));

        var pages = stage.Panel("Pages").Size(1264, Height).At(600, MiddleY);
        Tabs(pages.Group("Tabs").AlongTop(TabHeight, down: 40), screen);
        screen.InventoryVisibility = pages
            .Group("Items")
            .Holding(page => screen.ItemInfo = ItemPageLayout.Build(page, screen))
            .Faded();
        screen.SkillsVisibility = pages
            .Group("Skills")
            .Holding(page => screen.Skills = SkillPageLayout.Build(page, inMenu))
            .Faded();
        screen.NoInventoryVisibility = pages.Group("No items").Vacant(CommonIcons.Chest, Txt.UnitHasNoItems).Faded();
        screen.NoSkillsVisibility = pages.Group("No skills").Vacant(CommonIcons.Star, Txt.UnitHasNoSkills).Faded();

        screen.SkillInfoWindow = SkillPageLayout.SkillWindow(root.Veil("Skill window"));
        screen.UpgradeItemWindow = ItemPageLayout.UpgradeWindow(root.Veil("Upgrade window"));
        return screen;
    }

    private static MapGUIRUnitCard Card(Node panel)
    {
        var card = panel.Add<MapGUIRUnitCard>();
        var group = panel.Add<UIToggleGroup>();
        panel.Image("Light", Skin.Glow).Size(860, 640).Tint(Color.Lerp(Theme.Slate, Theme.Friendly, 0.35f));
        panel.Image("Shadow", Skin.Glow).Size(520, 120).At(0, -216).Tint(Theme.Night.WithAlpha(0.8f));
        panel.Image("Figure").Size(624).Set(image => image.Texture = PortraitTextures.Card);

        // In the order of a unit's items.
        (string Name, int Caption, Action<bool> Chosen, int Side, int Row)[] slots =
        [
            ("Mount", Txt.SlotMount, card.SelectItemSlot_0, -1, 2),
            ("Weapon", Txt.SlotWeapon, card.SelectItemSlot_1, -1, 0),
            ("Ring", Txt.SlotRing, card.SelectItemSlot_2, 1, 1),
            ("Amulet", Txt.SlotAmulet, card.SelectItemSlot_3, 1, 0),
            ("Shield", Txt.SlotShield, card.SelectItemSlot_4, -1, 1),
            ("Second ring", Txt.SlotRing, card.SelectItemSlot_5, 1, 2),
        ];
        // A slot's place in the array, the number of its handler and its index in ItemSlots must
        // agree; side and row only say where it is drawn. Rows 0, 1 and 2 lie at y = 214, 22 and
        // -170, so the left side reads weapon, shield, mount from the top.
        foreach (var (name, caption, chosen, side, row) in slots)
        {
            // The shared group ties the six toggles together as one choice.
            var toggle = panel.TileToggle(name, chosen, group).Size(140).At(side * 444, 214 - 192 * row);
            toggle.Label(caption, TextStyle.Quiet).OneLine().AlongBottom(44, up: -46, margin: -44);
            card.ItemSlots.Add(toggle.ShowingItem());
        }
        return card;
    }

    private static void Tabs(Node row, GUIUnitScreen screen)
    {
        // The order of creation is the order of drawing: the tab shapes lie lowest, the marker
        // slides over them, and the captions made last stay readable on top.
        row.Image("Rule", Skin.Rule).AlongBottom(3, margin: 24).Tint(Theme.Brass);
        row.Image("Left", Skin.Tab).Size(TabWidth, TabHeight).At(-TabWidth / 2, 0);
        row.Image("Right", Skin.Tab).Size(TabWidth, TabHeight).At(TabWidth / 2, 0);

        // The screen slides the marker much further than the tabs lie apart, so it runs on a rail that is shrunk to fit.
        float shrink = TabWidth / 2 / GUIUnitScreen.TabX;
        var rail = row.Group("Rail").Size(0).At(0, -GUIUnitScreen.TabY * shrink).Scaled(shrink);
        screen.BGPos = rail.Image("Marker", Skin.ChosenTab)
            .Size(TabWidth, TabHeight)
            .Scaled(1 / shrink)
            .Add<AnimatedTransform>();

        screen.InventoryTab = Tab(row, "Items", Txt.Items, CommonIcons.Sword, screen.OnInventoryTab)
            .At(-TabWidth / 2, 0);
        screen.SkillsTab = Tab(row, "Skills", Txt.Skills, CommonIcons.Star, screen.OnSkillsTab).At(TabWidth / 2, 0);
    }

    private static Node<Animator> Tab(Node row, string name, Caption caption, Sprite icon, Action<bool> open)
    {
        // A press passes true every time, so a tab can only open its page; closing the other is
        // left to the screen.
        var tab = row.Pressable(name, Skin.Nothing, null, Handler.Bind(open, true)).Size(TabWidth, TabHeight);
        tab.Label(caption, TextStyle.OnButton);
        return tab.WithIcon(icon).Animated(TabLook);
    }
}
