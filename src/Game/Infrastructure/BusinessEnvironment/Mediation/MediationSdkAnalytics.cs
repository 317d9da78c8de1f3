/*
 * Listens to the ad units of one service and republishes their revenue as impression events. The
 * constructor takes the unit list and hooks up the units at once if mediation is already
 * initialized, or else when the initializer reports it. From then on each payment runs through
 * Report to OnAdRevenuePaidEvent.
 */
using Quorrel.Modules.Ads;
using Quorrel.Modules.Ads.AdUnits;
using Quorrel.Modules.EnvironmentCore.Ads;
using Quorrel.Modules.EnvironmentCore.Events;

namespace MediationWrapper;

/// <summary>Turns the revenue of interstitial and rewarded adverts into impressions for analytics. Banners are not reported.</summary>
public sealed class MediationSdkAnalytics : IMediationNetworkAnalytics
{
    public const string SdkSourceName = "mediation";
    public const string Currency = "USD";

    private readonly IReadOnlyList<IAdUnit?> _adUnits;

    public MediationSdkAnalytics(IAdsService adsService)
    {
        _adUnits = adsService.AdUnits;
        if (adsService.Initializer.IsInitialized)
        {
            Subscribe();
        }
        else
        {
            adsService.Initializer.OnMediationInitialized += Subscribe;
        }
    }

    public event Action<IDataEventAdImpression, AdType>? OnAdRevenuePaidEvent;

    private void Subscribe()
    {
        foreach (var unit in _adUnits)
        {
            // The type test also passes over null entries, which the list may hold for formats
            // that were not built.
            if (unit is MediationInterAd or MediationRewardedAd)
            {
                unit.OnAdRevenuePaid += info => Report(info, unit is MediationInterAd ? AdType.Inter : AdType.Rewarded);
            }
        }
    }

    /// <summary>
    /// The source name and the currency are constants here; the other values come from the advert's
    /// info. With no listener, no impression is created.
    /// </summary>
    private void Report(IAdInfo info, AdType type) => OnAdRevenuePaidEvent?.Invoke(
        new DataEventAdImpression(
            new SdkSource(SdkSourceName), info.NetworkName, info.AdFormat, info.AdUnitIdentifier, Currency, info.Revenue),
        type);
}
