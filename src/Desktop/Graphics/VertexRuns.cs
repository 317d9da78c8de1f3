using System.Runtime.InteropServices;

namespace Grimhold.Desktop.Graphics;

/// <summary>Runs of triangles within one buffer, drawn together in one call. Runs that follow on from each other become one.</summary>
internal sealed class VertexRuns
{
    private readonly List<int> _firsts = [];
    private readonly List<int> _counts = [];

    public int Count => _firsts.Count;

    public ReadOnlySpan<int> Firsts => CollectionsMarshal.AsSpan(_firsts);

    public ReadOnlySpan<int> Counts => CollectionsMarshal.AsSpan(_counts);

    public void Clear()
    {
        _firsts.Clear();
        _counts.Clear();
    }

    public void Add(int first, int count)
    {
        if (_firsts.Count > 0 && _firsts[^1] + _counts[^1] == first)
        {
            _counts[^1] += count;
        }
        else
        {
            _firsts.Add(first);
            _counts.Add(count);
        }
    }
}
