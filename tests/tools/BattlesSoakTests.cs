namespace Vellmarch.Tests.Tools;

public sealed class BattlesSoakTests
{
    /// <summary>Consecutive seeds fight on each of the four grids, with a different kind of play for each.</summary>
    [Fact]
    public void AFewWholeBattlesEndWithEveryUnitReportingOnceARoundAndOnATileOfItsOwn()
    {
        var soak = new BattlesSoak();
        var tally = new Tally();
        for (int seed = 0; seed < soak.CasesInTests; seed++)
            soak.RunCase(seed, tally);

        Assert.Equal(
            soak.CasesInTests,
            tally.Counts.Where(count => count.Key.StartsWith("grid ")).Sum(count => count.Value)
        );
        Assert.True(tally["turns"] >= soak.CasesInTests, soak.Describe(tally));
    }

    /// <summary>
    /// Two lone units may wander past each other for long under random orders; once the suggestions take over they
    /// still end the battle by its last turn.
    /// </summary>
    [Fact]
    public void TwoLoneUnitsLeftToRandomOrdersStillFinishTheirBattle()
    {
        const int RandomTurns = 2;
        var tally = new Tally();
        var scenario = BattleScenario.Between(
            [Unit.ID.ElfTreant],
            [Unit.ID.HumanTitan],
            BattleScenario.Play.HotSeat,
            RandomTurns
        );

        new BattlesSoak().Run(scenario, tally);

        Assert.Equal(1, tally["play HotSeat"]);
        Assert.InRange(tally["turns"], RandomTurns + 1, 120);
    }
}
