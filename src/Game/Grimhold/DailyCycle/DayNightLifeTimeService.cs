using Grimhold.DailyCycle.Configs;
using Infrastructure.DataBaseAdapters;
using Quorrel.Modules.TimeServiceModule;

namespace Grimhold.DailyCycle;

/// <summary>Counts a part of the day down in real time, going on from what was left when it was last interrupted.</summary>
public sealed class DayNightLifeTimeService(
    DayNightLifeTimeConfig config, TimeTweenerFactory tweenerFactory, DBAdapterCachedWithKey<DayNightData> dbAdapter)
{
    private TimeTweener? _tweener;

    public event Action<TimeTweener.TimeTweenerData>? OnChangeTime;

    public event Action? OnComplete;

    public void Activate()
    {
        if (!config.IsActivateLifeTime)
        {
            return;
        }

        var left = dbAdapter.Get().LeftTime;
        if (left < 0 || left > config.Duration)
        {
            left = dbAdapter.SetAside($"{left} s cannot be left of a part that lasts {config.Duration} s.").LeftTime;
        }

        var tweener = _tweener = tweenerFactory.CreateFromNow(left > 0 ? (float)left : config.Duration, ignoreTimeScale: true);
        dbAdapter.ChangeValue(data => data.StartTime = tweener.StartTime);
        tweener.AddOnUpdateListener(Update).AddOnCompleteListener(Complete).Run();
    }

    public void Stop() => _tweener?.Kill();

    private void Update(TimeTweener.TimeTweenerData time)
    {
        OnChangeTime?.Invoke(time);
        SaveLeftTime(time.LeftTime);
    }

    private void Complete()
    {
        // A rounding remainder would be taken for an interrupted part, and make the next one last a single frame.
        SaveLeftTime(0);
        OnComplete?.Invoke();
    }

    private void SaveLeftTime(double seconds)
    {
        var data = dbAdapter.Get();
        data.LeftTime = seconds;
        dbAdapter.Set(data);
    }
}
