namespace Quorrel.Engine.Tweening;

/// <summary>A change over time. It runs from the next update, in scaled time and easing out unless told otherwise.</summary>
public abstract class Tween
{
    /// <summary>As a loop count: never end.</summary>
    public const int Forever = -1;

    private double _time;
    private double _delay;
    private int _loops = 1;
    private int _loop;
    private bool _yoyo;
    private bool _unscaled;
    private bool _begun;
    private bool _ended;
    private SceneObject? _ownerObject;
    private SceneComponent? _ownerComponent;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onLoop;
    private Action? _onComplete;
    private Action? _onKill;

    /// <summary>Seconds of one loop, without the delay.</summary>
    public double Duration { get; protected set; }

    /// <summary>Seconds since the delay ended.</summary>
    public double Elapsed => Math.Max(0, _time - _delay);

    /// <summary>Neither completed nor killed, and its owner still exists.</summary>
    public bool IsActive => !_ended && _ownerObject is not { IsDestroyed: true } && _ownerComponent is not { IsDestroyed: true };

    public bool IsPaused { get; set; }

    protected Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Whether a sequence drives this tween, in place of the runner.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Whether the runner holds it; see <see cref="TweenRunner"/>.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Counts the times that the runner took it in, so that it can tell a restarted tween's old place from its new one.</summary>
    internal int Turn { get; set; }

    internal double TotalDuration => _loops == Forever ? double.PositiveInfinity : _delay + Duration * _loops;

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(double seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        _unscaled = unscaled;
        return this;
    }

    /// <param name="yoyo">Plays every second loop backwards. Sequences always play forwards.</param>
    public Tween Looping(int loops = Forever, bool yoyo = false)
    {
        (_loops, _yoyo) = (loops < 0 ? Forever : Math.Max(loops, 1), yoyo && this is not TweenSequence);
        return this;
    }

    /// <summary>Ends quietly, with no callback, when the owner is destroyed.</summary>
    public Tween BoundTo(SceneObject owner)
    {
        _ownerObject = owner;
        return this;
    }

    /// <inheritdoc cref="BoundTo(SceneObject)"/>
    public Tween BoundTo(SceneComponent owner)
    {
        _ownerComponent = owner;
        return this;
    }

    public Tween OnStart(Action callback)
    {
        _onStart += callback;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        _onUpdate += callback;
        return this;
    }

    /// <summary>Runs at the end of every loop, the last included.</summary>
    public Tween OnLoop(Action callback)
    {
        _onLoop += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Runs when the tween is killed, and after it completes.</summary>
    public Tween OnKill(Action callback)
    {
        _onKill += callback;
        return this;
    }

    /// <summary>Ends the tween where it is or, with <paramref name="complete"/>, at its end value and with its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete && _loops != Forever)
        {
            Seek(TotalDuration);
        }
        else
        {
            End(completed: false);
        }
    }

    /// <summary>
    /// Plays again from the start, as a tween made now would: from the next update, and after every other tween. It keeps its
    /// settings and callbacks, and reads its start value afresh. This lets a view that animates often keep one tween.
    /// </summary>
    public Tween Restart()
    {
        if (IsNested)
        {
            throw new InvalidOperationException("A tween in a sequence plays with the sequence.");
        }

        _begun = false;
        Rewind();
        Runtime.Current.Tweens.Add(this);
        return this;
    }

    /// <summary>Reads the start value.</summary>
    protected virtual void Begin() { }

    /// <summary>Shows the state at a time within one loop.</summary>
    protected abstract void Show(double time, bool atEnd);

    /// <summary>Gets ready to play again from the same start values.</summary>
    protected virtual void OnRewound() { }

    internal void Advance(float scaledDelta, float unscaledDelta)
    {
        var delta = _unscaled ? unscaledDelta : scaledDelta;
        if (!IsPaused && (delta > 0 || !_begun))
        {
            Seek(_time + delta);
        }
    }

    internal void Rewind()
    {
        (_time, _loop, _ended) = (0, 0, false);
        OnRewound();
    }

    internal void Seek(double time)
    {
        if (IsActive && !Guard.Run((Tween: this, Time: time), static state => state.Tween.PlayTo(state.Time)))
        {
            _ended = true;
        }
    }

    private void PlayTo(double time)
    {
        _time = time;
        if (time < _delay - Clock.Tolerance)
        {
            return;
        }

        if (!_begun)
        {
            _begun = true;
            Guard.Run(_onStart);
            Begin();
        }

        while (IsActive && Elapsed >= Duration * (_loop + 1) - Clock.Tolerance)
        {
            var backwards = _yoyo && _loop % 2 == 1;
            Show(backwards ? 0 : Duration, atEnd: !backwards);
            if (!IsActive)
            {
                return;
            }

            if (++_loop == _loops)
            {
                End(completed: true);
                return;
            }

            Guard.Run(_onLoop);
            OnRewound();

            // An endless tween of no length loops once an update.
            if (Duration <= 0 && _loops == Forever)
            {
                return;
            }
        }

        if (!IsActive)
        {
            return;
        }

        var within = Math.Max(0, Elapsed - Duration * _loop);
        Show(_yoyo && _loop % 2 == 1 ? Duration - within : within, atEnd: false);
        Guard.Run(_onUpdate);
    }

    private void End(bool completed)
    {
        _ended = true;
        if (completed)
        {
            Guard.Run(_onUpdate);
            Guard.Run(_onLoop);
            Guard.Run(_onComplete);
        }

        Guard.Run(_onKill);
    }
}
