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
        var army = hero.Require<Army>();
        var player = pawn.Owner;
        var appraisal = new ComputerAppraisal(hero, this);
        var moves = hero.Require<MapCmdMove>();
        moves.GenerateMoveCmds();

        while (moves.PossibleCmds.Count > 0)
        {
            var target = ChooseTarget(moves, appraisal);
            if (target == null)
            {
                Log.Warning("No target for AI hero!");
                yield break;
            }

            bool battle = MeansBattle(target, player);
            int movesBefore = hero.RemainingMoves;
            Remember(target);
            yield return Wait.For(moves.ExecuteMoveCmd(target), hero.Entity);
            if (!HasMarched(pawn, movesBefore))
                yield break;

            FetchSavedUnits(target, army);
            if (battle)
                TendAfterBattle(army);
            Reinforcements.Gather(army, player);
        }
    }

    /// <summary>The runner-up is the best of those that never led; a leader that is overtaken is forgotten.</summary>
    private static MapTile? ChooseTarget(MapCmdMove moves, TileAppraisal appraisal)
    {
        MapTile? best = null;
        MapTile? runnerUp = null;
        float bestPriority = TileAppraisal.Worthless;
        float runnerUpPriority = TileAppraisal.Worthless;
        foreach (var path in moves.PossibleCmds)
        {
            float priority = appraisal.Rate(path[^1]);
            if (priority > bestPriority)
                (best, bestPriority) = (path[^1], priority);
            else if (priority > runnerUpPriority)
                (runnerUp, runnerUpPriority) = (path[^1], priority);
        }

        if (runnerUp == null)
            return best;

        bool isRunnerUpsTurn = Rng.Range(0, RunnerUpOdds) == RunnerUpOdds - 1;
        bool isFarBehind = bestPriority / runnerUpPriority > RunnerUpMargin;
        return isRunnerUpsTurn && !isFarBehind ? runnerUp : best;
    }

    private void Remember(MapTile target)
    {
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
            StopSaving();
            ProcessAIStrategy();
        }
    }
}
