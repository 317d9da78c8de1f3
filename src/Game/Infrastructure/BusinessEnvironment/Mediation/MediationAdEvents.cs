/*
 * Turns the callbacks of an advert slot into the events of IAdUnitEvents. The base constructor
 * subscribes to the slot and raises the matching event, wrapping revenue and errors on the way;
 * the subclasses only set the format name and whether load failures are also logged with the tag.
 * Events are raised with null as their first argument, so listeners cannot tell units apart by it.
 */
using Quorrel.Engine.Services;
using Quorrel.Modules.Ads.AdUnits;

namespace MediationWrapper;

/// <summary>Translates the callbacks of one advert slot into the ads module's events.</summary>
public abstract class MediationAdEvents : IAdUnitEvents
{
    protected MediationAdEvents(IAdvertSlot slot, string format, bool tagsLoadFailures)
    {
        slot.Loaded += () => OnAdLoaded?.Invoke(null, null);
        slot.LoadFailed += error =>
        {
            if (tagsLoadFailures)
            {
                Log.Error($"{MediationInitializer.Tag}{error}");
            }

            // The null-conditional call skips its arguments too, so Report logs only when the
            // event has a subscriber.
            OnAdLoadFailed?.Invoke(null, Report(error));
        };
        slot.OpenFailed += error => OnAdDisplayFailed?.Invoke(null, Report(error), null);
        slot.Closed += () => OnAdFinished?.Invoke(null, null);
        slot.RevenuePaid += revenue => OnAdRevenuePaid?.Invoke(null, new AdInfo(format, revenue));
    }

    public event Action<string?, IAdInfo>? OnAdRevenuePaid;

    public event Action<string?, IAdInfo?>? OnAdLoaded;

    public event Action<string?, IAdErrorInfo?>? OnAdLoadFailed;

    public event Action<string?, IAdInfo?>? OnAdFinished;

    public event Action<string?, IAdErrorInfo?, IAdInfo?>? OnAdDisplayFailed;

    // The service reports neither of these.
    public event Action<string?, IAdInfo?>? OnAdClicked { add { } remove { } }

    public event Action<string?, IAdInfo?>? OnAdHidden { add { } remove { } }

    private static AdErrorInfo? Report(AdvertError? error)
    {
        // A callback may bring no error; the event then carries null and nothing is logged here.
        if (error is null)
        {
            return null;
        }

        Log.Error(error.Message);
        return new AdErrorInfo(error.Code, error.Message);
    }
}

public sealed class MediationInterEvents(IAdvertSlot slot) : MediationAdEvents(slot, "interstitial", tagsLoadFailures: true);

public sealed class MediationRewardAdEvents(IAdvertSlot slot) : MediationAdEvents(slot, "rewarded", tagsLoadFailures: true);

public sealed class MediationBannerAdEvents(IAdvertSlot slot) : MediationAdEvents(slot, "banner", tagsLoadFailures: false);
