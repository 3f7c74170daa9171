/*
 * Works out the number and colour for each drop area once a worker is picked up or selected.
 * HighlightTargets visits the city panel and then the mine and farm panels, treating the worker's
 * own place differently from the others. With Relative on, the numbers are differences from the
 * present occupant, and the same difference picks the colour.
 */
namespace Vellmarch.MapScreens;

// What the drop areas promise while a worker is selected or dragged.
public sealed partial class MapGUILCityInfo
{
    private const int GoldPerCityWorker = 3;

    public void HighlightCityOnDrag(City city, GUIPopDrag drag, MapLocation? start)
    {
        bool fromCity = start == city.Require<MapLocation>();
        foreach (var area in CityPanel.PopDropAreas)
        {
            // Moving within the city gains nothing, so its areas are hidden, except the worker's
            // own slot, which shows his present yield.
            if (fromCity && CityPanel.Location == start)
            {
                area.Hide();
                if (area.PositionIdx != drag.SlotIdx)
                    continue;
                area.ShowPotentialValue(GoldPerCityWorker, bonus: 0, plusSign: true);
            }
            else
            {
                bool isTaken = CityPanel.WorkerIn(area.PositionIdx) != Faction.ID.None;
                // In Relative mode a taken slot promises 0, since one city worker replaces another
                // and each is worth the same 3 gold.
                int value = Relative && isTaken ? 0 : GoldPerCityWorker;
                area.ShowDropArea(value, bonus: Relative ? value : 0, suggested: false, plusSign: true);
            }

            if (fromCity)
                area.Get<Animator>().Signal(false);
        }
    }

    public void HighlightLocationOnDrag(GUILocationPanel panel, GUIPopDrag drag, MapLocation? start)
    {
        var mine = panel.Location != null ? panel.Location.Get<Mine>() : null;
        if (mine == null)
            return;

        foreach (var area in panel.PopDropAreas)
        {
            // In another place each area promises a yield, and pulses as a suggestion if nobody
            // works there yet. In the worker's own place just his slot shows a value, the one he
            // yields now.
            if (panel.Location != start)
                ShowDropArea(area, panel, drag.Pop, suggested: !mine.Pops.AnyPop());
            else if (area.PositionIdx == drag.SlotIdx)
                area.ShowPotentialValue(panel.YieldOf(drag.Pop), panel.BonusOf(drag.Pop), panel.ShowsPlusSign);
            else
                area.HidePotentialValue();
        }
    }

    public void HighlightLocation(GUILocationPanel panel, GUILocationPanelWorker worker)
    {
        SelectedPop = worker;
        HighlightLocationOnDrag(panel, worker.Handle, worker.Handle.Location);
    }

    public void ShowDropArea(GUIPopDropArea area, GUILocationPanel panel, Faction.ID pop, bool suggested)
    {
        int value = panel.YieldOf(pop);
        var occupant = panel.WorkerIn(area.PositionIdx);
        // If the newcomer yields 4 and the occupant 6, the area shows -2 and, as the value doubles
        // as the bonus below, takes the bad look. An empty slot keeps the full yield.
        if (Relative && occupant != Faction.ID.None)
            value -= panel.YieldOf(occupant);
        area.ShowDropArea(value, Relative ? value : panel.BonusOf(pop), suggested, panel.ShowsPlusSign);
    }

    public void HideAllDropAreas()
    {
        // Covers the city panel and the mine panels that have a Location, so areas must be hidden
        // before a panel loses it.
        foreach (var area in PanelsInUse.SelectMany(panel => panel.PopDropAreas))
            area.Hide();
    }

    public void HideAllGlows()
    {
        foreach (var panel in PanelsInUse)
        {
            if (panel.SelectedGlow != null)
                panel.SelectedGlow.Refresh(false, false);
        }
    }

    private void HighlightTargets(GUIPopDrag drag, MapLocation? start)
    {
        var city = ShownCity;
        if (city == null)
            return;
        HighlightCityOnDrag(city, drag, start);
        foreach (var panel in MinePanels)
            HighlightLocationOnDrag(panel, drag, start);
    }
}
