/*
 * Builds the page on which a faction is chosen, and hands its controls to BattlePageChooseArmy.
 * The three banners share one toggle group and report to the page's select methods, while the
 * footer's two buttons go straight to the main menu. The veil and the controls fade separately,
 * each through its own field.
 */
namespace Vellmarch.Content;

/// <summary>The battle mode's first page, on which the player picks a faction.</summary>
internal static class BannerPageLayout
{
    public static BattlePageChooseArmy Build(Node root, MainMenu menu)
    {
        var page = root.Add<BattlePageChooseArmy>();
        page.BGVisibility = root.Veil().Faded(seconds: 0.15f);

        var controls = root.Group("Controls");
        controls.Heading(Txt.ChooseYourBanner);
        page.RankValue = controls.Standing(CommonIcons.Trophy, Txt.BattleRankCaption);

        var banners = controls.Group("Banners").Across(464, y: 16).Scaled(1.2f).As<UIToggleGroup>();
        page.HumanTgl = Banner(banners, AllianceCard.Realm, page.SelectHuman);
        page.OrcTgl = Banner(banners, AllianceCard.Clan, page.SelectOrc);
        page.DarkElfTgl = Banner(banners, AllianceCard.Pact, page.SelectDarkElf);
        // A step of 432 leaves 24 between banners 408 wide; the group's scale then enlarges both
        // by 1.2.
        banners.InRow(432);

        controls.Label(Txt.BannerHint, TextStyle.OverWorld).AlongBottom(64, up: 36, margin: 400);
        controls.Footer(menu.BackToMainMenu, "Next", Txt.Next, menu.OnBattleMyArmy);
        page.Visibility = controls.Faded(seconds: 0.15f);
        return page;
    }

    private static UIToggle Banner(Node<UIToggleGroup> banners, AllianceCard alliance, Action<bool> chosen) =>
        banners.TileToggle(alliance.Faction.ToString(), chosen, banners).Size(408, 464).Holding(alliance.Fill);
}
