/*
 * Carries out one interstitial request: no-ads reports success at once, and otherwise an intent
 * goes to the listeners and the advert waits for its completion.
 */
using Infrastructure.BusinessEnvironment.AdsEnvironment.InterAlert;
using Quorrel.Modules.Ads;
using Quorrel.Modules.Ads.AdUnits;
using Quorrel.Modules.EnvironmentCore.Ads;

namespace Infrastructure.Installers;

/// <summary>Has a countdown shown and then an interstitial, unless the player has bought no-ads.</summary>
public sealed class CommandAdsInter(
    IAdsService adsService,
    IAdUnitPlace place,
    SkipAdsCondition skip,
    Action<bool> callback,
    Action<InterAdsIntent>? onBeforeShowInter,
    Action<bool>? onWatchedAds) : ICommandAds
{
    private const float AlertSeconds = 3;

    public void Execute(Action<bool>? onShowed)
    {
        // A null onShowed leaves just the callback; otherwise onShowed runs first.
        var report = onShowed + callback;
        if (skip())
        {
            report(true);
            onWatchedAds?.Invoke(false);
            return;
        }

        var intent = new InterAdsIntent(AlertSeconds);
        intent.OnAlertComplete += () => adsService.ShowAd(AdType.Inter, place, info =>
        {
            report(info.Success);
            if (info.Success)
            {
                onWatchedAds?.Invoke(true);
            }
        });
        // Comes after the handler is attached, since a listener may complete the intent during
        // this call. The delegate was taken when the command was made, so later subscribers are
        // not called.
        onBeforeShowInter?.Invoke(intent);
    }
}
