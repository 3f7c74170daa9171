/*
 * Builds the canvas that the map screens share and connects it to the GUIManager. Build goes from
 * back to front: the backdrop, the left and right bars, then the screens through MapScreensLayout.
 * The bars' components receive their buttons, portraits and animations as they are made. Two
 * cameras that draw no objects complete the shell.
 */
namespace Vellmarch.Content;

/// <summary>What the four map screens have in common: their canvas, their backdrop and the two side bars.</summary>
internal static class ShellLayout
{
    private const int BarWidth = 400;
    private const int LowBar = 120;

    public static void Build(GUIManager shell)
    {
        var canvas = Layout.Canvas("Screens", SortOrder.Screens, large: true, parent: shell.Entity);
        // The canvas starts transparent and deaf to clicks, but it is not switched off; whatever
        // shows the screens has to restore all three values.
        shell.CanvasGUI = canvas.Add<CanvasGroup>(group =>
            (group.Alpha, group.Interactable, group.BlocksRaycasts) = (0, false, false)
        );
        canvas
            .Backdrop()
            .Add<UIButton>(backdrop =>
                (backdrop.Clicked, backdrop.Sinks, backdrop.Colors) = (
                    shell.OnDeselect,
                    false,
                    new(Color.White, 1, 1, 1)
                )
            );

        // Before the screens, so that their windows cover the bars.
        LeftBar(canvas);
        // Kept in a variable because Escape below calls the same handler as the bar's button.
        var right = RightBar(canvas);
        canvas.HotKey(Key.Escape, right.OnBackToMap);
        MapScreensLayout.Build(shell, canvas);

        shell.CamBG = EmptyCamera(shell.Entity, "CamBG", draws: true);
        shell.CamGUI = EmptyCamera(shell.Entity, "CamGUI", draws: false);
    }

    // Canvases need no camera. One of the two gives the backdrop something to fade in over.
    private static Camera EmptyCamera(Entity parent, string name, bool draws)
    {
        var entity = parent.AddChild(name);
        // Enabled counts only once the entity is switched on. Then CamBG clears to the night
        // colour, while CamGUI still has to be enabled.
        entity.SetActive(false);
        return entity.Add<Camera>(camera => (camera.Mask, camera.Background, camera.Enabled) = (0, Theme.Night, draws));
    }

    private static void LeftBar(Node canvas)
    {
        var corner = canvas.Group("LeftBar").Size(BarWidth, 200).At(Anchor.BottomLeft, 16, 12);
        var bar = corner.Add<GUILeftButton>();
        bar.Anim = corner.Animated(UIMotions.Slide(-BarWidth, 0));

        var cityBack = corner.Group("CityBack");
        bar.CityBG = cityBack;
        bar.ArmyBG = corner.Group("ArmyBack").Holding(back => back.Plate("Plate").AlongBottom(LowBar));
        // Made before the plate, so that the plate covers its foot. The tab spans 96 to 200 of the
        // bar's height and the plate reaches 120, which hides the lowest 24; the round portraits
        // begin just above that.
        var tab = cityBack.Group("Armies").Size(232, 104).At(Anchor.Top);
        tab.Plate("Tab").Fill();
        bar.ArmiesBgSimple = cityBack.Plate("Plate").AlongBottom(LowBar);
        bar.ArmiesBg = tab.Rect;

        bar.HeroArmy = Leader(tab, "Hero", -52, GUILeftButton.HeroPortrait);
        bar.HeroArmyEmpty = Vacancy(tab, "NoHero", -52, CommonIcons.Crown);
        // The garrison's three states share one seat at 52, as the hero's two do at -52. They
        // overlap, so just one of each group should be on at a time.
        bar.GarrisonArmy = Leader(tab, "Garrison", 52, GUILeftButton.GarrisonPortrait);
        bar.GarrisonArmyEmpty = Vacancy(tab, "NoGarrison", 52, CommonIcons.Shield);
        bar.GarrisonArmyDeployed = Vacancy(tab, "GarrisonAfield", 52, CommonIcons.Boot);

        bar.City = Way(corner, "ToCity", Txt.City, CommonIcons.City, bar.OnSelectCity);
        bar.Army = Way(corner, "ToArmy", Txt.Army, CommonIcons.Army, bar.OnSelectArmy);
    }

    private static GUIRightButton RightBar(Node canvas)
    {
        var corner = canvas.Plate("RightBar").Size(BarWidth, LowBar).At(Anchor.BottomRight, -16, 12);
        var bar = corner.Add<GUIRightButton>();
        bar.Anim = corner.Animated(UIMotions.Slide(BarWidth, 0));
        var button = Way(corner, "BackToMap", Txt.HudMap, CommonIcons.Map, bar.OnBackToMap);
        (bar.Map, bar.MapBtnAnim) = (
            button,
            Layout.Root(button.Entity.Find("Icon")!).Animated(UIMotions.Bump(GUIAnimation.Normal))
        );
        return bar;
    }

    private static Node<UIButton> Way(Node corner, string name, int caption, Sprite icon, Action clicked)
    {
        var button = corner.Button(name, caption, clicked).Size(BarWidth - 32, 88).At(Anchor.Bottom, 0, 16);
        // Re-lays the label that Button made, to leave room for the icon, which ends at 98. The
        // lookup depends on the child being called Label.
        Layout.Root(button.Entity.Find("Label")!).Fill(100, 8, 40, 8);
        button.Icon(icon, 60).At(Anchor.Left, 68, 0, pivot: Anchor.Center);
        return button;
    }

    /// <summary>
    /// The rig is an index into the unit portraits; it comes from GUILeftButton, so that both sides
    /// mean the same picture.
    /// </summary>
    private static Node Leader(Node tab, string name, float x, int rig) =>
        tab.Portrait(name, PortraitTextures.Unit(rig), round: true).Size(72).At(x, 8);

    private static Node Vacancy(Node tab, string name, float x, Sprite icon) =>
        tab.Image(name, Skin.Circle)
            .Size(68)
            .At(x, 8)
            .Tint(Theme.Night)
            .Holding(seat => seat.Icon(icon, 44).Tint(Color.White.WithAlpha(0.4f)));
}
