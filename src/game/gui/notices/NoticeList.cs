namespace Vellmarch.Gui;

/// <summary>Keeps the list behind a reminder or an objective, and tells what is new in it.</summary>
internal static class NoticeList
{
    /// <summary>
    /// Brings a list to one entry for each candidate. An old entry is kept while the order agrees; whatever has to be
    /// appended is news, which brings back a notice that the player has dismissed.
    /// </summary>
    /// <param name="clickIdx">The entry that a click goes to; it moves down with the entries removed before it.</param>
    /// <param name="standsFor">Whether an old entry may be kept for a candidate.</param>
    /// <returns>Whether there is news.</returns>
    public static bool Update<T>(List<T> list, IEnumerable<T> candidates, ref int clickIdx, Func<T, T, bool> standsFor)
    {
        bool hasNews = false;
        int place = 0;
        foreach (var candidate in candidates)
        {
            while (place < list.Count && !standsFor(list[place], candidate))
            {
                list.RemoveAt(place);
                if (clickIdx >= place && clickIdx > 0)
                    clickIdx--;
            }
            if (place == list.Count)
            {
                list.Add(candidate);
                hasNews = true;
            }
            place++;
        }
        list.RemoveRange(place, list.Count - place);
        return hasNews;
    }

    public static bool Update<T>(List<T> list, IEnumerable<T> candidates, ref int clickIdx) =>
        Update(list, candidates, ref clickIdx, EqualityComparer<T>.Default.Equals);

    /// <summary>For a notice that shows only a count: there is news when the count has grown.</summary>
    public static bool UpdateCount<T>(List<T> list, IEnumerable<T> candidates)
    {
        int unused = 0;
        return Update(list, candidates, ref unused, static (_, _) => true);
    }
}
