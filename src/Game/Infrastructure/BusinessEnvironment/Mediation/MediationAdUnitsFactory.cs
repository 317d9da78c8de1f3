/*
 * Creates the interstitial, rewarded and banner units, each over a slot from the advert service
 * and with the same routine runner. The banner's slot is requested anew at each call, for the
 * bottom centre.
 */
using Quorrel.Engine.Services;
using Quorrel.Modules.Ads.AdUnits;

namespace MediationWrapper;

/// <summary>Makes the three ad units over the advert service's slots.</summary>
public sealed class MediationAdUnitsFactory(IRoutineRunner routines, IAdvertService service)
{
    public IAdUnit CreateInterAdUnit() => new MediationInterAd(service.Interstitial, routines);

    public IAdUnit CreateRewardedAdUnit() => new MediationRewardedAd(service.Rewarded, routines);

    public IAdUnit CreateBannerAdUnit() =>
        new MediationBannerAd(service.CreateBanner(BannerPosition.Bottom | BannerPosition.HorizontalCenter), routines);
}
