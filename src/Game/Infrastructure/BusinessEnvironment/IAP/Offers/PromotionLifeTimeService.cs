using Infrastructure.DataBaseAdapters;
using Quorrel.Modules.TimeServiceModule;

namespace Infrastructure.BusinessEnvironment.IAP.Offers;

/// <summary>A countdown in real time from a saved start, so that it also runs while the game is closed.</summary>
public sealed class PromotionLifeTimeService(
    LifeTimeConfig config, TimeTweenerFactory tweenerFactory, DBAdapterCachedWithKey<PromotionData> dbAdapter)
{
    private TimeTweener? _tweener;

    public event Action<TimeTweener.TimeTweenerData>? OnChangeTime;

    public event Action? OnComplete;

    public bool IsCompleted => _tweener is { IsCompleted: true };

    /// <summary>Starts or resumes the countdown. One that is already over completes inside this call.</summary>
    public void Activate()
    {
        Stop();
        if (dbAdapter.Get().StartTime is { IsNull: false } start)
        {
            _tweener = tweenerFactory.Create(start, config.Seconds, ignoreTimeScale: true);
        }
        else
        {
            _tweener = tweenerFactory.CreateFromNow(config.Seconds, ignoreTimeScale: true);
            dbAdapter.ChangeValue(data => data.StartTime = _tweener.StartTime);
        }

        _tweener.AddOnUpdateListener(time => OnChangeTime?.Invoke(time)).AddOnCompleteListener(() => OnComplete?.Invoke()).Run();
    }

    public void Reset() => dbAdapter.ChangeValue(data => (data.State, data.StartTime) = (PromotionStatus.STATE_DISABLED, new Time()));

    public void Stop() => _tweener?.Kill();
}
