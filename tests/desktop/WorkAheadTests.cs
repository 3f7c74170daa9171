using Vellmarch.Desktop;

namespace Vellmarch.Tests.Desktop;

/// <summary>Pictures worked out on other cores while the game starts, which must come out as on the main thread.</summary>
public class WorkAheadTests
{
    [Fact]
    public async Task TheGroundsNoiseIsTheSameOnAWorker()
    {
        var onWorker = Task.Run(NoiseTexture.Pixels);

        Assert.Equal(NoiseTexture.Pixels(), await onWorker);
    }

    [Fact]
    public void TheParticlesSheetIsTheSameOnAWorker()
    {
        const int Side = 512;
        var here = SpriteSheet.Texture.Rasterise(Side, Side);

        SpriteSheet.Texture.RasteriseAhead(Side, Side);

        Assert.Equal(here, SpriteSheet.Texture.Rasterise(Side, Side));
    }
}
