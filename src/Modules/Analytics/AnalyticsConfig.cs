using Quorrel.Modules.Analytics.RemoteConfig;
using Quorrel.Modules.EnvironmentCore;
using Quorrel.Modules.EnvironmentCore.Events;

namespace Quorrel.Modules.Analytics;

/// <summary>Which analytics back-ends get which events, and the values that stand in for remote configuration.</summary>
public sealed class AnalyticsConfig : ConfigAsset
{
    public ExecutionMode mode = ExecutionMode.Production;
    public EventMask EventMask = new();
    public List<AnalyticsServiceConfig> AdditionalServiceConfig = [];

    /// <summary>Hours for which fetched remote values stay fresh.</summary>
    public int RemoteConfigCacheExpiration;
    public FallbackConfig FallbackRemoteConfig = new();

    public EventsServiceType EnabledServices => EventMask.EnabledServices;
    public bool IsEnableMainAnalytics => IsEnableService(EventsServiceType.MainAnalytics);
    public bool IsEnableSecondAnalytics => IsEnableService(EventsServiceType.SecondAnalytics);
    public bool IsEnableExtraAnalyticsA => IsEnableService(EventsServiceType.ExtraAnalyticsA);

    public bool IsEnableService(EventsServiceType services) => EnabledServices.IsEnableService(services);
}
