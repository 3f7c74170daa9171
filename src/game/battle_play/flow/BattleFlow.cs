namespace Vellmarch.BattlePlay;

/// <summary>
/// The battle's state machine. Every hook tests the state first and does nothing in a state that it does not handle.
/// </summary>
public partial class BattleFlow : Component
{
    public enum State
    {
        Deploy = 0,
        DeployUnitSelected = 1,
        Orders = 2,
        OrdersUnitSelected = 3,
        Resolve = 4,
        BattleResults = 5,
    }

    public static BattleFlow self = null!;

    public State CurrentState;

    /// <summary>Whose turn it is. Nobody's before the battle opens, and while a hot-seat turn resolves.</summary>
    public BattlePlayer? CurrentPlayer;
    public int BattleTurn;

    public Entity Speed_1 = null!;
    public Entity Speed_2 = null!;
    public Entity Speed_3 = null!;
    public Entity MenuSpeed_1 = null!;
    public Entity MenuSpeed_2 = null!;
    public Entity MenuSpeed_3 = null!;
    public UIText MenuSpeed = null!;

    /// <summary>A human is to move, and has no unit in hand.</summary>
    public bool IsWaitingForPlayer =>
        CurrentState is State.Deploy or State.Orders && CurrentPlayer != null && CurrentPlayer.Human;

    private static GameBattle Battle => GameBattle.self;
    private static BSInput Input => BSInput.self;
    private static BattleHUD Hud => BattleHUD.self;

    private bool IsDecidingTurn => CurrentState is State.Resolve or State.BattleResults;

    public void Init()
    {
        BattleTurn++;
        bool onlyDefenderIsHuman = Battle.DefendingPlayer.Human && !Battle.AttackingPlayer.Human;
        CurrentPlayer = Battle.Side(attacker: !onlyDefenderIsHuman);

        if (Battle.IsHotseat())
            Notices.DeployAttacker.SetActive(true);
        else
            Input.Unlock();
        InitSpeed();
    }

    /// <summary>The start-battle and end-turn buttons.</summary>
    public void NextPlayer()
    {
        // A second press while the first is being carried out would start a second resolution of the same turn.
        if (!Input.IsUnlocked() || IsDecidingTurn || CurrentState == State.DeployUnitSelected)
            return;

        Input.Lock();
        Routines.Run(NextPlayerCoroutine(), boundTo: Entity);
    }

    /// <summary>Gives back the hold on the input that <see cref="NextPlayer"/> took.</summary>
    public IEnumerator<Wait> NextPlayerCoroutine()
    {
        if (CurrentState == State.OrdersUnitSelected)
            yield return Wait.For(OrdersUnitSelected_OnDeselect());

        if (Battle.IsHotseat())
            PassTheSeat();
        else if (CurrentState == State.Deploy)
            yield return Wait.For(Deploy_OnStartBattle());
        else if (CurrentState == State.Orders)
            yield return Wait.For(Orders_OnResolveTurn_Singleplayer());

        Input.Unlock();
    }

    protected override void OnWake() => self = this;
}
