/*
 * Checks the text table and what is done to its texts. Most library cases start a HeadlessHost,
 * then call Wake with a small tab-separated table, and read strings back by numeric key; changing
 * the language reads another column. The remaining cases call the helpers for particles, counted
 * words and no-break spaces directly, or examine the full table in DesignTexts. Language constants
 * serve as column indexes throughout, so the column order of the table matters.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vellmarch.Tests.Game.Core;

public partial class LocalizationTests
{
    /// <summary>
    /// The leading tab leaves column 0 empty, so the key is column 1, English 2 and Portuguese 12.
    /// </summary>
    private const string Header = "\tID\ten\tde\tfr\tes\tru\tpl\tHant\tHans\tko\tja\tpt";

    /// <summary>
    /// A stored value counts as a column index, so 7 gives Polish. 1 is the key column and 13 lies
    /// past the last one, and both fall back to the system's language; 0 gives English even on a
    /// German system. A system language without a column, such as Catalan, also gives English.
    /// </summary>
    [Theory]
    [InlineData("en-US", null, "en")]
    [InlineData("de-AT", null, "de")]
    [InlineData("ca-ES", null, "en")]
    [InlineData("zh-HK", null, "Hant")]
    [InlineData("zh-SG", null, "Hans")]
    [InlineData("de-DE", 7, "pl")]
    [InlineData("de-DE", 0, "en")]
    [InlineData("de-DE", 1, "de")]
    [InlineData("de-DE", 13, "de")]
    public void StartsInTheStoredLanguageOrElseTheSystems(string culture, int? stored, string language)
    {
        using var host = new HeadlessHost(Game, new() { SystemCulture = new CultureInfo(culture) });
        // The choice must be stored before Wake, because the library settles its language when it
        // starts.
        if (stored is int column)
            Prefs.SetInt("Language", column);

        var library = Wake(Header);

        // The header is read as a row like the others, so looking up its key returns the code of
        // the language in use.
        Assert.Equal(language, library.GetLocalizedString(LocalizationLibrary.StringToInt("ID")));
    }

    [Fact]
    public void AFaultyLineEndsTheReadingAndTheChoiceIsNotStored()
    {
        using var host = new HeadlessHost(Game);
        // Row 6 has no German cell. That does no harm while English is read, but in German the
        // reading stops there and row 7 is never reached.
        var library = Wake($"{Header}\n\t5\tone(CR)two\teins\n\t6\tonly English\n\t7\tseven\tsieben");
        // A local function, so the lookups run again after the language changes. Key -1 stands for
        // no text and gives an empty string, not the ??? of an unknown key.
        string[] Texts() => [.. new[] { 5, 7, -1 }.Select(library.GetLocalizedString)];
        Assert.Equal(["one\ntwo", "seven", ""], Texts());

        library.ChangeLanguage(LanguageColumn.German);

        Assert.Equal(["eins", "???", ""], Texts());
        Assert.False(Prefs.HasKey("Language"));
    }

    /// <summary>
    /// The value so far is multiplied by ten and the next character added, where a character that
    /// is no digit counts as -1. So "12a" gives 120 - 1 = 119, and "ID" gives -10 - 1 = -11.
    /// </summary>
    [Theory]
    [InlineData("123", 123)]
    [InlineData("007", 7)]
    [InlineData("", 0)]
    [InlineData("ID", -11)]
    [InlineData("12a", 119)]
    [InlineData("5\r", 49)]
    public void AKeyCellReadsEveryCharacterAsADigit(string cell, int key) =>
        Assert.Equal(key, LocalizationLibrary.StringToInt(cell));

    [Fact]
    public void KeysThatDifferOnlyInLeadingZerosClash()
    {
        using var host = new HeadlessHost(Game);
        var complaints = new List<string>();
        Log.Written += complaints.Add;

        var library = Wake($"{Header}\n\t5\tfive\n\t05\tagain\n\t6\tsix");

        // The first text keeps the key, and the repeated one ends the reading, so key 6 is
        // unknown.
        Assert.Equal(("five", "???"), (library.GetLocalizedString(5), library.GetLocalizedString(6)));
        Assert.Contains(complaints, complaint => complaint.Contains("repeats the key 5"));
    }

    /// <summary>
    /// The particle depends on the last sound of the number as spoken in Korean: 4 ends in a vowel
    /// and takes 를, 3 in a consonant and takes 을. For (으)로 a final ㄹ counts like a vowel, hence 1로
    /// and 7로 but 6으로. After a percent sign the word for percent decides, and without a number both
    /// forms stay.
    /// </summary>
    [Theory]
    [InlineData("+4을(를) 줍니다", "+4를 줍니다")]
    [InlineData("+2을(를) 줍니다", "+2를 줍니다")]
    [InlineData("+3을(를) 줍니다", "+3을 줍니다")]
    [InlineData("+10을(를) 줍니다", "+10을 줍니다")]
    [InlineData("1(으)로, 7(으)로, 6(으)로", "1로, 7로, 6으로")]
    [InlineData("20%이(가) 늘어", "20%가 늘어")]
    [InlineData("HP을(를) 채워", "HP을(를) 채워")]
    public void AKoreanParticleAfterANumberFollowsHowTheNumberIsRead(string text, string settled) =>
        Assert.Equal(settled, KoreanParticles.Settle(text));

    /// <summary>Russian and Polish count in three forms, chosen by the last digits rather than by the size.</summary>
    [Theory]
    [InlineData(LanguageColumn.Russian, 2, "очка навыка")]
    [InlineData(LanguageColumn.Russian, 5, "очков навыка")]
    [InlineData(LanguageColumn.Russian, 12, "очков навыка")]
    [InlineData(LanguageColumn.Russian, 21, "очко навыка")]
    [InlineData(LanguageColumn.Russian, 24, "очка навыка")]
    [InlineData(LanguageColumn.Polish, 3, "punkty umiejętności")]
    [InlineData(LanguageColumn.Polish, 13, "punktów umiejętności")]
    [InlineData(LanguageColumn.Polish, 22, "punkty umiejętności")]
    [InlineData(LanguageColumn.German, 2, "Fertigkeitspunkte")]
    [InlineData(LanguageColumn.English, 5, "skill points")]
    public void ACountedWordTakesTheFormThatItsNumberCallsFor(int language, int count, string word)
    {
        // The row is found by its key in column 1, and the language then picks the cell, which
        // still holds the word's forms.
        string row = DesignTexts
            .Joined.Split('\n')
            .Select(line => line.Split('\t'))
            .First(columns => columns[1] == "1073")[language];
        // CountForms.Of picks the form from the count and Choose cuts it out of the row. In
        // Russian 21 goes with 1 and 24 with 2, but 12 goes with 5.
        Assert.Equal(word, Placeholders.Choose(row, CountForms.Placeholder, CountForms.Of(language, count)));
    }

    /// <summary>The game holds one language's texts: those of the full table, in that language's own column.</summary>
    [Theory]
    [InlineData(LanguageColumn.English)]
    [InlineData(LanguageColumn.Korean)]
    [InlineData(LanguageColumn.Portuguese)]
    public void TheTableOfOneLanguageHoldsThatColumnOfTheWholeTableAlone(int language)
    {
        string[][] Rows(string table) => [.. table.Split('\n').Select(line => line.Split('\t'))];
        var (whole, one) = (Rows(DesignTexts.Joined), Rows(DesignTexts.JoinedFor(language)));

        Assert.Equal(whole[0], one[0]);
        // Pairs of key and text are compared in order, so a row that is missing, added or moved
        // fails here too.
        Assert.Equal(
            whole.Select(cells => (cells[1], cells[language])),
            one.Select(cells => (cells[1], cells[language]))
        );
        // The header is skipped because it keeps the codes of the other languages, and columns 0
        // and 1 because they hold no translation.
        Assert.All(
            one.Skip(1),
            cells => Assert.All(cells.Where((_, column) => column > 1 && column != language), Assert.Empty)
        );
    }

    /// <summary>The table's numbers change with the design, so a particle fixed after one is right only by luck.</summary>
    [Fact]
    public void EveryParticleAfterANumberInTheKoreanTableFitsTheNumber()
    {
        var korean = DesignTexts
            .Joined.Split('\n')
            .Select(line => line.Split('\t')[LanguageColumn.Korean])
            .SelectMany(text => NumberAndParticle().Matches(text))
            .Select(match => match.Value)
            .ToList();

        // Without this the next check would pass on an empty list, for instance if the pattern
        // stopped matching.
        Assert.NotEmpty(korean);
        // The particle is put back into its undecided form, and Settle must arrive at the one
        // written in the table.
        Assert.All(korean, found => Assert.Equal(found, KoreanParticles.Settle(BothWays(found))));
    }

    /// <summary>
    /// Turns "4를" into "4을(를)"; text that does not end in one of the two particles comes back
    /// unchanged.
    /// </summary>
    private static string BothWays(string numberAndParticle)
    {
        var (number, particle) = (numberAndParticle.TrimEnd('을', '를'), numberAndParticle[^1]);
        return particle is '을' or '를' ? $"{number}을(를)" : numberAndParticle;
    }

    /// <summary>
    /// The lookahead rejects a syllable followed by another Korean one, since it then begins a
    /// longer word and is no particle.
    /// </summary>
    [GeneratedRegex(@"\d+%?[을를](?![가-힣])")]
    private static partial Regex NumberAndParticle();

    /// <summary>
    /// The flag chooses the narrow U+202F over U+00A0. A space before a mark is replaced, and
    /// guillemets without one receive it, but a mark set tight against its word, as in 12:30, is
    /// left alone.
    /// </summary>
    [Theory]
    [InlineData("Attention : danger ; fuir ? Oui !", false, "Attention\u00A0: danger\u00A0; fuir\u00A0? Oui\u00A0!")]
    [InlineData("Fuir ? Oui ! « Non »", true, "Fuir\u202F? Oui\u202F! «\u202FNon\u202F»")]
    [InlineData("«Non»", false, "«\u00A0Non\u00A0»")]
    [InlineData("+50 % de dégâts", true, "+50\u202F% de dégâts")]
    [InlineData("12:30, x?y, http://a", true, "12:30, x?y, http://a")]
    public void FrenchHoldsEachMarkToItsWordWithANoBreakSpace(string text, bool narrowDrawn, string set) =>
        Assert.Equal(set, FrenchTypography.Set(text, narrowDrawn));

    [Fact]
    public void OnlyFrenchAndPolishAreTypesetSo()
    {
        using var host = new HeadlessHost(Game);
        // The row ends after Polish. The later columns may be absent because only the chosen
        // language's cell is read.
        var library = Wake($"{Header}\n\t5\tReady ?\tBereit ?\tPrêt ?\tListo ?\tГотов ?\tGotowy w boju i z tarczą ?");

        library.ChangeLanguage(LanguageColumn.German);
        Assert.Equal("Bereit ?", library.GetLocalizedString(5));
        library.ChangeLanguage(LanguageColumn.French);
        Assert.Equal("Prêt\u00A0?", library.GetLocalizedString(5));
        library.ChangeLanguage(LanguageColumn.Polish);
        // The Polish question mark keeps its ordinary space; only the one-letter words are tied to
        // what follows.
        Assert.Equal("Gotowy w\u00A0boju i\u00A0z\u00A0tarczą ?", library.GetLocalizedString(5));
    }

    /// <summary>A Korean native numeral stays with its counter; the same syllables elsewhere break as before.</summary>
    [Theory]
    [InlineData("세 가지 방법", "세\u00A0가지 방법")]
    [InlineData("적을 두 번, 한 명씩", "적을 두\u00A0번, 한\u00A0명씩")]
    [InlineData("전세 가지고", "전세 가지고")]
    [InlineData("세 성벽", "세 성벽")]
    public void AKoreanNumeralKeepsToItsCounter(string text, string set) =>
        Assert.Equal(set, KoreanTypography.Set(text));

    /// <summary>A Polish word of one letter goes down with the next word; letters inside words, and last words, stay.</summary>
    [Theory]
    [InlineData("wrogów z dala", "wrogów z\u00A0dala")]
    [InlineData("W boju, a potem", "W\u00A0boju, a\u00A0potem")]
    [InlineData("(z 20 pkt)", "(z\u00A020 pkt)")]
    [InlineData("Pałac i", "Pałac i")]
    [InlineData("kto w-z i", "kto w-z i")]
    public void APolishWordOfOneLetterKeepsToTheNextWord(string text, string set) =>
        Assert.Equal(set, ShortWordTypography.Polish(text));

    /// <summary>A short Russian preposition or conjunction goes down with the next word; longer words and endings stay.</summary>
    [Theory]
    [InlineData("ещё на 3 за каждый уровень", "ещё на\u00A03 за\u00A0каждый уровень")]
    [InlineData("В бою и в походе", "В\u00A0бою и\u00A0в\u00A0походе")]
    [InlineData("Не ждите, но бейте", "Не\u00A0ждите, но\u00A0бейте")]
    [InlineData("страна и", "страна и")]
    [InlineData("орков-на бой", "орков-на бой")]
    [InlineData("канон за", "канон за")]
    public void AShortRussianWordKeepsToTheNextWord(string text, string set) =>
        Assert.Equal(set, ShortWordTypography.Russian(text));

    /// <summary>
    /// Builds a new definition at each use, so hosts do not share one.
    /// </summary>
    private static GameDefinition Game => new([], typeof(Unit).Assembly);

    [Theory]
    [InlineData(LanguageColumn.English, "Archers, Knights, Scouts")]
    [InlineData(LanguageColumn.Japanese, "Archers、Knights、Scouts")]
    public void AListIsJoinedAsItsLanguageJoinsOne(int language, string listed)
    {
        using var host = new HeadlessHost(Game);
        var library = Wake(DesignTexts.Joined);
        library.ChangeLanguage(language);

        // Listed receives only the names, so the separator depends on the language chosen just
        // before.
        Assert.Equal(listed, BattleGuiTexts.Listed(["Archers", "Knights", "Scouts"]));
        Assert.Equal("", BattleGuiTexts.Listed([]));
    }

    /// <summary>
    /// Needs a running host. The table is handed over while the component is being added, so that
    /// the library has it when it starts.
    /// </summary>
    private static LocalizationLibrary Wake(string table) =>
        new Entity("Texts").Add<LocalizationLibrary>(library => library.LocalizationFile = table);
}
