/*
 * Draws the page for the city selected on the map. UpdateAndShow opens it, and RefreshAll looks up
 * the city and its zone's mines and fills one panel per kind of mine, plus one per farm. The city
 * is looked up anew each time instead of being stored, so a redraw follows the current selection.
 * Panels with a null Location count as unused, and highlighting and dropping pass them by.
 */
namespace Vellmarch.MapScreens;

/// <summary>The workers of a city and of its province's mines and farms. They are moved by dragging, or by two taps.</summary>
public sealed partial class MapGUILCityInfo : Component
{
    public const float SlotPitch = 128;
    private const float PanelMargin = 28;

    public bool Ordered = true;

    /// <summary>Drop areas show the gain over the worker who is in the slot now.</summary>
    public bool Relative;
    public UIText NewPopText = null!;
    public UIText FoodIncome = null!;

    /// <summary>The places that a stronghold lacks.</summary>
    public List<Entity> CityExtraSlots = [];
    public GUILocationPanel CityPanel = null!;
    public GUILocationPanel QuarryPanel = null!;
    public GUILocationPanel GoldMinePanel = null!;
    public GUILocationPanel IronMinePanel = null!;
    public GUILocationPanel PlantationPanel = null!;
    public GUILocationPanel[] FarmsPanels = [];
    public Entity FarmsBG = null!;
    public GUILocationPanelWorker? SelectedPop;
    public GUIVisibility Visibility = null!;

    private static City? ShownCity =>
        MapInput.self != null && MapInput.self.SelectedLocation != null
            ? MapInput.self.SelectedLocation.Get<City>()
            : null;

    private GUILocationPanel[] MinePanels =>
        [QuarryPanel, GoldMinePanel, IronMinePanel, PlantationPanel, .. FarmsPanels];

    /// <summary>
    /// The city panel is included whether or not its Location is set. Mine panels drop out when
    /// RefreshMine gives them a null Location.
    /// </summary>
    private IEnumerable<GUILocationPanel> PanelsInUse =>
        MinePanels.Where(panel => panel.Location != null).Prepend(CityPanel);

    public void UpdateAndShow()
    {
        // The city shown last may have left a hint on a slot that is empty in this one.
        HideAllDropAreas();
        RefreshAll();
        Visibility.Refresh(true, false);
    }

    public void Hide()
    {
        // Runs while the page is still up, so that no selection, glow or drop area is left over
        // for the next showing.
        DeselectPop();
        Visibility.Refresh(false, false);
    }

    public void RefreshAll()
    {
        // Any redraw ends a tap selection, and this happens even when no city is selected. In that
        // case the panels keep what they showed last.
        SelectedPop = null;
        var city = ShownCity;
        if (city == null)
            return;

        var mines = MinesOf(city);
        RefreshWorkers(city);
        // With no match FindLast gives null, which hides the panel. If a zone had two mines of one
        // kind, the later in the list would be shown.
        RefreshQuarry(mines.FindLast(mine => mine.MineID == Mine.ID.Quarry));
        RefreshGoldMine(mines.FindLast(mine => mine.MineID == Mine.ID.GoldMine));
        RefreshPlantation(mines.FindLast(mine => mine.MineID == Mine.ID.Lenya));
        RefreshIronMine(mines.FindLast(mine => mine.MineID == Mine.ID.IronMine));
        RefreshFarms(mines.FindAll(mine => mine.MineID == Mine.ID.Farm));
    }

    public void RefreshWorkers(City city)
    {
        // Room for PopMax slots and the margin: 5 places make 5 * 128 + 28 = 668.
        CityPanel.Require<UIRect>().Width = city.PopMax * SlotPitch + PanelMargin;
        CityPanel.Location = city.Require<MapLocation>();
        foreach (var extra in CityExtraSlots)
            extra.SetActive(!city.IsStronghold);
        NewPopText.Write(TurnsToNextWorker(city));
        FoodIncome.Write(city.BaseFoodIncome);
        CityPanel.SetIncome(city.ResourcesIncome.Gold);

        var workers = city.PopsAvailable.Pops;
        CityPanel.ShowWorkers(workers);
        for (int i = 0; i < CityPanel.Workers.Length; i++)
        {
            // Workers may outnumber the places, and then they still get slots: 5 workers with a
            // PopMax of 4 show 5. With 2 workers and a PopMax of 4, two empty slots stay visible.
            CityPanel.Workers[i].ShowIf(i < Math.Max(workers.Count, city.PopMax));
            if (i < workers.Count)
                CityPanel.Workers[i].Handle.Enabled = true;
        }
        // Pairs each area with the worker in the same position and stops at the last worker, so
        // areas over empty slots are left untouched.
        foreach (var (area, worker) in CityPanel.PopDropAreas.Zip(workers))
        {
            if (MinesOf(city).Exists(mine => WouldWelcome(mine, worker)))
                area.ShowAsBG();
            else
                area.Hide();
        }
    }

    public void RefreshQuarry(Mine? mine) => RefreshMine(QuarryPanel, mine, Resources.ID.Stone);

    public void RefreshGoldMine(Mine? mine) => RefreshMine(GoldMinePanel, mine, Resources.ID.Gold);

    public void RefreshPlantation(Mine? mine) => RefreshMine(PlantationPanel, mine, Resources.ID.Lenya);

    public void RefreshIronMine(Mine? mine) => RefreshMine(IronMinePanel, mine, Resources.ID.Silver);

    public void RefreshFarms(List<Mine> farms)
    {
        FarmsBG.SetActive(true);
        // Farm i goes to panel i. Panels beyond the last farm get null and hide, and farms beyond
        // the last panel are not shown.
        for (int i = 0; i < FarmsPanels.Length; i++)
            RefreshMine(FarmsPanels[i], farms.ElementAtOrDefault(i), Resources.ID.Food);
    }

    private static List<Mine> MinesOf(City city) => city.Require<MapLocation>().OnTile.Zone!.ZoneMines;

    private static string TurnsToNextWorker(City city)
    {
        // The stockpile's food is the city's upkeep.
        int surplus = city.ResourcesIncome.Food - city.ResourcesStockpile.Food;
        // Growth needs a free place and a surplus of at least 1. An income of 6 against an upkeep
        // of 5 is enough, and with 10 growth required and 7 gathered the text is 3. The result is
        // at least 1 while the city grows, and a dash otherwise.
        bool grows = city.PopsAvailable.GetTotalCount() < city.PopMax && surplus >= 1;
        return grows ? Math.Max(1, city.GetGrowthRequiredForNextPop() - city.PopGrowth).ToString() : "-";
    }

    /// <summary>
    /// A mine welcomes a worker when it is owned, working and empty, and gives him no negative
    /// bonus.
    /// </summary>
    private static bool WouldWelcome(Mine mine, Faction.ID worker) =>
        !mine.GetBonus(worker).AnyNegativeResources()
        && mine.Location.Owner != null
        && mine.IsWorking
        && !mine.Pops.AnyPop();

    private static void RefreshMine(GUILocationPanel panel, Mine? mine, Resources.ID yield)
    {
        panel.ShowIf(mine != null);
        if (mine == null || mine.Location.Owner == null)
        {
            // A mine without an owner keeps its panel visible, but the null Location and the empty
            // worker list bar it from transfers.
            panel.RefreshNormal(null, hasMine: false, income: 0);
            panel.ShowWorkers([]);
            return;
        }

        if (mine.IsWorking)
            panel.RefreshNormal(mine.Location, hasMine: true, mine.GetIncome().GetResource(yield));
        else
            panel.RefreshPillaged(mine.Location);
        // Runs for pillaged mines too, so their workers stay on display.
        panel.ShowWorkers(mine.Pops.Pops);
    }
}
