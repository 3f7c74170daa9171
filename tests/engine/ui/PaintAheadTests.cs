using SkiaSharp;

namespace Vellmarch.Tests.Engine.Ui;

public sealed class PaintAheadTests : InterfaceTest
{
    private readonly List<int> _painters = [];

    [Fact]
    public void APicturePaintedOnAnotherCoreIsTheSameToTheByteAndIsPaintedOnce()
    {
        var sprite = new Sprite(40, 30, Painter) { Bleed = 3 };
        var inPlace = Patch(sprite);
        Assert.Equal([Environment.CurrentManagedThreadId], _painters);

        _painters.Clear();
        sprite.PaintAhead(new Vector2(123, 77));
        // As the window takes its time to open: a painting not begun would be done where it is needed.
        SpinWait.SpinUntil(HasPainted, TimeSpan.FromSeconds(10));
        var ahead = Patch(sprite);

        Assert.Equal(inPlace, ahead);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, _painters);
        Assert.Single(_painters);
    }

    [Fact]
    public void APicturePaintedAheadAtAnotherSizeIsPaintedAgainInPlace()
    {
        var sprite = new Sprite(40, 30, Painter);
        sprite.PaintAhead(new Vector2(60, 40));
        Patch(sprite);
        Assert.Contains(Environment.CurrentManagedThreadId, _painters);
    }

    private bool HasPainted()
    {
        lock (_painters)
            return _painters.Count > 0;
    }

    /// <summary>Antialiased edges and a soft glow past the box, where a difference in painting would show.</summary>
    private void Painter(SKCanvas canvas)
    {
        lock (_painters)
            _painters.Add(Environment.CurrentManagedThreadId);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(200, 120, 40, 230) };
        canvas.DrawCircle(17.3f, 14.1f, 11.7f, paint);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, 2);
        canvas.DrawRoundRect(-2, 20, 44, 12, 3, 3, paint);
    }

    /// <summary>The sprite shown at 123 by 77 pixels on a list of its own, as sent to the graphics card.</summary>
    private byte[] Patch(Sprite sprite)
    {
        Screen.Image("Picture", sprite).Size(123, 77);
        using var list = new UIDrawList();
        Pilot.WaitFrames();
        list.Build();
        var page = list.Batches[0].Page!;
        byte[]? found = null;
        while (page.TryTakeUnsent(out var area, out var patch))
        {
            using (patch)
            {
                if (area.Width > 123)
                    found = patch.Bytes;
            }
        }
        return found ?? throw new InvalidOperationException("The picture was not painted.");
    }
}
