namespace Vellmarch.Tests.Game.MapGeneration;

/// <summary>
/// Walls can wind the way from a centre further than the map is wide. On this map of one row the human's centre
/// lies two tiles from its farm, and the map is made to claim a radius of 1.
/// </summary>
public class LocalDifficultyTests : SmallMapTest
{
    public LocalDifficultyTests()
    {
        Map.Size = 1;
        (Tile(0).IsRoad, Tile(1).IsRoad) = (false, false);
    }

    [Fact]
    public void ATileFurtherThanTheMapIsWideStillCountsItsWayFromTheCentre()
    {
        MapGenerator.GradeLocalDifficulty(Tile(2).Zone);

        Assert.Equal((2, 1, 0), (Tile(0).DifficultyLocal, Tile(1).DifficultyLocal, Tile(2).DifficultyLocal));
    }

    [Fact]
    public void AMineFurtherThanTheMapIsWideStillHasItsCaravanRoute()
    {
        var farm = new Entity("Farm").Add<Mine>();
        farm.InitValues(Tile(0));

        Assert.Equal([Tile(2), Tile(1), Tile(0)], farm.Path);
    }
}
