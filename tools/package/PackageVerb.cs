/*
 * Publishes the desktop game once per chosen platform into a folder under artifacts/package, packs
 * that folder as a zip for Windows or a compressed tar for the others, and deletes the folder.
 * Platforms are handled in turn, and the first that fails to publish ends the run; archives
 * finished before it stay.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Vellmarch.Tools;

/// <summary>Makes an archive for each platform that runs without .NET being installed.</summary>
public sealed class PackageVerb : IVerb
{
    private static readonly string[] Platforms = ["linux-x64", "win-x64", "osx-arm64"];

    public string Name => "package";

    public string Usage => $"[{string.Join('|', Platforms)}]…";

    public Outcome Run(Arguments arguments)
    {
        // No names means all platforms.
        IReadOnlyList<string> chosen = arguments.Rest() is { Count: > 0 } named ? named : Platforms;
        // Checked before anything is published, so a misspelt second name does not surface only
        // after the first long build.
        if (chosen.Except(Platforms).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no platform {unknown}.");

        var root = FindCheckout();
        var output = Directory.CreateDirectory(Path.Combine(root, "artifacts", "package")).FullName;
        foreach (var platform in chosen)
        {
            // This name serves three times: as the publish folder, as the archive's name before
            // its extension, and as the top folder inside the archive.
            var folder = Path.Combine(output, $"vellmarch-{App.Version}-{platform}");
            if (!Publish(root, platform, folder))
                return new(false, $"publishing for {platform} failed");
            // Zip and Tar have closed their files by the time they return, so the length printed
            // below is that of the complete archive.
            var archive = new FileInfo(platform.StartsWith("win") ? Zip(folder) : Tar(folder));
            Directory.Delete(folder, recursive: true);
            Console.WriteLine($"{archive.Name}  {archive.Length / 1e6:F0} MB");
        }
        return new(true, $"{chosen.Count} archives in {output}");
    }

    /// <summary>
    /// Climbs from the folder of the running tool, not from the working directory, so the verb can
    /// be called from anywhere. Above the drive's root the parent is null, which ends the loop and
    /// leads to the exception.
    /// </summary>
    private static string FindCheckout()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Vellmarch.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("This tool must run inside a checkout.");
    }

    /// <summary>
    /// Machine code alone starts fastest, but can only be made on the system that it is for; elsewhere the archive holds
    /// the game and the runtime compiled ahead of time together, which the runtime still checks and links at the start.
    /// </summary>
    private static string[] Precompiled(string platform) =>
        platform == RuntimeInformation.RuntimeIdentifier
            ? ["-p:Native=true"]
            : ["-p:PublishReadyToRun=true", "-p:PublishReadyToRunComposite=true"];

    private static bool Publish(string root, string platform, string folder)
    {
        // Arguments go as a list, so a checkout path with spaces needs no quoting. Output is not
        // redirected and appears in the tool's own console.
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
                .. Precompiled(platform),
                "-p:DebugType=none",
            ]
        );
        // ExitCode can only be read once the process has ended.
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            return false;
        // Removes symbol files that the publish still leaves at the top level of the folder;
        // subfolders are not searched.
        foreach (var symbols in Directory.GetFiles(folder, "*.pdb").Concat(Directory.GetFiles(folder, "*.dbg")))
            File.Delete(symbols);
        return true;
    }

    private static string Zip(string folder)
    {
        // Create replaces an archive of the same name from an earlier run.
        using var file = File.Create(folder + ".zip");
        ZipFile.CreateFromDirectory(folder, file, CompressionLevel.Optimal, includeBaseDirectory: true);
        return file.Name;
    }

    // Unlike a zip file, this keeps the program executable.
    private static string Tar(string folder)
    {
        using var file = File.Create(folder + ".tar.gz");
        // Declared after the file, so it is disposed first and can write the end of its compressed
        // data while the file is still open.
        using var packed = new GZipStream(file, CompressionLevel.Optimal);
        TarFile.CreateFromDirectory(folder, packed, includeBaseDirectory: true);
        return file.Name;
    }
}
