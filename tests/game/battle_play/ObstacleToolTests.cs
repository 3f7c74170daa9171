/*
 * Calls the tool on two tiles of a started battle, once with a template to place and once without,
 * and checks that tile and obstacle are linked to each other.
 */
namespace Vellmarch.Tests.Game.BattlePlay;

/// <summary>The tool for laying out a battlefield by hand. Play never uses it, so only this test runs it.</summary>
public sealed class ObstacleToolTests
{
    [Fact]
    public void TheToolPutsTheChosenObstacleOnATileAndPlacesNothingWithoutATemplate()
    {
        using var field = new Field([Unit.ID.HumanGuards], [Unit.ID.OrcMercenary]);
        Field.ClearObstacles();
        var rock = new Entity("Rock");
        rock.Add<BSObstacle>();
        rock.SetActive(false);
        var tool = new Entity("Tool").Add<ObstacleGroundGenerator>(tool => tool.ObstaclePrefab = [rock]);
        tool.Map = Field.Battle.Entity;
        var (first, second) = (Field.TileAt(0, 0), Field.TileAt(1, 0));

        tool.SetObstacle(first.Entity);
        // The list holds one template, at index 0, so index 1 names none and the call must leave
        // the tile empty without throwing.
        tool.nObstIdx = 1;
        tool.SetObstacle(second.Entity);

        var placed = first.WithObstacle!;
        Assert.Equal(("OBST", first.Entity), (placed.Entity.Name, placed.Entity.Parent));
        Assert.Same(first.Entity, placed.BSTile);
        Assert.Equal(first.Entity.Position, placed.Entity.Position);
        Assert.Null(second.WithObstacle);
    }
}
