namespace Infrastructure.Containers.Base;

/// <summary>A place for one object that becomes available during start-up.</summary>
public interface IContainerForSingleObject<T> where T : class
{
    event Action<T>? OnItemAdded;

    T? GetItem();

    void SetItem(T item);
}

/// <inheritdoc/>
public class ContainerForSingleObject<T> : IContainerForSingleObject<T> where T : class
{
    private T? _singleObject;

    public event Action<T>? OnItemAdded;

    public T? GetItem() => _singleObject;

    public void SetItem(T item)
    {
        _singleObject = item;
        OnItemAdded?.Invoke(item);
    }
}
