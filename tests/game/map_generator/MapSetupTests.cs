namespace Vellmarch.Tests.Game.MapGeneration;

public class MapSetupTests : LibraryTest
{
    /// <summary>A seed is the text read in base 256; from the fifth letter on the factor saturates, and the sum wraps.</summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("a", 97)]
    [InlineData("abc", 6513249)]
    [InlineData("abcd", 1684234849)]
    [InlineData("abcde", -463248900)]
    public void ASeedTextGivesTheSameNumberEverywhere(string text, int seed) => Assert.Equal(seed, SeedOf(text));

    [Fact]
    public void LettersPastTheFourthCountAlikeWhereverTheyStand() => Assert.Equal(SeedOf("abcdxyz"), SeedOf("abcdzxy"));

    private static int SeedOf(string text)
    {
        var setup = new Entity("MapSetup").Add<MapSetup>();
        setup.SetSeed(text);
        return setup.Seed;
    }
}
