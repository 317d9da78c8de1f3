namespace Quorrel.Modules.CoreModule;

/// <summary>Items by key, for readers that may come before the item does.</summary>
public interface IReadOnlyContainer<TKey, TValue>
{
    event Action<TKey, TValue>? OnItemAdded;

    IReadOnlyDictionary<TKey, TValue> Items { get; }

    TValue? TryGetItem(TKey key);

    void GetItemWhenAdded(TKey key, Action<TValue> callback);

    void TryRemoveItem(TKey key);
}
