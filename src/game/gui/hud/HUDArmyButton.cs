/*
 * Ties one strip button to an army: Init stores the army, draws its leader's portrait and fills
 * the moves gauge, and a press selects its pawn on the map. ForArmy is null while a garrison
 * button is unused.
 */
namespace Vellmarch.Gui;

/// <summary>An army in the strip: its leader's portrait and its moves.</summary>
public sealed class HUDArmyButton : StripEntry
{
    /// <summary>Which of the general portrait rigs draws the leader.</summary>
    public int PortraitIdx;

    /// <summary>Dims the button while it is not selected.</summary>
    public GUIVisibility BGOverlay = null!;
    public Army? ForArmy;
    public GUILinearProgressBar Moves = null!;
    public AnimatedTransform? AnimTransform;

    protected override Component? Subject => ForArmy;

    public void Init(Army forArmy)
    {
        ForArmy = forArmy;
        // Without a renderer or a leader the portrait is left as it was.
        if (GUIUnitsRender.self != null && forArmy.Leader != null)
        {
            var rig = GUIUnitsRender.self.UnitPortraits[PortraitIdx];
            rig.SetGFX(forArmy.Leader, MapHud.TintOf(MapFocus.Human), false, false);
        }
        RefreshMoves();
    }

    public void Refresh() => RefreshMoves();

    public void RefreshMoves()
    {
        if (ForArmy == null)
            return;
        // Moves are kept by the hero or the garrison, not read from the army; with neither, the
        // gauge keeps its last state.
        var hero = ForArmy.Get<Hero>();
        var garrison = ForArmy.Get<Garrison>();
        if (hero != null)
            Moves.Refresh(hero.RemainingMoves, hero.MaxMoves);
        else if (garrison != null)
            Moves.Refresh(garrison.RemainingMoves, garrison.MaxMoves);
    }

    /// <summary>
    /// Inverted, because the overlay is what dims the button.
    /// </summary>
    protected override void ShowSelected(bool selected) => BGOverlay.Refresh(!selected, false);

    protected override void SelectOnMap()
    {
        var pawn = ForArmy!.Require<MapPawn>();
        // Several pawns can share a tile, so the index tells which one to select.
        if (pawn != MapFocus.Pawn)
            MapFocus.Select(pawn.CurrentTile, MapFocus.IndexOnTile(pawn));
    }
}
