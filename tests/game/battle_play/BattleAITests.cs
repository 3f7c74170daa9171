/*
 * Tests the computer's choices at three levels. ComparePriorities is called directly with pairs of
 * numbers, the target choosers are called on fields arranged by hand, and one battle is played
 * through to see that the choices lead to an end. Since some choices involve chance, those tests
 * repeat the call and judge the collected outcomes instead of a single one.
 */
using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Tests.Game.BattlePlay;

/// <summary>How the computer weighs its candidate orders and picks their targets.</summary>
public sealed class BattleAITests
{
    private const int Draws = 300;

    private static BattleAI AI => BattleAI.self;

    /// <summary>
    /// Without simulation, a candidate worth at most half the best never wins and one worth at
    /// least double always does; between those, chance decides. Against 20, a 10 never wins but an
    /// 11 sometimes does. With simulation the higher number wins, and only a tie, 30 against 30, is
    /// left to chance. A candidate of 0 does not replace a best of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, "never")]
    [InlineData(5, 0, false, "always")]
    [InlineData(10, 30, false, "never")]
    [InlineData(10, 20, false, "never")]
    [InlineData(11, 20, false, "sometimes")]
    [InlineData(19, 10, false, "sometimes")]
    [InlineData(20, 10, false, "always")]
    [InlineData(29, 30, true, "never")]
    [InlineData(30, 30, true, "sometimes")]
    [InlineData(31, 30, true, "always")]
    public void ACandidateReplacesTheBestAsOftenAsTheirPrioritiesSay(
        int newPriority,
        int priority,
        bool simulate,
        string how
    )
    {
        // The set keeps which answers occurred, not how often, so "sometimes" means that both
        // turned up within the draws.
        var outcomes = Enumerable
            .Range(0, Draws)
            .Select(_ => BattleAI.ComparePriorities(newPriority, priority, simulate))
            .ToHashSet();
        bool[] expected = how switch
        {
            "never" => [false],
            "always" => [true],
            _ => [false, true],
        };
        Assert.Equal(expected.ToHashSet(), outcomes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEnemyThatCannotSeeATileCountsAsItsNearestOnlyWhenItIsTheFirstEnemy(bool hiddenIsFirst)
    {
        using var field = new Field([HumanGuards], [OrcMercenary, OrcMercenary]);
        Field.ClearObstacles();
        var (first, second) = (Field.Defenders[0], Field.Defenders[1]);
        var (hidden, seen) = hiddenIsFirst ? (first, second) : (second, first);
        Field.Place(Field.Attackers[0], 0, -3);
        Field.Place(hidden, 0, 2);
        Field.Place(seen, -3, 4);

        // A rock right in front of the hidden enemy stands in the way of every shot from it to the open tile.
        var open = Field.TileAt(0, 0);
        var closer = Field.TileAt(-2, 1);
        Field.TileAt(0, 1).WithObstacle = new Entity("Rock").Add<BSObstacle>();
        Assert.False(hidden.m_Tile.Coords.ViewTarget(open.Coords, out _));
        Assert.True(seen.m_Tile.Coords.ViewTarget(closer.Coords, out _));
        // These distances make the answer tell the two rules apart. If the hidden enemy counts,
        // the open tile has the nearest enemy of all and wins. If it is passed over, the open tile
        // is measured to the seen enemy, which is farther than that enemy is from the closer tile,
        // so the closer tile wins.
        Assert.True(HexRange(hidden, open) < HexRange(seen, closer) && HexRange(seen, closer) < HexRange(seen, open));

        var chosen = AI.ChooseMoveTarget(Field.Attackers[0], [open, closer]);
        Assert.Same(hiddenIsFirst ? open : closer, chosen);

        static int HexRange(BSUnit unit, BSTile tile) => unit.m_Tile.Coords.GetRange(tile.Coords);
    }

    [Fact]
    public void ShootersThatStartOutOfRangeOfAPlayerWhoOnlyHoldsWalkUpAndShootTheBattleToAnEnd()
    {
        using var field = new Field([HumanGuards], [HumanCrossbowmen, HumanCrossbowmen]);
        Field.ClearObstacles();
        Field.Place(Field.Attackers[0], 0, -4);
        // Kept now, because the range is measured again after the unit on this tile has been
        // defeated.
        var held = Field.Attackers[0].m_Tile;
        Field.Place(Field.Defenders[0], -1, 4);
        Field.Place(Field.Defenders[1], 0, 4);
        // The units were just placed by hand, so their moves are generated again from the new
        // tiles.
        Field.Battle.BSUnits.ForEach(unit => unit.m_oBattleCmdMove.GenerateMoves());
        var shooters = Field.Defenders.ToList();
        Assert.All(shooters, shooter => Assert.True(Range(shooter) > shooter.Stats.RangeMax));

        // The limit of eight turns turns an endless standoff into a failure that names where the
        // shooters stopped.
        for (int turn = 1; !BattleHand.IsOver; turn++)
        {
            Assert.True(
                turn <= 8,
                $"undecided, the shooters on {string.Join(" and ", shooters.Select(s => s.m_Tile.Coords))}"
            );
            field.EndTurn();
        }
        Assert.True(Field.Battle.AttackingPlayer.Defeated);
        Assert.All(shooters, shooter => Assert.True(Range(shooter) <= shooter.Stats.RangeMax));

        int Range(BSUnit shooter) => shooter.m_Tile.Coords.GetRange(held.Coords);
    }

    [Fact]
    public void FearPassesOverTheBerserkTheFrightenedAndThoseAlreadyAimedAtAndWithNoneLeftNamesNoLastTileForNothing()
    {
        using var field = new Field([OrcShaman, OrcShaman], [HumanGuards, HumanKnight, HumanGuards]);
        var (berserk, frightened, aimedAt) = (Field.Defenders[0], Field.Defenders[1], Field.Defenders[2]);
        var tiles = Field.Defenders.ConvertAll(unit => unit.m_Tile);
        berserk.m_oUnit.Stats.Berserk = true;
        frightened.m_oUnit.AddBuffable(Skill.ID.ActiveFear, null, 0);
        var caster = Field.Attackers[1];
        // Aiming the order also puts a FearBuff on the target. It is removed below, so that the
        // order already aimed at this unit is the only reason left to pass it over.
        caster.SetTargetAI(aimedAt.m_Tile, caster.m_oUnit.m_FearOrder);
        aimedAt.m_oUnit.GetBuff<FearBuff>()!.Remove();
        Assert.False(aimedAt.m_oUnit.HasFearBuff());

        // Repeated so that one lucky draw cannot hide a fall back to the last tile. The priority
        // of 0 says that no target was worth the spell.
        for (int draw = 0; draw < Draws; draw++)
        {
            var tile = AI.ChooseFearTarget(tiles, out int priority);
            Assert.Equal(0, priority);
            Assert.NotSame(tiles[^1], tile);
        }

        berserk.m_oUnit.Stats.Berserk = false;
        Assert.Same(berserk.m_Tile, AI.ChooseFearTarget(tiles, out int worth));
        // With the berserk calm again it is the one valid target, worth twice its damage.
        Assert.Equal(2 * berserk.GetDamage(), worth);
    }
}
