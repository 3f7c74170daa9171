/*
 * Builds one army's panel and keeps the handles a page needs to run it. The constructor lays the
 * wells, the power figure and the drop zone, then opens the group for the tiles; a caller next
 * adds an emblem or a hero, then the small tiles, and reads the results from the properties. Hero
 * and small tiles both go through Toggle and Dress, which appends to Tiles, so the order of calls
 * is the order of that list. Wells, drop marks, small tiles and the recruit button share one grid,
 * worked out in Placed.
 */
namespace Vellmarch.Content;

/// <summary>One army's panel: a heading, a large place on the left, and two lines of tiles with the drop zone behind them.</summary>
internal sealed class ArmyRowLayout
{
    public const float Height = 568;

    private const float Margin = 44;
    private const float LeadWidth = 336;
    private const float LinesY = -40;
    private const string ChosenMark = "Chosen";
    private static readonly Vector2 TileSize = new(152, 192);
    /// <summary>
    /// The step from one tile to the next, 164 by 204. Static fields are set from top to bottom, so
    /// this has to stay below TileSize.
    /// </summary>
    private static readonly Vector2 Pitch = TileSize + new Vector2(12);

    private static readonly AnimatorController Choice = UIMotions.Selection(
        selected: [UIMotions.Alpha("", 1)],
        unselected: [UIMotions.Alpha("", 0)]
    );

    private readonly MapGUIRArmySwap _page;
    private readonly Entity _inHand;
    private readonly Node _panel;
    private readonly Node _tiles;
    private readonly int _columns;

    /// <param name="places">How many small tiles it has.</param>
    /// <param name="inHand">Holds a tile while it is dragged.</param>
    public ArmyRowLayout(Node parent, GUIUnitDropArea.Type type, Caption title, int places, Entity inHand)
    {
        (_page, _inHand, _columns) = (parent.Entity.Require<MapGUIRArmySwap>(), inHand, places / 2);
        // Eight places make 4 columns and a width of 88 + 336 + 4 * 164 = 1080; four places make
        // 752. Places must be even: an odd count above one spills into a third line, and a count
        // of one leaves Placed dividing by zero.
        _panel = parent.Panel(type.ToString()).Size(2 * Margin + LeadWidth + _columns * Pitch.X, Height);
        _panel
            .Label(title, TextStyle.Heading, TextAlign.Left)
            .OneLine()
            .Size(LeadWidth, 68)
            .At(Anchor.TopLeft, Margin + 8, -36);
        for (int place = 0; place < places; place++)
            Placed(_panel.Well("Place"), place);

        (Background, Visibility) = (_panel.Add<AnimatedTransform>(), _panel.Faded());
        Power = Figure("Power", CommonIcons.CrossedSwords, ToolTip.ID.ArmyPower, fromRight: Margin);
        DropArea = Zone(type, places);
        _tiles = _panel.Group("Tiles");
    }

    public AnimatedTransform Background { get; }
    public GUIVisibility Visibility { get; }
    public GUIUnitDropArea DropArea { get; }
    public UIText Power { get; }
    public List<GUIUnitDrag> Tiles { get; } = [];

    /// <summary>
    /// Adds the figure when called, because a fort goes without it, so call it once. The 208 is the
    /// power figure's width of 184 and a gap of 24.
    /// </summary>
    public UIText Upkeep() => Figure("Upkeep", CommonIcons.Food, ToolTip.ID.Upkeep, fromRight: Margin + 208);

    public Entity ChangeButton() =>
        _panel.Button("Next army", Txt.ArmyNextArmy, _page.ArmySwap).Size(360, 72).At(Anchor.Bottom, 0, -36);

    /// <summary>Fills the large place with a picture, for an army that has no hero.</summary>
    public Node Emblem(Sprite icon, float y = 0) =>
        InLead(_panel.Card("Emblem")).Holding(card => card.Icon(icon, 200 - y).At(0, y));

    /// <summary>
    /// Comes before AddTiles, so that the hero at position 0 is also the first entry of Tiles.
    /// </summary>
    public void AddHero(Action<bool> chosen)
    {
        var toggle = InLead(Toggle("Unit 0", chosen));
        Dress(
            toggle,
            toggle.ShowingUnit(PortraitTextures.Hero).Set(icon => icon.HeroSlot = true),
            position: 0
        ).Disable = true;
    }

    /// <summary>
    /// Handler i gets place i, position firstPosition + i and rig firstRig + i. The texture and the
    /// icon must be given the same rig.
    /// </summary>
    public void AddTiles(int firstPosition, int firstRig, params Action<bool>[] handlers)
    {
        foreach (var (place, chosen) in handlers.Index())
        {
            int rig = firstRig + place;
            var toggle = Placed(Toggle($"Unit {firstPosition + place}", chosen), place);
            Dress(
                toggle,
                toggle.ShowingUnit(PortraitTextures.Unit(rig)).Set(icon => icon.PortraitIdx = rig),
                firstPosition + place
            );
        }
    }

    /// <summary>The page moves it to the first free tile.</summary>
    public (Node<UIButton> Button, GUIVisibility Fader) RecruitButton(Action clicked)
    {
        var button = Placed(_tiles.TileButton("Recruit", clicked), 0);
        button.Icon(CommonIcons.Plus, 80).At(0, 28);
        button.Label(Txt.Recruit, TextStyle.Strong.Sized(20)).AlongBottom(72, up: 8, margin: 8);
        return (button, button.Faded(startsShown: true, switchesOff: false));
    }

    /// <summary>
    /// The toggles of all rows join the page's one group, so the choice is shared between armies
    /// and not kept per row.
    /// </summary>
    private Node<UIToggle> Toggle(string name, Action<bool> chosen) =>
        _tiles.Toggle(name, Skin.Nothing, Skin.TileHalo, chosen, _page.Require<UIToggleGroup>());

    private GUIUnitDrag Dress(Node tile, GUIHUDUnitIcon icon, int position)
    {
        var bound = tile.Icon(CommonIcons.Lock, 52)
            .Named("Bound")
            .At(Anchor.BottomLeft, 8, 10)
            .Animated(UIMotions.Fade());
        (icon.Anim, icon.ShowHealth) = (tile.Image(ChosenMark, Skin.Chosen).Fill().Animated(Choice), true);
        tile.Add<CanvasGroup>();
        Tiles.Add(
            tile.Add<GUIUnitDrag>(drag =>
                (drag.SlotNo, drag.TempCanvas, drag.HideForLocked) = (position, _inHand, bound)
            )
        );
        return Tiles[^1];
    }

    private GUIUnitDropArea Zone(GUIUnitDropArea.Type type, int places)
    {
        var zone = _panel.Group("Zone").Blocking();
        var area = zone.Add<GUIUnitDropArea>(part =>
            (part.ArmySwap, part.ArmyType, part.Visibility) = (_page, type, zone.Faded())
        );
        for (int place = 0; place < places; place++)
        {
            // Both lists grow by one in each round, so an index means the same place in either.
            area.OccupiedTiles.Add(Placed(zone.Image("Taken", Skin.TileHalo), place).Tint(Color.White.WithAlpha(0.6f)));
            var free = Placed(zone.Image("Free", Skin.Rounded), place).Tint(Theme.Good.WithAlpha(0.25f));
            free.Icon(CommonIcons.ArrowDown, 64).Tint(Color.White.WithAlpha(0.7f));
            area.EmptyTiles.Add(free);
        }
        return area;
    }

    private UIText Figure(string name, Sprite icon, ToolTip.ID toolTip, float fromRight) =>
        _panel.Stat(name, icon).Size(184, 60).At(Anchor.TopRight, -fromRight, -40).Explained(toolTip);

    private T InLead<T>(T node)
        where T : Node => node.Size(LeadWidth, TileSize.Y + Pitch.Y).At(-_columns * Pitch.X / 2, LinesY);

    private T Placed<T>(T node, int place)
        where T : Node
    {
        var (line, column) = Math.DivRem(place, _columns);
        float right = (LeadWidth + _columns * Pitch.X - TileSize.X) / 2;
        return node.Size(TileSize.X, TileSize.Y)
            .At(right - (_columns - 1 - column) * Pitch.X, LinesY + (0.5f - line) * Pitch.Y);
    }
}
