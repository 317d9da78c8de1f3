/*
 * Takes a booster through its phases on a single countdown. Pending ends in Expiration, and Boost
 * ends in Complete or, without a duration, passes to Cooldown. Each phase kills the previous
 * countdown before it starts its own, so a late one cannot end the wrong phase.
 */
namespace Grimhold.Boosters;

/// <summary>The countdowns of one kind of dropped booster: lying in wait, running, or cooling down.</summary>
public abstract class BaseDropedBoosterModel(DropedBoosterConfig config) : IBooster
{
    private Tween? _countdown;

    // Only the placed boosters announce their availability.
    public event Action<bool>? OnAvailable { add { } remove { } }

    public event Action<float>? OnUpdate;

    public event Action? OnExpiration;

    public event Action? OnComplete;

    /// <summary>The booster was activated, by its dropped object or from anywhere else.</summary>
    public event Action? OnBoost;

    public bool IsAvailable { get; private set; } = true;

    protected DropedBoosterConfig Config => config;

    public string GetKey() => config.GetKey();

    public void Pending()
    {
        Stop(isAvailable: false);
        // Without an available time no countdown starts, and the booster stays unavailable until
        // another call moves it on.
        if (config.AvailableTime > 0)
        {
            CountDown(config.AvailableTime, Expiration);
        }
    }

    public virtual void Boost()
    {
        Stop(isAvailable: false);
        if (config.DurationTime > 0)
        {
            CountDown(config.DurationTime, Complete);
        }
        else
        {
            Cooldown();
        }

        OnBoost?.Invoke();
    }

    public void Cooldown()
    {
        _countdown?.Kill();
        // Only the end of the delay touches IsAvailable, so the caller has to have cleared it, as
        // Boost does.
        _countdown = Tweens.After(config.CoolDown, () => IsAvailable = true).Unscaled();
    }

    public virtual void Complete()
    {
        Stop(isAvailable: true);
        OnComplete?.Invoke();
    }

    public void Expiration()
    {
        Stop(isAvailable: true);
        OnExpiration?.Invoke();
    }

    private void Stop(bool isAvailable)
    {
        _countdown?.Kill();
        IsAvailable = isAvailable;
    }

    /// <summary>
    /// Listeners get the fraction left, not seconds: 4 s into a 10 s countdown, OnUpdate passes
    /// 0.6.
    /// </summary>
    private void CountDown(float seconds, Action then) =>
        _countdown = Tweens.Value(1, 0, seconds, left => OnUpdate?.Invoke(left)).Eased(Ease.Linear).OnComplete(then);
}
