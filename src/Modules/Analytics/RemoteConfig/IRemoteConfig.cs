/*
 * Lets callers read tuning values without knowing whether remote or fallback ones answer.
 */
namespace Quorrel.Modules.Analytics.RemoteConfig;

/// <summary>Tuning values by key.</summary>
public interface IRemoteConfig
{
    bool GetBoolean(string key);

    string GetString(string key);

    double GetDouble(string key);
}
