/*
 * Hands the ads configuration to a builder and exposes the service that comes out of it.
 * CreateAdsService has to run before CreateAnalytics, because the analytics object receives the
 * AdsService property, which is null until then.
 */
using Quorrel.Modules.Ads;
using Quorrel.Modules.Ads.Configs;
using Quorrel.Modules.EnvironmentCore.Ads;

namespace MediationWrapper;

/// <summary>The door to the mediation binding: builds the ads service and its revenue reports.</summary>
public sealed class MediationSdkAds(ICreator creator, AdsConfig adsConfig)
{
    public MediationServiceBuilder Builder { get; } = creator.Instantiate<MediationServiceBuilder>(adsConfig);

    public IAdsService? AdsService { get; private set; }

    public IAdsService CreateAdsService()
    {
        // The units must exist before GetResult, which passes on whatever has been built by that
        // moment.
        Builder.QuickBuild();
        AdsService = Builder.GetResult();
        AdsService.Run();
        return AdsService;
    }

    public IMediationNetworkAnalytics CreateAnalytics() => creator.Instantiate<MediationSdkAnalytics>(AdsService);
}
