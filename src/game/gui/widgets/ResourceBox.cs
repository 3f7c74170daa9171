/*
 * Writes, sizes and places one resource box. The Show methods estimate the text's width from its
 * number of characters, then Place puts the box at x and returns its width plus a gap, which the
 * caller adds to x for the next box. A hidden or missing box returns 0, so the row closes up.
 */
namespace Vellmarch.Gui;

/// <summary>One box of a <see cref="GUIHUDResourcesPanel"/>. Each way of showing it returns the room that it takes.</summary>
internal readonly record struct ResourceBox(UIRect? Box, UIText? Value, UIText? Income = null)
{
    private const int Height = 40;
    private const int DigitWidth = 18;
    private const int SmallDigitWidth = 16;

    private static readonly Vector2 Centred = new(0, -2);
    private static readonly Vector2 AboveIncome = new(0, 6);

    /// <summary>
    /// Checked by the Show methods before they call Write or Place, which rely on both being there.
    /// </summary>
    private bool Exists => Box != null && Value != null;

    public int Hide()
    {
        if (Box != null)
            Box.Entity.SetActive(false);
        return 0;
    }

    public int ShowIfAny(int x, int value, bool isShortfall = false) =>
        value == 0 ? Hide() : Show(x, value, isShortfall);

    public int Show(int x, int value, bool isShortfall = false)
    {
        if (!Exists)
            return 0;
        // Each character counts 18, a minus sign too: 250 gives a text of 54, a box of 102 and 118
        // of room with the gap.
        int digits = DigitWidth * Write($"{value}", isShortfall);
        Value!.Rect.AnchoredPosition = Centred;
        return Place(x, textWidth: digits, boxWidth: digits + 48, gap: 16);
    }

    public int ShowWithIncome(int x, int value, int income)
    {
        if (!Exists)
            return 0;
        int length = Write($"{value}", false);
        // The figure moves up only if there is an income of at least 1 to show beneath it.
        Value!.Rect.AnchoredPosition = income >= 1 ? AboveIncome : Centred;
        if (Income != null)
        {
            Income.Entity.SetActive(income >= 1);
            Income.Text = $"+{income}";
            Income.Rect.Size = new Vector2(SmallDigitWidth * length, Height);
        }
        return Place(x, textWidth: DigitWidth * length + 8, boxWidth: DigitWidth * length + 62, gap: 18);
    }

    public int ShowOfTotal(int x, int value, int total)
    {
        if (!Exists)
            return 0;
        // "5/12 :" has 6 characters, so 96 here, a box of 154 and 164 of room.
        int digits = SmallDigitWidth * Write($"{value}/{total} :", false);
        return Place(x, textWidth: digits + 4, boxWidth: digits + 58, gap: 10);
    }

    private int Write(string text, bool isShortfall)
    {
        Value!.Text = text;
        // Set both ways, so that a box once marked short does not keep the damage colour when it
        // is used again.
        if (GUILibrary.self != null)
            Value.Color = isShortfall ? GUILibrary.self.TextDamageColor : GUILibrary.self.TextValueColor;
        return text.Length;
    }

    private int Place(int x, int textWidth, int boxWidth, int gap)
    {
        Box!.Entity.SetActive(true);
        Box.Size = new Vector2(boxWidth, Height);
        Box.AnchoredPosition = new Vector2(x, 0);
        Value!.Rect.Size = new Vector2(textWidth, Height);
        return boxWidth + gap;
    }
}
