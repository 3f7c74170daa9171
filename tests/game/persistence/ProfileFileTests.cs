/*
 * Checks how the account and roster stores treat their files when these are missing, damaged,
 * outdated or unwritable. A test puts a file in the save folder, creates the store, then steps the
 * Host or calls the store's load and save itself, and compares bytes, records and pending notices.
 * The account store is driven by frames and pauses, and its later writes happen on another thread,
 * so those tests wait through StepUntil.
 */
namespace Vellmarch.Tests.Game.Persistence;

public class ProfileFileTests : SaveFolderTest
{
    [Fact]
    public void NothingIsWrittenBeforeTheProfileHasBeenRead()
    {
        Put("Local.user", SampleRecords.Account());
        var account = Create<AccountSaveData>();

        // The pause comes before the first frame. Had it written an empty profile, the step after
        // it would read that one instead of the sample.
        Host.SetPaused(true);
        Host.Step();

        Assert.Equal(SampleRecords.Spell(SampleRecords.Account()), SampleRecords.Spell(account.Progression));
    }

    [Fact]
    public void ADamagedProfileIsKeptBesideEarlierOnesAndANewOneBegun()
    {
        // With the first spare name taken, the damaged file has to go to Local.user.bad.bad and
        // leave the earlier one as it was.
        Put("Local.user.bad", SampleRecords.Header());
        Put("Local.user", Rubbish);
        Create<AccountSaveData>();

        Host.Step();
        // The step reads the file and meets the damage; the pause then gets the new profile
        // written at once.
        Host.SetPaused(true);

        Assert.Equal([Notices.Kind.ProfileDamaged], Notices.Pending);
        Assert.Equal(SaveWriter.Write(SampleRecords.Header()), Contents("Local.user.bad"));
        Assert.Equal(Rubbish, Contents("Local.user.bad.bad"));
        Assert.Equal(-1, SaveReader.Read<AccountSaveData.AccountData>(Contents("Local.user")).MaxChallengeCompleted);
    }

    [Theory]
    [InlineData("six slots")]
    [InlineData("unknown unit")]
    [InlineData("five items")]
    [InlineData("endless levels")]
    public void ARosterOfTheWrongShapeCountsAsDamaged(string fault)
    {
        var stored = SampleRecords.OlderRoster().GetNewFormat();
        var army = stored.Army;
        // Each fault breaks one rule of a valid roster: seven slots to an army, a UnitIdx below
        // the number of units, six items to a slot, and a bonus level within bounds. Units.Count
        // is the first index past the end.
        Action spoil = fault switch
        {
            "six slots" => () => army.OrcArmy = army.OrcArmy[..6],
            "unknown unit" => () => army.OrcArmy[1].UnitIdx = army.Units.Count,
            "five items" => () => army.OrcArmy[0].itemsOn.RemoveAt(0),
            _ => () => army.Units[0].BonusLevel = int.MaxValue,
        };
        spoil();
        Put("Battle_2.user", stored);
        var store = Create<BattleSaveData>();

        store.LoadFromFile();

        Assert.Equal(SaveWriter.Write(stored), Contents("Battle_2.user.bad"));
        // A new roster starts at rank 50, while the spoilt one had 210, so nothing of it was
        // carried over.
        Assert.Equal(50, store.BattleProgression.Progression.BattleRank);
        Assert.Equal([1, 4, 7, -1, -1, -1, -1], store.BattleProgression.Army.OrcArmy.Select(slot => slot.UnitIdx));
    }

    [Fact]
    public void TheOlderRosterGoesOnlyWhenItsConversionIsOnTheDisk()
    {
        // The trip through ForeignSerializer makes the older file one that the game's own writer
        // did not lay out.
        Put(
            "Battle.user",
            ForeignSerializer.Write(ForeignSerializer.Read(SaveWriter.Write(SampleRecords.OlderRoster())))
        );
        // While Battle_2.user cannot be written, Battle.user is the only copy of the roster and
        // must survive the failed save.
        var obstacle = MakeUnwritable("Battle_2.user");
        var store = Create<BattleSaveData>();

        store.LoadFromFile();
        store.SaveToFile();
        Assert.True(Exists("Battle.user"));
        Assert.Equal([Notices.Kind.SaveFailed], Notices.Pending);

        obstacle.Delete();
        store.SaveToFile();
        Assert.False(Exists("Battle.user"));
        var leader = SaveReader.Read<BattleSaveData.BattleData_2>(Contents("Battle_2.user")).Army.OrcArmy[0];
        // The conversion empties the sample's name but keeps its name index of 12.
        Assert.Equal(("", 12), (leader.Name, leader.NameIdx));
        Assert.Equal([0, 1799, 0, 0, 1899, 0], leader.itemsOn.Select(item => (int)item));
        Assert.Equal(
            ["BattleRank=210", "TotalWins=7", "ConsecutiveWins=3", "ConsecutiveLosses=0"],
            File.ReadAllLines(PathOf("battle_stats"))
        );
    }

    [Fact]
    public void AChangedProfileIsOnTheDiskWithinSecondsAndAnUnwritableOneIsAnnounced()
    {
        var account = Create<AccountSaveData>();
        StepUntil(() => Exists("Local.user"));
        var fresh = Contents("Local.user");

        // Only memory is changed and no save is called; the store has to notice the new value by
        // itself while frames pass.
        account.Progression.Tutorial[3] = true;
        StepUntil(() => SaveReader.Read<AccountSaveData.AccountData>(Contents("Local.user")).Tutorial[3]);
        Assert.True(Clock.UnscaledTime < 5);
        Assert.NotEqual(fresh, Contents("Local.user"));

        MakeUnwritable("Local.user");
        account.Progression.Tutorial[4] = true;
        StepUntil(() => Notices.Pending.Contains(Notices.Kind.SaveFailed));
    }

    [Fact]
    public void AProfileAtRestCostsItsFramesNoAllocation()
    {
        Create<AccountSaveData>();
        // The first write allocates, so it has to be over before counting starts.
        StepUntil(() => Exists("Local.user"));

        // Counts this thread only, so the five frames are measured without what other threads
        // allocate.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 5; frame++)
            Host.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Steps the game until a write that it makes on a thread of its own shows. Each frame lasts as long as it really
    /// took, as in the game, so that the game's seconds do not run ahead of a thread that a busy machine holds up.
    /// </summary>
    private void StepUntil(Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var stepped = TimeSpan.Zero;
        for (Host.Step(); !condition(); )
        {
            // The limit runs on real time, so a write that never comes fails the test instead of
            // hanging it.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "Nothing was written.");
            Thread.Sleep(5);
            var now = clock.Elapsed;
            Host.Step((float)(now - stepped).TotalSeconds);
            // Keeps the reading taken before the step, so the time a step takes counts towards the
            // next frame. Readings of 5 ms and 11 ms give frames of 5 ms and 6 ms.
            stepped = now;
        }
    }
}
