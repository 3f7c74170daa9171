namespace Vellmarch.MapRules;

public sealed partial class MapPawn
{
    public void UpdateMapVisibility(MapTile prevTile, MapTile toTile)
    {
        prevTile.RefreshVisibilityPlusNeighbours(Owner, false);
        toTile.RefreshVisibilityPlusNeighbours(Owner, false);
        // On land the human knows, the tile has just drawn its pawns by the rule that every redraw and every loaded
        // map follows; into land the human has never seen, a pawn walks out of sight.
        if (!toTile.IsUncoveredByCurrentHumanPlayer())
            SetGFXVisibility(false);
    }

    /// <summary>Spends the moves: one for each step, and one more, if there is one, for a fight.</summary>
    public void AfterMoveRefresh(List<MapTile> path, MapTile toTile, Army? army, bool battle)
    {
        int Cost(int movesLeft) => battle ? Math.Min(movesLeft, path.Count) : path.Count - 1;

        MapHud.RefreshMoves(army);
        var hero = Get<Hero>();
        if (hero != null)
        {
            hero.DecrementRemainingMoves(Cost(hero.RemainingMoves));
            if (IsHuman(Owner) && hero.RemainingMoves <= 0 && GameMap.map.Turn == 0)
                MapHud.ShowTutorial(TutorialMessage.ID.EndTurn);
        }

        var garrison = Get<Garrison>();
        if (garrison != null)
            garrison.DecrementRemainingMoves(Cost(garrison.RemainingMoves));
        FollowWithCamera(toTile);
    }

    public void EnemySighted(MapTile toTile)
    {
        if (Owner == null || !IsWatchedOn(toTile) || GameMap.map.DEBUG_Visible)
            return;
        var human = MapHud.InboxOf(MapHud.Viewer);
        if (human != null && !human.HasUncoveredPlayerHero.Contains(Owner.ID))
            human.PopUpPawnMessage(PopUpMessage.ID.EnemyHeroSighted, this);
    }

    public void CaptureLocation(MapLocation location)
    {
        var mine = location.Get<Mine>();
        if (location.Owner != Owner)
            MapFlow.self.OnCapture(location, Owner, false);
        else if (mine != null && mine.Pillaged)
            mine.OnUnpillage();
        MapHud.RefreshCities();
    }

    public void RefreshIcons(MapTile toTile)
    {
        if (CurrentTile.Location != null)
            CurrentTile.Location.ArmyChange();
        foreach (var pawn in CurrentTile.GettAllTilePawns())
        {
            if (!pawn.MarkedForDestruction)
                pawn.ArmyChange();
        }

        if (toTile.Location != null)
            toTile.Location.RefreshIcon();
        if (MapHud.IsViewer(Owner))
            toTile.Hover();
        else
            toTile.Dehover();
    }

    private void Arrive()
    {
        Entity.Position = CurrentTile.Entity.Position;
        StandOnTile(inFront: IsHero);
        if (MapHud.SelectedPawn == this)
            MapInput.self.SelectedPawnIdx = CurrentTile.Pawns.IndexOf(this);
        Moving = false;
    }

    /// <summary>Whether the human sees this pawn, not one of their own, on a tile.</summary>
    private bool IsWatchedOn(MapTile tile) => !MapHud.IsViewer(Owner) && tile.IsVisibleByCurrentHumanPlayer();

    private void FollowWithCamera(MapTile tile)
    {
        if (IsWatchedOn(tile))
            MapHud.LookAt(tile);
    }
}
