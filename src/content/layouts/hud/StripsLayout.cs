/*
 * Builds the three groups of shortcuts on the HUD: the pair of city and army buttons, the strip of
 * armies and the banners of cities. Each group gets its own component, which holds the controls
 * and, through a fade or a slide, the means to hide them. The groups are independent, but the army
 * strip takes its place from the width of the pair beside it.
 */
namespace Vellmarch.Content;

/// <summary>The ways to the player's cities and armies.</summary>
internal static class StripsLayout
{
    private const int GarrisonButtons = 8;
    private const int ArmyPitch = 112;
    private const int StripHeight = 128;
    private const int PairWidth = 272;

    public static void CityAndArmy(Node hud)
    {
        var block = hud.Plate("CityAndArmy").Size(PairWidth, 152).At(Anchor.BottomLeft, 12, 12);
        var pair = block.Add<HUDLeftDoubleBtns>();
        pair.City = Shortcut(block, Txt.City, "City", CommonIcons.City, pair.OnSelectCity)
            .Explained(ToolTip.ID.CityBtn);
        pair.Army = Shortcut(block, Txt.Army, "Army", CommonIcons.Army, pair.OnSelectArmy)
            .Explained(ToolTip.ID.HeroBtn);
        // Tiles of 116 at a pitch of 124 leave a gap of 8 and take up 240, which gives margins of
        // 16 in the plate of 272.
        block.InRow(124);
        pair.Anim = block.Animated(UIMotions.Slide(0, -170));
    }

    public static void Armies(Node hud)
    {
        var strip = hud.Group("Armies").Size(ArmyPitch, StripHeight).At(Anchor.BottomLeft, PairWidth + 28, 12);
        var armies = strip.Add<HUDArmies>();
        // Added before the buttons, so that the pieces lie behind them.
        var backing = strip.Group("Backing");
        armies.ArmiesBGParent = backing;
        armies.EndArmyBG = backing.Group("End").Size(0, StripHeight).At(Anchor.Left, ArmyPitch).Rect;
        armies.HeroArmy = ArmyButton(strip, "HeroArmy", 0);
        // Place 0 is the hero, so garrisons count from 1. Each turn adds one piece and one button,
        // which keeps the two lists parallel: index 0 in both belongs to place 1. Both start
        // switched off.
        for (int place = 1; place <= GarrisonButtons; place++)
        {
            var piece = backing.Group($"Piece{place}").Size(ArmyPitch, StripHeight).At(Anchor.Left, place * ArmyPitch);
            // Bridges the gap of 8 between tiles: it runs from 12 before the piece to 4 inside it,
            // reaching 4 under each neighbour.
            piece.Image("Link").Size(16, 6).At(Anchor.Left, -12).Tint(Theme.Brass);
            armies.MiddleArmiesBG.Add(piece.Off().Rect);
            armies.GarrisonArmies.Add(ArmyButton(strip, $"Garrison{place}", place).Off());
        }
        // Hidden by fading alone, so the HUDArmies on this entity stays active.
        armies.Visibility = strip.Faded(switchesOff: false);
    }

    /// <summary>The banners hang from the resources bar. The game spaces them for twice the size that they are shown at.</summary>
    public static void Cities(Node hud)
    {
        var strip = hud.Group("Cities").Size(0).At(Anchor.Top, 0, -74).Scaled(0.5f);
        var cloth = strip
            .Toggle("City0", Skin.Pennant, null)
            .Size(132, 176)
            .At(Anchor.Center, 0, 0, pivot: Anchor.Top)
            .Explained(ToolTip.ID.CityPage);
        cloth.Part.Colors = new ControlColors(Theme.Friendly.Shaded(0.75f));
        cloth.Image("Trim", Skin.PennantTrim).Fill();

        // The banner and its toggle refer to each other: the banner holds the toggle, and a change
        // of the toggle calls the banner. The list below gets this one banner as its first entry.
        var banner = cloth.Add<HUDCityBanner>();
        banner.Toggled = cloth.Image("Chosen", Skin.Glow).Size(190).At(0, 4).Tint(Theme.BrassLight).Faded();
        banner.FactionIcon = cloth.FactionEmblem("Emblem").Size(92).At(0, 4);
        (banner.Tgl, cloth.Part.Changed) = (cloth, banner.OnToggle);

        var cities = strip.Add<HUDCities>();
        cities.CitiesBanners.Add(banner);
        cities.Visibility = strip.Faded(switchesOff: false);
    }

    private static Node<UIButton> Shortcut(Node block, int caption, string name, Sprite icon, Action clicked) =>
        block
            .TileButton(name, clicked)
            .Size(116, 120)
            .Holding(tile =>
            {
                tile.Icon(icon, 72).At(Anchor.Top, 0, -10);
                tile.Label(caption, TextStyle.OnButton.Sized(24)).AlongBottom(34, up: 4, margin: 6);
            });

    private static Node<HUDArmyButton> ArmyButton(Node strip, string name, int place)
    {
        var tile = strip
            .TileToggle(name)
            .Size(ArmyPitch - 8, StripHeight)
            .At(Anchor.Left, place * ArmyPitch)
            .Explained(place == 0 ? ToolTip.ID.ArmiesPage : ToolTip.ID.GarrisonPage);
        // The texture and PortraitIdx below both use the place, so they have to change together or
        // a button will show another army's leader.
        var portrait = tile.Portrait("Leader", PortraitTextures.Unit(place)).Size(90).At(Anchor.Top, 0, -7);
        // Starts shown, so a portrait is dimmed until the button's component lifts the overlay.
        var dimming = portrait.Image("Dimming").Fill(3).Tint(Theme.Night.WithAlpha(0.25f)).Faded(startsShown: true);
        var moves = tile.StepBar("Moves", Theme.Good, 88, 16).At(Anchor.Bottom, 0, 10);
        if (place == 0)
            tile.Icon(CommonIcons.Crown, 34).At(Anchor.Top, 0, 20);

        return tile.As<HUDArmyButton>(button =>
        {
            (button.PortraitIdx, button.BGOverlay, button.Moves) = (place, dimming, moves);
            (button.Tgl, tile.Part.Changed) = (tile, button.OnToggle);
        });
    }
}
