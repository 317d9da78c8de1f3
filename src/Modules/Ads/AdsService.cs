/*
 * Starts the mediation network and passes requests on by kind. Run subscribes LoadAds before it
 * calls Initialize, so that an initializer which reports at once still triggers the loads.
 */
using Quorrel.Modules.Ads.AdUnits;
using Quorrel.Modules.EnvironmentCore.Ads;

namespace Quorrel.Modules.Ads;

/// <summary>Owns at most one unit of each kind, and hands each request to the right one.</summary>
public sealed class AdsService(IMediationNetworkInitializer initializer, IAdUnit? interAd, IAdUnit? rewardedAd, IAdUnit? bannerAd)
    : IAdsService
{
    public IMediationNetworkInitializer Initializer => initializer;

    public IReadOnlyList<IAdUnit?> AdUnits { get; } = [interAd, rewardedAd, bannerAd];

    public void Run()
    {
        initializer.OnMediationInitialized += LoadAds;
        initializer.Initialize();
    }

    public void ShowAd(AdType adType, IAdUnitPlace from, Action<AdShowInfo>? callback) => UnitOf(adType)?.Show(from, callback);

    public bool IsAdReady(AdType type) => UnitOf(type)?.IsReady ?? false;

    /// <summary>
    /// The enum's number is the index, so the order of AdUnits must match AdType. A number outside
    /// the list gives null, just like a unit that was not built.
    /// </summary>
    private IAdUnit? UnitOf(AdType type) => AdUnits.ElementAtOrDefault((int)type);

    private void LoadAds()
    {
        foreach (var unit in AdUnits)
        {
            unit?.Load();
        }
    }
}
