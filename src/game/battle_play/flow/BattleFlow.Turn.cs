namespace Vellmarch.BattlePlay;

public partial class BattleFlow
{
    private bool IsFirstTurn => BattleTurn == 1;

    /// <summary>The computer gives its orders, the turn is fought, and the battle ends or the next turn opens.</summary>
    public IEnumerator<Wait> Orders_OnResolveTurn_Singleplayer()
    {
        if (CurrentState != State.Orders)
            yield break;

        Input.Lock();
        yield return Wait.For(LetComputerGiveOrders());

        CurrentState = State.Resolve;
        PrepareResolution();
        yield return Wait.For(BattleCmd.self.ResolveTurn());
        if (GameBattle.IsBeingLeft)
            yield break;

        ClearSpentOrders();
        ReportRoundDamage();
        if (BattleCmd.self.VictoryOccurred())
        {
            ConcludeBattle();
        }
        else
        {
            // Standing orders are given before the state changes, while selecting a unit opens no panels.
            yield return Wait.For(OnStartNewTurn_Singleplayer());
            Hud.OnStartPlayerTurn();
            CurrentState = State.Orders;
        }
        Input.Unlock();
    }

    public IEnumerator<Wait> OnStartNewTurn_Singleplayer()
    {
        CountTurn();
        foreach (var unit in Battle.BSUnits)
            unit.PreparedOrder = null;
        yield return Wait.For(RepeatStandingOrders());
    }

    /// <summary>Ends a battle in which a side has been marked defeated. Only a victorious human sees the victory scene.</summary>
    public void ConcludeBattle()
    {
        if (Battle.IsHotseat())
        {
            CloseField();
            Battle.ExitBattle();
            return;
        }
        if (Battle.BSUnits.Count == 0)
        {
            CloseField();
            EndWithoutVictory();
            return;
        }

        SettleResult();
        if (IsDefeatedHuman(Battle.AttackingPlayer) || IsDefeatedHuman(Battle.DefendingPlayer))
            EndWithoutVictory();
        else
            BattleVictoryScene.self.ScreenOn();
    }

    /// <summary>Completes the loot and hands out the winners' experience. There must be a side left standing.</summary>
    public void SettleResult()
    {
        CloseField();
        BattleCmd.self.VictoryScreenParams();
        BattleLight.TurnForVictory();
    }

    private static bool IsDefeatedHuman(BattlePlayer side) => side.Human && side.Defeated;

    /// <summary>
    /// The map would only say that an army is lost, so a battle on it that the player did not win first says on the
    /// field how it ended, and is left once that is read. Elsewhere leaving shows the result.
    /// </summary>
    private void EndWithoutVictory()
    {
        if (GameMap.self != null)
            Hud.QuickBattleResult.Show();
        else
            Battle.ExitBattle();
    }

    private void CloseField()
    {
        CurrentState = State.BattleResults;
        Battle.Side(attacker: Battle.AttackingPlayer.Defeated).LootFallenLeaders();
    }

    private void CountTurn()
    {
        BattleTurn++;
        AmbientSoundManager.self.OnStartOrders(false);
    }

    private IEnumerator<Wait> LetComputerGiveOrders()
    {
        var human = CurrentPlayer!;
        CurrentPlayer = human.GetOtherPlayer();
        AmbientSoundManager.self.OnStartAITurn();
        HideOrders();
        yield return Wait.For(BattleAI.self.GiveOrders());
        yield return Wait.Seconds(BattleTimer.self.GetAIDelay());
        CurrentPlayer = human;
    }

    private void PrepareResolution()
    {
        // The player may have changed the battle's speed while giving orders.
        foreach (var figure in Battle.BSUnits.SelectMany(GameBattle.FiguresOf))
            figure.SetAnimationSpeeds();

        Battle.AttackingPlayer.TotalRoundDamage = 0;
        Battle.DefendingPlayer.TotalRoundDamage = 0;
        AmbientSoundManager.self.OnStartBattleResolve(IsFirstTurn);
        HideOrders();
    }

    private static void ReportRoundDamage()
    {
        var side = Battle.Side(attacker: Battle.AttackingPlayer.Human);
        if (side.Human && AchievementsAndLeaderboards.self != null)
            AchievementsAndLeaderboards.self.SaveDamageRoundLeaderboardScore(side.TotalRoundDamage);
    }
}
