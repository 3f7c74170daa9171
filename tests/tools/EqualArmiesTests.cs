/*
 * Checks the random armies that the balance battles are fought with, and the kinds an alliance may
 * draw from. Armies are drawn from all kinds and from one alliance's kinds, and every draw must
 * keep the same rules.
 */
namespace Vellmarch.Tests.Tools;

public sealed class EqualArmiesTests
{
    /// <summary>The balance's battles compare like with like only if both sides' levels add up to the same power.</summary>
    [Fact]
    public void DrawnArmiesLeadWithOneHeroFitTheSlotsAndAddUpToThePower()
    {
        // The fixed seed makes a failure repeatable. One generator runs through both pools, so the
        // second pool's armies depend on the draws made for the first.
        var draw = new Random(7);
        foreach (var pool in new[] { EqualArmies.Kinds, [.. EqualArmies.OfAlliance(Faction.ID.Orc)] })
        {
            for (int army = 0; army < 50; army++)
            {
                var drawn = EqualArmies.Draw(pool, draw);
                Assert.InRange(drawn.Count, 2, Army.SlotCount);
                Assert.True(EqualArmies.Template(drawn[0].Kind).IsHero);
                // With the line above, this places the only hero at the front.
                Assert.Single(drawn, unit => EqualArmies.Template(unit.Kind).IsHero);
                Assert.All(drawn, unit => Assert.Contains(unit.Kind, pool));
                // A unit counts with its starting level plus its level-ups, so one that starts at
                // level 2 with 3 level-ups adds 5.
                Assert.Equal(
                    EqualArmies.Power,
                    drawn.Sum(unit => EqualArmies.Template(unit.Kind).StartingLevel + unit.LevelUps)
                );
            }
        }
    }

    [Fact]
    public void AnAllianceFieldsItsLeadingPeopleAndTheCloseOnes()
    {
        var peoples = EqualArmies
            .OfAlliance(Faction.ID.Human)
            .Select(kind => EqualArmies.Template(kind).FactionID)
            .ToHashSet();
        // A set has no order of its own, so the peoples are sorted by enum value, and the expected
        // list must follow that order too.
        Assert.Equal([Faction.ID.Human, Faction.ID.Elf, Faction.ID.Dwarf], peoples.Order());
    }
}
