/*
 * Links one button to a rewarded advert. The constructor registers with the analytics, which
 * subscribes to OnClick, and then listens for presses; each press raises OnClick, requests the
 * advert and calls the derived class's Grant once it was watched. Dispose undoes both
 * registrations, so an override has to call the base method.
 */
using Infrastructure.Installers;
using Quorrel.Modules.Ads.AdUnits;

namespace Grimhold.Boosters;

/// <summary>What every booster's button does: report the press, ask for a rewarded advert, and grant if it was watched.</summary>
public abstract class BoosterButtonPresenter : IBoosterAnalyzing, IDisposable
{
    private readonly IKeyHolder _booster;
    private readonly ButtonLayout _button;
    private readonly CommandAdsFactorySkippable _adsFactory;
    private readonly BoostersAnalytics _analytics;

    protected BoosterButtonPresenter(
        IKeyHolder booster, AdsButtonLayout layout, CommandAdsFactorySkippable adsFactory, BoostersAnalytics analytics)
    {
        _booster = booster;
        _button = layout.Button;
        _adsFactory = adsFactory;
        _analytics = analytics;
        analytics.Add(this);
        _button.AddOnClickListener(ShowAdsReward);
    }

    public event Action<BoosterAnalyticParams>? OnClick;

    public virtual void Dispose()
    {
        _button.RemoveListener(ShowAdsReward);
        _analytics.Remove(this);
    }

    protected abstract void Grant();

    private void ShowAdsReward()
    {
        // Raised before the advert is requested, so a press is reported even if the advert is
        // never watched. Both use the booster's key.
        OnClick?.Invoke(new BoosterAnalyticParams(_booster.GetKey()));
        _adsFactory.ShowReward(new AdUnitPlace(_booster.GetKey())).Execute(wasWatched =>
        {
            if (wasWatched)
            {
                Grant();
            }
        });
    }
}
