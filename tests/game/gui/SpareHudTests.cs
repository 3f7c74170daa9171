/*
 * Exercises an action bar, a model swap for lower graphics quality, tap detection and a warning
 * about audio tracks. Since no scene places these parts, each test builds its own entities and
 * wires the fields by hand. The bar's layout is stepped directly as an enumerator and the model
 * swap is checked at once, while touches and tracks need frames run by a pilot on the host.
 * Warnings are read from a list of complaints that the test empties afterwards.
 */
namespace Vellmarch.Tests.Game.Gui;

/// <summary>Parts of the map's interface that the game keeps but that no scene of this desktop build places.</summary>
public sealed class SpareHudTests : LibraryTest
{
    /// <summary>
    /// Every toggle gets this width, and the expected positions and back width are computed from
    /// it.
    /// </summary>
    private const float Width = 80;

    /// <summary>Which toggles show, where they stand and how wide the bar's back is, for each mix of what applies.</summary>
    [Theory]
    [InlineData(true, false, false, true, true, "Faction Armies", 2, true)]
    [InlineData(true, true, false, false, true, "Faction City Armies", 3, true)]
    [InlineData(true, true, false, true, false, "Faction City Armies", 3, true)]
    [InlineData(false, false, true, false, false, "", 0, true)]
    [InlineData(false, false, false, false, false, "", 0, false)]
    public void TheActionBarClosesUpAroundTheTogglesThatApply(
        bool faction,
        bool city,
        bool recruit,
        bool army,
        bool garrison,
        string shown,
        int count,
        bool visible
    )
    {
        // The armies toggle appears when either army or garrison applies. Recruiting adds no
        // toggle but keeps the bar visible, so that row expects a count of 0 and a visible bar.
        var bar = Bar();

        var layout = bar.RefreshButtons(faction, city, recruit, army, garrison);
        // The layout is an enumerator and does its work only as it is stepped, so it is run to its
        // end before anything is measured.
        while (layout.MoveNext()) { }

        // The array is in the bar's left-to-right order, which the name and position checks rely
        // on.
        UIToggle[] toggles = [bar.Faction, bar.City, bar.Armies];
        var active = toggles.Where(toggle => toggle.Entity.ActiveSelf).ToList();
        Assert.Equal(shown, string.Join(" ", active.Select(toggle => toggle.Entity.Name)));
        // Each active toggle stands one width and one padding after the last: with 80 and 10, at
        // 90 and 180. Hidden toggles leave no gap. The first one's own position is not checked.
        for (int i = 1; i < active.Count; i++)
            Assert.Equal(i * (Width + bar.ButtonPadding), active[i].Entity.LocalPosition.X, 3);
        // There is one padding more than there are toggles, plus the lateral padding: three
        // toggles give 240 + 24 + 40 = 304, none gives 0 + 24 + 10 = 34.
        Assert.Equal(Width * count + bar.LateralPadding + bar.ButtonPadding * (count + 1), bar.BG.Width, 3);
        Assert.Equal(visible, bar.Visible);
        if (army || garrison)
        {
            // Army and garrison together take the plural caption, and each alone takes its own.
            var caption = army ? (garrison ? bar.SArmies : bar.SArmy) : bar.SGarrison;
            var label = bar.Armies.GetInChildren<UIText>(includeInactive: true)!;
            Assert.Equal(LocalizationLibrary.self.GetLocalizedString(caption), label.Text);
        }
    }

    [Theory]
    [InlineData(GraphicsSettings.Low, true)]
    [InlineData(GraphicsSettings.Medium, true)]
    [InlineData(GraphicsSettings.High, false)]
    public void AModelTakesItsPlainerFormAtLowAndMediumQuality(int quality, bool plain)
    {
        // The quality must be in place before the swap is added, because the result is checked
        // without running a frame.
        new Entity("Quality").Add<QualityLevel>().Quality = quality;
        var (fine, simple) = (new Mesh(), new Mesh());
        var look = new Material { Name = "Plain" };
        var model = new Entity("Model");
        var renderer = model.Add<MeshRenderer>(renderer => renderer.Mesh = fine);

        model.Add<LowQualityModelReplace>(swap =>
        {
            swap.LowQualityMesh = simple;
            swap.LowQualityMaterials = [look];
        });

        // Compares by reference, as both meshes are new and empty and only identity tells them
        // apart.
        Assert.Same(plain ? simple : fine, renderer.Mesh);
        Assert.Equal(plain, renderer.Materials.Contains(look));
    }

    /// <summary>Frames of a finger on the glass, at 60 a second, and whether a tap is seen when it lifts.</summary>
    [Theory]
    [InlineData("5", true)]
    [InlineData("40", false)]
    [InlineData("5 2", false)]
    [InlineData("5 25", true)]
    public void ATapIsAShortTouchAndASecondOneComesOnlyAfterACooldown(string touches, bool lastIsTap)
    {
        // At 60 frames a second, 5 frames are about 0.08 seconds and count as a tap, while 40 are
        // about 0.67 and do not. In "5 2" the second touch is short enough but lifts only a few
        // frames after the first, inside the cooldown. In "5 25" its longer hold carries the lift
        // past the cooldown and is still short enough for a tap.
        var touch = new Entity("Touch").Add<TouchInput>();
        var pilot = new Pilot(Host);
        bool tapped = false;
        foreach (var frames in touches.Split(' ').Select(int.Parse))
        {
            pilot.WaitFrames(2);
            InputFeed.SetTouches(new Touch(0, Vector2.Zero, Vector2.Zero));
            pilot.WaitFrames(frames);
            InputFeed.SetTouches();
            pilot.WaitFrames();
            // Overwritten on each pass, so only the last touch decides the result.
            tapped = touch.Tapped;
        }
        Assert.Equal(lastIsTap, tapped);
    }

    [Fact]
    public void ATrackWarnsOnceWhenTheOneAfterItHasNoOutputAndOnlyThen()
    {
        // Heard points to a track without an output and Unheard to no track at all; both must
        // warn. Routed is added only after the output is set and must stay silent.
        var pilot = new Pilot(Host);
        var next = new Entity("Next").Add<AudioSource>();
        new Entity("Heard").Add<SoundPlayNext>(track => track.NextTrack = next);
        new Entity("Unheard").Add<SoundPlayNext>();
        pilot.WaitFrames(3);
        next.Output = new MixerGroup();
        new Entity("Routed").Add<SoundPlayNext>(track => track.NextTrack = next);
        pilot.WaitFrames(3);

        // The matches are copied out before the list is cleared. Exactly two after several frames
        // shows that a track does not repeat its warning each frame.
        var warnings = Complaints.FindAll(message => message.Contains("NextTrack"));
        Complaints.Clear();
        Assert.Equal(2, warnings.Count);
        Assert.Contains(warnings, message => message.EndsWith(" Heard!"));
        Assert.Contains(warnings, message => message.EndsWith(" Unheard!"));
    }

    /// <summary>
    /// Builds the bar with known paddings and its three toggles. Only the armies toggle gets a
    /// label, since it alone changes its caption.
    /// </summary>
    private static MapGUIHUDButtons Bar()
    {
        var bar = new Entity("Bar").Add<MapGUIHUDButtons>(bar => (bar.ButtonPadding, bar.LateralPadding) = (10, 24));
        bar.BG = bar.Entity.AddChild("BG").Add<UIRect>();
        bar.Faction = Toggle("Faction");
        bar.City = Toggle("City");
        bar.Armies = Toggle("Armies");
        bar.Armies.Entity.AddChild("Label").Add<UIText>();
        return bar;

        UIToggle Toggle(string name)
        {
            var toggle = bar.Entity.AddChild(name).Add<UIToggle>();
            toggle.Rect.Width = Width;
            return toggle;
        }
    }
}
