/*
 * Builds an overlay with a read-out on the left and a plate of switches and buttons on the right.
 * The work is split between two objects: a QualitySwitcher created here and the QualityLevel
 * passed in, whose methods are bound to the controls. Switches and Steps only list labels with
 * handlers, and Grid turns such lists into controls. ContextButtons makes three further grids, for
 * the menu, the map and battle, and stores them in the QualityLevel.
 */
namespace Vellmarch.Content;

/// <summary>The developer's overlay. No player sees it, so its words are not in the text table.</summary>
public static class DeveloperLayout
{
    private const float CellWidth = 232;
    private const float CellHeight = 44;
    private const int Columns = 3;

    public static void Build(QualityLevel cheats)
    {
        var screen = Layout.Canvas("Developer", SortOrder.Developer);
        var panel = screen.Add<QualitySwitcher>();
        // Stacked from the bottom: check boxes at 12 and 60, each 44 high, then the camera figures
        // at 108. The text above stops 152 from the bottom to clear them.
        var readOut = screen.Plate("ReadOut").Size(320, 392).At(Anchor.TopLeft, 16, -96);
        panel.FPSCounterText = readOut.Label("", TextStyle.Body, TextAlign.TopLeft).Fill(16, 12, 16, 152);
        panel.CameraSpeedText = readOut.Stat("MapCamera", CommonIcons.Map).At(Anchor.BottomLeft, 16, 108);
        panel.BattleCameraSpeedText = readOut.Stat("BattleCamera", CommonIcons.Sword).At(Anchor.BottomLeft, 160, 108);
        readOut
            .CheckBox("Buttons", "Controls", panel.ToggleButtons)
            .Size(288, CellHeight)
            .At(Anchor.Bottom, 0, 60)
            .On();
        readOut.CheckBox("Panel", "This panel", panel.ToggleSounds).Size(288, CellHeight).At(Anchor.Bottom, 0, 12).On();

        // Three columns of 240 take 720 of the 744. Downwards, the switches have 8 to 440, the
        // steps 448 to 648, the divider 652 to 668 and the context buttons 672 to 824.
        var controls = screen.Plate("Controls").Size(744, 832).At(Anchor.TopRight, -16, -96);
        panel.Buttons = [controls];
        // At 48 a row, 432 holds nine rows, or 27 switches. The steps have 200, enough for four
        // rows, which their ten buttons already use.
        Grid(controls.Group("Switches").AlongTop(432, down: 8), Switches(panel, cheats), []);
        Grid(controls.Group("Steps").AlongTop(200, down: 448), [], Steps(panel, cheats));
        controls.Divider().AlongBottom(16, up: 164, margin: 16);
        // Passes a function and not a group, because each of the three grids needs its own. They
        // lie in the same strip and start switched off, so one at a time can be shown there.
        ContextButtons(cheats, panel, () => controls.Group("Context").AlongBottom(152, up: 8).Off());
    }

    /// <summary>
    /// The last value is whether the box starts ticked. Labels that begin with "No" take something
    /// away and start off. Handler names can differ from the labels, as with "Map HUD" and
    /// ToggleFogOfWar, so look a switch up by its label.
    /// </summary>
    private static (string, Action<bool>, bool)[] Switches(QualitySwitcher panel, QualityLevel cheats) =>
        [
            ("Speed x5", cheats.ToggleSpeedX5, false),
            ("Map HUD", panel.ToggleFogOfWar, true),
            ("Map icons", panel.ToggleUnitsAnimations, true),
            ("Map portraits", panel.ToggleHiddenUnitsAnimations, true),
            ("Portrait rigs", panel.ToggleDebug_4, true),
            ("Overlays", panel.ToggleObjectsGUI, true),
            ("Finer shadows", panel.ToggleDebug_2, false),
            ("No decals", panel.ToggleDecals, false),
            ("No interface", panel.ToggleGUI, false),
            ("No map", panel.ToggleMap, false),
            ("No players", panel.TogglePlayers, false),
            ("No tiles", panel.ToggleDebug_1, false),
            ("No scenery", panel.ToggleDebug_3, false),
            ("No armies", panel.ToggleDebug_5, false),
            ("No forts", panel.ToggleDebug_6, false),
            ("No mines", panel.ToggleDebug_7, false),
            ("No ruins", panel.ToggleDebug_8, false),
            ("No fog", panel.ToggleDebug_9, false),
            ("No terrain", panel.ToggleDebug_10, false),
            ("No outlines", panel.ToggleDebug_11, false),
            ("No decorations", panel.ToggleDebug_12, false),
        ];

    /// <summary>
    /// The order matters with three columns: the three minus steps fill the first row and the three
    /// plus steps the second, so each pair stands in one column. An entry added before them would
    /// break the pairs.
    /// </summary>
    private static (string, Action)[] Steps(QualitySwitcher panel, QualityLevel cheats) =>
        [
            ("Quality -", panel.Previous),
            ("Shaders -", panel.ShadersPrevious),
            ("Camera -", panel.CameraSpeedDown),
            ("Quality +", panel.Next),
            ("Shaders +", panel.ShadersNext),
            ("Camera +", panel.CameraSpeedUp),
            ("Flip HUD", panel.ToggleHUD),
            ("Flip hexes", panel.ToggleResourcesHex),
            ("Flip icons", panel.ToggleIconsHealthBars),
            ("Freeze trails", cheats.ToggleBorders),
        ];

    private static void ContextButtons(QualityLevel cheats, QualitySwitcher panel, Func<Node> group)
    {
        cheats.DEBUG_BTN_MENU = Grid(
            group(),
            [],
            [
                ("Open all maps", cheats.UnlockFullGame),
                ("Unlock a unit", cheats.UnlockUnit),
                ("Rank up", cheats.RankIncrease),
                ("Rank down", cheats.RankDecrease),
                ("Wipe profiles", cheats.ResetAccount),
            ]
        );
        // Three switches fill the first row, and the two buttons follow in the second.
        cheats.DEBUG_BTN_MAP = Grid(
            group(),
            [
                ("Reveal map", panel.ToggleMapVisibility, false),
                ("Reckless rivals", panel.ToggleSuicideHeroAI, false),
                ("Endless moves", panel.ToggleInfiniteMoves, false),
            ],
            [("Fell a rival", cheats.InstantMapKillPlayer), ("Lose the war", cheats.InstantLoseTheGame)]
        );
        cheats.DEBUG_BTN_BATTLE = Grid(
            group(),
            [],
            [("Fight it out", cheats.InstantBattle), ("Win at once", cheats.InstantBattleWin)]
        );
    }

    /// <summary>
    /// Adds the switches first and the buttons after them as one run of cells; either list may be
    /// empty. The label also serves as the control's name. The given node itself is returned, laid
    /// out, so callers can keep it for switching on and off.
    /// </summary>
    private static Node Grid(
        Node grid,
        (string Name, Action<bool> Changed, bool StartsOn)[] switches,
        (string Name, Action Clicked)[] buttons
    )
    {
        foreach (var (name, changed, startsOn) in switches)
        {
            var box = grid.CheckBox(name, name, changed).Size(CellWidth, CellHeight);
            if (startsOn)
                box.On();
        }
        foreach (var (name, clicked) in buttons)
            grid.TileButton(name, clicked).Size(CellWidth, CellHeight).Label(name);
        // Comes last, when the cells exist. The 8 and 4 added to a cell's size are the gaps
        // between columns and rows.
        return grid.InGrid(Columns, CellWidth + 8, CellHeight + 4);
    }
}
