using Infrastructure.BusinessEnvironment.AdsEnvironment.InterAlert;
using Quorrel.Modules.Ads;
using Quorrel.Modules.Ads.AdUnits;
using Quorrel.Modules.EnvironmentCore.Ads;

namespace Infrastructure.Installers;

/// <summary>Makes the game's advert commands. Tickets skip rewarded adverts; no-ads skips interstitials and banners.</summary>
public sealed class CommandAdsFactorySkippable(IAdsService adsService, SkipAdsCondition noAds, AdsTickets tickets)
{
    /// <summary>An advert was shown, or skipped by no-ads. Spending a ticket does not count.</summary>
    public event Action<AdType>? AdShowed;

    /// <summary>An interstitial was watched (true) or skipped by no-ads (false).</summary>
    public event Action<bool>? OnWatchedInterAds;

    /// <summary>An interstitial is due, and follows when whoever listens has run the intent's countdown.</summary>
    public event Action<InterAdsIntent>? OnBeforeShowInter;

    public ICommandAds ShowReward(IAdUnitPlace place) =>
        new CommandAdsReward(adsService, place, tickets, data => OnAdShow(data is { IsSuccess: true, IsSkipped: false }, AdType.Rewarded));

    public ICommandAds ShowInter(IAdUnitPlace place) =>
        new CommandAdsInter(adsService, place, noAds, success => OnAdShow(success, AdType.Inter), OnBeforeShowInter, OnWatchedInterAds);

    public CommandAds ShowBanner(IAdUnitPlace place) =>
        new(adsService, AdType.Banner, place, noAds, success => OnAdShow(success, AdType.Banner));

    public void OnAdShow(bool success, AdType type)
    {
        if (success)
        {
            AdShowed?.Invoke(type);
        }
    }
}
