/*
 * Builds the options page, hidden at first, and returns the OptionsPage component with its
 * controls filled in. The steppers call back into that component with a direction, and the fields
 * they return let it update the value and the two arrows. The privacy sheet and the wait cover are
 * added to the same root after the panel, so they belong to the page and vanish with it.
 */
namespace Vellmarch.Content;

public static class OptionsLayout
{
    private const float RowWidth = 688;

    public static OptionsPage Build(Node screen)
    {
        var root = screen.Group("Options").Page();
        var page = root.Add<OptionsPage>();
        root.Veil();

        var panel = root.Panel("Panel").Size(784, 840).At(0, -16);
        panel.Ribbon(Txt.MenuOptions);
        PictureRows(page, Section(panel, "Picture", Txt.MenuPicture, rows: 3, down: 64));
        Section(panel, "Sound", Txt.MenuSound, rows: 2, down: 344)
            .Holding(rows => rows.VolumeRows(page, RowWidth))
            .InColumn(MenuWidgets.RowPitch);
        panel.Divider().AlongTop(16, down: 552, margin: 48);
        (page.LanguageTextValue, page.LanguageLeft, page.LanguageRight) = panel
            .Group("Words")
            .AlongTop(64, down: 584)
            .SettingRow("Language", Txt.MenuLanguage, RowWidth)
            .Stepper(page.OnChangeLanguage);

        // The row shows each language in its own font, whichever is in use.
        page.LanguageTextValue.Require<LocalizedFont>().DestroyNow();
        panel.Label(Txt.MenuOptionsNote, TextStyle.Quiet).AlongTop(56, down: 656, margin: 48);
        panel.MainButton("Back", Txt.Back, page.OnBack).Size(304, 72).At(Anchor.BottomRight, -48, 40).Or(Key.Escape);
        panel.Button("Privacy", Txt.MenuPrivacy, page.ShowPrivacyPolicy).At(Anchor.BottomLeft, 48, 44);

        page.InfoScreen = Privacy(page, root.Group("Info"));
        // Switched on and off as a plain node, without the fade of the pages.
        page.PleaseWait = root.Group("PleaseWait")
            .Blocking()
            .Off()
            .Holding(cover => cover.Plate("Plate").Size(400, 88).Label(Txt.MenuPleaseWait, TextStyle.Heading));
        return page;
    }

    /// <summary>
    /// The title ends at down + 44 and the rows begin at down + 48. For the picture section at 64
    /// that puts three rows of 72 from 112 to 328, clear of the sound section at 344, whose two
    /// rows end at 536, above the divider at 552. One more row in either section would run into
    /// what follows, so the later offsets must move too.
    /// </summary>
    private static Node Section(Node panel, string name, int title, int rows, float down)
    {
        panel.Label(title, TextStyle.Heading, TextAlign.Left).AlongTop(44, down, margin: 56);
        return panel.Group(name).AlongTop(rows * MenuWidgets.RowPitch, down + 48);
    }

    private static void PictureRows(OptionsPage page, Node rows)
    {
        (page.ResolutionTextValue, page.ResolutionLeft, page.ResolutionRight) = rows.SettingRow(
                "Resolution",
                Txt.MenuResolution,
                RowWidth
            )
            .Stepper(page.OnChangeResolution, Txt.MenuLow, Txt.MenuMedium, Txt.MenuNative);
        (page.QualityTextValue, page.QualityLeft, page.QualityRight) = rows.SettingRow(
                "Quality",
                Txt.MenuQuality,
                RowWidth
            )
            .Stepper(page.OnChangeQuality, Txt.MenuLow, Txt.MenuMedium, Txt.MenuHigh);
        (page.TexturesTextValue, page.TexturesLeft, page.TexturesRight) = rows.SettingRow(
                "Textures",
                Txt.MenuTextures,
                RowWidth
            )
            .Stepper(page.OnChangeTextures, Txt.MenuTexturesHalf, Txt.MenuTexturesFull);
        rows.InColumn(MenuWidgets.RowPitch);
    }

    private static GUIVisibility Privacy(OptionsPage page, Node root)
    {
        root.Veil();
        var sheet = root.Parchment("Sheet").Size(880, 496);
        sheet.Label(Txt.MenuPrivacy, TextStyle.InkTitle).AlongTop(56, down: 40, margin: 48);
        sheet.Divider(Theme.RedInk).AlongTop(16, down: 100, margin: 96);
        sheet.Label(Txt.MenuPrivacyText, TextStyle.InkBody.Sized(25)).Fill(64, 124, 64, 124);
        // Back, on the panel beneath, is bound to Escape too. Or lets a key act only where a click
        // could, so the open sheet decides which of them answers.
        var close = sheet.Button("Close", Txt.Close, page.HidePrivacyPolicy).At(Anchor.Bottom, 0, 48).Or(Key.Escape);
        // With an address to open, the two buttons stand 160 to either side of the middle; without
        // one, close keeps the middle alone.
        if (page.PrivacyAddress.Length > 0)
        {
            close.At(Anchor.Bottom, -160, 48);
            sheet.Button("Website", Txt.MenuWebsite, page.GoToWebsite).At(Anchor.Bottom, 160, 48);
        }
        return root.Page();
    }
}
