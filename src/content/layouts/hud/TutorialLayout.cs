/*
 * Builds the tutorial window under a holder entity and hands its parts to the viewer component on
 * that holder. The viewer is made first, because the later steps fill its fields and the footer's
 * buttons bind to its methods. Two sets of picture, title and text lie on the same spots of one
 * sheet, with the footer added last, in front.
 */
namespace Vellmarch.Content;

/// <summary>A viewer of the tutorial with all its pages. The game sets the sheet's height, and where its texts lie.</summary>
public static class TutorialLayout
{
    private const float SheetScale = 0.82f;

    public static GUITutorial Build(Entity parent)
    {
        var holder = parent.AddChild("Tutorial");
        var viewer = holder.Add<GUITutorial>(part => part.LibraryContainer = LessonList.AddTo(holder));

        // Only the canvas starts off; the holder, which carries the viewer, is not switched off
        // with it.
        var canvas = Layout.Canvas("Page", SortOrder.Tutorial, parent: holder).Off();
        viewer.CanvasObj = canvas;
        canvas.Group("Blocker").Blocking();
        var page = canvas.Group("Fader");
        viewer.MessageVisibility = page.Faded();
        page.Veil();

        // Scaling shrinks the children too: 1600 by 960 shows as 1312 by about 787 canvas units.
        var sheet = page.Parchment("Sheet").Size(1600, 960).Scaled(SheetScale);
        viewer.BG = sheet.Rect;
        (viewer.HImage, viewer.HTitle, viewer.HDesc) = Contents(sheet);
        (viewer.VImage, viewer.VTitle, viewer.VDesc) = Contents(sheet);
        Footer(viewer, sheet.Group("Footer").AlongBottom(80, up: 44, margin: 72));
        return viewer;
    }

    private static (Entity Picture, Entity Title, Entity Text) Contents(Node sheet)
    {
        var picture = sheet.Image("Picture").Size(LessonPicture.Width, LessonPicture.Height).At(Anchor.Top, 0, -48);
        picture.Image("Frame", Skin.Frame).Fill(-3);
        var title = sheet.Label("", TextStyle.InkTitle.Sized(54)).Size(1400, 76).At(Anchor.Top, 0, -488, Anchor.Center);
        title.Divider(Theme.RedInk).Size(720, 16).At(Anchor.Bottom, 0, -14);
        // Pivoted at its centre, it spans 556 to 836 below the sheet's top, ending where the
        // footer begins (960 - 44 - 80).
        var text = sheet.Label("", TextStyle.InkBody.Sized(32)).Size(1360, 280).At(Anchor.Top, 0, -696, Anchor.Center);
        text.Part.MinFontSize = 24;
        return (picture, title, text);
    }

    private static void Footer(GUITutorial viewer, Node footer)
    {
        viewer.LeftArrow = footer
            .RoundButton("Earlier", CommonIcons.ArrowLeft, viewer.LeftMessage)
            .Size(80)
            .At(-128, 0);
        viewer.Nr = footer.Label("", TextStyle.InkStrong.Sized(32)).Size(160, 56).At(0, 0);
        viewer.RightArrow = footer
            .RoundButton("Later", CommonIcons.ArrowRight, viewer.RightMessage, main: true)
            .Size(80)
            .At(128, 0);
        // The pivot is the right edge, so scaling widens it leftwards, from 240 to 276.
        footer
            .Button("CloseTutorial", Txt.Close, viewer.MessageClose)
            .Size(240, 64)
            .At(Anchor.Right)
            .Scaled(1.15f)
            .OnKey(Key.Escape, waitsForTutorial: false)
            .OnKey(Key.Enter, waitsForTutorial: false);
    }
}
