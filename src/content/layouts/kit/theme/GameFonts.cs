namespace Vellmarch.Content;

/// <summary>The system typefaces of each script, in order of preference: Linux, then Windows, then macOS.</summary>
public static class GameFonts
{
    private static readonly string[] Sans = ["Open Sans", "Noto Sans", "Segoe UI", "Helvetica Neue"];
    private static readonly string[] Serif = ["Vollkorn", "Noto Serif", "Georgia"];

    /// <summary>For every language in Latin or Cyrillic letters.</summary>
    public static readonly Font European = new("en", Sans, Serif) { Name = nameof(European) };

    public static readonly Font TraditionalChinese = EastAsian("zh-TW", "TC", "Microsoft JhengHei", "PingFang TC");
    public static readonly Font SimplifiedChinese = EastAsian("zh-CN", "SC", "Microsoft YaHei", "PingFang SC");
    public static readonly Font Korean = EastAsian("ko", "KR", "Malgun Gothic", "Apple SD Gothic Neo");
    public static readonly Font Japanese = EastAsian("ja", "JP", "Yu Gothic UI", "Hiragino Sans");

    private static Font EastAsian(string language, string region, params string[] others) =>
        new(language, [.. Sans, $"Noto Sans CJK {region}", .. others], [.. Serif, $"Noto Serif CJK {region}"])
        {
            Name = language,
        };
}
