/*
 * Checks that files come through restarts, damage and failed writes. _options names a temporary
 * data folder that the test instance owns and deletes; disposing one host and creating another
 * with the same options stands for a restart. Preferences lie in that folder itself, and PathOf
 * gives paths in its Save folder.
 */
namespace Vellmarch.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly HostOptions _options = new() { DataFolder = Directory.CreateTempSubdirectory().FullName };

    public void Dispose() => Directory.Delete(_options.DataFolder!, recursive: true);

    [Fact]
    public void SavedPreferencesSurviveARestartAndDamagedOnesAreSetAside()
    {
        using (new HeadlessHost(options: _options))
        {
            Prefs.SetInt("Saved", -3);
            Prefs.Save();
            // Set after the last Save, so it must be lost: disposing the host does not write
            // preferences.
            Prefs.SetInt("Unsaved", 1);
        }
        using (new HeadlessHost(options: _options))
            Assert.Equal((-3, false), (Prefs.GetInt("Saved"), Prefs.HasKey("Unsaved")));

        // A line that cannot be read costs only its own setting.
        var file = Directory.GetFiles(_options.DataFolder!).Single();
        // In the first text the good line before the damage still gives 1; in the second, Saved
        // itself is unreadable and reads as 0.
        foreach (var (damage, kept) in new[] { ("Saved=1\n\0\0\0", 1), ("Saved=x\nOther=2", 0) })
        {
            File.WriteAllText(file, damage);
            using (new HeadlessHost(options: _options))
                Assert.Equal(kept, Prefs.GetInt("Saved"));
        }
        Assert.Equal("Saved=1\n\0\0\0", File.ReadAllText(file + ".bad"));
        // The second damaged file takes a further suffix, so that the first one set aside is not
        // overwritten.
        Assert.Equal("Saved=x\nOther=2", File.ReadAllText(file + ".bad.bad"));
    }

    [Fact]
    public void AWriteThatFailsPartWayLeavesEveryOldFileWhole()
    {
        var (first, second) = (PathOf("first.txt"), PathOf("second.txt"));
        Storage.WriteAll((first, "old"u8.ToArray()), (second, "old"u8.ToArray()));
        // A folder where the second temporary file must go makes that write fail. The first target
        // must still be old afterwards, so no target may be replaced before all the temporary
        // files are written.
        Directory.CreateDirectory(second + ".tmp");

        var fault = Record.Exception(() => Storage.WriteAll((first, "new"u8.ToArray()), (second, "new"u8.ToArray())));

        Assert.True(fault != null && Storage.IsFileError(fault));
        Assert.Equal(["old", "old"], new[] { first, second }.Select(File.ReadAllText));
        Assert.False(File.Exists(first + ".tmp"));
    }

    [Fact]
    public void TheStartClearsWhatAnEndedSaveLeftAndNothingElse()
    {
        Directory.CreateDirectory(PathOf(""));
        string[] stale = [PathOf("Local.user.tmp"), Path.Combine(_options.DataFolder!, "preferences.txt.tmp")];
        foreach (var path in stale)
            File.WriteAllText(path, "half");
        File.WriteAllText(PathOf("Local.user"), "whole");
        // This has the suffix of a leftover but is a folder, so the clearing must pass over it.
        Directory.CreateDirectory(PathOf("Battle_2.user.tmp"));

        using (new HeadlessHost(options: _options))
        {
            Assert.All(stale, path => Assert.False(File.Exists(path)));
            Assert.Equal("whole", File.ReadAllText(PathOf("Local.user")));
            Assert.True(Directory.Exists(PathOf("Battle_2.user.tmp")));
        }
    }

    // Tests and tools never name a folder unless they mean one, so this keeps them out of the player's.
    [Fact]
    public void AHostGivenNoFolderKeepsItsFilesInATemporaryOneAndThenRemovesIt()
    {
        string folder;
        using (new HeadlessHost())
        {
            folder = Storage.DataFolder;
            Prefs.SetInt("Written", 1);
            Prefs.Save();
            Assert.StartsWith(Path.GetTempPath(), folder);
        }

        Assert.False(Directory.Exists(folder));
    }

    private string PathOf(string name) => Path.Combine(_options.DataFolder!, "Save", name);
}
