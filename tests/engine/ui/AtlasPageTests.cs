using SkiaSharp;
using Vellmarch.Content;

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

    /// <summary>The rows that pictures reach are the rows that the graphics card holds for the page.</summary>
    [Fact]
    public void SmallPicturesFillTheRoomBesideATallOneBeforeAnyRowBelowIt()
    {
        Pilot.Host.Resize(1280, 720);
        static Sprite Plain(float width, float height) => new(width, height, canvas => canvas.DrawColor(SKColors.Red));
        Screen.Image("Tall", Plain(300, 700)).Size(300, 700).At(Anchor.TopLeft);
        for (int i = 0; i < 12; i++)
            Screen.Image($"Small{i}", Plain(100, 100)).Size(100, 100).At(Anchor.TopLeft, 320 + i * 60, 0);
        using var list = new UIDrawList();
        Pilot.WaitFrames();
        list.Build();

        var page = list.Batches[0].Page!;
        List<SKRectI> areas = [];
        while (page.TryTakeUnsent(out var area, out var patch))
        {
            patch.Dispose();
            Assert.DoesNotContain(areas, other => other.IntersectsWith(area));
            areas.Add(area);
        }
        var tall = areas.MaxBy(area => area.Height);
        Assert.Equal(12, areas.Count(area => area.Height > 16 && area.Height < tall.Height));
        Assert.Equal(tall.Bottom, page.RowsInUse);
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
