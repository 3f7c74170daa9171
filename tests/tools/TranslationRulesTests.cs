/*
 * Pins down what TranslationRules reports for small in-memory tables, from blanks, game words and
 * numbers to kept names and foreign letters. A test builds or shares a TranslationRules with its
 * English table, makes a Translation through the German helper, runs Check into fresh Findings and
 * compares the faults by fragments of their wording or, in one test, in full. Another language is
 * the German one changed by a with expression. Rewording a fault message in the rules therefore
 * breaks these tests even if the rule itself still holds.
 */
using System.Text;

namespace Vellmarch.Tests.Tools;

public sealed class TranslationRulesTests
{
    /// <summary>
    /// Keys of the small English table, one for each way the rules treat a text: ordinary, in
    /// UnitNames, in ProperNames.
    /// </summary>
    private const int Text = 1;
    private const int UnitName = 2;
    private const int CityName = 3;

    /// <summary>
    /// Shared by the tests that need all three kinds of key. Results go into the Findings that each
    /// call passes in, so each test brings its own.
    /// </summary>
    private static readonly TranslationRules Rules = new()
    {
        English = new Dictionary<int, string>
        {
            [Text] = "",
            [UnitName] = "Grimbold",
            [CityName] = "Eastwatch",
        },
        UnitNames = new HashSet<int> { UnitName },
        ProperNames = new HashSet<int> { CityName },
    };

    /// <summary>
    /// English, translation, and a fragment of the one fault expected, or null where none may be
    /// found. Neighbouring rows mark a rule's limits: HE_C and HIS may be dropped but HE_C may not
    /// be added, 1,500 may become 1.500 but 50 may not become 5, and "three turns" allows the digit
    /// 3 but not 4. In a form such as {FACTIONWARRIORS:Elf=...|...}, the name counts as kept when
    /// the last branch repeats it, and as lost when that branch says Krieger.
    /// </summary>
    public static TheoryData<string, string, string?> Cases =>
        new()
        {
            { "Deals {0} damage for {1} turns", "Verursacht {1} Runden lang {0} Schaden", null },
            { "Deals {0} damage", "Verursacht Schaden", "blanks" },
            { "Deals {0} damage", "Verursacht {0} {0} Schaden", "blanks" },
            { "The gates of LOCATION fall", "Die Tore fallen", "keeps LOCATION" },
            { "FACTIONWARRIORS attack", "Die Krieger greifen an", "keeps FACTIONWARRIORS" },
            { "Hail, USERNAME!", "Salut, USERNAME !", null },
            { "First line(CR)Second line", "Erste Zeile, zweite Zeile", "(CR)" },
            { "Costs 50 gold and 2 stone", "Kostet 2 Stein und 50 Gold", null },
            { "Costs 50 gold", "Kostet 5 Gold", "numbers (50)" },
            { "Costs 1,500 gold", "Kostet 1.500 Gold", null },
            { "Costs 50 gold", "Kostet ５０ Gold", "numbers (50)" },
            { "HE_C flees with HIS gold", "Der Fürst flieht mit dem Gold", null },
            { "The lord flees", "HE_C flieht", "adds no HE_C" },
            { "Gather at LOCATION", "在LOCATION集合", null },
            { "Gather at LOCATION", "在此集合", "keeps LOCATION" },
            { "Recruit", "Recruit", "left in English" },
            { "Recruit", " ", "has a text" },
            { "{0} / {1}", "{0} / {1}", null },
            { "+{0}%", "+{0}%", null },
            { "LOCATION", "LOCATION", null },
            { "Clan", "Clan", null },
            { "Recruit", "Rekrutieren", null },
            { "BOSS, the prophet", "BOSS, {BOSS:female=die Prophetin|der Prophet}", null },
            { "Its FACTIONWARRIORS march", "Seine {FACTIONWARRIORS:Elf=elfischen Waldläufer|FACTIONWARRIORS}", null },
            {
                "Its FACTIONWARRIORS march",
                "Seine {FACTIONWARRIORS:Elf=elfischen Waldläufer|Krieger}",
                "keeps FACTIONWARRIORS"
            },
            { "The FACTION flee", "{FACTION:Shadow Gargoyles=Las|Los} FACTION", "not Gargoyles" },
            { "skill points", "{COUNT:few=punkty|punktów} umiejętności", "only where the game counts it" },
            { "Each takes three turns", "各3ターンかかります", null },
            { "for two thirds of the damage", "피해의 3분의 2로", null },
            { "heals by a fifth of it", "그 5분의 1만큼", null },
            { "Each takes three turns", "各4ターンかかります", "and no other but those it spells out" },
            { "Recruit", "Рекрут", "lack Р (U+0420), е (U+0435)" },
        };

    /// <summary>
    /// Runs one row of Cases. Assert.Single makes a row fail when a second fault turns up beside
    /// the expected one, so a new rule that also fires on an existing row shows here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void ATranslationKeepsWhatTheEnglishHas(string english, string translation, string? fault)
    {
        // A table of one key, in neither name set, keeps missing keys and the exemptions for names
        // from adding or hiding faults.
        var rules = new TranslationRules
        {
            English = new Dictionary<int, string> { [Text] = english },
            UnitNames = new HashSet<int>(),
            ProperNames = new HashSet<int>(),
        };
        var findings = new Findings();

        // "Clan" is the row that shows a kept word may stay as it is; "Recruit", which is not
        // kept, is reported as left in English.
        rules.Check(German(new() { [Text] = translation }, kept: english == "Clan" ? ["Clan"] : []), findings);

        if (fault == null)
            Assert.Empty(findings.Faults);
        else
            Assert.Contains(fault, Assert.Single(findings.Faults));
    }

    /// <summary>
    /// The wording is faulty where "de" or "que" stands right before LOCATION or BOSS, since French
    /// would need d’ or qu’ if the name filled in began with a vowel. "De" at the start of a
    /// sentence counts too, while "de FACTIONWARRIORS" is accepted.
    /// </summary>
    [Theory]
    [InlineData("Le trésor de LOCATION est vide.", true)]
    [InlineData("L’ost que BOSS a rassemblé est prêt.", true)]
    [InlineData("De LOCATION, BOSS envoie ses pillards.", true)]
    [InlineData("À LOCATION, le trésor est vide pour BOSS.", false)]
    [InlineData("Une bande de FACTIONWARRIORS garde LOCATION.", false)]
    public void FrenchPutsNoWordThatElidesBeforeANameThatMayStartWithAVowel(string text, bool faulty)
    {
        var rules = new TranslationRules
        {
            English = new Dictionary<int, string> { [Text] = "BOSS sends FACTIONWARRIORS from LOCATION." },
            UnitNames = new HashSet<int>(),
            ProperNames = new HashSet<int>(),
        };
        var (french, german) = (new Findings(), new Findings());

        // The same sentence is checked as French and as German, which shows that the rule hangs on
        // the language code.
        rules.Check(German(new() { [Text] = text }) with { Code = "fr" }, french);
        rules.Check(German(new() { [Text] = text }), german);

        // Only faults with this wording are looked at, because some sentences leave out names that
        // the English has and may gather other faults.
        Assert.Equal(faulty, french.Faults.Any(fault => fault.Contains("« de » or « que »")));
        Assert.DoesNotContain(german.Faults, fault => fault.Contains("« de » or « que »"));
    }

    /// <summary>
    /// With Exists false, all three missing keys become one unfinished note and no fault. With
    /// Exists true, the single key left out, Text, becomes a fault of its own; Grimbold may stay
    /// because it is a unit name.
    /// </summary>
    [Fact]
    public void ALanguageWithoutAFolderIsUnfinishedButOnceItHasOneEveryMissingKeyIsAFault()
    {
        var (before, after) = (new Findings(), new Findings());

        Rules.Check(German([]) with { Exists = false }, before);
        Rules.Check(German(new() { [UnitName] = "Grimbold", [CityName] = "Ostwacht" }), after);

        Assert.Empty(before.Faults);
        Assert.Contains("3 texts", Assert.Single(before.Unfinished));
        Assert.Contains($"de {Text} \"\": expected that it is translated, not missing", Assert.Single(after.Faults));
    }

    /// <summary>
    /// Both languages leave Grimbold and Eastwatch untouched. The Latin one may do so for both,
    /// while the one with Latin false may do so only for the unit name, so exactly one "left in
    /// English" fault remains, for CityName.
    /// </summary>
    [Fact]
    public void NamesMayStandAsTheyAreInLatinLettersAndUnitNamesInAnyScript()
    {
        Dictionary<int, string> kept = new()
        {
            [Text] = "Text",
            [UnitName] = "Grimbold",
            [CityName] = "Eastwatch",
        };
        var (latin, cyrillic) = (new Findings(), new Findings());

        Rules.Check(German(kept), latin);
        Rules.Check(German(kept) with { Code = "ru", Latin = false }, cyrillic);

        Assert.DoesNotContain(latin.Faults, fault => fault.Contains("left in English"));
        Assert.Contains(
            $"ru {CityName} \"Eastwatch\": expected that it is translated, not left",
            Assert.Single(cyrillic.Faults, fault => fault.Contains("left in English"))
        );
    }

    /// <summary>
    /// Grimbold passes as a kept word because it is the whole English text of UnitName. "East
    /// watch" is two words and no English text is "Orc", so both are faults.
    /// </summary>
    [Fact]
    public void AKeptWordIsOneWordOfTheEnglishAndAnUnknownKeyOrAnEmptyEnglishCellIsAFault()
    {
        var findings = new Findings();

        Rules.Check(
            German(
                new()
                {
                    [Text] = "Text",
                    [UnitName] = "Grimbold",
                    [CityName] = "Ostwacht",
                    [9] = "Neun",
                },
                kept: ["Grimbold", "East watch", "Orc"]
            ),
            findings
        );
        // Adds to the same Findings after Check, which puts the English fault last. The comparison
        // below covers the whole list in order, so swapping the calls or the order of checks
        // inside Check would break it.
        Rules.CheckEnglish(_ => true, findings);

        Assert.Equal(
            [
                "de kept \"East watch\": expected that it is a single word that some English text consists of",
                "de kept \"Orc\": expected that it is a single word that some English text consists of",
                "de 9: expected that it is a key of the English table",
                $"en {Text}: expected that it has a text",
            ],
            findings.Faults
        );
    }

    /// <summary>
    /// An existing Latin-script translation whose letter test refuses only U+0400 to U+04FF, the
    /// Cyrillic block. Japanese, Korean and full-width characters pass it, so rows in those scripts
    /// can test other rules without a fault about letters.
    /// </summary>
    private static Translation German(Dictionary<int, string> texts, string[]? kept = null) =>
        new(
            "de",
            Exists: true,
            texts,
            (kept ?? []).ToHashSet(),
            Latin: true,
            letter => letter.Value < 0x400 || letter.Value > 0x4FF
        );
}
