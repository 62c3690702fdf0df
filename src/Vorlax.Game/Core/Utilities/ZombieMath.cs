using System.Globalization;

namespace ZombieMath;

public static class Math
{
    /// <summary>
    /// Cuts the decimal text of a number to so many characters, sign and point included, but never inside its whole part.
    /// </summary>
    public static float SignificantFigures(float f, int digitalNum)
    {
        string text = f.ToString("0.0000000000", CultureInfo.InvariantCulture);
        int length = System.Math.Min(System.Math.Max(text.IndexOf('.'), digitalNum), text.Length);
        return float.Parse(text.AsSpan(0, length), CultureInfo.InvariantCulture);
    }

    /// <summary>True with the given chance in percent.</summary>
    public static bool RandomRate(float rate) => Rng.Int(0, 100) < rate;
}
