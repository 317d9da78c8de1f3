namespace Quorrel.Modules.Analytics.RemoteConfig;

/// <summary>Gets the source of tuning values.</summary>
public interface IRemoteConfigLoader
{
    Task<IRemoteConfig> GetAsync();
}

/// <summary>A loader that never fails: whatever goes wrong, the fallback is the answer.</summary>
public abstract class RemoteConfigLoader(IRemoteConfig fallbackConfig) : IRemoteConfigLoader
{
    public async Task<IRemoteConfig> GetAsync()
    {
        try
        {
            return await GetAsyncImpl();
        }
        catch (Exception exception)
        {
            Log.Warning($"Using the fallback configuration: {exception.Message}");
            return fallbackConfig;
        }
    }

    protected abstract Task<IRemoteConfig> GetAsyncImpl();
}
