/*
 * Plays battles in which two people share one mouse, with a notice covering the field whenever it
 * changes hands. Each player deploys behind a notice of their own. After that the notices go round
 * in the order attacker, defender, resolve, and confirming one lets the next step begin. The tests
 * use BattleHand for ordinary play and reach past it to the notices where timing matters.
 */
using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Tests.Game.BattlePlay;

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
        // Ends the second deployment with a bare click, so that the attacker's notice can be
        // confirmed while the state is still Deploy.
        _game.Pilot.Click("Deploy/Start battle");

        var notices = GUIHotSeatMessages.self;
        Assert.True(notices.Attacker.IsActive);
        notices.OnAttackerOkay();
        // Input has to stay locked for as long as deployment lasts, although the notice is already
        // confirmed. The frame limit stops the test if that state never ends.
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
        // Only one of the two humans is active at a time, and playing the attacker's turn passes
        // that to the defender.
        Assert.Equal((true, false), (attacker.IsActiveHuman(), defender.IsActiveHuman()));
        hand.PlayTurn();
        Assert.Same(notices.Defender, BattleHand.Notice);
        Assert.Equal((false, true), (attacker.IsActiveHuman(), defender.IsActiveHuman()));
    }

    [Fact]
    public void TheTurnButtonWearsASignBehindEveryNoticeThatHandsTheMouseOver()
    {
        var hand = _game.StartQuickBattle([HumanGuards], [OrcMercenary], hotSeat: true);
        hand.ConfirmNotice();
        hand.StartBattle();
        hand.ConfirmNotice();
        hand.StartBattle();

        var notices = GUIHotSeatMessages.self;
        AssertSigned(notices.Attacker);
        hand.ConfirmNotice();
        hand.PlayTurn();
        AssertSigned(notices.Defender);
        hand.ConfirmNotice();
        hand.PlayTurn();
        AssertSigned(notices.Resolve);
        hand.ConfirmNotice();
        // If the first turn ended the battle, no second attacker's notice would follow.
        Assert.False(BattleHand.IsOver, "the battle should last beyond its first turn");
        AssertSigned(notices.Attacker);
    }

    /// <summary>
    /// Requires that this notice is the one now showing, and that the button shows at least one
    /// sign or a count. A RestingSign is not on every button, so its sign joins the faces only when
    /// there is one.
    /// </summary>
    private void AssertSigned(Entity notice)
    {
        Assert.Same(notice, BattleHand.Notice);
        _game.Pilot.WaitFrames(2);
        var button = BattleHand.TurnButton;
        var resting = button.Get<RestingSign>();
        List<Entity> faces = [button.Icon, button.IconCombat, button.IconDefend, button.OverlayCombat];
        if (resting != null)
            faces.Add(resting.Sign);
        Assert.True(
            faces.Exists(face => face.ActiveSelf) || button.ExecuteCount.Text != "",
            $"the turn button is blank behind {notice.Name}"
        );
    }
}
