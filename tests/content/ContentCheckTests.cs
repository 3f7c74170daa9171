/*
 * Runs each content check that Discover finds as a case of its own, and fails it on any fault or
 * if it looked at nothing.
 */
namespace Vellmarch.Tests.Content;

public class ContentCheckTests
{
    public static TheoryData<Type> Checks => [.. Discover.All<IContentCheck>().Select(check => check.GetType())];

    [Theory]
    [MemberData(nameof(Checks))]
    public void TheShippedContentPasses(Type check)
    {
        var findings = CheckVerb.Run((IContentCheck)Activator.CreateInstance(check)!);

        Assert.True(findings.Faults.Count == 0, string.Join('\n', findings.Faults));
        Assert.NotEqual(0, findings.Checked);
    }
}
