/*
 * Checks which tiles a player sees, and which foreign pawns are drawn, after land changes hands or
 * armies move. Tests bring the change about with Hand, March or ForceUncover and then ask the tile
 * or the pawn. Land in sight now is kept apart from land that is merely known.
 */
namespace Vellmarch.Tests.Game.MapRules;

/// <summary>What each player sees must follow from what it holds now, as it does on a map loaded from a save.</summary>
public class SightTests : SmallMapTest
{
    [Fact]
    public void ALostLocationNoLongerWatchesItsNeighbours()
    {
        Hand(ElfFort, Human);
        Assert.True(Tile(5).IsVisible(Human.ID));

        Hand(ElfFort, Orcs);

        Assert.False(Tile(5).IsVisible(Human.ID));
        Assert.True(Tile(5).IsVisible(Orcs.ID));
    }

    [Fact]
    public void AnAttackerWhoFallsTakesItsGlimpseOfTheBattlefieldWithIt()
    {
        var invader = HeroOf(DarkElves);
        MakeInvincible(invader);
        March(invader, 13);
        EndTurns(DarkElves);
        March(invader, 12);
        var garrison = Deploy(Orcs.MainCity!);

        March(garrison, 12);

        Assert.True(garrison == null);
        Assert.False(Tile(13).IsVisible(Orcs.ID));
        Assert.False(Tile(12).IsVisible(Orcs.ID));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AnotherPlayersPawnIsDrawnOnLandThatTheHumanKnows(bool isKnown, bool isDrawn)
    {
        if (isKnown)
            Tile(9).ForceUncover(Human, firstUncover: false);

        March(HeroOf(Orcs), 9);

        // Tile(9) is out of the human's sight in both cases, so knowledge of the land alone
        // decides.
        Assert.False(Tile(9).IsVisible(Human.ID));
        Assert.Equal(isDrawn, HeroOf(Orcs).PawnVisible);
    }
}
