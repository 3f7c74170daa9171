/*
 * Puts together the interface of a battle and hands the pieces to the objects that drive it:
 * GameBattle, BattleHUD, BattleFlow and BattleAI. Build fills the library of colours and effects,
 * then stacks four canvases under one root entity. Most of the later steps store their result in
 * the BattleHUD that BattleHudLayout.Build returns, and some read what an earlier step stored
 * there, so their order matters.
 */
namespace Vellmarch.Content;

/// <summary>Everything of the battle scene that is interface.</summary>
public static class BattleGuiLayout
{
    /// <summary>
    /// The canvases are stacked by these numbers, from the icons over the units up to the notices.
    /// Keep them distinct and in this sequence.
    /// </summary>
    private const int IconsOrder = 11;
    private const int HudOrder = 12;
    private const int VictoryOrder = 13;
    private const int NoticesOrder = 14;

    public static void Build(GameBattle battle, BattleFlow flow, BattleAI ai)
    {
        battle.Library.Add<BattleGUILibrary>(FillLibrary);
        var gui = battle.GUI = new Entity("BattleGUI");

        var icons = Layout.Canvas("Icons", IconsOrder, parent: gui);
        // Health bars and damage numbers must not catch clicks meant for what lies beneath them.
        icons.Add<CanvasGroup>(group => group.BlocksRaycasts = false);
        battle.GUI_Icons = icons;
        battle.IconsContainer = icons.Group("HealthBars");
        icons
            .Group("Numbers")
            .Add<HUDMessageSpawner>(spawner => spawner.DamagePopup.PopUpPrefab = FloatingNumber.Template());

        var screen = Layout.Canvas("HUD", HudOrder, parent: gui);
        var hud = BattleHudLayout.Build(screen);
        battle.GUI_HUD = screen;
        // Belongs to the root and not to the HUD canvas, and has to be set before the list below
        // is made.
        hud.TutorialSuggestionTile = BattleOverlays.TileSuggestion(gui);
        // The list takes the references as they are now. The other three hints were set inside
        // BattleHudLayout.Build; one assigned later would be entered as null.
        ai.AllAnimations =
        [
            hud.TutorialSuggestionDeploy,
            hud.TutorialSuggestionTile,
            hud.TutorialSuggestionAbility,
            hud.TutorialSuggestionNextUnit,
        ];

        hud.GameMenu = GameMenuLayout.InBattle(gui, flow);
        hud.Tutorial = TutorialLayout.Build(gui);
        hud.ToolTips = ToolTipLayout.Build(gui);
        // Needs the game menu made above, which is why the corner is not built along with the rest
        // of the HUD.
        battle.DEBUG_GUI_MENUBTN = BattleHudLayout.Corner(screen, hud.GameMenu, flow);

        VictoryLayout.Build(Layout.Canvas("Victory", VictoryOrder, parent: gui), gui);
        var notices = Layout.Canvas("Notices", NoticesOrder, parent: gui);
        BattleNoticesLayout.HotSeat(notices);
        hud.QuickBattleResult = BattleNoticesLayout.Result(notices);
    }

    /// <summary>
    /// Missile and spell colours come from OrderMarks for both the texts and the round signs, so
    /// one change there recolours both.
    /// </summary>
    private static void FillLibrary(BattleGUILibrary library)
    {
        library.DamageText = Color.Hex(0xFFF3D6);
        library.RangedText = OrderMarks.Missile;
        library.MagicText = OrderMarks.Spell;
        library.CritText = Color.Hex(0xFF6A4D);
        library.PenText = Color.Hex(0xFFB03C);
        library.DefendText = Color.Hex(0xAFC6E6);
        library.GreenText = Color.Hex(0x9BF08A);
        library.GreyText = Theme.QuietText;
        library.CriticalSuffix = "!";

        library.RoundsLightGrey = Color.Hex(0x6E7688);
        library.Spells = OrderMarks.Spell;
        library.ShootArrows = OrderMarks.Missile;
        library.Attack = OrderMarks.Melee;

        library.CriticalStrikeFX = Effects.CriticalStrike;
        library.CriticalStrikeVsHeavyFX = Effects.CriticalStrikeVsHeavy;
        library.ArmorPenetrationFX = Effects.ArmorPenetration;
        library.DefendFX = Effects.Defend;
        library.DefendCriticalFX = Effects.DefendCritical;
        library.HeavyPenetrationFX = Effects.HeavyPenetration;
        library.RepelMagicFX = Effects.RepelMagic;
    }
}
