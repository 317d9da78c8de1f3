/*
 * Carries a moment through saved records as culture-independent text, which Format writes and
 * Parse turns back or refuses with a FormatException.
 */
using System.Globalization;
using Quorrel.Engine.Storage;

namespace Quorrel.Modules.TimeServiceModule;

/// <summary>A moment inside a saved record: the decimal text of its ticks and kind, or empty for none.</summary>
[Saved]
public sealed class Time(string text) : ISaveSteps
{
    public string Value = text;

    public Time() : this("")
    {
    }

    public Time(long value) : this(value.ToString(CultureInfo.InvariantCulture))
    {
    }

    public Time(DateTime moment) : this(Format(moment))
    {
    }

    public bool IsNull => string.IsNullOrEmpty(Value);

    public void SetNewDataTime(DateTime moment) => Value = Format(moment);

    void ISaveSteps.AfterLoad()
    {
        if (!IsNull)
        {
            // The result is dropped: parsing here makes a damaged text fail at loading instead of
            // at its first use.
            Parse(Value);
        }
    }

    internal static string Format(DateTime moment) => moment.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Bit 62 marks UTC, so it is masked off before the ticks are checked: UTC tick 5 is stored as
    /// 4611686018427387909. NumberStyles.None allows no sign, so negative numbers are refused.
    /// </summary>
    internal static DateTime Parse(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
        && (value & ~(1L << 62)) <= DateTime.MaxValue.Ticks
            ? DateTime.FromBinary(value)
            : throw new FormatException($"\"{text}\" is not a moment.");
}
