namespace Vellmarch.Core;

/// <summary>The languages, as columns of the text table.</summary>
public static class LanguageColumn
{
    public const int English = 2;
    public const int German = 3;
    public const int French = 4;
    public const int Spanish = 5;
    public const int Russian = 6;
    public const int Polish = 7;
    public const int TraditionalChinese = 8;
    public const int SimplifiedChinese = 9;
    public const int Korean = 10;
    public const int Japanese = 11;
    public const int Portuguese = 12;

    public static bool Exists(int column) => column is >= English and <= Portuguese;

    /// <summary>The column for a culture name such as "de-AT" or "zh-Hant-TW"; English when there is none.</summary>
    public static int ForCulture(string cultureName) =>
        cultureName.ToLowerInvariant().Split('-', '_') switch
        {
            ["de", ..] => German,
            ["fr", ..] => French,
            ["es", ..] => Spanish,
            ["ru", ..] => Russian,
            ["pl", ..] => Polish,
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => TraditionalChinese,
            ["zh", ..] => SimplifiedChinese,
            ["ko", ..] => Korean,
            ["ja", ..] => Japanese,
            ["pt", ..] => Portuguese,
            _ => English,
        };
}
