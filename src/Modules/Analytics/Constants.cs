namespace Quorrel.Modules.Analytics;

/// <summary>Where the analytics module finds its configuration.</summary>
public static class Constants
{
    public const string AnalyticsConfigResourcesPath = "Configs/AnalyticsConfig";
}
