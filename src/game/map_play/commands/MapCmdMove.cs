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
        if (moves > 0 && pawn.Owner != null)
            PossibleCmds.AddRange(Explore(pawn.CurrentTile, pawn.Owner, moves));
    }

    /// <summary>
    /// The shortest way to the tile over the land that the pawn may enter, through whatever stands in the way: it shows
    /// a place out of this turn's reach, and what must be passed or taken first. Empty when the land does not lead
    /// there, or the pawn cannot leave its walls.
    /// </summary>
    public List<MapTile> FindRouteOverTurns(MapTile toTile)
    {
        var pawn = Require<MapPawn>();
        if (pawn.Garrisoned || pawn.Owner == null)
            return [];
        return Explore(pawn.CurrentTile, pawn.Owner, int.MaxValue, throughAnything: true)
                .Find(path => path[^1] == toTile)
            ?? [];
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

    /// <summary>One path to each tile within so many moves, shortest first: a breadth-first search, a layer a move.</summary>
    /// <param name="throughAnything">Whether paths go on past foreign and unseen tiles, which a move ends on.</param>
    private List<List<MapTile>> Explore(MapTile start, Player owner, int moves, bool throughAnything = false)
    {
        List<List<MapTile>> paths =
        [
            [start],
        ];
        HashSet<MapTile> reached = [start];
        int layerStart = 0;
        for (int move = 0; move < moves && layerStart < paths.Count; move++)
        {
            int layerEnd = paths.Count;
            for (int i = layerStart; i < layerEnd; i++)
            {
                if (i == 0 || throughAnything || CanPassThrough(paths[i][^1], owner))
                    Extend(paths, paths[i], owner, reached);
            }
            layerStart = layerEnd;
        }
        paths.RemoveAt(0);
        return paths;
    }

    private void Extend(List<List<MapTile>> paths, List<MapTile> path, Player owner, HashSet<MapTile> reached)
    {
        foreach (var next in path[^1].ConnectionTo.Neighbours)
        {
            if (next != null && MayEnter(next) && next.IsUncovered(owner.ID) && reached.Add(next))
                paths.Add([.. path, next]);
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
