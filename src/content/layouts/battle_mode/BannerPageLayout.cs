namespace Vellmarch.Content;

/// <summary>The battle mode's first page, on which the player picks a faction.</summary>
internal static class BannerPageLayout
{
    public static BattlePageChooseArmy Build(Node root, MainMenu menu)
    {
        var page = root.Add<BattlePageChooseArmy>();
        page.BGVisibility = root.Veil().Fader(seconds: 0.15f);

        var controls = root.Group("Controls");
        controls.Heading(Txt.ChooseYourBanner);
        page.RankValue = controls.Standing(CommonIcons.Trophy, Txt.BattleRankCaption);

        var banners = controls.Group("Banners").Across(640, y: 16).As<UIToggleGroup>();
        page.HumanTgl = Banner(banners, Faction.ID.Human, Txt.BannerRealm, Txt.BannerRealmText, page.SelectHuman);
        page.OrcTgl = Banner(banners, Faction.ID.Orc, Txt.BannerClan, Txt.BannerClanText, page.SelectOrc);
        page.DarkElfTgl = Banner(banners, Faction.ID.DarkElf, Txt.BannerPact, Txt.BannerPactText, page.SelectDarkElf);
        banners.InRow(464);

        controls.Label(Txt.BannerHint, TextStyle.OverWorld).AlongBottom(64, up: 36, margin: 400);
        controls.Footer(menu.BackToMainMenu, "Next", Txt.Next, menu.OnBattleMyArmy);
        page.Visibility = controls.Fader(seconds: 0.15f);
        return page;
    }

    public static Color ClothOf(Faction.ID faction) =>
        faction switch
        {
            Faction.ID.Orc => Color.Hex(0xB8623A),
            Faction.ID.DarkElf => Color.Hex(0x7A58B8),
            _ => Color.Hex(0x3F74C0),
        };

    private static UIToggle Banner(Node<UIToggleGroup> banners, Faction.ID faction, Caption name, Caption text, Action<bool> chosen)
    {
        var card = banners.TileToggle(faction.ToString(), chosen, banners).Size(432, 640);
        card.Part.Sinks = false;
        var cloth = card.Pennant("Cloth").Size(232, 340).At(Anchor.Top, 0, -24).Tint(ClothOf(faction));
        cloth.Icon(FactionIcons.Highlight(faction), 168).At(0, 20);
        card.Label(name, TextStyle.Title).AlongTop(56, down: 376, margin: 24);
        card.Divider().AlongTop(16, down: 432, margin: 56);
        card.Label(text).AlongTop(104, down: 452, margin: 32);

        // A faction's two closest allies come next to it in the numbering.
        var peoples = card.Group("Peoples").AlongBottom(56, up: 20);
        for (int ally = 0; ally < 3; ally++)
            peoples.Icon(FactionIcons.Worker(faction + ally), 56);
        peoples.InRow(72);
        return card;
    }
}
