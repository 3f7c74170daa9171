using SkiaSharp;

namespace Vellmarch.Tests.Engine.Ui;

public sealed class AtlasPageTests : InterfaceTest
{
    /// <summary>
    /// A patch overwrites its whole area, gutter and all, as the page may be cleared and its room given to a new
    /// picture; so its rim must be clear, whatever the picture painted beyond its place.
    /// </summary>
    [Fact]
    public void EachPictureIsSentOnceOnAPatchOfItsOwnWithAClearRim()
    {
        Pilot.Host.Resize(1280, 720);
        ThemeSheet.Build();
        using var list = new UIDrawList();
        Pilot.WaitFrames();
        list.Build();

        var page = list.Batches[0].Page!;
        List<SKRectI> areas = [];
        while (page.TryTakeUnsent(out var area, out var patch))
        {
            using (patch)
                Assert.All(Rim(area), pixel => Assert.Equal(0, patch.GetPixel(pixel.X, pixel.Y).Alpha));
            Assert.DoesNotContain(areas, other => other.IntersectsWith(area));
            Assert.True(SKRectI.Create(AtlasPage.Side, AtlasPage.Side).Contains(area));
            areas.Add(area);
        }
        Assert.True(areas.Count > 20, $"only {areas.Count} pictures");

        Pilot.WaitFrames();
        list.Build();
        Assert.False(page.TryTakeUnsent(out _, out _));
    }

    private static IEnumerable<SKPointI> Rim(SKRectI area)
    {
        for (int x = 0; x < area.Width; x++)
        {
            yield return new(x, 0);
            yield return new(x, area.Height - 1);
        }
        for (int y = 0; y < area.Height; y++)
        {
            yield return new(0, y);
            yield return new(area.Width - 1, y);
        }
    }
}
