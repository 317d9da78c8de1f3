namespace Quorrel.Engine.Animation;

/// <summary>A vector that changes over the times 0 to 1. It passes smoothly through its keys and never overshoots them.</summary>
internal sealed class KeyTrack
{
    private readonly float[] _times;
    private readonly Vector3[] _values;
    private readonly Vector3[] _slopes;
    private readonly bool _linear;

    public KeyTrack(Dictionary<float, Vector3> keys, bool loop, bool linear)
    {
        // Sorted by hand, for a track has a few keys: sorting the pairs through a query is the library's generic code over them,
        // compiled on the game's thread as the first clips play at start.
        var times = new List<float>(keys.Count + 2);
        var values = new List<Vector3>(keys.Count + 2);
        foreach (var (time, value) in keys)
        {
            var at = times.Count;
            while (at > 0 && times[at - 1] > time)
            {
                at--;
            }

            times.Insert(at, time);
            values.Insert(at, value);
        }

        if (loop && times[^1] < 1)
        {
            var (firstTime, firstValue, lastTime, lastValue) = (times[0], values[0], times[^1], values[^1]);
            times.Add(firstTime + 1);
            values.Add(firstValue);
            if (firstTime > 0)
            {
                times.Insert(0, lastTime - 1);
                values.Insert(0, lastValue);
            }
        }

        _times = [.. times];
        _values = [.. values];
        _slopes = new Vector3[_times.Length];
        _linear = linear;
        for (var i = 1; i < _times.Length - 1; i++)
        {
            var (before, after) = (SlopeAfter(i - 1), SlopeAfter(i));
            _slopes[i] = new Vector3(Join(before.X, after.X), Join(before.Y, after.Y), Join(before.Z, after.Z));
        }
    }

    public Vector3 At(float time)
    {
        if (time <= _times[0])
        {
            return _values[0];
        }

        if (time >= _times[^1])
        {
            return _values[^1];
        }

        var i = 0;
        while (_times[i + 1] < time)
        {
            i++;
        }

        var span = _times[i + 1] - _times[i];
        var t = (time - _times[i]) / span;
        if (_linear)
        {
            return Vector3.Lerp(_values[i], _values[i + 1], t);
        }

        var eased = Vector3.Lerp(_values[i], _values[i + 1], t * t * (3 - 2 * t));
        return eased + span * t * (1 - t) * ((1 - t) * _slopes[i] - t * _slopes[i + 1]);
    }

    private Vector3 SlopeAfter(int key) => (_values[key + 1] - _values[key]) / (_times[key + 1] - _times[key]);

    // Flat at a turning point, otherwise the harmonic mean: that is what rules out overshoot.
    private static float Join(float before, float after) => before * after <= 0 ? 0 : 2 * before * after / (before + after);
}
