namespace Vellmarch.BattlePlay;

/// <summary>Chooses where one side lines up: the ranged units at the back, the melee units before them, both centred.</summary>
internal sealed class DeploymentPlan(IEnumerable<BSTile> freeTiles, bool attacker, bool hasHero)
{
    private const int BackRow = 9;
    private const int CentreRow = 0;

    private readonly List<BSTile> _free = [.. freeTiles];

    /// <summary>Rows that differ by no more than this count as one line. A hero's army stands in stricter order.</summary>
    private int Band => hasHero ? 0 : 1;

    /// <summary>The melee tiles and then the ranged tiles, each from left to right; fewer when the zone runs out.</summary>
    public IEnumerable<BSTile> ChooseTiles(int meleeUnits, int rangedUnits)
    {
        var ranged = ChooseLine(rangedUnits, attacker ? -BackRow : BackRow);
        bool guardsShooters = ranged.Count > 0 && 2 * rangedUnits >= meleeUnits;
        var melee = ChooseLine(meleeUnits, guardsShooters ? RowBefore(Row(ranged[0])) : CentreRow);
        return melee.OrderBy(Column).Concat(ranged.OrderBy(Column));
    }

    private static int Row(BSTile tile) => tile.Coords.GetX2Y();

    private static int Column(BSTile tile) => tile.Coords.X;

    private int RowBefore(int row) => Math.Sign(row) * (Math.Abs(row) - (hasHero ? 2 : 1));

    private List<BSTile> ChooseLine(int units, int anchorRow)
    {
        var line = new List<BSTile>();
        while (line.Count < units && _free.Count > 0)
        {
            var candidates = line.Count == 0 ? _free : TilesInLineWith(line[0]);
            var best = candidates.Aggregate((held, tile) => IsBetter(tile, held, anchorRow) ? tile : held);
            line.Add(best);
            _free.Remove(best);
        }

        if (line.Count < units)
            Log.Warning("Unit Placement Error 1");
        return line;
    }

    /// <summary>The free tiles within the band around the first one's row, widened just as far as it takes to find any.</summary>
    private List<BSTile> TilesInLineWith(BSTile first)
    {
        int tolerance = Math.Max(Band, _free.Min(RowsApart));
        return _free.FindAll(tile => RowsApart(tile) <= tolerance);

        int RowsApart(BSTile tile) => Math.Abs(Math.Abs(Row(first)) - Math.Abs(Row(tile)));
    }

    private bool IsBetter(BSTile tile, BSTile best, int anchorRow)
    {
        int rowsNearer = Math.Abs(Row(best) - anchorRow) - Math.Abs(Row(tile) - anchorRow);
        if (Math.Abs(rowsNearer) > Band)
            return rowsNearer > 0;

        int columnsNearer = Math.Abs(Column(best)) - Math.Abs(Column(tile));
        return columnsNearer != 0 ? columnsNearer > 0 : Math.Abs(tile.Coords.Y) > Math.Abs(best.Coords.Y);
    }
}
