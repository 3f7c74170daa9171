/*
 * Passes requests for the game's data files on to one InstalledDataCheck, made at the first
 * request and kept for later ones. RequiredFiles has to be set on the shared Instance before
 * CheckForExpansionFiles, which reads the list when called.
 */
namespace Vellmarch.FrontEnd;

/// <summary>The way to the plug-in that makes the game's data available.</summary>
public sealed class GooglePlayExpansionFiles
{
    private static GooglePlayExpansionFiles? mInstance;

    private InstalledDataCheck? mExpansionFileObject;

    public static GooglePlayExpansionFiles Instance => mInstance ??= new();

    public IReadOnlyList<string> RequiredFiles { get; set; } = [];

    public void CheckForExpansionFiles(
        string developerKey,
        int versionCode,
        int fileSize,
        Action? callbackOnExpansionFileAvailable,
        Action? callbackOnDownloadCanceled
    )
    {
        mExpansionFileObject ??= new();
        // Invariant formatting keeps the two numbers' text independent of the player's regional
        // settings.
        mExpansionFileObject.checkForExpansionFiles(
            RequiredFiles,
            new(callbackOnExpansionFileAvailable, callbackOnDownloadCanceled),
            FormattableString.Invariant($"{versionCode}"),
            FormattableString.Invariant($"{fileSize}"),
            developerKey
        );
    }
}
