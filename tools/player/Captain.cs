namespace Vellmarch.Tools;

/// <summary>Commands the human's side of a battle, giving each unit the order that the game suggests.</summary>
public sealed class Captain(GameDriver game)
{
    private const float StuckAfterSeconds = 180;
    private const int MostTurns = 300;

    /// <summary>A battle stands ready for its human player.</summary>
    public static bool IsNeeded => !GameBattle.IsBeingLeft && !LoadingScreen.self.IsDown && (AwaitsOrders || IsDecided);

    private static bool AwaitsOrders => BattleFlow.self.IsWaitingForPlayer && BSInput.self.IsUnlocked();

    private static bool IsDecided => BattleFlow.self.CurrentState == BattleFlow.State.BattleResults;

    /// <summary>Plays from wherever the battle stands until its scene is gone.</summary>
    public void PlayBattle()
    {
        FightToTheEnd();
        game.Pilot.WaitUntil(() =>
        {
            if (!GameBattle.IsBeingLeft)
                Leave();
            return GameBattle.self == null;
        });
    }

    /// <summary>Past the victory scene, or the notice that ends a battle without one.</summary>
    private static void Leave()
    {
        var result = BattleHUD.self.QuickBattleResult;
        if (result.Visibility.IsOpen)
            result.OnOkay();
        else
            BattleVictoryScene.self.ExitBattle();
    }

    /// <summary>Plays until the battle is decided, and leaves its victory scene or its result showing.</summary>
    public void FightToTheEnd()
    {
        while (AwaitTurn())
        {
            if (BattleFlow.self.BattleTurn > MostTurns)
                throw new InvalidOperationException($"The battle is still undecided after {MostTurns} turns.");
            if (BattleFlow.self.CurrentState == BattleFlow.State.Orders)
                GiveOrders();
            BattleFlow.self.NextPlayer();
        }
    }

    /// <summary>False when the battle is over instead.</summary>
    public bool AwaitTurn()
    {
        game.Pilot.WaitUntil(() => GameBattle.IsBeingLeft || IsDecided || AwaitsOrders, StuckAfterSeconds);
        return !GameBattle.IsBeingLeft && !IsDecided;
    }

    public static void GiveOrders()
    {
        foreach (var unit in GameBattle.self.BSUnits.FindAll(unit => unit.Owner.IsActiveHuman()))
        {
            RunAtOnce(BattleFlow.self.Orders_OnSelect(unit));
            if (BattleAI.self.ChooseOrder(unit, simulate: true) is { Order: { } order } choice && choice.Target != null)
                unit.SetTargetAI(choice.Target, order);
            RunAtOnce(BattleFlow.self.OrdersUnitSelected_OnDeselect());
        }
    }

    // These two do all their work in their first step.
    private static void RunAtOnce(IEnumerator<Wait> hook) => Routines.Run(hook, BattleFlow.self);
}
