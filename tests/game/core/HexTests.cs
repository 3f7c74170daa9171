/*
 * Checks hex coordinates: distance, straight lines, equality, placement in the world and the cells
 * a line of sight passes.
 */
namespace Vellmarch.Tests.Game.Core;

public class HexTests
{
    /// <summary>
    /// Steps match the largest of |x|, |y| and |x + y|: (2, -1) gives 2, while (3, 3) gives 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(2, -1, 2, false)]
    [InlineData(3, 3, 6, false)]
    [InlineData(3, -3, 3, true)]
    [InlineData(0, 5, 5, true)]
    [InlineData(1, 1, 2, false)]
    public void StepsAndStraightLinesFromTheCentre(int x, int y, int steps, bool isStraight)
    {
        var centre = new HexCoords();

        Assert.Equal((steps, isStraight), (centre.GetRange(new(x, y)), centre.OnAStraightLine(new(x, y))));
    }

    [Fact]
    public void CoordinatesCompareByValueAndAMissingOneOnlyEqualsAnother()
    {
        HexCoords? none = null;
        var place = new HexCoords(1, 2);

        Assert.True(none == null && place == new HexCoords(1, 2) && place != null);
        Assert.False(place.Equals(null) || place == new HexCoords(2, 1));
        // Contains compares through Equals rather than the == operator, so a separate but equal
        // instance must be found.
        Assert.Contains(new HexCoords(1, 2), new List<HexCoords> { new(0, 0), place });
    }

    [Fact]
    public void AHexLiesJustAboveTheGroundWhateverItsSteps()
    {
        var point = new HexCoords(2, -1).WorldPosition(new(10, 5, 0), new(3, -7, 4));

        // The two vectors are the steps along x and y: 2 * 10 - 3 = 17 and 2 * 0 - 4 = -4. The
        // height would sum to 17 but is replaced by 0.001.
        Assert.Equal(new Vector3(17, 0.001f, -4), point);
    }

    [Fact]
    public void ALineOfSightRemembersItsCellsFromTheShooterOn()
    {
        new HexCoords(1, 0).ViewTarget(new(-2, 3), out _);

        // The target is three steps away, so four entries are filled, the shooter's own cell
        // first.
        Assert.Equal([1, 0, -1, -2], HexCoords.coordsXLine[..4]);
        Assert.Equal([0, 1, 2, 3], HexCoords.coordsYLine[..4]);
    }
}
