using System.Diagnostics;

namespace Vellmarch.Tools;

/// <summary>
/// Starts the game on a save folder with one file spoilt, and continues the saved game when the slot was hit. Each
/// file must either load or be set aside with a notice, while the menu stays usable and the spoilt bytes are kept.
/// </summary>
public sealed class DamageSoak : Soak
{
    private const int FilesPerCase = 20;
    private const float MostSecondsOfPlay = 120;
    private const double MostSecondsOnTheClock = 120;
    private const long MostBytesAllocated = 4L << 30;
    private const string Files = "files";
    private const string Loaded = "loaded";
    private const string SetAside = "set aside";
    private const string Played = "games played on";

    public override string Name => "damage";

    public override int CountPerCase => FilesPerCase;

    public override int CasesInTests => 1;

    public override void RunCase(int seed, Tally tally)
    {
        var random = new Random(seed);
        for (int i = 0; i < FilesPerCase; i++)
        {
            var damaged = FileDamage.Make((long)seed * FilesPerCase + i, random);
            try
            {
                string outcome = Play(damaged, seed + i);
                tally.Add(outcome == SetAside ? SetAside : Loaded);
                if (outcome == Played)
                    tally.Add(Played);
                tally.Add(Files);
                tally.Add($"{damaged.Name} {damaged.How.Split(':')[0]}");
            }
            catch (Exception exception)
            {
                throw new InvalidOperationException($"{damaged.Name}, {damaged.How}: {exception.Message}", exception);
            }
        }
        KilledSave.Run(seed, tally);
    }

    public override string Describe(Tally tally) =>
        $"{tally[Files]} files, {tally[Loaded]} loaded, {tally[SetAside]} set aside; {tally}";

    /// <returns>Whether the file was read as it stood, or set aside, or whether a game was played on it.</returns>
    private static string Play(DamagedFile damaged, int hostSeed)
    {
        var folder = Directory.CreateTempSubdirectory("vellmarch-damage-");
        try
        {
            SoundFiles.PutInto(folder.FullName, damaged.Name, damaged.Bytes);
            long allocated = GC.GetTotalAllocatedBytes();
            var clock = Stopwatch.StartNew();
            HashSet<Notices.Kind> noticed = [];
            using (var game = GameDriver.Headless(new() { Seed = hostSeed, DataFolder = folder.FullName }))
            {
                game.Pilot.FrameSeconds = 0.1f;
                bool Until(Func<bool> condition)
                {
                    noticed.UnionWith(Notices.Pending);
                    return condition();
                }
                game.Pilot.WaitUntil(() => Until(() => GameDriver.IsOnMainPage && BattleSaveData.self.IsLoaded));
                bool played = damaged.Name is SoundFiles.Header or SoundFiles.Data && Continue(game, Until);
                Require(IsUsable, "the menu takes no clicks");
                bool isSetAside = !played && Judge(folder.FullName, damaged, noticed);

                Require(clock.Elapsed.TotalSeconds < MostSecondsOnTheClock, "it took too long");
                Require(GC.GetTotalAllocatedBytes() - allocated < MostBytesAllocated, "it took too much memory");
                return played ? Played
                    : isSetAside ? SetAside
                    : Loaded;
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Require(
        [System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool condition,
        string otherwise
    )
    {
        if (!condition)
            throw new InvalidOperationException(otherwise);
    }

    private static bool IsUsable =>
        MainMenu.self != null
        && MainMenu.self.Entity.IsActive
        && MainMenu.self.AcceptsClicks
        && !LoadingScreen.self.IsDown
        && GameMap.self == null;

    /// <summary>Continues the random map's slot from its page, if the page offers that, and leaves a game that loads.</summary>
    /// <returns>Whether a game loaded. It has saved itself since, over the spoilt files.</returns>
    private static bool Continue(GameDriver game, Func<Func<bool>, bool> until)
    {
        var page = MainMenu.self.ChallengesPage;
        page.CurrentChallange = ChallengesPage.RandomMap;
        page.Refresh(page.CurrentChallange, false);
        if (!page.LockedOnSave)
            return false;

        page.OnContinueChallange();
        game.Pilot.WaitUntil(
            () =>
                until(() =>
                {
                    if (LoadingScreen.self.WaitingForTap)
                        game.Pilot.Click(LoadingScreen.self.TapScreenMessage);
                    bool playing = GameMap.self != null && GameMap.self.CurrentHumanPlayerStarted;
                    return playing || IsUsable;
                }),
            MostSecondsOfPlay
        );
        if (GameMap.self == null)
            return false;
        new ScriptedPlayer(game).Settle();
        MapInvariants.Check();
        game.ExitToMenu();
        return true;
    }

    /// <summary>Whether the file was set aside. Throws unless it was, with a notice, or else read as it stood.</summary>
    private static bool Judge(string folder, DamagedFile damaged, HashSet<Notices.Kind> noticed)
    {
        string path = SoundFiles.PathOf(folder, damaged.Name);
        var keptAs = Directory
            .GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".bad*")
            .FirstOrDefault(kept => File.ReadAllBytes(kept).SequenceEqual(damaged.Bytes));
        if (keptAs != null)
        {
            Require(
                noticed.Overlaps([Notices.Kind.GameDamaged, Notices.Kind.ProfileDamaged, Notices.Kind.SettingsDamaged]),
                $"{Path.GetFileName(keptAs)} was set aside unannounced {string.Join(",", noticed)} {string.Join(",", Notices.Pending)}"
            );
            return true;
        }

        // A roster of the older kind is converted, a rank file is only ever written, and the menu stores preferences.
        bool isRewritten = damaged.Name is SoundFiles.OlderRoster or SoundFiles.RankFile or SoundFiles.Preferences;
        Require(
            isRewritten || (File.Exists(path) && File.ReadAllBytes(path).SequenceEqual(damaged.Bytes)),
            "the spoilt bytes are gone"
        );
        return false;
    }
}
