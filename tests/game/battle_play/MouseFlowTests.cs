/*
 * Plays quick battles through BattleHand's clicks and drags, and checks the flow's state, the
 * selected unit and the prepared orders after each step. The first test drives the game itself,
 * because it has to stay in deployment, while the others use a Field, whose constructor has
 * already started the battle. Field's static members read the running battle from GameBattle.self,
 * so they serve the first test too.
 */
using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Tests.Game.BattlePlay;

/// <summary>Placing units, selecting them and giving them targets with the mouse.</summary>
public sealed class MouseFlowTests
{
    private static BattleFlow.State State => BattleFlow.self.CurrentState;

    [Fact]
    public void InDeploymentAnEnemyCannotBePickedUpAndAUnitDroppedOnARockGoesBackWhereItStood()
    {
        using var game = GameDriver.Headless(new() { Seed = 7 });
        // StartBattle is not called, so the units can still be moved about.
        var hand = game.StartQuickBattle([HumanGuards, HumanKnight], [OrcMercenary]);
        var (unit, enemy) = (Field.Attackers[0], Field.Defenders[0]);

        hand.Click(enemy.m_Tile);
        Assert.Equal(BattleFlow.State.Deploy, State);
        Assert.Null(BSInput.self.SelectedUnit);

        var free = Field.Battle.BSTiles.FindAll(tile => tile.IsAttackerDeployZone && tile.WithUnit == null);
        // Needs at least two free tiles in the zone, or the rock and the grass would be the same
        // tile.
        var (rock, grass) = (free[0], free[^1]);
        rock.WithObstacle = new Entity("Rock").Add<BSObstacle>();
        var home = unit.m_Tile;
        hand.Drag(unit, rock);
        Assert.Equal((BattleFlow.State.Deploy, home), (State, unit.m_Tile));

        hand.Drag(unit, grass);
        // Unit and tile point at each other, so a move must update both ends and also clear the
        // tile left behind.
        Assert.Equal((BattleFlow.State.Deploy, grass, unit), (State, unit.m_Tile, grass.WithUnit));
        Assert.True(home.WithUnit == null);
    }

    [Fact]
    public void AUnitAimedAtAnEnemyStaysSelectedAMoveLetsItGoAndSelectingItAgainWithdrawsItsOrder()
    {
        using var field = new Field([HumanKnight], [OrcMercenary]);
        Field.ClearObstacles();
        var (knight, enemy) = (Field.Attackers[0], Field.Defenders[0]);
        Field.Place(knight, 0, -2);
        Field.Place(enemy, 0, 0);

        field.Hand.Select(knight);
        Assert.Equal(BattleFlow.State.OrdersUnitSelected, State);
        var (foe, ground) = (enemy.m_Tile, Field.TileAt(1, -3));
        // Selecting the knight marks the tiles it can be ordered to, and both clicks below rely on
        // those marks.
        Assert.NotNull(foe.TargetForPossibleOrder);
        Assert.NotNull(ground.TargetForPossibleOrder);

        field.Hand.Click(foe);
        Assert.Equal((BattleFlow.State.OrdersUnitSelected, knight), (State, BSInput.self.SelectedUnit));
        Assert.Same(foe, knight.PreparedOrder!.GetTarget());

        // A unit holds one prepared order, so the ground replaces the enemy as its target.
        field.Hand.Click(ground);
        Assert.Equal(BattleFlow.State.Orders, State);
        Assert.Null(BSInput.self.SelectedUnit);
        Assert.Same(ground, knight.PreparedOrder!.GetTarget());

        field.Hand.Click(knight.m_Tile);
        Assert.Equal((BattleFlow.State.OrdersUnitSelected, knight), (State, BSInput.self.SelectedUnit));
        Assert.True(knight.PreparedOrder == null);
    }

    [Fact]
    public void AShooterSentAfterAnEnemyOutOfRangeStepsAroundAFriendWhoBlocksTheLineAndGoesStraightOnceTheFriendAdvances()
    {
        using var field = new Field([HumanCrossbowmen, HumanGuards], [OrcMercenary]);
        Field.ClearObstacles();
        var (shooter, friend, enemy) = (Field.Attackers[0], Field.Attackers[1], Field.Defenders[0]);
        Field.Place(shooter, 0, -4);
        Field.Place(friend, 0, -3);
        Field.Place(enemy, 0, 4);
        // Place has moved the units by hand, so their possible moves are worked out again from
        // where they now stand.
        Field.Battle.BSUnits.ForEach(unit => unit.m_oBattleCmdMove.GenerateMoves());
        // The shooter must be out of range, or it would have no need to walk.
        Assert.True(Range(shooter.m_Tile) > shooter.Stats.RangeMax);

        // A friend who stands still blocks the tiles behind it too, so the only ways on lead aside.
        field.Hand.Select(shooter);
        field.Hand.Click(enemy.m_Tile);
        var aside = shooter.PreparedOrder!.GetTarget()!;
        Assert.Same(enemy, shooter.PermanentTarget);
        // The step leads to another column at the same range: it goes around the friend without
        // gaining ground.
        Assert.NotEqual(shooter.m_Tile.Coords.X, aside.Coords.X);
        Assert.Equal(Range(shooter.m_Tile), Range(aside));

        field.Hand.Select(friend);
        // The friend only has an order so far and still stands at (0, -3), yet the shooter's way
        // is now planned as if that tile were clear, right up to the one behind the friend's goal.
        field.Hand.Click(Field.TileAt(0, -1));
        Assert.Same(Field.TileAt(0, -1), friend.PreparedOrder!.GetTarget());
        field.Hand.Select(shooter);
        field.Hand.Click(enemy.m_Tile);
        Assert.Same(enemy, shooter.PermanentTarget);
        Assert.Same(Field.TileAt(0, -2), shooter.PreparedOrder!.GetTarget());

        int Range(BSTile tile) => tile.Coords.GetRange(enemy.m_Tile.Coords);
    }
}
