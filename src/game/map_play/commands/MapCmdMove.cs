namespace Vellmarch.MapPlay;

/// <summary>Lists where a hero or a deployed garrison can go this turn, and takes it there.</summary>
/// <remarks>
/// Like every map command, it keeps a list of what was legal when the list was last generated and
/// ignores a request that is not on it. People and computer players choose from the same lists.
/// </remarks>
public class MapCmdMove : Component
{
    /// <summary>One path to each reachable tile, shortest first, starting on the pawn's own tile.</summary>
    public List<List<MapTile>> PossibleCmds = [];

    /// <summary>Empties the paths handed out earlier, so never call this while the pawn walks one.</summary>
    public void GenerateMoveCmds()
    {
        ClearMoveCmds();
        var pawn = Require<MapPawn>();
        int moves = MovesLeft(pawn);
        if (moves <= 0 || pawn.Owner == null)
            return;

        HashSet<MapTile> reached = [pawn.CurrentTile];
        PossibleCmds.Add([pawn.CurrentTile]);
        int layerStart = 0;
        for (int move = 0; move < moves; move++)
        {
            int layerEnd = PossibleCmds.Count;
            for (int i = layerStart; i < layerEnd; i++)
            {
                if (i == 0 || CanPassThrough(PossibleCmds[i][^1], pawn.Owner))
                    Extend(PossibleCmds[i], pawn.Owner, reached);
            }
            layerStart = layerEnd;
        }
        PossibleCmds.RemoveAt(0);
    }

    public void ClearMoveCmds()
    {
        foreach (var path in PossibleCmds)
            path.Clear();
        PossibleCmds.Clear();
    }

    public bool HasMoveCmd(MapTile? toTile) => FindPathTo(toTile) != null;

    /// <summary>The listed path that ends on the tile, or a new empty list.</summary>
    public List<MapTile> GetMoveCmdPath(MapTile? toTile) => FindPathTo(toTile) ?? [];

    public IEnumerator<Wait> ExecuteMoveCmd(MapTile toTile)
    {
        var path = FindPathTo(toTile);
        if (path != null)
            yield return Wait.For(ResolveMoveCmd(path), Entity);
    }

    /// <summary>A pawn that loses its battle is destroyed on the way, and this routine with it.</summary>
    public IEnumerator<Wait> ResolveMoveCmd(List<MapTile> path)
    {
        var pawn = Require<MapPawn>();
        bool isHuman = GetInParents<PlayerHuman>() != null;

        var trail = GetTrail();
        if (trail != null)
            trail.ClearPath();

        yield return Wait.For(MapFlow.self.OnStartMove(), Entity);
        yield return Wait.For(pawn.ExecuteMove(path, !isHuman), Entity);

        RegenerateAfterMove();
        if (isHuman)
            pawn.RefreshPossibleMoves();

        yield return Wait.For(MapFlow.self.OnEndMove(pawn, pawn.CurrentTile), Entity);
    }

    /// <summary>The ribbon on which this pawn's routes are previewed.</summary>
    internal MapTrail? GetTrail()
    {
        var trail = Entity.Find("GUI/Trail");
        return trail == null ? null : trail.Get<MapTrail>();
    }

    private List<MapTile>? FindPathTo(MapTile? toTile)
    {
        foreach (var path in PossibleCmds)
        {
            if (path[^1] == toTile)
                return path;
        }
        return null;
    }

    private static int MovesLeft(MapPawn pawn) => pawn.Garrisoned ? 0 : PawnMoves.Remaining(pawn) ?? 0;

    private bool CanPassThrough(MapTile tile, Player owner) => !tile.IsOccupied(Entity) && tile.IsVisible(owner.ID);

    private void Extend(List<MapTile> path, Player owner, HashSet<MapTile> reached)
    {
        foreach (var next in path[^1].ConnectionTo.Neighbours)
        {
            if (next != null && MayEnter(next) && next.IsUncovered(owner.ID) && reached.Add(next))
                PossibleCmds.Add([.. path, next]);
        }
    }

    /// <summary>A garrison keeps to its city's province and the crossings on its border.</summary>
    private bool MayEnter(MapTile tile)
    {
        var garrison = Get<Garrison>();
        if (garrison == null)
            return true;

        var home = garrison.ParentCity == null ? null : garrison.ParentCity.Get<MapLocation>();
        if (home == null)
            return false;

        var province = home.OnTile.Zone;
        return tile.Zone.ZoneID == province.ZoneID || province.ZoneBorders.Contains(tile);
    }

    private void RegenerateAfterMove()
    {
        var swapUnit = Get<MapCmdSwapUnit>();
        if (swapUnit != null)
            swapUnit.GenerateTransferUnitCmds();

        var disband = Get<MapCmdDisband>();
        if (disband != null)
            disband.GenerateDisbandCmds();

        var heal = Get<MapCmdHeal>();
        if (heal != null)
            heal.GenerateHealCmds();

        var deploy = Get<MapCmdDeploy>();
        if (deploy != null)
            deploy.GenerateDeployCmds();

        GenerateMoveCmds();
    }
}
