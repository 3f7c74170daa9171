namespace Vellmarch.Tests;

public sealed class ReferenceTests
{
    // The engine must run headless and the rules must not know how they are shown.
    [Theory]
    [InlineData(typeof(Entity), new string[0])]
    [InlineData(typeof(Vellmarch.Core.Unit), new[] { "Vellmarch.Engine" })]
    public void TheEngineAndTheGameReferenceNoneOfOursButWhatTheyStandOn(Type member, string[] allowed)
    {
        var references = member.Assembly.GetReferencedAssemblies().Select(name => name.Name!).ToList();

        Assert.Equal(allowed, references.Where(name => name.StartsWith("Vellmarch")));
        Assert.DoesNotContain(references, name => name.StartsWith("Raylib"));
    }
}
