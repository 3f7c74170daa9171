/*
 * Tests placement on three scales: the figures within a squad, the units of an army on the
 * deployment tiles, and the slots of an army once the battle is over. Most tests open a Field for
 * a working battle, change it by hand into the exact case they need, and then call a single method
 * of the battle or its generator. The deployment test instead reads the placement that opening the
 * field has already made, with three seeds.
 */
using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Tests.Game.BattlePlay;

/// <summary>Where the figures of a squad stand, and how the armies close their ranks after a battle.</summary>
public sealed class BattleFieldTests
{
    [Fact]
    public void ThreeFiguresOfTheDefenderStandTurnedRoundWithTheFrontPairFiveToEitherSide()
    {
        using var field = new Field([HumanGuards], [HumanGuards]);
        var unit = Field.Defenders[0];
        // Listed first, because destroying a figure changes the children being walked through.
        foreach (var extra in unit.Entity.Children.Where(GameBattle.IsFigure).Skip(3).ToList())
            extra.DestroyNow();
        var figures = unit.Entity.Children.Where(GameBattle.IsFigure).ToList();
        var heights = figures.ConvertAll(figure => figure.Position.Y);

        Field.Battle.RearrangeSoldiers(unit.Entity);

        var centre = unit.Entity.Position;
        (float X, float Z)[] expected = [(-5, -3.3f), (5, -3.3f), (0, 6.65f)];
        // Rearranging moves the figures only across the ground: each must keep the height it had
        // before.
        foreach (var (figure, (x, z), height) in figures.Zip(expected, heights))
        {
            Assert.Equal(x, figure.Position.X - centre.X, 3);
            Assert.Equal(z, figure.Position.Z - centre.Z, 3);
            Assert.Equal(height, figure.Position.Y);
        }
    }

    /// <summary>Seen from the hex (0, 0), each of these hexes lies exactly halfway between two facings.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 2)]
    [InlineData(2, -1)]
    [InlineData(-2, 1)]
    public void AShooterHalfwayBetweenTwoFacingsTurnsToTheLowerOne(int x, int y)
    {
        using var field = new Field([HumanCrossbowmen], [HumanGuards]);
        Field.ClearObstacles();
        var (shooter, target) = (Field.Attackers[0], Field.Defenders[0]);
        foreach (var (unit, at) in new[] { (shooter, (0, 0)), (target, (x, y)) })
        {
            Field.Place(unit, at.Item1, at.Item2);
            // The figures turn by the positions of the units, so both are put exactly on their
            // tiles; otherwise the direction would not fall halfway between two facings.
            unit.Entity.Position = unit.m_Tile.Entity.Position;
        }
        var facings = Field.Battle.m_SoldierDir;
        var ahead = Vector3.Normalize((target.Entity.Position - shooter.Entity.Position) with { Y = 0 });
        var nearest = Enumerable.Range(0, facings.Length).OrderBy(AngleOff).Take(2).ToList();
        // Confirms the tie. Without it the test would only show that the nearest facing is chosen.
        Assert.Equal(AngleOff(nearest[0]), AngleOff(nearest[1]), 3);

        Field.Battle.RearrangeSoldiersRanged(shooter, target, null, isEngaged: false);
        var turned = facings[nearest.Min()];
        Assert.All(GameBattle.FiguresOf(shooter), figure => Assert.Equal(turned, figure.m_finalQuat));

        // Rounding can push the dot product just past 1, for which Acos gives no number, hence the
        // clamp.
        float AngleOff(int facing) =>
            MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Transform(Vector3.UnitZ, facings[facing]), ahead), -1, 1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ShootersStandInTheBackRowsAndEachLineRunsFromTheFirstSlotOnTheLeft(int seed)
    {
        Unit.ID[] army = [HumanGuards, HumanCrossbowmen, HumanKnight, HumanCrossbowmen, HumanGuards];
        using var field = new Field(army, army, seed);
        foreach (var (side, attacker) in new[] { (Field.Attackers, true), (Field.Defenders, false) })
        {
            Assert.Equal(army.Length, side.Count);
            // A reach above 2 is what makes a unit a shooter here.
            var shooters = side.FindAll(unit => unit.m_oUnit.Stats.RangeMax > 2);

            // Rows count from the defender's back towards the attacker's, so the attacker's back rows are the lowest.
            int Depth(BSTile tile) => attacker ? tile.Coords.GetX2Y() : -tile.Coords.GetX2Y();
            var open = Field.Battle.BSTiles.FindAll(tile =>
                (attacker ? tile.IsAttackerDeployZone : tile.IsDefenderDeployZone) && tile.WithObstacle == null
            );
            int back = open.Min(Depth);
            // The two back rows can only be demanded when they have enough free tiles for the
            // shooters; obstacles may have taken some.
            if (open.Count(tile => Depth(tile) <= back + 1) >= shooters.Count)
                Assert.All(shooters, unit => Assert.InRange(Depth(unit.m_Tile), back, back + 1));

            // The two lines are checked apart, because each starts again from the left. Within a
            // line, a higher army position must not stand on a lower column.
            foreach (var line in new[] { side.Except(shooters).ToList(), shooters })
            {
                var columns = line.OrderBy(unit => unit.m_oUnit.ArmyPosition).Select(unit => unit.m_Tile.Coords.X);
                Assert.Equal(columns.Order(), columns);
            }
        }
    }

    [Fact]
    public void ASideTooLargeForItsZoneLeavesOutItsLowestLevelsButNeverAHero()
    {
        using var field = new Field([HumanGuards], [HumanGuards]);
        var generator = Field.Battle.Generator.Require<BattleGroundGenerator>();
        // The generator fields one unit fewer than the zone has free tiles. With 10 free tiles
        // that is 9, and the army below has 1 hero and 11 guards, so the guards of levels 0, 1 and
        // 2 stay out. The hero is level 0 too, yet is kept.
        int places = Field.Battle.BSTiles.Count(tile => tile.IsDefenderDeployZone && tile.WithObstacle == null) - 1;
        var army = new Entity("Army").Add<Army>();
        var hero = army.SpawnUnit(HumanHero, 0, garrison: false);
        var others = Enumerable.Range(0, places + 2).Select(i => army.SpawnUnit(HumanGuards, i, false)).ToList();

        var fielded = generator.GetBestUnits([army], attacker: false);
        Assert.Equal([hero, .. others.Skip(3)], fielded);

        var heroes = new Entity("Heroes").Add<Army>();
        // One hero more than the usual number, and still none is left out.
        var many = Enumerable.Range(0, places + 1).Select(_ => heroes.SpawnUnit(HumanHero, 0, false)).ToList();
        Assert.Equal(many, generator.GetBestUnits([heroes], attacker: false));
    }

    /// <summary>
    /// Units are ranked by their old slot, so 0, 2, 5 become 0, 1, 2. Two units sharing slot 3 keep
    /// their list order and become 3 and 4. The list itself is not reordered: 4, 3 becomes 1, 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2, 5 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 0, 1, 2, 3, 3 }, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(new[] { 4, 3 }, new[] { 1, 0 })]
    public void TheSurvivorsOfAnArmyAreNumberedWithoutGapsInTheirOrder(int[] slots, int[] renumbered)
    {
        using var field = new Field([HumanGuards], [HumanGuards]);
        var army = new Entity("Army").Add<Army>();
        var units = slots.Select(_ => army.SpawnUnit(HumanGuards, 0, garrison: false)).ToList();
        foreach (var (unit, slot) in units.Zip(slots))
            unit.ArmyPosition = slot;

        Field.Battle.RepositionUnitsinArmies([army]);
        Assert.Equal(renumbered, units.Select(unit => unit.ArmyPosition));
    }
}
