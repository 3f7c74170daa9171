/*
 * Builds the window for choosing a recruit, for the map with prices and for the menu without. Both
 * entries go through Build, which adds the window part, a carousel of three tiles, the statistics
 * under it, the reasons for a refusal and the recruit button. Whether there are prices decides the
 * tile's height, the upkeep figure and whether the price group is active. Several parts are
 * stacked on one spot, such as the refusals and the squad badges, and depend on the window and its
 * tiles to show the right one.
 */
using static Vellmarch.Content.ScreenParts;

namespace Vellmarch.Content;

/// <summary>The window in which a recruit is chosen. In the menu nothing has a price.</summary>
public static class RecruitWindowLayout
{
    private const float TileWidth = 408;
    private const float PictureHeight = 384;
    private const float PriceRoom = 104;

    public static GUIRecruitWnd OnMap(Node screen) => Build(screen.Veil("Recruit window"), priced: true);

    public static GUIRecruitWnd InMenu(Node page) => Build(page.Veil("Recruit window"), priced: false);

    private static GUIRecruitWnd Build(Node veil, bool priced)
    {
        // Added before the frame, because the frame's close handler is bound to its Hide, with
        // false as the argument.
        var window = veil.Add<GUIRecruitWnd>();
        (var panel, window.Visibility) = veil.Window(Txt.Recruit, new(1760, 1312), Handler.Bind(window.Hide, false));

        // A priced tile is 384 + 24 + 104 = 512 high, and one without a price 408.
        var tileSize = new Vector2(TileWidth, PictureHeight + 24 + (priced ? PriceRoom : 0));
        var faces = CarouselLayout.Build(panel.Group("Carousel").Size(0).At(0, 312), window, tileSize, arrowX: 752);
        // Faces come in the order left, centre, right, and Dress returns its three hints in that
        // order too.
        window.LeftRecruitIcon = Tile(faces[0], priced);
        window.CenterRecruitIcon = Tile(faces[1], priced);
        window.RightRecruitIcon = Tile(faces[2], priced);
        (
            window.TutorialSuggestionRecruitLeft,
            window.TutorialSuggestionRecruitCenter,
            window.TutorialSuggestionRecruitRight
        ) = CarouselLayout.Dress(faces, window);
        window.CurrentNumber = panel.Label("", TextStyle.Quiet).Named("Counter").Across(44, y: 24);

        Statistics(
            panel.Group("Statistics").Size(1320, UnitStatsLayout.Height * panel.Unit).At(0, -208),
            window,
            priced
        );
        (window.NeedMoreReosurcesText, window.NeedMoreFoodText) = (
            Reason(Txt.RecruitNeedsResources),
            Reason(Txt.RecruitNeedsFood)
        );
        (window.NeedPopulationText, window.NeedBuildingText) = (
            Reason(Txt.RecruitNeedsWorker),
            Reason(Txt.NeedsBuilding)
        );

        var recruit = panel.MainButton("Recruit", Txt.Recruit, window.OnRecruit).At(Anchor.Bottom, 0, 56);
        (window.RecruitBtn, window.TutorialSuggestionRecruit) = (recruit, recruit.Hint(Skin.ButtonHalo));
        window.DescriptionToggle = panel
            .CheckBox("Description", Txt.RecruitDescription, window.OnDecriptionToggle)
            .Size(400, 72)
            .At(Anchor.BottomLeft, 220, 68);
        return window;

        // All four reasons get the same line above the recruit button, so two shown at once would
        // overprint.
        UIText Reason(Caption caption) => panel.Label(caption, Refusal).AlongBottom(64, up: 164, margin: Padding);
    }

    private static void Statistics(Node area, GUIRecruitWnd window, bool priced)
    {
        var stats = window.Stats = area.Add<GUIUnitStats>();
        // The title goes on the area itself, outside the two groups that fade, so it stays when
        // figures and description change places.
        UnitStatsLayout.Title(area, stats);

        var figures = area.Group("Figures");
        var beside = UnitStatsLayout.Figures(figures, stats);
        window.StatsVisibility = figures.Faded(startsShown: true);
        // Without prices stats.Upkeep is left unset here, so code that fills in the statistics has
        // to allow for that.
        if (priced)
        {
            beside.Label(Txt.StatUpkeep, TextStyle.Quiet, TextAlign.Right).Fill(0, 0, 136, 0);
            stats.Upkeep = beside.Stat("Upkeep", CommonIcons.Food).AlongRight(120).Explained(ToolTip.ID.Upkeep);
        }

        // Starts 8 below the title, whose height is again counted in units.
        var story = area.Well("Story").Fill(0, UnitStatsLayout.TitleHeight * area.Unit + 8, 0, 0);
        stats.Decription = story.Label("", TextStyle.Body.Sized(25)).Fill(Padding, 16, Padding, 16);
        window.DescriptionVisibility = story.Faded();
    }

    private static GUIRecruitIcon Tile(Node face, bool priced)
    {
        var tile = face.Add<GUIRecruitIcon>();
        CarouselLayout.Portray(face, tile, PictureHeight);
        (tile.Soldiers_1, tile.Soldiers_2) = (Squad(face, "1"), Squad(face, "2"));
        (tile.Soldiers_3, tile.Soldiers_4) = (Squad(face, "3"), Squad(face, "4+"));

        var price = face.Group("Price").Size(0).At(Anchor.Bottom, 0, 92);
        // The price entries are built in either case and merely switched off, so the tile's fields
        // are set in the menu as well.
        price.Entity.SetActive(priced);
        // Both sockets end at the same lower edge, 80 below the group's origin: 4 - 168 / 2 and
        // -32 - 96 / 2. The larger one grows upwards by a second row.
        tile.BigBG = price.Image("Two rows", Skin.Socket).Size(TileWidth - 24, 168).At(0, 4);
        tile.SmallBG = price.Image("One row", Skin.Socket).Size(TileWidth - 24, 96).At(0, -32);
        (tile.GoldRes, tile.GoldResValue) = Entry(price, CommonIcons.Gold);
        (tile.SilverRes, tile.SilverResValue) = Entry(price, CommonIcons.Silver);
        (tile.LenyaRes, tile.LenyaResValue) = Entry(price, CommonIcons.Lenya);
        (tile.StoneRes, tile.StoneResValue) = Entry(price, CommonIcons.Stone);
        Worker(price.Stat("Worker", Skin.Nothing, "1").Size(160, 60).At(88, -32), tile);
        return tile;
    }

    /// <summary>
    /// The four badges of a tile lie on the same corner; the last one, "4+", stands for four
    /// soldiers or more.
    /// </summary>
    private static Node Squad(Node face, string soldiers)
    {
        var badge = face.Image("Squad", Skin.Pill)
            .Size(132, 60)
            .At(Anchor.TopLeft, 24, -24)
            .Tint(Theme.Veil)
            .Explained(ToolTip.ID.Soldiers);
        badge.Icon(CommonIcons.Helmet, 48).At(Anchor.Left, 10);
        // The side tiles stand smaller, and the count must still read there.
        badge.Label(soldiers, TextStyle.Strong.Sized(24)).Fill(56, 0, 12, 0);
        return badge;
    }

    /// <summary>
    /// Sets a size but no place, so the four resources start on one spot and have to be moved apart
    /// by whoever fills the tile.
    /// </summary>
    private static (UIRect, UIText) Entry(Node price, Sprite resource)
    {
        var entry = price.Stat(resource.Name, resource).Size(160, 60);
        return (entry.Rect, entry);
    }

    /// <summary>
    /// The seven workers' pictures lie on one spot at the left of the entry. A further people needs
    /// its own field on the tile and a line here.
    /// </summary>
    private static void Worker(Node<UIText> entry, GUIRecruitIcon tile)
    {
        (tile.Population, tile.PopulationValue) = (entry.Rect, entry);
        (tile.Human, tile.Elf, tile.Dwarf) = (Of(Faction.ID.Human), Of(Faction.ID.Elf), Of(Faction.ID.Dwarf));
        (tile.Orc, tile.Troll, tile.Barbarian) = (Of(Faction.ID.Orc), Of(Faction.ID.Troll), Of(Faction.ID.Barbarian));
        tile.DarkElf = Of(Faction.ID.DarkElf);

        Entity Of(Faction.ID people) => entry.Icon(FactionIcons.Worker(people), 60).At(Anchor.Left);
    }
}
