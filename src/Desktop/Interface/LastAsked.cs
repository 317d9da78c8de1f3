namespace Grimhold.Desktop.Interface;

/// <summary>When each of a few things was last asked for, by frame and by clock, so that what has not been shown for a while can go.</summary>
internal sealed class LastAsked<TKey>
    where TKey : notnull
{
    private readonly List<(TKey Key, long Frame, TimeSpan When)> _asked = [];

    public int Count => _asked.Count;

    public void Ask(TKey key, long frame, TimeSpan when)
    {
        // Looked for without a closure, which would be made anew at every call, in every frame that shows such a picture.
        for (var i = 0; i < _asked.Count; i++)
        {
            if (EqualityComparer<TKey>.Default.Equals(_asked[i].Key, key))
            {
                _asked[i] = (key, frame, when);
                return;
            }
        }

        _asked.Add((key, frame, when));
    }

    /// <summary>Takes out and hands over what was not asked for in the last <paramref name="frames"/> frames before
    /// <paramref name="frame"/>, nor for <paramref name="time"/> before <paramref name="now"/>.</summary>
    public void TakeUnasked(long frame, TimeSpan now, int frames, TimeSpan time, List<TKey> taken)
    {
        for (var i = _asked.Count - 1; i >= 0; i--)
        {
            var (key, asked, when) = _asked[i];
            if (frame - asked > frames && now - when >= time)
            {
                taken.Add(key);
                _asked.RemoveAt(i);
            }
        }
    }

    public void Clear() => _asked.Clear();
}
