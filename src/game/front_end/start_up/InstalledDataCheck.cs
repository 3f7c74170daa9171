namespace Vellmarch.FrontEnd;

/// <summary>
/// The desktop's expansion plug-in. The data is installed with the program, so there is nothing to download and no use
/// for the size and the key: the files are there, or the game cannot start.
/// </summary>
public sealed class InstalledDataCheck
{
    public void checkForExpansionFiles(
        IReadOnlyList<string> requiredFiles,
        GooglePlayExpansionFilesCallback callback,
        string versionCode,
        string fileSize,
        string developerKey
    )
    {
        if (requiredFiles.FirstOrDefault(path => !File.Exists(path)) is not { } missing)
        {
            callback.onExpansionFileAvailable();
            return;
        }

        var complaint = $"Vellmarch cannot start: the data file {missing} is missing.";
        Console.Error.WriteLine(complaint);
        Log.Error($"{complaint} (version code {versionCode})");
        callback.onExpansionFileDownloadCanceled();
    }
}
