/*
 * Builds the canvas for notices: a parchment sheet at the top right with an icon, a message and a
 * close button, all driven by Notices.
 */
namespace Vellmarch.Content;

public static class NoticeLayout
{
    public static void Build()
    {
        var screen = Layout.Canvas("Notices", SortOrder.Notices);
        // Goes on the canvas, not the sheet, because the sheet starts switched off.
        var notices = screen.Add<Notices>();
        var sheet = screen.Parchment("Notice").Size(880, 160).At(Anchor.TopRight, -40, -112);
        notices.Visibility = sheet.Page();
        sheet.Icon(CommonIcons.Warning, 72).At(Anchor.Left, 40);
        notices.Message = sheet.Label("", TextStyle.InkStrong, TextAlign.Left).Fill(136, 24, 56, 24);
        notices.Texts =
        [
            Txt.NoticeSaveFailed,
            Txt.NoticeGameDamaged,
            Txt.NoticeProfileDamaged,
            Txt.NoticeMapFailed,
            Txt.NoticeSettingsDamaged,
            Txt.NoticeFileUnreadable,
        ];
        sheet.CloseButton(notices.Dismiss);
    }
}
