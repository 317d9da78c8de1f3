using System.Globalization;

namespace Quorrel.Modules.Analytics.RemoteConfig;

/// <summary>The shipped tuning values, used until remote ones arrive and whenever they do not.</summary>
public sealed class FallbackConfig : IRemoteConfig
{
    [Authored] private KeyValuePair[] _values = [];

    public bool GetBoolean(string key) => Get<bool>(key);

    public string GetString(string key) => Get<string>(key);

    public double GetDouble(string key) => Get<double>(key);

    private T Get<T>(string key) where T : IParsable<T>
    {
        var entry = Array.Find(_values, pair => pair.Name == key) ?? throw new KeyNotFoundException($"No fallback value for {key}");
        return T.Parse(entry.Value, CultureInfo.InvariantCulture);
    }

    /// <summary>One value, as text.</summary>
    public sealed class KeyValuePair
    {
        public string Name = "";
        public string Value = "";
    }
}
