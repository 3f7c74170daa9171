/*
 * Checks the arithmetic that Resources and Population do through their operators, methods and
 * setters, on plain values with no map behind them.
 */
using static Vellmarch.Core.Faction.ID;

namespace Vellmarch.Tests.Game.MapRules;

public class EconomyTests
{
    [Fact]
    public void ScalingRoundsHalvesToEven() =>
        Assert.Equal(new Resources(2, 2, -2, 0, 4), 0.5f * new Resources(3, 5, -3, 1, 7));

    [Fact]
    public void ADebtBarsOnlyWhatAsksForThatResource()
    {
        var stockpile = new Resources { Gold = -5, Stone = 4 };

        Assert.True(stockpile.EnoughResources(new() { Stone = 4 }));
        Assert.False(stockpile.EnoughResources(new() { Gold = 1 }));
        // Four of the ten gold are met, and the result holds the 6 still lacking.
        Assert.Equal(
            6,
            new Resources { Gold = 4 }
                .UseAvailable(new() { Gold = 10 })
                .Gold
        );
    }

    [Fact]
    public void SumsRegroupWorkersAndTheEarliestLeaveFirst()
    {
        var mixed = new Population { Pops = [Dwarf, Elf, Human, Dwarf] };

        Assert.Equal([Human, Elf, Dwarf, Dwarf], (mixed + new Population()).Pops);
        Assert.Equal([Human, Elf], (mixed - new Population { Dwarf = 3 }).Pops);
        // Lowering the count from two drops the first dwarf and keeps the order of the rest.
        mixed.Dwarf = 1;
        Assert.Equal([Elf, Human, Dwarf], mixed.Pops);
    }
}
