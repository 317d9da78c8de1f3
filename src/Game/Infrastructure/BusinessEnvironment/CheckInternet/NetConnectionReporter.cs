using System.Net.NetworkInformation;

namespace NetConnectionReporterModule;

/// <summary>One measurement of the connection.</summary>
public interface INetConnectionReport
{
    bool IsStable { get; }

    DateTime ReportTime { get; }
}

/// <inheritdoc cref="INetConnectionReport"/>
public sealed record NetConnectionReport(bool IsStable, DateTime ReportTime) : INetConnectionReport;

/// <summary>Measures the connection.</summary>
public interface INetConnectionReporter
{
    Task<INetConnectionReport> GetReportAsync();
}

/// <summary>Pings several hosts and judges by the first to finish. It works off the game's thread, so it keeps its own time.</summary>
public sealed class NetConnectionReporter(IEnumerable<Uri> uris, TimeProvider time) : INetConnectionReporter
{
    private const int TimeOutMs = 2000;
    private const int PayloadBytes = 32;

    public async Task<INetConnectionReport> GetReportAsync()
    {
        var timeOut = Task.Delay(TimeSpan.FromMilliseconds(TimeOutMs), time);
        var pings = uris.Select(uri => Answers(uri.Host)).ToList();
        await Task.WhenAny([.. pings, timeOut]).ConfigureAwait(false);
        var isStable = !timeOut.IsCompleted && pings.Exists(ping => ping is { IsCompletedSuccessfully: true, Result: true });
        return new NetConnectionReport(isStable, time.GetLocalNow().DateTime);
    }

    private static async Task<bool> Answers(string host)
    {
        using var ping = new Ping();
        var options = new PingOptions(ttl: 128, dontFragment: true);
        var reply = await ping.SendPingAsync(host, TimeOutMs, new byte[PayloadBytes], options).ConfigureAwait(false);
        return reply.Status == IPStatus.Success;
    }
}
