using System.Runtime.InteropServices;

namespace Vellmarch.Tests.Game.Persistence;

/// <summary>
/// What a careless or hostile data folder can put in place of each file that the game reads. None of it may hold the
/// start up, crash it, or carry a write outside the folder; the player is told, and the bytes that were there stay.
/// </summary>
public sealed class FolderAttackTests : IDisposable
{
    private const string Records = "records.json";
    private const string Outside = "outside.txt";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly byte[] OutsideBytes = "not the game's"u8.ToArray();

    private readonly string _root = Directory.CreateTempSubdirectory("vellmarch-attack-").FullName;

    private string Folder => Path.Combine(_root, "data");

    public void Dispose()
    {
        foreach (var entry in Directory.EnumerateFileSystemEntries(_root, "*", SearchOption.AllDirectories))
            File.SetUnixFileMode(entry, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(_root, recursive: true);
    }

    public static TheoryData<string, string> Attacks()
    {
        string[] files =
        [
            SoundFiles.Header,
            SoundFiles.Data,
            SoundFiles.Account,
            SoundFiles.Roster,
            SoundFiles.Preferences,
            Records,
        ];
        string[] attacks = ["pipe", "device link", "1 GiB", "planted link", "unreadable", "folder"];
        var cases = new TheoryData<string, string>();
        foreach (var file in files)
        {
            foreach (var attack in attacks)
                cases.Add(file, attack);
        }
        cases.Add(SoundFiles.Preferences, "bad line");
        return cases;
    }

    [UnixTheory]
    [MemberData(nameof(Attacks))]
    public void NoFileInTheFolderHoldsTheGameUpCrashesItOrRedirectsIt(string file, string attack)
    {
        SoundFiles.PutInto(Folder, SoundFiles.Header, SoundFiles.All[SoundFiles.Header]);
        File.WriteAllBytes(PathOf(Records), """{"rank":7}"""u8.ToArray());
        File.WriteAllBytes(Path.Combine(_root, Outside), OutsideBytes);
        string path = PathOf(file);
        var before = Attack(path, attack);

        var noticed = OnAThreadOfItsOwn(() => PlayAndSaveEverything(file, attack));

        Assert.Equal(OutsideBytes, File.ReadAllBytes(Path.Combine(_root, Outside)));
        Assert.True(IsKept(path, attack, before), $"What stood at {file} is gone.");
        Assert.Contains(ExpectedNotice(file, attack), noticed);
    }

    private string PathOf(string name) =>
        name == Records ? Path.Combine(Folder, Records) : SoundFiles.PathOf(Folder, name);

    /// <returns>What stood there, for those attacks that leave bytes to keep.</returns>
    private byte[] Attack(string path, string attack)
    {
        var before = File.ReadAllBytes(path);
        switch (attack)
        {
            case "pipe":
                File.Delete(path);
                Assert.Equal(0, mkfifo(path, 0b110_000_000));
                return [];
            case "device link":
                File.Delete(path);
                File.CreateSymbolicLink(path, "/dev/zero");
                return [];
            case "1 GiB":
                using (var huge = File.OpenWrite(path))
                    huge.SetLength(1L << 30);
                return [];
            case "planted link":
                return before;
            case "unreadable":
                File.SetUnixFileMode(path, UnixFileMode.None);
                return before;
            case "folder":
                File.Delete(path);
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                return [];
            default:
                File.WriteAllText(path, "Music=loud\n" + File.ReadAllText(path));
                return File.ReadAllBytes(path);
        }
    }

    /// <summary>
    /// Starts the game on the folder, continues the saved map when its slot was hit, then changes everything that is
    /// kept and writes it. A link is planted only now, as the start clears away what an ended save left.
    /// </summary>
    private List<Notices.Kind> PlayAndSaveEverything(string file, string attack)
    {
        using var game = GameDriver.Headless(new() { Seed = 3, DataFolder = Folder });
        game.Pilot.FrameSeconds = 0.1f;
        List<Notices.Kind> noticed = [];
        bool Watch(Func<bool> condition)
        {
            noticed.AddRange(Notices.Pending);
            return condition();
        }
        game.Pilot.WaitUntil(() => Watch(() => GameDriver.IsOnMainPage && BattleSaveData.self.IsLoaded));
        if (file == SoundFiles.Data)
            TryToContinue(game, Watch);

        if (attack == "planted link")
            File.CreateSymbolicLink(PathOf(file) + ".tmp", Path.Combine(_root, Outside));
        GameDriver.MarkTutorialsSeen();
        BattleSaveData.self.UpdateRank(1);
        Prefs.SetInt("Planted", 1);
        Entity.FindAllActive<OfflineGamesClient>().Single().ReportScore("rank", 9, _ => { });
        foreach (ProfileStore store in new ProfileStore[] { AccountSaveData.self, BattleSaveData.self })
            store.SaveToFile();
        Prefs.Save();
        if (file is SoundFiles.Header or SoundFiles.Data && GameMap.self != null)
            AdventureSaveData.self.Save();
        Watch(() => true);
        return noticed;
    }

    private static void TryToContinue(GameDriver game, Func<Func<bool>, bool> watch)
    {
        var page = MainMenu.self.ChallengesPage;
        page.CurrentChallange = ChallengesPage.RandomMap;
        page.Refresh(page.CurrentChallange, false);
        Assert.True(page.LockedOnSave);
        page.OnContinueChallange();
        game.Pilot.WaitUntil(() =>
            watch(() =>
            {
                if (LoadingScreen.self.WaitingForTap)
                    game.Pilot.Click(LoadingScreen.self.TapScreenMessage);
                return (GameMap.self != null && GameMap.self.CurrentHumanPlayerStarted)
                    || (MainMenu.self.AcceptsClicks && GameMap.self == null && !LoadingScreen.self.IsDown);
            })
        );
    }

    private static bool IsKept(string path, string attack, byte[] before)
    {
        var setAside = Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".bad*");
        return attack switch
        {
            "pipe" => setAside.Any(entry => (File.GetAttributes(entry) & FileAttributes.Directory) == 0),
            "device link" => setAside.Any(entry => new FileInfo(entry).LinkTarget == "/dev/zero"),
            "1 GiB" => setAside.Any(entry => new FileInfo(entry).Length == 1L << 30),
            "unreadable" => File.GetUnixFileMode(path) == UnixFileMode.None && Unlocked(path).SequenceEqual(before),
            "folder" => Directory.Exists(Path.Combine(path, "inside")),
            "bad line" => setAside.Any(entry => File.ReadAllBytes(entry).SequenceEqual(before)),
            _ => File.Exists(path),
        };
    }

    private static Notices.Kind? ExpectedNotice(string file, string attack) =>
        attack switch
        {
            "planted link" => null,
            "unreadable" or "folder" => Notices.Kind.FileUnreadable,
            _ when file == SoundFiles.Preferences => Notices.Kind.SettingsDamaged,
            _ when file is SoundFiles.Header or SoundFiles.Data => Notices.Kind.GameDamaged,
            _ => Notices.Kind.ProfileDamaged,
        };

    /// <summary>Fails, rather than hangs, when the game does not come back.</summary>
    private static List<Notices.Kind?> OnAThreadOfItsOwn(Func<List<Notices.Kind>> work)
    {
        List<Notices.Kind?> noticed = [null];
        Exception? fault = null;
        var thread = new Thread(() =>
        {
            try
            {
                using (Unprivileged.OnThisThread())
                    noticed.AddRange(work().Cast<Notices.Kind?>());
            }
            catch (Exception exception)
            {
                fault = exception;
            }
        });
        thread.Start();
        Assert.True(thread.Join(Patience), $"The game was still held up after {Patience.TotalSeconds} s.");
        if (fault != null)
            throw new InvalidOperationException(fault.Message, fault);
        return noticed;
    }

    private static byte[] Unlocked(string path)
    {
        File.SetUnixFileMode(path, UnixFileMode.UserRead);
        return File.ReadAllBytes(path);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);
}
