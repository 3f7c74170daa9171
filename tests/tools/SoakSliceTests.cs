namespace Vellmarch.Tests.Tools;

/// <summary>A few fixed seeds of each soak run, so that every run keeps working between the long ones.</summary>
public sealed class SoakSliceTests
{
    // The battles run has a test of its own, which also checks what the battles did; a run that plays no case in tests
    // is too slow for them.
    public static TheoryData<string> Runs =>
        [
            .. Discover
                .All<Soak>()
                .Where(soak => soak.CasesInTests > 0)
                .Select(soak => soak.Name)
                .Where(name => name != new BattlesSoak().Name),
        ];

    [Theory]
    [MemberData(nameof(Runs))]
    public void AFewCasesOfEachSoakRunPass(string name)
    {
        var soak = Discover.All<Soak>().Single(soak => soak.Name == name);
        var tally = new Tally();

        for (int seed = 0; seed < soak.CasesInTests; seed++)
            soak.RunCase(seed, tally);

        Assert.NotEmpty(tally.Counts);
    }
}
