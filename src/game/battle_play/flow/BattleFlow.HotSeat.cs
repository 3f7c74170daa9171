namespace Vellmarch.BattlePlay;

public partial class BattleFlow
{
    private static GUIHotSeatMessages Notices => GUIHotSeatMessages.self;

    public IEnumerator<Wait> Deploy_OnStartBattle_HotSeat()
    {
        if (CurrentState != State.Deploy)
            yield break;

        yield return Wait.For(EndDeployment());
        CurrentState = State.Orders;
    }

    /// <summary>Gives back the hold on the input that the player's notice took.</summary>
    public IEnumerator<Wait> OnStartPlayerTurn_HotSeat()
    {
        // The first notice of orders shows while deployment is still being closed, and may be confirmed before that
        // is done: the start-battle button would then hand the seat over once more.
        while (CurrentState == State.Deploy)
            yield return Wait.Frame;
        yield return Wait.For(RepeatStandingOrders());
        Hud.OnStartPlayerTurn();
        Input.Unlock();
    }

    /// <summary>This holds no lock on the input, so the players can open the menu and leave while it runs.</summary>
    public IEnumerator<Wait> Orders_OnResolveTurn_HotSeat()
    {
        if (CurrentState != State.Orders)
            yield break;

        CurrentState = State.Resolve;
        AmbientSoundManager.self.OnStartBattleResolve(IsFirstTurn);
        yield return Wait.For(BattleCmd.self.ResolveTurn());
        if (GameBattle.IsBeingLeft)
            yield break;

        ClearSpentOrders();
        if (BattleCmd.self.VictoryOccurred())
        {
            ConcludeBattle();
            yield break;
        }

        yield return Wait.For(BattleCmd.self.AfterCommands());
        if (GameBattle.IsBeingLeft)
            yield break;

        CountTurn();
        CurrentPlayer = Battle.AttackingPlayer;
        CurrentState = State.Orders;
        ShowNotice(Notices.Attacker);
    }

    private void PassTheSeat()
    {
        switch (CurrentState, Notices.FirstPlayer)
        {
            case (State.Deploy, true):
                CurrentPlayer = Battle.DefendingPlayer;
                Battle.RefreshDeployZones();
                ShowNotice(Notices.DeployDefender);
                break;
            case (State.Deploy, false):
                CurrentPlayer = Battle.AttackingPlayer;
                Routines.Run(Deploy_OnStartBattle_HotSeat(), boundTo: Entity);
                ShowNotice(Notices.Attacker);
                break;
            case (State.Orders, true):
                HideOrders();
                Battle.BSAttackingUnits.ForEach(unit => unit.ConcealOrder(true));
                CurrentPlayer = Battle.DefendingPlayer;
                ShowNotice(Notices.Defender);
                break;
            default:
                HideOrders();
                Battle.BSAttackingUnits.ForEach(unit => unit.ConcealOrder(false));
                CurrentPlayer = null;
                ShowNotice(Notices.Resolve);
                break;
        }
    }

    /// <summary>The input stays locked until the notice is confirmed.</summary>
    private static void ShowNotice(Entity notice)
    {
        Input.Lock();
        notice.SetActive(true);
    }
}
