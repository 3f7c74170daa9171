namespace Vellmarch.Persistence;

public sealed partial class AdventureSaveData
{
    private static bool Agree(bool same, string difference)
    {
        if (!same)
            Log.Info(difference);
        return same;
    }

    /// <summary>Goes on after a difference, so that all of them are logged.</summary>
    private static bool AgreeInPairs<T>(List<T> own, List<T> others, string countDiffers, Func<T, T, bool> agree) =>
        Agree(own.Count == others.Count, countDiffers) && own.Zip(others, agree).Count(same => !same) == 0;
}
