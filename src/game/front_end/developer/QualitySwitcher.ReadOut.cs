/*
 * Writes the panel's text each frame and keeps the averages in it. OnFrame measures the frame,
 * lets Count add it to the running totals, and then shows either the details of the first touch or
 * the lines from ReadOut. The averages and memory figures change once per block of 30 frames,
 * while the current frame's figures change every time.
 */
namespace Vellmarch.FrontEnd;

public sealed partial class QualitySwitcher
{
    private const int FramesPerAverage = 30;
    private const float Milliseconds = 1000;
    private const int Kilobyte = 1024;

    /// <summary>
    /// The starting averages stand until the first 30 frames have been counted.
    /// </summary>
    public float FPSAverage = 30;
    public float MS12Average = 33;
    public float MS12Total;
    public int framesCount;
    public long mem;
    public long mem2;

    protected override void OnFrame()
    {
        // Unscaled time, so slowing or pausing the game clock does not distort the measurement.
        var frameTime = Clock.UnscaledDelta * Milliseconds;
        Count(frameTime);
        FPSCounterText.Text = Controls.Touches is [var finger, ..]
            ? Describe(finger)
            : string.Join('\n', ReadOut(frameTime));
        RefreshCameraSpeeds();
    }

    private static string Describe(Touch finger)
    {
        var place = $"{finger.Position.X}  {finger.Position.Y}";
        var orientation = Display.Width >= Display.Height ? "Landscape" : "Portrait";
        return $"{place}\n{place}\n{orientation}\n{Display.Width} {orientation} {Display.Width}";
    }

    private void Count(float frameTime)
    {
        MS12Total += frameTime;
        if (++framesCount < FramesPerAverage)
            return;
        // Frames divided by total time, not a mean of single rates. If 30 frames take 600 ms, this
        // gives 30 * 1000 / 600 = 50 FPS, and the next line gives 20 ms.
        FPSAverage = FramesPerAverage * Milliseconds / MS12Total;
        MS12Average = MS12Total / FramesPerAverage;
        mem = GC.GetTotalMemory(forceFullCollection: false) / Kilobyte;
        mem2 = Environment.WorkingSet / Kilobyte;
        (MS12Total, framesCount) = (0, 0);
    }

    private IEnumerable<string> ReadOut(float frameTime)
    {
        yield return $"({MS12Average:F1}) {frameTime:F1}ms";
        // A frame of 20 ms gives 50 FPS. This is float division, so a frame time of 0 prints
        // infinity and does not throw.
        yield return $"({FPSAverage:F1}) {Milliseconds / frameTime:F1}FPS";
        yield return $"{Display.Height}p";
        yield return $"{mem}/{mem2} kb";
        if (GameMap.self != null && GameMap.self.Generator != null)
            yield return $"Map seed: {GameMap.self.Generator.SeedGeneral}";

        // The renderer's depth runs from near to far, and cameras hand out no depth texture.
        yield return "Reverse Z: False";
        if (MapCamera.self != null)
            yield return $"Z: None {MapCamera.self.CameraComponent.Order}";
    }
}
