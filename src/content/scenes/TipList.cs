/*
 * Gives the tips library each text index from the first tip to the last; the + 1 counts both ends,
 * so 10 to 12 would give three.
 */
namespace Vellmarch.Content;

public static class TipList
{
    public static void AddTo(Entity library) =>
        library.Add<GameTipsLibrary>(tips =>
            tips.TextIdxes = [.. Enumerable.Range(Txt.FirstTip, Txt.LastTip - Txt.FirstTip + 1)]
        );
}
