/*
 * Builds the pennant in the top left corner and the opponents' panel beside it. The pennant's
 * click goes to HUDTopBanners, which holds the panel's GUIGameObjectives.
 */
namespace Vellmarch.Content;

/// <summary>The banner at the top left, and the panel of opponents that it opens.</summary>
internal static class RivalsLayout
{
    public static void Build(Node hud)
    {
        var corner = hud.Group("TopBanners").Size(96, 128).At(Anchor.TopLeft, 20, -4);
        var banners = corner.Add<HUDTopBanners>();
        banners.Anim = corner.Animated(UIMotions.Slide(0, 140, startsShown: true));

        var cloth = corner
            .Pressable("Rivals", Skin.Pennant, null, banners.OnFactionsBanner)
            .Size(88, 124)
            .At(Anchor.Top);
        cloth.Part.Colors = new ControlColors(Color.Lerp(Theme.RedInk, Theme.Bad, 0.3f));
        cloth.Image("Trim", Skin.PennantTrim).Fill();
        cloth.Icon(CommonIcons.CrossedSwords, 56).At(0, 4);
        banners.oGuiObjectines = Panel(corner);
    }

    private static GUIGameObjectives Panel(Node corner)
    {
        var holder = corner.Group("Opponents").Size(464, 272).At(Anchor.TopLeft, 104, -88);
        // Sits on the holder while the fade is on the plate inside it, so hiding the panel leaves
        // this component's own entity alone.
        var rivals = holder.Add<GUIGameObjectives>();
        var panel = holder.Plate("Panel").Fill();
        rivals.Visibility = panel.Faded(seconds: 0.15f);

        panel.Label(Txt.HudRivals, TextStyle.Heading).AlongTop(44, down: 10, margin: 16);
        panel.Divider().AlongTop(16, down: 50, margin: 24);
        // There are two fixed places for opponents. The banners are centred at 60 and 140, and the
        // goal text starts at 188 to clear them, so a third would need a new layout.
        rivals.Opponent2_1 = panel.PlayerBanner("First").At(Anchor.TopLeft, 60, -76, pivot: Anchor.Top).Scaled(0.7f);
        rivals.Opponent2_2 = panel.PlayerBanner("Second").At(Anchor.TopLeft, 140, -76, pivot: Anchor.Top).Scaled(0.7f);
        panel.Label(Txt.HudGoal, TextStyle.Body.Sized(20)).Fill(188, 68, 16, 78);
        panel.Button("ShowFactions", Txt.HudFactions, rivals.ShowFaction).Size(244, 56).At(Anchor.BottomRight, -24, 16);
        return rivals;
    }
}
