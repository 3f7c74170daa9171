/*
 * Renders the mixer's output to a buffer and compares the power in each ear. The constructor
 * builds the audio rig and a camera that looks at the focus from above and behind, and this camera
 * decides what counts as left and far. HeardFrom plays one figure's call at a spot and Listen
 * measures it. Rendering is done by hand, so nothing is measured unless a sound was started just
 * before.
 */
using Vellmarch.Content;

namespace Vellmarch.Tests.Game.Presentation;

/// <summary>Figures are heard where they stand in the view: on their side of the screen, and softer far away.</summary>
public sealed class SoundPlacementTests : HostedTest
{
    private static readonly Vector3 Focus = Vector3.Zero;

    public SoundPlacementTests()
    {
        // Music would add its own power to both ears, so it is silenced before the rig is built.
        Prefs.SetInt("MusicVolume", 0);
        Mixer.IsConnected = true;
        AudioRig.Build();
        var eye = new Entity("Eye") { Position = new(0, 12, -12) };
        eye.LookAt(Focus);
        eye.Add<Camera>();
        Host.Step();
    }

    [Fact]
    public void AFigureOnTheLeftIsLouderOnTheLeftAndOneFarAwayIsQuieterThanANearOne()
    {
        var middle = HeardFrom(Focus);
        var left = HeardFrom(new(-8, 0, 0));
        var far = HeardFrom(new(0, 0, 60));

        Assert.Equal(middle.Left, middle.Right, middle.Left / 100);
        // The figures are power, the square of loudness: a factor of 3 here is about 1.7 in
        // amplitude, and the quarter below is half the amplitude. Both comparisons are strict, so
        // silence fails them.
        Assert.True(left.Left > 3 * left.Right, $"left {left.Left}, right {left.Right}");
        Assert.True(far.Left + far.Right < (middle.Left + middle.Right) / 4, $"far {far}, near {middle}");
    }

    [Fact]
    public void TheInterfaceStaysInTheMiddle()
    {
        var click = SoundManager.self.ButtonClick!;
        // This is the spot where a figure sounds clearly to the left, yet the click must stay
        // even.
        click.Entity.Position = new(-8, 0, 0);
        SoundManager.self.PlayButtonClick();
        var (left, right) = Listen();

        // Two silent ears would also be equal, so the click must first be shown to sound at all.
        Assert.True(left > 0);
        Assert.Equal(left, right, left / 100);
    }

    // The power of the select call of a figure at that spot, in each ear.
    private (float Left, float Right) HeardFrom(Vector3 spot)
    {
        // The same single clip serves for every call, so differences between spots come from the
        // placement alone.
        AudioClip[] call = [VoiceSet.Man.Select[0]];
        var figure = new FigureSounds(new(call, call, call, call, call), [], []).Attach(new Entity("Man"));
        figure.Entity.Position = spot;
        figure.PlayOnSelect();
        var heard = Listen();
        figure.Entity.Destroy();
        // The pause lets the destroyed figure's sound go before the next spot is measured.
        Host.StepSeconds(1);
        return heard;
    }

    private static (float Left, float Right) Listen()
    {
        var stereo = new float[Signal.Count(0.6f) * Mixer.Channels];
        // Clips have to be ready before rendering, or the buffer could miss the call.
        Mixer.WaitForClips();
        Mixer.Render(stereo);
        var (left, right) = (0f, 0f);
        // Samples are interleaved, left then right, so each step of the loop takes one pair.
        for (var i = 0; i < stereo.Length; i += Mixer.Channels)
            (left, right) = (left + stereo[i] * stereo[i], right + stereo[i + 1] * stereo[i + 1]);
        return (left, right);
    }
}
