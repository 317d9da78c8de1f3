namespace Quorrel.Modules.TimeServiceModule;

/// <summary>Conversions of moments.</summary>
public static class TimeExtension
{
    /// <summary>Whole seconds since 1970.</summary>
    public static long TotalSeconds(this DateTime moment) => (moment - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;
}
