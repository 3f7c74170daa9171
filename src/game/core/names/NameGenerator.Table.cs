/*
 * Fills the name lists from the text table by numeric key. ReadNames empties the lists, skips keys
 * below 100,000 and passes the rest to AddRow, which finds the key's range in Ranges and runs that
 * range's action on this generator. The actions end in the Add methods, which append, so a word's
 * place in its list follows table order. Unit name codes store such places, so moving rows changes
 * what an existing code spells.
 */
namespace Vellmarch.Core;

// Sorting the name rows of the text table into lists.
public sealed partial class NameGenerator
{
    private const int FirstNameKey = 100_000;
    private const int FirstUniqueKey = 200_000;
    private const int GenericNameKey = 300_000;

    /// <summary>The keys of one kind's squad names.</summary>
    private const int UnitNameBand = 100;

    /// <summary>
    /// A row goes to the first list whose bound lies above its key. Each kind's band of squad names comes from its
    /// entry in the unit data, after the name parts.
    /// </summary>
    private static readonly (int Below, Action<NameGenerator, NameRow> Add)[] Ranges =
    [
        (100_200, PlayerOf(Faction.ID.Human)),
        (100_300, PlayerOf(Faction.ID.Orc)),
        (100_400, PlayerOf(Faction.ID.DarkElf)),
        (101_200, CityOf(Faction.ID.Human)),
        (101_300, CityOf(Faction.ID.Orc)),
        (101_400, CityOf(Faction.ID.DarkElf)),
        (101_500, CityOf(Faction.ID.Elf)),
        (101_600, CityOf(Faction.ID.Dwarf)),
        (101_700, CityOf(Faction.ID.Troll)),
        (101_800, CityOf(Faction.ID.Barbarian)),
        (101_900, CityOf(Faction.ID.Shadow)),
        (102_000, CityOf(Faction.ID.Gargoyle)),
        (102_200, (names, row) => names.AddGenericGroupPrefixes(row.Text)),
        (102_300, (names, row) => names.AddGoodGroupPrefixes(row.Text)),
        (102_400, (names, row) => names.AddEvilGroupPrefixes(row.Text)),
        (102_500, (names, row) => names.AddGenericGroupSuffixes(row.Text)),
        (102_600, (names, row) => names.AddGoodGroupSuffixes(row.Text)),
        (102_700, (names, row) => names.AddEvilGroupSuffixes(row.Text)),
        (102_800, (names, row) => names.AddGenericSingleSuffixes(row.Text)),
        (102_900, (names, row) => names.AddGoodSingleSuffixes(row.Text)),
        (103_000, (names, row) => names.AddEvilSingleSuffixes(row.Text)),
        .. Unit.NameBands.Select(band => (band.FirstKey + UnitNameBand, UnitOf(band.Kind))),
    ];

    /// <summary>Refills every list from the rows of the text table, in table order.</summary>
    public void ReadNames(IEnumerable<KeyValuePair<int, string>> rows)
    {
        // Without this, a second read would append the same rows again and double the lists.
        ClearAllNames();
        foreach (var (key, text) in rows)
        {
            if (key >= FirstNameKey)
                AddRow(key, text);
        }
    }

    /// <summary>
    /// The lists lose their words but stay in place, since the Add methods look for an existing
    /// entry and make none. Each faction's NameIdx is left as it is.
    /// </summary>
    public void ClearAllNames()
    {
        foreach (var list in FactionLists)
            list.UniqueNames.Clear();
        Units.Clear();
    }

    public void AddPlayerName(Faction.ID factionID, string name) => Players.For(factionID)?.UniqueNames.Add(name);

    public void AddCityName(Faction.ID factionID, string name) => ZoneCenters.For(factionID)?.UniqueNames.Add(name);

    /// <summary>
    /// The name is dropped without a message when the kind has no entry in Units.
    /// </summary>
    public void AddUnitName(Unit.ID unitID, string name, bool unique)
    {
        if (Units.For(unitID) is { } list)
            (unique ? list.UniqueNames : list.Names).Add(name);
    }

    public void AddGenericGroupPrefixes(string name) => Units.GenericGroupPrefixes.Add(name);

    public void AddGoodGroupPrefixes(string name) => Units.GoodGroupPrefixes.Add(name);

    public void AddEvilGroupPrefixes(string name) => Units.EvilGroupPrefixes.Add(name);

    public void AddGenericGroupSuffixes(string name) => Units.GenericGroupSuffixes.Add(name);

    public void AddGoodGroupSuffixes(string name) => Units.GoodGroupSuffixes.Add(name);

    public void AddEvilGroupSuffixes(string name) => Units.EvilGroupSuffixes.Add(name);

    public void AddGenericSingleSuffixes(string name) => Units.GenericSingleSuffixes.Add(name);

    public void AddGoodSingleSuffixes(string name) => Units.GoodSingleSuffixes.Add(name);

    public void AddEvilSingleSuffixes(string name) => Units.EvilSingleSuffixes.Add(name);

    /// <summary>
    /// The row's Unique flag plays no part for players and cities: keys 100,050 and 200,050 both
    /// add a human player name.
    /// </summary>
    private static Action<NameGenerator, NameRow> PlayerOf(Faction.ID faction) =>
        (names, row) => names.AddPlayerName(faction, row.Text);

    private static Action<NameGenerator, NameRow> CityOf(Faction.ID faction) =>
        (names, row) => names.AddCityName(faction, row.Text);

    private static Action<NameGenerator, NameRow> UnitOf(Unit.ID unit) =>
        (names, row) => names.AddUnitName(unit, row.Text, row.Unique);

    private void AddRow(int key, string text)
    {
        // The band of unique names mirrors the band below it.
        bool unique = key is >= FirstUniqueKey and < GenericNameKey;
        // Unique keys move down by 100,000 so that one set of ranges serves both bands: 203,050 is
        // looked up as 103,050, with unique set. Key 300,000 lies just outside the unique band and
        // is not moved.
        int effectiveKey = unique ? key - (FirstUniqueKey - FirstNameKey) : key;

        // The first match wins, so the bounds in Ranges must ascend. A key in a gap falls to the
        // next range: 100,450 is past the player ranges and lands among the human cities, below
        // 101,200. A result of −1 means that the key is at or above the last bound, where only the
        // generic name's key is expected.
        int range = Array.FindIndex(Ranges, range => effectiveKey < range.Below);
        if (range >= 0)
            Ranges[range].Add(this, new NameRow(text, unique));
        else if (effectiveKey == GenericNameKey)
            Units.GenericName = text;
        else
            Log.Warning($" dubios key {effectiveKey}");
    }

    private readonly record struct NameRow(string Text, bool Unique);
}
