/*
 * Turns a whole number into a Roman numeral by repeatedly subtracting the largest table value that
 * still fits.
 */
using System.Text;

namespace Vorlax;

public static class ArabitToRoman
{
    /// <summary>
    /// Must stay in descending order: with 500 ahead of 900, 900 would become DCCCC instead of CM.
    /// </summary>
    private static readonly (int Value, string Letters)[] Numerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>The Roman numeral of 1 to 3999, and "-1" for any other number.</summary>
    public static string Exchange(int aNumber)
    {
        if (aNumber is <= 0 or >= 4000)
        {
            return "-1";
        }

        var text = new StringBuilder();
        foreach (var (value, letters) in Numerals)
        {
            // 1994 appends M, CM, XC and IV, leaving 994, 94, 4 and 0.
            for (; aNumber >= value; aNumber -= value)
            {
                text.Append(letters);
            }
        }

        return text.ToString();
    }
}
