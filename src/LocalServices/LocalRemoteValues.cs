/*
 * Holds remote values in two stages. FetchAsync builds a complete set in _fetched, ActivateAsync
 * makes it the active one, and the getters read only the active set. Until the first activation of
 * a fetched set, texts are empty, flags false and numbers 0.
 */
using System.Collections.Frozen;
using System.Globalization;
using Quorrel.Engine.Services;

namespace Grimhold.LocalServices;

/// <summary>Serves the pacing values, with whatever <c>services.yaml</c> puts in their place.</summary>
public sealed class LocalRemoteValues(ServiceSettings settings) : IRemoteValues
{
    private static readonly FrozenDictionary<string, string> Served = new Dictionary<string, string>
    {
        ["inter_on"] = "true",
        ["time_from_start"] = "420",
        ["cooldown"] = "420",
        ["rv_refresh"] = "480",
        ["wait_after_unlock_inter"] = "300",
        ["rate_us_settings"] = """{"SecondsCooldown":86400}""",
    }.ToFrozenDictionary();

    private SortedDictionary<string, string> _fetched = [];
    private SortedDictionary<string, string> _active = [];

    public IEnumerable<string> Keys => _active.Keys;

    /// <summary>Whether the key is served, and the text is of the same kind as its own value: a flag, a wait or free text.</summary>
    public static bool Accepts(string key, string text) => Served.GetValueOrDefault(key) switch
    {
        null => false,
        var own when bool.TryParse(own, out _) => bool.TryParse(text, out _),
        var own when Number(own) is not null => Number(text) is > 0 and < double.PositiveInfinity,
        _ => true,
    };

    public async Task FetchAsync(TimeSpan maxAge)
    {
        await GameTime.NextFrame();
        if (settings.Offline || settings.Fails(ServiceFault.RemoteConfig))
        {
            // Thrown before _fetched is touched, so activating after a failed fetch serves the
            // last set that was fetched.
            throw new IOException("The remote configuration cannot be reached.");
        }

        // Starts from the served keys, so an override for any other key is dropped. A new
        // dictionary is built each time, which leaves the active values unchanged until
        // activation.
        _fetched = new(Served.ToDictionary(pair => pair.Key, pair => settings.RemoteConfig.GetValueOrDefault(pair.Key, pair.Value)));
    }

    public async Task ActivateAsync()
    {
        await GameTime.NextFrame();
        _active = _fetched;
    }

    public bool GetFlag(string key) => bool.TryParse(GetText(key), out var flag) && flag;

    public double GetNumber(string key) => Number(GetText(key)) ?? 0;

    public string GetText(string key) => _active.GetValueOrDefault(key, "");

    /// <summary>
    /// The invariant culture makes "0.5" read as a half whatever the player's locale.
    /// </summary>
    private static double? Number(string text) => double.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
