/*
 * Carries the two possible answers of an expansion file check back to the asker, through delegates
 * fixed at construction; a null delegate turns its answer into a silent no-op.
 */
namespace Vellmarch.FrontEnd;

/// <summary>What the plug-in answers through.</summary>
public sealed class GooglePlayExpansionFilesCallback(
    Action? callbackOnExpansionFileAvailable,
    Action? callbackOnDownloadCanceled
)
{
    private readonly Action? mCallbackOnExpansionFileAvailable = callbackOnExpansionFileAvailable;
    private readonly Action? mCallbackOnDownloadCanceled = callbackOnDownloadCanceled;

    public void onExpansionFileAvailable() => mCallbackOnExpansionFileAvailable?.Invoke();

    public void onExpansionFileDownloadCanceled() => mCallbackOnDownloadCanceled?.Invoke();
}
