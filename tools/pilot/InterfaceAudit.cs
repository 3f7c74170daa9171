namespace Vellmarch.Tools;

/// <summary>Finds visible texts that a player could not read well. Run it when the screen has come to rest.</summary>
public static class InterfaceAudit
{
    private const float LeastPixels = 13;
    private const float LeastVisibleAlpha = 0.5f;

    private static readonly Vector2 ReferenceWindow = new(1280, 720);

    /// <summary>
    /// One line for each text that overflows its box, is too small or is not wholly on the screen, unless
    /// <paramref name="mayRunOff"/> lets it stand past the screen's edge.
    /// </summary>
    public static List<string> Faults(Func<UIText, bool>? mayRunOff = null) =>
        [
            .. VisibleTexts()
                .SelectMany(text =>
                    FaultsOf(text, mayRunOff?.Invoke(text) == true)
                        .Select(fault => $"{text.Entity.Path} (\"{text.Text}\") {fault}")
                ),
        ];

    public static IEnumerable<UIText> VisibleTexts() =>
        Canvas.All.SelectMany(canvas => canvas.GetAllInChildren<UIText>()).Distinct().Where(IsVisible);

    private static bool IsVisible(UIText text) =>
        text.IsRunning
        && !string.IsNullOrWhiteSpace(text.Text)
        && text.Color.A * CanvasGroup.AlphaAt(text.Entity) >= LeastVisibleAlpha;

    private static IEnumerable<string> FaultsOf(UIText text, bool mayRunOff)
    {
        // A text wholly out of view is parked there on purpose: a slid-out panel, the icon of a far city.
        var covered = text.Rect.ToScreen(text.TextBox);
        var mask = text.GetInParents<UIMask>();
        if (!covered.Overlaps(Area.Screen) || (mask != null && !covered.Overlaps(mask.Rect.ScreenBox)))
            yield break;
        if (text.Overflows)
            yield return $"overflows its box of {text.Rect.Width:0} by {text.Rect.Height:0}";
        var window = Display.Size / ReferenceWindow;
        var pixels = text.FittedSize * MathF.Abs(text.Entity.Scale.Y);
        if (pixels < LeastPixels * MathF.Min(1, MathF.Min(window.X, window.Y)))
            yield return $"is only {pixels:0.#} pixels high";
        var screen = Area.Screen.Grown(1);
        if (!mayRunOff && (!screen.Contains(covered.Min) || !screen.Contains(covered.Max)))
            yield return "runs off the screen";
    }
}
