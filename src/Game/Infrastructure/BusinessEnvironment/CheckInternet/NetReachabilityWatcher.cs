using Observables;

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

/// <summary>Measures the connection once a second until it is disposed.</summary>
public sealed class NetReachabilityWatcher(INetConnectionReporter reporter, TimeProvider time) : INetReachabilityWatcher, IDisposable
{
    private static readonly string[] Uris = ["https://example.com", "https://example.org", "https://example.net", "https://example.edu"];

    private readonly CancellationTokenSource _tokenSource = new();

    public NetReachabilityWatcher()
        : this(new NetConnectionReporter(Uris.Select(uri => new Uri(uri)), TimeProvider.System), TimeProvider.System)
    {
    }

    public ISubject<bool> HasStableConnection { get; } = new Subject<bool>(false);

    public void Run()
    {
        var token = _tokenSource.Token;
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
