namespace Vellmarch.Tools;

/// <summary>Finds visible texts that a player could not read well. Run it when the screen has come to rest.</summary>
public static class InterfaceAudit
{
    private const float LeastPixels = 13;
    private const float LeastVisibleAlpha = 0.5f;

    /// <summary>How far in from its box a framed image paints its edge, in the pixels of its sprite.</summary>
    private const float FrameEdge = 4;

    /// <summary>A line stands taller than its letters by about this share of the font size on each side.</summary>
    private const float LeadingPerSide = 0.2f;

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

    /// <summary>
    /// The tile, plate or button that the text is set in: the nearest picture around it, if that is a framed one
    /// and the text's box is centred within it. A text set beside a picture, such as a name under a portrait, is in
    /// no frame, and an outlined one is drawn to stand over edges, as a badge's number does.
    /// </summary>
    private static UIImage? FrameOf(UIText text)
    {
        if (text.Outline.A > 0)
            return null;
        for (var entity = text.Entity.Parent; entity != null; entity = entity.Parent)
        {
            var image = entity.Get<UIImage>();
            if (image == null || image.Sprite == null || !image.IsRunning)
                continue;
            bool setIn = image.Rect.ScreenBox.Contains(text.Rect.ScreenBox.Center);
            return image.Sprite.Border != Vector2.Zero && setIn ? image : null;
        }
        return null;
    }

    /// <summary>Whether the letters reach the frame's painted edge, at the scale at which the frame is drawn.</summary>
    private static bool Leaves(UIText text, Area covered, UIImage frame)
    {
        var (box, sprite) = (frame.Rect.ScreenBox, frame.Sprite!);
        float pixelsPerUnit = box.Size.Y / frame.Rect.Height;
        float scale = sprite.Border.Y == 0 ? box.Size.Y / sprite.Size.Y : frame.BorderScale * pixelsPerUnit;
        var inside = box.Grown(-FrameEdge * scale);
        float leading = LeadingPerSide * text.FittedSize * covered.Size.Y / text.TextBox.Size.Y;
        var letters = new Area(covered.Min + new Vector2(0, leading), covered.Max - new Vector2(0, leading));
        return letters.Min.X < inside.Min.X
            || letters.Max.X > inside.Max.X
            || letters.Min.Y < inside.Min.Y
            || letters.Max.Y > inside.Max.Y;
    }

    private static IEnumerable<string> FaultsOf(UIText text, bool mayRunOff)
    {
        // A text wholly out of view is parked there on purpose: a slid-out panel, the icon of a far city.
        var covered = text.Rect.ToScreen(text.TextBox);
        var mask = text.GetInParents<UIMask>();
        if (!covered.Overlaps(Area.Screen) || (mask != null && !covered.Overlaps(mask.Rect.ScreenBox)))
            yield break;
        if (text.Overflows)
            yield return $"overflows its box of {text.Rect.Width:0} by {text.Rect.Height:0}";
        else if (FrameOf(text) is var frame && frame != null && Leaves(text, covered, frame))
            yield return $"leaves the frame of {frame.Entity.Path}";
        var window = Display.Size / ReferenceWindow;
        var pixels = text.FittedSize * MathF.Abs(text.Entity.Scale.Y);
        if (pixels < LeastPixels * MathF.Min(1, MathF.Min(window.X, window.Y)))
            yield return $"is only {pixels:0.#} pixels high";
        var screen = Area.Screen.Grown(1);
        if (!mayRunOff && (!screen.Contains(covered.Min) || !screen.Contains(covered.Max)))
            yield return "runs off the screen";
    }
}
