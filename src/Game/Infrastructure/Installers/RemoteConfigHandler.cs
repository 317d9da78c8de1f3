using Grimhold.DebugView;
using Quorrel.Modules.Analytics.RemoteConfig;

namespace Infrastructure.Installers;

/// <summary>Owns the current source of tuning values: the fallback, until the one fetch of this run has finished.</summary>
public sealed class RemoteConfigHandler
{
    private readonly DebugModel _debugModel;
    private readonly Task _fetch;

    public RemoteConfigHandler(IRemoteConfig fallback, RemoteConfigLoader loader, DebugModel debugModel)
    {
        _debugModel = debugModel;
        RemoteConfig = fallback;
        debugModel.AddRemoteConfig(fallback);
        _fetch = Fetch(loader);
        _fetch.Forget();
    }

    /// <summary>Raised once, whether or not the fetch succeeded.</summary>
    public event Action? Initialized;

    public IRemoteConfig RemoteConfig { get; private set; }

    public bool IsInitialized { get; private set; }

    public Task AsyncWaitInitialize() => IsInitialized ? Task.CompletedTask : _fetch;

    private async Task Fetch(RemoteConfigLoader loader)
    {
        RemoteConfig = await loader.GetAsync();
        IsInitialized = true;
        _debugModel.AddRemoteConfig(RemoteConfig);
        Initialized?.Invoke();
    }
}
