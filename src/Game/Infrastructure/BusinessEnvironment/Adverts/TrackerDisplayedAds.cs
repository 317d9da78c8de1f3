/*
 * Counts watched rewarded adverts and interstitials in a saved record and announces each one. The
 * two kinds arrive through different events of the factory and meet in Count, which changes the
 * record before it raises anything, so listeners already read the new totals from Value.
 */
using Infrastructure.DataBaseAdapters;
using Infrastructure.Installers;
using Quorrel.Modules.EnvironmentCore.Ads;

namespace Infrastructure.BusinessEnvironment;

/// <summary>Counts the adverts that were really watched.</summary>
public sealed class TrackerDisplayedAds
{
    private readonly DBAdapterCachedWithKey<DisplayedAdsData> _record;

    public TrackerDisplayedAds(IDataStorageService storage, CommandAdsFactorySkippable adsFactory)
    {
        _record = new("TrackerDisplayedAdsData", storage);
        adsFactory.AdShowed += type =>
        {
            // AdShowed also fires for an interstitial skipped by no-ads, so interstitials are left
            // to the other event.
            if (type == AdType.Rewarded)
            {
                Count(type, data => data.NumRewardAds++);
            }
        };
        // Interstitial commands copy this event's delegate when they are made, so this
        // subscription must come before them.
        adsFactory.OnWatchedInterAds += wasWatched =>
        {
            if (!wasWatched)
            {
                return;
            }

            Count(AdType.Inter, data => data.NumInterAds++);
            OnAdsShowedInter?.Invoke();
        };
    }

    public event Action? OnAdsShowed;

    public event Action<AdType>? OnAdsShowedType;

    public event Action? OnAdsShowedInter;

    public DisplayedAdsData Value => _record.Get();

    private void Count(AdType type, Action<DisplayedAdsData> count)
    {
        _record.ChangeValue(count);
        OnAdsShowed?.Invoke();
        OnAdsShowedType?.Invoke(type);
    }
}

/// <summary>The saved counts of watched adverts.</summary>
public sealed class DisplayedAdsData : Data
{
    public int NumRewardAds;
    public int NumInterAds;

    public int AllNumDisplayedAds => NumRewardAds + NumInterAds;
}
