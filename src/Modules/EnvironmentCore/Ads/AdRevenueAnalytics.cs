/*
 * Subscribes to the mediation layer in the constructor and keeps no state, so one object is enough
 * and a second would report each impression twice.
 */
using Quorrel.Modules.EnvironmentCore.Events;

namespace Quorrel.Modules.EnvironmentCore.Ads;

/// <summary>Reports the revenue of every advert but banners.</summary>
public sealed class AdRevenueAnalytics
{
    public AdRevenueAnalytics(IAdsEventService events, IMediationNetworkAnalytics mediation) =>
        mediation.OnAdRevenuePaidEvent += (impression, type) =>
        {
            if (type != AdType.Banner)
            {
                events.AdRevenuePaidEvent(impression, EventsServiceType.Everything);
            }
        };
}
