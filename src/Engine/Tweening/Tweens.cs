namespace Quorrel.Engine.Tweening;

/// <summary>Starts tweens on the current runtime.</summary>
public static class Tweens
{
    /// <summary>Calls back once, after scaled seconds.</summary>
    public static Tween After(double seconds, Action callback) => Timer(seconds).OnComplete(callback);

    /// <summary>A tween that changes nothing, for its callbacks and its <see cref="Tween.Elapsed"/> time.</summary>
    public static Tween Timer(double seconds) => Runtime.Current.Tweens.Add(new TimerTween(seconds));

    public static TweenSequence Sequence() => Runtime.Current.Tweens.Add(new TweenSequence());

    public static Tween Value(float from, float to, double seconds, Action<float> set) => To(() => from, set, to, seconds);

    /// <summary>Moves a value to <paramref name="to"/> from what <paramref name="get"/> gives at the first update.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, double seconds) => To(get, set, to, seconds, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, double seconds) => To(get, set, to, seconds, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, double seconds) => To(get, set, to, seconds, Vector3.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color to, double seconds) => To(get, set, to, seconds, Color.Lerp);

    public static Tween To<T>(Func<T> get, Action<T> set, T to, double seconds, Func<T, T, float, T> blend) =>
        Runtime.Current.Tweens.Add(new ValueTween<T>(get, set, to, seconds, blend));
}
