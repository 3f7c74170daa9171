namespace Vellmarch.Content;

/// <summary>The menu's battle pages: battle mode, its rewards, and the quick battle.</summary>
public static class BattleModeLayout
{
    private static readonly Vector3 FarFromMapAndField = new(-8000, 0, 0);
    private static readonly Daylight ShowcaseLight = new() { ShadowDistance = 420 };

    public static void Build(MainMenu menu, Node menuCanvas)
    {
        // These two show while the menu is hidden or switched off, so they are not under it.
        var showcase = Showcase();
        var overMenu = Layout.Canvas("OverMenu", SortOrder.Rewards);

        menu.BattleChooseArmyPage = BannerPageLayout.Build(menuCanvas.Group("Banner page"), menu);
        menu.BattleMyArmyPage = ArmyPageLayout.Build(menuCanvas.Group("Army page"), overMenu, showcase);
        menu.QuickBattlePage = QuickBattleLayout.Build(menuCanvas.Group("Quick battle page").Off());
        menu.Rewards = RewardsLayout.Build(overMenu.Group("Rewards"), showcase);
    }

    /// <summary>The way back and the way on, in the same corners on every page.</summary>
    internal static void Footer(this Node page, Action back, string name, Caption caption, Action onward)
    {
        page.Button("Back", Txt.Back, back).Size(240, 72).At(Anchor.BottomLeft, 40, 32).Or(Key.Escape);
        page.MainButton(name, caption, onward).Size(312, 80).At(Anchor.BottomRight, -40, 28);
    }

    internal static void Heading(this Node page, Caption title)
    {
        page.Label(title, TextStyle.Headline.Sized(60)).AlongTop(80, down: 32, margin: 440);
        page.Divider().Size(720, 16).At(Anchor.Top, 0, -112);
    }

    /// <summary>A figure with its caption, in the top right corner.</summary>
    internal static UIText Standing(this Node page, Sprite icon, Caption caption)
    {
        var plate = page.Plate("Standing").Size(296, 104).At(Anchor.TopRight, -40, -28);
        plate.Icon(icon, 72).At(Anchor.Left, 20);
        plate.Label(caption, TextStyle.Quiet).Fill(96, 12, 16, 60);
        return plate.Label("", TextStyle.BigNumber).Fill(96, 40, 16, 10);
    }

    private static ArmyBattleSetup Showcase()
    {
        var set = new Entity("Showcase");
        set.SetActive(false);
        set.Position = FarFromMapAndField;

        var showcase = set.Add<ArmyBattleSetup>();
        showcase.ArmyColor = Theme.Friendly;
        showcase.LevelUpSFX = Effects.LevelUp.Copy(set).Require<ParticleSystem>();
        showcase.VictoryBG = set.AddChild("Backdrop");
        Dioramas.VictoryBackdrop(showcase.VictoryBG);

        var sun = set.AddChild("Sun");
        sun.Euler = new Vector3(42, 35, 0);
        StageSet.Build(showcase, set, rowDistance: 160).Light = sun.Add<Light>(light => light.Daylight = ShowcaseLight);
        return showcase;
    }
}
