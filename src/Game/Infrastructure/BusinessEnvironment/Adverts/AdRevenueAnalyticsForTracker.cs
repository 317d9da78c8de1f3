/*
 * Turns each paid impression that the ad mediation announces into one "video_ads_watch" event for
 * the revenue tracker alone. The constructor subscribes, so building the object is enough to start
 * the reporting and no other call is needed.
 */
using Grimhold.SafeZone;
using Quorrel.Modules.Analytics.EventSystem.Events;
using Quorrel.Modules.Analytics.EventSystem.Services;
using Quorrel.Modules.EnvironmentCore.Ads;
using Quorrel.Modules.EnvironmentCore.Events;

namespace Infrastructure.BusinessEnvironment.AdsEnvironment;

/// <summary>Tells the revenue tracker of each paid advert, and where the hero stood.</summary>
public sealed class AdRevenueAnalyticsForTracker
{
    private readonly IEventsService _eventService;
    private readonly PlayerZoneDetectComponentStatistic _zone;

    public AdRevenueAnalyticsForTracker(
        IEventsService events, IMediationNetworkAnalytics mediation, PlayerZoneDetectComponentStatistic zone)
    {
        _eventService = events;
        _zone = zone;
        mediation.OnAdRevenuePaidEvent += Report;
    }

    private void Report(IDataEventAdImpression ad, AdType type)
    {
        Log.Error($"{ad.Currency}\n{ad.Value}\n{ad.AdFormat}\n{ad.AdSource}\n{ad.SdkSource.Source}\n{ad.AdUnitName}\n");
        // Whatever is neither an interstitial nor rewarded falls to the last arm, so a new advert
        // type would be reported as a banner until it gets an arm of its own.
        var kind = type switch
        {
            AdType.Inter => "interstitial",
            AdType.Rewarded => "rewarded",
            _ => "banner",
        };
        // The zone is read when the payment is announced, not when the advert opened. Without a
        // zone the text "null" is sent, which keeps the parameter in the event.
        _eventService.DesignEventWithParams(
            new DataEventDesignWithParams(
                "video_ads_watch",
                new EventParameter("ad_type", kind),
                new EventParameter("placement", ad.AdUnitName),
                new EventParameter("result", "watched"),
                new EventParameter("location", _zone.Get() ?? "null"),
                new EventParameter("value", ad.Value),
                new EventParameter("currency", ad.Currency)),
            EventsServiceType.AdRevenueTracker);
    }
}
