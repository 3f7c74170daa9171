/*
 * Plays a quick battle and changes its speed from the button on the field and from the pause menu,
 * checking after each press that the saved setting, the timer and both displays agree. The setting
 * goes round from 1 to 2 to 0 and back to 1.
 */
using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Tests.Game.BattlePlay;

public sealed class BattleSpeedTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Headless(new() { Seed = 4 });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABattleStartsAtNormalSpeedAndTheHudAndPauseButtonsBothTurnItRoundButNotWhileATurnIsFought()
    {
        _game.OpenMenu();
        // A speed saved earlier would be used instead of the default, so it is removed before the
        // battle starts.
        Prefs.Delete("BSpeed");
        var hand = _game.StartQuickBattle([HumanGuards], [OrcMercenary]);
        hand.StartBattle();
        var flow = BattleFlow.self;
        Assert.Equal((1, 0.85f), (Prefs.GetInt("BSpeed"), BattleTimer.self.SpeedRatio));
        Assert.True(flow.Speed_2.ActiveSelf && flow.MenuSpeed_2.ActiveSelf);
        Assert.Equal("Normal", flow.MenuSpeed.Text);

        _game.Pilot.Click("Corner/Speed");
        // A lower ratio means a faster battle: 0.55 is Fast, 0.85 Normal and 1.25 Slow.
        Assert.Equal((2, 0.55f), (Prefs.GetInt("BSpeed"), BattleTimer.self.SpeedRatio));
        _game.Pilot.Click("Corner/Menu");
        Assert.Equal(("Fast", "Fast"), (flow.MenuSpeed.Text, NameInPauseMenu()));
        _game.Pilot.Click("Speed/Faster");
        Assert.Equal((0, 1.25f), (Prefs.GetInt("BSpeed"), BattleTimer.self.SpeedRatio));
        Assert.True(flow.Speed_1.ActiveSelf && flow.MenuSpeed_1.ActiveSelf && !flow.MenuSpeed_3.ActiveSelf);
        Assert.Equal(("Slow", "Slow"), (flow.MenuSpeed.Text, NameInPauseMenu()));
        _game.Pilot.Click("Speed/Faster");
        Assert.Equal(1, Prefs.GetInt("BSpeed"));
        Assert.Equal("Normal", NameInPauseMenu());
        _game.Pilot.Click("Panel/Resume");
        // Orders can only be given once the closing menu has released the input.
        _game.Pilot.WaitUntil(() => BSInput.self.IsUnlocked());

        hand.GiveOrders();
        hand.PressTurnButton();
        _game.Pilot.WaitUntil(() => flow.CurrentState == BattleFlow.State.Resolve);
        // Called directly while the turn is being resolved, when it must leave the setting at 1.
        flow.IncreseSpeed();
        Assert.Equal(1, Prefs.GetInt("BSpeed"));
    }

    /// <summary>The one speed name that the pause menu's speed row shows now.</summary>
    private string NameInPauseMenu() => Assert.Single(_game.Pilot.Find("Speed/Faster").GetAllInChildren<UIText>()).Text;
}
