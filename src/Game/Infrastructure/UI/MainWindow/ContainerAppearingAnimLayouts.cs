/*
 * Keeps a registry of the sliding parts and passes each hide or show on to them. Parts add
 * themselves when constructed and remove themselves when destroyed.
 */
namespace Infrastructure.UI;

/// <summary>A list that tells when it grows.</summary>
public interface IContainer<T>
{
    event Action<T>? OnItemAdded;

    IReadOnlyList<T> GetItems();

    void AddItem(T item);

    void RemoveItem(T item);
}

/// <summary>The sliding parts of the heads-up display, moved together.</summary>
public sealed class ContainerAppearingAnimLayouts : IContainer<AppearingAnimLayout>
{
    private readonly List<AppearingAnimLayout> _items = [];

    public event Action<AppearingAnimLayout>? OnItemAdded;

    public IReadOnlyList<AppearingAnimLayout> GetItems() => _items;

    public void AddItem(AppearingAnimLayout item)
    {
        // A repeat is dropped without raising OnItemAdded, so RemoveItem has a single entry to
        // take out.
        if (_items.Contains(item))
        {
            return;
        }

        _items.Add(item);
        OnItemAdded?.Invoke(item);
    }

    public void RemoveItem(AppearingAnimLayout item) => _items.Remove(item);

    public void HideElements(float duration)
    {
        var display = Runtime.Current.Display;
        // A part uses just the distance for its own side: on a 1000 by 500 display, 200 sideways
        // or 50 up or down.
        _items.ForEach(item => item.Hide(display.Width / 5, display.Height / 10, duration));
    }

    public void ShowElements(float duration) => _items.ForEach(item => item.Show(duration));
}
