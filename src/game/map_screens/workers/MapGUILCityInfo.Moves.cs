/*
 * Turns taps and drags into worker transfers. Tap codes are resolved to a panel or slot,
 * SelectedPop holds the first tap, and a second tap on another place or on a drop area sends the
 * worker there through GUIPopDrag.TransferTo. After a transfer the selection is cleared and the
 * page is drawn again from the game's state, so a refused move simply shows the old layout.
 */
namespace Vellmarch.MapScreens;

public sealed partial class MapGUILCityInfo
{
    /// <summary>A worker's code is the number of its panel times this, plus its slot.</summary>
    public const int CodesPerPanel = 100;
    public const int CityCode = 0;
    public const int GoldMineCode = 1;
    public const int IronMineCode = 2;
    public const int PlantationCode = 3;
    public const int QuarryCode = 4;
    public const int FirstFarmCode = 10;
    private const int FirstFarmWorkerCode = FirstFarmCode * CodesPerPanel;
    private const int FarmCodeCycle = 10;

    /// <summary>A tap on a worker selects it, or exchanges it with the selected one of another place.</summary>
    public void SelectPop(int code)
    {
        var previous = SelectedPop;
        var tapped = WorkerAt(code);
        // A code that matches no slot, or a second tap on the selected worker, drops the
        // selection.
        if (tapped == null || tapped == previous)
        {
            DeselectPop();
        }
        else if (previous != null && previous.Handle.ParentLocationPanel != tapped.Handle.ParentLocationPanel)
        {
            // This case comes before the test for an empty slot, so tapping an empty slot of
            // another place still tries to move the worker there.
            previous.SetSelected(false);
            SwapPops(previous.Handle, tapped.Handle);
            Log.Warning("No Selected Pop!");
        }
        else if (tapped.Handle.Pop == Faction.ID.None)
        {
            DeselectPop();
        }
        else
        {
            if (previous != null)
                previous.SetSelected(false);
            SelectedPop = tapped;
            HighlightTargets(tapped.Handle, tapped.Handle.Location);
            tapped.SetSelected(true);
        }
    }

    /// <summary>A tap on a drop area sends the selected worker to the panel of that number.</summary>
    public void SelectDropArea(int code)
    {
        var target = PanelAt(code);
        if (SelectedPop == null || target == null || target.Location == null)
            return;
        // Has to run before DeselectPop, which clears SelectedPop.
        SelectedPop.Handle.TransferTo(target.Location, MapCmdSwapPop.Append);
        DeselectPop();
        RefreshAll();
    }

    public void SwapPops(GUIPopDrag from, GUIPopDrag to)
    {
        from.TransferTo(to.Location, to.SlotIdx);
        DeselectPop();
        RefreshAll();
    }

    public void DeselectPop()
    {
        // This also hides the city's idle hints, which is why RefreshWorkers runs at the end to
        // bring them back.
        HideAllDropAreas();
        HideAllGlows();
        if (SelectedPop != null)
            SelectedPop.SetSelected(false);
        SelectedPop = null;

        var city = ShownCity;
        if (city != null)
            RefreshWorkers(city);
    }

    public void OnBeginDrag(GUIPopDrag drag, MapLocation? start)
    {
        HighlightTargets(drag, start);
        RefreshAll();
    }

    public void OnEndDrag(MapLocation? location)
    {
        // Hiding comes first because RefreshAll may clear a panel's Location, and HideAllDropAreas
        // skips mine panels without one. It would also wipe the idle hints that RefreshAll has
        // just drawn.
        HideAllDropAreas();
        RefreshAll();
    }

    /// <summary>
    /// Code 11 gives the second farm panel. A number that matches no panel, such as 5, becomes a
    /// negative farm index and yields null.
    /// </summary>
    private GUILocationPanel? PanelAt(int code) =>
        code switch
        {
            CityCode => CityPanel,
            GoldMineCode => GoldMinePanel,
            IronMineCode => IronMinePanel,
            PlantationCode => PlantationPanel,
            QuarryCode => QuarryPanel,
            _ => FarmsPanels.ElementAtOrDefault(code - FirstFarmCode),
        };

    /// <summary>From 1000 up, the hundreds name a farm panel, counted on the last digit.</summary>
    private GUILocationPanelWorker? WorkerAt(int code)
    {
        // Code 203 means slot 3 of the iron mine. Code 1102 gives 11, whose last digit is 1, so it
        // means slot 2 of FarmsPanels[1].
        var panel =
            code >= FirstFarmWorkerCode
                ? FarmsPanels.ElementAtOrDefault(code / CodesPerPanel % FarmCodeCycle)
                : PanelAt(code / CodesPerPanel);
        return panel != null ? panel.Workers.ElementAtOrDefault(code % CodesPerPanel) : null;
    }
}
