/*
 * Shows on the map that a pawn is selected, and undoes it again. Select rebuilds the move list,
 * marks its goals and hides the other pawns in the tile's list; Deselect clears the marks and
 * shows the first pawn of that list. HighlightedMoveTiles remembers the marked tiles, so that
 * those same tiles are unmarked later.
 */
namespace Vellmarch.MapRules;

public sealed partial class MapPawn
{
    public void Select()
    {
        WasSelected = true;
        if (!Garrisoned)
        {
            // The list has to be built first, because RefreshPossibleMoves only reads it. A
            // garrisoned pawn gets neither list nor marks here.
            Require<MapCmdMove>().GenerateMoveCmds();
            RefreshPossibleMoves();
            DrawOverMap(true);
        }

        foreach (var pawn in CurrentTile.GettAllTilePawns())
        {
            CommandLists.SwapUnit(pawn);
            CommandLists.Disband(pawn);
            CommandLists.Heal(pawn);
            CommandLists.Deploy(pawn);
        }

        foreach (var pawn in CurrentTile.Pawns)
        {
            if (pawn != this)
                pawn.SetGFXVisibility(false);
        }
        SetGFXVisibility(true);
        MapHud.RefreshEndTurnButton();
    }

    public void Deselect()
    {
        if (!Garrisoned)
            DrawOverMap(false);
        ClearMoveHighlights();
        ClearPathPreview();
        MapHud.RemoveSuggestion();

        // Whichever pawn was selected, index 0 is the one left showing: of three pawns, the second
        // and third are hidden.
        for (int i = 0; i < CurrentTile.Pawns.Count; i++)
            CurrentTile.Pawns[i].SetGFXVisibility(i == 0);
        MapHud.RefreshEndTurnButton();
    }

    /// <summary>The tile shows the hover; a pawn adds nothing to it.</summary>
    public void Hover() { }

    public void Dehover() { }

    /// <summary>Marks the tiles of the move list as it stands, without rebuilding it.</summary>
    public void RefreshPossibleMoves()
    {
        ClearMoveHighlights();
        foreach (var path in Require<MapCmdMove>().PossibleCmds)
        {
            // An empty path has no last tile, and path[^1] would throw.
            if (path.Count == 0)
                continue;
            HighlightedMoveTiles.Add(path[^1]);
            path[^1].GUI.ShowPossibleMove();
        }
        MapHud.SuggestMove();
    }

    internal void ClearMoveHighlights()
    {
        foreach (var tile in HighlightedMoveTiles)
            tile.GUI.HidePossibleMove();
        HighlightedMoveTiles.Clear();
    }

    private void ClearPathPreview()
    {
        var trail = Entity.Find("GUI/Trail");
        if (trail != null)
            trail.Require<MapTrail>().ClearPath();
    }

    private void DrawOverMap(bool onTop)
    {
        var paint = OnFigure<GFXUnitColor>();
        if (paint != null)
            paint.SetRenderQueue(onTop);
    }
}
