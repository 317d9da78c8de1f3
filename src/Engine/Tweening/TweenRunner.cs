namespace Quorrel.Engine.Tweening;

/// <summary>Updates a runtime's tweens in the order they were made, so the newest wins a contested property.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _running = [];

    public int Count => _running.Count;

    internal T Add<T>(T tween) where T : Tween
    {
        _running.Add(tween);
        return tween;
    }

    internal void Advance(float scaledDelta, float unscaledDelta)
    {
        // Tweens made by a callback wait for the next update.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (!_running[i].IsNested)
            {
                _running[i].Advance(scaledDelta, unscaledDelta);
            }
        }

        _running.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
