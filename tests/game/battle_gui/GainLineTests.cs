/*
 * Switches the library to one language and compares the line for a gain with the wording expected
 * there. The sign and amount lead in English, Spanish, Portuguese and Russian, and follow the stat
 * in Korean, Japanese and Chinese.
 */
namespace Vellmarch.Tests.Game.BattleGui;

/// <summary>The victory screen's line of what a unit gained, in the order each language writes a stat.</summary>
public sealed class GainLineTests : LibraryTest
{
    [Theory]
    [InlineData(LanguageColumn.English, 2, BattleGuiTexts.Damage, "+2 damage")]
    [InlineData(LanguageColumn.Spanish, 5, BattleGuiTexts.Health, "+5 de salud")]
    [InlineData(LanguageColumn.Portuguese, 1, BattleGuiTexts.Damage, "+1 de dano")]
    [InlineData(LanguageColumn.Russian, 5, BattleGuiTexts.SkillPoints, "+5 очков навыка")]
    [InlineData(LanguageColumn.Korean, 2, BattleGuiTexts.Damage, "피해 +2")]
    [InlineData(LanguageColumn.Japanese, 3, BattleGuiTexts.Health, "体力 +3")]
    [InlineData(LanguageColumn.SimplifiedChinese, 1, BattleGuiTexts.SkillPoint, "技能点 +1")]
    public void AGainReadsAsItsLanguageWritesAStat(int language, int amount, int key, string line)
    {
        LocalizationLibrary.self.ChangeLanguage(language);

        // An amount of 0 has to give an empty line in the same language.
        Assert.Equal((line, ""), (BattleGuiTexts.Gain(amount, key), BattleGuiTexts.Gain(0, key)));
    }
}
