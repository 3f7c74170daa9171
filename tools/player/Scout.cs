namespace Vellmarch.Tools;

/// <summary>
/// Chooses where a hero goes next. The hints rate only the tiles in reach and would dither once those are cleared, so
/// this applies their rating to every goal on the known map, less the way there, and shuns fights that look lost.
/// </summary>
public sealed class Scout(Hero hero)
{
    private const float CostPerStep = 0.8f;
    private const float ExploringWorth = 2;
    private const float WorthPerRecruitLevel = 1.2f;
    private const float SafeOdds = 1.15f;
    private const float OddsGivenUpPerTurn = 0.003f;

    private readonly MapPawn _pawn = hero.Require<MapPawn>();
    private readonly Army _army = hero.Require<Army>();
    private readonly HintAppraisal _hints = new(hero, isBeginnersFirstTurn: false);

    private Player Owner => _pawn.Owner!;

    /// <summary>The tile in this turn's reach that lies farthest along the way to the best goal; none to stay.</summary>
    public MapTile? ChooseStep()
    {
        var moves = _pawn.Require<MapCmdMove>();
        moves.GenerateMoveCmds();
        var best = Routes()
            .Select(route => (Route: route, Worth: WorthOf(route[^1]) - CostPerStep * route.Count))
            .Where(goal => goal.Worth != null)
            .ToList();
        return best.Count == 0 ? null : best.MaxBy(goal => goal.Worth).Route.LastOrDefault(moves.HasMoveCmd);
    }

    private static int PowerOf(Component? carrier) =>
        carrier != null && carrier.Has<Army>() ? carrier.Require<Army>().GetArmyPower() : 0;

    /// <summary>The shortest way to each known tile. A way ends at the first thing that is not the hero's own.</summary>
    private List<List<MapTile>> Routes()
    {
        List<List<MapTile>> routes =
        [
            [_pawn.CurrentTile],
        ];
        HashSet<MapTile> reached = [_pawn.CurrentTile];
        for (var i = 0; i < routes.Count; i++)
        {
            if (i > 0 && IsForeign(routes[i][^1]))
                continue;
            foreach (var next in routes[i][^1].ConnectionTo.Neighbours)
            {
                if (next != null && next.IsUncovered(Owner.ID) && reached.Add(next))
                    routes.Add([.. routes[i], next]);
            }
        }
        return routes[1..];
    }

    private bool IsForeign(MapTile tile) => tile.IsOccupied(_pawn.Entity);

    private float? WorthOf(MapTile tile)
    {
        if (IsForeign(tile))
            return CanBeat(tile) ? MathF.Max(0, _hints.Rate(tile)) : null;
        var city = tile.Location != null ? tile.Location.Get<City>() : null;
        if (city != null && _army.HasFreeUnitSlot() && Steward.BestRecruitLevel(city) is var level and > 0)
            return level * WorthPerRecruitLevel;
        return tile.ConnectionTo.Neighbours.Any(next => next != null && !next.IsUncovered(Owner.ID))
            ? ExploringWorth
            : null;
    }

    private bool CanBeat(MapTile tile)
    {
        var hostile = tile.Pawns.Append(tile.GarrisonPawn).Distinct().Sum(PowerOf) + PowerOf(tile.Location);
        var fitness = _army.Units.CList.Sum(unit => (float)unit.Level * unit.Health / unit.FullHealth);
        return fitness >= hostile * (SafeOdds - OddsGivenUpPerTurn * GameMap.map.Turn);
    }
}
