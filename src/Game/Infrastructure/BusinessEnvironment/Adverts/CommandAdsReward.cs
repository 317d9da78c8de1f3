using Quorrel.Modules.Ads;
using Quorrel.Modules.Ads.AdUnits;
using Quorrel.Modules.EnvironmentCore.Ads;

namespace Infrastructure.Installers;

/// <summary>Spends a ticket if the player has one, and otherwise shows a rewarded advert.</summary>
public sealed class CommandAdsReward(
    IAdsService adsService, IAdUnitPlace place, AdsTickets tickets, Action<CommandAdsReward.AdRewardData> callback) : ICommandAds
{
    public void Execute(Action<bool>? onShowed)
    {
        if (tickets.HasTicket())
        {
            tickets.RemoveTicket();
            Report(new AdRewardData(IsSuccess: true, IsSkipped: true));
        }
        else
        {
            adsService.ShowAd(AdType.Rewarded, place, info => Report(new AdRewardData(info.Success, IsSkipped: false)));
        }

        void Report(AdRewardData outcome)
        {
            callback(outcome);
            onShowed?.Invoke(outcome.IsSuccess);
        }
    }

    /// <summary>How the request ended; skipped means paid with a ticket.</summary>
    public readonly record struct AdRewardData(bool IsSuccess, bool IsSkipped);
}
