/*
 * Plays a hero's moves for one turn, for a computer player or for a human who asks for it.
 * ProcessHero rates the reachable tiles through ComputerAppraisal, lets ChooseTarget pick one,
 * moves there, and then fetches saved units, tends the army and gathers reinforcements before
 * choosing again. Each target goes into HeroLastVisitedTiles, which the appraisal reads to lower
 * the rating of tiles visited lately.
 */
namespace Vellmarch.MapPlay;

public partial class MapAI
{
    private const int RememberedTargets = 7;

    /// <summary>One time in this many, a runner-up that is nearly as good is taken instead of the best target.</summary>
    private const int RunnerUpOdds = 3;
    private const float RunnerUpMargin = 1.5f;

    /// <summary>Plays the moves of the hero that the human has selected.</summary>
    public void SuggestMoveForHero()
    {
        var pawn = MapInput.self.SelectedPawn;
        if (pawn != null && pawn.Has<Hero>() && pawn.Owner == GameMap.self.CurrentHumanPlayer)
            Routines.Run(ProcessHero(pawn.Require<Hero>()), Entity);
    }

    public IEnumerator<Wait> ProcessHero(Hero hero)
    {
        var pawn = hero.Require<MapPawn>();
        var heroArmy = hero.Require<Army>();
        // The owner is taken from the pawn, because SuggestMoveForHero hands in a hero of the
        // human player.
        var player = pawn.Owner;
        var appraisal = new ComputerAppraisal(hero, this);
        var moves = hero.Require<MapCmdMove>();
        moves.GenerateMoveCmds();

        while (moves.PossibleCmds.Count > 0)
        {
            var finalTarget = ChooseTarget(moves, appraisal);
            if (finalTarget == null)
            {
                Log.Warning("No target for AI hero!");
                yield break;
            }

            bool battle = MeansBattle(finalTarget, player);
            int movesBefore = hero.RemainingMoves;
            Remember(finalTarget);
            yield return Wait.For(moves.ExecuteMoveCmd(finalTarget), hero.Entity);
            if (!HasMarched(pawn, movesBefore))
                yield break;

            // A bought unit joins before Gather runs, which could otherwise fill the army's last
            // free place.
            FetchSavedUnits(finalTarget, heroArmy);
            if (battle)
                TendAfterBattle(heroArmy);
            Reinforcements.Gather(heroArmy, player);
        }
    }

    /// <summary>The runner-up is the best of those that never led; a leader that is overtaken is forgotten.</summary>
    private static MapTile? ChooseTarget(MapCmdMove moves, TileAppraisal appraisal)
    {
        MapTile? target_1 = null;
        MapTile? target_2 = null;
        float target_1Priority = TileAppraisal.Worthless;
        float target_2Priority = TileAppraisal.Worthless;
        foreach (var path in moves.PossibleCmds)
        {
            float priority = appraisal.Rate(path[^1]);
            // Ratings of 4, 5 and 3 in that order give 5 as leader and 3 as runner-up, because the
            // 4 was dropped when it was overtaken. A tile that only equals the leader becomes the
            // runner-up.
            if (priority > target_1Priority)
                (target_1, target_1Priority) = (path[^1], priority);
            else if (priority > target_2Priority)
                (target_2, target_2Priority) = (path[^1], priority);
        }

        if (target_2 == null)
            return target_1;

        bool isRunnerUpsTurn = Rng.Range(0, RunnerUpOdds) == RunnerUpOdds - 1;
        // Ratings of 6 and 4 give exactly 1.5, so the runner-up may still be taken; 7 and 4 give
        // 1.75, and the leader stays.
        bool isFarBehind = target_1Priority / target_2Priority > RunnerUpMargin;
        return isRunnerUpsTurn && !isFarBehind ? target_2 : target_1;
    }

    private void Remember(MapTile target)
    {
        // Repeats are kept, since the appraisal counts them: a tile listed once loses 1 point, one
        // listed three times 11. The eighth entry pushes out the oldest.
        HeroLastVisitedTiles.Add(target);
        if (HeroLastVisitedTiles.Count > RememberedTargets)
            HeroLastVisitedTiles.RemoveAt(0);
    }

    /// <summary>Each purchase starts a new saving at once, which the city may be rich enough to pay for too.</summary>
    private void FetchSavedUnits(MapTile heroTile, Army army)
    {
        while (HeroGoToRecruitLocation && SaveForUnitLocation != null)
        {
            if (SaveForUnitLocation.Require<MapLocation>().OnTile != heroTile)
                return;

            var recruit = SaveForUnitLocation.Require<MapCmdRecruit>();
            recruit.GenerateRecruitCmds();
            if (!recruit.CanRecruitUnit(SaveResForUnit))
                return;

            recruit.ExecuteRecruitCmd(SaveResForUnit, army);
            // Clearing the old saving and its cooldown lets ProcessAIStrategy choose a new unit
            // right away. It also sets HeroGoToRecruitLocation afresh, which decides whether the
            // loop goes on.
            StopSaving();
            ProcessAIStrategy();
        }
    }
}
