/*
 * Builds the page that browses the items for a slot, and separately the window that upgrades one
 * of them. Both methods add their part first and then fill its fields with the nodes they make,
 * leaving texts blank for the part to write. The page takes its equip action from the unit screen,
 * so that screen must exist before Build is called.
 */
using static Vellmarch.Content.ScreenParts;

namespace Vellmarch.Content;

/// <summary>The items that fit a slot, and the window in which one is upgraded.</summary>
internal static class ItemPageLayout
{
    private static readonly TextStyle Effects = TextStyle.Body.Sized(25);

    public static MapGUILItemInfo Build(Node page, GUIUnitScreen screen)
    {
        var items = page.Add<MapGUILItemInfo>();
        var track = page.Group("Carousel").Size(0).At(0, 264);
        // The faces come back in the order left, centre, right, which the assignment below relies
        // on.
        var faces = CarouselLayout.Build(track, items, new Vector2(240), arrowX: 508);
        (items.LeftItemIcon, items.CenterItemIcon, items.RightItemIcon) = (
            Tile(faces[0]),
            Tile(faces[1]),
            Tile(faces[2])
        );
        items.CurrentItem = page.Label("", TextStyle.Quiet).Named("Counter").Across(44, y: 84);

        items.Name = page.Label("", TextStyle.Title).OneLine().Named("Name").Across(80, y: 16, margin: Padding);
        page.Divider().Size(720, 24).At(0, -40);
        items.Description = page.Label("", Effects).Named("Description").Across(208, y: -168, margin: 2 * Padding);
        items.NoEquipDesc = page.Label(Txt.ItemCannotEquip, Refusal).Named("Cannot equip").Size(1120, 56);
        items.NoUpgradeDesc = page.Label(Txt.ItemNoUpgrade, TextStyle.Quiet).Named("No upgrade").Size(1120, 56);
        items.UpgradeBtn = page.Button("Upgrade", Txt.ItemUpgrade, items.OnUpgrade)
            .WithIcon(CommonIcons.Hammer)
            .At(0, -472);
        // Equip stands exactly where Upgrade does, so the two are meant to be shown one at a time.
        items.EquipBtn = page.MainButton("Equip", Txt.ItemEquip, screen.OnEquip).At(0, -472);
        return items;
    }

    public static GUIItemUpgradeWnd UpgradeWindow(Node veil)
    {
        // The part is added before the frame because the frame is given its Hide method.
        var window = veil.Add<GUIItemUpgradeWnd>();
        (var panel, window.Visibility) = veil.Window(Txt.ItemUpgradeTitle, new(1240, 760), window.Hide);
        window.Icon = panel.ItemTile("Item").Size(264).At(Anchor.TopLeft, 72, -112);
        window.Name = panel.Label("", TextStyle.Heading, TextAlign.Left).Named("Name").Fill(384, 104, 64, 576);
        window.Description = panel.Label("", Effects, TextAlign.TopLeft).Named("Description").Fill(384, 196, 64, 320);

        panel.Divider().AlongBottom(24, up: 280, margin: 96);
        window.Value = panel
            .Stat("Price", CommonIcons.Gold, style: TextStyle.BigNumber)
            .Size(220, 80)
            .At(Anchor.BottomLeft, 120, 64);
        (window.NoCity, window.NoBlacksmith) = (Lack(Txt.ItemNeedsCity), Lack(Txt.ItemNeedsBlacksmith));
        window.NoForge = Lack(Txt.ItemNeedsForge);
        window.UpgradeBtn = panel.MainButton("Upgrade", Txt.ItemUpgrade, window.Upgrade).At(Anchor.Bottom, 0, 56);
        return window;

        // The three reasons share one strip, from 176 to 264 above the bottom edge and so just
        // under the divider at 280. Shown together they would overprint each other.
        UIText Lack(Caption reason) => panel.Label(reason, Refusal).AlongBottom(88, up: 176, margin: Padding);
    }

    private static GUIItemIcon Tile(Node face)
    {
        // The badge is made after the item is set up on the face, and the tile keeps only the
        // badge's fading handle, with which it can mark the item as equipped.
        var tile = face.ShowingItem();
        var mark = face.Badge(Txt.ItemEquipped, Theme.Good.Shaded(0.6f)).OneLine().Size(208, 48).At(Anchor.Top, 0, 24);
        return tile.Set(part => part.Equipped = mark.Faded(switchesOff: false));
    }
}
