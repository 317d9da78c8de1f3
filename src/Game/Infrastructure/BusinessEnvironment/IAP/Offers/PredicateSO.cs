using Quorrel.Modules.EnvironmentCore.Ads;

namespace Infrastructure.BusinessEnvironment.IAP.Offers;

/// <summary>A condition that a designer picks.</summary>
public abstract class PredicateSO : ConfigAsset
{
    public abstract bool Execute(Container container);
}

/// <summary>Holds after the first watched advert of a kind, and after every fifth.</summary>
public abstract class WatchedAdsPredicate(AdType type, Func<DisplayedAdsData, int> count) : PredicateSO
{
    private const int Every = 5;

    public override bool Execute(Container container) =>
        container.Resolve<AdType>() == type && count(container.Resolve<TrackerDisplayedAds>().Value) is var watched
        && (watched == 1 || watched % Every == 0);
}

public sealed class TriggerPredicatePromotionInter() : WatchedAdsPredicate(AdType.Inter, watched => watched.NumInterAds);

public sealed class TriggerPredicatePromotionVip() : WatchedAdsPredicate(AdType.Rewarded, watched => watched.NumRewardAds);
