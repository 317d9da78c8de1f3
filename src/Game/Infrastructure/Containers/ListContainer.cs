/*
 * Keeps elements in order of arrival and reports changes in two steps: first to the subclass
 * through OnAdd or OnRemove, then to outside listeners. Both see the list already changed.
 */
namespace Infrastructure.Containers.Base;

/// <summary>An observable list without duplicates.</summary>
public abstract class ListContainer<T>
{
    private readonly List<T> _elements = [];

    public event Action<T>? EventAdd;

    public event Action<T>? EventRemove;

    public IReadOnlyList<T> Elements => _elements;

    public void Add(T element)
    {
        // A duplicate, judged by the type's default equality, is ignored without hook or event.
        if (!_elements.Contains(element))
        {
            _elements.Add(element);
            OnAdd(element);
            EventAdd?.Invoke(element);
        }
    }

    public bool Remove(T element)
    {
        if (!_elements.Remove(element))
        {
            return false;
        }

        OnRemove(element);
        EventRemove?.Invoke(element);
        return true;
    }

    protected abstract void OnAdd(T element);

    protected abstract void OnRemove(T element);
}
