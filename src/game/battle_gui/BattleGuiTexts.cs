namespace Vellmarch.BattleGui;

/// <summary>The texts that the battle interface puts together itself.</summary>
public static class BattleGuiTexts
{
    public const int Damage = 1070;
    public const int Health = 1071;
    public const int SkillPoint = 1072;
    public const int SkillPoints = 1073;
    public const int GainLine = 1074;
    public const int Challenge = 1077;
    public const int Completed = 1078;
    public const int RandomMapCompleted = 1079;
    public const int Level = 2070;
    public const int ListJoin = 2096;
    public const int Unlocked = 2078;
    public const int LastChallengeUnlocked = 3040;
    public const int FallenInBattle = 7141;

    /// <summary>Units' own names are made of English words; other languages show the unit's kind in their place.</summary>
    public static bool ShowsNames => LocalizationLibrary.self.SelectedLanguadeIdx == LanguageColumn.English;

    public static string Get(int key) => LocalizationLibrary.self.GetLocalizedString(key);

    public static string Title(Unit unit, string name) => ShowsNames ? name : unit.GetLocalizedType();

    public static string LevelLine(Unit unit, int level) =>
        ShowsNames ? $"{unit.GetLocalizedType()} - {Get(Level)} {level}" : $"{Get(Level)} {level}";

    public static string ItemName(Item.ID id)
    {
        var item = ItemLibrary.self.GetItem(id);
        return item != null ? item.LocalizedText(LocalizedMultipleTexts.NameSlot) : "";
    }

    public static string Fallen(IEnumerable<string> titles) => string.Format(Get(FallenInBattle), Listed(titles));

    /// <summary>Chinese and Japanese list with 、 where others use a comma.</summary>
    public static string Listed(IEnumerable<string> items) =>
        items.Aggregate((string?)null, (list, next) => list == null ? next : string.Format(Get(ListJoin), list, next))
        ?? "";

    /// <summary>
    /// What a unit gained, such as "+2 damage": Chinese, Japanese and Korean put the word before the number, as their
    /// stat lines do elsewhere. Nothing for no gain.
    /// </summary>
    public static string Gain(int amount, int key) =>
        amount == 0 ? "" : string.Format(Get(GainLine), amount, CountForms.Counted(Get(key), amount));

    public static string Experience(float current, int threshold) => $"{Maths.RoundToInt(current)}/{threshold}";
}
