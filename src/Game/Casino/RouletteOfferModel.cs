/*
 * Keeps two saved flags, unlocked and free spin ready, beside a wait with a record of its own.
 * Unlock grants the first spin, ResetFreeSpin takes it and starts the wait, and the wait's
 * completion grants it again. Initialize activates the wait at startup if a spin is still due.
 * Flags change before the events are raised, because listeners read them back from this model.
 */
using Infrastructure.BusinessEnvironment.IAP.Offers;
using Infrastructure.DataBaseAdapters;
using Quorrel.Modules.TimeServiceModule;

namespace Casino;

public sealed class RouletteOfferData : Data
{
    public bool IsUnlocked;
    public bool HasFreeSpin;
}

/// <summary>Whether the roulette is unlocked, and the free spin that comes back twelve hours after it was taken.</summary>
public sealed class RouletteOfferModel : IInitializer, IDisposable
{
    /// <summary>
    /// In seconds: 43,200.
    /// </summary>
    private const long FreeSpinWait = 12 * 60 * 60;

    private readonly DBAdapterCachedWithKey<RouletteOfferData> _dbAdapter;
    private readonly PromotionLifeTimeService _wait;

    public RouletteOfferModel(IDataStorageService storage, TimeTweenerFactory tweenerFactory)
    {
        _dbAdapter = new DBAdapterCachedWithKey<RouletteOfferData>("RouletteOffer", storage);
        _wait = new PromotionLifeTimeService(
            new LifeTimeConfig { IsActivateLifeTime = true, Seconds = FreeSpinWait },
            tweenerFactory,
            new DBAdapterCachedWithKey<PromotionData>("RouletteOfferLifeTime", storage));
        _wait.OnComplete += AddFreeSpin;
        _wait.OnChangeTime += OnChangeTime;
    }

    public event Action? OnUnlocked;

    public event Action? OnChangeAvailabilityFreeSpin;

    /// <summary>Gets the seconds until the next free spin.</summary>
    public event Action<double>? OnChangeLeftTime;

    public bool IsUnlocked => _dbAdapter.Get().IsUnlocked;

    public bool HasFreeSpin => _dbAdapter.Get().HasFreeSpin;

    public void Initialize()
    {
        // The wait runs only while an unlocked roulette lacks its free spin. There is no Reset
        // here, unlike in ResetFreeSpin.
        if (IsUnlocked && !HasFreeSpin)
        {
            _wait.Activate();
        }
    }

    public void Unlock()
    {
        if (IsUnlocked)
        {
            // A repeated call without a free spin at hand starts the wait anew; with one, it
            // changes nothing.
            if (!HasFreeSpin)
            {
                ResetFreeSpin();
            }

            return;
        }

        _dbAdapter.ChangeValue(data => data.IsUnlocked = data.HasFreeSpin = true);
        _wait.Reset();
        OnUnlocked?.Invoke();
        OnChangeAvailabilityFreeSpin?.Invoke();
    }

    /// <summary>Takes the free spin and starts the wait for the next.</summary>
    public void ResetFreeSpin()
    {
        _dbAdapter.ChangeValue(data => data.HasFreeSpin = false);
        // Raised before the wait starts, so the placeholder time that the offer button writes on
        // this event cannot overwrite the new countdown.
        OnChangeAvailabilityFreeSpin?.Invoke();
        _wait.Reset();
        _wait.Activate();
    }

    public void Dispose()
    {
        _wait.OnComplete -= AddFreeSpin;
        _wait.OnChangeTime -= OnChangeTime;
    }

    private void AddFreeSpin()
    {
        // The finished wait is reset but not activated, since the next one starts when this spin
        // is taken.
        _wait.Reset();
        _dbAdapter.ChangeValue(data => data.HasFreeSpin = true);
        OnChangeAvailabilityFreeSpin?.Invoke();
    }

    private void OnChangeTime(TimeTweener.TimeTweenerData time) => OnChangeLeftTime?.Invoke(time.LeftTime);
}
