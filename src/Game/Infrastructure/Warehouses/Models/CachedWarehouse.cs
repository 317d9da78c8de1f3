/*
 * Keeps the numbers of a warehouse's slots beside the warehouse, so that a read is one dictionary
 * lookup. The constructor copies them once; after that a change goes to the model first, then to
 * the copy, and last to the listeners. Code that writes to Model directly leaves the copy stale,
 * so changes have to come through here. Reading or changing a resource without a slot throws.
 */
using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse;
using Quorrel.Modules.Warehouse.Inerfaces;

namespace Infrastructure.Warehouses.Models;

/// <summary>A warehouse for readers that run every frame. It never tests a change, and misses any made behind its back.</summary>
public sealed class CachedWarehouse<T> where T : Warehouse
{
    private readonly Dictionary<IResourceConfig, CachedSlot> _slots = [];

    public CachedWarehouse(T warehouse)
    {
        Model = warehouse;
        ResourceConfigsSlots = warehouse.GetAllResourceConfigsInSlots();
        foreach (var resource in ResourceConfigsSlots)
        {
            var slot = warehouse[resource].SlotData;
            _slots[resource] = new CachedSlot { Value = slot.Value, EmptySpace = slot.EmptySpace, Capacity = slot.Capacity };
        }
    }

    /// <summary>Raised after every addition and subtraction.</summary>
    public event Action? OnChangeValue;

    public T Model { get; }
    public List<IResourceConfig> ResourceConfigsSlots { get; }

    public ISlotObservable GetSlotObservable(IResourceConfig resource) => Model[resource];

    public double GetValue(IResourceConfig resource) => _slots[resource].Value;

    public double GetFreeSpace(IResourceConfig resource) => _slots[resource].EmptySpace;

    public double GetCapacity(IResourceConfig resource) => _slots[resource].Capacity;

    /// <summary>
    /// Listeners hear of it once model and copy both hold the new amount: first the slot's
    /// ValueChanged, then its Added, then OnChangeValue.
    /// </summary>
    public void Add(IResourceConfig resource, double amount)
    {
        Model.Do.Add(resource, amount);
        Shift(resource, amount).Added?.Invoke();
        OnChangeValue?.Invoke();
    }

    public void Subtract(IResourceConfig resource, double amount)
    {
        Model.Do.Substract(resource, amount);
        Shift(resource, -amount).Subtracted?.Invoke();
        OnChangeValue?.Invoke();
    }

    /// <summary>
    /// The amount stays the same, yet ValueChanged is raised with it, so that a slot's listeners
    /// can read the new capacity. OnChangeValue stays silent.
    /// </summary>
    public void SetCapacity(IResourceConfig resource, double capacity)
    {
        Model.Do.SetCapacity(resource, capacity);
        var slot = _slots[resource];
        slot.Capacity = capacity;
        // Read back from the model, so this has to follow the model's own change of capacity.
        slot.EmptySpace = Model[resource].SlotData.EmptySpace;
        slot.ValueChanged?.Invoke(slot.Value);
    }

    /// <summary>
    /// Goes through Subtract, so listeners hear of each emptied slot. Slots holding 5, 0 and 2
    /// raise OnChangeValue twice, as the empty one is skipped.
    /// </summary>
    public void Clear()
    {
        foreach (var resource in ResourceConfigsSlots)
        {
            if (GetValue(resource) is var value and not 0)
            {
                Subtract(resource, value);
            }
        }
    }

    public void AddValueListeners(IResourceConfig resource, Action<double> listener) => Find(resource)?.ValueChanged += listener;

    public void RemoveValueListener(IResourceConfig resource, Action<double> listener) => Find(resource)?.ValueChanged -= listener;

    public void AddListenerAddResource(IResourceConfig resource, Action listener) => Find(resource)?.Added += listener;

    public void RemoveListenerAddResource(IResourceConfig resource, Action listener) => Find(resource)?.Added -= listener;

    public void AddListenerSubtractResource(IResourceConfig resource, Action listener) => Find(resource)?.Subtracted += listener;

    public void RemoveListenerSubtractResource(IResourceConfig resource, Action listener) => Find(resource)?.Subtracted -= listener;

    /// <summary>Listening to a resource without a slot is allowed; nothing will ever be heard.</summary>
    private CachedSlot? Find(IResourceConfig resource) => _slots.GetValueOrDefault(resource);

    /// <summary>
    /// Takes a signed amount and clamps nothing. With 12 stored and 8 free, -5 gives 7 stored and
    /// 13 free. The slot is returned so that the caller can raise Added or Subtracted, whichever
    /// applies.
    /// </summary>
    private CachedSlot Shift(IResourceConfig resource, double amount)
    {
        var slot = _slots[resource];
        slot.Value += amount;
        slot.EmptySpace -= amount;
        slot.ValueChanged?.Invoke(slot.Value);
        return slot;
    }

    private sealed class CachedSlot
    {
        public double Value;
        public double EmptySpace;
        public double Capacity;
        public Action<double>? ValueChanged;
        public Action? Added;
        public Action? Subtracted;
    }
}
