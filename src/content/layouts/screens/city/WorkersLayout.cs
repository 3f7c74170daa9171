/*
 * Builds the page on which workers are dragged between a city and the mines and farms of its
 * province. Build adds the page part first, because the panels made after it store their texts,
 * icons and seats in its fields and bind their clicks to its methods. Each location, the city
 * included, gets its row of seats from Places, which ties a drop area, a worker and a value badge
 * to one slot number. The location's code and that slot number go into the click and drag parts,
 * which is how the page can tell one seat from another.
 */
using static Vellmarch.Content.ScreenParts;

namespace Vellmarch.Content;

/// <summary>The city's idle workers above, and below them its province's mines and farms.</summary>
internal sealed class WorkersLayout(MapGUILCityInfo page, Entity inHand)
{
    /// <summary>
    /// The province strip is as high as four cards, and the farms take the codes FirstFarmCode to
    /// FirstFarmCode + 3. A higher count needs both a taller strip in Build and codes that no other
    /// location uses.
    /// </summary>
    private const int Farms = 4;
    private const float SeatSide = 116;
    private const float SeatPitch = MapGUILCityInfo.SlotPitch;
    private static readonly Vector2 WorksSize = new(504, 176);

    /// <summary>
    /// Both states drive the scale, so leaving the beat brings the node back to exactly 1 and not
    /// to wherever the beat stood. The transitions read the Visible parameter, which is why it is
    /// declared at the end.
    /// </summary>
    private static readonly AnimatorController Beckon = new AnimatorController(
        new AnimatorLayer()
            .State("Off", new AnimationClip(0, AnimationTrack.Hold("", AnimatedProperty.Scale, 1f)))
            .State("On", UIMotions.Beat("", 1.1f))
            .Transition("Off", "On", UIMotions.Seconds, When.True(UIMotions.Visible))
            .Transition("On", "Off", UIMotions.Seconds, When.False(UIMotions.Visible))
    ).Bool(UIMotions.Visible);

    private static LocationDesign Design => GameDesign.Shipped.Locations;

    /// <summary>
    /// The entity in hand is only passed through: each worker's GUIPopDrag receives it as
    /// TempCanvas.
    /// </summary>
    public static MapGUILCityInfo Build(Node panel, GUIManager shell, Entity inHand)
    {
        var page = panel.Add<MapGUILCityInfo>();
        page.Visibility = panel.Faded();
        panel.Group("Background").Blocking().Add<UIButton>(background => background.Clicked = shell.OnDeselect);
        panel.Ribbon(Txt.WorkersTitle, width: 640);

        var layout = new WorkersLayout(page, inHand);
        layout.City(panel);
        // Four cards of 176 and three gaps of 8 make 4 * 176 + 24 = 728, which is the height of
        // either column once its cards stand 184 apart.
        layout.Province(panel.Group("Province").AlongBottom(4 * WorksSize.Y + 24, up: Padding, margin: Padding));
        return page;
    }

    private static UIText Figure(Node row, int column, Caption caption, Sprite icon, ToolTip.ID toolTip)
    {
        var figure = row.Group(toolTip.ToString()).AsColumn(column, 3, gap: 8).Explained(toolTip);
        figure.Icon(icon, 72).At(Anchor.Left, 8);
        figure.Label(caption, TextStyle.Quiet, TextAlign.Left).OneLine().Fill(92, 0, 0, 52);
        return figure.Label("", TextStyle.Number, TextAlign.Left).OneLine().Fill(92, 38, 0, 0);
    }

    /// <summary>
    /// Each look fills its target, so the three looks of a place lie over one another and each is
    /// shown or hidden by its own animator.
    /// </summary>
    private static UIImage Look(Node area, string name, Color color) =>
        area.Image(name, Skin.Rounded).Fill().Tint(color).Holding(look => look.Animated(Beckon));

    private void City(Node panel)
    {
        var figures = panel.Group("Figures").AlongTop(92, down: 76, margin: Padding);
        var seats = panel.Card("City").Size(0, 144).At(Anchor.Top, 0, -180);
        var city = page.CityPanel = seats.Add<GUILocationPanel>();
        // Gold goes to the city's own location panel, as the income of a mine or farm does; the
        // food and new worker figures belong to the page.
        city.Income = Figure(figures, 0, Txt.WorkersGold, CommonIcons.Gold, ToolTip.ID.CityIncome);
        page.FoodIncome = Figure(figures, 1, Txt.WorkersFood, CommonIcons.Food, ToolTip.ID.FoodBaseIcome);
        page.NewPopText = Figure(figures, 2, Txt.WorkersNext, CommonIcons.Worker, ToolTip.ID.WorkerIncrease);

        var places = Places(seats, city, MapGUILCityInfo.CityCode, Design.Capital.WorkerLimit, left: 20, y: 0);
        // Seats are made up to the capital's limit, and those from the stronghold's limit onwards
        // are also handed over as extras. With limits of 8 and 5, for example, these are places 5,
        // 6 and 7. Equal limits give an empty list; a capital limit below the stronghold's would
        // make the range throw.
        page.CityExtraSlots = places[Design.Stronghold.WorkerLimit..];
        panel.Label(Txt.WorkersHint, TextStyle.Quiet).OneLine().AlongTop(52, down: 332, margin: Padding);
    }

    private void Province(Node area)
    {
        var mines = area.Group("Mines").AlongLeft(WorksSize.X);
        page.GoldMinePanel = Works(
            mines,
            Mine.ID.GoldMine,
            Txt.WorksGoldMine,
            CommonIcons.Gold,
            MapGUILCityInfo.GoldMineCode
        );
        page.QuarryPanel = Works(mines, Mine.ID.Quarry, Txt.WorksQuarry, CommonIcons.Stone, MapGUILCityInfo.QuarryCode);
        page.IronMinePanel = Works(
            mines,
            Mine.ID.IronMine,
            Txt.WorksSilverMine,
            CommonIcons.Silver,
            MapGUILCityInfo.IronMineCode
        );
        page.PlantationPanel = Works(
            mines,
            Mine.ID.Lenya,
            Txt.WorksGrove,
            CommonIcons.Lenya,
            MapGUILCityInfo.PlantationCode
        );
        mines.InColumn(WorksSize.Y + 8);

        var farms = area.Group("Farms").AlongRight(WorksSize.X);
        page.FarmsBG = farms;
        // The collection expression runs the query at once, so all the farm cards exist, in the
        // order of their codes, before InColumn is called.
        page.FarmsPanels =
        [
            .. Enumerable
                .Range(MapGUILCityInfo.FirstFarmCode, Farms)
                .Select(code => Works(farms, Mine.ID.Farm, Txt.WorksFarm, CommonIcons.Food, code)),
        ];
        farms.InColumn(WorksSize.Y + 8);
    }

    /// <summary>The card of a mine or farm, in a recess that shows where the province has none.</summary>
    private GUILocationPanel Works(Node column, Mine.ID kind, Caption title, Sprite yield, int code)
    {
        // The design is looked up by kind, so the farms share one entry and differ only in their
        // code.
        var design = Design.Mines[kind];
        var recess = column.Well($"{kind} {code}").Size(WorksSize.X, WorksSize.Y);
        recess.Icon(yield, 96).Tint(Ghost);

        var card = recess.Card("Works").Fill();
        var works = card.Add<GUILocationPanel>(part => part.ResourceID = design.Resource);
        card.Label(title, TextStyle.Strong.Sized(20).In(Theme.BrassLight), TextAlign.Left)
            .OneLine()
            .Fill(16, 4, 200, 130);
        works.WorkersBG = card.Icon(yield, 72).At(Anchor.Left, 22, 4);
        // The lock shares the centre of the yield icon: 26 + 64 / 2 and 22 + 72 / 2 are both 58.
        works.NoMineBG = card.Icon(CommonIcons.Lock, 64).At(Anchor.Left, 26, 4).Tint(Color.White.WithAlpha(0.5f));
        works.Income = card.Label("", TextStyle.Number)
            .OneLine()
            .Named("Income")
            .Size(104, 52)
            .At(Anchor.BottomLeft, 6, 6);
        works.Pillaged = card.Label(Txt.WorksPillaged, Refusal.Sized(20), TextAlign.Right)
            .OneLine()
            .Fill(280, 4, 16, 130);
        Places(card, works, code, design.WorkerLimit, left: 120, y: -20);
        return works;
    }

    /// <summary>
    /// Call this once per location: it replaces Workers but appends to PopDropAreas, so a second
    /// call would leave the two out of step. Index i means the same seat in Workers, in the
    /// returned list and in the areas added here.
    /// </summary>
    private List<Entity> Places(Node card, GUILocationPanel location, int code, int count, float left, float y)
    {
        var places = new List<Entity>();
        location.Workers = new GUILocationPanelWorker[count];
        for (int i = 0; i < count; i++)
        {
            var place = card.Well($"Place {i}").Size(SeatSide).At(Anchor.Left, left + i * SeatPitch, y);
            place.Icon(CommonIcons.Worker, 64).Tint(Ghost);
            var area = DropArea(place, location, code, i);
            location.Workers[i] = Worker(place.Group("Seat"), location, code, i);

            // In front of the worker, who is in front of the rest of the drop area.
            var value = place.Badge("", Theme.PanelTop).OneLine().Size(76, 48).At(Anchor.BottomRight, 8, -8);
            (area.ValueText, area.ValueVisibility) = (value, value.Faded());
            location.PopDropAreas.Add(area);
            places.Add(place);
        }
        return places;
    }

    private GUIPopDropArea DropArea(Node place, GUILocationPanel location, int code, int slot)
    {
        // All places of a location send the same code when pressed; the slot is known only through
        // PositionIdx.
        var target = place.Pressable("Target", Skin.Nothing, null, Handler.Bind(page.SelectDropArea, code)).Fill();
        return target.Add<GUIPopDropArea>(area =>
        {
            (area.PositionIdx, area.LocationPanel, area.CityPage) = (slot, location, page);
            area.Visibility = target.Faded(switchesOff: false);
            area.Neutral = Look(target, "Neutral", Theme.Brass.WithAlpha(0.5f));
            area.Good = Look(target, "Good", Theme.Good.WithAlpha(0.6f));
            area.Bad = Look(target, "Bad", Theme.Bad.WithAlpha(0.6f));
        });
    }

    private GUILocationPanelWorker Worker(Node seat, GUILocationPanel location, int code, int slot)
    {
        // Packs location and slot into one number. If CodesPerPanel were 10, slot 2 of location 3
        // would give 32. The slot must stay below CodesPerPanel, or it would run into the codes of
        // the next location, so that constant also bounds the worker limits in the design.
        var select = Handler.Bind(page.SelectPop, code * MapGUILCityInfo.CodesPerPanel + slot);
        var worker = seat.Pressable("Worker", Skin.Nothing, null, select).Size(SeatSide).Blocking(false);
        worker.Add<CanvasGroup>();
        worker.Add<GUIPopDrag>(drag =>
            (drag.SlotIdx, drag.ParentLocationPanel, drag.CityPage, drag.TempCanvas) = (slot, location, page, inHand)
        );
        // The picture takes the pointer while the worker node around it does not, so presses and
        // drags start on the picture itself.
        return worker.Add<GUILocationPanelWorker>(part => part.Population = worker.Icon(null).Fill(2).Blocking());
    }
}
