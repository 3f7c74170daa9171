/*
 * Copies one city's figures into the texts of the strip and shows or hides it through an animator
 * flag. The strip keeps no reference to the city, so Refresh has to be called again whenever the
 * figures change. Other code reaches it through self, which is set on waking.
 */
namespace Vellmarch.Gui;

/// <summary>The strip at the top of the map: the stores, income, food and free workers of one city.</summary>
public sealed class GUIHUDTopResourcesPanel : Component
{
    private const float DeficitPaleness = 0.33f;

    public static GUIHUDTopResourcesPanel self = null!;

    public UIText GoldValue = null!;
    public UIText GoldIncome = null!;
    public UIText SilverValue = null!;
    public UIText SilverIncome = null!;
    public UIText LenyaValue = null!;
    public UIText LenyaIncome = null!;
    public UIText StoneValue = null!;
    public UIText StoneIncome = null!;
    public UIText FoodValue = null!;
    public UIImage? FoodIcon;
    public Animator? FoodAnim;
    public GUIToolTipTrigger? FoodToolTip;
    public UIText PopValue = null!;
    public Animator Anim = null!;

    public void Show(City city)
    {
        // The texts are filled first, so the strip does not appear with another city's figures.
        Refresh(city);
        Anim.SetBool(GUIAnimation.Visible, true);
    }

    public void Hide() => Anim.SetBool(GUIAnimation.Visible, false);

    public void Refresh(City city)
    {
        var (stock, income) = (city.ResourcesStockpile, city.ResourcesIncome);
        (GoldValue.Text, GoldIncome.Text) = ($"{stock.Gold}", $"+{income.Gold}");
        (SilverValue.Text, SilverIncome.Text) = ($"{stock.Silver}", $"+{income.Silver}");
        (LenyaValue.Text, LenyaIncome.Text) = ($"{stock.Lenya}", $"+{income.Lenya}");
        (StoneValue.Text, StoneIncome.Text) = ($"{stock.Stone}", $"+{income.Stone}");

        // Food is never stored: the stockpile's figure is what the armies eat.
        ShowFood(upkeep: stock.Food, harvest: income.Food);
        PopValue.Text = $"{city.PopsAvailable.GetTotalCount()}";
    }

    protected override void OnWake() => self = this;

    private void ShowFood(int upkeep, int harvest)
    {
        // A harvest equal to the upkeep is no shortage: 10/10 stays white, while 12/10 is marked.
        bool isShort = harvest < upkeep;
        var tint = isShort ? GUILibrary.self.TextDamageColor : Color.White;
        FoodValue.Text = $"{upkeep}/{harvest}";
        // The number is a third of the way from the damage colour to white, paler than the icon;
        // without a shortage both ends are white.
        FoodValue.Color = Color.Lerp(tint, Color.White, DeficitPaleness);
        if (FoodIcon != null)
            FoodIcon.Color = tint;
        // The animator runs only during a shortage.
        if (FoodAnim != null)
            FoodAnim.Enabled = isShort;
        if (FoodToolTip != null)
            FoodToolTip.ToolTipID = isShort ? ToolTip.ID.Upkeep : ToolTip.ID.Food;
    }
}
