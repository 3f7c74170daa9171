namespace Vellmarch.Tools;

/// <summary>
/// One battle between two drawn armies, fought headless through the real battle scene from deployment to the result.
/// Both sides are played at one mouse, each following the orders that the game suggests, which are the computer's.
/// </summary>
public static class EqualFight
{
    public enum Result
    {
        Attacker,
        Defender,

        /// <summary>Both sides fell in one turn.</summary>
        Neither,
    }

    public static Result Fight(
        int seed,
        IEnumerable<(Unit.ID Kind, int LevelUps)> attackers,
        IEnumerable<(Unit.ID Kind, int LevelUps)> defenders
    )
    {
        using var game = GameDriver.Headless(new() { Seed = seed });
        game.Pilot.FrameSeconds = 0.1f;
        game.OpenMenu();
        var setup = new Entity(BattleSetup.EntityName).Add<BattleSetup>();
        setup.AttackingArmies = [EqualArmies.Muster(setup, attackers)];
        setup.DefendingArmies = [EqualArmies.Muster(setup, defenders)];
        (setup.AttackingHuman, setup.DefendingHuman) = (true, true);
        (setup.AttackingArmyColor, setup.DefendingArmyColor) = (new(0.2f, 0.3f, 0.9f, 1), new(0.8f, 0.2f, 0.1f, 1));
        setup.IsQuickBattle = true;
        setup.RandomizeBattleGround = true;
        MainMenu.self.StartBattle();
        game.EnterBattle().FightToTheEnd();
        var battle = GameBattle.self;
        return (battle.AttackingPlayer.Defeated, battle.DefendingPlayer.Defeated) switch
        {
            (false, true) => Result.Attacker,
            (true, false) => Result.Defender,
            _ => Result.Neither,
        };
    }
}
