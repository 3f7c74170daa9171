/*
 * Each Okay handler answers one notice by hiding it and letting the battle go on. The deployment
 * notices only record whose half it is and unlock the input. The orders notices record the half
 * and start the flow's turn routine, leaving the lock alone, while the resolve notice unlocks and
 * starts the routine that fights the turn.
 */
namespace Vellmarch.BattleGui;

/// <summary>The notices with which two players hand the seat over. The flow shows them and locks the input.</summary>
public sealed class GUIHotSeatMessages : Component
{
    public static GUIHotSeatMessages self = null!;

    public Entity DeployAttacker = null!;
    public Entity DeployDefender = null!;
    public Entity Attacker = null!;
    public Entity Defender = null!;
    public Entity Resolve = null!;

    /// <summary>The attacker's half of the turn is running.</summary>
    public bool FirstPlayer;

    public void OnDeployAttackerOkay() => BeginDeployment(DeployAttacker, firstPlayer: true);

    public void OnDeployDefenderOkay() => BeginDeployment(DeployDefender, firstPlayer: false);

    public void OnAttackerOkay() => BeginOrders(Attacker, firstPlayer: true);

    public void OnDefenderOkay() => BeginOrders(Defender, firstPlayer: false);

    /// <summary>
    /// FirstPlayer keeps the value the last deployment or orders notice gave it.
    /// </summary>
    public void OnResolveOkay()
    {
        BSInput.self.Unlock();
        Resolve.SetActive(false);
        Routines.Run(BattleFlow.self.Orders_OnResolveTurn_HotSeat(), boundTo: BattleFlow.self);
    }

    protected override void OnWake() => self = this;

    private void BeginDeployment(Entity notice, bool firstPlayer)
    {
        FirstPlayer = firstPlayer;
        BSInput.self.Unlock();
        notice.SetActive(false);
    }

    private void BeginOrders(Entity notice, bool firstPlayer)
    {
        // Set before the routine starts, so that the flow already finds the right half recorded
        // when it begins the player's turn.
        FirstPlayer = firstPlayer;
        notice.SetActive(false);
        Routines.Run(BattleFlow.self.OnStartPlayerTurn_HotSeat(), boundTo: BattleFlow.self);
    }
}
