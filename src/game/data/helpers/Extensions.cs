/*
 * Turns plain numbers into the texts shown to the player, along with a few numeric, string and
 * rectangle helpers. Amounts go through ToPostfixNotation, which the two income texts build on,
 * and ToTime and ToTimeShort walk the shared unit table from seconds upwards. Unit names come from
 * Localizator and number formats mostly from the current culture. The methods keep no state
 * between calls.
 */
using System.Globalization;
using System.Numerics;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace Default;

/// <summary>The number and time notation the player reads on every price, income and timer.</summary>
public static class Extensions
{
    /// <summary>Lifts a number from 0.9995 of a power of ten upwards to that power, so 999 500 reads as 1a.</summary>
    public const double kiloOrderRoundShift = 0.00021720158931540925;
    /// <summary>
    /// The two ratios are inverses: an eighth root brings 2 to the 1024, the upper end of a double,
    /// down to 2 to the 128, that of a float.
    /// </summary>
    public const double ratioDoubleToFloat = 0.125;
    public const double ratioFloatToDouble = 8;

    /// <summary>Unit key and how many of the unit make the next one, smallest first.</summary>
    public static readonly IReadOnlyList<(string unit, int size)> times =
        [("Second", 60), ("Minute", 60), ("Hour", 24), ("Day", int.MaxValue)];

    private static readonly NumberFormatInfo spacedGroups = new() { NumberGroupSeparator = " " };

    public static string ToPostfixNotation(this double x, bool trailingZeros = false)
    {
        // Zero is set apart because its logarithm is minus infinity.
        var order = x == 0 ? 0 : (int)(Math.Log10(Math.Abs(x)) + kiloOrderRoundShift);
        var culture = CultureInfo.CurrentCulture;
        if (order < 6)
        {
            // Below a million there is no letter: 12.345 reads 12.3, 1234.5 is shown whole, and
            // 123456 reads 123 456.
            if (x < 100) return x.ToString("G3", culture);
            return x < 10000 ? x.ToString("F0", culture) : x.ToString("N0", spacedGroups);
        }
        // 1 234 567 has order 6, so k is 2 and the text is 1.23a; a billion has k 3 and gets b.
        // With trailing zeros three figures are kept, so 1 500 000 reads 1.50a instead of 1.5a.
        var k = order / 3;
        var shown = x / Math.Pow(1000, k);
        var text = trailingZeros ? shown.ToString("F" + (2 - order % 3), culture) : shown.ToString("G3", culture);
        return text + Suffix(k - 2);
    }

    public static string ToPostfixNotationPerSecond(this double x, bool trailingZeros = false) =>
        x.ToPostfixNotation() + "/" + Localizator.Get("sec");

    /// <summary>
    /// The value is not divided by the seconds; the text puts amount and interval side by side.
    /// </summary>
    public static string ToPostfixNotationPerNSecond(this double x, float seconds, bool trailingZeros = false) =>
        string.Format(CultureInfo.CurrentCulture, "{0} {1} {2:G} {3}", x.ToPostfixNotation(), Localizator.Get("per"), seconds, Localizator.Get("sec"));

    public static string ToSignificantDigits(this float x, int digits)
    {
        if (digits <= 0) return x.ToString("F0", CultureInfo.CurrentCulture);
        // The decimals appear only if the rounded fraction reaches one unit of the last place:
        // with 2 digits, 2.004 reads 2 and 2.5 reads 2.50. The factor 0.9 leaves room for binary
        // rounding error.
        var fraction = Math.Round(x - Math.Truncate((double)x), digits, MidpointRounding.ToEven);
        return x.ToString(fraction > 0.9 * Math.Pow(10, -digits) ? "F" + digits : "F0", CultureInfo.CurrentCulture);
    }

    public static string ToSignificantDigits(this double x, int digits)
    {
        var fraction = Math.Round(x - Math.Truncate(x), Math.Max(digits, 0), MidpointRounding.ToEven);
        var decimals = 0;
        for (var d = digits; d >= 1; d--)
        {
            // A place is kept if the fraction exceeds its value rounded one place shorter. For 2.5
            // with 2 digits, the second place adds nothing and the first does, giving 2.5.
            if (fraction - Math.Abs(Math.Round(fraction, d - 1, MidpointRounding.ToEven)) <= 0.9 * Math.Pow(10, -d)) continue;
            decimals = d;
            break;
        }
        return x.ToString("F" + decimals, CultureInfo.CurrentCulture);
    }

    public static string ToTime(this double x, bool trailingZeros = false)
    {
        var parts = new List<string>();
        var n = (long)x;
        foreach (var (unit, size) in times)
        {
            if (n <= 0) break;
            // The day's size marks the last unit, which takes all that is left. 3661 yields 1
            // second, 1 minute and 1 hour, hence the reversal below.
            var count = size == int.MaxValue ? n : n % size;
            n = size == int.MaxValue ? 0 : n / size;
            if (count != 0 || trailingZeros) parts.Add(count.ToString(CultureInfo.CurrentCulture) + Localizator.Get(unit));
        }
        if (parts.Count == 0) return "0" + Localizator.Get("Second");
        parts.Reverse();
        return string.Join(' ', parts);
    }

    public static string ToTimeShort(this double x)
    {
        var last = "";
        var n = (long)x;
        foreach (var (unit, size) in times)
        {
            if (n <= 0) break;
            var count = size == int.MaxValue ? n : n % size;
            n = size == int.MaxValue ? 0 : n / size;
            // Each larger unit overwrites the last, so 7199 reads as 1 hour. Zero gives an empty
            // text, unlike ToTime.
            last = count.ToString(CultureInfo.CurrentCulture) + Localizator.Get(unit);
        }
        return last;
    }

    public static string ToTimeColoned(this double x)
    {
        var n = (long)x;
        var hours = n / 3600;
        // Hours do not wrap into days: 90000 gives 25:00:00.
        return string.Format(CultureInfo.CurrentCulture, "{0:00}:{1:00}:{2:00}", hours, n / 60 - 60 * hours, n % 60);
    }

    public static double Rounded(this double x, int significantFigures = 3)
    {
        // For 12345 the step is 100, so the result is 12300.
        var p = Math.Pow(10, (int)Math.Log10(Math.Abs(x)) - 2);
        return Math.Round(x / p, MidpointRounding.ToEven) * p;
    }

    public static float FitToFloat(this double v) => (float)Math.Exp(ratioDoubleToFloat * Math.Log(v));

    /// <summary>
    /// Undoes FitToFloat only approximately, since the eighth power enlarges the float's relative
    /// rounding error about eightfold.
    /// </summary>
    public static double FitToDouble(this float v) => Math.Pow(v, ratioFloatToDouble);

    public static string? FirstCapitalized(this string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || char.IsUpper(text[0])) return text;
        return char.ToUpper(text[0], CultureInfo.CurrentCulture) + text[1..];
    }

    /// <summary>The element's rectangle in world units: its size times its world scale, its corner where the pivot puts it.</summary>
    public static UiRect GetScreenSpaceRect(this RectTransform transform)
    {
        var scale = transform.LossyScale;
        var size = transform.Rect.Size * new Vector2(scale.X, scale.Y);
        var position = transform.Position;
        // A 100 by 40 element at scale 2, with a central pivot at (300, 200), gives a 200 by 80
        // rectangle with its corner at (200, 160).
        return new UiRect(new Vector2(position.X, position.Y) - size * transform.Pivot, size);
    }

    /// <summary>
    /// Past z come two letters, base 26: 26 gives ba, and 100, the highest a double reaches, gives
    /// dw.
    /// </summary>
    private static string Suffix(int n) => n <= 25
        ? ((char)('a' + n)).ToString()
        : string.Concat((char)('a' + n / 26), (char)('a' + n % 26));
}
