/*
 * Fills a recruit's tile with its portrait, squad size and availability, and on the map with its
 * price. Set does the common part and stops if there is no game map. ShowPrices then chooses a
 * layout of one or two rows and places the resources that cost something, and ShowWorker handles
 * the population entry. Amounts are coloured by what the selected city has, and a missing city
 * counts as having nothing.
 */
namespace Vellmarch.MapScreens;

/// <summary>A recruit's picture, the size of its squad and, on the map, its price.</summary>
public sealed class GUIRecruitIcon : PortraitTile
{
    private const int EntriesForTwoRows = 3;
    private const float FirstColumnX = -88;
    private const float ColumnPitch = 176;
    private const float TopRowY = 40;
    private const float BottomRowY = -32;

    public int RecruitPortraitIdx;
    public Entity? Soldiers_1;
    public Entity? Soldiers_2;
    public Entity? Soldiers_3;
    public Entity? Soldiers_4;
    public UIImage BigBG = null!;
    public UIImage SmallBG = null!;
    public UIRect GoldRes = null!;
    public UIText GoldResValue = null!;
    public UIRect SilverRes = null!;
    public UIText SilverResValue = null!;
    public UIRect LenyaRes = null!;
    public UIText LenyaResValue = null!;
    public UIRect StoneRes = null!;
    public UIText StoneResValue = null!;
    public UIRect Population = null!;
    public UIText PopulationValue = null!;
    public Entity? Human;
    public Entity? Elf;
    public Entity? Dwarf;
    public Entity? Orc;
    public Entity? Troll;
    public Entity? Barbarian;
    public Entity? DarkElf;

    internal override int RingIdx
    {
        get => RecruitPortraitIdx;
        set => RecruitPortraitIdx = value;
    }

    /// <param name="offset">How far the tile moves round the ring of portraits.</param>
    public void Set(Unit unit, bool available, int offset)
    {
        ShiftPortrait(GUIUnitsRender.self.PortraitRecruitTexture, offset);
        Soldiers_1.ShowIf(unit.MaxSoldiers == 1);
        Soldiers_2.ShowIf(unit.MaxSoldiers == 2);
        Soldiers_3.ShowIf(unit.MaxSoldiers == 3);
        // Squads of four or more share this marker.
        Soldiers_4.ShowIf(unit.MaxSoldiers > 3);
        Denied.ShowIf(!available);

        // Off the map both backgrounds are hidden and Set ends before prices or worker are looked
        // at.
        bool hasPrice = GameMap.self != null;
        BigBG.ShowIf(hasPrice);
        SmallBG.ShowIf(hasPrice);
        if (!hasPrice)
            return;
        ShowPrices(unit, ScreenContext.City);
        ShowWorker(unit, ScreenContext.City);
    }

    /// <summary>
    /// Two rows fill column by column: indexes 0 to 3 go to (-88, 40), (-88, -32), (88, 40) and
    /// (88, -32). A single row uses the bottom height, with index 0 at x -88 and index 1 at 88.
    /// </summary>
    private static Vector2 Place(int index, bool twoRows) =>
        twoRows
            ? new(FirstColumnX + ColumnPitch * (index / 2), index % 2 == 0 ? TopRowY : BottomRowY)
            : new(FirstColumnX + ColumnPitch * index, BottomRowY);

    private void ShowPrices(Unit unit, City? city)
    {
        (Resources.ID Resource, UIRect Entry, UIText Value)[] prices =
        [
            (Resources.ID.Gold, GoldRes, GoldResValue),
            (Resources.ID.Silver, SilverRes, SilverResValue),
            (Resources.ID.Lenya, LenyaRes, LenyaResValue),
            (Resources.ID.Stone, StoneRes, StoneResValue),
        ];
        // The worker counts as an entry although the loop below does not place it. Gold, silver
        // and a worker make 3 and so need two rows, while gold and a worker make 2 and fit in one.
        int entries = prices.Count(price => unit.Cost.GetResource(price.Resource) > 0) + (unit.RequiredPop ? 1 : 0);
        bool twoRows = entries >= EntriesForTwoRows;
        // Set has already shown both backgrounds on the map, and Enabled now picks the one that
        // matches the layout.
        BigBG.Enabled = twoRows;
        SmallBG.Enabled = !twoRows;

        // Advances only for resources that cost something, so no gaps arise: a price in gold and
        // stone takes places 0 and 1.
        int placed = 0;
        foreach (var (resource, entry, value) in prices)
        {
            int amount = unit.Cost.GetResource(resource);
            entry.ShowIf(amount > 0);
            if (amount <= 0)
                continue;
            entry.AnchoredPosition = Place(placed++, twoRows);
            value.Write(amount);
            // A stock equal to the amount is sufficient.
            value.Color = ScreenWidgets.PriceColor(
                city != null && city.ResourcesStockpile.GetResource(resource) >= amount
            );
        }
    }

    private void ShowWorker(Unit unit, City? city)
    {
        Population.ShowIf(unit.RequiredPop);
        // Without a needed worker the whole entry is hidden, so its people markers need no update.
        if (!unit.RequiredPop)
            return;

        var people = unit.FactionID;
        // The comparisons exclude each other, so at most one marker shows. A people without a
        // marker here, such as Shadow or Gargoyle, leaves all seven hidden.
        Human.ShowIf(people == Faction.ID.Human);
        Elf.ShowIf(people == Faction.ID.Elf);
        Dwarf.ShowIf(people == Faction.ID.Dwarf);
        Orc.ShowIf(people == Faction.ID.Orc);
        Troll.ShowIf(people == Faction.ID.Troll);
        Barbarian.ShowIf(people == Faction.ID.Barbarian);
        DarkElf.ShowIf(people == Faction.ID.DarkElf);
        PopulationValue.Color = ScreenWidgets.PriceColor(city != null && city.PopsAvailable.HasPop(people));
    }
}
