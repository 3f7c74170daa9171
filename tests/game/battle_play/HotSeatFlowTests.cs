using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Tests;

public sealed class HotSeatFlowTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Headless(new() { Seed = 5 });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheAttackersFirstOrdersWaitForTheEndOfDeploymentHoweverQuicklyItsNoticeIsConfirmed()
    {
        var hand = _game.StartQuickBattle([HumanGuards], [OrcMercenary], hotSeat: true);
        hand.ConfirmNotice();
        hand.StartBattle();
        hand.ConfirmNotice();
        _game.Pilot.Click("Deploy/Start battle");

        var notices = GUIHotSeatMessages.self;
        Assert.True(notices.Attacker.IsActive);
        notices.OnAttackerOkay();
        for (int frame = 0; BattleFlow.self.CurrentState == BattleFlow.State.Deploy; frame++)
        {
            Assert.False(BSInput.self.IsUnlocked());
            Assert.True(frame < 100, "deployment never ends");
            _game.Pilot.WaitFrames();
        }

        hand.AwaitMove();
        Assert.Equal(BattleFlow.State.Orders, BattleFlow.self.CurrentState);
        var (attacker, defender) = (GameBattle.self.AttackingPlayer, GameBattle.self.DefendingPlayer);
        Assert.Same(attacker, BattleFlow.self.CurrentPlayer);
        Assert.True(GameBattle.self.IsHotseat());
        Assert.Equal((true, false), (attacker.IsActiveHuman(), defender.IsActiveHuman()));
        hand.PlayTurn();
        Assert.Same(notices.Defender, BattleHand.Notice);
        Assert.Equal((false, true), (attacker.IsActiveHuman(), defender.IsActiveHuman()));
    }
}
