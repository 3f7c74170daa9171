/*
 * Assembles the interface over the adventure map by creating the canvases and passing them to the
 * layouts that fill them. What belongs to the map alone goes under mapOnly, the rest of the HUD
 * directly under its canvas, and what must stay visible over other screens on a separate canvas.
 * GUIManager and GameMap receive references to the results, so they can later switch the parts.
 */
namespace Vellmarch.Content;

/// <summary>Everything that is drawn over the adventure map.</summary>
public static class MapGuiLayout
{
    /// <summary>
    /// The root and GUIManager come first, since the canvases are parented to the root and the
    /// shell's fields are filled in as the parts are built.
    /// </summary>
    public static void Build(GameMap game, Camera mapCamera, MapAITutorial hints)
    {
        var root = game.GUI = new Entity("GUI");
        var shell = root.Add<GUIManager>(part => part.CamMap = mapCamera);

        var icons = Layout.Canvas("Icons", SortOrder.MapIcons, parent: root);
        icons.Add<IconGUIContainer>();
        var hud = Layout.Canvas("HUD", SortOrder.MapHud, parent: root).Animated(UIMotions.Fade(startsShown: true));
        var mapOnly = hud.Group("MapOnly");
        var overScreens = Layout.Canvas("HUDPermanent", SortOrder.OverScreens, parent: root);
        shell.HUDPermanent = overScreens.Faded(startsShown: true, switchesOff: false);

        StripsLayout.Cities(mapOnly);
        StripsLayout.Armies(mapOnly);
        NoticesLayout.Objectives(mapOnly);
        NoticesLayout.Reminders(mapOnly, hints);
        StripsLayout.CityAndArmy(hud);
        TurnLayout.Ribbon(hud);
        TurnLayout.Button(hud, root, hints);
        RivalsLayout.Build(hud);
        ResourcesBarLayout.Build(overScreens);

        ShellLayout.Build(shell);
        MessageLayout.Build(root, hud);
        shell.Tutorial = TutorialLayout.Build(root);
        shell.ToolTips = ToolTipLayout.Build(root);
        shell.SavingOverlay = SavingOverlay(root);

        // The menu cannot be opened over a screen, so its button goes with the map.
        shell.DisableUpdate = [icons, mapOnly, MenuButton(overScreens, GameMenuLayout.OnMap(root))];
        (game.DEBUG_ICONS, game.DEBUG_HUD, game.DEBUG_HUDPERMANENT) = (icons, hud, overScreens);
    }

    /// <summary>
    /// Returns the corner group, not the button, so that DisableUpdate can switch the whole corner,
    /// while the menu controls the button inside it through BtnVisibility.
    /// </summary>
    private static Node MenuButton(Node canvas, GameMenu menu) =>
        canvas
            .Group("MenuCorner")
            .Holding(corner =>
                menu.BtnVisibility = corner
                    .RoundButton("GameMenu", CommonIcons.Gear, menu.Show)
                    .At(Anchor.TopRight, -16, -12)
                    .Faded(startsShown: true)
            );

    private static GUIVisibility SavingOverlay(Entity root)
    {
        var canvas = Layout.Canvas("Saving", SortOrder.Saving, parent: root);
        // The offset of 104 from the right leaves the corner free for the menu button, and the
        // note does not block input, so play can go on beneath it.
        var note = canvas.Plate("Note").Size(200, 56).At(Anchor.TopRight, -104, -20).Blocking(false);
        note.Stat("Caption", CommonIcons.Scroll, Txt.HudSaving, TextStyle.Strong).Size(168, 40);
        return canvas.Faded();
    }
}
