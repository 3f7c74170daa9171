/*
 * Checks the two calculations behind the victory screen: how an experience bar fills and where the
 * winners stand. The bar is run forwards from the state before the reward, and the end it reaches
 * is then used to rebuild the same bar from its far end.
 */
namespace Vellmarch.Tests.Game.BattleGui;

public sealed class OutcomeArithmeticTests : HostedTest
{
    /// <summary>
    /// In the last case the level starts at 3 + 2 = 5 with 10 of 220. Of the 600 earned, 210 finish
    /// level 5, 280 finish level 6, and 110 remain on level 7.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0, 90, 50, "2: 90/120", "3: 20/150")]
    [InlineData(true, 1, 0, 0, 60, "1: 0/60", "2: 0/80")]
    [InlineData(false, 3, 2, 10, 600, "5: 10/220", "7: 110/350")]
    public void ABarRunsFromBeforeTheRewardToAfterItWhicheverEndIsKnown(
        bool hero,
        int startingLevel,
        int bonusLevel,
        int experience,
        int earned,
        string before,
        string after
    )
    {
        var template = NewUnit("Unit", hero);
        template.StartingLevel = startingLevel;
        static string Reading(ExperienceTally tally) => $"{tally.Level}: {tally.Current:0}/{tally.Threshold}";

        var forwards = new ExperienceTally(template, bonusLevel, experience, earned);
        Assert.Equal(before, Reading(forwards));
        while (!forwards.IsDone)
            forwards.Advance(0.1f);
        Assert.Equal(after, Reading(forwards));

        var backwards = ExperienceTally.EndingAt(
            template,
            forwards.Level - startingLevel,
            (int)forwards.Current,
            earned
        );
        Assert.Equal(before, Reading(backwards));
        // One endless step finishes the bar and returns the levels gained, without the bonus
        // levels.
        Assert.Equal(forwards.Level - startingLevel - bonusLevel, backwards.Advance(float.PositiveInfinity));
        Assert.Equal(after, Reading(backwards));
    }

    /// <summary>
    /// The row has nine places with the hero in the fifth. The others keep their order, and an odd
    /// one goes left: of a, b and c, two stand left and one right. Beyond eight, the last are left
    /// out.
    /// </summary>
    [Theory]
    [InlineData("", ".........")]
    [InlineData("a", "....a....")]
    [InlineData("Ha", "...aH....")]
    [InlineData("abcH", "..abHc...")]
    [InlineData("abcdefghijH", "abcdHefgh")]
    public void WinnersLineUpAroundTheirHero(string units, string row)
    {
        var lined = BattleVictoryScene.LineUp([.. units.Select(name => NewUnit($"{name}", hero: name == 'H'))]);
        Assert.Equal(row, string.Concat(lined.Select(unit => unit != null ? unit.Entity.Name : ".")));
    }

    private static Unit NewUnit(string name, bool hero) =>
        Entity.NewTemplate(name).Add<Unit>(unit => unit.IsHero = hero);
}
