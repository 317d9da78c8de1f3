using Quorrel.Modules.Analytics.EventSystem.Services;

namespace Quorrel.Modules.Analytics;

/// <summary>Adds a further analytics service. Such a service gets every event, whatever its flags.</summary>
public abstract class AnalyticsServiceConfig : ConfigAsset
{
    public abstract Initializers.IInitializer? CreateInitializer();

    public abstract IEventService? CreateEventService();
}

/// <summary>The application secret that a further service may need; its values belong in an asset.</summary>
public sealed class AttributionAppSecret
{
    public long SecretId;
    public long Info1;
    public long Info2;
    public long Info3;
    public long Info4;
}
