using Quorrel.Modules.EnvironmentCore.Events;

namespace Quorrel.Modules.EnvironmentCore.Ads;

/// <summary>How the adverts report revenue without knowing the analytics module.</summary>
public interface IAdsEventService
{
    void AdRevenuePaidEvent(IDataEventAdImpression data, EventsServiceType services);
}
