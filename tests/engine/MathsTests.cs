/*
 * Pins down edge cases of the maths helpers: rounding ties, blend factors beyond 0 to 1, and
 * directions without length.
 */
namespace Vellmarch.Tests.Engine;

public sealed class MathsTests
{
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(-2.5f, -2)]
    [InlineData(2.5001f, 3)]
    public void HalvesRoundToTheEvenNeighbour(float value, int rounded) =>
        Assert.Equal(rounded, Maths.RoundToInt(value));

    [Fact]
    public void BlendsClampAndNothingWithoutLengthGivesNaN()
    {
        // A plain clamp lets NaN through, as it compares false with both limits; here it must give
        // the start.
        Assert.Equal((10, 0, 0), (Maths.Lerp(0, 10, 3), Maths.Lerp(0, 10, -1), Maths.Lerp(0, 10, float.NaN)));
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));
        Assert.Equal(0, Maths.Angle(Vector3.Zero, Vector3.UnitX));
    }
}
