namespace Vellmarch.MapPlay;

public partial class MapAI
{
    private const float GarrisonRoadPriority = 3.5f;
    private const float GarrisonOffRoadPriority = 1;
    private const float GarrisonArrivalPriority = 10;

    private IEnumerator<Wait> MarchGarrison(City city, MapPawn pawn)
    {
        var army = pawn.Require<Army>();
        var home = city.Require<MapLocation>().OnTile;
        var destination = GarrisonPosts.Choose(home, Player, army.Units.CList.Count);
        if (destination == pawn.CurrentTile)
            yield break;

        var deploy = pawn.Require<MapCmdDeploy>();
        deploy.GenerateDeployCmds();
        deploy.ExecuteDeployCmd();

        var moves = pawn.Require<MapCmdMove>();
        moves.GenerateMoveCmds();
        while (!pawn.Garrisoned)
        {
            var step = ChooseGarrisonStep(moves, pawn.CurrentTile, destination);
            if (step == null)
                yield break;

            bool battle = MeansBattle(step, Player);
            int? movesBefore = PawnMoves.Remaining(pawn);
            yield return Wait.For(moves.ExecuteMoveCmd(step), pawn.Entity);
            if (!HasMarched(pawn, movesBefore))
                yield break;

            if (battle)
                TendAfterBattle(army);
            if (step.Location != null && step.Location.Has<Border>())
                LeaveUnitsInFort(army);
            if (step == home)
            {
                deploy.GenerateDeployCmds();
                deploy.ExecuteGarrisonCmd();
            }
        }
    }

    private static MapTile? ChooseGarrisonStep(MapCmdMove moves, MapTile from, MapTile destination)
    {
        MapTile? best = null;
        float bestPriority = 0;
        foreach (var path in moves.PossibleCmds)
        {
            var tile = path[^1];
            float progress =
                tile == destination
                    ? GarrisonArrivalPriority
                    : from.Coords.GetRange(tile.Coords) - destination.Coords.GetRange(tile.Coords);
            float priority = (tile.IsRoad ? GarrisonRoadPriority : GarrisonOffRoadPriority) + progress;
            if (priority > bestPriority)
                (best, bestPriority) = (tile, priority);
        }
        return best;
    }

    /// <summary>The garrison keeps one unit to walk home with.</summary>
    private static void LeaveUnitsInFort(Army garrison)
    {
        var swap = garrison.Require<MapCmdSwapUnit>();
        swap.GenerateTransferUnitCmds();
        for (int spare = garrison.Units.CList.Count - 1; spare > 0; spare--)
        {
            int first = swap.PossibleCmds.FindIndex(cmd => cmd.SwapUnit == null);
            if (first < 0)
                return;

            var transfer = swap.PossibleCmds[first];
            swap.ExecuteTransferUnitCmd(transfer.Unit, transfer.ToArmy, MapCmdSwapUnit.AnyPlace);
        }
    }
}
