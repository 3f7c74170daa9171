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
    /// This seed is a hot-seat battle of random orders on both sides that comes down to a treant and a titan, which
    /// kept walking past each other out of reach until the last turn. The suggestions take over and end it.
    /// </summary>
    [Fact]
    public void TwoLoneUnitsWanderingUnderRandomOrdersStillFinishTheirBattle()
    {
        var tally = new Tally();
        new BattlesSoak().RunCase(25010, tally);

        Assert.Equal(1, tally["play HotSeat"]);
        Assert.InRange(tally["turns"], 61, 120);
    }
}
