namespace Quorrel.Engine.Injection;

/// <summary>The services that get one kind of tick, each for as long as its container lives.</summary>
internal sealed class TickerList<T>(Action<T> tick) where T : class
{
    private readonly List<(Container Container, T Service)> _entries = [];

    public void Add(Container container, T? service)
    {
        if (service is not null)
        {
            _entries.Add((container, service));
        }
    }

    public void Run()
    {
        _entries.RemoveAll(static entry => entry.Container.IsDisposed);
        for (var i = 0; i < _entries.Count; i++)
        {
            if (!_entries[i].Container.IsDisposed)
            {
                Guard.Run(_entries[i].Service, tick);
            }
        }
    }
}
