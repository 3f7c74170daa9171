namespace Vellmarch.Tools;

/// <summary>A bare scene of about 39,000 triangles in 165 draws: the yardstick for the machine's speed today.</summary>
public sealed class ReferenceScene : IBenchmark
{
    private const int Columns = 15;
    private const int Rows = 11;
    private const float Spacing = 30;

    public string Name => "reference";

    public IEnumerable<BenchRow> Measure()
    {
        using var host = new DesktopHost(GameDefinition.Empty, new HostOptions());
        // The yardstick is drawn as it was first measured, with every triangle.
        GraphicsSettings.CoarseFromAfar = false;
        Build();
        yield return Timing.Frames("bare scene, Low", host, GraphicsSettings.Low);
        yield return Timing.Frames("bare scene, Medium", host, GraphicsSettings.Medium);
        yield return Timing.Frames("bare scene, High", host, GraphicsSettings.High);
        yield return new("bare scene", host.MainPass.Draws, "draws");
        yield return new("bare scene", host.MainPass.Triangles, "triangles");
        yield return new("allocated by drawing", Timing.BytesAllocated(host.Draw), "bytes/frame", Budget: 256);
    }

    private static void Build()
    {
        var root = new Entity("Reference");
        for (int i = 0; i < Columns * Rows; i++)
        {
            // Each has a mesh of its own, so that none are drawn together.
            Mesh plot = Model.Sculpt($"Plot {i}", Plot);
            root.AddModel(plot, ((i % Columns - Columns / 2) * Spacing, 0, (i / Columns - Rows / 2) * Spacing * 0.8));
        }
        Entity eye = root.AddChild("Camera");
        eye.Position = new(0, 400, -280);
        eye.LookAt(Vector3.Zero);
        eye.Add<Camera>();
    }

    private static void Plot(Sculptor m)
    {
        m.In(Palette.Meadow).Up(-1).Box(Spacing, 1, Spacing * 0.8);
        foreach (Sculptor tree in m.Scatter(2, 10))
            tree.In(Palette.Bark).Cylinder(1, 5, sides: 11).In(Palette.Leaf).Up(8).Blob(5);
    }
}
