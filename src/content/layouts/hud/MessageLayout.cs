/*
 * Builds the pop-up window for map messages and wires its parts into a GUIPopUpMessageManager. The
 * manager sits on a holder that stays on, while the canvas beneath it starts switched off. Build
 * lays out the window from top to bottom, and Outcome fills the strip in the middle with the
 * alternative kinds of result.
 */
namespace Vellmarch.Content;

/// <summary>The window of the map's messages. It keeps low, since the camera centres on what a message is about.</summary>
internal static class MessageLayout
{
    private const int TextLeft = 248;
    private const int TextRight = 56;
    private const float PictureScale = 1.9f;

    public static void Build(Entity root, Animator hud)
    {
        var holder = root.AddChild("Messages");
        var viewer = holder.Add<GUIPopUpMessageManager>();
        (viewer.HUD, viewer.LibraryContainer) = (hud, MessageList.AddTo(holder));

        var canvas = Layout.Canvas("Message", SortOrder.Message, parent: holder).Off();
        viewer.CanvasObj = canvas;
        // Added before the window, so that it lies behind the window's controls and takes the
        // clicks meant for the map.
        canvas.Group("Blocker").Blocking();
        var sheet = canvas.Parchment("Window").Size(1080, 376).At(Anchor.Bottom, 0, 28);
        viewer.MessageAnim = sheet.Animated(UIMotions.Slide(0, -64));
        viewer.MessageTitle = sheet.Ribbon("", 720);

        var medallion = sheet.Image("Medallion", Skin.RoundPortraitBack).Size(168).At(Anchor.TopLeft, 52, -84);
        medallion.Image("Frame", Skin.RoundFrame).Fill();
        viewer.Image = medallion.Icon(null).Scaled(PictureScale);

        var body = TextStyle.InkBody.Sized(25);
        // Fill takes insets from left, top, right and bottom. In a sheet 376 high the rows stack:
        // this one 44 to 56, the next 56 to 168, the divider to 184 and the outcome to 280. Moving
        // one edge means moving its neighbour.
        viewer.MessageDescriptionTop = sheet.Label("", body, TextAlign.Left).Fill(TextLeft, 44, TextRight, 320);
        viewer.MessageDescriptionMid = sheet.Label("", body, TextAlign.Left).Fill(TextLeft, 56, TextRight, 208);
        sheet.Divider(Theme.RedInk).Fill(TextLeft, 168, TextRight, 192);
        Outcome(viewer, sheet.Group("Outcome").Fill(TextLeft, 184, TextRight, 96));
        // Ends at 380 of 1080 across, clear of the centred button, which starts at 420.
        viewer.MessageDescriptionBot = sheet
            .Label("", TextStyle.InkBody.Sized(19), TextAlign.Left)
            .Fill(56, 284, 700, 36);

        var okay = sheet.MainButton("Okay", Txt.Ok, viewer.PopUpClose).Size(240, 60).At(Anchor.Bottom, 0, 32);
        okay.OnKey(Key.Enter).OnKey(Key.Escape);
    }

    /// <summary>A message has one of these at most: an effect, a building, an amount or an item.</summary>
    private static void Outcome(GUIPopUpMessageManager viewer, Node space)
    {
        var stress = TextStyle.InkStrong.In(Theme.RedInk);
        viewer.MessageEffects = space.Label("", stress, TextAlign.Left);

        var building = space.Group("Building");
        viewer.BuildingBG = building;
        viewer.BuildingText = building.Label("", TextStyle.InkTitle);

        viewer.ResourceImage = space.Icon(null, 72).At(-48, 0);
        viewer.ResourceText = space.Label("", stress.Sized(44), TextAlign.Left).Size(160, 72).At(80, 0);

        viewer.ItemIcon = space.ItemTile("Item").Size(88).At(Anchor.Left);
        var name = space.Label("", stress, TextAlign.Left).Fill(104, 0, 0, 62);
        viewer.ItemName = name;
        // A child of the name, so it is hidden with it. The name is 34 high, and the description
        // starts right below.
        viewer.ItemDesciption = name.Label("", TextStyle.InkBody.Sized(20), TextAlign.Left).AlongTop(60, down: 34);
    }
}
