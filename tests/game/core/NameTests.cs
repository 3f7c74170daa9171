/*
 * Draws unit and city names from NameGenerator.self and checks what a unit's name gains with its
 * levels, when names repeat and what the draws depend on. A unit's name is held in one packed
 * integer, which GetUnitName reads and rewrites by reference, so successive calls on the same code
 * variable build on each other. Several tests go through Rename, while the last works on NameList
 * directly.
 */
namespace Vellmarch.Tests.Game.Core;

public class NameTests : LibraryTest
{
    private const int None = UnitNameCode.NoPart;

    [Fact]
    public void ABandsNameGrowsWithItsLevelsAndKeepsWhatItHas()
    {
        var code = 0;
        // With keep false a fresh name is drawn into code. The later calls leave keep at true and
        // so add to this name, which is why their order matters.
        var plain = Rename(ref code, Unit.ID.HumanGuards, levelUps: 0, keep: false);
        var name = UnitNameCode.Unpack(code).Name;

        Assert.Equal($"Seasoned {plain}", Rename(ref code, Unit.ID.HumanGuards, levelUps: 1));
        // The packed number reads in pairs of decimal digits: prefix, name, suffix. Here 98 is the
        // rank prefix and 99 the missing suffix, so name 7 would give 980_799.
        Assert.Equal(980_099 + name * 100, code);

        var suffixed = Rename(ref code, Unit.ID.HumanGuards, levelUps: 2);
        Assert.StartsWith($"Seasoned {plain} of ", suffixed);

        var famous = Rename(ref code, Unit.ID.HumanGuards, levelUps: 4);
        Assert.NotEqual(suffixed, famous);
        // The slice keeps the space after the rank, so the name and suffix must be unchanged and
        // only the prefix replaced.
        Assert.EndsWith(suffixed["Seasoned".Length..], famous);
        Assert.Equal(famous, Rename(ref code, Unit.ID.HumanGuards, levelUps: 9));
    }

    [Theory]
    [InlineData(Unit.ID.HumanMage, 2, false)]
    [InlineData(Unit.ID.HumanMage, 3, true)]
    [InlineData(Unit.ID.DruidHero, 9, false)]
    public void ALoneFigureEarnsOnlyASuffixAndALordNothing(Unit.ID kind, int levelUps, bool hasSuffix)
    {
        var code = 0;
        Rename(ref code, kind, levelUps, keep: false);

        var parts = UnitNameCode.Unpack(code);
        Assert.Equal((None, hasSuffix), (parts.Prefix, parts.Suffix != None));
    }

    [Fact]
    public void APeopleUsesAllItsPlaceNamesBeforeRepeatingOne()
    {
        NameGenerator.self.Init();

        var names = Enumerable.Range(0, 11).Select(_ => NameGenerator.self.GetCityName(Faction.ID.Elf)).ToList();

        // Ten distinct names out of eleven draws mean that the list ran out exactly once, and the
        // eleventh draw starts again with the first name.
        Assert.Equal(10, names.Distinct().Count());
        Assert.Equal(names[0], names[10]);
    }

    [Fact]
    public void TheHostsSeedFixesTheNames()
    {
        // The fixture's host has to end first, because NamesFrom starts one of its own for each
        // seed.
        Host.Dispose();

        Assert.Equal(NamesFrom(seed: 8), NamesFrom(seed: 8));
        Assert.NotEqual(NamesFrom(seed: 8), NamesFrom(seed: 9));

        // The returned list is filled before the using declaration disposes the host, so no draw
        // is put off until the host is gone.
        List<string> NamesFrom(int seed)
        {
            using var host = LibraryHost.Start(Complaints.Add, new() { Seed = seed });
            NameGenerator.self.Init();
            var code = 0;
            return
            [
                .. Enumerable.Range(0, 3).Select(_ => NameGenerator.self.GetCityName(Faction.ID.Elf)),
                Rename(ref code, Unit.ID.HumanGuards, levelUps: 4, keep: false),
            ];
        }
    }

    [Fact]
    public void AFourthLevelTradesTheRankForAPrefixOfItsOwnAndEarnsASuffix()
    {
        // A number equal to the count of unique names lies just past the last of them.
        var name = NameGenerator.self.Units.For(Unit.ID.HumanGuards)!.UniqueNames.Count;
        var code = new UnitNameCode(UnitNameCode.RankPrefix, name, None).Packed;
        var keep = true;

        // This call bypasses Rename, because the test also needs the value written back to keep:
        // it goes in true and comes out false.
        NameGenerator.self.GetUnitName(ref code, Unit.ID.HumanGuards, 4, Array.Empty<Army>(), ref keep);

        var parts = UnitNameCode.Unpack(code);
        Assert.Equal((name, true, true, false), (parts.Name, parts.Prefix < 98, parts.Suffix < 98, keep));
    }

    [Fact]
    public void AnUnnamedRosterEntryExcludesTheFirstNameAndPrefixButNoSuffix()
    {
        // In C# -1 / 100 is 0 but -1 % 100 is -1. That agrees with name 0 and prefix 0 being taken
        // while no suffix from 0 to 99 matches.
        List<int> unnamed = [-1];

        Assert.True(NameGenerator.NameIsExcluded(0, unnamed) && NameGenerator.PrefixIsExcluded(0, unnamed));
        Assert.DoesNotContain(Enumerable.Range(0, 100), suffix => NameGenerator.SuffixIsExcluded(suffix, unnamed));
    }

    [Fact]
    public void MissingListsGiveStandInNames()
    {
        var code = 123;
        // Tuple elements are evaluated from left to right, so the second one shows the code after
        // the call, still 123.
        Assert.Equal(("Warrior", 123), (Rename(ref code, Unit.ID.OrcTitan, levelUps: 0), code));
        Assert.Equal("Moon", NameGenerator.self.GetCityName(Faction.ID.Creep));

        NameGenerator.self.ClearAllNames();
        // With every other list cleared there is no prefix or suffix to draw, so even five levels
        // give the bare name.
        NameGenerator.self.AddUnitName(Unit.ID.HumanGuards, "Last", unique: false);
        Assert.Equal("Last", Rename(ref code, Unit.ID.HumanGuards, levelUps: 5, keep: false));
    }

    [Fact]
    public void NamingLeavesTheMapsRandomStreamAlone()
    {
        Rng.Seed(5);
        var undisturbed = Rng.Range(0, 1_000_000);

        Rng.Seed(5);
        NameGenerator.self.Init();
        NewUnit(Unit.ID.HumanGuards);

        Assert.Equal(undisturbed, Rng.Range(0, 1_000_000));
    }

    /// <summary>
    /// Since keep is passed by value here, what GetUnitName writes to it is lost to the caller,
    /// while code is passed back. The empty array means that no army's names are excluded.
    /// </summary>
    private static string Rename(ref int code, Unit.ID kind, int levelUps, bool keep = true) =>
        NameGenerator.self.GetUnitName(ref code, kind, levelUps, Array.Empty<Army>(), ref keep);

    [Fact]
    public void AListHandsOutEachOfItsNamesOnceThenItsSparesThenItsOwnAtRandom()
    {
        var spare = new Entity("Spare").Add<NameList>(list => list.Names = ["X", "Y"]);
        var own = new Entity("Own").Add<NameList>(list =>
        {
            list.Names = ["A", "B", "C"];
            list.GenericNames = spare.Entity;
        });

        var first = string.Concat(Enumerable.Range(0, 3).Select(_ => own.GetName()));
        // ABC, BCA and CAB are the three-letter pieces of this string, so the list may start
        // anywhere but must then run in order and wrap round.
        Assert.Contains(first, "ABCAB");
        Assert.False(own.HasMoreNames());
        // Sorting accepts the two spare names in either order.
        Assert.Equal("XY", string.Concat(new[] { own.GetName(), own.GetName() }.Order()));
        Assert.Contains(own.GetName(), own.Names);
        Assert.Equal("", new Entity("Empty").Add<NameList>().GetName());
    }
}
