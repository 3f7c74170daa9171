namespace Vellmarch.Gui;

/// <summary>A row of segments, one for each whole of a value; the next is filled by the fraction.</summary>
public sealed class GUIBar : Component
{
    public UIRect BG = null!;
    public UIImage[] BarsBG = [];
    public UIImage[] BarsLit = [];
    public int LateralPadding;

    /// <summary>The width of a segment's end caps, by which neighbours overlap.</summary>
    public int EndSize;
    public int BreakSize;
    public Color BGColor;
    public Color BGInProgressColor;
    public Color LitColor = Color.White;
    public float CurrentValue;
    public int MaxValue;

    public void Refresh(float value, int max)
    {
        int available = Math.Min(BarsBG.Length, BarsLit.Length);
        int shown = Math.Min(max, available);
        float width =
            (BG.Width - 2 * LateralPadding - (shown + 1) * EndSize - (shown - 1) * BreakSize) / shown + 2 * EndSize;

        for (int i = 0; i < available; i++)
        {
            bool isLit = i < shown && i <= value;
            BarsBG[i].Entity.SetActive(i < shown);
            BarsLit[i].Entity.SetActive(isLit);
            if (i >= shown)
                continue;

            BarsBG[i].Rect.Width = width;
            BarsBG[i].Rect.AnchoredPosition = new Vector2((width + BreakSize - EndSize) * i + LateralPadding, 0);
            BarsBG[i].Color = isLit ? BGInProgressColor : BGColor;
            BarsLit[i].FillAmount = Maths.Clamp01(value - i);
            BarsLit[i].Color = LitColor;
        }
    }
}
