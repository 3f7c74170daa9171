namespace Vellmarch.BattleRules;

/// <summary>One hex of the battle field.</summary>
public sealed class BSTile : Component
{
    public HexCoords Coords = new();
    public HexNeighbours Neighbours = new();
    public BSObstacle? WithObstacle;
    public BSUnit? WithUnit;
    public bool IsAttackerDeployZone;
    public bool IsDefenderDeployZone;

    /// <summary>The order that the selected unit would get from a click on this tile.</summary>
    public BaseOrder? TargetForPossibleOrder;
    public List<BaseOrder> TargetForPreparedOrders = [];
    public BattleTileGUI GUI = null!;

    public bool IsFree => WithUnit == null && WithObstacle == null;

    /// <summary>The neighbours that exist, clockwise from north.</summary>
    public IEnumerable<BSTile> NeighbourTiles()
    {
        foreach (var neighbour in Neighbours.Neighbours)
        {
            if (neighbour != null)
                yield return neighbour.Require<BSTile>();
        }
    }

    public IEnumerable<BSUnit> NeighbourUnits()
    {
        foreach (var tile in NeighbourTiles())
        {
            if (tile.WithUnit != null)
                yield return tile.WithUnit;
        }
    }

    public bool IsNeighbour(BSTile? neigh) => neigh != null && Array.IndexOf(Neighbours.Neighbours, neigh.Entity) >= 0;

    public bool IsCurrentPlayerDeployZone()
    {
        var player = BattleFlow.self.CurrentPlayer;
        return player != null && IsDeployZoneOf(player.Attacker);
    }

    public bool IsCurrentEnemyPlayerDeployZone()
    {
        var player = BattleFlow.self.CurrentPlayer;
        return player != null && IsDeployZoneOf(!player.Attacker);
    }

    /// <summary>True when a summoner other than this one has already claimed the tile.</summary>
    public bool IsSummonTarget(BSUnit BSUnitSummoner) =>
        GameBattle.self.BSUnits.Any(unit =>
            unit != BSUnitSummoner
            && (
                unit.m_oUnit.m_SummonSkeletonOrder.GetTarget() == this
                || unit.m_oUnit.m_SummonSpiderOrder.GetTarget() == this
            )
        );

    private bool IsDeployZoneOf(bool attacker) => attacker ? IsAttackerDeployZone : IsDefenderDeployZone;
}
