namespace Vellmarch.FrontEnd;

/// <summary>A panel of the offline service: the achievements, or the best score on each leaderboard.</summary>
public sealed class RecordList : Component
{
    public GUIVisibility Visibility = null!;

    /// <summary>Says how many of the rows have been reached.</summary>
    public UIText Tally = null!;
    public List<Row> Rows = [];

    public void Show(Func<string, long?> valueOf, string? markedId = null)
    {
        foreach (var row in Rows)
        {
            var value = valueOf(row.Id);
            row.Reached.SetActive(value != null);
            row.NotReached.SetActive(value == null);
            if (row.Score != null)
                row.Score.Text = $"{value}";
            if (row.Mark != null)
                row.Mark.SetActive(row.Id == markedId);
        }
        Tally.Text = $"{Rows.Count(row => row.Reached.ActiveSelf)} / {Rows.Count}";
        Visibility.Refresh(true, false);
    }

    public void Hide() => Visibility.Refresh(false, false);

    public sealed record Row(string Id, Entity Reached, Entity NotReached, UIText? Score = null, Entity? Mark = null);
}
