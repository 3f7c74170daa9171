/*
 * Plays a run of battles in battle mode for each seed and measures in how many runs the player won
 * most of them. RunCase drives one headless game through army page, battle, exit and rewards, in
 * that order, for each battle, and adds the totals once all are done. Measures then compares runs,
 * not single battles.
 */
namespace Vellmarch.Tools;

/// <summary>The first five battles of a new profile's battle mode, with the army it starts with and no change to it.</summary>
public sealed class BattleModeTrial : Trial
{
    private const int Battles = 5;
    private const string Won = "battles won";
    private const string Fought = "battles fought";
    private const string MostWon = "runs won most";

    public override string Name => "battle-mode";

    public override int Cases => 10;

    public override void RunCase(int seed, Tally tally)
    {
        using var game = GameDriver.Headless(new() { Seed = seed });
        game.Pilot.FrameSeconds = 0.1f;
        int won = 0;
        for (int battle = 0; battle < Battles; battle++)
        {
            game.OpenArmyPage();
            game.Pilot.Click("Army/To battle");
            var hand = game.EnterBattle();
            // The human may be on either side. The player is picked before the fight and held on
            // to, since its Defeated is read after the battle has been left.
            var human = GameBattle.self.AttackingPlayer.Human
                ? GameBattle.self.AttackingPlayer
                : GameBattle.self.DefendingPlayer;
            hand.FightToTheEnd();
            // Leaves through the victory scene only when the battle is not already being left.
            if (!GameBattle.IsBeingLeft)
                BattleVictoryScene.self.ExitBattle();
            if (!human.Defeated)
                won++;
            game.CollectRewards();
        }
        tally.Add(Fought, Battles);
        tally.Add(Won, won);
        tally.Add("runs");
        // A strict majority: 3 of 5 counts (6 > 5), 2 does not. Measures asks the same of the
        // runs, so 5 of 10 would miss and 6 pass.
        if (won * 2 > Battles)
            tally.Add(MostWon);
    }

    public override IEnumerable<Measure> Measures(Tally tally)
    {
        yield return new(
            $"battle mode's first {Battles} battles",
            $"most won in {tally[MostWon]} of {tally["runs"]} runs, {tally[Won]} of {tally[Fought]} battles; wants most runs",
            tally["runs"] > 0 && tally[MostWon] * 2 > tally["runs"]
        );
    }
}
