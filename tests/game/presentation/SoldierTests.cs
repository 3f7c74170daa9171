/*
 * Checks the callbacks by which a figure reports that a walk, shot, strike or death is done. Each
 * test starts a request with a callback that counts, advances the game by a chosen time, and
 * compares the count. Destroying the figure must settle an open request exactly once, unless the
 * battle itself has been destroyed first. A falling flyer is checked by its height instead. Figure
 * supplies a copied soldier that has already had a frame to start.
 */
using Vellmarch.Content;

namespace Vellmarch.Tests.Game.Presentation;

/// <summary>A battle round waits for one answer from every figure that it started, even one that is killed meanwhile.</summary>
public sealed class SoldierTests : HostedTest
{
    public enum Request
    {
        /// <summary>
        /// Both walks make the same request. They differ only in when the figure is destroyed: at
        /// once, or 0.6 seconds later.
        /// </summary>
        WalkDelayed,
        Walk,
        Reform,
        Shot,
        Strike,
    }

    [Theory]
    [InlineData(Request.WalkDelayed, 0f)]
    [InlineData(Request.Walk, 0.6f)]
    [InlineData(Request.Reform, 0.1f)]
    [InlineData(Request.Shot, 0.1f)]
    [InlineData(Request.Strike, 0.1f)]
    public void AFigureDestroyedOnTheWayAnswersItsRequestOnce(Request request, float seconds)
    {
        var soldier = Figure();
        int answers = 0;
        void Answer() => answers++;
        switch (request)
        {
            case Request.WalkDelayed or Request.Walk:
                // At a speed of 60 the 200 units take over 3 seconds. The walk case lasts 1.6
                // seconds in all, so its answer can only come from the destruction, not from
                // arriving.
                soldier.SetMovePath([Tile(0), Tile(200)]);
                soldier.StartMove(Answer);
                break;
            case Request.Reform:
                soldier.InitMoveParams(new Vector3(40, 0, 0), Quaternion.Identity);
                soldier.StartMoveSameHex(Answer);
                break;
            case Request.Shot:
                soldier.StartProjectile(new Vector3(0, 0, 300), Answer, directAttack: false);
                break;
            case Request.Strike:
                soldier.SetAttackAnim(Answer);
                break;
        }
        Host.StepSeconds(seconds);
        // Without this check, a request that had already finished normally would pass the test
        // without the destruction playing a part.
        Assert.Equal(0, answers);

        soldier.Entity.Destroy();
        // The extra second gives a second, late answer time to show up.
        Host.StepSeconds(1);

        Assert.Equal(1, answers);
    }

    [Fact]
    public void AFigureDestroyedWithTheBattleItIsLeavingAnswersNothing()
    {
        var battle = new Entity("Battle").Add<GameBattle>(battle => battle.Enabled = false);
        var soldier = Figure();
        int answers = 0;
        soldier.SetMovePath([Tile(0), Tile(200)]);
        soldier.StartMove(() => answers++);
        soldier.SetAttackAnim(() => answers++);

        // The order matters: the battle goes first, so by the time the figure is destroyed nobody
        // is waiting for its two open requests.
        battle.DestroyBattle();
        soldier.Entity.Destroy();
        Host.StepSeconds(1);

        Assert.Equal(0, answers);
    }

    [Fact]
    public void AStrikeAnswersAtItsHitAndADeathWhenItHasBeenShown()
    {
        var soldier = Figure();
        var (hits, deaths) = (0, 0);
        soldier.SetAttackAnim(() => hits++);
        Host.StepSeconds(Motions.LongestAttack);
        soldier.SetDieAnim(() => deaths++, playSound: false);
        Host.StepSeconds(Motions.LongestDeath - 0.1f);
        // The strike has answered, while the death, timed from its own start, is still 0.1 seconds
        // short of the longest one. The next 0.2 seconds carry it past the end.
        Assert.Equal((1, 0), (hits, deaths));

        Host.StepSeconds(0.2f);
        Assert.Equal((1, 1), (hits, deaths));
    }

    [Fact]
    public void AFallingFlyerComesDownOntoTheGroundAndNoFurther()
    {
        // The unit stands at height 3, so that is the ground for its figure. A fall that ended at
        // zero would be caught.
        var unit = new Entity("Unit") { Position = new(0, 3, 0) };
        unit.Add<Unit>().Stats = new SoldierStats { Flying = true };
        var soldier = Figure(Unit.ID.GargoyleStone, unit);
        var aloft = soldier.Entity.Position.Y;

        soldier.SetDieAnim(null, playSound: false);
        Host.StepSeconds(0.3f);
        var falling = soldier.Entity.Position.Y;
        // Together with the 0.3 seconds before, this stops 0.1 seconds short of the longest death,
        // so the flyer must be down before the death is over.
        Host.StepSeconds(Motions.LongestDeath - 0.4f);

        Assert.True(aloft > 3 + 5, $"{aloft}");
        Assert.InRange(falling, 3.1f, aloft - 2);
        // The comparison has no tolerance: the fall has to end on the ground's height itself, not
        // near it.
        Assert.Equal(3, soldier.Entity.Position.Y);
    }

    private Soldier Figure(Unit.ID kind = Unit.ID.HumanCrossbowmen, Entity? unit = null)
    {
        // The figure is copied under its unit, and the step lets it start before its speed is
        // overwritten.
        var figure = Figures.For(kind).Copy(unit != null ? unit : new Entity("Unit"));
        Host.Step();
        var soldier = figure.Require<Soldier>();
        soldier.m_fMoveSpeed = 60;
        return soldier;
    }

    private static BSTile Tile(float z)
    {
        var tile = new Entity($"Tile{z}").Add<BSTile>();
        tile.Entity.Position = new Vector3(0, 0, z);
        return tile;
    }
}
