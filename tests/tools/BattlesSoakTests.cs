namespace Vellmarch.Tests;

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
}
