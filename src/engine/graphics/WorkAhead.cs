namespace Vellmarch.Engine;

/// <summary>Pictures made on another core ahead of their first showing.</summary>
internal static class WorkAhead
{
    /// <summary>Waits for a picture made ahead. One that failed there fails again where it is needed, and is reported.</summary>
    public static bool Succeeds(Task painting)
    {
        try
        {
            painting.Wait();
        }
        catch (AggregateException) { }
        return painting.IsCompletedSuccessfully;
    }
}
