using SkiaSharp;

namespace Vellmarch.Tools;

/// <summary>Takes an exhibit's pictures with the game's renderer. Whatever a picture builds is destroyed after it.</summary>
public sealed class Studio(DesktopHost host, string filePrefix)
{
    public DesktopHost Host => host;
    public List<string> Files { get; } = [];
    public List<string> Faults { get; } = [];

    /// <summary>The whole window, with the cameras, lights and canvases that <paramref name="build"/> makes.</summary>
    public void View(string name, Action build, float seconds = 0, int quality = GraphicsSettings.High) =>
        Staged(() =>
        {
            GraphicsSettings.Level = quality;
            build();
            Wait(seconds);
            Snap(name);
        });

    /// <summary>The whole window as it stands.</summary>
    public void Snap(string name) => host.Capture(NextFile(name));

    /// <summary>The whole window as it stands, at the least and at the best quality.</summary>
    public void SnapLowAndHigh(string name)
    {
        GraphicsSettings.Level = GraphicsSettings.Low;
        Snap($"{name}-low");
        GraphicsSettings.Level = GraphicsSettings.High;
        Snap($"{name}-high");
    }

    /// <summary>A contact sheet, over as many pages as it needs. A cell that shows nothing is a fault.</summary>
    public void Sheet(string name, IEnumerable<Cell> cells, int columns = 6, float aspect = 1)
    {
        var sheet = new ContactSheet(columns, aspect);
        var target = new RenderTexture(sheet.CellWidth, sheet.CellHeight);
        Cell[][] pages = [.. cells.Chunk(sheet.CellsPerPage)];
        if (pages.Length == 0)
            Faults.Add($"{name} has no cells");
        foreach (var (index, page) in pages.Index())
        {
            using SKBitmap picture = sheet.Compose(page.Length, i => Photograph(page[i], target));
            picture.SavePng(NextFile(pages.Length == 1 ? name : $"{name}-{index + 1}"));
        }
    }

    /// <summary>A contact sheet of sprites, each at 96 and at 32 pixels.</summary>
    public void IconSheet(string name, IEnumerable<(string Label, Sprite Icon)> icons)
    {
        var sheet = new ContactSheet(columns: 12, aspect: 1.3f);
        var pages = icons.Chunk(sheet.CellsPerPage).ToArray();
        foreach (var (index, page) in pages.Index())
        {
            using SKBitmap picture = sheet.Compose(page.Length, i => (Paint(page[i].Icon, sheet), page[i].Label, ""));
            picture.SavePng(NextFile(pages.Length == 1 ? name : $"{name}-{index + 1}"));
        }
    }

    private static SKBitmap Paint(Sprite icon, ContactSheet sheet)
    {
        var picture = new SKBitmap(sheet.CellWidth, sheet.CellHeight);
        using var canvas = new SKCanvas(picture);
        canvas.Fill(Contours.Box(0, 0, picture.Width, picture.Height), Theme.PanelTop);
        icon.Paint(canvas, SKRect.Create(3, 4, 96, 96));
        icon.Paint(canvas, SKRect.Create(101, 68, 32, 32));
        return picture;
    }

    private (SKBitmap Picture, string Label, string Note) Photograph(Cell cell, RenderTexture target)
    {
        (SKBitmap, string, string) result = default;
        Staged(() =>
        {
            var stand = new Stand(cell);
            Wait(cell.Seconds);
            if (stand.Fault is { } fault)
                Faults.Add($"{cell.Label} {fault}");
            string note = stand.Triangles > 0 ? $"{stand.Triangles}" : "";
            result = (host.Capture(stand.Aim(target)), cell.Label, note);
        });
        return result;
    }

    private void Wait(float seconds)
    {
        host.Step(0);
        host.StepSeconds(seconds);
    }

    private void Staged(Action shoot)
    {
        HashSet<Entity> before = [.. Scenes.Active.Roots];
        shoot();
        foreach (Entity root in Scenes.Active.Roots.Except(before).ToList())
            root.DestroyNow();
        GraphicsSettings.Level = GraphicsSettings.High;
    }

    private string NextFile(string name)
    {
        Files.Add($"{filePrefix}-{name}.png");
        return Files[^1];
    }
}
