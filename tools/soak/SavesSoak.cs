namespace Vellmarch.Tools;

/// <summary>
/// Scripted wars in which every turn is saved, loaded into a fresh host and saved again there. The loaded game is the
/// one that plays on, so a fault that a load leaves behind shows up in the turns that follow.
/// </summary>
public sealed class SavesSoak : Soak
{
    private const int TurnsPerCase = 25;
    private const int WarsPerCase = 10;
    private const string RoundTrips = "round trips";

    public override string Name => "saves";

    public override int CountPerCase => TurnsPerCase;

    public override int CasesInTests => 1;

    /// <summary>A war that ends early is followed by another, on the next map of the seed, until the trips are made.</summary>
    public override void RunCase(int seed, Tally tally)
    {
        int trips = 0;
        for (int war = 0; trips < TurnsPerCase && war < WarsPerCase; war++)
        {
            trips += PlayWar(RandomMaps.For(seed * WarsPerCase + war), TurnsPerCase - trips, tally);
            tally.Add("wars");
        }
    }

    private static int PlayWar(MapChoice choice, int mostTrips, Tally tally)
    {
        var folder = Directory.CreateTempSubdirectory("vellmarch-saves-");
        var game = GameDriver.Headless(new() { Seed = choice.Seed, DataFolder = folder.FullName });
        int trips = 0;
        try
        {
            game.Pilot.FrameSeconds = 0.1f;
            game.StartMap(choice);
            while (trips < mostTrips && new ScriptedPlayer(game).Settle())
            {
                game = RoundTrip(game, new HostOptions { Seed = choice.Seed + trips, DataFolder = folder.FullName });
                tally.Add(RoundTrips);
                if (++trips < mostTrips && !new ScriptedPlayer(game).PlayTurn())
                    break;
            }
            tally.Add("turns", GameMap.map.Turn);
            return trips;
        }
        finally
        {
            game.Dispose();
            folder.Delete(recursive: true);
        }
    }

    public override string Describe(Tally tally) => $"{tally[RoundTrips]} round trips; {tally}";

    /// <summary>Saves the game that is up, and returns a new host in which it has been loaded and found alike.</summary>
    private static GameDriver RoundTrip(GameDriver game, HostOptions options)
    {
        MapInvariants.Check();
        var (record, view) = (SavedRecord.Take(), PlayersView.Describe());
        int turn = GameMap.map.Turn;
        MapInvariants.Require(AdventureSaveData.self.Save(), "the game could not be saved");
        game.Dispose();

        var loaded = GameDriver.Headless(options);
        try
        {
            loaded.Pilot.FrameSeconds = 0.1f;
            loaded.Continue();
            new ScriptedPlayer(loaded).Settle();
            Compare("the record", record, SavedRecord.Take(), turn);
            Compare("what the player sees", view, PlayersView.Describe(), turn);
            MapInvariants.Check();
            return loaded;
        }
        catch
        {
            loaded.Dispose();
            throw;
        }
    }

    private static void Compare(string what, List<string> before, List<string> after, int turn)
    {
        if (Spelling.FirstDifferences(before, after) is { } differences)
            throw new InvalidOperationException($"Turn {turn}: {what} differs after a load:\n{differences}");
    }
}
