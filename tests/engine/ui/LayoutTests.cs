using Vellmarch.Content;

namespace Vellmarch.Tests.Engine.Ui;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void BoxesFollowTheirAnchorsThroughAResizeEvenWhileSlidOut()
    {
        var corner = Screen
            .Plate("Corner")
            .Size(200, 100)
            .At(Anchor.BottomRight, -10, 20)
            .Animated(UIMotions.Slide(300, 0));
        var strip = Screen.Group("Strip").AlongTop(40, margin: 10);
        var child = corner.Image("Centred").Size(10);
        Pilot.WaitSeconds(0.5f);

        // The canvas's scaler rescales it too: 1000 by 600 holds nine sixteenths of the reference layout.
        Pilot.Host.Resize(1000, 600);
        corner.Part.SetBool("Visible", true);
        Pilot.WaitSeconds(0.5f);

        const float scale = 9f / 16;
        Assert.Equal(scale, Screen.Part.ScaleFactor);
        Assert.Equal(
            0,
            Vector2.Distance(new Vector2(1000 - 210 * scale, 20 * scale), corner.Rect.ScreenBox.Min),
            0.01f
        );
        Assert.Equal(0, Vector2.Distance(CenterOf(corner), CenterOf(child)), 0.01f);
        Assert.Equal(new Area(new(10 * scale, 600 - 40 * scale), new(1000 - 10 * scale, 600)), strip.Rect.ScreenBox);
    }

    [Theory]
    [InlineData("one two\nthree", 20, 2, false)]
    [InlineData("march march march", 4, 3, false)]
    [InlineData("Belagerungsturm", 5, 2, true)]
    [InlineData("军队在黎明进军", 4, 2, false)] // Chinese between any two characters
    [InlineData("軍は夜明けに進軍", 4, 3, false)] // Japanese by phrase: 軍は / 夜明けに / 進軍
    [InlineData("敵の戦士たちが来る", 5, 3, false)]
    [InlineData("軍は夜明。けに進", 4, 3, false)] // a full stop never starts a line
    [InlineData("ありませんでした", 4, 2, false)] // a phrase longer than the line still parts
    [InlineData("城の働き手が来る", 5, 3, false)] // 城の / 働き手が / 来る: one kana between kanji holds them together
    [InlineData("城の働き手が来る", 3, 3, false)] // 城の / 働き手 / が来る, never 働き / 手が
    [InlineData("군대 새벽에는 진군", 4.2f, 3, false)] // Korean breaks at spaces only
    public void LinesBreakWhereTheScriptAllows(string words, float widthInEms, int lines, bool overflows)
    {
        UIText text = Screen.Label(words).Size(20 * widthInEms, 500);
        (text.Font, text.FontSize, text.BestFit) = (GameFonts.Japanese, 20, false);

        Assert.Equal((lines, overflows), (text.LineCount, text.Overflows));
        Assert.Equal(lines * 25, text.PreferredHeight);
    }

    /// <summary>A character left alone under a paragraph takes the last one of the line above with it.</summary>
    [Theory]
    [InlineData("军队在黎明进军。", 7, 5)] // 军队在黎明 / 进军。
    [InlineData("军队在黎明进军", 6, 5)] // 军队在黎明 / 进军
    [InlineData("军队在黎明进军。\n再", 7, 5)] // a line of its own by choice stays alone
    [InlineData("ありませんでした", 7, 6)] // a phrase that parts leaves two behind: ありませんで / した
    public void NoChineseOrJapaneseCharacterStandsAloneOnTheLastLine(string words, float widthInEms, float widest)
    {
        UIText text = Screen.Label(words).Size(20 * widthInEms, 500);
        (text.Font, text.FontSize, text.BestFit) = (GameFonts.Japanese, 20, false);

        Assert.Equal(20 * widest, text.TextBox.Size.X, 0.5f);
    }

    /// <summary>A particle after a closing quote belongs to the quoted word and never starts a line.</summary>
    [Theory]
    [InlineData("軍に「恐怖」をかける", 9, 8)] // 軍に / 「恐怖」をかける, never 軍に「恐怖」 / をかける
    [InlineData("「治癒」と「氷槍」を", 6, 5)] // 「治癒」と / 「氷槍」を: the next quote still starts a phrase
    public void AQuotedWordKeepsTheParticleAfterIt(string words, float widthInEms, float widest)
    {
        UIText text = Screen.Label(words).Size(20 * widthInEms, 500);
        (text.Font, text.FontSize, text.BestFit) = (GameFonts.Japanese, 20, false);

        Assert.Equal(2, text.LineCount);
        Assert.Equal(20 * widest, text.TextBox.Size.X, 0.5f);
    }

    [Fact]
    public void ALabelShrinksToFitAndTheAuditReportsWhatStillReadsBadly()
    {
        UIText shrunk = Screen.Label("Belagerungsturm", TextStyle.Title).Size(220, 200);
        Screen.Label("far too many words for this box").Size(80, 30).Named("Crammed");
        Screen.Label("tiny").Scaled(0.5f).Named("Tiny");
        Screen.Label("over the edge").Size(200, 40).At(Anchor.Left, -100).Named("Cut");
        Screen.Label("faded").Scaled(0.1f).Add<CanvasGroup>().Alpha = 0;

        Assert.InRange(shrunk.FittedSize, shrunk.MinFontSize + 1, shrunk.FontSize - 1);
        Assert.Collection(
            InterfaceAudit.Faults(),
            fault => Assert.Matches("Crammed.*overflows", fault),
            fault => Assert.Matches("Tiny.*11 pixels", fault),
            fault => Assert.Matches("Cut.*off the screen", fault)
        );
    }

    [Fact]
    public void TheAuditReportsATextThatReachesTheFrameItIsSetIn()
    {
        var spilling = Screen.TileButton("Spilling").Size(80).At(-200, 0);
        spilling.Label("Anwerben", TextStyle.Strong.Sized(20)).AlongBottom(40, up: 8, margin: -12);
        var kept = Screen.TileButton("Kept").Size(120).At(0, 0);
        kept.Label("Anwerben", TextStyle.Strong.Sized(20)).AlongBottom(40, up: 8, margin: 6);
        var beside = Screen.TileButton("Beside").Size(120).At(200, 0);
        beside.Label("Anwerben des Helden", TextStyle.Strong.Sized(20)).Size(240, 40).At(0, -72);

        Assert.Matches("Spilling/Label.*leaves the frame of .*Spilling$", Assert.Single(InterfaceAudit.Faults()));
    }

    [Theory]
    [InlineData(ImageFill.Horizontal, true, 0.25f, -37.5f)]
    [InlineData(ImageFill.Radial, true, 0.25f, 25)]
    [InlineData(ImageFill.Radial, false, 0.75f, -25f / 3)]
    public void AFillUncoversItsShareOnTheRightSide(ImageFill fill, bool clockwise, float amount, float centroidX)
    {
        var image = Screen.Image("Gauge").Size(100);
        (image.Part.Fill, image.Part.FillClockwise, image.Part.FillAmount) = (fill, clockwise, amount);
        using var list = new UIDrawList();

        list.Build();

        var triangles = list.Vertices.ToArray().Select(vertex => vertex.Position - CenterOf(image)).Chunk(3).ToList();
        static float AreaOf(Vector2[] t) => MathF.Abs(Vector2.Cross(t[1] - t[0], t[2] - t[0])) / 2;
        var area = triangles.Sum(AreaOf);
        Assert.Equal(amount * 100 * 100, area, 1f);
        Assert.Equal(centroidX, triangles.Sum(t => AreaOf(t) * t.Average(corner => corner.X)) / area, 0.1f);
    }

    [Fact]
    public void TheWholeThemeIsReadableInOneDrawAndCostsNothingAtRest()
    {
        Pilot.Host.Resize(1280, 720);
        ThemeSheet.Build();
        using var list = new UIDrawList();
        void Frame()
        {
            Pilot.WaitFrames();
            list.Build();
        }
        Frame();
        Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, list.Batches.Length);
        Assert.Empty(InterfaceAudit.Faults());
    }

    /// <summary>While the start's curtain is down, the software renderer need not draw the world under it.</summary>
    [Theory]
    [InlineData(true, 1, 0, true)]
    [InlineData(false, 1, 0, false)]
    [InlineData(true, 0.99f, 0, false)]
    [InlineData(true, 1, 1, false)]
    public void OnlyAnOpaquePictureOverTheWholeWindowHidesTheWorld(bool opaque, float fade, float shift, bool hides)
    {
        var fader = Screen.Group("Fader");
        fader.Entity.Add<CanvasGroup>(group => group.Alpha = fade);
        fader.Image("Curtain").Fill(shift, 0, 0, 0).Set(image => image.IsOpaque = opaque);
        using var list = new UIDrawList();

        list.Build();

        Assert.Equal(hides, list.HidesTheWorld);
    }
}
