/*
 * Checks the interface's shared parts in figures: how bars split their width, how fades and moves
 * advance frame by frame, how the turn strip and cost panel lay themselves out, and how the canvas
 * scales. The tests of GaugeTests build a part on Screen, call its refresh or move method and,
 * where time matters, let Pilot run some frames before reading the result. ScalerTests needs a
 * window of a given size, so each case starts a host of its own. Expected times count on 60 frames
 * a second.
 */
using Vellmarch.Content;

namespace Vellmarch.Tests.Game.Gui;

/// <summary>The bars that show soldiers, experience and moves, and the fader and easing that panels share.</summary>
public sealed class GaugeTests : InterfaceTest
{
    private static readonly Color Empty = new(0.1f, 0.1f, 0.1f);
    private static readonly Color Started = new(0.5f, 0.5f, 0.5f);

    /// <summary>Each segment as "-" (off), "." (empty) or its fill amount.</summary>
    [Theory]
    [InlineData(2.5f, 4, "1 1 0.5 . -")]
    [InlineData(3f, 5, "1 1 1 0 .")]
    [InlineData(-1f, 4, ". . . . -")]
    [InlineData(2f, 9, "1 1 0 . .")]
    [InlineData(1f, 0, "- - - - -")]
    public void ASegmentBarFillsAWholeSegmentPerUnitAndTheNextByTheFraction(float value, int max, string expected)
    {
        var bar = Screen.SegmentBar("Soldiers", 5, Color.White, 404, 20).Part;
        (bar.BGColor, bar.BGInProgressColor) = (Empty, Started);

        // Segment i, counted from zero, is filled by value - i, held between 0 and 1. With 2.5 of
        // 4 the third gets 0.5; with exactly 3 of 5 the fourth counts as started with a fill of 0.
        // Segments past the maximum are off.
        bar.Refresh(value, max);

        var segments = bar.BarsBG.Zip(bar.BarsLit, Describe);
        Assert.Equal(expected, string.Join(" ", segments));
        int shown = Math.Min(max, 5);
        if (shown > 0)
        {
            // What the bar's inner width leaves after the gaps, shared out.
            float width = (404 - 2 * 2 - (shown - 1) * 2f) / shown;
            Assert.Equal(width, bar.BarsBG[shown - 1].Rect.Width, 3);
            // The last 2 is the left margin; each earlier segment adds its width and a gap. With
            // four shown the width is 98.5 and the last starts at 3 * 100.5 + 2 = 303.5.
            Assert.Equal((width + 2) * (shown - 1) + 2, bar.BarsBG[shown - 1].Rect.AnchoredPosition.X, 3);
        }

        string Describe(UIImage back, UIImage fill)
        {
            if (!back.Entity.ActiveSelf)
                return "-";
            if (!fill.Entity.ActiveSelf)
                return back.Color == Empty ? "." : "?";
            return back.Color == Started ? $"{fill.FillAmount:0.##}" : "?";
        }
    }

    [Fact]
    public void AStepBarKeepsOnePipBetweenEachTwoStepsAndAtLeastOneStep()
    {
        var bar = Screen.StepBar("Moves", Color.White, 184, 12).Part;
        var (left, right) = (bar.LeftBar!.LocalPosition.X, bar.RightBar!.LocalPosition.X);

        bar.Refresh(3, 9);
        var pips = bar.Bars.ToList();
        Assert.Equal(8, pips.Count);
        Assert.Equal(180f * 3 / 9, bar.Fill!.Rect.Width, 3);
        Assert.Equal(left + (right - left) * 5 / 9, pips[4].LocalPosition.X, 3);

        bar.Refresh(2, 4);
        Assert.Equal(3, bar.Bars.Count);
        // The dropped pips are destroyed: the copy taken earlier still refers to them, yet they
        // compare equal to null.
        Assert.True(pips.Skip(3).All(pip => pip == null));
        Assert.Equal(left + (right - left) / 4, bar.Bars[0].LocalPosition.X, 3);

        bar.Refresh(5, 0);
        // The maximum is raised to 1, which needs no pip, but the current value comes out as 0,
        // not 1.
        Assert.Equal((1, 0, 0, 0f), (bar.MaxValue, bar.CurrentValue, bar.Bars.Count, bar.Fill.Rect.Width));

        bar.Refresh(9, 9);
        Assert.Equal(8, bar.Bars.Count);
    }

    [Fact]
    public void AFadeTakesThePointerOnlyOnceItIsWhollyShownAndLetsGoOfItAsSoonAsAHideBegins()
    {
        var panel = Screen.Group("Panel").As<CanvasGroup>().Part.Entity.Add<GUIVisibility>();
        panel.DefaultOn = false;
        Pilot.WaitFrames();
        Assert.False(panel.Entity.ActiveSelf);

        panel.CanvasController.BlocksRaycasts = false;
        panel.Refresh(true, false);
        var steps = new List<(float Alpha, bool Blocks)>();
        for (int frame = 0; frame < 8; frame++)
        {
            Pilot.WaitFrames();
            steps.Add((panel.Alpha, panel.CanvasController.BlocksRaycasts));
        }
        // A sixth of the way each frame at 60 a second, from the frame after the call, and the pointer a frame later.
        Assert.Equal(
            [1 / 6f, 2 / 6f, 3 / 6f, 4 / 6f, 5 / 6f, 1f, 1f, 1f],
            steps.Select(step => step.Alpha),
            new Near()
        );
        Assert.Equal(6, steps.FindIndex(step => step.Blocks));
        Assert.True(panel.IsVisible());

        panel.Refresh(false, false);
        // Read with no frame in between: the call itself must release the pointer.
        Assert.False(panel.CanvasController.BlocksRaycasts);
        Pilot.WaitFrames(3);
        // Turned round halfway through the hide, which must then not switch the entity off later.
        panel.Refresh(true, false);
        Assert.False(panel.IsVisible());
        Pilot.WaitFrames(10);
        Assert.True(panel.IsVisible() && panel.Entity.ActiveSelf);
        panel.Refresh(false, false);
        Pilot.WaitFrames(10);
        Assert.False(panel.Entity.ActiveSelf);
    }

    [Fact]
    public void AnEasedMoveCoversAQuarterOfTheWayInHalfItsTimeAndALaterMoveStartsWhereItStands()
    {
        var mover = Screen.Group("Mover").Entity.Add<AnimatedTransform>();
        mover.SetPosition(new Vector3(100, 0, 0), 0.2f, 2);
        Pilot.WaitFrames(6);
        // Six frames are 0.1 of the 0.2 seconds; half the time squared is 0.25, a quarter of 100.
        Assert.Equal(25, mover.Entity.LocalPosition.X, 3);

        mover.SetRotation(Rotations.Euler(0, 0, 90), 0.5f, 1);
        var from = mover.Entity.LocalPosition;
        mover.SetPosition(new Vector3(0, 40, 0), 0.25f, 1);
        Pilot.WaitSeconds(0.3f);
        Assert.Equal(new Vector3(0, 40, 0), mover.Entity.LocalPosition);
        Assert.Equal(from, mover.InitialPosition);
        // The rotation runs on its own clock, untouched by the new position move: 0.3 of 0.5
        // seconds is about 0.6.
        Assert.True(mover.RotationAnimationValue is > 0.5f and < 1);

        // 0.019 seconds is barely more than a frame, and so short a move arrives within the call.
        mover.SetPosition(new Vector3(7, 0, 0), 0.019f, 2);
        Assert.Equal(new Vector3(7, 0, 0), mover.Entity.LocalPosition);
    }

    [Fact]
    public void TheTurnStripSlidesOnAStepAtItsSpeedAndBackToTheFirstSideAsFastOverAllTheSteps()
    {
        var ribbon = Screen.Group("Ribbon").Entity;
        ribbon.Add<Animator>();
        var strip = ribbon.Add<HUDTurnInfo>();
        strip.PlayerNamePrefab = Layout.Template("PlayerName").Size(400, 64).Entity;
        strip.PlayerNamePrefab.AddChild("Name").Add<UIText>();
        strip.SlideSpeed = 640;
        foreach (var side in new[] { "A", "B", "C", "End" })
            strip.Add(side);

        Assert.Equal(1, SecondsToSlide(1));
        Assert.Equal(new Vector3(640, HUDTurnInfo.LabelY, 0), strip.PlayersInfo[2].PlayerName.LocalPosition);
        Assert.Equal(2, SecondsToSlide(3));
        // Back from the fourth entry is 1920, three steps of 640, covered in one second: the speed
        // is multiplied by the steps.
        Assert.Equal(1, SecondsToSlide(0));
        Assert.Equal((0f, 1920f), (strip.CurrentOffset, strip.PlayersInfo[3].PlayerName.LocalPosition.X));

        float SecondsToSlide(int entry)
        {
            var slide = Routines.Run(strip.Slide(entry, hide: false), ribbon);
            int frames = 0;
            // The limit of 600 frames ends the wait if a slide never finishes; the result is then
            // 10 seconds, which no check expects.
            for (; Routines.IsRunning(slide) && frames < 600; frames++)
                Pilot.WaitFrames();
            Assert.Equal(strip.PlayersInfo[entry].Offset, strip.CurrentOffset);
            return MathF.Round(frames / 60f, 1);
        }
    }

    [Fact]
    public void ACostPanelIsAsWideAsItsFiguresAndShowsOnlyTheCostsThatApply()
    {
        var panel = Screen.Group("Cost").Entity.Add<GUIHUDResourcesPanel>();
        var body = Screen.Group("Body");
        (panel.BG, panel.BGTrans, panel.ResourcesBGTrans) = (body.Entity, body.Rect, body.Group("Stores").Rect);
        (panel.GoldBG, panel.GoldValue) = Box("Gold");
        (panel.StoneBG, panel.StoneValue) = Box("Stone");
        (panel.HumanBG, panel.HumanValue) = Box("Human");
        (panel.DwarfBG, panel.DwarfValue) = Box("Dwarf");
        var stock = new Resources(food: 0, silver: 0, lenya: 0, stone: 9, gold: 40);
        var cost = new Resources(food: 0, silver: 0, lenya: 0, stone: 0, gold: 50);

        panel.RefreshAsCost(stock, new Population(), cost, Faction.ID.None);
        // The cost is shown even though the stock of 40 cannot pay it. The gold box grows from 10
        // to 84 for its figure, and 80 around it make 164.
        Assert.Equal((164f, 84f, "50"), (panel.BGTrans.Width, panel.GoldBG!.Width, panel.GoldValue!.Text));
        Assert.False(panel.StoneBG!.Entity.ActiveSelf || panel.DwarfBG!.Entity.ActiveSelf);

        // A recruit who needs a dwarf: one more box, after the gold and its gap.
        panel.RefreshAsCost(stock, new Population(), cost, Faction.ID.Dwarf);
        // Gold's 84 and a gap of 16 put the dwarf box at 100; its 66 and the 80 around make 246.
        Assert.Equal((100f, 246f), (panel.DwarfBG!.AnchoredPosition.X, panel.BGTrans.Width));
        Assert.Equal(("1", false), (panel.DwarfValue!.Text, panel.HumanBG!.Entity.ActiveSelf));

        panel.RefreshAsCost(stock, new Population(), new Resources(), Faction.ID.None);
        Assert.False(body.Entity.ActiveSelf);

        (UIRect, UIText) Box(string name)
        {
            var box = body.Group(name).Size(10, 40);
            return (box.Rect, box.Label("").Part);
        }
    }

    private sealed class Near : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 0.001f;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash code, which one
        /// constant ensures.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}

/// <summary>The canvas and its backdrop keep to sixteenths of the reference size, whatever the window.</summary>
public sealed class ScalerTests
{
    /// <param name="cover">The backdrop's size on the screen against its own, for a 1920 by 1080 picture.</param>
    [Theory]
    [InlineData(1696, 1024, false, 1f, 1f)]
    [InlineData(1920, 1080, false, 1f, 1f)]
    [InlineData(2560, 1600, false, 1.5f, 1.6f)]
    [InlineData(1280, 720, false, 0.6875f, 16 / 24f)]
    [InlineData(2048, 1536, true, 0.75f, 16 / 11f)]
    [InlineData(60, 40, false, 0.0625f, 16 / 432f)]
    [InlineData(40000, 1000, false, 0.9375f, 40000 / 1920f)]
    public void TheCanvasFitsTheReferenceLayoutAndTheBackdropCoversTheWindow(
        int width,
        int height,
        bool large,
        float scale,
        float cover
    )
    {
        using var host = new HeadlessHost(options: new() { Width = width, Height = height });
        var canvas = Layout.Canvas("Screen", sortOrder: 0, large).Part;
        var backdrop = canvas.Entity.AddChild("Backdrop").Add<GUIScalerBG>();
        host.Step();

        // Rounded down to a sixteenth so the layout fits: 1280 by 720 gives 0.6875, which is
        // 11/16, and a tiny window still gets one sixteenth.
        Assert.Equal(scale, canvas.ScaleFactor);
        // The backdrop's own scale is multiplied by the canvas's. For 2048 by 1536 the height
        // needs 1536 / 1080 = 1.42, and 16/11 = 1.45 is the next sixteen over a whole number that
        // covers it.
        Assert.Equal(cover, backdrop.Entity.LocalScale.X * scale, 3);
    }
}
