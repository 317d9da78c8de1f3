/*
 * Carries the cycle of a placed booster: Pending opens the offer, Boost withdraws it and completes
 * at once, and Complete starts the cooldown. Derived classes decide in Initialize which condition
 * to watch and in Cooldown how long to wait and what follows. At most one watcher and one cooldown
 * are held at a time, and Dispose ends both.
 */
using Quorrel.Modules.SequenceLogicModule;

namespace Grimhold.Boosters;

/// <summary>A booster that stands in the base and is offered while a condition holds.</summary>
public abstract class PlacedBoosterModel : IBooster, IInitializer, IDisposable
{
    private SequenceLogic? _watcher;
    private Tween? _cooldown;

    public event Action<bool>? OnAvailable;

    // A placed booster has no countdown to show.
    public event Action<float>? OnUpdate { add { } remove { } }

    public event Action? OnExpiration;

    public event Action? OnComplete;

    public bool IsAvailable { get; private set; }

    public abstract string GetKey();

    public abstract void Initialize();

    public abstract void Cooldown();

    public virtual void Boost()
    {
        SetAvailable(false);
        Complete();
    }

    public void Pending() => SetAvailable(true);

    public void Complete()
    {
        OnComplete?.Invoke();
        Cooldown();
    }

    public virtual void Expiration() => OnExpiration?.Invoke();

    public virtual void Dispose()
    {
        StopWatching();
        _cooldown?.Kill();
    }

    protected bool IsCoolingDown => _cooldown is { IsActive: true };

    protected void SetAvailable(bool isAvailable)
    {
        IsAvailable = isAvailable;
        OnAvailable?.Invoke(isAvailable);
    }

    /// <summary>Reports the condition now and at each change, until <see cref="StopWatching"/>.</summary>
    protected void Watch(UnitLogic condition, Action<bool> report)
    {
        StopWatching();
        _watcher = new SequenceLogic();
        _watcher.Add(condition);
        // Attached before the check, so that a condition that already holds is reported too.
        _watcher.OnChangeAvailable += report;
        _watcher.Check(true);
    }

    protected void StopWatching()
    {
        _watcher?.Dispose();
        _watcher = null;
    }

    protected void CoolDown(float realSeconds, Action then)
    {
        StopWatching();
        // A repeated call restarts the wait instead of leaving two countdowns that would each run
        // their callback.
        _cooldown?.Kill();
        _cooldown = Tweens.After(realSeconds, () =>
        {
            // Cleared before the callback, which may start a new cooldown; clearing afterwards
            // would lose hold of that one.
            _cooldown = null;
            then();
        }).Unscaled();
    }
}
