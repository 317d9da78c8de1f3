/*
 * Tests the skip condition at each Execute and reports a skipped advert as a success, without
 * asking the service.
 */
using Quorrel.Modules.Ads.AdUnits;
using Quorrel.Modules.EnvironmentCore.Ads;

namespace Quorrel.Modules.Ads;

/// <summary>Shows one advert, unless the skip condition holds.</summary>
public sealed class CommandAds(IAdsService adsService, AdType type, IAdUnitPlace place, SkipAdsCondition skip, Action<bool>? callback)
{
    public void Execute(Action<bool>? onShowed)
    {
        // Adding delegates accepts null on either side; onShowed runs before callback.
        var report = onShowed + callback;
        if (skip())
        {
            report?.Invoke(true);
        }
        else
        {
            adsService.ShowAd(type, place, info => report?.Invoke(info.Success));
        }
    }
}
