namespace Vellmarch.Core;

public sealed partial class LocalizationLibrary
{
    private const int PointsPerSizeStep = 12;
    private const int SmallScriptGrowth = 4;
    private const int Shrink = 2;
    private const int MaxShrinks = 2;

    /// <summary>Screens call this after writing a text. Layout and best-fit sizing leave it nothing to do.</summary>
    public static void TryBetterTextSize(UIText textBox) { }

    /// <summary>Despite the name, true when the text does NOT fit.</summary>
    public static bool TextFitsBox(UIText textBox) =>
        textBox.PreferredWidth > textBox.Rect.Width || textBox.PreferredHeight > textBox.Rect.Height;

    /// <summary>Shrinks an overflowing text up to twice, and turns it red if it still overflows.</summary>
    public static IEnumerator<Wait> TryBetterTextSizeCoroutine(UIText textBox)
    {
        yield return Wait.Frame;
        if (textBox == null || textBox.BestFit)
            yield break;

        if (self != null && self.IsSelectedLanguageSmall())
            Resize(textBox, SmallScriptGrowth);
        for (int i = 0; i < MaxShrinks && TextFitsBox(textBox); i++)
            Resize(textBox, -Shrink);
        if (TextFitsBox(textBox))
            textBox.Color = new Color(1, 0, 0, 1);
    }

    private static void Resize(UIText textBox, int pointsPerStep) =>
        textBox.FontSize += textBox.FontSize / PointsPerSizeStep * pointsPerStep;
}
