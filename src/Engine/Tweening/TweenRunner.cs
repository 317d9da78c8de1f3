namespace Quorrel.Engine.Tweening;

/// <summary>Updates a runtime's tweens in the order they were made, so the newest wins a contested property.</summary>
public sealed class TweenRunner
{
    /// <summary>A restarted tween goes to the end again; its earlier place is left behind, stale, until the next update ends.</summary>
    private readonly List<(Tween Tween, int Turn)> _running = [];
    private int _stale;

    public int Count => _running.Count - _stale;

    internal T Add<T>(T tween) where T : Tween
    {
        if (tween.IsListed)
        {
            _stale++;
        }

        tween.IsListed = true;
        _running.Add((tween, ++tween.Turn));
        return tween;
    }

    internal void Advance(float scaledDelta, float unscaledDelta)
    {
        // Tweens made by a callback wait for the next update.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            var (tween, turn) = _running[i];
            if (turn == tween.Turn && !tween.IsNested)
            {
                tween.Advance(scaledDelta, unscaledDelta);
            }
        }

        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            var (tween, turn) = _running[i];
            if (turn != tween.Turn)
            {
                continue;
            }

            if (tween.IsNested || !tween.IsActive)
            {
                tween.IsListed = false;
                continue;
            }

            _running[kept++] = _running[i];
        }

        _running.RemoveRange(kept, _running.Count - kept);
        _stale = 0;
    }
}
