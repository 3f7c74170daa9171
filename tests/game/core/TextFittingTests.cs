/*
 * Runs the fitting routine on one text in a box of a given width and checks the font size and
 * colour it ends with.
 */
namespace Vellmarch.Tests.Game.Core;

public class TextFittingTests : LibraryTest
{
    [Theory]
    [InlineData(LanguageColumn.English, 1000, false, 24, false)]
    [InlineData(LanguageColumn.English, 10, false, 18, true)]
    [InlineData(LanguageColumn.Russian, 10, false, 24, true)]
    [InlineData(LanguageColumn.Russian, 1000, false, 32, false)]
    [InlineData(LanguageColumn.English, 10, true, 24, false)]
    public void ATextShrinksTwiceAtMostAndTurnsRedIfItStillSticksOut(
        int language,
        float width,
        bool bestFit,
        int size,
        bool isRed
    )
    {
        LocalizationLibrary.self.ChangeLanguage(language);
        var box = new Entity("Box").Add<UIText>(text => (text.Text, text.BestFit) = ("A fortified city", bestFit));
        box.Rect.Size = new(width, 100);

        Routines.Run(LocalizationLibrary.TryBetterTextSizeCoroutine(box));
        Host.StepFrames(2);

        Assert.Equal((size, isRed), (box.FontSize, box.Color == new Color(1, 0, 0, 1)));
    }
}
