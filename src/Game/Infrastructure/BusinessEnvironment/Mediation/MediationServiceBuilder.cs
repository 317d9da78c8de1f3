/*
 * Collects up to three ad units and joins them with one initializer into an ads service.
 * QuickBuild follows the configuration's flags, while the Build methods can also be called singly;
 * GetResult comes last, since it reads the unit fields as they stand.
 */
using Quorrel.Engine.Services;
using Quorrel.Modules.Ads;
using Quorrel.Modules.Ads.AdUnits;
using Quorrel.Modules.Ads.Configs;
using Quorrel.Modules.EnvironmentCore.Ads;

namespace MediationWrapper;

/// <summary>Builds an ads service with the units that the configuration asks for.</summary>
public sealed class MediationServiceBuilder(AdsConfig adsConfig, IRoutineRunner routines, IAdvertService service, WebAddresses addresses)
    : IAdsServiceBuilder
{
    private readonly MediationAdUnitsFactory _adUnitsFactory = new(routines, service);
    private IAdUnit? _inter;
    private IAdUnit? _rewarded;
    private IAdUnit? _banner;

    public IMediationNetworkInitializer Initializer { get; } = new MediationInitializer(adsConfig, service, addresses);

    public void QuickBuild()
    {
        if (adsConfig.IsInter)
        {
            BuildInterAdUnit();
        }

        if (adsConfig.IsRewarded)
        {
            BuildRewardedAdUnit();
        }

        if (adsConfig.IsBanner)
        {
            BuildBannerAdUnit();
        }
    }

    /// <summary>
    /// Building the same kind again replaces the unit that a later GetResult will use.
    /// </summary>
    public void BuildInterAdUnit() => _inter = _adUnitsFactory.CreateInterAdUnit();

    public void BuildRewardedAdUnit() => _rewarded = _adUnitsFactory.CreateRewardedAdUnit();

    public void BuildBannerAdUnit() => _banner = _adUnitsFactory.CreateBannerAdUnit();

    /// <summary>
    /// A unit that was not built goes in as null. Each call makes a new service, but they share
    /// this builder's Initializer.
    /// </summary>
    public IAdsService GetResult() => new AdsService(Initializer, _inter, _rewarded, _banner);
}
