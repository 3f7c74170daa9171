/*
 * Builds the construction window, whose two pages share one header. Offers holds the carousel of
 * buildings with the chosen one's name, description and upgrades, and the build button; Present
 * shows the building that stands on the plot. The header's two buttons call the window to change
 * from one page to the other. Both pages draw their row of upgrades through Icons, from separate
 * rigs, and leave their handles in the window's fields.
 */
using static Vellmarch.Content.ScreenParts;

namespace Vellmarch.Content;

/// <summary>The window in which a building is chosen for a plot, with a second page about what stands there now.</summary>
internal static class ConstructionLayout
{
    private const int IconsPerRow = 4;
    private const float IconPitch = 192;
    private const float TileWidth = 392;

    public static MapGUILConstruct Build(Node veil)
    {
        // Comes first, since the frame, the header and both pages bind to this part or write to
        // it.
        var window = veil.Add<MapGUILConstruct>();
        (var panel, window.Visibility) = veil.Window(Txt.ConstructionTitle, new(1760, 1312), window.Hide);
        window.BuildingTitle = panel
            .Card("Header")
            .AlongTop(104, down: 88, margin: 2 * Padding)
            .Holding(header => Header(header, window));
        window.BuildingCarousel = panel.Group("Offers").Holding(page => Offers(page, window));
        window.BuildingInfo = panel.Group("Present").Holding(page => Present(page, window));
        return window;
    }

    private static void Header(Node header, MapGUILConstruct window)
    {
        window.CurrentBuildingTitle = header.Label("", TextStyle.Heading, TextAlign.Left).OneLine().Fill(32, 8, 420, 8);
        window.CurrentBuildingInfoBtn = Turn("Details", Txt.ConstructionInfo, window.ShowInfoPage);
        window.CurrentBuildingUpgradesBtn = Turn("Upgrades", Txt.Upgrades, window.ShowCarouselPage);

        // Both buttons lie on the same spot, so they would cover each other if shown together. The
        // title's right inset of 420 leaves room for one: 360 wide and 16 from the edge.
        Node Turn(string name, int caption, Action clicked) =>
            header.Button(name, caption, clicked).Size(360, 80).At(Anchor.Right, -16);
    }

    private static void Offers(Node page, MapGUILConstruct window)
    {
        var offer = page.Group("Offer").Size(1600, 0);
        // What hangs on this group moves with it: carousel, counter, name, description and
        // upgrades. The reasons and the build button hang on the page and stay where they are.
        window.BuildingCarouselPosition = offer.Rect;
        var faces = CarouselLayout.Build(
            offer.Group("Carousel").Size(0).At(0, 332),
            window,
            new(TileWidth, 448),
            arrowX: 752
        );
        (window.LeftBuildingIcon, window.CenterBuildingIcon, window.RightBuildingIcon) = (
            Tile(faces[0]),
            Tile(faces[1]),
            Tile(faces[2])
        );
        (
            window.TutorialSuggestionBuildingLeft,
            window.TutorialSuggestionBuildingCenter,
            window.TutorialSuggestionBuildingRight
        ) = CarouselLayout.Dress(faces, window);
        window.CurrentNumber = offer.Label("", TextStyle.Quiet).Named("Counter").Across(44, y: 78);

        window.Title = offer.Label("", TextStyle.Title).OneLine().Named("Name").Across(80, y: 20);
        window.Description = offer
            .Label("", TextStyle.Body.Sized(23))
            .Named("Description")
            .Across(128, y: -84, margin: 64);
        window.UpgradesText = offer.Label(Txt.ConstructionLeadsTo, TextStyle.Quiet).Across(44, y: -168);
        window.UpgradesBg = Icons(
            offer.Group("Upgrades").Size(0).At(0, -256),
            window.UpgradeIcons,
            firstRig: 0,
            side: 124
        );

        (window.NeedResourcesText, window.NeedAllyText) = (Reason(Txt.ConstructionNeedsResources), Reason(""));
        window.NeedBuildingText = Reason(Txt.NeedsBuilding);
        var build = page.MainButton("Build", Txt.ConstructionBuild, window.OnBuild).At(Anchor.Bottom, 0, 44);
        (window.BuildBtn, window.TutorialSuggestionBuild) = (build, build.Hint(Skin.ButtonHalo));

        UIText Reason(Caption caption) => page.Label(caption, Refusal).AlongBottom(56, up: 148, margin: Padding);
    }

    private static void Present(Node page, MapGUILConstruct window)
    {
        page.Portrait("Portrait", PortraitTextures.Building).Size(640).At(-464, 88);
        window.InfoTitle = page.Label("", TextStyle.Title, TextAlign.Left).Named("Name").Size(864, 96).At(352, 344);
        window.InfoDescription = page.Label("", TextStyle.Body.Sized(25), TextAlign.TopLeft)
            .Named("Description")
            .Size(864, 500)
            .At(352, 24);
        page.Divider().Size(1200, 24).At(0, -288);
        // Lies at the same height as the row of upgrades below, and takes its place when the
        // building leads to nothing further.
        window.CurrentBuildingUpgradesNoneText = page.Label(Txt.ConstructionFinal, Notice)
            .Across(96, y: -440, margin: Padding);

        // The row is 4 * 192 = 768 wide and centred at 400, so it ends at 784, level with the
        // right edge of the texts above.
        var row = page.Group("Upgrades").Size(IconsPerRow * IconPitch, 0).At(400, -440);
        // A child of the row, so it is hidden along with the icons.
        row.Label(Txt.ConstructionLeadsTo, Notice, TextAlign.Right).Size(640, 96).At(Anchor.Left, -672);
        window.CurrentBuildingUpgradesBg = Icons(
            row,
            window.CurrentBuildingUpgradeIcons,
            firstRig: IconsPerRow,
            side: 176
        );
    }

    /// <summary>
    /// Appends to the given list, so call it once for each list. The side has to stay below the
    /// pitch of 192, or the icons touch.
    /// </summary>
    private static UIRect Icons(Node row, List<Entity> icons, int firstRig, float side)
    {
        for (int i = 0; i < IconsPerRow; i++)
        {
            var icon = row.Portrait($"Upgrade {i}", PortraitTextures.Upgrades[firstRig + i]).Size(side);
            // Centres the row on its origin: the four icons lie at -288, -96, 96 and 288. The 2f
            // matters, as whole-number division would give 1 instead of 1.5 and shift the row
            // right by 96.
            icons.Add(icon.At((i - (IconsPerRow - 1) / 2f) * IconPitch, 0));
        }
        return row.Rect;
    }

    private static GUIBuildingIcon Tile(Node face)
    {
        var tile = face.Add<GUIBuildingIcon>();
        CarouselLayout.Portray(face, tile, height: 340);
        // Starts without a picture, which is set once the tile is given a building.
        tile.Icon = face.Icon(null, 88).At(Anchor.TopLeft, 24, -24);

        var price = face.Image("Price", Skin.Socket).AlongBottom(80, up: 12, margin: 12);
        var gold = price.Stat("Gold", CommonIcons.Gold).Size(168, 60).At(-88, 0);
        var stone = price.Stat("Stone", CommonIcons.Stone).Size(168, 60).At(92, 0);
        (tile.GoldRes, tile.GoldValue, tile.StoneRes, tile.StoneResValue) = (gold, gold, stone, stone);
        return tile;
    }
}
