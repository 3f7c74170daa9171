/*
 * Lays out the battle HUD and connects it to the BattleHUD component. Build adds that component
 * first, because the helpers fill its fields and use its methods as click handlers. The pages for
 * deployment and for orders are separate groups that fade as a whole, so one can replace the
 * other. Corner is called separately, once the game menu exists, and stores its parts in
 * BattleFlow and GameMenu.
 */
namespace Vellmarch.Content;

/// <summary>The battle's HUD. The player's side of things is on the left and the enemy's on the right.</summary>
internal static partial class BattleHudLayout
{
    private const float Margin = 16;

    /// <summary>
    /// One controller serves all the hints made by Suggestion.
    /// </summary>
    private static readonly AnimatorController Hint = UIMotions.Pulse(
        BattleGuiParameters.Visible,
        BattleGuiParameters.On
    );

    public static BattleHUD Build(Node screen)
    {
        var hud = screen.Add<BattleHUD>();
        hud.FriendlyInfo = Statistics(screen, "Friend", Anchor.TopLeft, side: -1);
        hud.EnemyInfo = Statistics(screen, "Enemy", Anchor.TopRight, side: 1);
        hud.UnitIcon = Portrait(screen);
        Deployment(screen.Group("Deploy"), hud);
        hud.MiddlePanel = Versus(screen);

        // The bar and the turn button share this group so that a single fade shows or hides both.
        var orders = screen.Group("Orders");
        // The bar has no size of its own: it is a point 102 above the bottom edge, and its buttons
        // are placed around it.
        OrderBar(orders.Group("Order bar").Size(0, 0).At(Anchor.Bottom, 0, 102), hud);
        TurnButton(orders.Group("Turn").Size(280, 328).At(Anchor.BottomRight, -Margin, Margin), hud);
        hud.oAfterDeploy = orders.Faded();
        hud.NoValidTarget = NoTarget(screen);
        return hud;
    }

    /// <summary>The menu and speed buttons.</summary>
    public static Entity Corner(Node screen, GameMenu menu, BattleFlow flow)
    {
        var corner = screen.Group("Corner").Size(160, 72).At(Anchor.TopRight, -Margin, -8);
        var speed = corner.RoundButton("Speed", null, flow.IncreseSpeed).At(Anchor.Left);
        // The button brings a child called "Icon" even when given no sprite. It is removed to make
        // way for the three speed signs.
        speed.Entity.Find("Icon")!.DestroyNow();
        flow.Speed_1 = speed.Icon(BattleIcons.SpeedSlow, 42).Off();
        // Only the normal speed starts visible; the signs lie on the same spot, so one at a time
        // should be on.
        flow.Speed_2 = speed.Icon(BattleIcons.SpeedNormal, 42);
        flow.Speed_3 = speed.Icon(BattleIcons.SpeedFast, 42).Off();
        // The pivot is on the right, so the label ends 12 to the left of the corner and lies
        // wholly outside it.
        flow.MenuSpeed = corner
            .Label("", TextStyle.OverWorld, TextAlign.Right)
            .Size(144, 40)
            .At(Anchor.Left, -12, 0, pivot: Anchor.Right)
            .Listing(Txt.BattleSpeedSlow, Txt.BattleSpeedNormal, Txt.BattleSpeedFast);
        corner.RoundButton("Menu", CommonIcons.Gear, menu.Show).At(Anchor.Right);
        // Fades the whole corner, so hiding it for the menu takes the speed button away too.
        menu.BtnVisibility = corner.Faded(startsShown: true);
        return corner;
    }

    private static void Deployment(Node page, BattleHUD hud)
    {
        var banner = page.Image("Banner", Skin.Band)
            .Size(900, 96)
            .At(Anchor.Bottom, 0, 20)
            .Tint(Theme.Night.WithAlpha(0.8f));
        banner.Label(Txt.DeployTitle, TextStyle.Title).AlongTop(52, down: 4, margin: 160);
        banner.Label(Txt.DeployHint).AlongBottom(32, up: 10, margin: 160);

        var start = page.MainButton("Start battle", Txt.StartBattle, hud.OnStartBattleBtn);
        // A group on the button alone lets it be dimmed or blocked while the banner stays as it
        // is.
        hud.DeploBtnCG = start.Size(312, 80).At(Anchor.BottomRight, -24, 28).Add<CanvasGroup>();
        hud.TutorialSuggestionDeploy = Suggestion(start).At(0, 72);
        // Starts shown, as a battle opens with deployment; the group of orders does not ask for
        // this.
        hud.oDeploy = page.Faded(startsShown: true);
    }

    private static Node<Animator> Suggestion(Node over) =>
        over.Icon(BattleIcons.Pointer, 56).Named("Suggestion").Animated(Hint);

    private static GUIVisibility NoTarget(Node screen)
    {
        var message = screen.Image("No target", Skin.Band).Size(720, 56).At(Anchor.Bottom, 0, 168);
        message.Tint(Theme.Night.WithAlpha(0.85f)).Label(Txt.NoValidTarget, TextStyle.Strong.In(Theme.Bad).Sized(26));
        return message.Faded(seconds: 0.25f);
    }

    /// <summary>
    /// The side is -1 for left and 1 for right, and must agree with the corner. It turns the margin
    /// inwards, to 16 or -16, and the slide outwards, to -40 or 40, so each panel moves towards its
    /// own edge of the screen. It also picks the accent colour.
    /// </summary>
    private static BattleHUDUnitStats Statistics(Node screen, string name, Anchor corner, int side)
    {
        var panel = screen.Group(name).Size(BattleStatsLayout.Width, BattleStatsLayout.Height);
        panel.At(corner, -side * Margin, -96).Animated(UIMotions.Slide(side * 40, 0));
        var stats = BattleStatsLayout.Card(panel, side < 0 ? Theme.BrassLight : Theme.Bad);
        return panel.Add<BattleHUDUnitStats>(part => part.StatsPanel = stats);
    }

    /// <summary>
    /// The enemy tag has a fade of its own, so it can come and go while the portrait stays in
    /// place.
    /// </summary>
    private static BattleHUDUnitIcon Portrait(Node screen)
    {
        var frame = screen
            .Portrait("Portrait", PortraitTextures.Battle, round: true)
            .Size(208)
            .At(Anchor.BottomLeft, 24, 32);
        var enemy = frame.Badge(Txt.EnemyTag, Theme.Bad).Size(136, 36).At(Anchor.Bottom, 0, -12).Faded();
        var animator = frame.Animated(UIMotions.Pop());
        return frame.Add<BattleHUDUnitIcon>(icon => (icon.Visibility, icon.EnemyMarker) = (animator, enemy));
    }

    private static BattleHUDMiddle Versus(Node screen)
    {
        // The plate lets clicks through. Its width adds up as 16 + 144 for each side and 136 for
        // the label between them, 456 in all.
        var plate = screen.Plate("Versus").Size(456, 72).At(Anchor.Top, 0, -8).Blocking(false);
        plate.Label(Txt.DamageDealt, TextStyle.Heading.Sized(26)).Size(136, 48);
        var own = plate.Group("Own").AlongLeft(144, inset: 16);
        var enemy = plate.Group("Enemy").AlongRight(144, inset: 16);
        // The three kinds of one side share the same spot at its outer edge and start switched
        // off, so only one should be shown at a time.
        Entity Kind(Node side, Sprite icon) => side.Icon(icon).At(side == own ? Anchor.Left : Anchor.Right).Off();

        return plate.Add<BattleHUDMiddle>(panel =>
        {
            panel.VisibilityAnim = plate.Animated(UIMotions.Slide(0, 32));
            panel.MeleeIFriendly = Kind(own, CommonIcons.Sword);
            panel.RangedIFriendly = Kind(own, CommonIcons.Bow);
            panel.MagicIFriendly = Kind(own, BattleIcons.Spark);
            // The 52 keeps the number clear of the icon, on the left here and on the right for the
            // enemy.
            panel.DamageTextFriendly = own.Label("", TextStyle.BigNumber.In(Theme.Good)).Fill(52, 0, 0, 0);
            panel.MeleeIEnemy = Kind(enemy, CommonIcons.Sword);
            panel.RangedIEnemy = Kind(enemy, CommonIcons.Bow);
            panel.MagicIEnemy = Kind(enemy, BattleIcons.Spark);
            panel.DamageTextEnemy = enemy.Label("", TextStyle.BigNumber.In(Theme.Bad)).Fill(0, 0, 52, 0);
        });
    }
}
