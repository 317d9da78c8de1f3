using Observables;
using Quorrel.Engine.Services;

namespace NetConnectionReporterModule;

/// <summary>Something that runs on once it is started.</summary>
public interface IRunnable
{
    void Run();
}

/// <summary>Watches whether the connection is stable.</summary>
public interface INetReachabilityWatcher : IRunnable
{
    /// <summary>Gets every measurement, on a worker thread.</summary>
    ISubject<bool> HasStableConnection { get; }
}

/// <summary>Measures the connection once a second from <see cref="Run"/> until it is disposed. With nothing to ask, it never starts.</summary>
public sealed class NetReachabilityWatcher(INetConnectionReporter? reporter, TimeProvider time) : INetReachabilityWatcher, IDisposable
{
    private readonly CancellationTokenSource _tokenSource = new();

    // Pinging real hosts takes real time, which no game clock can stand in for.
#pragma warning disable RS0030
    /// <summary>Pings the hosts that the settings name, and none of its own.</summary>
    public NetReachabilityWatcher(WebAddresses addresses)
        : this(
            addresses.ReachabilityHosts is [] ? null : new NetConnectionReporter(addresses.ReachabilityHosts, TimeProvider.System),
            TimeProvider.System)
    {
    }
#pragma warning restore RS0030

    public ISubject<bool> HasStableConnection { get; } = new Subject<bool>(false);

    public void Run()
    {
        var token = _tokenSource.Token;
        if (reporter is null)
        {
            return;
        }

        Task.Run(async () =>
        {
            while (true)
            {
                HasStableConnection.Next((await reporter.GetReportAsync()).IsStable);
                await Task.Delay(TimeSpan.FromSeconds(1), time, token);
            }
        }, token);
    }

    public void Dispose()
    {
        HasStableConnection.Dispose();
        _tokenSource.Cancel();
        _tokenSource.Dispose();
    }
}
