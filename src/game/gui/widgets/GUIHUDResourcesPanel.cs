/*
 * Fills a row of resource boxes in one of three ways: a stockpile with people and upkeep, an
 * income alone, or a price with its shortfalls coloured. The public methods set the figures and
 * then fade the panel in through Visibility, RefreshAsIncome only if asked. The private ones
 * switch BG off and stop when there is nothing to show. Otherwise they walk the boxes, passing
 * each the width used so far as its x and adding the room that it returns, and size the background
 * from the sum.
 */
namespace Vellmarch.Gui;

/// <summary>A row of resource boxes, each as wide as its figure: a stockpile, an income or a cost.</summary>
/// <remarks>A layout may leave out any box that it has no use for.</remarks>
public sealed class GUIHUDResourcesPanel : Component
{
    /// <summary>
    /// The greatest width that stores and people may share on one line before ArrangeRows stacks
    /// them.
    /// </summary>
    private const int WidestLine = 1120;
    private const int StockpileMargin = 48;
    private const int RowMargin = 64;
    private const int OneLineHeight = 92;
    private const int TwoLineHeight = 132;
    private const int UpperLineY = 26;

    public Entity BG = null!;
    public UIRect BGTrans = null!;
    public UIRect ResourcesBGTrans = null!;
    public GUIVisibility? Visibility;
    public UIText? GoldValue;
    public UIText? GoldIncome;
    public UIRect? GoldBG;
    public UIText? SilverValue;
    public UIText? SilverIncome;
    public UIRect? SilverBG;
    public UIText? LenyaValue;
    public UIText? LenyaIncome;
    public UIRect? LenyaBG;
    public UIText? StoneValue;
    public UIText? StoneIncome;
    public UIRect? StoneBG;
    public UIText? FoodValue;
    public UIRect? FoodBG;
    public UIText? HumanValue;
    public UIRect? HumanBG;
    public UIText? ElfValue;
    public UIRect? ElfBG;
    public UIText? DwarfValue;
    public UIRect? DwarfBG;
    public UIText? OrcValue;
    public UIRect? OrcBG;
    public UIText? TrollValue;
    public UIRect? TrollBG;
    public UIText? BarbarianValue;
    public UIRect? BarbarianBG;
    public UIText? DarkElfValue;
    public UIRect? DarkElfBG;
    public UIText? ArmyValue;
    public UIRect? ArmyBG;
    public UIText? HeroValue;
    public UIRect? HeroBG;

    private ResourceBox FoodBox => new(FoodBG, FoodValue);

    /// <summary>
    /// The order here is the order on screen, from left to right. The list is built from the fields
    /// at each use, and a box whose fields are null takes no room.
    /// </summary>
    private (Resources.ID Kind, ResourceBox Box)[] StoreBoxes =>
        [
            (Resources.ID.Gold, new(GoldBG, GoldValue, GoldIncome)),
            (Resources.ID.Silver, new(SilverBG, SilverValue, SilverIncome)),
            (Resources.ID.Lenya, new(LenyaBG, LenyaValue, LenyaIncome)),
            (Resources.ID.Stone, new(StoneBG, StoneValue, StoneIncome)),
        ];

    private (Faction.ID People, ResourceBox Box)[] WorkerBoxes =>
        [
            (Faction.ID.Human, new(HumanBG, HumanValue)),
            (Faction.ID.Elf, new(ElfBG, ElfValue)),
            (Faction.ID.Dwarf, new(DwarfBG, DwarfValue)),
            (Faction.ID.Orc, new(OrcBG, OrcValue)),
            (Faction.ID.Troll, new(TrollBG, TrollValue)),
            (Faction.ID.Barbarian, new(BarbarianBG, BarbarianValue)),
            (Faction.ID.DarkElf, new(DarkElfBG, DarkElfValue)),
        ];

    public void RefreshAsStockpile(City city) =>
        RefreshAsStockpile(
            city.ResourcesStockpile,
            city.PopsTotal,
            city.ResourcesIncome,
            city.ArmyUpkeep,
            city.HeroUpkeep
        );

    public void RefreshAsStockpile(Resources res, Population pops, Resources? income, int foodArmy, int foodHero)
    {
        RefreshStockpile(res, pops, income, foodArmy, foodHero);
        Fade(true);
    }

    public void RefreshAsIncome(City city, bool makeVisible) => RefreshAsIncome(city.ResourcesIncome, makeVisible);

    /// <summary>
    /// With makeVisible false the figures change but the fade does not, so a hidden panel stays
    /// hidden.
    /// </summary>
    public void RefreshAsIncome(Resources res, bool makeVisible)
    {
        RefreshIncome(res);
        if (makeVisible)
            Fade(true);
    }

    public void RefreshAsCost(
        Resources? resStockpile,
        Population? popsAvailable,
        Resources? resCost,
        Faction.ID popCost
    )
    {
        RefreshCost(resStockpile, popsAvailable, resCost, popCost);
        Fade(true);
    }

    public void Hide() => Fade(false);

    /// <summary>
    /// Needs a parent entity that has a UIText. A negative count blanks the text, while 0 is shown
    /// as 0.
    /// </summary>
    public void SetTurnCount(int count) => Entity.Parent!.Require<UIText>().Text = count < 0 ? "" : $"{count}";

    private void Fade(bool visible)
    {
        if (Visibility != null)
            Visibility.Refresh(visible, false);
    }

    private void RefreshStockpile(Resources res, Population pops, Resources? income, int army, int hero)
    {
        // Income and upkeep do not count here: with no stores and no people the row is hidden,
        // whatever they are.
        BG.SetActive(res.AnyResources() || pops.AnyPop());
        if (!BG.ActiveSelf)
            return;

        int stores = 0;
        foreach (var (kind, box) in StoreBoxes)
        {
            // Stores are shown even at 0, unlike the people below, who drop out of the row at 0.
            stores +=
                income != null
                    ? box.ShowWithIncome(stores, res.GetResource(kind), income.GetResource(kind))
                    : box.Show(stores, res.GetResource(kind));
        }

        // Starts again at 0, because stores and people are laid out as separate groups that only
        // ArrangeRows brings together.
        int people = 0;
        foreach (var (faction, box) in WorkerBoxes)
            people += box.ShowIfAny(people, pops.GetPop(faction));
        // Given an income, food reads as upkeep against production: an army eating 3 and heroes
        // eating 2 of 8 show "5/8 :", and the box stays even at 0. Without one it is the stored
        // food, hidden at 0.
        people +=
            income != null
                ? FoodBox.ShowOfTotal(people, army + hero, income.Food)
                : FoodBox.ShowIfAny(people, res.Food);
        people += new ResourceBox(ArmyBG, ArmyValue).ShowIfAny(people, army);
        people += new ResourceBox(HeroBG, HeroValue).ShowIfAny(people, hero);
        ArrangeRows(stores, people);
    }

    private void ArrangeRows(int first, int second)
    {
        // Stores of 700 and people of 500 make 1200, more than 1120, so they are stacked on a
        // background of 748 by 132. With people of 300 the sum is 1000, and one line of 1048 by 92
        // is enough.
        bool isStacked = first + second > WidestLine;
        ResourcesBGTrans.Width = first;
        BGTrans.Size = isStacked
            ? new Vector2(Math.Max(first, second) + StockpileMargin, TwoLineHeight)
            : new Vector2(first + second + StockpileMargin, OneLineHeight);
        // On one line the stores move left by half the people's width, so 300 gives -150. The
        // division is between integers and drops an odd half.
        ResourcesBGTrans.Entity.LocalPosition = isStacked ? new(0, UpperLineY, 0) : new(-(second / 2), 0, 0);
    }

    private void RefreshIncome(Resources res)
    {
        BG.SetActive(res.AnyResources());
        if (!BG.ActiveSelf)
            return;

        int width = 0;
        foreach (var (kind, box) in StoreBoxes)
            width += box.Show(width, res.GetResource(kind));
        // Food has no place in this view, and its box may still be on from an earlier stockpile or
        // cost.
        FoodBox.Hide();
        BGTrans.Width = width + RowMargin;
    }

    private void RefreshCost(Resources? stock, Population? workers, Resources? cost, Faction.ID popCost)
    {
        // A price may be goods, a worker or both. A null cost counts as no goods.
        BG.SetActive((cost != null && cost.AnyResources()) || popCost != Faction.ID.None);
        if (!BG.ActiveSelf)
            return;

        int width = 0;
        if (cost != null && stock != null)
        {
            // A cost of 50 gold against 30 in stock shows 50 as a shortfall. Whatever costs
            // nothing is hidden and takes no room.
            foreach (var (kind, box) in StoreBoxes.Append((Resources.ID.Food, FoodBox)))
                width += box.ShowIfAny(width, cost.GetResource(kind), stock.GetResource(kind) < cost.GetResource(kind));
        }
        if (workers != null)
        {
            // The price in people is one worker of popCost, so that box shows 1, marked as a
            // shortfall if there is no such worker. The other factions get 0 and are hidden.
            foreach (var (faction, box) in WorkerBoxes)
                width += box.ShowIfAny(width, faction == popCost ? 1 : 0, !workers.HasPop(faction));
        }
        BGTrans.Width = width + RowMargin;
    }
}
