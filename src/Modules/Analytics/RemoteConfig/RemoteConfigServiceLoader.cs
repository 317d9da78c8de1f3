/*
 * Supplies the remote side of the configuration: the loader fetches and activates the values, then
 * wraps the service in an adapter. The base class calls GetAsyncImpl and answers any exception
 * from it with the fallback.
 */
using Quorrel.Engine.Services;

namespace Quorrel.Modules.Analytics.RemoteConfig;

/// <summary>Fetches and activates the remote values.</summary>
public sealed class RemoteConfigServiceLoader(IRemoteConfig fallbackConfig, AnalyticsConfig config, IRemoteValues service)
    : RemoteConfigLoader(fallbackConfig)
{
    protected override async Task<IRemoteConfig> GetAsyncImpl()
    {
        Log.Info("Trying to fetch the remote configuration");
        // The setting counts hours, so 12 becomes a span of twelve hours.
        await service.FetchAsync(TimeSpan.FromHours(config.RemoteConfigCacheExpiration));
        await service.ActivateAsync();
        Log.Info("The remote configuration has been fetched");
        Log.Info($"[{string.Join(", ", service.Keys.Select(key => $"'{key}'"))}]");
        return new RemoteConfigServiceAdapter(service);
    }
}

/// <summary>The remote service as a source of tuning values.</summary>
public sealed class RemoteConfigServiceAdapter(IRemoteValues service) : IRemoteConfig
{
    /// <summary>
    /// Each read goes to the service at the time of the call, as the adapter keeps no copy.
    /// </summary>
    public bool GetBoolean(string key) => service.GetFlag(key);

    public string GetString(string key) => service.GetText(key);

    public double GetDouble(string key) => service.GetNumber(key);
}
