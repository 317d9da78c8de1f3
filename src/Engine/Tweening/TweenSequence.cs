namespace Quorrel.Engine.Tweening;

/// <summary>Tweens and calls on one time line. They follow the sequence's time scale and end with it.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _steps = [];
    private double _lastStart;

    internal TweenSequence()
    {
    }

    /// <summary>Plays a tween after everything so far.</summary>
    public TweenSequence Then(Tween tween) => At(_lastStart = Duration, tween);

    public TweenSequence ThenWait(double seconds) => Then(new TimerTween(seconds));

    public TweenSequence ThenCall(Action callback) => Then(new TimerTween(0).OnComplete(callback));

    /// <summary>Plays a tween together with the one last added by <see cref="Then"/>.</summary>
    public TweenSequence With(Tween tween) => At(_lastStart, tween);

    /// <summary>Plays a tween from a given second of the sequence.</summary>
    public TweenSequence At(double start, Tween tween)
    {
        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    protected override void Show(double time, bool atEnd)
    {
        for (var i = 0; i < _steps.Count && IsActive && _steps[i].Start <= time + Clock.Tolerance; i++)
        {
            _steps[i].Tween.Seek(time - _steps[i].Start);
        }
    }

    protected override void OnRewound()
    {
        foreach (var step in _steps)
        {
            step.Tween.Rewind();
        }
    }
}
