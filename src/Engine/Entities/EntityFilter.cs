namespace Quorrel.Engine.Entities;

/// <summary>
/// The entities that have some components and lack others, in the order in which they came to match.
/// A walk skips entities that leave meanwhile and does not reach those that join meanwhile.
/// </summary>
public sealed class EntityFilter
{
    private const int Gap = -1;

    private readonly ComponentPool[] _required;
    private readonly ComponentPool[] _excluded;

    // A leaver leaves a gap, which is closed only while nobody walks.
    private int[] _members = new int[16];
    private int _used;
    private int _walks;

    // By entity: its index in _members plus one, or 0.
    private int[] _places = [];

    internal EntityFilter(ComponentPool[] required, ComponentPool[] excluded)
    {
        _required = required;
        _excluded = excluded;
    }

    public int Count { get; private set; }

    public bool Contains(int entity) => (uint)entity < (uint)_places.Length && _places[entity] != 0;

    public bool TryGetFirst(out int first)
    {
        foreach (int entity in this)
        {
            first = entity;
            return true;
        }

        first = -1;
        return false;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Walk(this);
    }

    internal bool Tests(List<ComponentPool> required, List<ComponentPool> excluded) =>
        IsSameSet(_required, required) && IsSameSet(_excluded, excluded);

    internal void Reconsider(int entity)
    {
        bool matches = Matches(entity);
        if (matches == Contains(entity))
        {
            return;
        }

        if (matches)
        {
            Append(entity);
            return;
        }

        _members[_places[entity] - 1] = Gap;
        _places[entity] = 0;
        Count--;
    }

    private bool Matches(int entity)
    {
        foreach (var pool in _required)
        {
            if (!pool.Has(entity))
            {
                return false;
            }
        }

        foreach (var pool in _excluded)
        {
            if (pool.Has(entity))
            {
                return false;
            }
        }

        return true;
    }

    // A filter names a few types, so looking through both lists is quicker than building sets of them, and leaves nothing to collect
    // when a filter is asked for again and again. A type named twice counts once, as in a set.
    private static bool IsSameSet(ComponentPool[] own, List<ComponentPool> asked)
    {
        foreach (var pool in own)
        {
            if (!asked.Contains(pool))
            {
                return false;
            }
        }

        foreach (var pool in asked)
        {
            if (Array.IndexOf(own, pool) < 0)
            {
                return false;
            }
        }

        return true;
    }

    private void Append(int entity)
    {
        if (_used == _members.Length)
        {
            CloseGaps();
            if (_used * 2 > _members.Length)
            {
                Array.Resize(ref _members, _members.Length * 2);
            }
        }

        if (entity >= _places.Length)
        {
            Array.Resize(ref _places, (entity + 32) * 2);
        }

        _members[_used++] = entity;
        _places[entity] = _used;
        Count++;
    }

    private void CloseGaps()
    {
        if (_used == Count || _walks > 0)
        {
            return;
        }

        int kept = 0;
        for (int i = 0; i < _used; i++)
        {
            int entity = _members[i];
            if (entity != Gap)
            {
                _members[kept++] = entity;
                _places[entity] = kept;
            }
        }

        _used = kept;
    }

    /// <summary>One pass over the filter, for <c>foreach</c>.</summary>
    public struct Walk(EntityFilter filter) : IDisposable
    {
        private readonly int _end = filter._used;
        private int _next;

        public int Current { get; private set; }

        public bool MoveNext()
        {
            while (_next < _end)
            {
                Current = filter._members[_next++];
                if (Current != Gap)
                {
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => filter._walks--;
    }
}
