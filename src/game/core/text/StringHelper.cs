/*
 * Writes whole numbers from 1 to 3999 as Roman numerals, and returns a fixed message for others.
 */
namespace Vellmarch.Core;

public static class StringHelper
{
    private const int HighestRomanNumber = 3999;

    /// <summary>
    /// Must stay in descending order with the subtractive pairs included, since the loop takes the
    /// largest value that fits: 1994 gives M, CM, XC, IV.
    /// </summary>
    private static readonly (int Value, string Letters)[] Numerals =
    [
        (1000, "M"),
        (900, "CM"),
        (500, "D"),
        (400, "CD"),
        (100, "C"),
        (90, "XC"),
        (50, "L"),
        (40, "XL"),
        (10, "X"),
        (9, "IX"),
        (5, "V"),
        (4, "IV"),
        (1, "I"),
    ];

    public static string IntegerToRomanNumeral(int input)
    {
        if (input is < 1 or > HighestRomanNumber)
            return "Invalid Roman Number Value";
        string numeral = "";
        foreach (var (value, letters) in Numerals)
        {
            for (; input >= value; input -= value)
                numeral += letters;
        }
        return numeral;
    }
}
