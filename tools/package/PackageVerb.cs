using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;

namespace Vellmarch.Tools;

/// <summary>Makes an archive for each platform that runs without .NET being installed.</summary>
public sealed class PackageVerb : IVerb
{
    private static readonly string[] Platforms = ["linux-x64", "win-x64", "osx-arm64"];

    public string Name => "package";

    public string Usage => $"[{string.Join('|', Platforms)}]…";

    public Outcome Run(Arguments arguments)
    {
        IReadOnlyList<string> chosen = arguments.Rest() is { Count: > 0 } named ? named : Platforms;
        if (chosen.Except(Platforms).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no platform {unknown}.");

        var root = FindCheckout();
        var output = Directory.CreateDirectory(Path.Combine(root, "artifacts", "package")).FullName;
        foreach (var platform in chosen)
        {
            var folder = Path.Combine(output, $"vellmarch-{App.Version}-{platform}");
            if (!Publish(root, platform, folder))
                return new(false, $"publishing for {platform} failed");
            var archive = new FileInfo(platform.StartsWith("win") ? Zip(folder) : Tar(folder));
            Directory.Delete(folder, recursive: true);
            Console.WriteLine($"{archive.Name}  {archive.Length / 1e6:F0} MB");
        }
        return new(true, $"{chosen.Count} archives in {output}");
    }

    private static string FindCheckout()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Vellmarch.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("This tool must run inside a checkout.");
    }

    private static bool Publish(string root, string platform, string folder)
    {
        // Code compiled ahead of time shortens the start, but needs the target's own compiler pack.
        var precompiled = platform == "linux-x64";
        using var publish = Process.Start(
            "dotnet",
            [
                "publish",
                Path.Combine(root, "src", "desktop"),
                "--configuration",
                "Release",
                "--runtime",
                platform,
                "--self-contained",
                "--output",
                folder,
                "--verbosity",
                "quiet",
                $"-p:PublishReadyToRun={precompiled}",
                "-p:DebugType=none",
            ]
        );
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            return false;
        foreach (var symbols in Directory.GetFiles(folder, "*.pdb"))
            File.Delete(symbols);
        return true;
    }

    private static string Zip(string folder)
    {
        using var file = File.Create(folder + ".zip");
        ZipFile.CreateFromDirectory(folder, file, CompressionLevel.Optimal, includeBaseDirectory: true);
        return file.Name;
    }

    // Unlike a zip file, this keeps the program executable.
    private static string Tar(string folder)
    {
        using var file = File.Create(folder + ".tar.gz");
        using var packed = new GZipStream(file, CompressionLevel.Optimal);
        TarFile.CreateFromDirectory(folder, packed, includeBaseDirectory: true);
        return file.Name;
    }
}
