/*
 * Works out where the unit can go this turn and answers queries about it. GenerateMoves rebuilds
 * PossibleMoves layer by layer and then lists the targets, so the queries depend on its having
 * run. Shorter paths are added ahead of longer ones, which is why the first clear path that
 * GetMove finds is also a shortest one. The queries test again whether a path is clear, whereas
 * m_PossibleTargets keeps the answer from the time it was built. SetMovePath chooses one of these
 * lists, and BestTarget ranks their ends by distance from a given tile.
 */
namespace Vellmarch.BattleRules;

public sealed partial class BattleCmdMove
{
    /// <summary>
    /// In squared distance: Beats treats a smaller difference than this as a tie.
    /// </summary>
    private const float SquaredDistanceTolerance = 1;

    /// <summary>
    /// A prepared strike costs one move, but never takes the total below zero. It is checked first,
    /// so a unit with 3 moves gets 2 even if it is also on an engaged flank, which by itself allows
    /// a single step.
    /// </summary>
    public int GetTotalMoves()
    {
        var unit = m_oBSUnit.m_oUnit;
        if (unit.m_PrepareStrikeOrder.m_OrderIsToggled)
            return Math.Max(unit.Stats.Moves - 1, 0);
        return unit.m_FlankOrder.IsActiveAndEngaged() ? 1 : unit.Stats.Moves;
    }

    /// <summary>Walkers keep to the straight lines through their tile; flyers go anywhere and land on free tiles.</summary>
    public void GenerateMoves()
    {
        Reset();
        List<List<BSTile>> layer =
        [
            [m_oBSUnit.m_Tile],
        ];
        for (var step = 0; step < GetTotalMoves(); step++)
        {
            // Each pass extends the paths of the pass before by one tile: with 2 moves the first
            // adds paths of 2 tiles and the second paths of 3. The lone start tile is not added,
            // so staying put is no move.
            layer = [.. layer.SelectMany(Extensions)];
            PossibleMoves.AddRange(layer);
        }
        if (m_oBSUnit.Stats.Flying)
        {
            // A flight keeps only its two ends, so a path of 4 tiles loses the 2 in the middle.
            // This has to wait until the loop is done, because the layers extend these same lists.
            PossibleMoves.RemoveAll(path => !path[^1].IsFree);
            foreach (var path in PossibleMoves)
                path.RemoveRange(1, path.Count - 2);
        }
        CreatePossibleTargetsList();
    }

    public void CreatePossibleTargetsList()
    {
        m_PossibleTargets.Clear();
        foreach (var path in PossibleMoves)
        {
            // An earlier path to the same tile may be blocked and a later one clear, so a tile is
            // passed over only once it is listed.
            if (path.Count > 0 && !m_PossibleTargets.Contains(path[^1]) && IsClear(path))
                m_PossibleTargets.Add(path[^1]);
        }
    }

    public List<BSTile> GetPossibleTargets() => m_PossibleTargets;

    /// <summary>The possible targets to which a path is still clear now.</summary>
    public List<BSTile> ReachableTiles() => m_PossibleTargets.FindAll(tile => GetMove(tile).Count > 0);

    /// <summary>The end of every clear path, repeats included.</summary>
    public List<BSTile> GetMoveTargets() =>
        [.. PossibleMoves.Where(path => path.Count > 0 && IsClear(path)).Select(path => path[^1])];

    /// <summary>The first clear path to a tile, or an empty one.</summary>
    public List<BSTile> GetMove(BSTile? toTile) => GetMove([], toTile);

    /// <summary>The first clear path to a tile that continues the given one, or an empty one.</summary>
    public List<BSTile> GetMove(List<BSTile> begun, BSTile? toTile) =>
        PossibleMoves.Find(path =>
            path.Count > 0 && path[^1] == toTile && path.Take(begun.Count).SequenceEqual(begun) && IsClear(path)
        ) ?? [];

    /// <summary>A second destination has to continue the path already chosen.</summary>
    public void SetMovePath(BSTile? toTile) => m_lMovePath = toTile != null ? GetMove(m_lMovePath, toTile) : [];

    public BSTile? GetClosestTarget(BSTile origin, bool withPossibleOrder) =>
        BestTarget(origin, withPossibleOrder, outwards: false);

    public BSTile? GetFarthestTarget(BSTile origin, bool withPossibleOrder) =>
        BestTarget(origin, withPossibleOrder, outwards: true);

    private static bool OffersMove(BSTile tile) =>
        tile.TargetForPossibleOrder != null && tile.TargetForPossibleOrder.GetKeyX() == BaseOrder.eKey.BO_X;

    private void Reset()
    {
        // m_lMovePath may be one of these lists. Emptying each of them drops the chosen path too,
        // which clearing the outer list alone would leave standing.
        foreach (var path in PossibleMoves)
            path.Clear();
        PossibleMoves.Clear();
        m_PossibleTargets.Clear();
    }

    /// <summary>
    /// Unlike GetMoveTargets this does not ask whether the path is clear.
    /// </summary>
    private IEnumerable<BSTile> Destinations() => PossibleMoves.Where(path => path.Count > 0).Select(path => path[^1]);

    private bool IsClear(List<BSTile> path) => m_oBSUnit.IsPathClear(path, retreat: false);

    /// <summary>
    /// Copies the path for each neighbour, so that branches share no list, and does not return to a
    /// tile already on it.
    /// </summary>
    private IEnumerable<List<BSTile>> Extensions(List<BSTile> path) =>
        path[^1]
            .NeighbourTiles()
            .Where(tile => !path.Contains(tile) && CanCross(tile) && !AbilityConditionNotMet(tile))
            .Select(List<BSTile> (tile) => [.. path, tile]);

    /// <summary>
    /// A walker may be led across a friend's tile here; IsClear has the last word on such a path.
    /// </summary>
    private bool CanCross(BSTile tile) =>
        m_oBSUnit.Stats.Flying
        || (
            tile.Coords.OnAStraightLine(m_oBSUnit.m_Tile.Coords)
            && tile.WithObstacle == null
            && !HasEnemyUnit(tile.WithUnit)
        );

    private bool HasEnemyUnit(BSUnit? unit) => unit != null && unit.Owner != m_oBSUnit.Owner;

    /// <summary>A flank has to end next to an enemy.</summary>
    private bool AbilityConditionNotMet(BSTile tile)
    {
        var flank = m_oBSUnit.m_oUnit.m_FlankOrder;
        // The limit falls away once the flank has a target.
        return flank.IsActiveAndEngaged() && !flank.HasTarget() && !tile.NeighbourUnits().Any(HasEnemyUnit);
    }

    /// <summary>
    /// Null if no clear path ends on a suitable tile. A full tie keeps the tile that was found
    /// first.
    /// </summary>
    private BSTile? BestTarget(BSTile origin, bool withPossibleOrder, bool outwards)
    {
        BSTile? best = null;
        foreach (var tile in GetMoveTargets())
        {
            if ((!withPossibleOrder || OffersMove(tile)) && (best == null || Beats(tile, best, origin, outwards)))
                best = tile;
        }
        return best;
    }

    private bool Beats(BSTile tile, BSTile best, BSTile origin, bool outwards)
    {
        var rangeLead = Lead(candidate => candidate.Coords.GetRange(origin.Coords));
        if (rangeLead != 0)
            return rangeLead > 0;
        if (Lead(candidate => GetMove(candidate).Count) > 0)
            return true;

        // Among equals both searches prefer the tile that is nearer as the crow flies.
        var fartherBy = SquaredDistance(tile) - SquaredDistance(best);
        // With fartherBy at -5 the tile wins, at 5 it loses, and at 0.5 the difference in GetX2Y
        // decides.
        return fartherBy < -SquaredDistanceTolerance
            || (
                fartherBy < SquaredDistanceTolerance
                && Lead(candidate => Math.Abs(candidate.Coords.GetX2Y() - origin.Coords.GetX2Y())) > 0
            );

        // Positive if the tile suits the search better than the best so far: ranges of 2 against 3
        // give 1 inwards and -1 outwards.
        int Lead(Func<BSTile, int> measure) => (measure(tile) - measure(best)) * (outwards ? 1 : -1);
        float SquaredDistance(BSTile from) => Vector3.DistanceSquared(from.Entity.Position, origin.Entity.Position);
    }
}
