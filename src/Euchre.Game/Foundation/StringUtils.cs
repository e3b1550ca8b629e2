/*
 * Turns an integer into Roman numerals by repeatedly subtracting the largest table value that
 * still fits, and falls back to plain digits outside 1 to 3999.
 */
using System.Text;

namespace Euchre.Game.Foundation;

/// <summary>Writes numbers as text.</summary>
public static class StringUtils
{
    /// <summary>
    /// Must stay in descending order with the subtractive pairs included: 1994 takes M, CM, XC and
    /// IV in turn, giving MCMXCIV.
    /// </summary>
    private static readonly (int Value, string Numeral)[] Numerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    public static string ToRomanNumStr(int num)
    {
        if (num is < 1 or > 3999)
        {
            Log.Info($"[StringUtils] ToRomanNumStr: Cannot transfering number = {num}, "
                + "only support number in [1, 3999]");
            return $"{num}";
        }

        var text = new StringBuilder();
        foreach (var (value, numeral) in Numerals)
        {
            for (; num >= value; num -= value)
            {
                text.Append(numeral);
            }
        }

        return text.ToString();
    }
}
