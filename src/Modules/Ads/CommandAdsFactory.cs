/*
 * Builds commands that share one service and one skip condition, each with a callback that leads
 * back to OnAdShow. A skipped advert reports success, so it raises AdShowed too.
 */
using Quorrel.Modules.Ads.AdUnits;
using Quorrel.Modules.EnvironmentCore.Ads;

namespace Quorrel.Modules.Ads;

/// <summary>Makes plain advert commands, and announces each advert that was shown or skipped.</summary>
public sealed class CommandAdsFactory(IAdsService adsService, SkipAdsCondition skip)
{
    public event Action<AdType>? AdShowed;

    public CommandAds ShowReward(IAdUnitPlace place) => Create(AdType.Rewarded, place);

    public CommandAds ShowInter(IAdUnitPlace place) => Create(AdType.Inter, place);

    public CommandAds ShowBanner(IAdUnitPlace place) => Create(AdType.Banner, place);

    public void OnAdShow(bool success, AdType type)
    {
        if (success)
        {
            AdShowed?.Invoke(type);
        }
    }

    /// <summary>
    /// The lambda keeps the type, because a command reports only a bool.
    /// </summary>
    private CommandAds Create(AdType type, IAdUnitPlace place) => new(adsService, type, place, skip, success => OnAdShow(success, type));
}
