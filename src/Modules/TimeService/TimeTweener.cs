/*
 * Measures a countdown against the time service's recorded clock, not by adding up frames. Run
 * works out what is left and either completes at once or starts a tween over the remainder, whose
 * value is the seconds left; Report passes each value to the listeners. SkipTime moves the start
 * and runs again.
 */
namespace Quorrel.Modules.TimeServiceModule;

/// <summary>A countdown from a saved moment, so the time that passed while the game was closed counts too.</summary>
public sealed class TimeTweener(ITimeService timeService, Time startTime, double duration, bool ignoreTimeScale)
{
    /// <summary>
    /// Rounding to milliseconds removes float noise: a duration of 0.1f arrives as about
    /// 0.1000000015 and becomes 100 ms.
    /// </summary>
    private readonly TimeSpan _length = TimeSpan.FromMilliseconds(Math.Round(duration * 1000));
    /// <summary>
    /// An empty Time makes Parse throw, so a start moment must be set beforehand.
    /// </summary>
    private DateTime _startTime = Time.Parse(startTime.Value);
    private Tween? _tweener;

    public event Action? OnComplete;

    public event Action<TimeTweenerData>? OnUpdate;

    public Time StartTime { get; set; } = startTime;

    public TimeTweenerData TweenerData { get; set; } = new(duration, 0);

    public bool IsCompleted => Math.Round(Elapsed.TotalMilliseconds) >= _length.TotalMilliseconds;

    private TimeSpan Elapsed => timeService.TimeStorageData.ReadDateTime(TimeData.CurrentTimeName) - _startTime;

    public TimeTweener AddOnUpdateListener(Action<TimeTweenerData> listener)
    {
        OnUpdate += listener;
        return this;
    }

    public TimeTweener AddOnCompleteListener(Action listener)
    {
        OnComplete += listener;
        return this;
    }

    public void Run()
    {
        // With a duration of 60 and a start 45 seconds ago, the tween runs from 15 to 0 in 15
        // seconds. Past the end, OnComplete is raised inside this call, so listeners must be added
        // before it.
        var remaining = (_length - Elapsed).TotalSeconds;
        if (remaining <= 0)
        {
            Report(0);
            OnComplete?.Invoke();
            return;
        }

        _tweener = Tweens.Value((float)remaining, 0, (float)remaining, left => Report(left))
            .Eased(Ease.Linear).Unscaled(ignoreTimeScale).OnComplete(() => OnComplete?.Invoke());
    }

    /// <summary>Stops the countdown and drops its listeners.</summary>
    public void Kill(bool complete = false)
    {
        _tweener?.Kill();
        if (complete)
        {
            Report(0);
            OnComplete?.Invoke();
        }

        // Cleared last, so that listeners still hear the final report when complete is true.
        OnComplete = null;
        OnUpdate = null;
    }

    public void SkipTime(double seconds, Action? onStartChanged)
    {
        // An earlier start means more time has passed: with 15 seconds left, skipping 10 leaves 5.
        // The callback comes before Run, so the new start can be stored before completion is
        // raised.
        _startTime = _startTime.AddSeconds(-seconds);
        StartTime.SetNewDataTime(_startTime);
        onStartChanged?.Invoke();
        _tweener?.Kill();
        Run();
    }

    private void Report(double left)
    {
        TweenerData = new TimeTweenerData(left, _length.TotalSeconds - left);
        OnUpdate?.Invoke(TweenerData);
    }

    /// <summary>Where a countdown stands, in seconds.</summary>
    public readonly record struct TimeTweenerData(double LeftTime, double PassTime);
}
