/*
 * Holds the words that names are drawn from: one entry per faction for players and places, one per
 * unit kind, and the prefix and suffix lists that unit kinds share. Loading looks up an entry with
 * For and appends to it, so a faction or kind without an entry takes no names. Drawing reads the
 * same entries and joins the shared lists according to a kind's Evil, Good and Single flags.
 */
namespace Vellmarch.Core;

public sealed partial class NameGenerator
{
    public sealed class NameListF
    {
        public List<FactionNameList> NamesLists = [];

        public FactionNameList? For(Faction.ID faction) => NamesLists.Find(list => list.ForFaction == faction);
    }

    public sealed class FactionNameList
    {
        public Faction.ID ForFaction;
        public List<string> UniqueNames = [];

        /// <summary>The current position in <see cref="NameOrder16"/>.</summary>
        public int NameIdx;
    }

    public sealed class NameListU
    {
        public List<string> GenericGroupPrefixes = [];
        public List<string> GoodGroupPrefixes = [];
        public List<string> EvilGroupPrefixes = [];
        public List<string> GenericGroupSuffixes = [];
        public List<string> GoodGroupSuffixes = [];
        public List<string> EvilGroupSuffixes = [];
        public List<string> GenericSingleSuffixes = [];
        public List<string> GoodSingleSuffixes = [];
        public List<string> EvilSingleSuffixes = [];
        public List<UnitNameList> NamesLists = [];
        public string GenericName = "";
        public int GenericNameIdx;

        public UnitNameList? For(Unit.ID unit) => NamesLists.Find(list => list.ForUnit == unit);

        public List<string> PrefixesFor(UnitNameList kind) =>
            Combine(kind, GenericGroupPrefixes, EvilGroupPrefixes, GoodGroupPrefixes);

        public List<string> SuffixesFor(UnitNameList kind) =>
            kind.Single
                ? Combine(kind, GenericSingleSuffixes, EvilSingleSuffixes, GoodSingleSuffixes)
                : Combine(kind, GenericGroupSuffixes, EvilGroupSuffixes, GoodGroupSuffixes);

        /// <summary>
        /// Empties the word lists but keeps the entries of NamesLists, because AddUnitName only
        /// fills an entry that exists and would drop the names of a removed kind.
        /// </summary>
        public void Clear()
        {
            GenericGroupPrefixes.Clear();
            GoodGroupPrefixes.Clear();
            EvilGroupPrefixes.Clear();
            GenericGroupSuffixes.Clear();
            GoodGroupSuffixes.Clear();
            EvilGroupSuffixes.Clear();
            GenericSingleSuffixes.Clear();
            GoodSingleSuffixes.Clear();
            EvilSingleSuffixes.Clear();
            foreach (var list in NamesLists)
            {
                list.Names.Clear();
                list.UniqueNames.Clear();
            }
        }

        /// <summary>
        /// The order matters, since a unit's name code stores indexes into this result. With 10
        /// generic, 5 evil and 4 good words, the first good one has index 15 for a kind with both
        /// flags but 10 for one that is only good. Reordering the lists or changing a flag
        /// therefore renames units that already have a code.
        /// </summary>
        private static List<string> Combine(
            UnitNameList kind,
            List<string> generic,
            List<string> evil,
            List<string> good
        ) => [.. generic, .. kind.Evil ? evil : [], .. kind.Good ? good : []];
    }

    public sealed class UnitNameList
    {
        public Unit.ID ForUnit;
        public int NameIdx;
        public bool Evil;
        public bool Good;

        /// <summary>The kind is one figure rather than a band.</summary>
        public bool Single;
        public List<string> Names = [];

        /// <summary>Names that stand alone and never take a prefix or suffix.</summary>
        public List<string> UniqueNames = [];
    }
}
