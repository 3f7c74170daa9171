/*
 * Builds the faction screen: a board of toggles on the left, the chosen people's text on the
 * right. Build sets the colours of standing first, because the legend in Board reads them from the
 * screen. Board makes three rows, and each call of People adds one toggle to a row, to the shared
 * group and to screen.Toggles. The name, allegiance and description labels start out empty, and
 * the screen object is handed them to fill.
 */
using static Vellmarch.Content.ScreenParts;

namespace Vellmarch.Content;

/// <summary>The nine peoples, a row for each alliance, and on a sheet beside them the lore of the one chosen.</summary>
internal static class FactionScreenLayout
{
    private const float FullHeight = 1280;
    private const float Y = -48;

    public static GUIFactionScreen Build(Node canvas)
    {
        var root = canvas.Group("Factions");
        var screen = root.Add<GUIFactionScreen>();
        screen.Visibility = root.Faded();
        (screen.ColorAllied, screen.ColorEnemy) = (Theme.Good.Shaded(0.62f), Theme.Bad.Shaded(0.66f));
        screen.ColorNeutral = Color.Lerp(Theme.Slate, Theme.QuietText, 0.3f);

        Board(root.Panel("Board").Size(1400, FullHeight).At(-500, Y), screen);
        var sheet = root.Parchment("Lore").Size(968, FullHeight).At(716, Y);
        Lore(sheet, screen);
        sheet.CloseButton(Leave).Or(Key.Escape);
        sheet.MainButton("Back", Txt.Back, Leave).At(Anchor.Bottom, 0, 72);
        return screen;
    }

    /// <summary>
    /// The button is looked up at the moment of leaving, so it need not exist while the screen is
    /// built.
    /// </summary>
    private static void Leave() => HUDRightEndTurnBtn.self.OnOkay();

    private static void Board(Node board, GUIFactionScreen screen)
    {
        board.Ribbon(Txt.FactionsTitle);
        // The group must be set before the first call of People, which passes it to the toggle it
        // makes.
        screen.TglGroup = board.Add<UIToggleGroup>();

        // The order of these calls matters: toggles are appended as they are made, and indexes 0,
        // 3 and 6 below pick the first of each row.
        var realm = Alliance(board, Txt.MenuRealm, row: 0);
        screen.BGHuman = People(realm, screen, Faction.ID.Human, screen.SelectUnit_Faction_Human);
        screen.BGElf = People(realm, screen, Faction.ID.Elf, screen.SelectUnit_Faction_Elf);
        screen.BGDwarf = People(realm, screen, Faction.ID.Dwarf, screen.SelectUnit_Faction_Dwarf);
        var clan = Alliance(board, Txt.MenuClan, row: 1);
        screen.BGOrc = People(clan, screen, Faction.ID.Orc, screen.SelectUnit_Faction_Orc);
        screen.BGTroll = People(clan, screen, Faction.ID.Troll, screen.SelectUnit_Faction_Troll);
        screen.BGBarbarian = People(clan, screen, Faction.ID.Barbarian, screen.SelectUnit_Faction_Barbarian);
        var pact = Alliance(board, Txt.MenuPact, row: 2);
        screen.BGDarkElf = People(pact, screen, Faction.ID.DarkElf, screen.SelectUnit_Faction_DarkElf);
        screen.BGShadow = People(pact, screen, Faction.ID.Shadow, screen.SelectUnit_Faction_Shadow);
        screen.BGGargoyle = People(pact, screen, Faction.ID.Gargoyle, screen.SelectUnit_Faction_Gargoyle);
        (screen.ToggleHuman, screen.ToggleOrc, screen.ToggleDarkElf) = (
            screen.Toggles[0],
            screen.Toggles[3],
            screen.Toggles[6]
        );

        var legend = board.Group("Legend").AlongBottom(56, up: Padding);
        Swatch(legend, screen.ColorAllied, Txt.RelationAllied);
        Swatch(legend, screen.ColorNeutral, Txt.RelationNeutral);
        Swatch(legend, screen.ColorEnemy, Txt.RelationEnemy);
        legend.InRow(360);
    }

    private static Node Alliance(Node board, Caption name, int row)
    {
        // Rows begin at 148, 508 and 868, and the last ends at 1140 of the board's 1280. The
        // heading sits above its row, which is why its offset is negative.
        var line = board.Group("Alliance").AlongTop(272, down: 148 + row * 360, margin: 64);
        line.Label(name, TextStyle.Heading).AlongTop(64, down: -68);
        // The peoples get a group of their own, without the heading, so that People can take a
        // column from the number of children.
        return line.Group("Peoples");
    }

    /// <returns>The cloth that takes the colour of its standing.</returns>
    private static UIImage People(Node row, GUIFactionScreen screen, Faction.ID people, Action<bool> chosen)
    {
        // Read before the toggle is added, so the count gives 0, 1, 2. A fourth people would fall
        // outside the three columns.
        int column = row.Entity.Children.Count;
        var toggle = row.TileToggle(people.ToString(), chosen, screen.TglGroup).AsColumn(column, 3, gap: 24);
        screen.Toggles.Add(toggle);
        // The 76 left below clears the name, which is 64 high and starts 10 up.
        var cloth = toggle.Image("Cloth", Skin.Rounded).Fill(12, 12, 12, 76);
        cloth.Image("Light", Skin.Glow).Size(360, 184).Tint(Color.White.WithAlpha(0.3f));
        cloth.Icon(FactionIcons.Idle(people), 168);
        toggle
            .Label(DesignTexts.Of(people, Faction.NameSlot), TextStyle.OnButton)
            .OneLine()
            .AlongBottom(64, up: 10, margin: 16);
        return cloth;
    }

    private static void Swatch(Node legend, Color color, Caption meaning)
    {
        var entry = legend.Group("Swatch").Size(280, 56);
        entry.Image("Colour", Skin.Rounded).Size(48).At(Anchor.Left, 24).Tint(color);
        entry.Label(meaning, TextStyle.Body, TextAlign.Left).Fill(88, 0, 0, 0);
    }

    private static void Lore(Node sheet, GUIFactionScreen screen)
    {
        screen.PlayerBanner = sheet.PlayerBanner("Banner").At(Anchor.TopLeft, 136, 12, pivot: Anchor.Top);
        // The bottom inset is FullHeight less the lowest line wanted: the name takes 72 to 192
        // from the top, the allegiance 200 to 392, and the divider follows at 404.
        screen.Name = sheet
            .Label("", TextStyle.InkTitle.Sized(52), TextAlign.Left)
            .OneLine()
            .Named("Name")
            .Fill(248, 72, 72, FullHeight - 192);
        screen.Allegiance = sheet
            .Label("", TextStyle.InkStrong, TextAlign.TopLeft)
            .Named("Allegiance")
            .Fill(248, 200, 72, FullHeight - 392);
        sheet.Divider(Theme.RedInk).AlongTop(24, down: 404, margin: 96);
        screen.Description = sheet
            .Label("", TextStyle.InkBody.Sized(27), TextAlign.TopLeft)
            .Named("Description")
            .Fill(80, 460, 80, 200);
    }
}
