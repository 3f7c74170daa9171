namespace Vellmarch.Tools;

/// <summary>
/// Chooses where a hero goes next. The hints rate only the tiles in reach and would dither once those are cleared, so
/// this applies their rating to every goal on the known map, less the way there, shuns fights that look lost and places
/// with nothing left to gain, and comes home to a capital under threat.
/// </summary>
public sealed class Scout(Hero hero, Random? whims = null)
{
    private const float CostPerStep = 0.8f;
    private const float ExploringWorth = 2;
    private const float WorthPerRecruitLevel = 1.2f;
    private const float SafeOdds = 1.15f;
    private const float OddsGivenUpPerTurn = 0.003f;
    private const float GuardWorth = 100;
    private const float StrikeFirstWorth = 5;

    /// <summary>How far a whim may raise or lower a goal's worth.</summary>
    private const float WhimShare = 0.2f;

    /// <summary>How near the capital an army is a threat: about what a hero walks in a turn.</summary>
    private const int ThreatSteps = 6;

    private readonly MapPawn _pawn = hero.Require<MapPawn>();
    private readonly Army _army = hero.Require<Army>();
    private readonly HintAppraisal _hints = new(hero, isBeginnersFirstTurn: false);

    private MapPawn? _threat;

    private Player Owner => _pawn.Owner!;

    private MapTile? Capital => Owner.MainCity != null ? Owner.MainCity.Require<MapLocation>().OnTile : null;

    /// <summary>The tile in this turn's reach that lies farthest along the way to the best goal; none to stay.</summary>
    public MapTile? ChooseStep()
    {
        var moves = _pawn.Require<MapCmdMove>();
        moves.GenerateMoveCmds();
        _threat = Threat();
        if (_threat != null && !CanBeat(_threat.CurrentTile) && _pawn.CurrentTile == Capital)
            return null;
        var best = Routes()
            .Select(route => (Route: route, Worth: WorthOf(route[^1]) * Whim() - CostPerStep * route.Count))
            .Where(goal => goal.Worth != null)
            .ToList();
        return best.Count == 0 ? null : best.MaxBy(goal => goal.Worth).Route.LastOrDefault(moves.HasMoveCmd);
    }

    /// <summary>A player with whims weighs goals a little differently each time, so that its games differ.</summary>
    private float Whim() => whims == null ? 1 : 1 + WhimShare * (2 * (float)whims.NextDouble() - 1);

    private static int PowerOf(Component? carrier) =>
        carrier != null && carrier.Has<Army>() ? carrier.Require<Army>().GetArmyPower() : 0;

    /// <summary>
    /// The shortest way to each known tile. A way ends at the first thing that is not the hero's own, unless it is a
    /// place with nothing left to gain or one to take on the way home.
    /// </summary>
    private List<List<MapTile>> Routes()
    {
        List<List<MapTile>> routes =
        [
            [_pawn.CurrentTile],
        ];
        HashSet<MapTile> reached = [_pawn.CurrentTile];
        for (var i = 0; i < routes.Count; i++)
        {
            if (i > 0 && IsForeign(routes[i][^1]) && !IsSpent(routes[i][^1]) && !IsOnTheWayHome(routes[i][^1]))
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

    /// <summary>
    /// The strongest army in sight near the capital, a roamer's or an enemy's. The hero comes home, or meets it on
    /// the way if it can beat it.
    /// </summary>
    private MapPawn? Threat()
    {
        if (Capital == null)
            return null;
        return Around(Capital, ThreatSteps)
            .Where(tile => tile.IsVisible(Owner.ID))
            .SelectMany(tile => tile.Pawns)
            .Where(pawn => pawn.Owner != Owner && !pawn.Garrisoned && PowerOf(pawn) > 0)
            .MaxBy(PowerOf);
    }

    private static HashSet<MapTile> Around(MapTile centre, int steps)
    {
        HashSet<MapTile> near = [centre];
        List<MapTile> ring = [centre];
        for (int step = 0; step < steps; step++)
        {
            ring = [.. ring.SelectMany(tile => tile.ConnectionTo.Neighbours).OfType<MapTile>().Where(near.Add)];
        }
        return near;
    }

    private float? WorthOf(MapTile tile)
    {
        if (_threat != null && (tile == Capital || (tile == _threat.CurrentTile && CanBeat(tile))))
            return tile == Capital ? GuardWorth : GuardWorth + StrikeFirstWorth;
        if (IsForeign(tile))
            return CanBeat(tile) && !IsSpent(tile) ? MathF.Max(0, _hints.Rate(tile)) : null;
        var city = tile.Location != null ? tile.Location.Get<City>() : null;
        if (city != null && _army.HasFreeUnitSlot() && Steward.BestRecruitLevel(city) is var level and > 0)
            return level * WorthPerRecruitLevel;
        return tile.ConnectionTo.Neighbours.Any(next => next != null && !next.IsUncovered(Owner.ID))
            ? ExploringWorth
            : null;
    }

    /// <summary>With the capital under threat, an unguarded place that the hero can take does not bar its way.</summary>
    private bool IsOnTheWayHome(MapTile tile) => _threat != null && tile.GettAllTilePawns().Count == 0 && CanBeat(tile);

    /// <summary>
    /// A place with nothing left to gain: a ruin that has been visited, or a pillaged mine outside the player's
    /// provinces, where a mine can only be pillaged.
    /// </summary>
    private bool IsSpent(MapTile tile)
    {
        if (tile.Location == null || tile.GettAllTilePawns().Count > 0)
            return false;
        var (ruin, mine) = (tile.Location.Get<Ruin>(), tile.Location.Get<Mine>());
        return (ruin != null && ruin.Visited)
            || (mine != null && mine.Pillaged && Provinces.LordOf(tile.Zone) != Owner);
    }

    private bool CanBeat(MapTile tile)
    {
        var hostile = tile.Pawns.Append(tile.GarrisonPawn).Distinct().Sum(PowerOf) + PowerOf(tile.Location);
        var fitness = _army.Units.CList.Sum(unit => (float)unit.Level * unit.Health / unit.FullHealth);
        return fitness >= hostile * (SafeOdds - OddsGivenUpPerTurn * GameMap.map.Turn);
    }
}
