/*
 * Checks the byte format of saves by sending sample records through SaveWriter and SaveReader and,
 * beside them, through a second serializer with twin classes of its own in the Foreign namespace.
 * The records are compared by the text that SampleRecords.Spell gives for them, so the two sets of
 * classes need not share types. Tests of bad input spoil the bytes or a twin and hand the result
 * to IsRefused, which takes InvalidDataException alone as a refusal and also limits what the read
 * may allocate. The last test needs no samples: it walks the classes of the game's assembly.
 */
using static Vellmarch.Tests.Game.Persistence.Foreign.AdventureSaveData;

namespace Vellmarch.Tests.Game.Persistence;

public class SaveFormatTests
{
    [Theory]
    [MemberData(nameof(SampleRecords.Kinds), MemberType = typeof(SampleRecords))]
    public void AnotherImplementationReadsOurFilesAndWeReadItsFiles(string kind)
    {
        object record = SampleRecords.Of(kind);
        string expected = SampleRecords.Spell(record);
        byte[] ours = SaveWriter.Write(record);
        Assert.Equal(expected, SampleRecords.Spell(SampleRecords.Read(kind, ours)));

        // A mistake shared by our writer and our reader would cancel out in the comparison above.
        // Here the other implementation reads our bytes, which tests the writer alone, and then
        // our reader gets bytes that SaveWriter did not make.
        object twin = ForeignSerializer.Read(ours);
        Assert.Equal(expected, SampleRecords.Spell(twin));
        Assert.Equal(expected, SampleRecords.Spell(SampleRecords.Read(kind, ForeignSerializer.Write(twin))));
    }

    [Fact]
    public void SpareCellsOfAListAreIgnoredAndSharedObjectsStayShared()
    {
        var twin = (Foreign.BattleSaveData.BattleData_2)
            ForeignSerializer.Read(SaveWriter.Write(SampleRecords.Of("roster")));
        var army = twin.Army!;
        // Room for 300 cells leaves the list with far more cells than units, and RemoveAt lowers a
        // count without shrinking the array. A reader that went by the array's length would fail
        // the Assert.Single checks below.
        army.Units!.Capacity = 300;
        army.Items!.RemoveAt(1);
        // One slot object is now reachable by two ways, from OrcArmy and from the unit.
        army.Units[0].LastUsedArmyUnitIdx = army.OrcArmy![0];

        var first = SaveReader.Read<BattleSaveData.BattleData_2>(ForeignSerializer.Write(twin));
        // The second trip goes through our own writer, so reader and writer must both keep the
        // sharing. Assert.Same compares references: an equal copy would fail.
        var again = SaveReader.Read<BattleSaveData.BattleData_2>(SaveWriter.Write(first)).Army;

        Assert.Single(again.Items);
        Assert.Same(again.OrcArmy[0], Assert.Single(again.Units).LastUsedArmyUnitIdx);
    }

    [Fact]
    public void ObjectsMetAgainFarIntoALargeRecordAreWrittenOnceAndKeepTheirOwnNumbers()
    {
        var roster = (BattleSaveData.BattleData_2)SampleRecords.Of("roster");
        BattleSaveData.BDArmyUnitIdx_2[] slots = [.. roster.Army.AllSlots];
        for (int i = 0; i < 3000; i++)
            roster.Army.Units.Add(new() { XP = i, LastUsedArmyUnitIdx = slots[i % slots.Length] });

        var again = SaveReader.Read<BattleSaveData.BattleData_2>(SaveWriter.Write(roster)).Army;

        BattleSaveData.BDArmyUnitIdx_2[] slotsAgain = [.. again.AllSlots];
        Assert.Equal(roster.Army.Units.Count, again.Units.Count);
        for (int i = 0; i < 3000; i++)
        {
            // The added units are the last 3000, behind those the sample already had: i = 0 gives
            // ^3000, the first one added, and i = 2999 gives ^1, the last.
            var kind = again.Units[^(3000 - i)];
            Assert.Equal(i, kind.XP);
            Assert.Same(slotsAgain[i % slotsAgain.Length], kind.LastUsedArmyUnitIdx);
        }
    }

    [Fact]
    public void AWriteThatFailsHalfwayLeavesNothingBehindForTheNext()
    {
        object record = SampleRecords.Game();
        byte[] first = SaveWriter.Write(record);
        // The Guid, a value the writer refuses, sits inside an object's component, so the writer
        // is already deep in the record when it throws.
        var spoilt = new AdventureSaveData.SaveData
        {
            Objects = [new() { Components = [new() { Values = [new() { VariableValue = Guid.Empty }] }] }],
        };

        Assert.Throws<InvalidDataException>(() => SaveWriter.Write(spoilt));

        // Object numbers or bytes kept from the failed call would show up here as a difference
        // from the first result.
        Assert.Equal(first, SaveWriter.Write(record));
    }

    [Theory]
    [MemberData(nameof(SampleRecords.Kinds), MemberType = typeof(SampleRecords))]
    public void DamageIsReportedAsSuchAndNeverCostsMuchMemory(string kind)
    {
        byte[] sound = SaveWriter.Write(SampleRecords.Of(kind));
        // The fixed seed makes a failure repeatable.
        var random = new Random(1);
        for (int at = 0; at < sound.Length; at++)
        {
            Assert.True(IsRefused(kind, sound[..at]));
            // A flipped bit may still give a readable record, for instance with another number in
            // it, so the answer is ignored here and for the huge number below. What counts is that
            // no other exception escapes and that memory stays within the limit.
            byte[] flipped = [.. sound];
            flipped[at] ^= (byte)(1 << random.Next(8));
            IsRefused(kind, flipped);
            byte[] huge = [.. sound];
            // Wherever a length or count is stored, this claims two thousand million. At the last
            // three positions fewer than four bytes are left, so TryWriteBytes writes nothing and
            // the copy stays as it was.
            BitConverter.TryWriteBytes(huge.AsSpan(at), 2_000_000_000);
            IsRefused(kind, huge);
        }
        Assert.True(IsRefused(kind, [.. sound, 0]));
        Assert.True(IsRefused(kind == "header" ? "account" : "header", sound));
    }

    [Theory]
    [InlineData("foreign value")]
    [InlineData("foreign component")]
    [InlineData("record in a field")]
    [InlineData("unknown enumeration value")]
    [InlineData("missing list")]
    [InlineData("vast empty array")]
    [InlineData("vast by sharing")]
    public void HostileFilesAreRefused(string trick)
    {
        var game = (SaveData)ForeignSerializer.Read(SaveWriter.Write(SampleRecords.Game()));
        var farm = game.Objects![0];
        var mine = farm.Components![0];
        // The twin is spoilt, not our own record, because SaveWriter itself throws on a value such
        // as the Guid. In the last case one farm and one component are each listed 500 times, so a
        // walk through the lists meets 500 * 500 = 250,000 components made from just two objects.
        Action spoil = trick switch
        {
            "foreign value" => () => mine.Values![0].VariableValue = Guid.Empty,
            "foreign component" => () => mine.ComponentType!.ClassName = "GameLoader",
            "record in a field" => () => mine.Values![0].VariableValue = game,
            "unknown enumeration value" => () => mine.Values![0].VariableValue = (Faction.ID)77,
            "missing list" => () => mine.Links = null,
            "vast empty array" => () => game.Objects.Capacity = 5_000_000,
            _ => () =>
                (farm.Components, game.Objects) = (
                    [.. Enumerable.Repeat(mine, 500)],
                    [.. Enumerable.Repeat(farm, 500)]
                ),
        };
        spoil();

        Assert.True(IsRefused("game", ForeignSerializer.Write(game)));
    }

    [Fact]
    public void EveryMarkedFieldHasANumberOfItsOwnAndAValueThatCanBeWritten()
    {
        foreach (var type in typeof(Map).Assembly.GetTypes())
        {
            var pinned = SavedClasses.FieldsOf(type);
            // GetFields returns public fields, inherited ones included, so FieldsOf has to list
            // the marked fields of base classes too, and the numbers must differ across the whole
            // chain.
            var marked = type.GetFields().Where(field => field.IsDefined(typeof(GameDataAttribute), false));
            Assert.Equal(marked.Select(field => field.Name).Order(), pinned.Select(saved => saved.Field.Name).Order());
            Assert.Distinct(pinned.Select(saved => saved.Index));
            foreach (var saved in pinned)
            {
                // A fresh instance supplies the field's default value. If the writer does not know
                // its type, the write throws and the test fails.
                SaveWriter.Write(
                    saved.Kind == SavedField.Form.Value
                        ? new AdventureSaveData.DataValue
                        {
                            VariableValue = saved.Field.GetValue(Activator.CreateInstance(type)),
                        }
                        : new AdventureSaveData.DataLink { LinkedComponentType = saved.Target }
                );
            }
        }
    }

    /// <summary>Any exception but the one for damage escapes, and fails the test.</summary>
    private static bool IsRefused(string kind, byte[] bytes)
    {
        // Eight mebibytes, counted as everything the thread allocates during the read. Garbage
        // collected in between does not lower the figure.
        const long ModestMemory = 8 << 20;
        long before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            SampleRecords.Read(kind, bytes);
            return false;
        }
        catch (InvalidDataException)
        {
            return true;
        }
        finally
        {
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, ModestMemory);
        }
    }
}
