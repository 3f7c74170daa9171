/*
 * Runs the exhibits named after the output directory, each in a new host of its own with a new
 * Studio that collects file names and faults. One fault in any exhibit fails the whole run, but
 * only at the end, so the other exhibits are still shot.
 */
namespace Vellmarch.Tools;

public sealed class GalleryVerb : IVerb
{
    public string Name => "gallery";

    public string Usage =>
        $"DIR [{string.Join('|', Discover.All<IExhibit>().Select(exhibit => exhibit.Name))}]... [--size WxH]";

    public Outcome Run(Arguments arguments)
    {
        var (width, height) = arguments.Size("--size") ?? (1280, 720);
        IReadOnlyList<string> words = arguments.Rest(least: 1);
        List<string> faults = [];
        int pictures = 0;
        foreach (IExhibit exhibit in Discover.Named<IExhibit>(words.Skip(1), exhibit => exhibit.Name))
        {
            using var host = new DesktopHost(exhibit.Game, new HostOptions { Width = width, Height = height });
            host.Step();
            // The exhibit's name is a file prefix here, not a folder: Studio appends "-name.png"
            // to it.
            var studio = new Studio(host, Path.Combine(words[0], exhibit.Name));
            exhibit.Shoot(studio);
            studio.Files.ForEach(Console.WriteLine);
            pictures += studio.Files.Count;
            faults.AddRange(studio.Faults);
        }
        return new(
            faults.Count == 0,
            faults.Count == 0 ? $"{pictures} pictures in {words[0]}" : string.Join("; ", faults)
        );
    }
}
