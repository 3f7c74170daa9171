namespace Vellmarch.Content;

/// <summary>The pause menu. Escape opens and closes it; the scene's own HUD adds the button that calls <c>Show</c>.</summary>
public static class GameMenuLayout
{
    private const float RowWidth = 704;
    private const float HalfWidth = 344;

    public static GameMenu OnMap(Entity parent) => Build(parent, battle: null);

    /// <summary>
    /// The units are out of their armies during a battle, so this one can neither save nor show the factions. It sets
    /// the battle's speed instead.
    /// </summary>
    public static GameMenu InBattle(Entity parent, BattleFlow flow) => Build(parent, flow);

    private static GameMenu Build(Entity parent, BattleFlow? battle)
    {
        bool onMap = battle == null;

        // Leaving a battle fought from the map leaves the map game unsaved, back to its last save, as on the map.
        bool inMapGame = onMap || GameMap.self != null;
        float more = onMap ? 0 : MenuWidgets.RowPitch;
        var screen = Layout.Canvas("GameMenu", SortOrder.GameMenu, parent: parent);
        var menu = screen.Add<GameMenu>();
        screen.Add<CanvasGroup>();
        screen.Add<HotKey>(key => (key.Key, key.KeyCallback, key.NeedsReach) = (Key.Escape, menu.Show, true));

        var root = screen.Group("Pause");
        menu.MenuVisibility = root.Page();
        root.Veil();
        var panel = root.Panel("Panel").Size(800, 744 + more).At(0, -16);
        panel.Ribbon(Txt.MenuPaused, 400);
        panel.MainButton("Resume", Txt.MenuResume, menu.Hide).Size(400, 76).At(Anchor.Top, 0, -72).Or(Key.Escape);

        var rows = panel.Group("Rows").AlongTop(3 * MenuWidgets.RowPitch + more, down: 168);
        (menu.SuggestionTextValue, menu.SuggestionLeft, menu.SuggestionRight) = rows.SettingRow(
                "Hints",
                Txt.MenuHints,
                RowWidth
            )
            .Stepper(menu.OnChangeSuggestion, Txt.MenuOff, Txt.MenuOn, Txt.MenuOn, Txt.MenuOn);
        rows.VolumeRows(menu, RowWidth);
        if (battle != null)
            SpeedRow(rows, battle);
        rows.InColumn(MenuWidgets.RowPitch);

        Pages(menu, panel.Group("Pages").AlongTop(112, down: 400 + more), onMap);
        panel.Divider().AlongTop(16, down: 528 + more, margin: 48);
        panel
            .Label(inMapGame ? Txt.MenuAutosaveNote : Txt.MenuLeaveBattleNote, TextStyle.Quiet)
            .AlongBottom(60, up: 32, margin: 48);
        Exits(menu, panel.Group("Exits").AlongTop(72, down: 564 + more), onMap, inMapGame);
        return menu;
    }

    /// <summary>
    /// The same button as on the battle's HUD, at the right end of a well like the hints row's. Each of its marks
    /// brings the name of its speed into the well, so the row reads like the other settings and like the HUD.
    /// </summary>
    private static void SpeedRow(Node rows, BattleFlow flow)
    {
        var room = rows.SettingRow("Speed", Txt.BattleSpeed, RowWidth);
        room.Well("Well").Fill(26, 4, 26, 4);
        var button = room.RoundButton("Faster", null, flow.IncreseSpeed).Size(52).At(Anchor.Right);
        button.Entity.Find("Icon")!.DestroyNow();
        flow.MenuSpeed_1 = Mark(BattleIcons.SpeedSlow, Txt.BattleSpeedSlow).Off();
        flow.MenuSpeed_2 = Mark(BattleIcons.SpeedNormal, Txt.BattleSpeedNormal);
        flow.MenuSpeed_3 = Mark(BattleIcons.SpeedFast, Txt.BattleSpeedFast).Off();

        // The name lies where the hints row has its value, between the well's ends: the room's middle is 138 to
        // the left of the button's.
        Node<UIImage> Mark(Sprite icon, int name)
        {
            var mark = button.Icon(icon, 36);
            mark.Label(name, TextStyle.Strong.Sized(24)).Size(216, 52).At(-138, 0);
            return mark;
        }
    }

    private static void Pages(GameMenu menu, Node row, bool onMap)
    {
        var pitch = (RowWidth + 8) / (onMap ? 4 : 3);
        if (onMap)
            Tile("Factions", CommonIcons.Banner, Txt.MenuFactions, menu.Factions);
        Tile("Tutorial", CommonIcons.Scroll, Txt.MenuTutorial, menu.HideAndTutorial);
        menu.AchievementBtn = Tile("Achievements", CommonIcons.Trophy, Txt.MenuAchievements, menu.ShowAchievement);
        menu.LeaderboardsBtn = Tile("Leaderboards", CommonIcons.Crown, Txt.MenuLeaderboards, menu.ShowLeaderboards);
        row.InRow(pitch);

        Node Tile(string name, Sprite icon, int caption, Action clicked) =>
            row.TileButton(name, clicked)
                .Size(pitch - 8, 112)
                .Holding(tile =>
                {
                    tile.Icon(icon, 56).At(Anchor.Top, 0, -12);
                    tile.Label(caption, TextStyle.Body.Sized(20)).AlongBottom(34, up: 8, margin: 4);
                });
    }

    private static void Exits(GameMenu menu, Node row, bool onMap, bool inMapGame)
    {
        if (onMap)
            row.Button("SaveAndExit", Txt.MenuSaveAndExit, menu.SaveAndExitToMenu).Size(HalfWidth, 68);
        row.Button("Exit", inMapGame ? Txt.MenuExitUnsaved : Txt.MenuLeaveBattle, menu.ExitToMenu, ButtonKind.Danger)
            .Size(onMap ? HalfWidth : 400, 68);
        row.InRow(HalfWidth + 16);
    }
}
