namespace Vellmarch.Tests.Game.MapPlay;

/// <summary>How the hint that marks a new player's next move rates a tile, beyond what a computer player would.</summary>
public class HintTests : SmallMapTest
{
    private const float FirstBattle = 25;

    /// <summary>Worth 5 in itself; an unguarded tile's worth is then magnified two and a half times.</summary>
    private const float RecruitsWaiting = 12.5f;

    private Hero HumanHero => HeroOf(Human).Require<Hero>();

    /// <summary>A beginner's first move, made with every move left, goes to a fight at a guarded mine.</summary>
    [Theory]
    [InlineData(true, true, FirstBattle)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void AGuardedMineDrawsABeginnersFirstFullMove(bool fullMoves, bool guarded, float bonus)
    {
        var mine = Quarry.Location.OnTile;
        if (guarded)
            Guard(mine);
        if (!fullMoves)
            HumanHero.RemainingMoves = HumanHero.MaxMoves - 1;

        float later = new HintAppraisal(HumanHero, isBeginnersFirstTurn: false).Rate(mine);
        float first = new HintAppraisal(HumanHero, isBeginnersFirstTurn: true).Rate(mine);

        Assert.Equal(bonus, first - later, 4);
    }

    /// <summary>A hero with room in the army is led to its own city while the city has recruits to offer.</summary>
    [Fact]
    public void AnOwnCityWithRecruitsDrawsAHeroWithRoom()
    {
        var capital = Human.MainCity!;
        float offering = new HintAppraisal(HumanHero, isBeginnersFirstTurn: false).Rate(capital.Location.OnTile);

        capital.RecruitPool.DeleteAll();
        float empty = new HintAppraisal(HumanHero, isBeginnersFirstTurn: false).Rate(capital.Location.OnTile);

        Assert.Equal(RecruitsWaiting, offering - empty, 4);
    }
}
