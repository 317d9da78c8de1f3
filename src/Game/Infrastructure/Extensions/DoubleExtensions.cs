using System.Globalization;

namespace Infrastructure.Extensions;

/// <summary>The short texts in which screens show amounts and durations.</summary>
public static class DoubleExtensions
{
    private const int AlphabetLettersNum = 26;
    private const int RoundPrecision = 1;

    private static readonly string[] HomogenousSymbols = ["", "K", "M", "B", "T"];

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>1234 as "1.2K": K, M, B, T, then "aa", "ab" and so on for each power of a thousand.</summary>
    public static string FormatBigNum(this double value, int roundPrecision = RoundPrecision)
    {
        var thousands = 0;
        for (; value >= 1000 && double.IsFinite(value); thousands++)
        {
            value /= 1000;
        }

        var scale = Math.Pow(10, roundPrecision);
        return General(Math.Abs(value) < 1e16 ? Math.Round(value * scale) / scale : value) + Suffix(thousands);
    }

    public static string FormatToInt(this double value) => General(Math.Round(value));

    public static string FormatToInt(this float value) => FormatToInt((double)value);

    public static string FormatSeconds(this double seconds) => Span(seconds).ToString(@"mm\:ss", Invariant);

    /// <summary>Writes what <see cref="FormatSeconds(double)"/> gives into a buffer, for a clock shown again in every frame.</summary>
    public static ReadOnlySpan<char> FormatSeconds(this double seconds, Span<char> into) =>
        Span(seconds).TryFormat(into, out var written, @"mm\:ss", Invariant) ? into[..written] : FormatSeconds(seconds);

    public static string FormatToFullTimeTemplate(this double seconds) => Span(seconds).ToString(@"hh\:mm\:ss", Invariant);

    public static string FormatToDDHHMM(this double seconds) => Span(seconds) switch
    {
        { Days: not 0 } span => $"{span.Days:00}d:{span.Hours:00}h:{span.Minutes:00}m",
        { Hours: not 0 } span => $"{span.Hours:00}h:{span.Minutes:00}m",
        var span => $"{span.Minutes:00}m",
    };

    public static string FormatToHHMMSS(this double seconds) => Span(seconds) switch
    {
        { Hours: not 0 } span => $"{span.Hours}:{span.Minutes}:{span.Seconds}s",
        { Minutes: not 0 } span => $"{span.Minutes}m {span.Seconds}s",
        var span => $"{span.Seconds}s",
    };

    public static string PerSecond(this double rate) => FormatBigNum(rate) + "/s";

    public static string PerMinute(this double rate) => FormatBigNum(rate * TimeSpan.SecondsPerMinute) + "/m";

    public static string PerHour(this double rate) => FormatBigNum(rate * TimeSpan.SecondsPerHour) + "/h";

    public static string PerDay(this double rate) => FormatBigNum(rate * TimeSpan.SecondsPerDay) + "/day";

    /// <summary>The price as the first culture that uses the currency writes it.</summary>
    public static string GetFormattedPrice(decimal price, string currencyCode, string fallback) =>
        CultureInfo.GetCultures(CultureTypes.SpecificCultures)
            .FirstOrDefault(culture => new RegionInfo(culture.Name).ISOCurrencySymbol == currencyCode) is { } match
            ? price.ToString("C", match)
            : fallback;

    // Adding zero turns a negative zero, which would print as "-0", into a plain one.
    private static string General(double value) => (value + 0.0).ToString("G15", Invariant);

    private static string Suffix(int thousands)
    {
        var composite = thousands - HomogenousSymbols.Length;
        return composite < 0
            ? HomogenousSymbols[thousands]
            : $"{(char)('a' + composite / AlphabetLettersNum)}{(char)('a' + composite % AlphabetLettersNum)}";
    }

    private static TimeSpan Span(double seconds) => TimeSpan.FromMilliseconds(Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));
}
