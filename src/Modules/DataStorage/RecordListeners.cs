/*
 * Files callbacks under owner, then under record type and key, and calls those that match a
 * change. Removal has two steps: QueueRemoval notes the list concerned, and ApplyRemovals, which
 * the storage service calls around its own work, empties the queues. Until then a removed callback
 * is still called.
 */
using Quorrel.Modules.CoreModule;

namespace Quorrel.Modules.StorageModule;

/// <summary>Change listeners by owner, record type and key. Removals wait in queues, so a listener may leave while it is called.</summary>
internal sealed class RecordListeners
{
    private readonly OrderedDictionary<object, Dictionary<(Type Type, string Key), List<Delegate>>> _owners = [];
    /// <summary>
    /// Lets Announce skip the walk over owners for a record that nobody ever listened to; entries
    /// stay after their listeners leave.
    /// </summary>
    private readonly HashSet<(Type Type, string Key)> _watched = [];
    private readonly Queue<(List<Delegate> List, Delegate Callback)> _removals = [];
    private readonly Queue<List<Delegate>> _clearances = [];

    public void Add<T>(object owner, string key, IDataStorageService.GenericCallback<T> callback)
    {
        _owners.TryAdd(owner, []);
        _owners[owner].TryAdd((typeof(T), key), []);
        _owners[owner][(typeof(T), key)].Add(callback);
        _watched.Add((typeof(T), key));
    }

    public void QueueRemoval<T>(object owner, string key, IDataStorageService.GenericCallback<T> callback)
    {
        if (_owners.TryGetValue(owner, out var lists) && lists.TryGetValue((typeof(T), key), out var list) && list.Contains(callback))
        {
            _removals.Enqueue((list, callback));
        }
    }

    public void QueueRemoval(object owner)
    {
        if (_owners.TryGetValue(owner, out var lists))
        {
            foreach (var list in lists.Values)
            {
                _clearances.Enqueue(list);
            }
        }
    }

    public void ApplyRemovals()
    {
        while (_removals.TryDequeue(out var removal))
        {
            // Takes out one entry, so a callback added twice needs two removals.
            removal.List.Remove(removal.Callback);
        }

        while (_clearances.TryDequeue(out var list))
        {
            list.Clear();
        }
    }

    public void Announce<T>(string key, T data)
    {
        // Owners are never removed, so those counted now are the ones that were there when the change came.
        var owners = _watched.Contains((typeof(T), key)) ? _owners.Count : 0;
        // Goes by index because a callback may add an owner, which would break an enumerator. The
        // type must match exactly: announcing a Resource does not reach a listener for Data.
        for (var i = 0; i < owners; i++)
        {
            if (_owners.GetAt(i).Value.TryGetValue((typeof(T), key), out var list))
            {
                // Walks a snapshot, since a callback that reads a record triggers ApplyRemovals,
                // which may change this list.
                foreach (var callback in list.ToArray())
                {
                    ((IDataStorageService.GenericCallback<T>)callback)(data);
                }
            }
        }
    }
}
