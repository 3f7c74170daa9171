/*
 * Tests how Prefabs.Number matches claimed numbers with templates. Claims may come from several
 * files, and together they must give every template one number, counting from 0 without a gap.
 * Each refusal is a ContentException whose whole message is compared, so its wording, the place it
 * names and the next free number are all fixed here.
 */
using Vellmarch.Content;

namespace Vellmarch.Tests.Content;

public sealed class TemplateNumberTests : HostedTest
{
    /// <summary>
    /// Where the claim under test stands, so a message that blames another claim's place fails.
    /// </summary>
    private static readonly DataPlace Units = new("units.yaml", 20);

    [Fact]
    public void TemplatesStandAtTheNumbersTheyClaimInEitherFile()
    {
        // Neither the templates nor the claims are in the order of the numbers, so the order of
        // the result comes from the numbers alone.
        var numbered = Prefabs.Number(Templates(), [Claim("Farm", 2, 4), new("Guards", 1, Units), Claim("Fort", 0, 3)]);

        Assert.Equal(
            ["Fort 0", "Guards 1", "Farm 2"],
            numbered.Values.Select(template => $"{template.Name} {template.Require<MapPrefabID>().ID}")
        );
    }

    [Theory]
    [InlineData(
        "Guards",
        2,
        "units.yaml, line 20: the template number 2 of Guards is taken by Farm (prefabs.yaml, line 4): the next free is 1"
    )]
    [InlineData("Guards", 3, "units.yaml, line 20: the template number 3 of Guards leaves a gap: the next free is 1")]
    [InlineData("Fort", 1, "units.yaml, line 20: \"Fort\" is no template, or is numbered twice")]
    [InlineData("Mine", 1, "units.yaml, line 20: \"Mine\" is no template, or is numbered twice")]
    public void ANumberTakenTwiceOrLeftOutIsRefusedWhereItIsClaimed(string name, int number, string problem)
    {
        // Fort holds 0 and Farm holds 2, which leaves 1 free: claiming 2 collides, 3 leaves 1
        // empty, and 1 is refused only because of the name.
        var fault = Assert.Throws<ContentException>(() =>
            Prefabs.Number(Templates(), [Claim("Fort", 0, 3), Claim("Farm", 2, 4), new(name, number, Units)])
        );

        Assert.Equal(problem, fault.Message);
    }

    [Fact]
    public void ATemplateWithoutANumberIsNamed()
    {
        // Guards and Farm both lack a number, and the first in the list is the one named.
        var fault = Assert.Throws<ContentException>(() => Prefabs.Number(Templates(), [Claim("Fort", 0, 3)]));

        Assert.Equal("prefabs.yaml, line 1: \"Guards\" has no number: the next free is 1", fault.Message);
    }

    private static List<Entity> Templates() => [new("Guards"), new("Fort"), new("Farm")];

    private static Prefabs.Claim Claim(string name, int number, int line) =>
        new(name, number, new("prefabs.yaml", line));
}
