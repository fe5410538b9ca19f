using System.Globalization;
using System.Text.RegularExpressions;

namespace Tervalon.Game;

// Texts and numbers, read and written the same way in every culture.
public static partial class Global
{
    private const float SmallestWithUnit = 100_000;
    private const float SmallestMillion = 1_000_000;

    /// <summary>From here on, the general form of a float has an exponent.</summary>
    private const float SmallestWithExponent = 10_000_000;
    private const float LargestWithDecimal = 10;

    /// <summary>The suffix of each power of 1000.</summary>
    public enum MoneyUnit
    {
        N,
        K,
        M,
        B,
        T,
        Quad,
        Quint,
        Sext,
        Sept,
        Oct,
        Non,
        Dec,
        Und,
        Duod,
        Tred,
        Quat,
        Quind,
        Sexd,
        Septe,
        Octo,
        Nov,
        V,
        RR,
        SS,
        TT,
        UU,
        VV,
        WW,
        XX,
        YY,
        ZZ,
    }

    [GeneratedRegex("<(.[^>]*)>")]
    private static partial Regex MarkupTag { get; }

    /// <summary>An amount as the player reads it: 7.5, 1200, 123.46K, 12.5M.</summary>
    /// <param name="isDecimal">Keeps one decimal also above 10.</param>
    public static string serializeNumber(float currency, bool isDecimal = false)
    {
        if (!float.IsFinite(currency))
            return currency.ToString(CultureInfo.InvariantCulture);
        if (currency >= SmallestWithUnit)
            return WithUnit(currency);
        var decimals = currency > LargestWithDecimal && !isDecimal ? 0 : 1;
        // Adding zero turns a negative zero into a plain one.
        return (Math.Round((double)currency, decimals) + 0).ToString("0.#", CultureInfo.InvariantCulture);
    }

    /// <summary>The texts of the arguments, joined.</summary>
    public static string StringBuilder(params object?[] args) =>
        string.Concat(args.Select(arg => Convert.ToString(arg, CultureInfo.InvariantCulture)));

    /// <summary>The text of the key, with the arguments in place of "{0}", "{1}" and so on.</summary>
    public static string FormatTextFromTextID(string textKey, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, TextManager.instance.GetString(textKey), args);

    /// <summary>The text without its markup tags.</summary>
    public static string GetExcludeRichString(string str) => MarkupTag.Replace(str, "");

    /// <summary>The integer in the text, or 0 when it is not one.</summary>
    public static int IntParse(string? str) =>
        int.TryParse(str, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>The integers of a table's compound text, which must all be numbers.</summary>
    public static int[] ParseNumbers(string text, char separator = ',') =>
        Array.ConvertAll(text.Split(separator), piece => int.Parse(piece, CultureInfo.InvariantCulture));

    /// <summary>
    /// The mantissa is a float, as the amount is, so one that reads as a half may lie just below it and round
    /// down: 123475 is 123.47K.
    /// </summary>
    private static string WithUnit(float amount)
    {
        float mantissa;
        int unit;
        if (amount < SmallestWithExponent)
        {
            unit = amount < SmallestMillion ? 1 : 2;
            mantissa = amount / (float)Math.Pow(1000, unit);
        }
        else
        {
            // Seven significant digits, as a float holds.
            var parts = amount.ToString("E6", CultureInfo.InvariantCulture).Split('E');
            (unit, var spareDigits) = Math.DivRem(IntParse(parts[1]), 3);
            mantissa = float.Parse(parts[0], CultureInfo.InvariantCulture) * (float)Math.Pow(10, spareDigits);
        }
        return Math.Round((double)mantissa, 2).ToString("0.##", CultureInfo.InvariantCulture)
            + (MoneyUnit)unit;
    }
}
