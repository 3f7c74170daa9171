/*
 * Decides what a tap on the map means. `PrimaryAction` has `Describe` gather the facts into a
 * `Tap`, shows the province's city if the tile is visible, and then branches on the state of
 * `MapFlow`. With nothing selected, a tap selects or hovers; with a selection it may also open a
 * screen, order a move, step through a stack or deselect. Selections and moves are started as
 * routines, so they may finish after the tap has been handled.
 */
namespace Vellmarch.MapPlay;

public partial class MapInput
{
    /// <summary>What a tap landed on, and how that stands to the human and the selection.</summary>
    private readonly record struct Tap(
        MapTile Tile,
        MapPawn? Pawn,
        bool OnLocationModel,
        bool Visible,
        bool Walled,
        bool HasArmy,
        bool Own,
        bool OnSelection,
        bool Reachable,
        bool Adjacent
    )
    {
        /// <summary>
        /// A neighbouring tile counts even when the pawn has no move command for it.
        /// </summary>
        public bool WithinReach => Reachable || Adjacent;

        /// <summary>
        /// A city or border counts even without an army in it.
        /// </summary>
        public bool Manned => Walled || HasArmy;
    }

    /// <summary>Handles a tap on the map.</summary>
    /// <returns>Whether the tap meant anything.</returns>
    public bool PrimaryAction(MapTile? hitMapTile, bool hitLocationOnTile)
    {
        if (hitMapTile == null)
            return false;

        var tap = Describe(hitMapTile, hitLocationOnTile);
        if (tap.Visible)
            ShowCityOf(hitMapTile.Zone);

        return MapFlow.self.CurrentState switch
        {
            MapFlow.State.MapView => TapWithNothingSelected(tap),
            MapFlow.State.Selected => TapWithSelection(tap),
            _ => false,
        };
    }

    /// <summary>
    /// The pawn is the selected one if it stands here, else the first of the stack, else the
    /// garrison. `Own` needs only one of location and pawn to be the human's.
    /// </summary>
    private Tap Describe(MapTile tile, bool onLocationModel)
    {
        var human = GameMap.self.CurrentHumanPlayer;
        var location = tile.Location;
        var pawn = PawnInTheOpen(tile);
        if (pawn == null)
            pawn = tile.GarrisonPawn;

        return new Tap(
            tile,
            pawn,
            onLocationModel,
            Visible: tile.IsVisibleByCurrentHumanPlayer(),
            Walled: location != null && (location.Has<City>() || location.Has<Border>()),
            HasArmy: pawn != null && pawn.Has<Army>(),
            Own: (location != null && location.Owner == human) || (pawn != null && pawn.Owner == human),
            OnSelection: (pawn != null && pawn == SelectedPawn) || (location != null && location == SelectedLocation),
            Reachable: IsReachable(tile),
            Adjacent: IsAdjacent(tile)
        );
    }

    /// <summary>
    /// Does nothing if the human holds no city there or the province was the last one shown, which
    /// spares the panel a refresh on each tap.
    /// </summary>
    private void ShowCityOf(MapZone province)
    {
        var city = Provinces.CityHeldBy(GameMap.self.CurrentHumanPlayer, province);
        if (city == null || province == HoveredZone)
            return;

        if (GUIHUDTopResourcesPanel.self != null)
            GUIHUDTopResourcesPanel.self.Show(city);
        HoveredZone = province;
        HUDCities.self.RefreshSelected();
        HUDCities.self.Show();
    }

    /// <summary>
    /// Any earlier preview goes first, so tapping empty ground just clears it.
    /// </summary>
    private bool TapWithNothingSelected(Tap tap)
    {
        OnDehover();
        if (tap.Manned && tap.Own)
        {
            SoundManager.self.PlayMapSelect();
            Routines.Run(MapFlow.self.OnSelectTile(tap.Tile, false, 0), Entity);
        }
        else if (tap.Manned && tap.Visible)
        {
            Hover(tap);
        }
        return true;
    }

    /// <remarks>
    /// A city's walls cover most of its tile, so a click on an own city that the selected army can reach leads the army
    /// in, as a click on its ground does; only a city out of reach is selected by it.
    /// </remarks>
    private bool TapWithSelection(Tap tap)
    {
        // Tapping the selection again can open its screen, while tapping something else of one's
        // own can select it. `OnSelection` keeps the two apart.
        bool reopens = tap.Visible && tap.OnSelection && NoMessageWaits();
        bool reselects = tap.Visible && tap.Own && !tap.OnSelection;

        // The order of these cases matters. A first tap on a reachable tile falls to the hover
        // case and previews the route; a second finds it in `HoveredTile` and orders the move. An
        // own army next door without walls is hovered rather than selected, since it is within
        // reach.
        if (reopens && tap.Walled && (!tap.HasArmy || tap.OnLocationModel))
            OpenSelectedLocation(tap.Tile);
        else if (reopens && tap.HasArmy && !tap.WithinReach)
            OpenSelectedArmy(tap.Tile);
        else if (
            reselects && ((tap.Walled && tap.OnLocationModel && !tap.Reachable) || (tap.Manned && !tap.WithinReach))
        )
            Select(tap.Tile, 0);
        else if (tap.Reachable && tap.Tile == HoveredTile)
            OrderMove(tap.Tile);
        else if (tap.Reachable || (tap.Adjacent && tap.Visible))
            Hover(tap);
        else if (tap.Visible && IsOnSelectedStack(tap))
            return SelectNextOfStack(tap.Tile);
        else if (tap.Visible && tap.Manned && !tap.Own)
            Hover(tap);
        else
            Deselect();
        return true;
    }

    /// <summary>
    /// Without a human player this is false too, so no screen is reopened.
    /// </summary>
    private static bool NoMessageWaits()
    {
        var human = GameMap.self.CurrentHumanPlayer;
        return human != null && human.Messages.CList.Count == 0;
    }

    /// <summary>A screen opens only once the camera looks at its subject; until then a tap brings the camera there.</summary>
    private static bool IsCentred(MapTile tile) =>
        Vector3.DistanceSquared(MapCamera.self.EyePosition, tile.Entity.Position) < 1;

    private void OpenSelectedLocation(MapTile tile)
    {
        // Off centre, the subject is null and both screen cases fail, leaving the camera move.
        var subject = IsCentred(tile) ? SelectedLocation : null;
        if (subject != null && subject.Has<City>())
            GUIManager.self.ShowCityScreen();
        else if (subject != null && subject.Has<Border>())
            GUIManager.self.ShowArmyScreen();
        else
            MapCamera.self.GoTo(tile.Entity.Position);
    }

    private void OpenSelectedArmy(MapTile tile)
    {
        // With only a location selected, any preview is cancelled first.
        var selectedTile = SelectedPawn != null ? SelectedPawn.CurrentTile : null;
        // A preview on another tile uses up the tap. From there, with the camera away from the
        // army, one tap clears the preview, the next moves the camera, and a later one opens the
        // screen.
        if (HoveredTile != null && HoveredTile != selectedTile)
            OnDehover();
        else if (IsCentred(tile))
            GUIManager.self.ShowArmyScreen();
        else
            MapCamera.self.GoTo(tile.Entity.Position);
    }

    /// <summary>
    /// `Describe` prefers the selected pawn on its own tile, so this matches whichever place in the
    /// stack it holds.
    /// </summary>
    private bool IsOnSelectedStack(Tap tap) =>
        SelectedPawn != null && tap.Pawn == SelectedPawn && tap.Tile.Pawns.Count > 1;

    private bool SelectNextOfStack(MapTile tile)
    {
        // Steps on and wraps round: in a stack of three, index 2 leads to (2 + 1) % 3 = 0. A pawn
        // missing from the list gives -1 and so also leads to 0. The caller has made sure that the
        // stack is not empty.
        int next = (tile.Pawns.LastIndexOf(SelectedPawn!) + 1) % tile.Pawns.Count;
        if (tile.Pawns[next] == SelectedPawn)
            return false;

        Select(tile, next);
        return true;
    }

    private void Select(MapTile tile, int pawnIdx)
    {
        // Clears the route while the old pawn is still selected, before the routine replaces it.
        OnDehover();
        AmbientSoundManager.self.OnSelectMapTile(tile);
        SoundManager.self.PlayMapSelect();
        Routines.Run(MapFlow.self.OnSelectTile(tile, true, pawnIdx), Entity);
    }

    private void Hover(Tap tap) => OnHover(tap.Tile.Location, tap.Pawn, tap.Tile);
}
