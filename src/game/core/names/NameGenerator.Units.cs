/*
 * Builds a unit's name together with the packed code that stands for it. The GetUnitName overloads
 * differ in where the comrades' codes come from, armies or battle roster slots, and all lead to
 * GetNameFromListForUnit. That gathers the kind's words and the codes already taken, lets DrawCode
 * choose an index for each part, and spells the result. A code holds only indexes, so it keeps its
 * meaning only while the kind's lists keep their order.
 */
using RosterSlots = System.Collections.Generic.IEnumerable<Vellmarch.Persistence.BattleSaveData.BDArmyUnitIdx_2?>;

namespace Vellmarch.Core;

// A band earns the rank prefix, then a suffix, then a prefix of its own. A single figure earns only a suffix.
public sealed partial class NameGenerator
{
    private const string FallbackUnitName = "Warrior";
    private const int RankPrefixKey = 2092;

    /// <summary>
    /// For a band, 0 level-ups give the bare name, 1 adds the rank prefix, 2 and 3 add a suffix as
    /// well, and 4 or more replace the rank prefix with a drawn one. A single figure stays bare up
    /// to 2 and has a suffix from 3.
    /// </summary>
    private const int LevelUpsForRank = 1;
    private const int LevelUpsForBandSuffix = 2;
    private const int LevelUpsForSingleSuffix = 3;
    private const int LevelUpsForPrefix = 4;
    private const int Redraws = 3;

    /// <summary>
    /// Only one part is compared, so a comrade's code 980712 (rank prefix, name 7, suffix 12) rules
    /// out name 7 whatever goes around it.
    /// </summary>
    public static bool NameIsExcluded(int nameIdx, List<int> excludedIdxes) =>
        excludedIdxes.Exists(code => UnitNameCode.Unpack(code).Name == nameIdx);

    public static bool PrefixIsExcluded(int prefixIdx, List<int> excludedIdxes) =>
        excludedIdxes.Exists(code => UnitNameCode.Unpack(code).Prefix == prefixIdx);

    public static bool SuffixIsExcluded(int suffixIdx, List<int> excludedIdxes) =>
        excludedIdxes.Exists(code => UnitNameCode.Unpack(code).Suffix == suffixIdx);

    public string GetUnitName(ref int nameIdx, Unit.ID forUnit, int levelUps, IEnumerable<Army> ExcludeNamesInArmies)
    {
        bool keepName = false;
        return GetUnitName(ref nameIdx, forUnit, levelUps, ExcludeNamesInArmies, ref keepName);
    }

    public string GetUnitName(
        ref int nameIdx,
        Unit.ID forUnit,
        int levelUps,
        IEnumerable<Army> ExcludeNamesInArmies,
        ref bool keepName
    ) => GetNameFromListForUnit(ref nameIdx, Units, forUnit, levelUps, ExcludeNamesInArmies, null, ref keepName);

    public string GetUnitName(ref int nameIdx, Unit.ID forUnit, int levelUps, RosterSlots ExcludeNamesOfOtherUnits)
    {
        bool keepName = false;
        return GetUnitName(ref nameIdx, forUnit, levelUps, ExcludeNamesOfOtherUnits, ref keepName);
    }

    public string GetUnitName(
        ref int nameIdx,
        Unit.ID forUnit,
        int levelUps,
        RosterSlots ExcludeNamesOfOtherUnits,
        ref bool keepName
    ) => GetNameFromListForUnit(ref nameIdx, Units, forUnit, levelUps, null, ExcludeNamesOfOtherUnits, ref keepName);

    /// <summary>Draws a name that tries not to repeat any part of a comrade's of the same kind.</summary>
    /// <param name="unitNameIdx">The packed <see cref="UnitNameCode"/>: the old one in, the new one out.</param>
    /// <param name="keepName">In: keep the parts that the name has already. Out: the name did not change.</param>
    public string GetNameFromListForUnit(
        ref int unitNameIdx,
        NameListU theList,
        Unit.ID unitID,
        int levelUps,
        IEnumerable<Army>? ExcludeNamesInArmies,
        RosterSlots? ExcludeNamesOfOtherUnits,
        ref bool keepName
    )
    {
        // A kind with no entry or no names gets the fallback, and both ref arguments stay as they
        // came. Past this point there is at least one name, which Spell relies on when it indexes
        // Names unchecked.
        if (theList.For(unitID) is not { } kind || kind.UniqueNames.Count + kind.Names.Count == 0)
            return FallbackUnitName;

        // Unique names must come first, because DrawCode recognises them by an index below
        // UniqueNames.Count.
        var words = new Words(
            theList.PrefixesFor(kind),
            [.. kind.UniqueNames, .. kind.Names],
            theList.SuffixesFor(kind)
        );
        List<int> taken =
        [
            .. CodesIn(ExcludeNamesInArmies ?? [], unitID),
            .. CodesIn(ExcludeNamesOfOtherUnits ?? [], unitID),
        ];
        var code = DrawCode(kind, words, levelUps, taken, keepName ? UnitNameCode.Unpack(unitNameIdx) : null);

        // Compared before the old code is overwritten, or the answer would always be true. A fresh
        // draw that happens to give the old code also counts as unchanged.
        keepName = code.Packed == unitNameIdx;
        unitNameIdx = code.Packed;
        return words.Spell(code);
    }

    private static IEnumerable<int> CodesIn(IEnumerable<Army> armies, Unit.ID kind) =>
        armies.SelectMany(army => army.Units.CList).Where(unit => unit.UnitID == kind).Select(unit => unit.NameIdx);

    /// <summary>
    /// The kind comes from the saved army's roster, the name code from the slot. Null slots,
    /// negative indexes and indexes past the roster's end are skipped. The save data is touched
    /// only for a filled slot, so naming against armies does not need it.
    /// </summary>
    private static IEnumerable<int> CodesIn(RosterSlots slots, Unit.ID kind)
    {
        foreach (var slot in slots)
        {
            if (slot is not { UnitIdx: >= 0 })
                continue;
            var roster = BattleSaveData.self.BattleProgression.Army.Units;
            if (slot.UnitIdx < roster.Count && roster[slot.UnitIdx].UnitID == kind)
                yield return slot.NameIdx;
        }
    }

    private UnitNameCode DrawCode(UnitNameList kind, Words words, int levelUps, List<int> taken, UnitNameCode? kept)
    {
        int name = KeepOrDraw(kept?.Name, words.Names, NameIsExcluded, "No good and unique Unit Name found for ");
        // A unique name ends the draw at any level. With 3 unique and 5 plain names, indexes 0 to
        // 2 return here and 3 is the first plain one.
        if (name < kind.UniqueNames.Count)
            return new UnitNameCode(UnitNameCode.NoPart, name, UnitNameCode.NoPart);

        // The Single arm has to stay first, or a levelled single figure would gain a prefix. The
        // level decides the prefix even when parts are kept: at 4 level-ups, 980712 with prefix 5
        // drawn becomes 50712, which still unpacks to 5, 7 and 12.
        int prefix = levelUps switch
        {
            _ when kind.Single => UnitNameCode.NoPart,
            < LevelUpsForRank => UnitNameCode.NoPart,
            < LevelUpsForPrefix => UnitNameCode.RankPrefix,
            _ => KeepOrDraw(
                kept?.Prefix,
                words.Prefixes,
                PrefixIsExcluded,
                "No good and unique Unit Name prefix found for "
            ),
        };
        bool hasSuffix = levelUps >= (kind.Single ? LevelUpsForSingleSuffix : LevelUpsForBandSuffix);
        int suffix = hasSuffix
            ? KeepOrDraw(
                kept?.Suffix,
                words.Suffixes,
                SuffixIsExcluded,
                "No good and unique Unit Name suffix found for "
            )
            : UnitNameCode.NoPart;
        return new UnitNameCode(prefix, name, suffix);

        // A kept index is returned without a look at the taken codes, so the unit's own code, if
        // it is among them, does not force a new word.
        int KeepOrDraw(int? old, List<string> choices, Func<int, List<int>, bool> isExcluded, string complaint)
        {
            // "No part" and the rank prefix lie beyond every list, so they are never kept.
            if (old is int index && index >= 0 && index < choices.Count)
                return index;
            if (choices.Count == 0)
                return UnitNameCode.NoPart;

            for (int i = 0; i < Redraws; i++)
            {
                int drawn = _random.Range(0, choices.Count);
                if (!isExcluded(drawn, taken))
                    return drawn;
            }
            Log.Info(complaint + kind.ForUnit);
            // After three taken draws, a fourth is accepted even if a comrade has it, so a list
            // with fewer words than comrades cannot stall the naming.
            return _random.Range(0, choices.Count);
        }
    }

    /// <summary>Everything that one kind of unit can be called.</summary>
    private sealed record Words(List<string> Prefixes, List<string> Names, List<string> Suffixes)
    {
        public string Spell(UnitNameCode code)
        {
            string prefix = code.Prefix switch
            {
                UnitNameCode.NoPart => "",
                UnitNameCode.RankPrefix => LocalizationLibrary.self.GetLocalizedString(RankPrefixKey) + " ",
                _ => Prefixes[code.Prefix] + " ",
            };
            string suffix = code.Suffix == UnitNameCode.NoPart ? "" : " " + Suffixes[code.Suffix];
            return prefix + Names[code.Name] + suffix;
        }
    }
}
