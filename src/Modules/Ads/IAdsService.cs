using Quorrel.Modules.Ads.AdUnits;
using Quorrel.Modules.EnvironmentCore.Ads;

namespace Quorrel.Modules.Ads;

/// <summary>Shows adverts by kind.</summary>
public interface IAdsService
{
    IMediationNetworkInitializer Initializer { get; }

    /// <summary>The interstitial, rewarded and banner unit; null for one that was not built.</summary>
    IReadOnlyList<IAdUnit?> AdUnits { get; }

    /// <summary>Starts the network, and loads every unit once it is up.</summary>
    void Run();

    /// <summary>A request that cannot be served is dropped without a callback.</summary>
    void ShowAd(AdType adType, IAdUnitPlace from, Action<AdShowInfo>? callback);

    bool IsAdReady(AdType type);
}

/// <summary>Puts together the service of one network.</summary>
public interface IAdsServiceBuilder
{
    IMediationNetworkInitializer Initializer { get; }

    void BuildInterAdUnit();

    void BuildRewardedAdUnit();

    IAdsService GetResult();
}
