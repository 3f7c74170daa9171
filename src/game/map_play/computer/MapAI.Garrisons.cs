/*
 * Marches a computer city's garrison to a fort or back home within one turn. MarchGarrison takes
 * its goal from GarrisonPosts, deploys the garrison, and then moves step by step to the tile that
 * ChooseGarrisonStep rates best. Battles are tended to on the way, and units are left behind at
 * forts. The march ends when the garrison is back in its city, finds no worthwhile step, or fails
 * to spend moves.
 */
namespace Vellmarch.MapPlay;

public partial class MapAI
{
    private const float GarrisonRoadPriority = 3.5f;
    private const float GarrisonOffRoadPriority = 1;
    private const float GarrisonArrivalPriority = 10;

    private IEnumerator<Wait> MarchGarrison(City city, MapPawn garrisonPawn)
    {
        var garrisonArmy = garrisonPawn.Require<Army>();
        var home = city.Require<MapLocation>().OnTile;
        var targetTile = GarrisonPosts.Choose(home, Player, garrisonArmy.Units.CList.Count);
        if (targetTile == garrisonPawn.CurrentTile)
            yield break;

        var deploy = garrisonPawn.Require<MapCmdDeploy>();
        deploy.GenerateDeployCmds();
        deploy.ExecuteDeployCmd();

        var moves = garrisonPawn.Require<MapCmdMove>();
        moves.GenerateMoveCmds();
        while (!garrisonPawn.Garrisoned)
        {
            var finalTarget = ChooseGarrisonStep(moves, garrisonPawn.CurrentTile, targetTile);
            if (finalTarget == null)
                yield break;

            // Both values are read before the move, which can change the tile's owner and uses up
            // the remaining moves.
            bool battle = MeansBattle(finalTarget, Player);
            int? movesBefore = PawnMoves.Remaining(garrisonPawn);
            yield return Wait.For(moves.ExecuteMoveCmd(finalTarget), garrisonPawn.Entity);
            if (!HasMarched(garrisonPawn, movesBefore))
                yield break;

            if (battle)
                TendAfterBattle(garrisonArmy);
            if (finalTarget.Location != null && finalTarget.Location.Has<Border>())
                LeaveUnitsInFort(garrisonArmy);
            if (finalTarget == home)
            {
                // The earlier deploy commands were made before the garrison left, so they are
                // generated anew for its return.
                deploy.GenerateDeployCmds();
                deploy.ExecuteGarrisonCmd();
            }
        }
    }

    private static MapTile? ChooseGarrisonStep(MapCmdMove moves, MapTile from, MapTile targetTile)
    {
        MapTile? finalTarget = null;
        // Starting at zero means that a step has to rate above zero, or the march stops with null.
        float finalTargetPriority = 0;
        foreach (var path in moves.PossibleCmds)
        {
            var tile = path[^1];
            // Progress is the distance covered less the distance still to go. A tile 2 away from
            // here and 4 from the target gives -2, so it rates 1.5 on a road and is taken, but -1
            // off the road and is refused.
            float progress =
                tile == targetTile
                    ? GarrisonArrivalPriority
                    : from.Coords.GetRange(tile.Coords) - targetTile.Coords.GetRange(tile.Coords);
            float priority = (tile.IsRoad ? GarrisonRoadPriority : GarrisonOffRoadPriority) + progress;
            if (priority > finalTargetPriority)
                (finalTarget, finalTargetPriority) = (tile, priority);
        }
        return finalTarget;
    }

    /// <summary>The garrison keeps one unit to walk home with.</summary>
    private static void LeaveUnitsInFort(Army garrison)
    {
        var swap = garrison.Require<MapCmdSwapUnit>();
        swap.GenerateTransferUnitCmds();
        // Five units allow at most four transfers. Exchanges are passed over, since they would
        // leave the garrison as large as before.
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
