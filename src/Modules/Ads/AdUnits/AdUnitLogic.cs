/*
 * Drives one ad unit from its network's events. A finished load resets the retry delay, a failed
 * one schedules another load, and the end of a show loads the next advert and reports to the
 * stored callback. Show stores the request before it starts the advert, because Finish reads it
 * when an event arrives. Derived classes supply IsAdReady, Load and ShowAd.
 */
using Quorrel.Modules.CoreModule;

namespace Quorrel.Modules.Ads.AdUnits;

/// <summary>Turns a network's events into one callback a request, reloads after every show and retries failed loads.</summary>
public abstract class AdUnitLogic : IAdUnit
{
    private Action<AdShowInfo>? _callback;
    private AdShowInfoFactory? _adShowInfoFactory;

    protected AdUnitLogic(IAdUnitKey? key, IAdUnitEvents events, IRoutineRunner routines)
    {
        Key = key;
        Events = events;
        var retryTimer = new RetryTimer(routines, Load);
        events.OnAdLoaded += (_, _) =>
        {
            // After failures that waited 1, 2 and 4 seconds, this makes the next failure wait 1
            // second again.
            retryTimer.Reset();
            Loaded?.Invoke();
        };
        events.OnAdLoadFailed += (_, _) => retryTimer.NextAttempt();
        events.OnAdHidden += (_, _) => Finish(false);
        events.OnAdDisplayFailed += (_, _, _) => Finish(false);
        events.OnAdFinished += (_, _) => Finish(true);
        events.OnAdRevenuePaid += (_, info) => OnAdRevenuePaid?.Invoke(info);
    }

    public event Action? Loaded;

    public event Action<IAdInfo>? OnAdRevenuePaid;

    public bool IsReady => IsAdReady;

    public IAdUnitKey? Key { get; }

    public IAdUnitPlace? UnitPlace { get; set; }

    public IAdUnitEvents Events { get; }

    protected abstract bool IsAdReady { get; }

    public void Show(IAdUnitPlace from, Action<AdShowInfo>? callback)
    {
        UnitPlace = from;
        _adShowInfoFactory = new AdShowInfoFactory(Key, from);
        _callback = callback;
        if (IsAdReady)
        {
            ShowAd();
        }
    }

    public abstract void Load();

    protected abstract void ShowAd();

    protected void Finish(bool success)
    {
        Load();
        // A null callback skips the argument as well, and Show sets the factory before the
        // callback, so the factory is not null when it is used.
        _callback?.Invoke(_adShowInfoFactory!.Create(success));
    }
}
