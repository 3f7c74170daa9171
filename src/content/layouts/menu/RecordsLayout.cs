/*
 * Builds both lists through one method, List, and stores them on the offline client. List makes
 * the frame and calls the given function with the grid node; that function creates the row nodes
 * and yields a RecordList.Row for each. A row holds one node for the reached state and one for the
 * pending state on the same spot, along with what both share, and RecordList.Row carries the
 * handles to switch between them. The lists start hidden and close with their button or Escape.
 */
namespace Vellmarch.Content;

/// <summary>The offline service's two lists, which open over the menu or over a game.</summary>
public static class RecordsLayout
{
    private const int Columns = 3;
    private const float CardWidth = 512;
    private const float Gap = 8;

    public static void Build(AchievementsAndLeaderboards service, OfflineGamesClient client)
    {
        var screen = Layout.Canvas("Records", SortOrder.Records);
        client.Achievements = List(
            screen,
            "Achievements",
            Txt.MenuAchievements,
            956,
            104,
            grid => Feat.Achievements(service).Select(feat => Achievement(grid, feat))
        );
        client.Leaderboards = List(
            screen,
            "Leaderboards",
            Txt.MenuLeaderboards,
            724,
            120,
            grid => Leaderboards(grid, service)
        );
    }

    private static RecordList List(
        Node screen,
        string name,
        int title,
        float height,
        float pitch,
        Func<Node, IEnumerable<RecordList.Row>> rows
    )
    {
        var root = screen.Group(name);
        var list = root.Add<RecordList>();
        list.Visibility = root.Page();
        root.Veil();
        var panel = root.Panel("Panel").Size(1632, height).At(0, -12);
        panel.Ribbon(title, 560);
        panel.CloseButton(list.Hide).Or(Key.Escape);
        list.Tally = panel
            .Label("", TextStyle.Number.In(Theme.BrassLight), TextAlign.Left)
            .Size(200, 40)
            .At(Anchor.TopLeft, 56, -28);

        // The insets leave 1568 of the panel's 1632 for three columns at a pitch of 520, which
        // take 1560.
        var grid = panel.Group("Rows").Fill(32, 80, 32, 36);
        // The spread is what runs the lazy functions: no row node exists until it walks them. It
        // must stay before InGrid, which needs the rows there to place them.
        list.Rows = [.. rows(grid)];
        grid.InGrid(Columns, CardWidth + Gap, pitch);
        return list;
    }

    private static RecordList.Row Achievement(Node grid, Feat feat)
    {
        var row = grid.Group(feat.Id).Size(CardWidth, 96);
        // Fills the same area as the pending well below. The name and note are added to the row
        // itself, so they show in either state.
        var reached = row.Card("Reached").Fill();
        reached.Image("Glow", Skin.Glow).Size(120).At(Anchor.Left, -12).Tint(Theme.Brass.WithAlpha(0.55f));
        reached.Image("Plaque", MenuArt.Hexagon).Size(80).At(Anchor.Left, 8).Icon(feat.Icon, 48);
        reached.Icon(CommonIcons.Check, 32).At(Anchor.TopRight, -10, -6);
        var pending = row.Well("Pending").Fill();
        pending
            .Image("Plaque", MenuArt.DullHexagon)
            .Size(80)
            .At(Anchor.Left, 8)
            .Icon(feat.Icon, 48)
            .Tint(Theme.QuietText.WithAlpha(0.62f));

        row.Label(feat.Name, TextStyle.Heading.Sized(25), TextAlign.Left).Fill(100, 4, 44, 58);
        row.Label(feat.Note, TextStyle.Quiet.Sized(19), TextAlign.TopLeft).Fill(100, 38, 8, 4);
        return new(feat.Id, reached, pending);
    }

    private static IEnumerable<RecordList.Row> Leaderboards(Node grid, AchievementsAndLeaderboards service)
    {
        yield return Leaderboard(
            grid,
            service.LeaderboardDefeatedArmyRank,
            Txt.BoardRank,
            Txt.BoardRankNote,
            Emblem(CommonIcons.Helmet)
        );
        yield return Leaderboard(
            grid,
            service.LeaderboardBiggestOneRoundDamage,
            Txt.BoardDamage,
            Txt.BoardDamageNote,
            Emblem(CommonIcons.CrossedSwords)
        );
        // Index counts from 0 and the plaque from 1. The last id gets a name of its own, found by
        // comparing ids. An empty array skips the loop, so [^1] is never read on one.
        foreach (var (index, id) in service.LeaderboardChallenge.Index())
        {
            var name = id == service.LeaderboardChallenge[^1] ? Txt.LastChallenge : Txt.Challenge;
            yield return Leaderboard(
                grid,
                id,
                name,
                Txt.BoardChallengeNote,
                row => row.Image("Plaque", MenuArt.Hexagon).Size(80).Numbered(index + 1)
            );
        }

        static Func<Node, Node> Emblem(Sprite icon) =>
            row => row.Image("Plaque", MenuArt.Hexagon).Size(80).Holding(plaque => plaque.Icon(icon, 48));
    }

    private static RecordList.Row Leaderboard(Node grid, string id, int name, int note, Func<Node, Node> plaque)
    {
        var row = grid.Group(id).Size(CardWidth, 112);
        var reached = row.Card("Reached").Fill();
        // The score hangs on the reached card and the dash on the pending well, so switching
        // states swaps them without touching the text.
        var score = reached
            .Label("", TextStyle.BigNumber.Sized(34), TextAlign.Right)
            .AlongRight(120, inset: 20)
            .OneLine();
        var pending = row.Well("Pending").Fill();
        pending.Label("–", TextStyle.BigNumber.In(Theme.Slate), TextAlign.Right).AlongRight(120, inset: 28);
        var mark = row.Image("Mark", Skin.Chosen).Fill();

        // The caller's function draws the plaque, but its place is set here, over both states.
        plaque(row).At(Anchor.Left, 12);
        row.Label(name, TextStyle.Heading.Sized(26), TextAlign.Left).Fill(104, 12, 140, 60);
        row.Label(note, TextStyle.Quiet.Sized(19), TextAlign.TopLeft).Fill(104, 52, 140, 4);
        return new(id, reached, pending, score, mark);
    }
}
