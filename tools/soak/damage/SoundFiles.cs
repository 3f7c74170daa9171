namespace Vellmarch.Tools;

/// <summary>
/// A save folder as a real game leaves it: a random map saved in its slot, both profiles, the rank file and the
/// preferences, and an older roster beside them. Made once a process, as it takes a game to make.
/// </summary>
public static class SoundFiles
{
    public const string Header = "Challenge14.info";
    public const string Data = "Challenge14.save";
    public const string Account = "Local.user";
    public const string Roster = "Battle_2.user";
    public const string OlderRoster = "Battle.user";
    public const string RankFile = "battle_stats";
    public const string Preferences = "preferences.txt";

    private static Dictionary<string, byte[]>? _files;

    /// <summary>Every kind of file that the game reads, by name.</summary>
    public static IReadOnlyDictionary<string, byte[]> All => _files ??= Make();

    /// <summary>A folder that holds them all, but an older roster only where it would be read: without a newer one.</summary>
    public static void PutInto(string folder, string replaced, byte[] contents)
    {
        Directory.CreateDirectory(Path.Combine(folder, "Save"));
        foreach (var (name, bytes) in All)
        {
            if (name != (replaced == OlderRoster ? Roster : OlderRoster))
                File.WriteAllBytes(PathOf(folder, name), name == replaced ? contents : bytes);
        }
    }

    /// <summary>The preferences lie beside the save folder, everything else in it.</summary>
    public static string PathOf(string folder, string name) =>
        name == Preferences ? Path.Combine(folder, name) : Path.Combine(folder, "Save", name);

    private static Dictionary<string, byte[]> Make()
    {
        var folder = Directory.CreateTempSubdirectory("vellmarch-sound-");
        try
        {
            using (var game = GameDriver.Headless(new() { Seed = 5, DataFolder = folder.FullName }))
            {
                game.Pilot.FrameSeconds = 0.1f;
                game.StartMap(new MapChoice { Seed = 5, Opponents = 2 });
                new ScriptedPlayer(game).PlayTurn();
                if (!AdventureSaveData.self.Save())
                    throw new InvalidOperationException("The sound game could not be saved.");
            }

            string[] names = [Header, Data, Account, Roster, RankFile, Preferences];
            var files = names.ToDictionary(name => name, name => File.ReadAllBytes(PathOf(folder.FullName, name)));
            var roster = SaveReader.Read<BattleSaveData.BattleData_2>(files[Roster]);
            files[OlderRoster] = SaveWriter.Write(OlderFormat.Of(roster));
            return files;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
