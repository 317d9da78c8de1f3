/*
 * Loads the configuration from its fixed path and throws if there is none, so callers need no null
 * check.
 */
namespace Quorrel.Modules.Analytics;

/// <summary>Loads the analytics configuration.</summary>
public static class AnalyticsConfigFactory
{
    public static AnalyticsConfig Create() =>
        Content.Load<AnalyticsConfig>(Constants.AnalyticsConfigResourcesPath)
        ?? throw new InvalidOperationException($"The analytics configuration is missing at {Constants.AnalyticsConfigResourcesPath}");
}
