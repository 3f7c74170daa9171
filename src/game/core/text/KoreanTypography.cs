using System.Text.RegularExpressions;

namespace Vellmarch.Core;

/// <summary>
/// Korean breaks its lines at spaces, but a native numeral and the counter after it are read as one: "세 가지" must not
/// part at a line's end. The table writes a plain space between them; the game reads a no-break space.
/// </summary>
public static partial class KoreanTypography
{
    public static string Set(string text) => NumeralAndCounter().Replace(text, "$1" + FrenchTypography.NoBreakSpace);

    [GeneratedRegex(
        "(?<![가-힣])(한|두|세|네|다섯|여섯|일곱|여덟|아홉|열|스무) (?=가지|명|개|번|마리|곳|줄|칸|턴|차례|배|종류)"
    )]
    private static partial Regex NumeralAndCounter();
}
