namespace Vellmarch.Tests.Engine;

public sealed class RandomStreamTests
{
    // Challenge maps are stored as seeds: other numbers here mean other maps for every player.
    [Fact]
    public void ASeedAlwaysGivesTheSameNumbers()
    {
        var stream = new RandomStream(123);
        Assert.Equal("754 131 7 139", string.Join(' ', Enumerable.Range(0, 4).Select(_ => stream.Range(0, 1000))));
        Assert.Equal(7, stream.Range(7, 7));
    }
}
